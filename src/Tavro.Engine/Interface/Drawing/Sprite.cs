using SkiaSharp;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Engine.Interface.Drawing;

/// <summary>Something that an image can show at any size. A texture stands for a picture that keeps its shape.</summary>
public abstract class Sprite
{
    /// <summary>Width over height, where it has a shape of its own.</summary>
    public virtual float Aspect => 1;

    public static implicit operator Sprite(Texture texture) => new TextureSprite(texture);

    public abstract void Draw(Painter painter, SKRect area, Color tint);
}

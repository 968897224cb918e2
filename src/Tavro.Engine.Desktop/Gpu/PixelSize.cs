namespace Tavro.Engine.Desktop.Gpu;

internal readonly record struct PixelSize(int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    /// <summary>The size of a picture so many times coarser that still covers this one.</summary>
    public PixelSize Reduced(int factor) => new((Width + factor - 1) / factor, (Height + factor - 1) / factor);
}

using Tavro.Boxing.Fight;

namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>How an image of the fight display looks in the colour of either corner.</summary>
public sealed record Swatch(Image Image, (Sprite? Sprite, Color Tint) Red, (Sprite? Sprite, Color Tint) Blue)
{
    /// <param name="look">The sprite and tint that the image has in a corner's colour.</param>
    public static Swatch Of(Image image, Func<Color, (Sprite? Sprite, Color Tint)> look) =>
        new(image, look(Theme.Red), look(Theme.Blue));

    public void Show(Corner corner) => (Image.Sprite, Image.Color) = corner == Corner.Red ? Red : Blue;
}

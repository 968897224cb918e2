/*
 * Holds a window's width and height in pixels, taken from a platform default or from text.
 */
namespace Tavro.Launcher;

public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>
    /// Parse applies these limits, while the constructor accepts any numbers.
    /// </summary>
    public const int SmallestSide = 240;
    public const int LargestSide = 8192;

    public static WindowSize DefaultFor(Platform platform) =>
        platform == Platform.Phone ? new(450, 900) : new(1280, 720);

    /// <summary>Reads a size written like 1280x720.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } x && Side(height) is { } y
            ? new WindowSize(x, y)
            : null;

    /// <summary>
    /// Both limits are included: 240 passes, while 239 gives null.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, out var pixels) && pixels is >= SmallestSide and <= LargestSide ? pixels : null;
}

/*
 * Names shared colours as 0xRRGGBB numbers, which carry no alpha; a caller that wants one passes
 * it to Color.Hex, as the gym's mural does with Navy.
 */
namespace Tavro.Boxing.Content.Venues.Kit;

/// <summary>The colours that mean the same in every venue.</summary>
public static class Palette
{
    public const int Red = 0xE02D3C;
    public const int Blue = 0x2D7DF6;
    public const int Gold = 0xF5B83D;
    public const int Green = 0x35D07F;
    public const int Violet = 0xB45CFF;
    public const int Chalk = 0xF4F1EA;
    public const int Ink = 0x0B0E17;
    public const int Navy = 0x161B2B;
    public const int Steel = 0x8B93A7;
    public const int Iron = 0x2B2E36;
}

namespace Tavro.Boxing.Content.Screens.Kit.Style;

/// <summary>The weight of a button. A screen has one main action, in red, or in gold where it spends or rewards.</summary>
public enum Tone
{
    Plain,
    Main,
    Gold,
    Blue,
}

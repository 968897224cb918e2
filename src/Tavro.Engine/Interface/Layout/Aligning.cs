namespace Tavro.Engine.Interface.Layout;

internal static class Aligning
{
    /// <summary>The share of the spare room that goes before the thing aligned.</summary>
    public static float Share(this Align align) =>
        align switch
        {
            Align.Centre => 0.5f,
            Align.End => 1,
            _ => 0,
        };
}

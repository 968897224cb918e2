namespace Tavro.Boxing.Content.Boxers.Sculpting;

/// <summary>How finely a figure is sculpted.</summary>
/// <param name="Coarseness">How many times longer its triangles' edges are than at the finest.</param>
internal readonly record struct Detail(float Coarseness)
{
    public static readonly Detail Fine = new(1);
    public static readonly Detail Middle = new(1.6f);
    public static readonly Detail Coarse = new(2.8f);

    /// <summary>Whether laces, teeth and the like are worth their triangles.</summary>
    public bool IsFine => Coarseness <= Middle.Coarseness;

    public float Cell(float finest) => finest * Coarseness;

    public int Count(int finest) => (int)MathF.Ceiling(finest / Coarseness);
}

namespace Tavro.Boxing.Content.Boxers.Kit;

/// <summary>The colours that a champion fights in.</summary>
/// <param name="Trim">That of his waistband, stripes, cuffs and laces.</param>
public sealed record Outfit(Color Gloves, Color Trunks, Color Boots, Color Trim);

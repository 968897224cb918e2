namespace Tavro.Journeys.Support;

/// <summary>How journeys are run: with or without the real renderer, and where their pictures go.</summary>
public sealed record Showing(bool Draws, string? PictureFolder = null);

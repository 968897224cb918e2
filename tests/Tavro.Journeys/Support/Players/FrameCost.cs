namespace Tavro.Journeys.Support.Players;

/// <param name="UpdateMs">The frame without drawing.</param>
/// <param name="TotalMs">The frame with drawing, if it was drawn.</param>
/// <param name="AllocatedBytes">What the main thread allocated.</param>
public readonly record struct FrameCost(double UpdateMs, double TotalMs, long AllocatedBytes);

namespace Tavro.Boxing.Content.Venues.Cities.Streets;

/// <summary>Carries a train steadily from one offset to another, both out of sight, over and over.</summary>
internal sealed class Shuttle(Vector3 from, Vector3 to, float seconds) : Component
{
    protected override void OnUpdate() =>
        Object.LocalPosition = Vector3.Lerp(from, to, (float)(Time.Now / seconds % 1));
}

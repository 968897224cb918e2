namespace Tavro.Server.Cities;

/// <summary>The players who share a world index, and the rings that they have stepped into.</summary>
internal sealed class City(int room)
{
    public int Room => room;
    public List<Citizen> Citizens { get; } = [];
    public Dictionary<int, StreetRing> Rings { get; } = [];

    public void Relay(ReadOnlySpan<byte> frame, Citizen sender)
    {
        foreach (var citizen in Citizens)
            if (citizen != sender)
                citizen.Session.Send(frame);
    }

    public void ReleaseCorner(Citizen citizen)
    {
        foreach (var ring in Rings.Values)
            ring.Release(citizen);
    }
}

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

    /// <summary>
    /// The id that a new avatar is shown under. Games tell avatars apart by id alone, so a player who came with
    /// another's could steer, freeze, rename or remove that player's avatar.
    /// </summary>
    public int FreeObjectId(int wanted)
    {
        while (Citizens.Exists(citizen => citizen.Avatar?.ObjectId == wanted))
            wanted = Random.Shared.Next();
        return wanted;
    }

    public void ReleaseCorner(Citizen citizen)
    {
        foreach (var ring in Rings.Values)
            ring.Release(citizen);
    }
}

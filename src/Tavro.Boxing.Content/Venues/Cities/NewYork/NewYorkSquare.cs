using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Yards;
using Tavro.Boxing.Content.Venues.Zones;
using Tavro.Boxing.World;

namespace Tavro.Boxing.Content.Venues.Cities.NewYork;

/// <summary>A square between brownstones.</summary>
public static class NewYorkSquare
{
    public static readonly Atmosphere Atmosphere = BackYard.Atmosphere;

    public static Venue Build()
    {
        var site = new Site(new Daylight(Sky: Color.Hex(0x9AA8D0), Bounce: Color.Hex(0xA08C7C)));
        site.Ground(0xA8A096, Pattern.Slabs).Floor(Vector3.Zero, new(62));
        site.Around(
            4,
            _ =>
            {
                using (site.At(0, 0, 28))
                    Tenement.Build(site, 58, 4, 0xB8694C);
            }
        );
        using (site.At(0, 0, -16))
            site.SpawnPoint();
        using (site.At(-7, 0, 2))
            site.ComputerRing();
        using (site.At(7, 0, 8))
            site.StreetRing(60);
        using (site.At(17, 0, 8))
            site.StreetRing(61);
        using (site.At(0, 0, 28))
            site.GymDoor();
        using (site.At(-13, 0, -4))
            site.TeleportPad(WorldIndex.Moscow);
        using (site.At(9, 0, -6))
            site.TeleportGate(WorldIndex.Havana);
        return site.Bake("New York");
    }
}

/*
 * Puts the arena together and sets its air and light. Build passes one Site through the ring, the
 * floor, the ringside, the stands, the rigging and both entrances, each adding its share, and Bake
 * comes last to turn the whole into a Venue.
 */
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Engine.Graphics.Lighting;
using static Tavro.Boxing.Content.Venues.Arena.ArenaLayout;

namespace Tavro.Boxing.Content.Venues.Arena;

/// <summary>The hall of the big fights: a bright ring in a dark bowl full of people.</summary>
public static class FightArena
{
    /// <summary>
    /// The rig comes from a function, so each call makes a new one. That matters because
    /// LightingDesk overwrites KeyDirection during play.
    /// </summary>
    public static readonly Atmosphere Atmosphere = new(
        Sky.Plain(Color.Hex(0x070A16)),
        () =>
            new LightRig
            {
                KeyDirection = new(0.35f, -0.8f, 0.5f),
                SkyFill = Color.Hex(0x7C7C94),
                GroundFill = Color.Hex(0x827E88),
            }
    )
    {
        FogColor = Color.Hex(0x111936),
        FogDensity = 0.014f,
        HaloStrength = 0.5f,
    };

    private static readonly RingStyle Colours = new(Canvas: 0xCCD5E6, Border: 0x1A2A5C, Print: 0x1A2A5C);

    public static Venue Build()
    {
        var site = new Site(new Daylight(Sky: Color.Hex(0x4A5478), Bounce: Color.Hex(0x343850)));
        // The sign is turned because this is the ring's height above the hall floor, 1 m.
        site.Ring(Colours, -FloorLevel);
        using (site.With(grain: 0.3f))
            site.Paint(0x38426A).Floor(new(0, FloorLevel, 0), new(24, 40));
        Ringside.Build(site);
        Stands.Build(site);
        Rigging.Build(site);
        // End 0 is the blue gate at +Z, and the half turn puts the red one at -Z.
        site.Around(2, end => Entrance.Build(site, end == 0 ? Palette.Blue : Palette.Red));
        site.Fit(() => Node("Lighting desk", new LightingDesk()));
        return site.Bake("Arena");
    }
}

/*
 * Builds one house on a Plot from its number of storeys, its wall colour and what fills its ground
 * floor. Build is the entry point: it makes the party walls, then gives Frontages a callback that
 * dresses each face with plaster, ground floor, upper floors and parapet, and finally adds the
 * shop or gym front. The helpers work in the frame of the current face, where x = 0 is its middle
 * and negative z is towards the street, and At scopes lift that frame storey by storey. Random
 * choices come from the Site, so houses with equal settings can still differ.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.Havana;

/// <summary>A pastel colonial house: an arcade or tall doors below, shutters and iron balconies above.</summary>
internal sealed record Casa(int Storeys, int Walls)
{
    public const int White = 0xF8F0E0;

    private const float Storey = 3.9f;
    private const float GroundFloor = 4.8f;
    /// <summary>
    /// Least width of a bay, not the width itself: Bays stretches them to fill the front.
    /// </summary>
    private const float Bay = 2.6f;
    private const float Portico = 2.4f;

    private static readonly Pattern Plaster = Paving.Mottled(6, blotches: 70, darkness: 0.028f, specks: 1200);
    /// <summary>
    /// Drawn once and shared between houses; Build picks one for each house.
    /// </summary>
    private static readonly Picture[] Shutters =
    [
        Shuttered(0x2C88B8),
        Shuttered(0x2C8868),
        Shuttered(0x84502C),
        Shuttered(0xE8E4D8),
    ];

    public Shop? Shop { get; init; }

    /// <summary>Where along the square the gym's door is, when this house holds the gym.</summary>
    public float? GymDoor { get; init; }

    /// <summary>
    /// Tests for null, not zero, because a door at 0 along the square is still a gym.
    /// </summary>
    private bool IsGym => GymDoor is not null;
    public bool HasArcade { get; init; }

    private float Height => GroundFloor + Storeys * Storey + 0.4f;

    public void Build(Plot plot)
    {
        // The shutters are picked before the callback so that all faces of the house match.
        var (site, shutters) = (plot.Site, plot.Site.Pick(Shutters));
        using var coarse = site.With(grain: 0.8f);
        plot.PartyWalls(site.Paint(Color.Hex(Walls) * 0.92f), 8, Height);
        plot.Frontages(
            (width, isFront) =>
            {
                // The plaster starts above an arcade, which would otherwise be walled up. With two
                // storeys Height is 13, so an arcaded front gets a panel 8.2 high centred at 8.9,
                // covering 4.8 to 13.
                var foot = HasArcade && isFront ? GroundFloor : 0;
                site.Clad(Plaster, Walls).Panel(new(0, (foot + Height) / 2, 0), new(width, Height - foot));
                if (foot > 0)
                    Arcade(site, width, shutters);
                using var trim = site.Trim();
                // A face that is not the front gets plain doors whatever the house holds. The
                // front gets them only when no shop, gym or arcade takes the ground floor; the
                // arcade hangs its own doors on its back wall.
                if (!isFront || Shop is null && !IsGym && !HasArcade)
                    Doors(site, width, 0, shutters);
                for (var storey = 0; storey < Storeys; storey++)
                    using (site.At(0, GroundFloor + storey * Storey, 0))
                        UpperFloor(site, width, shutters, hasGallery: storey == 0);
                using (site.At(0, Height, 0))
                    Parapet(site, width, isFront);
            }
        );
        Shop?.Build(site, plot.Width, lamplight: 0);
        if (GymDoor is { } door)
            CityPlan.GymFront(site, door, Height);
    }

    /// <summary>
    /// Rounds down, so a bay is at least 2.6 wide: a front of 10 has 3 bays of 3.33. Doors, arches
    /// and upper windows all use this, which keeps them in line above one another.
    /// </summary>
    private static IEnumerable<float> Bays(float width) => Layout.Spread((int)(width / Bay), width);

    private void Arcade(Site site, float width, Picture shutters)
    {
        const float spring = 3;
        // Half the real width of a bay after stretching, so that neighbouring arches meet. The
        // crown, spring + radius, has to stay below GroundFloor, which means a radius under 1.8; a
        // front of 10 gives 1.39 and a crown at 4.39.
        var half = width / Bays(width).Count() / 2;
        var radius = half - 0.28f;
        // One closed outline: up the left side, across the top, down the right, then back along
        // the arch from right to left. The arc has to run in that direction or the outline would
        // cross itself.
        Vector2[] spandrel =
        [
            new(-half, spring),
            new(-half, GroundFloor),
            new(half, GroundFloor),
            new(half, spring),
            .. Enumerable
                .Range(0, 9)
                .Select(i => new Vector2(radius * float.CosPi(i / 8f), spring + radius * float.SinPi(i / 8f))),
        ];
        using (site.With(grain: 1.5f))
        {
            // The arcade is a recess, set 2.4 into the house under the upper floors. Only the
            // faces seen from inside it are made, so the left end shows its right face and the
            // right end its left.
            site.Paint(Color.Hex(Walls) * 0.85f)
                .Panel(new(0, GroundFloor / 2, Portico), new(width, GroundFloor))
                .Box(new(0, GroundFloor, Portico / 2), new(width, 0.2f, Portico), Faces.Bottom)
                .Box(new(-width / 2, GroundFloor / 2, Portico / 2), new(0.02f, GroundFloor, Portico), Faces.Right)
                .Box(new(width / 2, GroundFloor / 2, Portico / 2), new(0.02f, GroundFloor, Portico), Faces.Left);
            site.Paint(0xB87858).Floor(new(0, 0, Portico / 2), new(width, Portico));
        }
        using var trim = site.Trim();
        Doors(site, width, Portico, shutters);
        var (arches, columns) = (site.Paint(Color.Hex(Walls) * 0.96f), site.Paint(White));
        foreach (var x in Bays(width))
        {
            using var bay = site.At(x, 0, 0);
            arches.Extrusion(spandrel, 0, 0.5f);
            columns.Ledge(0, spring + radius + 0.15f, 0.3f, 0.45f, 0.08f);
            // Each bay draws half a column at either edge. The halves of two neighbours touch and
            // read as one column 0.48 wide.
            foreach (var side in Layout.BothSides)
                columns
                    .Block(side * (half - 0.12f), 0, 0.22f, new(0.24f, spring, 0.5f), Faces.Sides)
                    .Block(side * (half - 0.17f), spring - 0.2f, 0.2f, new(0.34f, 0.22f, 0.66f), Faces.Sides);
        }
        site.Glow(0x283038).Railing(new(-width / 2, 0, 0.1f), new(width / 2, 0, 0.1f), 0.95f);
    }

    private static void Doors(Site site, float width, float z, Picture shutters)
    {
        foreach (var x in Bays(width))
            site.Sign(shutters, new(x, 1.7f, z - 0.04f), 1.7f);
    }

    private static void UpperFloor(Site site, float width, Picture shutters, bool hasGallery)
    {
        const float reach = 0.85f;
        var (stucco, iron) = (
            site.Paint(White).Ledge(0, 0, width, 0.25f, 0.15f),
            site.Glow(site.Pick(0x283038, 0x283038, 0xE8E8E0))
        );
        // Corner strips 0.36 wide, moved in by half of that so their outer edges end with the
        // front.
        foreach (var side in Layout.BothSides)
            stucco.Ledge(side * (width / 2 - 0.18f), Storey / 2, 0.36f, Storey, 0.1f);
        // The lowest upper floor has one balcony along the whole front; those above have a
        // separate one for each bay.
        if (hasGallery)
            Balcony(0, width - 0.8f);
        foreach (var x in Bays(width))
        {
            site.Sign(shutters, new(x, 1.65f, -0.04f), 1.5f);
            stucco.Ledge(x, 3.3f, 1.8f, 0.16f, 0.18f);
            if (!hasGallery)
                Balcony(x, 1.8f);
            // The second chance is taken only when the first fails, so a bay has blossom 16% of
            // the time and washing 0.84 * 0.25 = 21%, never both.
            if (site.Chance(0.16f))
                site.Blossom(new(x + 0.6f, 0.9f, -reach), 0.55f);
            else if (site.Chance(0.25f))
                foreach (var peg in Layout.Spread(3, 1.6f))
                    site.Paint(site.Pick(White, 0xE84848, 0x48A0E0, 0xF8D048))
                        .Panel(new(x + peg, 0.7f, -reach - 0.06f), new(0.45f, site.Roll(0.6f, 0.9f)));
        }

        void Balcony(float x, float span)
        {
            stucco.Ledge(x, 0.05f, span, 0.18f, reach);
            iron.Railing(new(x - span / 2, 0.1f, -reach), new(x + span / 2, 0.1f, -reach), 1);
            // A painted shadow under the balcony, fading to nothing 0.9 further down. At -0.06 it
            // lies in front of both the wall and the shutters at -0.04.
            site.Mist(Color.Hex(0x202048, 0.4f))
                .Fade(1, 1, (u, v) => (new(x + (u - 0.5f) * span, -0.1f - v * 0.9f, -0.06f), 1 - v));
        }
    }

    private void Parapet(Site site, float width, bool isFront)
    {
        var stucco = site.Paint(White).Ledge(0, -0.15f, width + 0.2f, 0.3f, 0.5f);
        if (isFront && IsGym)
            return; // its sign stands there
        // Faces other than the front always take the railing; a front has an even chance of it or
        // the gable.
        if (!isFront || site.Chance(0.5f))
        {
            stucco.Railing(new(-width / 2, 0, 0), new(width / 2, 0, 0), 0.9f, gap: 0.4f, thickness: 0.14f);
            // Three posts spread over the plain width would stand a third of it from the middle.
            // The factor 1.42 pushes the outer two almost to the ends: 4.73 on a front of 10.
            foreach (var x in Layout.Spread(3, width * 1.42f))
                stucco.Lathe(
                    new(x, 0, 0),
                    [new(0.34f, 0), new(0.34f, 1.1f), new(0.1f, 1.2f), new(0.3f, 1.55f), new(0, 1.9f)],
                    4
                );
            return;
        }
        var half = width / 2;
        // The curved middle has a fixed size and only the shoulders stretch, so the front must be
        // wider than 4.8 for the points to stay in order.
        Vector2[] gable =
        [
            new(-half, 0),
            new(-half, 0.8f),
            new(-2.4f, 0.8f),
            new(-1.6f, 1.1f),
            new(-1.2f, 1.8f),
            new(0, 2.3f),
            new(1.2f, 1.8f),
            new(1.6f, 1.1f),
            new(2.4f, 0.8f),
            new(half, 0.8f),
            new(half, 0),
        ];
        site.Paint(Walls).Extrusion(gable, 0, 0.3f);
        // Leaves out the two bottom corners, so the moulding follows the top edge and not the
        // base.
        stucco
            .Tube([.. gable[1..^1].Select(point => new Vector3(point, 0))], 0.14f, 4)
            .Arch(new(0, 0.8f, -0.04f), 0.8f, 0.9f);
    }

    /// <summary>Louvred doors under a fanlight of coloured glass, in a white surround.</summary>
    private static Picture Shuttered(int colour) =>
        new(
            80,
            160,
            canvas =>
            {
                var paint = Color.Hex(colour);
                canvas.Fill(Color.Hex(White));
                // Order matters here: the rings are full discs, and the door painted over them
                // from y = 42 leaves the half circle of the fanlight.
                canvas.Disc(40, 42, 32, Color.Hex(0x2860B8));
                canvas.Disc(40, 42, 22, Color.Hex(0xF0B030));
                canvas.Disc(40, 42, 11, Color.Hex(0xD83838));
                canvas.Block(8, 42, 64, 118, paint);
                canvas.Block(8, 40, 64, 4, Color.Hex(White));
                canvas.Block(39, 44, 2, 116, paint * 0.35f);
                // Even slats go on the left leaf and odd ones on the right, two to a row: slat 5
                // lands at x = 45, y = 62.
                for (var slat = 0; slat < 24; slat++)
                    canvas.Block(slat % 2 * 32 + 13, 50 + slat / 2 * 6, 22, 3, paint * 0.55f);
                foreach (var x in (float[])[14, 46])
                    canvas.Block(x, 128, 20, 25, paint * 0.65f, outline: 2);
            }
        );
}

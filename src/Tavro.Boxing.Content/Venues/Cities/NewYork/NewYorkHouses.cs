/*
 * Lays out the houses of a New York square and of the avenue that leaves it to the north and
 * south. Build goes round the square clockwise, then adds the rows beyond it, and passes each list
 * of houses through the local Row to Site.Terrace. There each Brownstone becomes an action that
 * draws itself on the plot it is handed. Which houses carry shops, signs and adverts is fixed
 * here, not rolled.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.NewYork;

/// <summary>The terraces around the square and along its two streets.</summary>
internal static class NewYorkHouses
{
    /// <summary>
    /// The first five are wall colours, while Pink and Cyan are used for neon.
    /// </summary>
    private const int Red = 0xB0543E;
    private const int Brown = 0x96604A;
    private const int Buff = 0xC8A278;
    private const int Plum = 0x84504C;
    private const int Grey = 0x9C9490;
    private const int Pink = 0xFF4C9C;
    private const int Cyan = 0x38D8F0;

    /// <summary>
    /// Shops are made once and shared, so the same one trades in several houses: the record shop
    /// appears in four rows.
    /// </summary>
    private static readonly Shop Deli = new("ORLO'S DELI", MaterialIconKind.Baguette, 0x1E7048);
    private static readonly Shop Pizza = new("VESPERI PIZZA", MaterialIconKind.Pizza, 0xC02C2C);
    private static readonly Shop Records = new("B-SIDE WAX", MaterialIconKind.Album, 0x5C309C, light: 0xFFC0E8);
    private static readonly Shop Laundry = new("SUDS 24 H", MaterialIconKind.WashingMachine, 0x1C6CB0, light: 0xD0F4FF);
    private static readonly Shop Barber = new("KIP'S CUTS", MaterialIconKind.ContentCut, 0x22305C);
    private static readonly Shop Diner = new("OWL DINER", MaterialIconKind.Coffee, 0x14848C, Palette.Gold);
    private static readonly Shop Noodles = new("JADE BOWL", MaterialIconKind.Noodles, 0xA82420, Palette.Gold);
    private static readonly Shop Pawn = new("QUILL & SONS", MaterialIconKind.DiamondStone, 0xC88420, Palette.Ink);

    /// <param name="gymDoor">Where along the north side the gym's door is, west of the avenue.</param>
    public static void Build(Site site, Area square, float street, float gymDoor)
    {
        var (west, south, east, north) = square;
        // These lines lie one plot's depth outside the square, level with the backs of the houses
        // on its north and south sides.
        var (beyondNorth, beyondSouth) = (north + Plot.Depth, south - Plot.Depth);
        // Ends are named as seen when facing the fronts from the square, so the north side runs
        // west to east and the south side east to west. Faces.Right marks the end that is open to
        // the avenue.
        Row(
            (west, north),
            (-street, north),
            Faces.Right,
            new(3, Brown),
            new(2, Buff) { Shop = Records, Advert = Artwork.Sponsors[0] },
            new(4, Plum) { Shop = Laundry },
            new(3, Red) { GymDoor = gymDoor, Neon = ("BOXING", Palette.Red) }
        );
        Row(
            (street, north),
            (east, north),
            Faces.Left,
            new(3, Red) { Shop = Pizza, Neon = ("PIZZA", 0xFF7038) },
            new(4, Grey) { Shop = Deli },
            new(2, Brown) { Shop = Barber, Advert = Artwork.Sponsors[2] },
            new(3, Buff)
        );
        // The zero means that neither end is open, since this row fills its side of the square
        // from corner to corner.
        Row(
            (east, north),
            (east, south),
            0,
            new(3, Buff) { Shop = Laundry, Neon = ("HOTEL", Cyan) },
            new(3, Brown),
            new(3, Plum),
            new(2, Grey) { Shop = Records },
            new(4, Red) { Shop = Noodles, Neon = ("EAT", Palette.Gold) },
            new(2, Brown),
            new(3, Buff),
            new(3, Plum) { Advert = Artwork.Sponsors[3] },
            new(4, Red) { Shop = Pawn }
        );
        Row(
            (east, south),
            (street, south),
            Faces.Right,
            new(3, Plum),
            new(4, Grey) { Shop = Barber },
            new(2, Brown) { Advert = Artwork.Sponsors[1] },
            new(4, Buff) { Shop = Diner, Neon = ("DINER", Pink) }
        );
        Row(
            (-street, south),
            (west, south),
            Faces.Left,
            new(3, Red) { Shop = Barber },
            new(2, Buff) { Shop = Pizza },
            new(3, Brown),
            new(4, Grey) { Shop = Laundry }
        );
        Row(
            (west, south),
            (west, north),
            0,
            new(3, Red) { Shop = Deli },
            new(2, Brown),
            new(3, Plum),
            new(4, Buff) { Shop = Noodles },
            new(2, Grey)
            {
                Shop = Pawn,
                Neon = ("LOANS", Palette.Green),
                Advert = Artwork.Sponsors[3],
            },
            new(3, Brown),
            new(3, Red),
            new(2, Buff),
            new(4, Red) { Shop = Diner, Neon = ("JAZZ", Pink) }
        );

        // The elevated railway crosses the avenue in a gap behind the first houses.
        Row(
            (-street, beyondNorth + 5),
            (-street, 62),
            Faces.Left,
            new(3, Buff) { Shop = Noodles, Neon = ("BAR", Cyan) },
            new(4, Brown) { Shop = Pawn }
        );
        Row(
            (street, 62),
            (street, beyondNorth + 5),
            Faces.Right,
            new(4, Plum) { Shop = Records },
            new(3, Grey) { Shop = Diner }
        );
        // One five-storey house, taller than the others here, closes the view up the avenue. The
        // type is spelled out because, with a single argument, a bare new would be taken for the
        // whole params array.
        Row((-street, 62), (street, 62), 0, new Brownstone(5, Red) { Shop = Records, Advert = Artwork.Sponsors[1] });
        // To the south there is no gap: this house stands directly behind the square's southern
        // rows and closes the avenue there.
        Row(
            (street, beyondSouth),
            (-street, beyondSouth),
            0,
            new Brownstone(3, Brown) { Shop = Pizza, Neon = ("CLUB", Cyan) }
        );

        // Houses are listed from left to right. Only their Build methods are passed on, so nothing
        // is drawn until the terrace calls them with a plot.
        void Row((float, float) left, (float, float) right, Faces open, params Brownstone[] houses) =>
            site.Terrace(left, right, open, [.. houses.Select(house => (Action<Plot>)house.Build)]);
    }
}

/*
 * Lines the landward sides of the square with houses by handing Site.Terrace two end points and a
 * list of builders. Each builder is the Build method of a Casa already set up, made by the local
 * Arcade and Store helpers or written out for the gym and the house that closes the lane.
 */
using Tavro.Boxing.Content.Venues.Cities.Streets;
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.Havana;

/// <summary>The terraces on the landward sides of the square.</summary>
internal static class HavanaHouses
{
    private const int Pink = 0xF898A8;
    private const int Lemon = 0xFCD868;
    private const int Aqua = 0x64D0CC;
    private const int Sky = 0x78B4F0;
    private const int Peach = 0xFCA868;
    private const int Lime = 0xA8DC88;
    private const int Lilac = 0xC4A4E4;

    /// <summary>
    /// Also the source of wall colours for the houses across the bay and of the bunting's colours,
    /// so a change here shows there too.
    /// </summary>
    public static readonly int[] Pastels = [Pink, Lemon, Aqua, Sky, Peach, Lime, Casa.White];

    private static readonly Shop Cafe = new("CAFÉ LA BRISA", MaterialIconKind.Coffee, 0x1C7C64);
    private static readonly Shop Music = new("SON Y CLAVE", MaterialIconKind.GuitarAcoustic, 0xC83838);
    private static readonly Shop Fruit = new("FRUTAS YUMA", MaterialIconKind.FruitPineapple, 0xE08818);
    private static readonly Shop Ices = new("HELADOS NUBE", MaterialIconKind.IceCream, 0x2870C0);

    /// <param name="shore">Where the houses give way to the sea wall: on the north side, and on the east.</param>
    /// <param name="gymDoor">Where along the north side the gym's door is, west of the shore.</param>
    public static void Build(Site site, Area square, Vector2 shore, float gymDoor)
    {
        var (west, south, east, north) = square;
        // Half the width of the gap in the south side, which is therefore 8 wide. The cobbles laid
        // for it in HavanaSquare.Grounds use the same 4 and have to change with it.
        const float lane = 4;
        // Each terrace runs from left to right as seen from inside the square, and its houses are
        // listed in that order. The Faces value names the end that stands open, at the shore or
        // the lane; terraces that meet at a corner pass 0. The gym is last here, next to the
        // shore, so gymDoor has to fall within that house's stretch.
        site.Terrace(
            (west, north),
            (shore.X, north),
            Faces.Right,
            Arcade(1, Aqua),
            Store(2, Peach, Fruit),
            Arcade(2, Pink),
            new Casa(2, Lemon) { GymDoor = gymDoor }.Build
        );
        site.Terrace(
            (east, shore.Y),
            (east, south),
            Faces.Left,
            Store(2, Peach, Ices),
            Arcade(1, Sky),
            Arcade(2, Lime),
            Arcade(2, Lemon),
            Arcade(1, Lilac),
            Store(1, Pink, Music)
        );
        site.Terrace(
            (east, south),
            (lane, south),
            Faces.Right,
            Arcade(2, Lime),
            Arcade(1, Lilac),
            Arcade(2, Aqua),
            Store(2, Lemon, Cafe)
        );
        site.Terrace(
            (-lane, south),
            (west, south),
            Faces.Left,
            Store(1, Aqua, Fruit),
            Arcade(2, Peach),
            Arcade(1, Pink),
            Arcade(1, Sky)
        );
        // Set back by one plot's depth to close the view down the lane.
        site.Terrace((lane, south - Plot.Depth), (-lane, south - Plot.Depth), 0, new Casa(2, Pink).Build);
        site.Terrace(
            (west, south),
            (west, north),
            0,
            Store(2, Pink, Ices),
            Arcade(1, Lemon),
            Arcade(2, Aqua),
            Store(1, Peach, Cafe),
            Arcade(2, Lilac),
            Arcade(1, Sky),
            Arcade(1, Lime),
            Arcade(2, Peach),
            Store(2, Sky, Music)
        );

        static Action<Plot> Arcade(int storeys, int walls) => new Casa(storeys, walls) { HasArcade = true }.Build;
        static Action<Plot> Store(int storeys, int walls, Shop shop) => new Casa(storeys, walls) { Shop = shop }.Build;
    }
}

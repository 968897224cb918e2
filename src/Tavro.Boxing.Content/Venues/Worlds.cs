/*
 * Ties each world's number to its atmosphere and to the function that bakes its venue. World runs
 * that function when the venue is first asked for, so no venue is modelled while these fields are
 * set up.
 */
using Tavro.Boxing.Content.Venues.Arena;
using Tavro.Boxing.Content.Venues.Cities.Havana;
using Tavro.Boxing.Content.Venues.Cities.Moscow;
using Tavro.Boxing.Content.Venues.Cities.NewYork;
using Tavro.Boxing.Content.Venues.Gym;
using Tavro.Boxing.Content.Venues.Yards;
using Tavro.Boxing.World;

namespace Tavro.Boxing.Content.Venues;

/// <summary>Every place that the game can load on top of its main scene.</summary>
public static class Worlds
{
    public static readonly World Arena = new(WorldIndex.Arena, FightArena.Atmosphere, FightArena.Build)
    {
        IsShared = false,
    };
    public static readonly World NewYork = new(WorldIndex.NewYork, NewYorkSquare.Atmosphere, NewYorkSquare.Build);
    public static readonly World Moscow = new(WorldIndex.Moscow, MoscowSquare.Atmosphere, MoscowSquare.Build);
    public static readonly World Havana = new(WorldIndex.Havana, HavanaSquare.Atmosphere, HavanaSquare.Build);
    public static readonly World Gym = new(WorldIndex.Gym, BoxingGym.Atmosphere, BoxingGym.Build) { IsShared = false };
    public static readonly World Yard = new(WorldIndex.BackYard, BackYard.Atmosphere, BackYard.Summer.Build);
    public static readonly World SecondYard = new(WorldIndex.SecondYard, BackYard.Atmosphere, BackYard.Autumn.Build);

    /// <summary>
    /// A new world has to be added here as well as above. Each read makes a new list of the same
    /// World objects, which keep their baked venues.
    /// </summary>
    public static IReadOnlyList<World> All => [Arena, NewYork, Moscow, Havana, Gym, Yard, SecondYard];
}

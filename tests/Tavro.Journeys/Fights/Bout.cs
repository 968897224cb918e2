using Tavro.Boxing.Content.Templates.Fights;
using Tavro.Boxing.Core;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Flow;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Fights;

/// <summary>Gets a journey into a fight against the computer.</summary>
public static class Bout
{
    /// <summary>Sits through whichever intro is playing, and starts the fight.</summary>
    public static async Task<FightSystemManager> Enter(Player player)
    {
        var fight = await player.UntilFound<FightSystemManager>();
        await player.Click("Fight!");
        await player.Until(() => fight.IsFightStart, within: 1);
        return fight;
    }

    /// <summary>Starts a fight against a champion at once, in whatever world is there.</summary>
    public static async Task<FightSystemManager> Stage(Player player, int opponent)
    {
        DIContainer.Register(() =>
            Task.FromResult(FightService.Build(FightService.Casting(opponent)).Spawn().Require<FightSystemManager>())
        );
        var fight = await DIContainer.GetService<FightSystemManager>();
        fight.FightMode = FightMode.Bot;
        fight.Init();
        return await Enter(player);
    }

    public static async Task Clear(FightSystemManager fight)
    {
        fight.Deinit();
        DIContainer.Deinitialize<FightSystemManager>();
        await Wait.NextFrame;
    }
}

using System.Text.Json;
using Tavro.Benchmarks.Support;
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Flow;
using Tavro.Journeys.Fights;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;

namespace Tavro.Benchmarks.Fights;

/// <summary>
/// Sets three kinds of player against the computer, through every pairing of the champions, and a fourth, new to the
/// game, with the boxer whom he starts with against each of the others.
/// </summary>
public static class BalanceBenchmarks
{
    private const int Fights = 200;

    /// <summary>Makes each frame a thirtieth of a second of the fight.</summary>
    private const float Pace = 2;

    [Benchmark(
        "balance_idle_win_pct",
        "balance_masher_win_pct",
        "balance_skilled_win_pct",
        "balance_newcomer_win_pct",
        "balance_newcomer_supers_win_pct",
        "balance_fight_s",
        "balance_champion_worst_win_pct",
        "balance_champion_best_win_pct"
    )]
    public static async Task Balance(Stage stage)
    {
        var played = await Task.WhenAll(
            Play(Idle),
            Play(Mashing),
            Play(Skilled),
            Play(Newcoming),
            Play(NewcomingWithSupers)
        );
        var (idle, masher, skilled, newcomer, supers) = (played[0], played[1], played[2], played[3], played[4]);
        var newcomers = WinPercent(newcomer);
        Figure.Report("balance_idle_win_pct", WinPercent(idle), atMost: 0);
        // Clicking without end must do worse than a beginner's boxing.
        Figure.Report("balance_masher_win_pct", WinPercent(masher), atMost: Math.Min(30, newcomers - 10));
        Figure.Report("balance_skilled_win_pct", WinPercent(skilled), atLeast: 85, atMost: 97);
        Figure.Report("balance_newcomer_win_pct", newcomers, atLeast: 25, atMost: 45);
        // Supers help, but don't decide a fight alone.
        Figure.Report("balance_newcomer_supers_win_pct", WinPercent(supers), atMost: 80);

        List<Outcome> contested = [.. masher, .. skilled];
        Figure.Report("balance_fight_s", contested.Select(fight => fight.Seconds).Median(), atLeast: 40, atMost: 90);
        var byChampion = contested.GroupBy(fight => fight.Champion).Select(WinPercent).ToList();
        Figure.Report("balance_champion_worst_win_pct", byChampion.Min(), atLeast: 30);
        Figure.Report("balance_champion_best_win_pct", byChampion.Max(), atMost: 75);

        async Task<List<Outcome>> Play(Func<Player, Task> script)
        {
            var seat = new Seat(script.Method.Name) { Scene = null };
            await stage.Play(script, seat);
            return JsonSerializer.Deserialize<List<Outcome>>(stage.Board.Read(seat.Name)!)!;
        }
    }

    private static Task Idle(Player player) => FightAll(player, fight => player.Until(() => fight.HasEnded, 600));

    private static Task Mashing(Player player) => FightAll(player, fight => new Masher(player, fight).Fight());

    private static Task Skilled(Player player) => FightAll(player, fight => new SkilledBoxer(player, fight).Fight());

    /// <summary>With the boxer whom a new player starts with, against each of the others whom he may be offered.</summary>
    private static Task Newcoming(Player player) =>
        FightAll(player, fight => new Newcomer(player, fight).Fight(), i => (0, 1 + i % (Champions.All.Count - 1)));

    /// <summary>The same newcomer, who also presses the key of a super when the display shows one ready.</summary>
    private static Task NewcomingWithSupers(Player player) =>
        FightAll(
            player,
            fight => new Newcomer(player, fight, pressesSupers: true).Fight(),
            i => (0, 1 + i % (Champions.All.Count - 1))
        );

    private static Task FightAll(Player player, Func<FightSystemManager, Task> box) =>
        FightAll(player, box, i => (i % Champions.All.Count, i / Champions.All.Count % Champions.All.Count));

    private static async Task FightAll(
        Player player,
        Func<FightSystemManager, Task> box,
        Func<int, (int Own, int Opponent)> pairing
    )
    {
        Time.Scale = Pace;
        var outcomes = new List<Outcome>();
        for (var i = 0; i < Fights; i++)
        {
            var (own, opponent) = pairing(i);
            PlayerProperties.SetSelectedCharacterInfo(own, "");
            var fight = await Bout.Stage(player, opponent);
            await box(fight);
            var hasWon = fight.FightFinishController.BattleStatus == BattleStatus.Won;
            outcomes.Add(new Outcome(own, hasWon, fight.FightTime - fight.CurrentFightTimer));
            await Bout.Clear(fight);
        }
        player.Board.Post(player.Seat.Name, JsonSerializer.Serialize(outcomes));
    }

    private static double WinPercent(IEnumerable<Outcome> fights) => fights.Average(fight => fight.HasWon ? 100 : 0);

    private sealed record Outcome(int Champion, bool HasWon, double Seconds);
}

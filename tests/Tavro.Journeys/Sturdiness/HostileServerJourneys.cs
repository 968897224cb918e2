using Tavro.Engine.Storage;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;

namespace Tavro.Journeys.Sturdiness;

public static class HostileServerJourneys
{
    private const float JunkSeconds = 20;

    // Each kind of line is kept once and then counted every few seconds, so a few dozen kinds at the most.
    private const int MostLinesKept = 150;

    [Journey]
    public static async Task A_server_that_answers_junk_neither_fills_the_log_nor_stops_the_game(Stage stage)
    {
        using var junk = new JunkServer();
        var play = stage.Play(Endure, new Seat { Ports = junk.Ports });
        await stage.Hear("endured");
        junk.AnswersDatagrams = false;
        stage.Board.Post("quiet");
        await play;
    }

    private static async Task Endure(Player player)
    {
        player.Tolerate("[WebSocketChatClient]");
        player.Tolerate("[SessionPacket] Create session error");
        await player.EnterCityAsGuest();

        // With a token every new session is bound, and every garbled reply to that is read.
        KeyValueStore.Current.SetString("token", "junk");
        player.Performance.IsRealTime = true;
        var log = Path.Combine(player.Performance.Act.Options.DataDirectory, "game.log");
        var (keptBefore, writtenBefore) = (File.ReadLines(log).Count(), player.Performance.Logged.Count());
        await Wait.RealSeconds(JunkSeconds);
        var kept = File.ReadLines(log).Count() - keptBefore;
        var written = player.Performance.Logged.Count() - writtenBefore;
        Console.Error.WriteLine($"In {JunkSeconds} s of junk the game wrote {written} lines, and kept {kept}.");

        Assert.InRange(kept, 1, MostLinesKept);
        Assert.True(written > kept, "Nothing was counted.");
        Assert.DoesNotContain(File.ReadLines(log), line => line.Contains("Unhandled"));

        // Once the datagrams stop, the computer can be fought, with its record asked of the same server.
        player.Board.Post("endured");
        await player.Hear("quiet");
        await player.FindTheComputer();
        await player.OpenPauseMenu();
        await player.Click("Leave fight");
        await player.UntilInCity();
        Assert.DoesNotContain(File.ReadLines(log), line => line.Contains("Unhandled"));
    }
}

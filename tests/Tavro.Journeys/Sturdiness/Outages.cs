using Tavro.Journeys.Menus;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;

namespace Tavro.Journeys.Sturdiness;

/// <summary>Lets a player have the stage stop the server and start it again, any number of times.</summary>
public sealed class Outages
{
    private readonly Player _player;
    private int _switches;

    public Outages(Player player)
    {
        _player = player;
        player.Tolerate("Cannot reach the server");
        player.Tolerate("[WebSocketChatClient]");
        Watchdog.Guard(player);
    }

    /// <summary>Plays a script, and works the server's switch whenever it asks.</summary>
    public static async Task Serve(Stage stage, Func<Player, Task> script, Seat seat)
    {
        var play = stage.Play(script, seat);
        for (var switches = 0; !play.IsCompleted; await Task.Delay(20))
        {
            if (stage.Board.Read($"switch {switches}") is null)
                continue;
            await (switches % 2 == 0 ? stage.Server.Stop() : stage.Server.Start());
            stage.Board.Post($"switched {switches++}");
        }
        await play;
    }

    /// <summary>
    /// Gets to a screen, loses the server there, carries on as if he had not, and then fights the computer. Ends in the
    /// city, with the server back.
    /// </summary>
    public async Task Survive(Func<Task> reachTheScreen, Func<Task>? carryOn = null)
    {
        await reachTheScreen();
        await Switch();
        await (carryOn?.Invoke() ?? Task.CompletedTask);
        await Wait.RealSeconds(1);
        await _player.FindTheComputer();

        await _player.OpenPauseMenu();
        await _player.Locate("Leave fight");
        await Switch();
        await _player.Click("Leave fight");
        await _player.UntilInCity();
    }

    private async Task Switch()
    {
        _player.Board.Post($"switch {_switches}");
        await _player.Hear($"switched {_switches++}");
    }
}

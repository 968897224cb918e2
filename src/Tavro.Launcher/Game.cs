/*
 * Sets up one run of the game in its constructor: the log, the loop and its device, the server,
 * the settings, the content and lastly the first scene. Connect decides which server is played on,
 * and whether this game has to start it. Dispose takes the parts down in reverse, so the loop ends
 * while its server still runs and the log outlasts both.
 */
using Tavro.Boxing.Backend.Configuration;
using Tavro.Boxing.Content;
using Tavro.Boxing.Core;
using Tavro.Boxing.Workshop;
using Tavro.Boxing.World.Controls;
using Tavro.Engine;
using Tavro.Engine.Devices;
using Tavro.Engine.Storage;

namespace Tavro.Launcher;

/// <summary>The whole game, put together and ready to be stepped by a window or by a test.</summary>
public sealed class Game : IDisposable
{
    private readonly LogFile _log;
    private readonly HostedServer? _server;

    public Game(GameOptions options)
    {
        // Comes first because it creates the data folder, where the store lies too, and because it
        // writes only what is logged after it.
        _log = new LogFile(options.DataDirectory);
        Loop = new GameLoop { Store = new KeyValueStore(Path.Combine(options.DataDirectory, "store.json")) };
        Loop.Device.DataDirectory = options.DataDirectory;
        Loop.Device.Kind = options.Platform == Platform.Phone ? DeviceKind.Handheld : DeviceKind.Desktop;
        Loop.Device.ScreenSize = new Vector2(options.Window.Width, options.Window.Height);
        _server = Connect(options);
        GameSettings.Current = options.Settings;
        AnalyticsActivator.Activate();
        RegisterProcessors.Initialize();

        GameContent.Register(Loop.Assets);
        WorkshopScenes.Register(Loop.Assets);
        if (options.Scene is not null)
            SceneManager.Load(options.Scene, LoadMode.Single);
    }

    public GameLoop Loop { get; }

    public void Dispose()
    {
        Loop.Dispose();
        _server?.Dispose();
        _log.Dispose();
    }

    /// <summary>Points the game at its server, and yields the server if the game has to run it.</summary>
    private static HostedServer? Connect(GameOptions options)
    {
        NetworkConfigManager.BuiltIn = options.Network;
        WebSettings.Current = options.Web;
        // A named host wins over OwnServer, which the command line fills in either way.
        if (options.ServerHost is not null)
        {
            var config = NetworkConfigManager.CloneConfig(options.Network);
            config.ApplyIpOverride(options.ServerHost);
            NetworkConfigManager.Instance.SetConfig(config);
            return null;
        }
        // An address override kept in the data folder also means that another server is meant, so
        // none is started.
        if (options.OwnServer is not { } own || NetworkConfigManager.ReadIpOverride(options.DataDirectory) != "")
            return null;

        // Null means that a server of ours already runs here; this game joins it and does not stop
        // it in Dispose. Only for a server started here, and without a mail relay, do the web
        // settings get its mail folder.
        var server = HostedServer.StartUnlessRunning(own);
        if (server is null)
            Log.Info("[Server] Joining the server that already runs on this machine");
        else if (own.SmtpHost is null)
            WebSettings.Current = options.Web with { MailDirectory = Path.GetFullPath(own.MailDirectory) };
        return server;
    }
}

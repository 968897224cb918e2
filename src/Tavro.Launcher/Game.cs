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

    public Game(GameOptions options)
    {
        _log = new LogFile(options.DataDirectory);
        Loop = new GameLoop { Store = new KeyValueStore(Path.Combine(options.DataDirectory, "store.json")) };
        Loop.Device.DataDirectory = options.DataDirectory;
        Loop.Device.Kind = options.Platform == Platform.Phone ? DeviceKind.Handheld : DeviceKind.Desktop;
        Loop.Device.ScreenSize = new Vector2(options.Window.Width, options.Window.Height);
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
        _log.Dispose();
    }
}

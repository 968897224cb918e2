using System.Security.Cryptography;
using Tavro.Engine.Storage;

namespace Tavro.Engine.Devices;

/// <summary>What the game knows of the machine and its screen. The host keeps it up to date.</summary>
public sealed class Device
{
    private const string UniqueIdKey = "DeviceUniqueId";

    /// <summary>The host answers by turning its window; true asks for landscape.</summary>
    public event Action<bool>? OrientationRequested;

    /// <summary>The host answers by opening the address in the system's browser.</summary>
    public event Action<string>? UrlRequested;

    /// <summary>Raised with whether an on-screen keyboard shows, and its height in pixels.</summary>
    public event Action<bool, int>? KeyboardChanged;

    public static Device Current => GameLoop.Current.Device;

    public DeviceKind Kind { get; set; }
    public bool IsMobile => Kind == DeviceKind.Handheld;

    public string PlatformName =>
        IsMobile ? "Android"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    /// <summary>Names this installation. It can sign in to an account, so it is random and kept sealed.</summary>
    public string UniqueId
    {
        get
        {
            var store = KeyValueStore.Current;
            if (store.GetString(UniqueIdKey) == "")
                store.SetSealedString(UniqueIdKey, RandomNumberGenerator.GetHexString(32, lowercase: true));
            return store.GetString(UniqueIdKey);
        }
    }

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public bool IsLandscape => ScreenSize.X > ScreenSize.Y;
    public float Dpi { get; set; } = 96;

    /// <summary>The pixels that notches and rounded corners take at the left, bottom, right and top.</summary>
    public Vector4 SafeAreaInsets { get; set; }

    /// <summary>The folder for everything that the game writes.</summary>
    public string DataDirectory { get; set; } = Path.GetTempPath();

    public string Clipboard { get; set; } = "";

    /// <summary>Turns a handheld's screen. A desktop's stays as it is.</summary>
    public void RequestOrientation(bool landscape)
    {
        if (!IsMobile || landscape == IsLandscape)
            return;
        ScreenSize = new Vector2(ScreenSize.Y, ScreenSize.X);
        OrientationRequested?.Invoke(landscape);
    }

    /// <summary>For a host that knows its on-screen keyboard's height. The desktop host has no way to learn it.</summary>
    public void ReportKeyboard(int height) => KeyboardChanged?.Invoke(height > 0, height);

    public void OpenUrl(string url) => UrlRequested?.Invoke(url);
}

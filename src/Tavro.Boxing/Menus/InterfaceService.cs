using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Core;
using Tavro.Boxing.Menus.Dialogs;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Lookups;
using Tavro.Engine.Devices;

namespace Tavro.Boxing.Menus;

/// <summary>
/// Hosts the city's menus. Of its canvases only the one in use exists: the desktop's, or the phone's as it is held.
/// </summary>
public sealed class InterfaceService : Component
{
    private InterfaceCanvas? _canvas;
    private bool _orientationChangeAvailable;

    public static bool IsPsCanvas { get; private set; }
    public static bool IsMobileLandscape { get; private set; }

    public required RelativeCollectionsHandler RelativeCollectionsHandler { get; init; }
    public required bool IsPCCanvas { get; init; }
    public required Template PcCanvas { get; init; }

    /// <summary>Lays itself out in portrait or in landscape, as the screen stands when it is built.</summary>
    public required Template MobileCanvas { get; init; }

    public float OrientationChangeDelay { get; init; } = 0.5f;

    private static bool IsPhoneOnItsSide => Device.Current is { IsMobile: true, IsLandscape: true };

    /// <summary>Turns the screen. The canvas follows.</summary>
    public void ChangeMobileCanvasOrientation()
    {
        if (_orientationChangeAvailable)
            Device.Current.RequestOrientation(landscape: !IsMobileLandscape);
    }

    protected override void OnStart()
    {
        IsPsCanvas = IsPCCanvas;
        RelativeCollectionsHandler.Initialize();
        var isBackFromAFight = InventoryManager.IsInitialized.Value;
        InitializePropertyChannels();
        if (isBackFromAFight && !GuestModeManager.IsGuestMode)
            InventoryManager.RefreshConsumables();
        StartRoutine(ShowCanvas());
    }

    protected override void OnUpdate()
    {
        if (!_orientationChangeAvailable || IsPhoneOnItsSide == IsMobileLandscape)
            return;

        _canvas?.Object.DestroyNow();
        DIContainer.TryGetService<PopupService>()?.CloseAll();

        // This takes off the worn items' bonuses, which the new canvas's inventory puts on again.
        InitializePropertyChannels();
        StopAllRoutines();
        StartRoutine(ShowCanvas());
    }

    protected override void OnDestroy() => DIContainer.Deinitialize<PopupService>();

    private static void InitializePropertyChannels()
    {
        PlayerProperties.Initialize();
        QuickFightProperties.Initialize();
        InventoryManager.Initialize();
    }

    /// <summary>Hides the pages, then starts one a frame without waiting for it.</summary>
    private static IEnumerable<Wait> InitializeCanvas(IReadOnlyList<Page> pages)
    {
        foreach (var page in pages)
            page.RefreshPage();
        foreach (var page in pages)
        {
            page.Initialize().Forget();
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> ShowCanvas()
    {
        IsMobileLandscape = IsPhoneOnItsSide;
        _canvas = (IsPCCanvas ? PcCanvas : MobileCanvas).Instantiate(Object).Require<InterfaceCanvas>();
        yield return Wait.For(InitializeCanvas(_canvas.Pages));
        yield return Wait.Seconds(OrientationChangeDelay);
        _orientationChangeAvailable = true;
    }
}

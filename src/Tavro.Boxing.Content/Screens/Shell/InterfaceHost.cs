/*
 * Puts together the two root objects of the interface: the host that can produce the canvases, and
 * the pop-up service with its overlay. The canvases are passed as methods, not as objects, so
 * Build makes neither; IsPCCanvas tells the service which kind of device it runs on.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Content.Items;
using Tavro.Boxing.Content.Screens.Pages;
using Tavro.Boxing.Menus;
using Tavro.Boxing.Menus.Dialogs;
using Tavro.Engine.Devices;

namespace Tavro.Boxing.Content.Screens.Shell;

/// <summary>The templates of the city's menus and of their pop-up service.</summary>
public static class InterfaceHost
{
    /// <summary>
    /// The last step reads FighterStateMachine.Shared and drops the value: it is there for the
    /// effect of the first access.
    /// </summary>
    public static Action[] Preparations =>
        [Art.Prepare, Medals.Prepare, GearPictures.Prepare, BoxerMeshes.Prepare, () => _ = FighterStateMachine.Shared];

    public static SceneObject Build()
    {
        // Kept in a variable because it is used twice, as a child of the node and as the service's
        // reference.
        var tables = LookupTables.Build();
        return Node(
            "Interface",
            tables,
            new Stock { Sprites = [.. GearPictures.All, .. SkillPictures.All.Values] },
            new InterfaceService
            {
                RelativeCollectionsHandler = tables,
                IsPCCanvas = !Device.Current.IsMobile,
                PcCanvas = DesktopCanvas.Build,
                MobileCanvas = PhoneCanvas.Build,
            },
            Screen(PopupService.CanvasName, Layer.PopUp).Grouped(out _, isVisible: false)
        );
    }

    public static SceneObject Popups()
    {
        // The overlay, too, is both a child of the node and a reference of the service. The
        // configuration pairs an id with a method, so a refusal card is made on demand.
        var overlay = Screen("Overlay", Layer.PopUpOverlay, Dim());
        var config = new PopupConfig { Popups = [new(ExeptionPopup.Id, Dialogues.Refusal)] };
        return Node("Pop-ups", new PopupService { Config = config, Overlay = overlay }, overlay);
    }
}

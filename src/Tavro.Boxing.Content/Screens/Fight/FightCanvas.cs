/*
 * Gathers the fight's screens under one node and links those that need each other. The way back to
 * the world is shared by the result screen and the pause menu's leave button, and the pause screen
 * is also given the entrance and the result. Once everything is built, one pass over the canvas
 * groups sets them to rest while hidden.
 */
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Screens;
using Tavro.Boxing.Menus.Navigation;
using Tavro.Boxing.World;
using Tavro.Engine.Devices;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Content.Screens.Fight;

/// <summary>Everything that a fight shows on top of the ring.</summary>
public static class FightCanvas
{
    public static SceneObject Build()
    {
        // The order matters: arguments are evaluated from left to right, and PauseScreen uses what
        // the earlier ones hand out.
        var canvas = Node(
            "Fight canvas",
            new MousePointerController { IsLockOnStart = false },
            new FightBackToWorld().As(out var backToWorld),
            IntroCaptions.Build(),
            FightDisplay.Build(),
            EntranceScreen.Build(out var entrance),
            GetUpScreen.Build(),
            ResultScreen.Build(backToWorld.Back, out var result),
            PauseScreen(entrance, result, backToWorld.Back)
        );

        // Most of it is hidden while the boxers fight, and would cost more of each frame than they do.
        foreach (var group in canvas.GetAllInChildren<CanvasGroup>())
            group.RestsWhenHidden = true;
        return canvas;
    }

    private static SceneObject PauseScreen(FightStartCanvas entrance, FightResultCanvas result, Action leave)
    {
        // The menu starts as an empty box because its parts depend on each other in turn: the
        // pause component needs the box's group, and the panel's Resume button needs the
        // component. Both are added at the end.
        var menu = Box("Pause menu").Grouped(out var group, isVisible: false).Tagged(FightTags.FightPauseCanvas);
        var pause = new FightPauseCanvas
        {
            CanvasGroup = group,
            PauseButton = Key.Escape,
            FightStartCanvas = entrance,
            FightResultCanvas = result,
        };
        var panel = SideSheet(
            Heading("Pause", Theme.Hero with { Size = 64 }),
            Paragraph("The fight goes on while this is open.", Theme.Note),
            ControlsGuide.ForThisDevice(),
            Divider(),
            Row(Button("Leave fight", leave).Flexible(), Button("Resume", pause.Hide, Tone.Main).Flexible())
        );

        // Placed only on a phone, beside the menu and not inside it, so hiding the menu's group
        // does not hide the button that opens it.
        var opener = IconButton(Icons.Pause).Anchored(Anchor.TopRight, 16, 144);
        return Screen(
            "Pause",
            Layer.PopUp,
            Device.Current.IsMobile ? opener.With(new MobilePauseButton { Button = opener }) : null,
            menu.With(pause, panel)
        );
    }
}

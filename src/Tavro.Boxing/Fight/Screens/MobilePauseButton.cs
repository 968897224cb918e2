/*
 * Finds the pause panel by its tag at start and wires the button to Show rather than Toggle, so a
 * second press leaves the panel open.
 */
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Fight.Screens;

/// <summary>Has a button open the pause panel.</summary>
public sealed class MobilePauseButton : Component
{
    public required Button Button { get; init; }

    protected override void OnStart()
    {
        if (Find.ByTag(FightTags.FightPauseCanvas) is not { } panel)
            Log.Error("FightPauseCanvas object not found!");
        else if (panel.Get<FightPauseCanvas>() is { } pause)
            Button.Clicked += pause.Show;
    }
}

using Tavro.Boxing.Core.Loading;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Engine.Graphics.Cameras;

namespace Tavro.Boxing.Tutorial;

/// <summary>
/// The player's boxer in the tutorial. He takes orders only while the coach can be read, so that no click passes an
/// exercise unseen, and he celebrates once his partner is down.
/// </summary>
public sealed class Pupil : FighterPart
{
    private const float SecondsBeforeCheer = 1.4f;

    private bool _hasWon;

    public required Component Input { get; init; }

    /// <summary>Taken off the screen when he has won.</summary>
    public SceneObject? AimDial { get; init; }

    protected override void OnStart()
    {
        if (Player.Opponent is { } partner)
            Listen(partner.KnockdownEvent, Celebrate);
    }

    protected override void OnLateUpdate() => Input.Enabled = !_hasWon && Time.Scale > 0 && !LoaderService.CoversScreen;

    private void Celebrate()
    {
        _hasWon = true;
        AimDial?.SetActive(false);
        CallAfter(SecondsBeforeCheer, PlayToTheCamera);
    }

    private void PlayToTheCamera()
    {
        Player.TargetOpponent = Camera.Main?.Object;
        Player.OnWinAnimation.Call();
    }
}

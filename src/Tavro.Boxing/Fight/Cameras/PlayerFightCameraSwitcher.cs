using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Fighters;
using static Tavro.Boxing.Fight.Cameras.FightCameraType;

namespace Tavro.Boxing.Fight.Cameras;

/// <summary>Now and then cuts to a close shot of the player's heavy punch.</summary>
public sealed class PlayerFightCameraSwitcher : FighterPart
{
    private Routine? _wayBack;

    /// <summary>Game seconds that the shot lasts.</summary>
    public required float LeftHandCameraDisableDelay { get; init; }

    public required float RightHandCameraDisableDelay { get; init; }

    /// <summary>In percent.</summary>
    public required float CameraSwitchChance { get; init; }

    public void EnableCamera()
    {
        var attack = Player.CombatSystem.CurrentAttackData;
        if (attack.AttackType != AttackType.Heavy || Dice.Range(0f, 100f) > CameraSwitchChance)
            return;

        // The picture may be on a fallen boxer, and in the tutorial other cameras do the filming.
        if (FightCameraManager.Instance is not { CurrentType: Gameplay or LeftHand or RightHand } cameras)
            return;

        var isLeft = attack.AttackDirection.IsLeftQuadrant;
        _wayBack?.Stop();
        cameras.SwitchCamera(isLeft ? LeftHand : RightHand);
        _wayBack = StartRoutine(CutBack(cameras, isLeft ? LeftHandCameraDisableDelay : RightHandCameraDisableDelay));
    }

    protected override void OnStart()
    {
        if (OrError(FindPart<PlayerCombatSystem>(), "playerCombatSystem is null") is { } combat)
            Listen(combat.OnStartAttack, EnableCamera);
    }

    private static IEnumerable<Wait> CutBack(FightCameraManager cameras, float delay)
    {
        yield return Wait.Seconds(delay);

        // If the punch floored the opponent, the picture is on him by now.
        if (cameras.CurrentType is LeftHand or RightHand)
            cameras.SwitchCamera(Gameplay);
    }
}

using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Fight.Animation;

/// <summary>Sits beside a body's animator, and passes the moments of its clips on to the combat system.</summary>
public sealed class PlayerAnimatorEventReceiver : FighterPart
{
    public PlayerCombatSystem? CombatSystem { get; set; }

    /// <summary>A dummy's punches neither hurt nor sound.</summary>
    public bool IsDummy { get; set; }

    private PlayerCombatSystem? Listener => IsDummy ? null : CombatSystem;

    /// <summary>The hit frame.</summary>
    public void TryPlayCallTakeDamageOnOpponent() => Listener?.TryCallTakeDamageOnOpponent();

    public void TryPlayPunchWhoosh() => Listener?.OnPlayWhoosh.Call();

    public void TryPlaySuperPunchHitAudio() => Listener?.OnPlaySuperPunchHit.Call();

    protected override void OnStart() => CombatSystem ??= FindPart<PlayerCombatSystem>();
}

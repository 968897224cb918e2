namespace Tavro.Boxing.Fight.Combat;

/// <summary>The defender's side of a punch.</summary>
public interface IDamagable
{
    /// <summary>Announces a punch as it starts.</summary>
    void ReceivePunch(AttackActionData attack);

    /// <summary>Resolves the announced punch, at its hit frame.</summary>
    void GetHitFromLastPunch();

    void PlayLastPunchHitAudio();
}

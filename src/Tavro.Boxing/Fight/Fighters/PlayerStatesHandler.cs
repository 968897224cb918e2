namespace Tavro.Boxing.Fight.Fighters;

/// <summary>Sets the fighter's state flags, of which at most one is on.</summary>
public sealed class PlayerStatesHandler : FighterPart
{
    public void SetPunchMoment(bool newState) => Player.SetState(isPunching: newState);

    public void SetMovingMoment(bool newState) => Player.SetState(isMoving: newState);

    public void SetBlockMoment(bool newState) => Player.SetState(isBlocking: newState);

    public void FinishPunchTime() => SetAllFalse();

    public void SetAllFalse() => Player.SetState();
}

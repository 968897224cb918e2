using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Fight.Computer;

/// <summary>A sparring partner for development, who throws left hooks as fast as he can.</summary>
public sealed class AI_PlayerTestPunches : FighterPart
{
    protected override void OnUpdate() => Player.CombatSystem.LeftHook();
}

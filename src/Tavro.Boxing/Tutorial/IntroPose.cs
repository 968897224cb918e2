using Tavro.Boxing.Core.Loading;
using Tavro.Boxing.Fight.Fighters;

namespace Tavro.Boxing.Tutorial;

/// <summary>Makes a figure the player's boxer, and has him strike his pose once the loading screen has lifted.</summary>
public sealed class IntroPose : FighterPart
{
    private const float SecondsBeforePose = 0.6f;

    protected override void OnStart()
    {
        Player.Init();
        StartRoutine(Pose());
    }

    private IEnumerable<Wait> Pose()
    {
        yield return Wait.Until(() => !LoaderService.CoversScreen);
        yield return Wait.Seconds(SecondsBeforePose);
        Player.OnStartAnimation.Call();
    }
}

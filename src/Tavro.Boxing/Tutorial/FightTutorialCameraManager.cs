using Tavro.Boxing.Fight.Cameras;

namespace Tavro.Boxing.Tutorial;

/// <summary>The tutorial's own cameras. Those of the fight manager stay switched off.</summary>
public sealed class FightTutorialCameraManager : CameraSwitcher
{
    public FightTutorialSystemManager? FightTutorialSystemManager => Object.GetInParents<FightTutorialSystemManager>();

    protected override bool IsMobile => FightTutorialSystemManager is { IsMobilePlatform: true };
}

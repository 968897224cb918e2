using Tavro.Boxing.Fight.Knockdowns;

namespace Tavro.Boxing.Tutorial.Recovery;

/// <summary>The get-up game for practice: it has no count, and cannot be lost.</summary>
public sealed class TutorialTapRecoveryGame : TapGame
{
    public override void EndGame(bool success) => Close();

    protected override void OnStart()
    {
        if (Object.Root.GetInChildren<FightTutorialSystemManager>() is { } tutorial)
            Listen(tutorial.StartTapGameEvent, StartGame);
    }
}

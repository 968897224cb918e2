using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;

namespace Tavro.Boxing.Fight.Intro;

/// <summary>What an intro needs to know of its fight.</summary>
public sealed class IntroContext
{
    public required FighterPrefabConfig Config { get; init; }
    public required FightMode FightMode { get; init; }

    /// <summary>Where the short intro stands its figure.</summary>
    public required Vector3 DummyPos { get; init; }

    public required Quaternion DummyRot { get; init; }
    public required SceneObject PlayerFightPosTransform { get; init; }
    public required SceneObject OpponentFightPosTransform { get; init; }

    /// <summary>The parent of everything that an intro creates.</summary>
    public required SceneObject Parent { get; init; }

    /// <summary>Runs the boxers' walks beside the intro itself.</summary>
    public required Component CoroutineRunner { get; init; }

    /// <summary>Takes the object that holds the intro's figures, when the intro is over.</summary>
    public required Action<SceneObject> OnIntroReady { get; init; }

    /// <summary>A figure of the boxer whom the player will fight as.</summary>
    public PlayerEntity CreatePlayerFigure() => CreateFigure(Config.PlayerDummy, FightMode);

    public PlayerEntity CreateOpponentFigure() => CreateFigure(Config.EnemyLocal, mode: null);

    private PlayerEntity CreateFigure(Template template, FightMode? mode)
    {
        var figure = template.Instantiate(Parent).Require<PlayerEntity>();
        figure.FightMode = mode ?? figure.FightMode;
        figure.Init();
        return figure;
    }
}

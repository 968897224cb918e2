using Tavro.Boxing.Core;
using Tavro.Boxing.Tutorial;

namespace Tavro.Boxing.Workshop.Fights;

/// <summary>Starts the tutorial in a scene of its own, without the rest of the game.</summary>
public sealed class FightTutorialTestDI : Component
{
    public required ServiceRegistry ServiceRegistry { get; init; }
    public required SceneObject ComponentInitPostion { get; init; }
    public bool IsMobilePlatform { get; init; }
    public bool ShouldPlayIntro { get; init; }
    public bool ShouldLoadArena { get; init; }

    /// <summary>Something more for the tutorial's tree to carry.</summary>
    public Template? Addition { get; init; }

    protected override void OnStart() => StartTutorial().Forget();

    private async Task StartTutorial()
    {
        DIContainer.Initialize(ServiceRegistry);
        var tutorial = await DIContainer.GetService<FightTutorialSystemManager>();
        tutorial.IsMobilePlatform = IsMobilePlatform;
        tutorial.ShouldPlayIntro = ShouldPlayIntro;
        tutorial.ShouldLoadArena = ShouldLoadArena;
        tutorial.Object.SetPlacement(ComponentInitPostion.Position, ComponentInitPostion.Rotation);
        tutorial.Init();
        Addition?.Instantiate(tutorial.Object);
    }
}

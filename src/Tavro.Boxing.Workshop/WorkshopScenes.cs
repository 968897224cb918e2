using Tavro.Boxing.Workshop.Fights;

namespace Tavro.Boxing.Workshop;

/// <summary>The development scenes, which <c>--scene NAME</c> starts in place of the game.</summary>
public static class WorkshopScenes
{
    private static readonly (string Name, Func<IEnumerable<Part>> Build, Action[] Preparations)[] Scenes =
    [
        (FightScene.Name, FightScene.Build, []),
        (SparringScene.Name, SparringScene.Build, SparringScene.Preparations),
        (TutorialScene.Name, TutorialScene.Build, []),
    ];

    public static IEnumerable<string> Names => Scenes.Select(scene => scene.Name);

    public static void Register(AssetCatalogue assets)
    {
        foreach (var (name, build, preparations) in Scenes)
        {
            assets.AddScene(name, build, preparations);
            assets.BuildList.Add(name);
        }
    }
}

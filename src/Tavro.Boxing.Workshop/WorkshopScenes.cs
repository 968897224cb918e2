using Tavro.Boxing.Content.Templates.Avatars;
using Tavro.Boxing.Content.Templates.Fights;
using Tavro.Boxing.Content.Venues;
using Tavro.Boxing.Workshop.Backend;
using Tavro.Boxing.Workshop.Balance;
using Tavro.Boxing.Workshop.Fights;
using Tavro.Boxing.Workshop.Figures;
using Tavro.Boxing.Workshop.Helpers;
using Tavro.Boxing.Workshop.Panoramas;
using Tavro.Boxing.Workshop.Prototype;

namespace Tavro.Boxing.Workshop;

/// <summary>The development scenes, which <c>--scene NAME</c> starts in place of the game.</summary>
public static class WorkshopScenes
{
    private static readonly Action[] PeopledArena = [.. FightService.Preparations, () => _ = Worlds.Arena.Venue];

    private static readonly DevelopmentScene[] Benches =
    [
        new(FightScene.Name, Icons.BoxingGlove, "A whole fight against the computer. P pauses it.", FightScene.Build),
        new(TutorialScene.Name, Icons.School, "The first lesson, and its get-up game. P pauses.", TutorialScene.Build),
        new("rehearsal", Icons.Video, "Scripted moves, spare cameras, slow motion.", RehearsalScene.Build)
        {
            Preparations = PeopledArena,
        },
        new(
            "figures",
            Icons.AccountGroup,
            "The avatar's bodies, the body selector and fight views.",
            FiguresScene.Build
        )
        {
            Preparations = [.. PeopledArena, .. AvatarTemplates.Preparations],
        },
        new("backend", Icons.Server, "Accounts, inventory and skins, against the server.", BackendScene.Build),
        new("balance", Icons.ScaleBalance, "The champions' statistics from a spreadsheet.", BalanceScene.Build),
        new("panorama", Icons.PanoramaSphere, "360-degree pictures of the arena and a city.", PanoramaScene.Build)
        {
            Preparations = PeopledArena,
        },
        new("inventory-prototype", Icons.BagPersonal, "An early inventory that needs no server.", PrototypeScene.Build),
        new("helpers", Icons.Wrench, "Local currency and other small helpers.", HelpersScene.Build),
        new("widgets", Icons.Widgets, "Hair colour and nickname, upgrades, a fading button.", WidgetsScene.Build),
    ];

    private static readonly DevelopmentScene[] Scenes =
    [
        .. Benches,
        new(LobbyScene.Name, Icons.ViewGrid, "All the others.", () => LobbyScene.Build(Benches)),
    ];

    public static IEnumerable<string> Names => Scenes.Select(scene => scene.Name);

    public static void Register(AssetCatalogue assets)
    {
        foreach (var scene in Scenes)
        {
            assets.AddScene(
                scene.Name,
                () => [Node("Janitor", new SceneJanitor()), .. scene.Build()],
                scene.Preparations
            );
            assets.BuildList.Add(scene.Name);
        }
    }
}

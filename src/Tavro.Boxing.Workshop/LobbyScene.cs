/*
 * Lays out a tile for each scene it is given, in the order given, above a row of general actions.
 * One SceneLoader serves all the buttons and is attached to the page at the end; tiles load their
 * scene by name, while the game itself starts from index 0.
 */
using Tavro.Boxing.Core;

namespace Tavro.Boxing.Workshop;

/// <summary>The workshop's front door, where the stand-alone pause menus lead: every other scene, and the game.</summary>
public static class LobbyScene
{
    /// <summary>
    /// The way back on Bench's pages loads a scene by this name, so the lobby has to be registered
    /// under it.
    /// </summary>
    public const string Name = "World";

    public static IEnumerable<Part> Build(IEnumerable<DevelopmentScene> scenes)
    {
        var loader = new SceneLoader();
        var tiles = Grid(IsPortrait ? 456 : 292, 100, [.. scenes.Select(scene => Tile(scene, loader))]).Spaced(12);
        var actions = Row(
            Tool("Quit", loader.QuitGame),
            Tool("Next scene", loader.LoadNextScene),
            Spacer(),
            Tool("Start the game", () => loader.LoadSceneByIndex(0), Tone.Main)
        );
        return [Page("Workshop", Card("Scenes", tiles, Spacer(), actions)).With(loader)];
    }

    private static Button Tile(DevelopmentScene scene, SceneLoader loader) =>
        Pressable(
            scene.Name,
            Row(
                    Icon(scene.Icon, 40, Theme.Gold),
                    Column(Label(scene.Name, Theme.Subheading), Paragraph(scene.Summary, Theme.Note))
                        .Spaced(2)
                        .Flexible()
                )
                .Spaced(14)
                .Padded(14, 0)
                .Backed(Theme.Tile),
            onClick: () => loader.LoadScene(scene.Name)
        );
}

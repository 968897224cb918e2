/*
 * Lays out a playable fight around one harness node. FightTestDI starts the fight at the centre
 * node, which is therefore declared first, and HandOverToGame takes over when play leads to a city
 * or sign-in.
 */
using Tavro.Boxing.Content;
using Tavro.Boxing.Fight;

namespace Tavro.Boxing.Workshop.Fights;

/// <summary>A fight against the computer in the arena, from the cinematic intro to the result.</summary>
public static class FightScene
{
    /// <summary>
    /// The balance scene loads this scene by the same constant.
    /// </summary>
    public const string Name = "fight";

    public static IEnumerable<Part> Build() =>
        [
            Node("Ring centre").As(out var centre),
            Node(
                "Fight harness",
                new LoadingScreenRelease(),
                new HandOverToGame(),
                new FightTestDI
                {
                    ServiceRegistry = GameContent.Services,
                    ParentComponentInitPostion = centre,
                    FightMode = FightMode.Bot,
                    ShouldPlayIntro = true,
                    IsInitArena = true,
                }
            ),
            PauseScreen.Build(),
        ];
}

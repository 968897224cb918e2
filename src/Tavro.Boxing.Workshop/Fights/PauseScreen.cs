using Tavro.Boxing.Core;
using Tavro.Boxing.Core.Loading;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Workshop.Fights;

/// <summary>The simple pause and the log, for a scene that otherwise looks just as it does in the game.</summary>
public static class PauseScreen
{
    // The fight and the tutorial have pause panels of their own on Escape.
    private const Key PauseKey = Key.P;
    private const Key LogKey = Key.L;

    public static SceneObject Build()
    {
        var canvas = Box("Pause canvas").Inactive();
        var pause = new SimplePause { PauseCanvas = canvas, PauseKey = PauseKey };
        var loader = new SceneLoader();
        var screen = Screen("Simple pause", Layer.SignIn, pause, new DisabledWhileLoading { Target = pause }, loader);
        var overlay = Box("Log overlay", LogLines(screen)).Inactive();
        canvas.With(
            Menu(
                Button("Carry on", pause.Resume, Tone.Main),
                Button("Restart", pause.Restart),
                Button("All scenes", () => loader.LoadScene(LobbyScene.Name)),
                Button("Quit", pause.QuitGame),
                KeyHint("The log during play", KeyCap($"{LogKey}"))
            ),
            LogLines(screen)
        );
        return screen.With(overlay, canvas, new Hotkey(LogKey, () => overlay.SetActive(!overlay.ActiveSelf)));
    }

    /// <summary>A card of choices over the dimmed scene.</summary>
    public static SceneObject Menu(params ReadOnlySpan<Part?> choices) =>
        Box(
            "Pause menu",
            Dim(),
            Panel("Pause", Heading("Time out", Theme.Title)).With(choices).Anchored(Anchor.Centre, 0, 72).Wide(360)
        );
}

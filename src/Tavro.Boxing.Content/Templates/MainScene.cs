using Tavro.Boxing.Backend.Configuration;
using Tavro.Boxing.Content.Templates.Online;
using Tavro.Boxing.Core;
using Tavro.Engine.Audio;
using Tavro.Engine.Graphics.Cameras;

namespace Tavro.Boxing.Content.Templates;

/// <summary>The scene that lasts for the whole run. The services join it, and the worlds are loaded on top of it.</summary>
public static class MainScene
{
    public static IEnumerable<Part> Build()
    {
        var camera = Node("First-person camera", new Camera { Priority = -1 }).At(0, 1.7f, 0);
        return
        [
            camera,
            Node("Button sound", new ButtonSound(), new AudioSource()),
            Node("Server discovery", new NetworkConfigManagerIP()),
            NetworkTemplates.Connections(),
            Node(
                "Game manager",
                new GameManager { ServiceRegistry = GameContent.Services, CurrentFirstPersonCamera = camera }
            ),
        ];
    }
}

using Tavro.Boxing.Content;
using Tavro.Boxing.Core;
using Tavro.Boxing.Online;
using Tavro.Engine.Input;

namespace Tavro.Boxing.Workshop.Kit;

/// <summary>Offers a development scene the game's services, and leaves nothing of it behind for the next scene.</summary>
public sealed class SceneJanitor : Component
{
    private readonly int _roomWorld = NetworkPacket.RoomWorld;

    protected override void OnCreate() => DIContainer.Initialize(GameContent.Services);

    protected override void OnDestroy()
    {
        DIContainer.DeinitializeAll();
        NetworkPacket.RoomWorld = _roomWorld;
        InputState.Current.CapturePointer(false);
    }
}

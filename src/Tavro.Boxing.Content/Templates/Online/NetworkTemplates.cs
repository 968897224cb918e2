using Tavro.Boxing.Chat;
using Tavro.Boxing.Online;
using Tavro.Boxing.Online.Avatars;
using Tavro.Boxing.Online.Matches;
using Tavro.Boxing.Online.Sessions;
using Tavro.Engine.Animation;

namespace Tavro.Boxing.Content.Templates.Online;

/// <summary>The network components of the main scene and of the player's own avatar.</summary>
public static class NetworkTemplates
{
    /// <summary>What must live as long as the connections run.</summary>
    public static SceneObject Connections() =>
        Node(
            "Network",
            new MainThreadDispatcher(),
            new TimePacket(),
            new AuthUDPSession(),
            new NetworkGameObject { IsMine = true },
            new ExitPacketController { IsSending = true },
            new IDPacketController { IsReceiving = true }
        );

    public static SceneObject ChatClient() => Node("Chat client", new WebSocketChatClient());

    /// <summary>For the object that carries the avatar's body and its tag.</summary>
    public static Part[] OwnAvatar(Animator animator) =>
        [
            new NetworkGameObject { IsMine = true, NetworkCloneIndex = CloneIndexes.Avatar },
            new NetworkPosition { IsSending = true },
            new NetworkAnimation { IsSending = true, Animator = animator },
            new NetworkSkin { IsSending = true },
            new NetworkRemovePlayerPacket { IsSending = true },
            new NetworkGlobalMatch { IsSending = true },
            new MatchReceiver(),
        ];
}

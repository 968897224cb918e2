/*
 * Names the stages of a WebSocketConnection, which starts as Disconnected, not as the zero value.
 */
namespace Tavro.Engine.Web;

public enum WebSocketState
{
    Invalid,
    Connecting,
    Connected,
    Disconnecting,
    Disconnected,
    DisconnectedByQuit,
}

using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online;

/// <summary>A component that is shown every datagram and picks out those of its own type id.</summary>
public abstract class PacketComponent : Component
{
    private bool _isSubscribed;

    protected PacketComponent() => ScriptHash = HashGenerator.Generate(GetType());

    public PacketType ScriptHash { get; }

    /// <summary>Set it before the component wakes.</summary>
    public bool IsReceiving { get; set; }

    /// <summary>Shared by all packets, which send on the main thread only.</summary>
    private protected static FrameWriter Buffer { get; } = new();

    /// <summary>Runs on a connection's worker thread.</summary>
    public abstract void OnReceive(UDP udp, byte[] bytes);

    protected override void OnDestroy() => Subscribe(false);

    /// <summary>Hands an effect to the main thread, where it is dropped if the component is gone by then.</summary>
    protected void OnMainThread(Action effect) =>
        MainThreadDispatcher.Add(() =>
        {
            if (!IsDestroyed)
                effect();
        });

    private protected void Subscribe(bool isWanted)
    {
        if (isWanted == _isSubscribed)
            return;
        _isSubscribed = isWanted;
        if (isWanted)
            UDP.ReceivedEvent += OnReceive;
        else
            UDP.ReceivedEvent -= OnReceive;
    }

    private protected void LogSending(string family, bool isWorld) =>
        Log.Info($"[{family}] [{UDP.NameOf(isWorld)}] Sending to server: {HashGenerator.WireNameOf(GetType())}");
}

using System.Collections.Concurrent;

namespace Tavro.Boxing.Online;

/// <summary>Runs on the main thread what the network threads hand over. The main scene carries one.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly ConcurrentQueue<Action?> Actions = [];

    public static void Add(Action? action) => Actions.Enqueue(action);

    protected override void OnUpdate()
    {
        while (Actions.TryDequeue(out var action))
            action?.Invoke();
    }
}

/*
 * Records when each avatar key was last heard, and queues keys that are not yet known. Hear feeds
 * both collections from incoming frames; the consumer drains the queue with TryTakeNewcomer,
 * checks SilenceOf, and calls Forget when an avatar goes. One lock covers both, so a key's time
 * and its place in the queue are decided together.
 */
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Avatars;

/// <summary>Who has been heard from and when, and who still waits for an avatar. Workers and the main thread share it.</summary>
internal sealed class AvatarRoll
{
    private const int MaxSpawnQueueSize = 128;

    private readonly Lock _lock = new();
    private readonly Dictionary<AvatarKey, float> _lastMessageTimes = [];
    private readonly Queue<(AvatarKey Key, int ObjectId)> _spawnQueue = [];

    public int Count
    {
        get
        {
            lock (_lock)
                return _lastMessageTimes.Count;
        }
    }

    public void Hear(in ObjectHeader frame)
    {
        var key = new AvatarKey(frame.Owner, frame.CloneIndex);
        // The time is noted only for a known key or one just queued. A key refused by a full queue
        // therefore stays unknown, and its next frame tries again.
        lock (_lock)
        {
            // A goodbye from somebody unknown would leave a figure standing until its silence ran out.
            if (
                _lastMessageTimes.ContainsKey(key)
                || frame.Type != PacketType.AvatarRemoval && TryQueue(key, frame.ObjectId)
            )
                _lastMessageTimes[key] = Time.RealNow;
        }
    }

    public bool TryTakeNewcomer(out (AvatarKey Key, int ObjectId) newcomer)
    {
        lock (_lock)
            return _spawnQueue.TryDequeue(out newcomer);
    }

    /// <summary>In real seconds.</summary>
    public float SilenceOf(AvatarKey key)
    {
        // An unknown key counts as last heard at 0, so its silence is the whole of RealNow.
        lock (_lock)
            return Time.RealNow - _lastMessageTimes.GetValueOrDefault(key);
    }

    public void Forget(AvatarKey key)
    {
        lock (_lock)
            _lastMessageTimes.Remove(key);
    }

    public void Clear()
    {
        lock (_lock)
        {
            _lastMessageTimes.Clear();
            _spawnQueue.Clear();
        }
    }

    /// <summary>
    /// The caller must hold the lock.
    /// </summary>
    private bool TryQueue(AvatarKey key, int objectId)
    {
        if (_spawnQueue.Count >= MaxSpawnQueueSize)
        {
            Log.Warning($"[NetworkManager] Очередь создания переполнена! Пропущен объект ID {objectId}");
            return false;
        }
        _spawnQueue.Enqueue((key, objectId));
        Log.Info(
            $"[NetworkManager] Добавлен новый игрок в очередь создания: ID {objectId}, Hash: {key}, OwnerHash: {key.Owner}"
        );
        return true;
    }
}

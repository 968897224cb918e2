/*
 * Turns object-state frames into avatars in two stages. OnReceive passes frame headers to Notice,
 * which filters them and records the sender in _roll without touching the scene; OnUpdate then
 * spawns newcomers, removes the silent or destroyed, and marks which avatars are out of view.
 * Frames that come before the template has loaded wait in _pendingPackets, and Adopt replays them.
 * _pendingPacketsLock guards that queue and the moment the template is set.
 */
using System.Globalization;
using Tavro.Engine.Animation;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Avatars;

/// <summary>
/// Gives every other player of the city an avatar: it appears with his first frame, and goes when he leaves or falls
/// silent. The avatars are children of this object, and so end with its scene.
/// </summary>
public sealed class NetworkManager : Component
{
    public const string AvatarTemplateKey = "NetObjects/Enemy";

    private const float InactiveTimeout = 10;
    private const int MostPendingFrames = 100;
    private const int MostPendingFramesHandled = 50;

    /// <summary>In metres: how far outside the picture an avatar may reach into it, with his arms and his name.</summary>
    private const float FigureReach = 2.5f;

    /// <summary>The widest picture, as its width over its height.</summary>
    private const float WidestAspect = 2.4f;

    private readonly AvatarRoll _roll = new();
    private readonly Dictionary<AvatarKey, NetworkGameObject> _avatars = [];
    private readonly Dictionary<AvatarKey, Animator> _animators = [];
    private readonly Lock _pendingPacketsLock = new();
    private readonly Queue<ObjectHeader> _pendingPackets = [];
    /// <summary>
    /// Null until loading succeeds. MainIndex is the clone index a frame must carry to count as an
    /// avatar's.
    /// </summary>
    private (byte MainIndex, Template Build)? _template;

    public static NetworkManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public IReadOnlyCollection<NetworkGameObject> Avatars => _avatars.Values;

    public void ClearAllNetworkObjects()
    {
        Log.Info($"[NetworkManager] Принудительная очистка всех сетевых объектов. Всего: {_roll.Count}");
        // Remove takes entries out of _avatars during the loop. A .NET Dictionary allows that
        // while it is enumerated, but adding would break the loop.
        foreach (var (key, avatar) in _avatars)
        {
            Log.Info($"[NetworkManager] Удаляем чужой сетевой объект при смене локации: Hash {key}, ID {avatar.ID}");
            Remove(key);
        }
        // Also drops newcomers still queued, who have no entry in _avatars yet.
        _roll.Clear();
        Log.Info("[NetworkManager] Все чужие сетевые объекты очищены");
    }

    public void RemoveGameObjectById(int objectId)
    {
        // Without a match the pair is the default one and its avatar is null, which the check
        // below catches.
        var (key, avatar) = _avatars.FirstOrDefault(entry => entry.Value.ID == objectId);
        if (!avatar.Exists())
        {
            Log.Warning($"[NetworkManager] Игрок с ID {objectId} не найден для удаления.");
            return;
        }
        Log.Info($"[NetworkManager] Удаляем игрока: Hash {key}, ID {objectId}");
        Remove(key);
    }

    /// <summary>Runs on a worker thread, and keeps its errors from the handlers that come after it.</summary>
    public void OnReceive(UDP udp, byte[] bytes)
    {
        try
        {
            var frame = new FrameReader(bytes);
            if (frame.Kind == FrameKind.ObjectState)
                Notice(frame.Read<ObjectHeader>());
        }
        catch (EndOfStreamException error)
        {
            Log.Warning($"[NetworkManager] Ошибка чтения данных из пакета: {error.Message}");
        }
        catch (ArgumentException error)
        {
            Log.Error($"[NetworkManager] Ошибка десериализации: {error.Message}");
        }
        catch (Exception error)
        {
            Log.Error($"[NetworkManager] Неожиданная ошибка при обработке сетевого пакета: {error.Message}");
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        // Not awaited: frames that arrive meanwhile are postponed by Notice.
        LoadTemplate().Forget();
        UDP.ReceivedEvent += OnReceive;
    }

    protected override void OnUpdate()
    {
        while (_roll.TryTakeNewcomer(out var newcomer))
            Spawn(newcomer.Key, newcomer.ObjectId);

        foreach (var (key, avatar) in _avatars)
        {
            var silence = _roll.SilenceOf(key);
            if (silence > InactiveTimeout)
            {
                var seconds = silence.ToString("F1", CultureInfo.InvariantCulture);
                Log.Info(
                    $"[NetworkManager] Удаляем неактивного игрока: Hash {key}, ID {avatar.ID}, неактивен {seconds}с"
                );
            }
            // An avatar destroyed elsewhere is removed too, so that its key is forgotten and the
            // player's next frame can bring a new one. Silence of exactly 10 seconds is still
            // allowed.
            if (silence > InactiveTimeout || avatar.IsDestroyed)
                Remove(key);
        }
        PoseOnlyThoseInView();
    }

    protected override void OnDestroy()
    {
        // The event is static, and would otherwise go on calling this component and keep it in
        // memory.
        UDP.ReceivedEvent -= OnReceive;
        Log.Info("[NetworkManager] Компонент уничтожен и ресурсы очищены");
    }

    private async Task LoadTemplate()
    {
        try
        {
            // The template is built once here just to read its NetworkMainIndex; that copy is not
            // spawned.
            if (await AssetCatalogue.Current.LoadTemplate(AvatarTemplateKey) is not { } template)
                Log.Error($"[NetworkManager] Ошибка загрузки NetworkGameObject: {LoadStatus.Failed}");
            else if (template().Get<NetworkGameObject>() is not { } identity)
                Log.Error("[NetworkManager] Не найден компонент NetworkGameObject на загруженном объекте");
            else
                Adopt(identity.NetworkMainIndex, template);
        }
        catch (Exception error)
        {
            Log.Error($"[NetworkManager] Ошибка при обработке загрузки префаба: {error.Message}");
        }
    }

    private void Adopt(byte mainIndex, Template template)
    {
        Log.Info($"[NetworkManager] Успешно загружен NetworkGameObject, NetworkMainIndex: {mainIndex}");
        // Held through the replay, so no worker's frame slips in between. Notice takes the same
        // lock again, which is allowed on the thread that holds it.
        lock (_pendingPacketsLock)
        {
            // Must be set before the replay, or Notice would postpone the same frames again.
            _template = (mainIndex, template);
            // At most the first 50 are replayed. A player whose frames lie beyond them is noticed
            // by his next live frame.
            var pending = _pendingPackets.Take(MostPendingFramesHandled).ToList();
            pending.ForEach(Notice);
            if (pending.Count > 0)
                Log.Info($"[NetworkManager] Обработано {pending.Count} отложенных пакетов после загрузки префабов");
        }
    }

    private void Notice(ObjectHeader frame)
    {
        // The roll's own lock is taken inside this one, never the other way round, so the two
        // cannot deadlock.
        lock (_pendingPacketsLock)
        {
            if (_template is null)
                Postpone(frame);
            else if (frame.CloneIndex == _template.Value.MainIndex && frame.Owner != NetworkGameObject.OwnerHash)
                _roll.Hear(frame);
        }
    }

    private void Postpone(ObjectHeader frame)
    {
        // When the queue is full, the new frame is dropped and the older ones stay.
        if (_pendingPackets.Count >= MostPendingFrames)
        {
            Log.Warning(
                $"[NetworkManager] Очередь отложенных пакетов переполнена! Пропущен networkCloneIndex: {frame.CloneIndex}"
            );
            return;
        }
        _pendingPackets.Enqueue(frame);
        Log.Info($"[NetworkManager] Пакет отложен до загрузки префабов. NetworkCloneIndex: {frame.CloneIndex}");
    }

    private void Spawn(AvatarKey key, int objectId)
    {
        try
        {
            // The template is set by now, because Notice lets nobody into the roll before that.
            var copy = _template!.Value.Build();
            // Registered before the rest of the setup, so if a later step fails, the avatar can
            // still be found and removed.
            var identity = _avatars[key] = copy.Require<NetworkGameObject>();
            (identity.ID, identity.IsMine) = (objectId, false);
            if (copy.GetInChildren<NetworkPosition>() is { } position)
            {
                // A remote copy only receives. The modes are set before the copy is spawned and
                // activated below, so it does not start out sending.
                position.SetupNetworkMode(isReceiving: true, isSending: false);
                Log.Info($"[NetworkManager] NetworkPosition настроен для получения данных: ID {objectId}");
            }
            if (copy.GetInChildren<NetworkAnimation>() is { } animation)
            {
                (animation.IsSending, animation.IsReceiving) = (false, true);
                _animators[key] = animation.Animator;
            }

            copy.Spawn(Object).SetActive(true);
            Log.Info($"[NetworkManager] Создан сетевой игрок: ID {objectId}, Hash: {key}");
        }
        catch (Exception error)
        {
            Log.Error($"[NetworkManager] Ошибка создания сетевого объекта: {error.Message}");
        }
    }

    /// <summary>
    /// Each step tolerates a missing key. Forgetting it in the roll lets a later frame from the
    /// same player queue him again.
    /// </summary>
    private void Remove(AvatarKey key)
    {
        if (_avatars.Remove(key, out var avatar))
            avatar.Object.Destroy();
        _animators.Remove(key);
        _roll.Forget(key);
    }

    /// <summary>
    /// A city may hold many more avatars than the picture shows. Those out of it keep their place and their animation's
    /// values, but their bones are not posed until they come into view.
    /// </summary>
    private void PoseOnlyThoseInView()
    {
        if (Camera.Main is not { } camera)
            return;
        var view = camera.View;
        // Half the picture's height at a depth of one metre. With a field of view of 60 degrees it
        // is tan 30, about 0.577.
        var tall = MathF.Tan(camera.FieldOfView * Scalar.DegreesToRadians / 2);
        foreach (var (key, animator) in _animators)
        {
            if (!_avatars.TryGetValue(key, out var avatar) || avatar.IsDestroyed)
                continue;
            // The avatar's place as the camera sees it, with Z growing ahead of the camera.
            var seen = Vector3.Transform(avatar.Object.Position, view);
            // The visible half-height at that depth, plus the margin. At 10 metres and 60 degrees
            // it is 2.5 + 5.77 = 8.27, and the half-width below is 2.5 + 13.86 = 16.36. Behind the
            // camera depth counts as 0, leaving only the margin.
            var reach = FigureReach + MathF.Max(seen.Z, 0) * tall;
            // Being in view takes all three tests: not more than the margin behind the camera, and
            // within reach both vertically and horizontally.
            animator.IsOutOfView = !(
                seen.Z > -FigureReach
                && MathF.Abs(seen.Y) <= reach
                && MathF.Abs(seen.X) <= FigureReach + MathF.Max(seen.Z, 0) * tall * WidestAspect
            );
        }
    }
}

/*
 * Sends the placement and motion of the player's own avatar at intervals, and plays received
 * motions back on copies. Receive only queues a motion; OnUpdate drains the queue on the main
 * thread, where Take either buffers it or teleports to it. PlayBack then shows the copy slightly
 * in the past, between buffered states, and falls back to Extrapolate from the newest motion when
 * the buffer yields no sample.
 */
using System.Collections.Concurrent;
using Tavro.Engine.Physics;
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Avatars;

/// <summary>Sends the movement of the player's avatar, and reproduces it smoothly on the copies.</summary>
[WireName("Project.Scripts.Network.NetworkPosition")]
public sealed class NetworkPosition : NetworkPacket
{
    /// <summary>Far from every city, and so far that the first state from there is a teleport.</summary>
    public static readonly Vector3 Outside = new(999, 0, 999);

    /// <summary>The share of the way to an extrapolated goal that is covered per second.</summary>
    private const float CatchUpRate = 6;
    private const float ShortestSample = 0.00001f;

    private readonly ConcurrentQueue<Motion> _arrivals = [];
    private readonly MotionBuffer _stateBuffer = new();
    private Motion _newest;
    private float _newestTime;
    private bool _isInTeleportation;

    private Rigidbody? _body;
    private float _lastSendTime;
    private (Vector3 Velocity, Vector3 Acceleration, float Time) _lastSample;

    // Times are real seconds.
    public float SendPosInterval { get; init; } = 0.1f;
    public float BaseInterpolationDelay { get; init; } = 0.1f;
    public float MaxExtrapolationTime { get; init; } = 0.3f;
    public bool EnableInterpolation { get; init; } = true;
    public bool EnableExtrapolation { get; init; } = true;

    /// <summary>In degrees per second.</summary>
    public float RotationSpeed { get; init; } = 720;
    public float SnapDistanceThreshold { get; init; } = 20;

    public void SetupNetworkMode(bool isReceiving, bool isSending)
    {
        (IsReceiving, IsSending) = (isReceiving, isSending);
        var id = Object.GetInParents<NetworkGameObject>()?.ID;
        Log.Info(
            $"[NetworkPosition] Настроены флаги для игрока ID: {id}, IsReceiving: {isReceiving}, IsSending: {isSending}"
        );
    }

    /// <summary>
    /// Queue and buffer are emptied so that no older motion brings the avatar back, and the newest
    /// position moves too, because Extrapolate steers towards it.
    /// </summary>
    public void MoveOutside()
    {
        Log.Info("[NetworkPosition] Переносим игрока из поля видимости");
        _arrivals.Clear();
        _stateBuffer.Clear();
        _newest = _newest with { Position = Object.Position = Outside };
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _body = IsSending ? Object.GetInParents<Rigidbody>() : null;
        _lastSendTime = Time.RealNow;
        _newest = _newest with { Position = Object.Position, Rotation = Object.Rotation };
    }

    protected override void OnUpdate()
    {
        if (NetworkGameObject is { IsMine: true } && Time.RealNow - _lastSendTime >= SendPosInterval)
        {
            _lastSendTime = Time.RealNow;
            SendWorld();
        }

        while (_arrivals.TryDequeue(out var motion))
            Take(motion);
        // A teleport in the loop above has already placed the object and emptied the buffer, so
        // playback is skipped for this one frame.
        if (_isInTeleportation)
            _isInTeleportation = false;
        else if (IsReceiving)
            PlayBack();
    }

    protected override void Collect(FrameWriter payload)
    {
        var (velocity, spin) = _body is null ? default : (_body.Velocity, _body.AngularVelocity);
        // Acceleration is the change in velocity since the last send: from 2 to 3 in 0.1 s gives
        // 10. The first sample has no predecessor (its time is 0), and a tiny interval would blow
        // the quotient up, so both keep the previous acceleration.
        var elapsed = Time.RealNow - _lastSample.Time;
        var canEstimate = elapsed > ShortestSample && _lastSample.Time > 0;
        var acceleration = canEstimate ? (velocity - _lastSample.Velocity) / elapsed : _lastSample.Acceleration;
        _lastSample = (velocity, acceleration, Time.RealNow);
        payload.Write(new Motion(Object.Position, Object.Rotation, velocity, spin, acceleration));
    }

    protected override void Receive(FrameReader payload)
    {
        // An unsound motion is dropped here, before it can reach the buffer or the object's
        // placement.
        if (payload.Read<Motion>() is { IsSound: true } motion)
            _arrivals.Enqueue(motion);
    }

    private void Take(Motion motion)
    {
        (_newest, _newestTime) = (motion, Time.RealNow);
        // The distance is measured from where the copy is shown now, not from the last received
        // state. Beyond the threshold the old states are discarded, since blending from them would
        // slide the copy across the gap.
        var distance = Vector3.Distance(Object.Position, motion.Position);
        if (distance <= SnapDistanceThreshold)
        {
            _stateBuffer.Add(motion, Time.RealNow);
            return;
        }

        Object.SetPlacement(motion.Position, motion.Rotation);
        _stateBuffer.Clear();
        _isInTeleportation = true;
        Log.Info($"[NetworkPosition] TELEPORT detected. Dist={distance:F1}");
    }

    private void PlayBack()
    {
        // With the default delay at time 100 this asks for the state at 99.9, so that a later
        // state has usually arrived to blend towards. The buffer can ask for a longer delay, never
        // a shorter one.
        var renderTime = Time.RealNow - MathF.Max(BaseInterpolationDelay, _stateBuffer.SafeDelay);
        _stateBuffer.Trim(renderTime);
        if (EnableInterpolation && _stateBuffer.Sample(renderTime) is var (position, rotation))
            Object.SetPlacement(position, rotation);
        else
            Extrapolate(MathF.Min(Time.RealNow - _newestTime, MaxExtrapolationTime));
    }

    private void Extrapolate(float seconds)
    {
        var goal = _newest.Position;
        // Velocity 2 and acceleration 4 over 0.3 s add 0.6 + 0.18 = 0.78. The caller caps the
        // seconds, so a silent sender's copy stops drifting.
        if (EnableExtrapolation)
            goal += _newest.Velocity * seconds + _newest.Acceleration * (seconds * seconds / 2);
        // At 60 frames per second this covers a tenth of the remaining way each frame; the clamp
        // keeps a long frame from overshooting.
        Object.Position = Vector3.Lerp(Object.Position, goal, Scalar.Clamp01(Time.Delta * CatchUpRate));

        if (_newest.AngularVelocity == Vector3.Zero)
            return;
        var turn = Quaternion.Euler(_newest.AngularVelocity * (Scalar.RadiansToDegrees * seconds));
        Object.Rotation = Object.Rotation.RotateTowards(turn * _newest.Rotation, RotationSpeed * Time.Delta);
    }

    /// <summary>A received motion, and the real time at which the main thread took it.</summary>
    public readonly record struct State(float Time, Motion Motion);
}

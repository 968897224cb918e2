using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Online.Sessions;
using Tavro.Engine.Animation;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;
using static Tavro.Boxing.Fight.Animation.PlayerAnimationsEnum;

namespace Tavro.Boxing.Online.Fighters;

/// <summary>Sends each animation that the player's fighter begins, and his guard while he holds it. A copy replays both.</summary>
[WireName("_Scripts.Network.UDP.Animation.UDPPacketControllerAnimation")]
public sealed class UDPPacketControllerAnimation : FighterPacket
{
    private const float SendInterval = 0.1f;

    /// <summary>A state is sent every frame until it has played this share of itself, in case a frame is lost.</summary>
    private const float FreshShare = 0.05f;
    private const float LongestPrediction = 0.5f;
    private const float AccelerationThreshold = 0.125f;
    private const float StanceShareEachFrame = 0.1f;

    private static readonly int BlockX = Animator.Hash(PlayerAnimationHandler.BlockX);
    private static readonly int BlockY = Animator.Hash(PlayerAnimationHandler.BlockY);

    private readonly StanceEstimate _estimate = new();
    private AnimationCue? _cueToSend;
    private (int Hash, float NormalizedTime) _lastSent;
    private float _lastSendTime;
    private (Stance Stance, long Time) _received;

    /// <summary>Shows an onlooker's figure in a state, with its guard at that stance.</summary>
    public void SetAnimationValues(int hash, long packetTime, float bX, float bY)
    {
        var handler = Player.AnimationHandler;
        if (handler.Animator is not { } animator)
            return;

        // An onlooker's frames carry no clip length, and name a held guard ten times a second.
        if (hash != (int)Blocking || !handler.IsPlaying(Blocking))
            handler.SetReceivedAnimationHash(hash, clipLength: 1);
        _received = (new Stance { Position = new(bX, bY) }, packetTime);
        SetStance(animator, _received.Stance.Position);
    }

    protected override void OnUpdate()
    {
        if (!IsReceiving || Player.AnimationHandler.Animator is not { } animator)
            return;

        var (stance, time) = _received;
        var ahead = Math.Clamp((TimeSync.FightTimeMs - time) / 1000f, 0, LongestPrediction);
        var predicted = stance.Position + stance.Velocity * ahead;
        if (MathF.Max(MathF.Abs(stance.Acceleration.X), MathF.Abs(stance.Acceleration.Y)) >= AccelerationThreshold)
            predicted += stance.Acceleration * (ahead * ahead / 2);
        SetStance(animator, Vector2.Lerp(StanceOf(animator), predicted, StanceShareEachFrame));
    }

    // After animation, so that a punch leaves in the frame in which it is thrown.
    protected override void OnLateUpdate()
    {
        if (!IsSending || Player.AnimationHandler.Animator?.GetCurrentState() is not { } state)
            return;

        // On a slow machine a repeated punch may be past its fresh share when it is first seen.
        var isFresh =
            state.Id != _lastSent.Hash || state.NormalizedTime < MathF.Max(FreshShare, _lastSent.NormalizedTime);
        _lastSent = (state.Id, state.NormalizedTime);
        if (isFresh && !IsBanned(state.Id))
        {
            _cueToSend = new AnimationCue(state.NormalizedTime, state.Length, state.Id, state.Speed);
            SendToMatch();
        }
        else if (state.Id == (int)Blocking && Time.RealNow - _lastSendTime >= SendInterval)
        {
            (_cueToSend, _lastSendTime) = (null, Time.RealNow);
            SendToMatch();
        }
    }

    protected override void Collect(FrameWriter payload)
    {
        var position = StanceOf(Player.AnimationHandler.Animator!);
        var (velocity, acceleration) = _estimate.Sample(position, Time.RealNow);
        var flags = _cueToSend is null ? default : Stance.FlagAnim;
        payload.Write(new Stance(flags, position, velocity, acceleration, (byte)Player.PlayerBlock.CurrentBlock));
        if (_cueToSend is { } cue)
            payload.Write(cue);
    }

    protected override void Receive(FrameReader payload)
    {
        var (stance, time) = (payload.Read<Stance>(), PacketTime);
        AnimationCue? cue = stance.HasCue ? payload.Read<AnimationCue>() : null;
        if (!stance.IsSound || cue is { } sent && !IsPlayable(sent))
            return;

        OnMainThread(() =>
        {
            _received = (stance, time);
            if (cue is var (_, clipLength, hash, _))
                Player.AnimationHandler.SetReceivedAnimationHash(hash, clipLength);
        });
    }

    /// <summary>The copy plays these by itself, from the outcome of the punch.</summary>
    private static bool IsBanned(int hash) =>
        (PlayerAnimationsEnum)hash
            is Hit_Hook_RD
                or Hit_Hook_RU
                or Hit_Hook_LD
                or Hit_Hook_LU
                or Hit_Jab_D
                or Hit_Jab_U
                or Hit_Uppercut;

    private static bool IsPlayable(AnimationCue cue) =>
        cue is { IsSound: true, ClipLength: > 0 } && Enum.IsDefined((PlayerAnimationsEnum)cue.Hash);

    private static Vector2 StanceOf(Animator animator) => new(animator.GetFloat(BlockX), animator.GetFloat(BlockY));

    private static void SetStance(Animator animator, Vector2 stance)
    {
        animator.SetFloat(BlockX, Math.Clamp(stance.X, -1, 1));
        animator.SetFloat(BlockY, Math.Clamp(stance.Y, -1, 1));
    }
}

/*
 * Checks how frames make, move, name and remove the avatars of other players, and how animator
 * parameters and server-made objects travel. A test builds a frame with At or State, passes it to
 * Deliver, which returns once the game has handled it and run a frame, then reads the scene or the
 * bytes from Sent. The constructor registers the avatar template before any frame can need it.
 */
using Tavro.Boxing.Content.Templates.Online;
using Tavro.Boxing.Online;
using Tavro.Boxing.Online.Avatars;
using Tavro.Engine.Animation;
using Tavro.Engine.Animation.Clips;
using Tavro.Engine.Animation.States;
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;
using Motion = Tavro.Protocol.Cities.Motion;

namespace Tavro.Boxing.Tests.Online;

public sealed class AvatarTests : NetworkTest
{
    private const int Id = 7;

    private readonly NetworkManager _manager = new();

    public AvatarTests()
    {
        Loop.Assets.AddTemplate(NetworkManager.AvatarTemplateKey, RemoteAvatar.Build);
        _manager.OnNode("Players").Spawn();
    }

    [Fact]
    public void An_avatar_comes_with_its_owners_first_frame_and_goes_with_his_goodbye_or_his_silence()
    {
        Deliver(At(Vector3.Zero));
        // A skin frame alone makes avatar 8. The next three make none: 9 has the fighter clone
        // index, 10 this game's own owner hash, and 11 is only a removal.
        Deliver(State(PacketType.AvatarSkin, 8, owner: 6).Write(1));
        Deliver(State(PacketType.AvatarSkin, 9, owner: 7, clone: CloneIndexes.Fighter).Write(1));
        Deliver(State(PacketType.AvatarSkin, 10, owner: NetworkGameObject.OwnerHash).Write(1));
        Deliver(State(PacketType.AvatarRemoval, 11, owner: 8));
        Assert.Equal([7, 8], _manager.Avatars.Select(avatar => avatar.ID));

        Deliver(State(PacketType.AvatarRemoval, 8, owner: 6));
        // Silence is bounded from both sides: avatar 7 still stands after 9.5 seconds without a
        // frame and is gone one second later.
        RunSeconds(9.5f);
        Assert.Equal([7], _manager.Avatars.Select(avatar => avatar.ID));
        RunSeconds(1);
        Assert.Empty(Find.All<NetworkPosition>());
    }

    [Fact]
    public void A_copy_follows_smoothly_snaps_to_a_far_place_and_ignores_nonsense()
    {
        var copy = Copy();
        Deliver(At(Vector3.Zero));
        List<float> path = [];
        for (var step = 1; step <= 20; step++)
        {
            Deliver(At(new Vector3(step * 0.3f, 0, 0), speed: 3));
            // Deliver has already run the first of the six frames, so the loop runs only five
            // more, and each step of 0.3 gives six samples.
            for (var frame = 0; frame < 6; frame++, RunFrames(frame < 6 ? 1 : 0))
                path.Add(copy.Position.X);
        }
        // The first 30 samples, five updates, are left for playback to settle; then each frame
        // must advance by speed times frame time.
        Assert.All(
            path.Skip(30).Zip(path.Skip(31), (from, to) => to - from),
            stride => Assert.Equal(3 * FrameSeconds, stride, 0.005f)
        );

        Deliver(At(new Vector3(float.NaN, 0, 0)));
        Deliver(At(new Vector3(6, 0, 0), speed: float.PositiveInfinity));
        RunSeconds(2);
        // Both bad frames are dropped whole, so the last good one, x = 6 at speed 3, still counts.
        // The copy runs on for 0.3 seconds' worth and rests at 6.9.
        Assert.Equal(6 + 3 * 0.3f, copy.Position.X, 0.01f);

        Deliver(At(new Vector3(28, 0, 0)));
        Assert.Equal(28, copy.Position.X);
    }

    [Theory]
    [InlineData(0.1f, 0.1f, 0.1f)]
    [InlineData(0.1f, 0.3f, 0.4f)]
    public void The_playback_delay_grows_with_jitter(float gap, float otherGap, float delay)
    {
        var buffer = new MotionBuffer();
        // The integer division makes the gaps alternate: 0.1 and 0.3 give the times 0, 0.1, 0.4,
        // 0.5, 0.8. The mean gap is 0.2, yet the delay must reach 0.4, while even gaps of 0.1 need
        // only 0.1.
        for (var i = 0; i < 20; i++)
            buffer.Add(default, i / 2 * (gap + otherGap) + i % 2 * gap);
        Assert.Equal(delay, buffer.SafeDelay, 0.001f);
    }

    [Fact]
    public void A_copy_asks_for_its_name_until_it_has_one_and_shows_it()
    {
        var user = Copy().Require<RemoteUserInfo>();
        RunSeconds(2.5f);
        Assert.Equal(["2C5E1CE5B90700000000", "2C5E1CE5B90700000000"], Sent());

        // The request held ID 7 as 07000000, low byte first; the reply adds 42 as 2A000000, then
        // the length 3 and the letters of Ann.
        Deliver(Raw("01 5E1CE5B9 07000000 00 2A000000 03000000 416E6E"));
        RunSeconds(2.5f);
        Assert.Empty(Sent());
        Assert.Equal((42, "Ann"), (user.DBID, user.Object.Require<NamePlate>().Name.Text));
    }

    [Fact]
    public void Animator_parameters_travel_in_their_order_and_sending_allocates_nothing()
    {
        var (sender, receiver) = (Puppet(isSending: true), Puppet(isSending: false));
        sender.SetTrigger("Wave");
        sender.SetFloat("Speed", 2);
        sender.SetInteger("Mood", -2);
        RunFrames();
        // The payload follows the order of the state machine's parameters, not of the calls: Wave
        // set, Speed 2, Mood -2, Glad unset.
        Assert.Equal(["01" + "00000040" + "FEFFFFFF" + "00"], Sent(PacketType.AvatarAnimation));

        Deliver(State(PacketType.AvatarAnimation, Id, clone: 0).Write(false).Write(3f).Write(4).Write(true));
        // NaN spoils the whole frame, so Mood stays 4 although the 5 is valid by itself.
        Deliver(State(PacketType.AvatarAnimation, Id, clone: 0).Write(false).Write(float.NaN).Write(5).Write(true));
        Assert.Equal((3, 4, true), (receiver.GetFloat("Speed"), receiver.GetInteger("Mood"), receiver.GetBool("Glad")));

        sender.Object.With(new NetworkPosition { IsSending = true }, new NetworkSkin { IsSending = true });
        // One-time allocations must be over before the count starts; the counter covers this
        // thread alone.
        RunSeconds(1.5f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_server_spawns_an_object_once_and_destroys_it()
    {
        Loop.Assets.AddTemplate("Crate", () => Node("Crate"));
        var parent = new NetworkObjectManager().OnNode("Objects").Spawn().Object;
        FrameWriter Command(NetworkObjectAction action) =>
            Event(PacketType.ServerObject).Write(action).Write(3).Write("Crate").Write(0).Write((short)0);

        Deliver(Command(NetworkObjectAction.Spawn));
        Deliver(Command(NetworkObjectAction.Spawn));
        RunFrames(3);
        Assert.Equal("NetObj_3", Assert.Single(parent.Children).Name);
        Deliver(Command(NetworkObjectAction.Destroy));
        Assert.Empty(parent.Children);
    }

    private static Animator Puppet(bool isSending)
    {
        var animator = new Animator(
            new StateMachine(
                [
                    new("Wave", AnimatorParameterType.Trigger),
                    new("Speed"),
                    new("Mood", AnimatorParameterType.Int),
                    new("Glad", AnimatorParameterType.Bool),
                ],
                new AnimatorLayer(new AnimatorState("Still", new AnimationClip("Still", 1, [])))
            )
        );
        var packet = new NetworkAnimation
        {
            Animator = animator,
            IsSending = isSending,
            IsReceiving = !isSending,
        };
        Node("Puppet", animator, new NetworkGameObject { ID = Id, IsMine = isSending }, packet).Spawn();
        return animator;
    }

    private FrameWriter At(Vector3 position, float speed = 0) =>
        State(PacketType.AvatarPosition, Id)
            .Write(new Motion(position, Quaternion.Identity, Vector3.UnitX * speed, default, default));

    /// <summary>
    /// Waits for the avatar, as it may take more frames to appear than the one Deliver runs.
    /// </summary>
    private SceneObject Copy()
    {
        Deliver(At(Vector3.Zero));
        RunUntil(() => _manager.Avatars.Count > 0);
        return _manager.Avatars.Single().Object;
    }
}

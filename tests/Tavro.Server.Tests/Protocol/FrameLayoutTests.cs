/*
 * Checks the wire layout of the shared frame records against bytes spelled out in hex.
 * AssertLayout covers the fixed-size records: it writes one and compares the bytes, then reads the
 * same bytes back into an equal record. Records with strings vary in length, so they go through
 * their own WriteTo and Read, and the remaining tests cover input and buffers that are too short.
 * Spaces in the hex only set fields apart and are removed before use.
 */
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;

namespace Tavro.Server.Tests.Protocol;

/// <summary>Game and server share these records, so only bytes written out by hand can show a mistake in one.</summary>
public sealed class FrameLayoutTests
{
    // The floats 1 to 16.
    private static readonly string[] F =
    [
        "",
        "0000803F",
        "00000040",
        "00004040",
        "00008040",
        "0000A040",
        "0000C040",
        "0000E040",
        "00000041",
        "00001041",
        "00002041",
        "00003041",
        "00004041",
        "00005041",
        "00006041",
        "00007041",
        "00008041",
    ];

    [Fact]
    public void Headers_lie_unaligned_and_little_endian()
    {
        // The fields follow each other without padding, which makes this header 1+4+1+4+4+8+4 = 26
        // bytes. Each number starts with its low byte, so 0x11223344 becomes 44 33 22 11.
        AssertLayout(
            new ObjectHeader(FrameKind.ObjectState, -1, 3, PacketType.Hit, 0x11223344, 0x0102030405060708, 9),
            "00 FFFFFFFF 03 3CF0DEFC 44332211 0807060504030201 09000000"
        );
        AssertLayout(EventHeader.Of(PacketType.BattleResult, wantsAck: true), "21 EB0BC3BF 01");
        AssertLayout(
            new ObjectEventHeader(FrameKind.ObjectRequest, PacketType.UserInfo, 258, false),
            "2C 5E1CE5B9 02010000 00"
        );
        AssertLayout(
            new ObjectEventHeader(FrameKind.ObjectReply, PacketType.UserInfo, 258, true),
            "01 5E1CE5B9 02010000 01"
        );
    }

    [Fact]
    public void City_payloads_keep_their_order()
    {
        // The empty entry F[0] makes F[n] the float n and adds nothing to the joined text, so the
        // floats 1 to 16 fill the record in field order, 3+4+3+3+3.
        AssertLayout(
            new Motion(new(1, 2, 3), new(4, 5, 6, 7), new(8, 9, 10), new(11, 12, 13), new(14, 15, 16)),
            string.Concat(F)
        );
        // A bool takes one byte, as in this claim, whereas Started in the ring notice takes four.
        AssertLayout(new CornerClaim(IsTaken: true, Ring: 61, IsSecond: false), "01 3D000000 00");
        AssertLayout(new Countdown(Counter: 3, Room: 61), "03000000 3D000000");
        AssertLayout(new RingFightNotice(Started: 1, Ring: 61), "01000000 3D000000");
        AssertLayout(new SpectatorPose(AnimationHash: 7, new(1, 2)), $"07000000 {F[1]} {F[2]}");
    }

    [Fact]
    public void Fight_payloads_keep_their_order()
    {
        AssertLayout(new MatchSearch(IsRanked: false, IsSearching: true), "00 01");
        AssertLayout(new ArenaReadiness(ChampionId: 4, MatchId: 1000), "04000000 E8030000");
        AssertLayout(new Vitals(SuperPunch: 1, Health: 2, Knockdown: 3), F[1] + F[2] + F[3]);
        AssertLayout(new KnockdownReport(Count: 1, MatchId: 1000), "01000000 E8030000");
        AssertLayout(new KnockdownCall(Whose.Opponent, Count: 2), "FFFFFFFF 02000000");
        // The end of a range is exclusive, so F[1..7] gives the floats 1 to 6. The first and last
        // fields are single bytes, and 99 is 0x63.
        AssertLayout(
            new Stance(1, Position: new(1, 2), Velocity: new(3, 4), Acceleration: new(5, 6), 99),
            $"01 {string.Concat(F[1..7])} 63"
        );
        AssertLayout(
            new AnimationCue(NormalizedTime: 1, ClipLength: 2, Hash: 7, Speed: 3),
            $"{F[1]} {F[2]} 07000000 {F[3]}"
        );
        // Each one-byte field gets a different value, so two swapped fields would change the
        // bytes.
        AssertLayout(
            new PunchOutcome(
                IsHit: new(1),
                IsCritical: new(2),
                IsBlockBreak: new(3),
                IsBlocked: new(4),
                IsMiss: new(5),
                IsDodge: new(6)
            ),
            "01 02 03 04 05 06"
        );
        AssertLayout(
            new BattleResult(
                Verdict.Loss,
                Finish.Clock,
                DeltaGold: 3,
                DeltaExp: 4,
                DeltaRating: 5,
                Gold: 6,
                Exp: 7,
                Rating: 8
            ),
            "FFFFFFFF 02000000 03000000 04000000 05000000 06000000 07000000 08000000"
        );
        // The record takes 69 bytes: two single bytes, six floats, two bools, six floats, a bool,
        // three integers and a float.
        AssertLayout(
            new AttackRecord
            {
                Direction = 3,
                Type = 1,
                Modifier = 1,
                StaminaCost = 2,
                Accuracy = 3,
                Speed = 4,
                Cooldown = 5,
                StunDuration = 6,
                IsCrit = true,
                IsInterrupt = false,
                KnockdownPoint = 7,
                KnockdownPointInBlock = 8,
                KnockdownMultiplier = 9,
                SuperPunchPoint = 10,
                FadeTime = 11,
                AnimationSpeed = 12,
                IsSuper = true,
                SuperAttackAnimHash = 5,
                SuperHitAnimHash = 6,
                SuperBaffID = 7,
                SuperAttackCooldown = 13,
            },
            $"03 01 {string.Concat(F[1..7])} 01 00 {string.Concat(F[7..13])} 01 05000000 06000000 07000000 {F[13]}"
        );
    }

    [Fact]
    public void Records_with_strings_count_bytes_and_not_letters()
    {
        var card = new OpponentCard(
            "Ян",
            Victories: 1,
            Losses: 2,
            KnockoutVictories: 3,
            RankId: 4,
            RankDivision: 5,
            ""
        );
        // Each Cyrillic letter takes two bytes in UTF-8, so the length before the two-letter name
        // is 4.
        var cardBytes = Bytes("04000000 D0AFD0BD 01000000 02000000 03000000 04000000 05000000 00000000");
        Assert.Equal(cardBytes, card.WriteTo(new FrameWriter()).Written);
        // The writer starts with room for the id alone and has to grow to the nine bytes of this
        // record.
        Assert.Equal(Bytes("07000000 01000000 41"), new UserInfo(7, "A").WriteTo(new FrameWriter(4)).Written);

        // Three records lie back to back, so a read that takes a byte too many or too few spoils
        // the next one. The reader is passed by ref to carry its position along.
        var reader = new FrameReader([
            .. cardBytes,
            .. Bytes("07000000 01000000 41  03 09000000 01000000 4B 08000000 01 02"),
        ]);
        Assert.Equal(card, OpponentCard.Read(ref reader));
        Assert.Equal(new UserInfo(7, "A"), UserInfo.Read(ref reader));
        Assert.Equal(
            new NetworkObjectPacket(
                NetworkObjectAction.Transfer,
                9,
                "K",
                OwnerId: 8,
                Transferable: true,
                RequestOnly: false
            ),
            NetworkObjectPacket.Read(ref reader)
        );
    }

    /// <summary>
    /// With two bytes the length itself cannot be read, and the index stays at 0. Once the length
    /// is read the index rests behind it at 4, both when five bytes are promised and one is there
    /// and when the length is -1.
    /// </summary>
    [Theory]
    [InlineData("0500", 0, "Buffer too small to read string length.")]
    [InlineData(
        "05000000 41",
        4,
        "Buffer too small to read string data. (05-00-00-00-41) Buffer size=5, index=4, expected length=5"
    )]
    [InlineData(
        "FFFFFFFF",
        4,
        "Buffer too small to read string data. (FF-FF-FF-FF) Buffer size=4, index=4, expected length=-1"
    )]
    public void A_string_that_does_not_fit_is_an_error(string datagram, int indexAfter, string message)
    {
        var index = 0;
        var error = Assert.Throws<InvalidOperationException>(() =>
            BVByteUnsafe.DeserializeString(Bytes(datagram), ref index)
        );
        Assert.Equal((message, indexAfter), (error.Message, index));
    }

    [Fact]
    public void A_field_is_checked_over_its_whole_width_and_any_byte_but_zero_is_true()
    {
        // Three bytes hold no whole int, neither for reading nor for beginning a frame in a writer
        // of that capacity.
        Assert.Throws<EndOfStreamException>(() => new FrameReader([1, 2, 3]).Read<int>());
        Assert.Throws<ArgumentOutOfRangeException>(() => new FrameWriter(capacity: 3).Begin(1));
        // The byte 2 goes in and 01 comes out, so true has a single form when written.
        Assert.Equal(Bytes("01"), new FrameWriter().Begin(new FrameReader([2]).Read<bool>()).Written);
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    /// <summary>
    /// The constraint keeps out types that hold references, so records with strings cannot be
    /// checked here.
    /// </summary>
    private static void AssertLayout<T>(T record, string hex)
        where T : unmanaged
    {
        Assert.Equal(hex.Replace(" ", ""), Convert.ToHexString(new FrameWriter().Begin(record).Written));
        Assert.Equal(record, new FrameReader(Bytes(hex)).Read<T>());
    }
}

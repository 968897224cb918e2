/*
 * Plays a ranked online fight in which the test speaks for both the server and the opponent. The
 * constructor builds the fight, sets its mode and match before Init, and takes it to the gameplay
 * phase; Begin then sends the server's combat start. From there Theirs and Cue shape the
 * opponent's frames, Deliver brings them in, and the tests compare the state of Own and Copy or
 * the payloads sent back.
 */
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Content.Templates.Fights;
using Tavro.Boxing.Content.Templates.Online;
using Tavro.Boxing.Content.Tuning;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Fight.Knockdowns;
using Tavro.Boxing.Online;
using Tavro.Boxing.Online.Fighters;
using Tavro.Engine.Storage;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;

namespace Tavro.Boxing.Tests.Online;

public sealed class FighterTests : NetworkTest
{
    private const int OpponentsBoxer = 2;

    private readonly FightSystemManager _fight;

    public FighterTests()
    {
        _fight = FightService.Build().Spawn().Require<FightSystemManager>();
        (_fight.FightMode, _fight.IsMultiplayerMode, _fight.MatchId) = (FightMode.Ranked, true, 1000);
        _fight.Init();
        RunSeconds(5);
        _fight.EnterGameplayPhase();
    }

    /// <summary>
    /// Own and Copy can be read only once the fight has its fighters. SureJab raises the accuracy
    /// to 500 so that the punch can be relied on to land; the with expression changes a copy, not
    /// the tuning.
    /// </summary>
    private PlayerEntity Own => _fight.PlayerEntity!;
    private PlayerEntity Copy => _fight.EnemyEntity!;
    private static AttackRecord SureJab =>
        HitPacketController.RecordOf(AttackTuning.Attacks.LeftJab.AttackActionData) with
        {
            Accuracy = 500,
        };

    public override void Dispose()
    {
        // The match is static state and would otherwise stay set for the next test.
        NetworkPacket.FightMatch = ObjectHeader.NoRoom;
        base.Dispose();
    }

    [Fact]
    public void Readiness_names_the_real_boxer_until_the_server_answers_with_the_opponents()
    {
        RunSeconds(0.4f);
        Assert.Equal(Enumerable.Repeat(Hex(PlayerProperties.CharacterID) + Hex(1000), 2), Sent(PacketType.ArenaReady));

        // 77 is no known boxer, so the start is refused and the copy's body stays hidden; the
        // valid start in Begin must still work afterwards.
        Deliver(Event(PacketType.CombatStart).Write(77));
        Assert.Equal((false, false), (_fight.IsFightStart, Copy.CurrentBody!.IsActive));
        Begin();
        Assert.True(Copy.CurrentBody.IsActive);
        RunSeconds(1);
        Assert.Empty(Sent(PacketType.ArenaReady));
        Assert.Equal(ChampionStats.All[OpponentsBoxer].StatsData.AttackPower, Copy.PlayerCurrentStats!.AttackPower);
    }

    [Fact]
    public void A_punch_lands_once_at_the_copys_hit_frame_and_its_outcome_is_sent_back()
    {
        Begin();
        // The record does no damage by itself. The cue that follows starts the punch, which lands
        // later in its animation, so health is still full one frame on.
        Deliver(Theirs(PacketType.Hit).Write(SureJab));
        Deliver(Cue(PlayerAnimationsEnum.LeftJabTop));
        Assert.Equal(Own.Health.MaxHealth, Own.Health.CurrentHealth);

        // A light hit of ours lands meanwhile, which breaks off no punch.
        Own.CombatSystem.SendAttackDataToOpponent(AttackTuning.Attacks.LeftJab.AttackActionData);
        Deliver(Theirs(PacketType.HitReaction).Write(new PunchOutcome { IsHit = true }));
        RunSeconds(1);
        var health = Own.Health.CurrentHealth;
        Assert.True(health < Own.Health.MaxHealth);

        // The same animation without a new record does no harm, since the first punch has used the
        // record up; one outcome in all is sent.
        Deliver(Cue(PlayerAnimationsEnum.LeftJabTop));
        RunSeconds(1);
        Assert.Equal(health, Own.Health.CurrentHealth);
        Assert.StartsWith("01", Assert.Single(Sent(PacketType.HitReaction)));
    }

    [Fact]
    public void Numbers_that_are_not_finite_and_unknown_ids_are_dropped()
    {
        Begin();
        // Super points come first and health second: 0.5 and 0.25 leave half the points and a
        // quarter of the health. The next frame holds one NaN and is dropped whole, or the points
        // would be full.
        Deliver(Theirs(PacketType.Vitals).Write(new Vitals(0.5f, 0.25f, 0)));
        Deliver(Theirs(PacketType.Vitals).Write(new Vitals(1, float.NaN, 1)));
        // Each record has one bad value, an infinite modifier, an unknown direction or an unknown
        // super animation, so that no check can hide behind another.
        Deliver(Theirs(PacketType.Hit).Write(SureJab with { Modifier = float.PositiveInfinity }));
        Deliver(Theirs(PacketType.Hit).Write(SureJab with { Direction = 42 }));
        Deliver(Theirs(PacketType.Hit).Write(SureJab with { IsSuper = true, SuperHitAnimHash = 1 }));
        Deliver(Cue((PlayerAnimationsEnum)1));

        Assert.Equal(Copy.Health.MaxHealth / 4, Copy.Health.CurrentHealth);
        Assert.Equal(Copy.SuperPunch.MaxPoints / 2, Copy.SuperPunch.CurrentPoints);
        Assert.Null(Own.DamageController.LastAttackData);
        Assert.Equal(0, Copy.AnimationHandler.TargetAnimationHash);
    }

    [Fact]
    public void A_repeated_punch_is_sent_again_a_guard_ten_times_a_second_and_a_hit_reaction_never()
    {
        Begin();
        // Empties what was sent before, starts the state, advances the loop and counts the
        // payloads that hold the state's number in hexadecimal.
        int CuesOf(PlayerAnimationsEnum state, float seconds)
        {
            Sent();
            Own.AnimationHandler.SetAnimationHash((int)state, 1);
            Loop.Step(seconds);
            return Sent(PacketType.FighterAnimation).Count(payload => payload.Contains(Hex(state)));
        }

        Assert.Equal(1, CuesOf(PlayerAnimationsEnum.LeftJabTop, 0.2f));
        Assert.Equal(1, CuesOf(PlayerAnimationsEnum.LeftJabTop, 0.1f));
        Assert.Equal(0, CuesOf(PlayerAnimationsEnum.Hit_Jab_U, 0.01f));

        CuesOf(PlayerAnimationsEnum.Blocking, 0.3f);
        RunSeconds(1);
        // Only payloads of 26 bytes, two digits each, are counted. The range allows for where the
        // second falls between two sends.
        Assert.InRange(Sent(PacketType.FighterAnimation).Count(payload => payload.Length == 26 * 2), 8, 10);
    }

    [Fact]
    public void Every_numbered_state_started_by_its_id_is_sent_to_the_copy_which_plays_it_but_the_hit_reactions()
    {
        Begin();
        List<string> unplayed = [];
        // Walking the enum brings a newly added state under the test by itself. States the copy
        // fails to play are gathered so that one failure names them all.
        foreach (var state in Enum.GetValues<PlayerAnimationsEnum>())
        {
            Sent();
            Own.AnimationHandler.SetAnimationName(state);
            Loop.Step(0.02f);
            var isSent = Sent(PacketType.FighterAnimation).Any(payload => payload.Contains(Hex(state)));
            // The copy plays its hit reactions from the outcome of the punch.
            var isHitReaction = $"{state}".StartsWith("Hit_", StringComparison.Ordinal);
            Assert.True(isSent != isHitReaction, $"{state} is {(isSent ? "" : "not ")}sent.");

            Deliver(Cue(state));
            if (isSent && !Copy.AnimationHandler.IsPlaying(state))
                unplayed.Add($"{state}");
        }
        Assert.Empty(unplayed);
    }

    [Fact]
    public void Sending_allocates_nothing()
    {
        Begin();
        Own.AnimationHandler.SetAnimationHash((int)PlayerAnimationsEnum.Blocking, 1);
        RunSeconds(1);
        var senders = Own
            .Object.GetAllInChildren<NetworkPacket>()
            .FindAll(packet => packet is not HitReactionPacketController);
        // A first round lets one-time allocations happen before the count. The measured loop is a
        // foreach, which needs no delegate as ForEach does.
        senders.ForEach(packet => packet.SendFight());

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var packet in senders)
            packet.SendFight();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_copy_is_down_from_the_servers_count_to_its_restore()
    {
        Begin();
        var knockdown = Event(PacketType.KnockdownCall).Write(new KnockdownCall(Whose.Opponent, 1));
        Deliver(knockdown);
        Assert.True(Copy.IsInKnockdown);

        Deliver(Event(PacketType.GetUpCall).Write(Whose.Opponent));
        RunSeconds(1.3f);
        // The call repeats count 1 after the copy has risen; it must pass for an old one, so the
        // copy stays up and the counter stays at 1.
        Deliver(knockdown);
        Assert.Equal((false, 1), (Copy.IsInKnockdown.Value, Copy.KnockdownCounter.Count));
    }

    [Fact]
    public void The_player_asks_to_get_up_until_he_is_allowed_to_and_then_does()
    {
        Begin();
        Own.Health.Death();
        _fight.Object.Require<TapRecoveryGame>().EndGame(success: true);
        RunSeconds(0.6f);
        // Winning the tapping game does not raise the player; it starts the requests, three of
        // them within 0.6 seconds.
        Assert.Equal(3, Sent(PacketType.GetUpRequest).Count);

        Deliver(Event(PacketType.GetUpCall).Write(Whose.Player));
        Assert.True(Own.AnimationHandler.IsPlaying(PlayerAnimationsEnum.Knockdown_GetUp));
        RunSeconds(1.3f);
        Assert.False(Own.IsInKnockdown);
        Assert.Empty(Sent(PacketType.GetUpRequest));
    }

    /// <summary>
    /// Result 5 gives no status, and reason 7 shows as TKO. An unpaid reason needs both no gold and
    /// a cause: reason 3 gives Forfeit and 1 gives TooShort, while the timed draw without gold
    /// gives None.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 30, BattleStatus.Won, BattleOverReason.KO, UnpaidReason.None)]
    [InlineData(0, 2, 0, BattleStatus.Draw, BattleOverReason.Timer, UnpaidReason.None)]
    [InlineData(-1, 7, 30, BattleStatus.Lost, BattleOverReason.TKO, UnpaidReason.None)]
    [InlineData(5, 1, 30, BattleStatus.None, BattleOverReason.TKO, UnpaidReason.None)]
    [InlineData(1, 3, 0, BattleStatus.Won, BattleOverReason.TKO, UnpaidReason.Forfeit)]
    [InlineData(-1, 1, 0, BattleStatus.Lost, BattleOverReason.TKO, UnpaidReason.TooShort)]
    public void The_servers_result_ends_the_fight_and_says_why_it_paid_nothing(
        int result,
        int reason,
        int gold,
        BattleStatus status,
        BattleOverReason shown,
        UnpaidReason unpaid
    )
    {
        // With a token stored the game counts as signed in, which sets off the requests awaited at
        // the end.
        KeyValueStore.Current.SetString("token", "an account's");
        Begin();
        Deliver(
            Event(PacketType.BattleResult)
                .Write(
                    new BattleResult
                    {
                        Result = (Verdict)result,
                        Reason = (Finish)reason,
                        DeltaGold = gold,
                    }
                )
        );

        var finish = _fight.FightFinishController;
        Assert.Equal(
            (true, status, shown, gold, unpaid),
            (_fight.HasEnded, finish.BattleStatus, finish.ReasonCode, finish.DeltaGold, finish.Unpaid)
        );
        Assert.Equal(ObjectHeader.NoRoom, NetworkPacket.FightMatch);
        // Signed in, the game then asks the server for its rating and balances, and this one has no HTTP side. Both
        // come back here, so that neither is logged in another test; the first failure of all is an error.
        AllowError("[InventoryManager]");
        RunUntil(() => Logged.Count(entry => entry.Message.StartsWith("[InventoryManager]")) >= 2);
    }

    private void Begin() => Deliver(Event(PacketType.CombatStart).Write(OpponentsBoxer));

    /// <summary>
    /// Uses the copy's network ID and the fighter clone index, so that the frame belongs to the
    /// copy. State stamps the time on building, so frames must be delivered in the order they are
    /// built.
    /// </summary>
    private FrameWriter Theirs(PacketType type) =>
        State(type, Copy.Object.Require<NetworkGameObject>().ID, clone: CloneIndexes.Fighter);

    private FrameWriter Cue(PlayerAnimationsEnum state) =>
        Theirs(PacketType.FighterAnimation)
            .Write(new Stance { Flags = Stance.FlagAnim })
            .Write(new AnimationCue(0, 1, (int)state, 1));
}

/*
 * Checks that an attack survives the trip to another player: from AttackActionData to an
 * AttackRecord, through the bytes of a frame, and back. The first test pins the place of each
 * field with numbered values, and the second sends the game's own attacks through the writer and
 * the reader. Both rely on records comparing by value, so one differing field fails them.
 */
using Tavro.Boxing.Content.Tuning;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Online.Fighters;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;
using static Tavro.Boxing.Fight.Animation.PlayerAnimationsEnum;

namespace Tavro.Boxing.Tests.Online;

public sealed class AttackRecordTests
{
    [Fact]
    public void Each_field_of_an_attack_has_its_own_place_in_the_record()
    {
        // No two values alike, so that two fields that changed places would show.
        AttackActionData attack = new()
        {
            AttackDirection = PlayerActionDirection.LeftTop,
            AttackType = AttackType.Special,
            Modifier = 3,
            StaminaCost = 4,
            Accuracy = 5,
            Speed = 6,
            Cooldown = 7,
            StunDuration = 8,
            IsCrit = true,
            IsInterrupt = false,
            KnockdownPoint = 11,
            KnockdownPointInBlock = 12,
            KnockdownMultiplier = 13,
            SuperPunchPoint = 14,
            FadeTime = 15,
            AnimationSpeed = 16,
            IsSuper = true,
            SuperAttackAnimHash = Short_cross_Attack,
            SuperHitAnimHash = Short_Cross_Hit,
            SuperBaffID = 20,
            SuperAttackCooldown = 21,
        };
        // The numbers match the places, counted from 1. Direction and type go over as the numbers
        // of their enum values, 1 and 2, and the two clips as integers too.
        AttackRecord record = new(
            1,
            2,
            3,
            4,
            5,
            6,
            7,
            8,
            true,
            false,
            11,
            12,
            13,
            14,
            15,
            16,
            true,
            (int)Short_cross_Attack,
            (int)Short_Cross_Hit,
            20,
            21
        );

        // Both directions are checked, since two conversions that swapped the same pair of fields
        // would cancel out in a round trip. A field added to the attack needs a value here as
        // well, or a lost one would go unnoticed at its default.
        Assert.Equal(record, HitPacketController.RecordOf(attack));
        Assert.Equal(attack, HitPacketController.AttackOf(record));
    }

    [Fact]
    public void Every_tuned_attack_comes_back_from_the_wire_as_it_went_but_for_its_clips_name()
    {
        var attacks = AttackTuning.Attacks;
        // Listed by hand, so a new attack in the tuning is covered only once it is added here.
        AttackActionResource[] thrown =
        [
            attacks.LeftJab,
            attacks.LeftJabMiddle,
            attacks.LeftHook,
            attacks.LeftHookMiddle,
            attacks.LeftUppercut,
            attacks.RightCross,
            attacks.RightCrossMiddle,
            attacks.RightHook,
            attacks.RightHookMiddle,
            attacks.RightUppercut,
            attacks.SelectedSuperAttack_1.SpecialSkillData.AttackActionResource,
            attacks.SelectedSuperAttack_2.SpecialSkillData.AttackActionResource,
            attacks.SelectedSuperAttack_3.SpecialSkillData.AttackActionResource,
        ];
        foreach (var attack in thrown.Select(resource => resource.AttackActionData))
        {
            // A new writer for each attack, so the datagram holds that one record.
            var datagram = new FrameWriter().Write(HitPacketController.RecordOf(attack)).Written;
            var received = HitPacketController.AttackOf(new FrameReader(datagram).Read<AttackRecord>());
            // The record carries the clip's number but not its name, so the name is blanked in the
            // expected copy. The with expression leaves the shared tuning unchanged.
            Assert.Equal(attack with { AttackAnimName = "" }, received);
        }
    }
}

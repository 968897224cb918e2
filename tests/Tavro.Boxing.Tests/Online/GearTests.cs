/*
 * Checks that worn gear raises the player's own health in an online fight, in three modes, and
 * that he reports health as a share of the raised maximum. The test puts the gear on before the
 * fight is built, starts the combat, takes away half the unraised health and reads the vitals
 * sent.
 */
using System.Buffers.Binary;
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Content.Templates.Fights;
using Tavro.Boxing.Content.Tuning;
using Tavro.Boxing.Fight;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Online;
using Tavro.Boxing.Tests.Fight;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Tests.Online;

public sealed class GearTests : NetworkTest
{
    private const int OpponentsBoxer = 2;

    public override void Dispose()
    {
        // Gear and match are shared static state, which the next test must not inherit.
        WornGear.TakeOff();
        NetworkPacket.FightMatch = ObjectHeader.NoRoom;
        base.Dispose();
    }

    [Theory]
    [InlineData(FightMode.Street)]
    [InlineData(FightMode.Quick)]
    [InlineData(FightMode.Ranked)]
    public void Worn_gear_raises_his_own_health_online_and_he_reports_shares_of_it(FightMode mode)
    {
        WornGear.PutOn(condition => RunUntil(condition));
        var fight = FightService.Build().Spawn().Require<FightSystemManager>();
        (fight.FightMode, fight.IsMultiplayerMode, fight.MatchId) = (mode, true, 1000);
        fight.Init();
        RunSeconds(5);
        fight.EnterGameplayPhase();
        Deliver(Event(PacketType.CombatStart).Write(OpponentsBoxer));
        var (own, copy) = (fight.PlayerEntity!, fight.EnemyEntity!);
        var factor = 1 + PlayerProperties.Hp / 100f;
        var baseHealth = ChampionStats.All[own.SelectedBody].StatsData.MaxHealth;

        // Without this the later checks would also hold for gear that adds nothing.
        Assert.True(factor > 1);
        Assert.Equal(factor, own.Health.MaxHealth / baseHealth, 5);
        Assert.Equal(ChampionStats.All[OpponentsBoxer].StatsData.MaxHealth, copy.Health.MaxHealth);

        // At a factor of 1.25, losing half the base health leaves 1 - 0.5 / 1.25 = 0.6 of the
        // maximum. That share is the payload's second float, at byte 4.
        own.Health.Change(-baseHealth / 2);
        RunSeconds(0.5f);
        var reported = Sent(PacketType.Vitals)
            .Select(payload => BinaryPrimitives.ReadSingleLittleEndian(Convert.FromHexString(payload).AsSpan(4)));
        Assert.Equal(1 - 0.5f / factor, reported.Last(), 5);
    }
}

/*
 * Checks over HTTP what players earn, buy, sell and are given, mostly by comparing balances and
 * items before and after. A new account starts with 300 gold, and a won bot fight adds 60, so many
 * expected numbers follow from the count of wins. Bot fights pay once enough time has passed on
 * the server's clock, which the tests move with Clock.Skip. Requests sent in parallel check that
 * money is neither spent nor paid twice, and one test skips HTTP to roll the chest tables
 * directly.
 */
using System.Text.Json.Nodes;
using Dapper;
using Tavro.Protocol.Economy;
using Tavro.Server.Storage;

namespace Tavro.Server.Tests.Inventory;

public sealed class EconomyTests : ServerTest
{
    /// <summary>
    /// An offer that the daily shop gives to anybody, unlike the crown gloves below, which are
    /// refused with 403 outside development mode.
    /// </summary>
    private const string StreetGloves = "/inventory/add/?id_prefab=21&stars=2&level=4&rarity=1";
    private const string CrownGloves = "/inventory/add/?id_prefab=51&stars=5&level=15&rarity=4";

    [Fact]
    public async Task A_new_account_is_described_in_the_keys_that_clients_read()
    {
        var ann = await Register("Ann");

        AssertJson(
            """
            {"success":true,"gold":300,"gems":10,"energy":100,"experience":0,"level":1,"level_info":{"level":1,
            "current_experience":0,"experience_in_current_level":0,"experience_to_next_level":100,
            "total_experience_for_current_level":0,"total_experience_for_next_level":100}}
            """,
            await ann.Ask("/inventory/resources")
        );
        AssertJson(
            """{"success":true,"data":{"glovesId":1,"shortsId":2,"sneakersId":3,"SuperAttack":[]}}""",
            await ann.Ask("/equipment")
        );
        AssertJson("""{"id":1,"id_prefab":11,"rarity":0,"stars":1,"level":1,"quantity":1}""", (await ann.Items())[0]);
        // The fourth item is a skill, which has neither stars nor level; the keys stay in the
        // reply with null values.
        AssertJson(
            """{"id":4,"id_prefab":101,"rarity":0,"stars":null,"level":null,"quantity":1}""",
            (await ann.Items())[3]
        );
        AssertJson(
            """{"id":2,"name":"Bogdan Morozov","price":300,"owned":false}""",
            (await ann.Ask("/skins"))["skins"]![2]
        );

        var gloves = (await ann.Ask("/inventory/items"))[0]!;
        // Compares the keys as a sequence, so their order and capital letters count as well as
        // their presence.
        Assert.Equal(
            ["Id", "Set", "Type", "Attributes", "Title", "Description", "Stats", "SetBonus"],
            gloves.AsObject().Select(key => key.Key)
        );
        AssertJson("""{"HP":0.01,"Power":0.03,"EnergyCost":0}""", gloves["Attributes"]);
        AssertJson("""{"Forge":1,"Type":"accuracy","Value":1}""", gloves["Stats"]![0]);
        Assert.Equal(200, (int)(await ann.Ask("/inventory/chests"))["chests"]![0]!["priceGold"]!);
    }

    [Fact]
    public async Task Twenty_purchases_at_once_never_overdraw()
    {
        var ann = await Register("Ann");
        // Seven wins bring the 300 gold to 720. A chest costs 200, so three of the twenty
        // purchases fit, 17 are refused and 120 gold remains.
        await WinBotFights(ann, 7);
        var (gold, items) = (await ann.Gold(), (await ann.Items()).Count);

        // The requests are sent without waiting for each other, so a balance that was checked and
        // charged in separate steps could be spent twice.
        var replies = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => ann.Send("/inventory/chests/buy/1", "")));

        var refused = replies.Where(reply => reply.Status != 200).ToList();
        Assert.Equal((720, 17), (gold, refused.Count));
        Assert.All(refused, reply => Assert.Contains("not enough gold", (string?)reply.Json["error"]));
        Assert.Equal((120, items + 3), (await ann.Gold(), (await ann.Items()).Count));
    }

    [Fact]
    public async Task A_skin_is_paid_for_once()
    {
        var ann = await Register("Ann");
        var bought = await ann.Ask("/skins/buy/2", "");
        // The skin took all 300 gold, and five wins earn 300 again. The second purchase could
        // therefore be paid for, and its 409 is due to the skin being owned already.
        await WinBotFights(ann, 5);

        Assert.Equal(
            [true, true, true, false, false, false],
            bought["skins"]!.AsArray().Select(skin => (bool)skin!["owned"]!)
        );
        Assert.Equal(0, (int)bought["resources"]!["gold"]!);
        Assert.Equal((409, 300), (await ann.StatusOf("/skins/buy/2", ""), await ann.Gold()));
    }

    [Fact]
    public async Task Selling_what_is_worn_pays_and_empties_its_slot()
    {
        var ann = await Register("Ann");
        // An update replaces the whole outfit: the shorts that a new account wears are not named
        // here, so their slot is empty afterwards although they are not sold. The skills keep the
        // order given, 5 before 4.
        await ann.Ask(
            "/equipment/update",
            new
            {
                glovesId = 1,
                sneakersId = 3,
                SuperAttack = new[] { 5, 4 },
            }
        );

        AssertJson("""{"gold_delta":30,"gold_after":330}""", await ann.Ask("/inventory/sell/1"));

        AssertJson(
            """{"glovesId":null,"shortsId":null,"sneakersId":3,"SuperAttack":[5,4]}""",
            (await ann.Ask("/equipment"))["data"]
        );
        Assert.Equal(404, await ann.StatusOf("/inventory/sell/1"));
    }

    [Fact]
    public async Task A_bot_fight_pays_once_however_it_is_finished_again()
    {
        var ann = await Register("Ann");
        var won = await ann.StartBotFight();
        Clock.Skip(Options.BotFightPaysAfter);

        // Ten finishes race for one fight, and their rewards must add up to a single win of 60
        // gold.
        var replies = await Task.WhenAll(
            Enumerable.Range(0, 10).Select(_ => ann.Ask("/aifight/finish", new { fightId = won, result = "WIN" }))
        );
        var lost = await ann.StartBotFight();
        Clock.Skip(Options.BotFightPaysAfter);
        await ann.Ask("/aifight/finish", new { fightId = lost, result = "LOSE" });
        // The fight is already closed as lost, so the later WIN is answered with the stored result
        // and no reward. The balance of 360 gold is the opening 300 and the one win.
        var rewritten = await ann.Ask("/aifight/finish", new { fightId = lost, result = "WIN" });

        Assert.Equal(60, replies.Sum(reply => (int)reply["data"]!["rewards"]!["gold"]!));
        AssertJson(
            """{"fightId":2,"result":"LOSE","rewards":{"gold":0,"experience":0},"balances":{"gold":360,"experience":50}}""",
            rewritten["data"]
        );
    }

    [Fact]
    public async Task A_bot_fight_finished_sooner_than_it_can_be_fought_pays_nothing_and_stays_closed()
    {
        var ann = await Register("Ann");
        var gold = await ann.Gold();
        List<JsonNode> replies = [];
        // The clock stands still here, so these twenty fights are finished with no time passed.
        for (var i = 0; i < 20; i++)
            replies.Add(await ann.Ask("/aifight/finish", new { fightId = await ann.StartBotFight(), result = "WIN" }));

        var hasty = await ann.StartBotFight();
        // Stops a tenth of a second short of the paying time to test the boundary. The skip after
        // it goes past that time, which shows that a fight closed too early is not paid on a later
        // try.
        Clock.Skip(Options.BotFightPaysAfter - TimeSpan.FromMilliseconds(100));
        replies.Add(await ann.Ask("/aifight/finish", new { fightId = hasty, result = "WIN" }));
        Clock.Skip(TimeSpan.FromSeconds(1));
        replies.Add(await ann.Ask("/aifight/finish", new { fightId = hasty, result = "WIN" }));

        // The three numbers are the gold and experience of the reward and the gold balance, which
        // must not have moved in any of the replies.
        Assert.All(
            replies,
            reply => Assert.Equal((0, 0, gold), (Gold(reply, "rewards"), Experience(reply), Gold(reply, "balances")))
        );
        Assert.Equal(gold, await ann.Gold());

        static int Gold(JsonNode reply, string part) => (int)reply["data"]![part]!["gold"]!;
        static int Experience(JsonNode reply) => (int)reply["data"]!["rewards"]!["experience"]!;
    }

    [Fact]
    public async Task A_new_bot_fight_closes_the_open_one_unpaid()
    {
        var ann = await Register("Ann");
        var (left, next) = (await ann.StartBotFight(), await ann.StartBotFight());
        // By now both fights are old enough to be paid, so the first is refused its purse because
        // the second replaced it, not because it was too short.
        Clock.Skip(Options.BotFightPaysAfter);

        var leftOne = (await ann.Ask("/aifight/finish", new { fightId = left, result = "WIN" }))["data"]!;
        var nextOne = (await ann.Ask("/aifight/finish", new { fightId = next, result = "WIN" }))["data"]!;

        Assert.Equal(("LOSE", 0), ((string)leftOne["result"]!, (int)leftOne["rewards"]!["gold"]!));
        Assert.Equal(Catalogue.BotPurse.For(FightOutcome.Win).Gold, (int)nextOne["rewards"]!["gold"]!);
    }

    [Fact]
    public async Task A_database_from_before_bot_fights_were_timed_opens_and_its_open_fight_pays()
    {
        var ann = await Register("Ann");
        var fight = await ann.StartBotFight();
        // Removes the column that holds the start time, which leaves the table as an older
        // database would have it, with a fight still open.
        using (var database = Database.Open(Options.DataDirectory))
            database.Transact(sql => sql.Execute("ALTER TABLE bot_fights DROP COLUMN started"));

        await Restart(Options);
        // No time is skipped before this call, so the fight is paid because its start is unknown
        // and not because it lasted long enough.
        var reply = await ann.Ask("/aifight/finish", new { fightId = fight, result = "WIN" });

        Assert.Equal(Catalogue.BotPurse.For(FightOutcome.Win).Gold, (int)reply["data"]!["rewards"]!["gold"]!);
        // Starting another fight also shows that the reopened table accepts new rows.
        Assert.NotEqual(fight, await ann.StartBotFight());
    }

    [Fact]
    public async Task Experience_fills_the_level_bar_and_a_new_level_brings_its_skill_once()
    {
        var ann = await Register("Ann");
        await WinBotFights(ann, 8);

        var level = (await ann.Ask("/inventory/resources"))["level_info"]!;
        // Seventy out of 200 is counted from the start of level 3, not from the first point of
        // experience.
        Assert.Equal(
            (3, 70, 200),
            (
                (int)level["level"]!,
                (int)level["experience_in_current_level"]!,
                (int)level["total_experience_for_next_level"]!
            )
        );
        // The account began with three clothes and two skills; 103 is the skill gained on the way,
        // and it is listed once.
        Assert.Equal([11, 12, 13, 101, 102, 103], (await ann.Items()).Select(item => (int)item!["id_prefab"]!));
    }

    [Fact]
    public async Task The_daily_shop_gives_each_offer_once_a_day_except_in_development()
    {
        var ann = await Register("Ann");
        Assert.Equal((200, 200, 403), await Take());
        // Emptying the inventory must not bring the offers back: what was taken today is
        // remembered apart from the items.
        await ann.Ask("/inventory/remove_all");
        Assert.Equal((409, 409, 403), await Take());

        Clock.Skip(TimeSpan.FromDays(1));
        Assert.Equal((200, 200, 403), await Take());

        await Restart(Options with { IsDevelopment = true });
        Assert.Equal((200, 200, 200), await Take());
        // The inventory was emptied on the first day, so these are the two items of the second day
        // and the three taken in development mode.
        Assert.Equal(5, (await ann.Items()).Count);

        async Task<(int, int, int)> Take() =>
            (
                await ann.StatusOf(StreetGloves),
                await ann.StatusOf("/inventory/random_item"),
                await ann.StatusOf(CrownGloves)
            );
    }

    [Fact]
    public void Chests_drop_as_their_tables_say_and_never_pay_for_themselves()
    {
        // A fixed seed makes the rolls repeatable, so the shares below do not vary from run to
        // run.
        var dice = new Random(1);
        foreach (var chest in Catalogue.Chests)
        {
            var drops = Enumerable.Range(0, 20_000).Select(_ => chest.Open(dice).ToItem()).ToList();

            Assert.Equal(100, chest.Chances.Sum());
            // The tolerance allows 300 items either way out of 20,000: a row with a chance of 0.25
            // may drop between 4,700 and 5,300 times.
            Assert.All(
                chest.Data.Drops!,
                row =>
                    Assert.Equal(
                        row.Chance,
                        drops.Count(item => item.Rarity == row.Rarity) / 20_000f,
                        tolerance: 0.015f
                    )
            );
            // Even the dearest drop resells for less than the chest costs, so buying chests to
            // sell their contents cannot make gold.
            Assert.InRange(drops.Max(Catalogue.ResaleGold), 1, chest.PriceGold - 1);
            // The first argument is the permitted set: each dropped id must be in the item pool,
            // but the pool may hold ids that did not drop.
            Assert.Subset(
                Catalogue.ItemPool.Select(entry => entry.Id).ToHashSet(),
                drops.Select(item => item.IdPrefab).ToHashSet()
            );
        }
    }

    /// <summary>
    /// Parsing and writing the expected text again evens out its line breaks and spaces. The order
    /// of keys survives, so it has to match as well.
    /// </summary>
    private static void AssertJson(string expected, JsonNode? actual) =>
        Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), actual?.ToJsonString());
}

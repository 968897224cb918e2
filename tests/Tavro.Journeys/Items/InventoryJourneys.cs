/*
 * Plays through the inventory with a mouse and by touch, and checks that the tiles on screen, the
 * bonuses in PlayerProperties and the equipment stored by the service agree. Every journey starts
 * with Arrive, which enters the city, hands out gear and skills and opens the page. The properties
 * at the top look the tiles up anew at each use, so an index such as Wears[0] can mean another
 * item after a change. StoredEquipment comes before checks that depend on the service having taken
 * a change.
 */
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Content.Tuning;
using Tavro.Boxing.Fight.Display;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Menus.Inventory;
using Tavro.Boxing.Menus.Inventory.Tiles;
using Tavro.Engine.Input;
using Tavro.Engine.Interface.Controls;
using Tavro.Journeys.Menus;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using Tavro.Protocol.Economy;
using Tavro.Protocol.Inventory;

namespace Tavro.Journeys.Items;

public static class InventoryJourneys
{
    private static List<WearView> Wears => ItemSteps.Inventory.GetWearSelectables();
    private static List<SkillView> Skills => ItemSteps.Inventory.GetSkillSelectables();
    private static WearView Gloves => ItemSteps.Equipment.GlovesEquipment;
    /// <summary>
    /// Puts health, power and the sum of the stats in one string, so that a single comparison shows
    /// whether any of these totals has moved.
    /// </summary>
    private static string Bonuses =>
        $"{PlayerProperties.Hp} {PlayerProperties.Power} {PlayerProperties.PlayerStats.Sum(stat => stat.Value)}";

    [Journey(DevServer = true)]
    public static async Task Wears_are_hovered_compared_and_carried(Player player)
    {
        await Arrive(player);
        // The item data is kept here because the tiles change places and contents in the steps
        // that follow.
        var (crown, rookie) = (Wears[0].ItemData!, Gloves.ItemData!);

        await player.Hover(ItemSteps.PlaceOf(Wears[0]));
        await player.Until(() => player.Sees("Crown Gloves") && player.Sees("Rookie Gloves"));
        Assert.Contains("15%", player.VisibleTexts);
        Assert.Equal(1 + 4, player.VisibleTexts.Count(text => text.StartsWith("Needs")));

        // Gloves put down on the shoe slot must change nothing: the rookie pair stays on.
        await player.Equip(Wears[0], "Shoes");
        Assert.Equal(rookie, Gloves.ItemData);
        Assert.Same(Wears[0].Object, ItemSteps.Inventory.SelectablesPlaceholder.Children[^1]);

        // The drag swaps the pairs: the crown gloves are worn and stored, and the rookie pair
        // becomes the last spare.
        await player.Drag(ItemSteps.PlaceOf(Wears[0]), ItemSteps.PlaceOf(Gloves));
        Assert.Equal(crown.Id, (await player.StoredEquipment()).GlovesId);
        Assert.Equal(rookie, Wears[^1].ItemData);
        Assert.Equal(18, PlayerProperties.Power);

        // Picking up the worn gloves and putting them back on their own slot leaves them on, while
        // putting them down on the shoe slot takes them off. Power then drops from 18 to 3.
        await player.Equip(Gloves, "Gloves");
        Assert.True(Gloves.IsEquipped);
        await player.Equip(Gloves, "Shoes");
        Assert.Null((await player.StoredEquipment()).GlovesId);
        Assert.Equal((crown, 3), (Wears[^1].ItemData, PlayerProperties.Power));

        await player.Hover(ItemSteps.PlaceOf(Wears[^1]));
        // Something that must not appear gives no event to wait for, so a fixed pause gives the
        // comparison time to show up. With no gloves worn there is nothing to compare with.
        await Wait.Seconds(0.5f);
        Assert.True(player.Sees("Crown Gloves") && !player.Sees("Equipped"));
    }

    [Journey(DevServer = true)]
    public static async Task Opening_the_page_again_doubles_nothing_even_with_a_tile_in_hand(Player player)
    {
        await Arrive(player);
        await player.Click("Skills");
        // Although put down on slot 3, the skill ends up in the first slot, as the check of the
        // three slots below expects.
        await player.Equip(Skills[0], "Skill 3");
        var bonuses = Bonuses;

        // Functions, not tiles, are listed, so each tile is looked up only when its turn comes,
        // after the page has been reopened.
        foreach (var held in new Func<Component>[] { () => Gloves, () => Wears[0] })
        {
            await player.ClickAt(ItemSteps.PlaceOf(held()));
            await player.Press(Key.Tab);
            await player.OpenInventory();
        }
        Find.First<InventoryPage>()!.OpenPage(true);
        Find.First<InventoryPage>()!.OpenPage(true);
        await player.OpenInventory();
        await player.StoredEquipment();

        Assert.Equal(bonuses, Bonuses);
        Assert.Equal([true, false, false], ItemSteps.Equipment.SkillEquipmentList.Select(slot => slot.IsEquipped));
        // Three spare wears and three skills: one of the four skills is worn, and a tile built
        // twice would raise the count.
        Assert.Equal(3 + 3, ItemSteps.Inventory.SelectablesPlaceholder.Children.Count);
        Assert.Equal("Gloves slot", Gloves.Object.Parent!.Name);
    }

    [Journey(DevServer = true, Phone = true)]
    public static async Task By_touch_a_fourth_skill_replaces_the_last_and_a_wear_is_taken_off(Player player)
    {
        await Arrive(player);
        await player.Click("Skills");
        // Noted before the loop, since the listing shrinks as skills are equipped.
        var ids = Skills.ConvertAll(tile => tile.CachedItemData!.Id);
        // Runs once more than there are slots and takes the first remaining skill each time. With
        // three slots the fourth skill pushes out the third, which returns to the listing. By
        // touch the slot name passed here is ignored.
        for (var i = 0; i <= Catalogue.SkillSlots; i++)
            await player.Equip(Skills[0], "Skill 1");
        Assert.Equal([ids[0], ids[1], ids[3]], (await player.StoredEquipment()).SuperAttack!);
        Assert.Equal(ids[2], Assert.Single(Skills).CachedItemData!.Id);

        await player.Click("Stats");
        await player.UntilSees("Stamina recovery");
        await player.ClickAt(ItemSteps.PlaceOf(Gloves));
        await player.Click("Disarm");
        Assert.Null((await player.StoredEquipment()).GlovesId);
        // The tile is back among the spares but stays inactive until the gear listing is opened.
        Assert.False(Wears[^1].Object.ActiveSelf);
        await player.Click("Gear");
        Assert.Equal((WearType.Gloves, true), (ItemSteps.TypeOf(Wears[^1].ItemData!), Wears[^1].IsRunning));
    }

    [Journey(DevServer = true)]
    public static async Task Worn_gear_raises_the_health_bar_in_a_fight_by_what_the_inventory_shows(Player player)
    {
        await Arrive(player);
        await player.Drag(ItemSteps.PlaceOf(Wears[0]), ItemSteps.PlaceOf(Gloves));
        await player.StoredEquipment();
        // Read after the service has taken the gloves, and used below as a percentage: with 20
        // shown, a plain maximum of 100 must become 120.
        var shown = PlayerProperties.Hp;
        Assert.True(shown > 0);
        Assert.Contains($"{shown}", player.VisibleTexts);

        await player.OpenPage("Fight");
        await player.Click("Quick fight");
        await player.Click("Find a fight");
        await player.Click("Fight the computer", within: 12);
        await player.Click("Fight!");
        var fight = FightSystemManager.Instance!;
        await player.Until(() => fight.IsFightStart);
        var (own, computer) = (fight.PlayerEntity!, fight.EnemyEntity!);
        var plain = ChampionStats.All[own.SelectedBody].StatsData.MaxHealth;
        Assert.Equal(plain * (1 + shown / 100f), own.Health.MaxHealth, 2);
        Assert.Equal(ChampionStats.All[computer.SelectedBody].StatsData.MaxHealth, computer.Health.MaxHealth);

        // A blow of half a plain boxer's health leaves more than half of the bar.
        computer.IsInvulnerable = own.IsInvulnerable = true;
        own.Health.Change(-plain / 2);
        var bar = Find.All<HealthSlider>().Single(bar => bar.IsPlayer && bar.Object.IsActive).Object.Require<Slider>();
        // With 20 shown, losing 50 of 120 leaves 1 - 0.5 / 1.2, about 0.583 of the bar.
        var share = 1 - 0.5f / (1 + shown / 100f);
        await player.Until(() => MathF.Abs(bar.Value - share) < 0.005f, within: 3);
        await player.Picture("fight-worn-gear");
    }

    /// <summary>With three spare wears, the first of them Crown gloves, and four skills.</summary>
    private static async Task Arrive(Player player)
    {
        await player.EnterCityAs("Ann");
        await player.Collect(3);
        await player.Learn(Catalogue.Skills.Skip(2).Take(2));
        await player.OpenInventory();
    }
}

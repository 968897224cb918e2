/*
 * Drives the game's account, inventory and bot fight managers against a running server and checks
 * the state they keep. These managers report through callbacks and static properties, so the
 * journeys use Hear to await one answer and player.Until to await a change of state. Accounts are
 * registered inside the journeys, and the expected gold follows from the 300 a new account starts
 * with.
 */
using Tavro.Boxing.Backend;
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Menus.Lookups;
using Tavro.Engine.Devices;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using Tavro.Journeys.Support.Stages;
using Tavro.Protocol.BotFights;
using Tavro.Protocol.Economy;
using Tavro.Protocol.Inventory;
using Tavro.Protocol.Shop;

namespace Tavro.Journeys.Backend;

/// <summary>The clients against the real server, with no screen in between.</summary>
public static class ClientJourneys
{
    private static readonly Seat Bare = new() { Scene = null };

    [Journey]
    public static async Task A_sealed_token_signs_in_after_a_restart_unless_the_server_is_away(Stage stage)
    {
        // The order matters: the first visit leaves a token on the device, the second signs in
        // with it and leaves a new one, and the third needs that one while the server is down.
        await stage.Play(RegisterDevice, Bare);
        await stage.Play(ComeBack, Bare);
        await stage.Server.Stop();
        await stage.Play(FindNoServer, Bare);
    }

    [Journey(Scene = null)]
    public static async Task The_caches_follow_whoever_is_signed_in(Player player)
    {
        InventoryManager.Initialize();
        // Nobody has signed in yet, so the request is refused and the error callback, the second
        // argument, hears a text about guest mode.
        Assert.Contains(
            "гостевом",
            await Hear<string>(player, heard => InventoryManager.GetInventory(null, heard.Invoke))
        );

        await player.Register("Ann");
        await Inventory(player);
        await Hear<ChestResponseData>(player, heard => InventoryManager.BuyChest(1, heard.Invoke));
        await Hear<SkinListData>(player, heard => InventoryManager.GetSkinList(heard.Invoke));
        await Inventory(player);
        // A chest costs 200, which leaves 100 of the first 300.
        Assert.Equal(
            (100, 1, 2),
            (
                InventoryManager.CurrentConsumables.Gold,
                InventoryManager.InventoryWears.Count,
                InventoryManager.InventorySkills.Count
            )
        );
        // The remaining 100 gold cannot pay for a second chest, so this failure is expected and is
        // announced before the request.
        player.Tolerate("not enough gold");
        Assert.Contains(
            "not enough gold",
            await Hear<string>(player, heard => InventoryManager.BuyChest(1, null, heard.Invoke))
        );

        AuthenticationManager.Logout();
        await player.Until(() => GuestModeManager.IsGuestMode);
        Assert.Equal((0, "Guest"), (InventoryManager.CurrentConsumables.Gold, PlayerProperties.PlayerName));
        // The inventory and the skin list were filled above, so finding them empty shows that
        // signing out clears the caches.
        Assert.Empty(InventoryManager.FullInventoryCacheWithoutEquippedItems);
        Assert.All(
            new object?[]
            {
                InventoryManager.CurrentSkinList,
                InventoryManager.CurrentRank,
                RankedFightProperties.RankInfo.Value,
            },
            Assert.Null
        );

        await player.Register("Bob");
        // Nothing here asks for gold or rank: signing in has to fetch them by itself, hence the
        // wait.
        await player.Until(() =>
            InventoryManager.CurrentConsumables.Gold == 300 && RankedFightProperties.RankInfo.Value is not null
        );
        await Inventory(player);
        // Ann's item from the chest must not show up for Bob.
        Assert.Empty(InventoryManager.InventoryWears);
    }

    [Journey(Scene = null, DevServer = true)]
    public static async Task The_last_of_many_equipment_changes_is_the_one_that_counts(Player player)
    {
        await player.Register("Ann");
        InventoryManager.Initialize();
        var gloves = await Hear<ItemData>(
            player,
            heard => InventoryManager.AddItem(51, stars: 2, level: 1, rarity: 4, heard.Invoke)
        );

        List<int> answered = [];
        // Sent without waiting in between. Only turn 39 wears the gloves, so if an earlier change
        // were applied last, the slot would end up empty.
        foreach (var turn in Enumerable.Range(0, 40))
            InventoryManager.UpdateEquipment(
                new EquipmentSlots { GlovesId = turn == 39 ? gloves.Id : null },
                _ => answered.Add(turn)
            );
        // The inventory is asked for after all 40 changes, and its answer must find them answered
        // in the order they were sent.
        var (items, equipment) = await Inventory(player);
        Assert.Equal(Enumerable.Range(0, 40), answered);
        Assert.Equal(gloves.Id, equipment.GlovesId);

        RelativeCollections.StatsInfoList =
        [
            .. Catalogue.Statistics.Select(stat => new StatIdToInfoStruct { StatID = stat.Id }),
        ];
        PlayerProperties.Initialize();
        PlayerProperties.ChangeEquipment(gloves, isEquipped: true);
        PlayerProperties.ChangeEquipment(items[1], isEquipped: true);
        // Health, power, then the statistics that are not zero. The next check shows the gloves'
        // share: 8 - 3 = 5 health, 16 - 1 = 15 power, 5 crit_damage and 7 - 1 = 6 protection.
        Assert.Equal("8 16 crit_damage=5 protection=7", Bonuses());
        PlayerProperties.ChangeEquipment(gloves, isEquipped: false);
        Assert.Equal("3 1 protection=1", Bonuses());
        Assert.Equal([-1, 1, -1], PlayerProperties.WearSetReference.Values);
    }

    [Journey(Scene = null)]
    public static async Task A_fight_against_the_computer_is_recorded_and_paid(Player player)
    {
        await player.Register("Ann");
        var record = await Hear<BotfightStartDataResponse?>(
            player,
            heard => Scheduler.Start(Botfight.StartFightCoroutine(heard))
        );
        // A win pays 60 on top of the starting 300.
        Assert.Equal(360, (await Finish(record!.FightId))!.Balances.Gold);

        player.Tolerate("[botfight] Ошибка: HTTP/1.1 404");
        // This number belongs to no fight that was started here, so the server answers 404 and the
        // callback hears null.
        Assert.Null(await Finish(record.FightId + 1));

        Task<BotfightFinishDataResponse?> Finish(int id) =>
            Hear<BotfightFinishDataResponse?>(
                player,
                heard => Scheduler.Start(Botfight.StopFightCoroutine(heard, id, "WIN"))
            );
    }

    private static async Task RegisterDevice(Player player)
    {
        AuthenticationManager.RegisterWithHWID("Ann");
        await player.Until(() => AuthenticationManager.IsAuthenticated);
        var token = AccountToken.Value;
        // The token must appear neither in the saved file nor in the log, since whoever reads it
        // there could sign in with it.
        Assert.DoesNotContain(token, File.ReadAllText(Path.Combine(Device.Current.DataDirectory, "store.json")));
        Assert.False(player.HasLogged(token));
    }

    private static async Task ComeBack(Player player)
    {
        AuthenticationManager.ForceAutoLogin(null);
        // The nickname comes from the server, so seeing it proves that the stored token was
        // accepted.
        await player.Until(() => AuthenticationManager.CurrentUserData?.Nickname == "Ann");

        var old = AccountToken.Value;
        AuthenticationManager.RefreshToken();
        // Waits for the new token before signing out, or the two requests would overlap.
        await player.Until(() => AccountToken.Value != old);
        AuthenticationManager.LogoutFromAllDevices();
        await player.Until(() => GuestModeManager.IsGuestMode);
        // Signing out everywhere gives up the tokens but not the account: the device identity
        // alone brings Ann back.
        AuthenticationManager.LoginWithHWID();
        await player.Until(() => PlayerProperties.PlayerName == "Ann");
    }

    private static async Task FindNoServer(Player player)
    {
        // A stored token keeps the player out of guest mode at first, so the wait below sees a
        // real change once the sign-in fails.
        Assert.False(GuestModeManager.IsGuestMode);
        AuthenticationManager.ForceAutoLogin(null);
        await player.Until(() => GuestModeManager.IsGuestMode);

        var error = await Hear<string>(
            player,
            heard =>
            {
                // Subscribed before the attempt, so that an early failure is not missed.
                AuthenticationManager.OnAuthenticationError += heard;
                AuthenticationManager.LoginWithHWID();
            }
        );
        Assert.Equal("Cannot reach the server", error);
    }

    private static string Bonuses() =>
        $"{PlayerProperties.Hp} {PlayerProperties.Power} "
        + string.Join(
            ' ',
            PlayerProperties.PlayerStats.Where(stat => stat.Value != 0).Select(stat => $"{stat.Type}={stat.Value}")
        );

    /// <summary>
    /// GetInventory hands over two arguments, while Hear takes one, so they are packed into a
    /// tuple.
    /// </summary>
    private static Task<(List<ItemData> Items, EquipmentSlots Equipment)> Inventory(Player player) =>
        Hear<(List<ItemData>, EquipmentSlots)>(
            player,
            heard => InventoryManager.GetInventory((items, slots) => heard((items, slots)))
        );

    /// <summary>Makes a call and waits for what it hands to its callback.</summary>
    private static async Task<T> Hear<T>(Player player, Action<Action<T>> call)
    {
        // A list, not a variable, because null is a valid answer for some calls and has to count
        // as one.
        List<T> answers = [];
        call(answers.Add);
        await player.Until(() => answers.Count > 0);
        // Fails if the callback has been invoked more than once by now.
        return answers.Single();
    }
}

using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Backend.Configuration;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Engine.Storage;
using Tavro.Engine.Tests.Web;
using Tavro.Protocol;
using Tavro.Protocol.Economy;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Tests.Fight;

/// <summary>Dresses the local player in a wear, as the inventory page does once the item pool has come.</summary>
internal static class WornGear
{
    private const string TokenKey = "token";

    /// <summary>The wear of the catalogue with the largest health bonus.</summary>
    public static ExtendedItemData Wear { get; } = Catalogue.ItemPool.MaxBy(entry => entry.Attributes?.HP ?? 0)!;

    /// <summary>Loads the item pool from a stand-in service for a player who then signs out, and puts the wear on; yields its
    /// health bonus.</summary>
    public static float PutOn(Action<Func<bool>> runUntil)
    {
        using var service = new CannedServer("200 OK", JsonDialect.Database.Write(Catalogue.ItemPool));
        var config = NetworkConfigManager.Config;
        NetworkConfigManager.Instance.SetConfig(new NetworkConfig(ServerPorts.Free with { Database = service.Port }));
        KeyValueStore.Current.SetString(TokenKey, "signed in");
        var isLoaded = false;
        InventoryManager.LoadRequiredData(() => isLoaded = true);
        runUntil(() => isLoaded);
        NetworkConfigManager.Instance.SetConfig(config);
        KeyValueStore.Current.Delete(TokenKey);

        PlayerProperties.Initialize();
        PlayerProperties.ChangeEquipment(ItemOf(Wear), isEquipped: true);
        return Wear.Attributes!.HP;
    }

    /// <summary>Undresses him, and forgets the pool.</summary>
    public static void TakeOff()
    {
        PlayerProperties.Initialize();
        InventoryManager.LoadRequiredData(onLoaded: null);
    }

    private static ItemData ItemOf(ExtendedItemData entry) =>
        new()
        {
            Id = 1,
            IdPrefab = entry.Id,
            Rarity = 0,
            Stars = 0,
            Level = 1,
        };
}

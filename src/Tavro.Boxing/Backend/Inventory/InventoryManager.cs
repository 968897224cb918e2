using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Backend.Configuration;
using Tavro.Boxing.Backend.Inventory.Callbacks;
using Tavro.Boxing.Core;
using Tavro.Protocol;
using Tavro.Protocol.Inventory;
using Tavro.Protocol.Rating;

namespace Tavro.Boxing.Backend.Inventory;

/// <summary>
/// The client of the database service, and the caches of its last replies. Every operation returns at once and
/// answers through its callbacks.
/// </summary>
public static partial class InventoryManager
{
    public static event ConsumablesUpdatedCallback? OnConsumablesUpdated;

    public static Reactive<bool> IsInitialized { get; } = new(false);

    /// <summary>One shared record: the end of a fight writes its gold and experience here.</summary>
    public static Consumables CurrentConsumables { get; private set; } = NoConsumables();

    public static RankInfoDataModel? CurrentRank { get; private set; }

    private static NetworkConfig Config => NetworkConfigManager.Config;

    /// <summary>Loads the caches, and from then on keeps them to whoever is signed in.</summary>
    public static void Initialize()
    {
        if (IsInitialized)
            return;
        AuthenticationManager.OnAuthenticationStatusChanged += ChangeAccount;
        ChangeAccount(AuthenticationManager.IsAuthenticated);
        IsInitialized.Value = true;
    }

    /// <summary>Loads the currencies and the level again, and announces them.</summary>
    public static void RefreshConsumables() => GetConsumables(consumables => OnConsumablesUpdated?.Invoke(consumables));

    public static void GetConsumables(ConsumablesUpdatedCallback? onUpdated, StringErrorCallback? onError = null)
    {
        if (GuestModeManager.IsGuestMode)
        {
            GuestModeManager.LogFeatureBlocked(DatabaseCall.Consumables.Feature.Logged);
            Keep(new Consumables { Gold = 0, Gem = 0 });
            return;
        }
        DatabaseCall
            .Consumables.Get(
                Config.GetConsumablesUrl(),
                text => Keep(JsonDialect.Database.ReadOrNull<Consumables>(text)),
                onError
            )
            .Forget();

        void Keep(Consumables? consumables)
        {
            if (consumables is null)
                return;
            CurrentConsumables = consumables;
            onUpdated?.Invoke(consumables);
        }
    }

    public static void GetRankInfo(RankPositionUpdatedCallback? onUpdated, StringErrorCallback? onError = null) =>
        DatabaseCall
            .Rank.Get(
                Config.GetRankInfoUrl(),
                Parsed<RatingDataModel>(reply =>
                {
                    CurrentRank = reply.RankInfo;
                    onUpdated?.Invoke(CurrentRank);
                }),
                onError
            )
            .Forget();

    public static void GetAllRanksList(RanksListUpdatedCallback? onUpdated, StringErrorCallback? onError = null) =>
        DatabaseCall
            .Leaderboard.Get(
                Config.GetLeaderboardUrl(),
                Parsed<RatingRecordDataModel>(reply => onUpdated?.Invoke(reply)),
                onError
            )
            .Forget();

    /// <summary>How full the level bar is, from 0 to 1.</summary>
    public static float FloatLVLCalc(Consumables consumables) =>
        consumables.LevelInfo
            is { ExperienceInCurrentLevel: { } reached, TotalExperienceForNextLevel: { } total and not 0 }
            ? (float)reached / total
            : 0;

    private static void ChangeAccount(bool isAuthenticated)
    {
        DatabaseCall.AbandonPending();
        InitializeEmptyData();
        RankedFightProperties.RankInfo.Value = null;
        if (!isAuthenticated)
            return;

        LoadRequiredData(
            () => Log.Info("[InventoryManager] Пулл предметов загружен!"),
            error => Log.Error($"[InventoryManager] Ошибка загрузки пулла предметов: {error}")
        );
        RefreshConsumables();
        GetRankInfo(rank => RankedFightProperties.RankInfo.Value = rank);
    }

    private static void InitializeEmptyData()
    {
        _itemPool = [];
        CurrentConsumables = NoConsumables();
        CurrentEquipment = default;
        CurrentRank = null;
        CurrentSkinList = null;
        SortItems([]);
    }

    private static Consumables NoConsumables() =>
        new()
        {
            Gold = 0,
            Gem = 0,
            Level = 0,
            Exp = 0,
        };

    private static Action<string> Parsed<T>(Action<T> onReply) => text => onReply(JsonDialect.Database.Read<T>(text));
}

/*
 * Loads the item pool, the owned items and the equipment, and keeps them in static caches. Order
 * matters: GetInventory waits for any pool load, fetches the items, then the equipment, and only
 * then calls SortItems, which needs both the definitions and the worn slots. Equipment reads and
 * updates wait for the last update through _lastEquipmentUpdate. In guest mode no request is sent.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Inventory.Callbacks;
using Tavro.Protocol;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Backend.Inventory;

public static partial class InventoryManager
{
    private static List<ExtendedItemData> _itemPool = [];
    private static List<ItemData>? _fullInventory;
    /// <summary>
    /// The latest pool load, which GetInventory waits for; null until one has begun.
    /// </summary>
    private static Task? _poolLoad;
    /// <summary>
    /// The tail of the queue of updates. Reads wait for it too, or they could fetch slots older
    /// than an update still on its way.
    /// </summary>
    private static Task? _lastEquipmentUpdate;

    public static EquipmentSlots CurrentEquipment { get; private set; }
    public static List<ItemData> FullInventoryCacheWithoutEquippedItems { get; private set; } = [];

    /// <summary>The owned wears that are not worn.</summary>
    public static List<ItemData> InventoryWears { get; private set; } = [];

    /// <summary>The owned skills that are not equipped.</summary>
    public static List<ItemData> InventorySkills { get; private set; } = [];

    /// <summary>Loads the item pool: the definition of every item.</summary>
    public static void LoadRequiredData(ItemPoolLoadedCallback? onLoaded, StringErrorCallback? onError = null)
    {
        if (GuestModeManager.IsGuestMode)
        {
            InitializeEmptyData();
            return;
        }
        _poolLoad = CacheGlobalItemsPoolAsync(onLoaded, onError);
        _poolLoad.Forget();
    }

    /// <summary>Loads the owned items and then the equipment, and sorts them into the caches.</summary>
    public static void GetInventory(InventoryLoadedCallback? onSuccess, StringErrorCallback? onError = null)
    {
        if (GuestModeManager.IsGuestMode)
        {
            GuestModeManager.LogFeatureBlocked(DatabaseCall.Inventory.Feature.Logged);
            InitializeEmptyData();
            // For a guest the equipment call sends nothing and gives its refusal to onError, so
            // onSuccess is not called.
            AddEquipment([]);
            return;
        }

        // Items mean nothing without their definitions, so a pool that failed to load gets another try first.
        if (_itemPool.Count == 0 && _poolLoad is { IsCompleted: true })
            LoadRequiredData(onLoaded: null);
        // If a retry has just begun, _poolLoad is already the new task. Send waits only for it to
        // end, not to succeed, so the items are requested even after a failed load.
        DatabaseCall
            .Inventory.Get(Config.GetInventoryUrl(), Parsed<List<ItemData>>(AddEquipment), onError, after: _poolLoad)
            .Forget();

        void AddEquipment(List<ItemData> items) =>
            GetEquipment(
                equipment =>
                {
                    // GetEquipment has set CurrentEquipment before this runs, and SortItems reads
                    // it to tell worn items from free ones.
                    SortItems(items);
                    onSuccess?.Invoke(items, equipment);
                },
                onError
            );
    }

    public static void GetEquipment(EquipmentLoadedCallback? onLoaded, StringErrorCallback? onError = null) =>
        DatabaseCall
            .Equipment.Get(
                Config.GetEquipmentUrl(),
                text =>
                {
                    // A reply without accepted slots resets the equipment here, whereas
                    // UpdateEquipment ignores such a reply and keeps the current slots.
                    CurrentEquipment = AcceptedSlots(text) ?? default;
                    onLoaded?.Invoke(CurrentEquipment);
                },
                onError,
                after: _lastEquipmentUpdate
            )
            .Forget();

    /// <summary>Each update waits for the one before it, so that the newest is the one that the service keeps.</summary>
    public static void UpdateEquipment(
        EquipmentSlots equipmentSlots,
        EquipmentLoadedCallback? onSuccess = null,
        StringErrorCallback? onError = null
    )
    {
        // Serialised before any waiting, so the body holds the slots as they were at the time of
        // the call.
        var body = JsonDialect.Database.Write(equipmentSlots);
        // The argument is evaluated before the assignment, so "after" is the previous update and
        // the new task becomes the tail. Three quick calls are thus sent one by one, in order.
        _lastEquipmentUpdate = DatabaseCall.UpdateEquipment.Post(
            Config.GetUpdateEquipmentUrl(),
            body,
            Keep,
            onError,
            after: _lastEquipmentUpdate
        );
        _lastEquipmentUpdate.Forget();

        void Keep(string text)
        {
            if (AcceptedSlots(text) is not { } slots)
                return;
            CurrentEquipment = slots;
            onSuccess?.Invoke(slots);
        }
    }

    /// <summary>
    /// IdPrefab names the definition, while Id names the owned copy. The result is null when the
    /// pool is empty or lacks that definition.
    /// </summary>
    public static ExtendedItemData? GetExtendedItemData(ItemData itemData) =>
        _itemPool.Find(entry => entry.Id == itemData.IdPrefab);

    /// <summary>
    /// Searches all owned items, worn ones included. A null id gives null without a warning; an
    /// unfilled cache and an unknown id are logged differently.
    /// </summary>
    public static ItemData? GetItemDataById(int? itemId)
    {
        if (itemId is null)
            return null;
        var item = _fullInventory?.Find(owned => owned.Id == itemId);
        if (_fullInventory is null)
            Log.Warning($"[InventoryManager] Полный кеш инвентаря не инициализирован при поиске предмета ID: {itemId}");
        else if (item is null)
            Log.Warning($"[InventoryManager] Предмет с ID {itemId} не найден в полном кеше инвентаря");
        return item;
    }

    private static EquipmentSlots? AcceptedSlots(string text) =>
        JsonDialect.Database.ReadOrNull<EquipmentData>(text) is { Success: true } reply ? reply.Data : null;

    private static Task CacheGlobalItemsPoolAsync(ItemPoolLoadedCallback? onLoaded, StringErrorCallback? onError)
    {
        return DatabaseCall.ItemPool.Get(Config.GetItemsUrl(), Parsed<List<ExtendedItemData>>(Keep), Fail);

        void Keep(List<ExtendedItemData> pool)
        {
            _itemPool = pool;
            onLoaded?.Invoke();
        }

        // Emptying the pool is what makes the next GetInventory try the load again. The caller
        // hears the fixed message, without the transport's error.
        void Fail(string _)
        {
            _itemPool = [];
            onError?.Invoke(DatabaseCall.ItemPool.Failure.Told);
        }
    }

    private static void SortItems(List<ItemData> items)
    {
        // A copy, because the caller's onSuccess receives the original list and may change it.
        _fullInventory = [.. items];
        FullInventoryCacheWithoutEquippedItems = items.FindAll(item => !IsWorn(item) && !IsEquippedSkill(item));
        // A wear has both stars and a level, a skill has neither. An item with just one of them
        // enters neither list but stays in _fullInventory.
        InventoryWears = items.FindAll(item => item is { Stars: not null, Level: not null });
        InventorySkills = items.FindAll(item => item is { Stars: null, Level: null });

        // Without a definition of a known WearType a wear has no slot to go in. This needs the
        // pool to be loaded.
        var invalid = InventoryWears.RemoveAll(wear =>
            GetExtendedItemData(wear) is not { } entry || !Enum.IsDefined((WearType)entry.Type)
        );
        if (invalid > 0)
            Log.Info($"[InventoryManager] Отфильтровано {invalid} некорректных предметов экипировки");

        // Runs after the invalid wears are gone, so the counts don't overlap: of five wears, one
        // undefined and two worn, the first count is 1, this one is 2, and two wears remain.
        var (wears, skills) = (InventoryWears.RemoveAll(IsWorn), InventorySkills.RemoveAll(IsEquippedSkill));
        if (wears > 0)
            Log.Info(
                $"[InventoryManager] Отфильтровано {wears} экипированных предметов и {skills} экипированных навыков из инвентаря"
            );
    }

    private static bool IsWorn(ItemData item) =>
        item.Id == CurrentEquipment.GlovesId
        || item.Id == CurrentEquipment.ShortsId
        || item.Id == CurrentEquipment.SneakersId;

    /// <summary>
    /// SuperAttack may be null; the comparison with true makes that mean "not equipped".
    /// </summary>
    private static bool IsEquippedSkill(ItemData item) => CurrentEquipment.SuperAttack?.Contains(item.Id) == true;
}

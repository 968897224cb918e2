/*
 * Turns the inventory client's callbacks into log lines and a little state that the page reads.
 * The component listens to the client's IsInitialized from OnCreate to OnDestroy, and
 * InitializeInventory signs in first if needed. Calls that return equipment end in Keep, which
 * stores the latest reply, while other replies are just logged as JSON.
 */
using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Protocol;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Workshop.Backend;

/// <summary>Lets buttons call the inventory client, and logs the replies. The client reports its own failures.</summary>
public sealed class InventoryManagerTest : Component
{
    /// <summary>Whether the inventory client is ready.</summary>
    public bool InvInitd { get; private set; }

    /// <summary>
    /// Holds the default value until the first reply, so check IsEq before trusting its slots.
    /// </summary>
    public EquipmentSlots Equipment { get; private set; }

    /// <summary>Whether <see cref="Equipment"/> holds a reply.</summary>
    public bool IsEq { get; private set; }

    /// <summary>
    /// Takes one of three paths: sign in and then initialise, initialise at once, or note that the
    /// client is ready already. On the first two, InvInitd turns true later, through
    /// OnInitializedChanged.
    /// </summary>
    public void InitializeInventory()
    {
        if (!AuthenticationManager.IsAuthenticated)
        {
            AuthenticationManager.ForceAutoLogin(reply =>
            {
                if (!reply.Success)
                    return;

                Report("AuthenticationManager initialized!");
                InventoryManager.Initialize();
            });
        }
        else if (!InventoryManager.IsInitialized)
        {
            InventoryManager.Initialize();
        }
        else
        {
            // A client that was ready before this call raises no further change, so the flag is
            // set here directly.
            InvInitd = true;
        }
    }

    public void AddRandomItem() => InventoryManager.AddRandomItem(ReportAdded);

    public void AddItem(int idPrefab, int stars, int level, int rarity) =>
        InventoryManager.AddItem(idPrefab, stars, level, rarity, ReportAdded);

    public void RemoveAllItems() => InventoryManager.RemoveAllItems(_ => Report("All items removed!"));

    public void GetInventory() =>
        InventoryManager.GetInventory(
            (items, equipment) =>
            {
                Report("Inventory item list: ", items);
                Keep(equipment);
            }
        );

    public void GetEquipment() => InventoryManager.GetEquipment(Keep);

    /// <summary>
    /// What is kept is the equipment in the server's reply, not the value that was sent.
    /// </summary>
    public void SetEquipment(EquipmentSlots equipment) => InventoryManager.UpdateEquipment(equipment, Keep);

    public void SellItem(int itemId) => InventoryManager.SellItem(itemId, sale => Report("Item sold: ", sale));

    public void GetChestList() => InventoryManager.GetChestList(chests => Report("Chest list: ", chests));

    public void BuyChest(int chestId) => InventoryManager.BuyChest(chestId, reply => Report("Chest opened: ", reply));

    protected override void OnCreate() => InventoryManager.IsInitialized.OnValueChanged += OnInitializedChanged;

    /// <summary>
    /// Unsubscribing matters because the client's event is static and would otherwise keep calling
    /// this component after its destruction.
    /// </summary>
    protected override void OnDestroy() => InventoryManager.IsInitialized.OnValueChanged -= OnInitializedChanged;

    private static void Report(string news) => Log.Info($"[InventoryManagerTest] {news}");

    private static void Report<T>(string news, T reply) => Report(news + JsonDialect.Database.Write(reply));

    private static void ReportAdded(ItemData item) => Report("Random Item Added ", item);

    /// <summary>
    /// Shared end of GetInventory, GetEquipment and SetEquipment. The value and its flag are set
    /// together, so IsEq is never true without a reply behind it.
    /// </summary>
    private void Keep(EquipmentSlots equipment)
    {
        Report("Equipment item list: ", equipment);
        (Equipment, IsEq) = (equipment, true);
    }

    private void OnInitializedChanged(bool was, bool isInitialized)
    {
        // Acts on the change to ready and ignores a change back.
        if (!isInitialized)
            return;

        Report("InventoryManager initialized!");
        InvInitd = true;
    }
}

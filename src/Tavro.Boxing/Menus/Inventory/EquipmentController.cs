/*
 * Keeps three things in step when gear changes: the slots on screen, the bonuses in
 * PlayerProperties and the tiles of the inventory listing. Equipping first disarms whatever holds
 * the target slot, which sends that item back to the listing, and then fills the slot. Disarming
 * reads the remaining set off the slots and passes it to InventoryManager. The totals are not
 * pushed by these steps but follow the PlayerProperties change event while this component is
 * enabled.
 */
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Inventory.Tiles;
using Tavro.Engine.Interface;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Inventory;

/// <summary>The slots of what is worn and of the equipped skills, and the totals that they give.</summary>
public sealed class EquipmentController : Component
{
    private const int MostStartingSkills = 3;

    public required InventoryInputControl InventoryInputControl { get; init; }
    public required InventoryStatsView InventoryStatsView { get; init; }
    public required WearView GlovesEquipment { get; init; }
    public required WearView ShortsEquipment { get; init; }
    public required WearView ShoesEquipment { get; init; }
    public required List<SkillView> SkillEquipmentList { get; init; }
    public required Label HpLabel { get; init; }
    public required Label PowerLabel { get; init; }
    public UserCharView? UserCharView { get; init; }

    public List<WearView> WearEquipmentList => field ??= [GlovesEquipment, ShortsEquipment, ShoesEquipment];

    // The two controllers refer to each other, so this one finds the other.
    private InventoryController InventoryController => field ??= Object.Require<InventoryController>();

    /// <summary>
    /// The first inactive slot, or the last one when all are active, so the list must not be empty.
    /// </summary>
    private SkillView NextSkillSlot =>
        SkillEquipmentList.Find(slot => !slot.Object.ActiveSelf) ?? SkillEquipmentList[^1];

    /// <summary>
    /// Null starting equipment leaves the slots as they are; the totals and the disarm behaviour
    /// are still set up.
    /// </summary>
    public void Initialize(PlayerEquipmentData? startingEquipment)
    {
        UserCharView?.DetermineCharsModel();
        if (startingEquipment is { } equipment)
            Equip(equipment);
        UpdateStats();
        InventoryInputControl.InitializeDisarmBehaviour(WearEquipmentList, SkillEquipmentList, DisarmWear, DisarmSkill);
    }

    /// <summary>
    /// Null both for an empty slot and for a type that has no slot.
    /// </summary>
    public WearView? TryGetConcreteTypeOfWearEquipped(WearType type) =>
        SlotOf(type) is { Object.ActiveSelf: true } slot ? slot : null;

    /// <summary>Empties the slots and takes off every bonus, with no request and no tile for the listing.</summary>
    public void ClearSlots()
    {
        foreach (var slot in WearEquipmentList.Concat<InventoryItemView>(SkillEquipmentList))
            Occupy(slot, false);
        PlayerProperties.ClearEquipment();
    }

    /// <summary>
    /// Does not disarm an occupant, whose bonuses would stay counted, so a slot that may be full
    /// goes through EquipWear. An item without a slot is turned away before any bonus is added.
    /// </summary>
    public void SetWear(ItemData item)
    {
        if (SlotFor(item) is not { } slot)
            return;
        PlayerProperties.ChangeEquipment(item, isEquipped: true);
        slot.Initialize(item);
        Occupy(slot, true);
    }

    /// <summary>Fills the first free slot, or else the last one.</summary>
    public void SetSkill(ItemData item)
    {
        var slot = NextSkillSlot;
        slot.Initialize(item);
        Occupy(slot, true);
    }

    public void EquipWear(ItemData item)
    {
        // The occupant must leave first, because DisarmWear reads the slot's ItemData, which
        // SetWear overwrites.
        if (SlotFor(item) is { IsEquipped: true } slot)
            DisarmWear(slot);
        SetWear(item);
    }

    public void EquipSkill(ItemData item)
    {
        // With slots A, B and C full, C is disarmed and becomes inactive, so SetSkill's own search
        // then lands on that same third slot. A free slot is not equipped and skips the disarm.
        if (NextSkillSlot is { IsEquipped: true } slot)
            DisarmSkill(slot);
        SetSkill(item);
    }

    public void DisarmWear(WearView slot)
    {
        // Emptying comes first so that the set read below leaves this item out. The slot's
        // ItemData is still needed afterwards, for the bonuses and for the new tile.
        Occupy(slot, false);
        PlayerProperties.ChangeEquipment(slot.ItemData!, isEquipped: false);
        InventoryInputControl.ReturnEquippedWearToInventory(InventoryController.AddNewWearToInventory(slot.ItemData!));
        InventoryManager.UpdateEquipment(GetCurrentEquipmentFromUI());
    }

    /// <summary>
    /// Works as DisarmWear does, except that skills change no PlayerProperties bonus.
    /// </summary>
    public void DisarmSkill(SkillView slot)
    {
        Occupy(slot, false);
        InventoryInputControl.ReturnEquippedSkillToInventory(
            InventoryController.AddNewSkillToInventory(slot.CachedItemData!)
        );
        InventoryManager.UpdateEquipment(GetCurrentEquipmentFromUI());
    }

    /// <summary>
    /// An empty wear slot gives a null id. Skills keep slot order and gaps are dropped: A, empty, C
    /// gives the ids of A and C.
    /// </summary>
    public EquipmentSlots GetCurrentEquipmentFromUI() =>
        new()
        {
            GlovesId = WornIn(GlovesEquipment),
            ShortsId = WornIn(ShortsEquipment),
            SneakersId = WornIn(ShoesEquipment),
            SuperAttack =
            [
                .. SkillEquipmentList.Where(slot => slot.IsEquipped).Select(slot => slot.CachedItemData!.Id),
            ],
        };

    public void UpdateStats()
    {
        HpLabel.SetNumber(PlayerProperties.Hp);
        PowerLabel.SetNumber(PlayerProperties.Power);
        InventoryStatsView.ChangeStats(PlayerProperties.PlayerStats);
    }

    protected override void OnEnable()
    {
        PlayerProperties.OnPlayersPropertiesChange += UpdateStats;
        // Changes made while this was disabled raised no handler here, so the totals are read
        // afresh.
        UpdateStats();
    }

    protected override void OnDisable() => PlayerProperties.OnPlayersPropertiesChange -= UpdateStats;

    private static int? WornIn(WearView slot) => slot.IsEquipped ? slot.ItemData?.Id : null;

    /// <summary>
    /// Sets both marks together: the search for a free slot reads the active state, while
    /// GetCurrentEquipmentFromUI reads IsEquipped.
    /// </summary>
    private static void Occupy(InventoryItemView slot, bool isOccupied)
    {
        slot.SetEquipmentStatus(isOccupied);
        slot.Object.SetActive(isOccupied);
    }

    private void Equip(PlayerEquipmentData equipment)
    {
        ItemData?[] wears = [equipment.GloveEquipment, equipment.ShortsEquipment, equipment.ShoesEquipment];
        foreach (var wear in wears.OfType<ItemData>())
            EquipWear(wear);
        // A longer list is skipped whole, not cut short: three skills are all equipped, four leave
        // none equipped.
        if (equipment.SkillsEquipmentList.Count <= MostStartingSkills)
            equipment.SkillsEquipmentList.ForEach(EquipSkill);
    }

    /// <summary>
    /// An item that the pool lacks gives a null type, and so no slot.
    /// </summary>
    private WearView? SlotFor(ItemData item) => SlotOf((WearType?)InventoryManager.GetExtendedItemData(item)?.Type);

    private WearView? SlotOf(WearType? type) =>
        type switch
        {
            WearType.Gloves => GlovesEquipment,
            WearType.Shorts => ShortsEquipment,
            WearType.Shoes => ShoesEquipment,
            _ => null,
        };
}

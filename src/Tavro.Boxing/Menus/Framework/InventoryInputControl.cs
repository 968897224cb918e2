using Tavro.Boxing.Menus.Inventory.Tiles;

namespace Tavro.Boxing.Menus.Framework;

/// <summary>How the player picks items in the inventory. It is given the tiles, and calls the page's actions back.</summary>
public abstract class InventoryInputControl : Component
{
    public List<WearView> UnequippedWearViews { get; private set; } = [];
    public List<SkillView> UnequippedSkillViews { get; private set; } = [];
    public List<WearView> EquippedWearViews { get; private set; } = [];
    public List<SkillView> EquippedSkillViews { get; private set; } = [];
    public Action<WearView>? OnWearEquipAction { get; private set; }
    public Action<SkillView>? OnSkillEquipAction { get; private set; }
    public Action<WearView>? OnWearDisarmAction { get; private set; }
    public Action<SkillView>? OnSkillDisarmAction { get; private set; }

    /// <summary>Keeps the listing's own lists, not copies of them.</summary>
    public void InitializeEquipmentBehaviour(
        List<WearView> wearsList,
        List<SkillView> skillsList,
        Action<WearView> onWearEquipAction,
        Action<SkillView> onSkillEquipAction
    )
    {
        (UnequippedWearViews, UnequippedSkillViews) = (wearsList, skillsList);
        (OnWearEquipAction, OnSkillEquipAction) = (onWearEquipAction, onSkillEquipAction);
        TakeOnListing();
    }

    public void InitializeDisarmBehaviour(
        List<WearView> equippedWearViewsList,
        List<SkillView> equippedSkillViewsList,
        Action<WearView> onWearDisarmAction,
        Action<SkillView> onSkillDisarmAction
    )
    {
        (EquippedWearViews, EquippedSkillViews) = (equippedWearViewsList, equippedSkillViewsList);
        (OnWearDisarmAction, OnSkillDisarmAction) = (onWearDisarmAction, onSkillDisarmAction);
        TakeOnSlots();
    }

    /// <summary>Takes on the fresh tile of a wear that was taken off.</summary>
    public abstract void ReturnEquippedWearToInventory(WearView wearView);

    /// <summary>Takes on the fresh tile of a skill that was taken off.</summary>
    public abstract void ReturnEquippedSkillToInventory(SkillView skillView);

    /// <summary>Lets go of the listing, which is about to be rebuilt.</summary>
    public abstract void Refresh();

    protected abstract void TakeOnListing();

    /// <summary>Runs at every opening of the page, so it must replace what it gave the slots before.</summary>
    protected abstract void TakeOnSlots();
}

/*
 * Gives inventory tiles their shared look and state. SetRarity stores the rarity and picks the
 * background by it, and SetEquipmentStatus later colours the stroke from that stored value, so the
 * rarity must be set first.
 */
using Tavro.Boxing.Menus.Lookups;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;
using Tavro.Engine.Interface.Drawing;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Framework;

/// <summary>A tile of the inventory.</summary>
public abstract class InventoryItemView : Component
{
    public required Image BackgroundImage { get; init; }
    public required Image SelectionImage { get; init; }
    public required Image EquipStroke { get; init; }
    public required Button ItemButtonReference { get; init; }
    public Vector3 ScalePunchVector { get; init; } = new(0.12f);
    public float ScalePunchDuration { get; init; } = 0.2f;
    public ItemRarity Rarity { get; private set; }
    public bool IsEquipped { get; private set; }

    public virtual void SetBackgroundImage(Sprite? sprite) => BackgroundImage.Sprite = sprite;

    public virtual void SetItemImage(Sprite? sprite) => SelectionImage.Sprite = sprite;

    public void SetEquipmentStatus(bool isEquipped)
    {
        // A rarity without a colour leaves the stroke in its earlier one, and the stroke is still
        // shown below.
        if (isEquipped && RarityColors.Of(Rarity) is { } color)
            EquipStroke.Color = color;
        IsEquipped = isEquipped;
        EquipStroke.Object.SetActive(isEquipped);
    }

    /// <summary>Of punches that overlap, only the first runs its action.</summary>
    public void AnimateInventoryItem(Action onAnimationCompletedAction) =>
        Object
            .PunchScale(ScalePunchVector, ScalePunchDuration)
            .OnComplete(Object.KillTweens)
            .OnComplete(onAnimationCompletedAction);

    protected void SetRarity(ItemRarity rarity)
    {
        Rarity = rarity;
        // Goes through the virtual setter, so a tile that overrides it also receives the rarity's
        // background. A rarity with no style passes null.
        SetBackgroundImage(RelativeCollections.GetRarityStyle(rarity)?.BackgroundSprite);
    }
}

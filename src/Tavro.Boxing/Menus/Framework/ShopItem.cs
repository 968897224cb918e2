/*
 * Holds the title, icon and requirement view that a concrete store card must be given when built.
 */
using Tavro.Boxing.Menus.Store;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Framework;

/// <summary>A card of the store.</summary>
public abstract class ShopItem : Component
{
    public required Label Title { get; init; }
    public required Image ItemIcon { get; init; }
    public required ShopItemRequirementView RequirementView { get; init; }
}

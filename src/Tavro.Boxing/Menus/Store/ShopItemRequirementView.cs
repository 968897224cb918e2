using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Store;

/// <summary>What a card of the store asks: a price, or nothing.</summary>
public sealed class ShopItemRequirementView : Component
{
    public Image? RequirementIcon { get; init; }
    public required Label RequirementText { get; init; }

    /// <summary>The price is built with the card, and needs nothing more.</summary>
    public void Initialize() { }
}

using Tavro.Engine.Interface.Drawing;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Lookups;

/// <summary>How a rarity is shown.</summary>
public sealed record RarityStyle(ItemRarity Rarity, Sprite RarityGem, Sprite BackgroundSprite);

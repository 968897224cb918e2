using Tavro.Engine.Interface.Drawing;
using Tavro.Protocol.Inventory;

namespace Tavro.Boxing.Menus.Lookups;

/// <summary>A rarity with the plate that its items lie on.</summary>
public readonly record struct BackgroundSpriteToRarityStruct(ItemRarity Rarity, Sprite BackgroundSprite);

namespace Tavro.Boxing.Menus.Store;

/// <summary>The wear that a daily offer gives. Its forge is its stars.</summary>
public sealed record ShopItemData(int IdPrefab, int Forge, int Rarity, int Level);

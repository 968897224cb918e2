using Tavro.Boxing.Menus.Framework;

namespace Tavro.Boxing.Menus.Store;

/// <summary>The card of a chest that is on sale.</summary>
public sealed class ChestView : ShopItem;

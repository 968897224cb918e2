using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.Inventory.Info;

/// <summary>The parts that the pop-up of any item has: a title, a rarity, and on a phone the button that equips.</summary>
public sealed record ItemInfoParts(
    Label Title,
    ChangeableStat Rarity,
    Button? EquipButton = null,
    Label? EquipButtonText = null
);

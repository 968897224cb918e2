namespace Tavro.Boxing.Menus.Lookups;

/// <summary>Names a piece of gear to show.</summary>
public readonly record struct WearEquipmentDisplayRef(int SetID, int WearID);

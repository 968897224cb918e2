using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Inventory;

/// <summary>A row of the inventory's table of statistics.</summary>
public readonly record struct StatIDToValueLabelStruct(string StatID, Label StatValueLabel);

using Tavro.Boxing.Menus.Framework;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.Modes;

/// <summary>A game mode's page, and the card that leads to it.</summary>
public readonly record struct PageToButtonStruct(Page TargetPage, Button Button);

using Tavro.Boxing.Menus.Framework;

namespace Tavro.Boxing.Menus.Navigation;

/// <summary>A page, and its button in the navigation.</summary>
public readonly record struct MainPageToButtonStruct(Page TargetPage, ChangeableButton NavigationButton);

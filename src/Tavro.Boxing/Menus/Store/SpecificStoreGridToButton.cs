using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Navigation;

namespace Tavro.Boxing.Menus.Store;

/// <summary>One of the desktop store's grids, with the button that shows it.</summary>
public readonly record struct SpecificStoreGridToButton(
    PCPageNavigationButton TargetButton,
    AnimatedGridView StoreGridView
);

namespace Tavro.Boxing.Content.Screens.Kit;

/// <summary>The order in which screens lie on top of each other, from the bottom.</summary>
public enum Layer
{
    CityControls,
    Menus,
    Chat,
    FightDisplay,
    FightControls,
    FightScreens,
    Tutorial,
    PopUpOverlay,
    PopUp,
    SignIn,
    Loading,
}

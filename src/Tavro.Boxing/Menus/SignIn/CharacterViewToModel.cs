namespace Tavro.Boxing.Menus.SignIn;

/// <summary>A boxer's card, and the figure that is shown while it is chosen.</summary>
public readonly record struct CharacterViewToModel(CharacterView CharView, SceneObject CharModel);

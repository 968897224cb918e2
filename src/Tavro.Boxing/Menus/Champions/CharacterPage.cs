using Tavro.Boxing.Menus.Framework;

namespace Tavro.Boxing.Menus.Champions;

/// <summary>The page on which champions are bought, and one is chosen to walk the city as.</summary>
public sealed class CharacterPage : Page
{
    public required CharacterPageSelectionController SelectionController { get; init; }

    public override Task Initialize()
    {
        SelectionController.Initialize();
        return Task.CompletedTask;
    }
}

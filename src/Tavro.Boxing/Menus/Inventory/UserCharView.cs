using Tavro.Boxing.Backend.Channels;

namespace Tavro.Boxing.Menus.Inventory;

/// <summary>Shows the figure of the player's boxer.</summary>
public sealed class UserCharView : Component
{
    /// <summary>In the order of the character ids.</summary>
    public required IReadOnlyList<SceneObject> Models { get; init; }

    public void DetermineCharsModel()
    {
        Log.Info($"{PlayerProperties.CharacterID}");
        for (var id = 0; id < Models.Count; id++)
            Models[id].SetActive(id == PlayerProperties.CharacterID);
    }
}

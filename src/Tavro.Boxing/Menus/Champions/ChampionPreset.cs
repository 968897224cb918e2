using Tavro.Boxing.Backend.Inventory;
using Tavro.Engine.Interface.Drawing;
using Tavro.Protocol.Shop;

namespace Tavro.Boxing.Menus.Champions;

/// <summary>A champion as the pages present him. The levels are fractions of a full bar.</summary>
public sealed record ChampionPreset
{
    public required int ChampionId { get; set; }
    public required string ChampionName { get; set; }
    public string ChampionNickname { get; init; } = "";
    public required Sprite ChampionProfileSprite { get; init; }
    public required Sprite ChampionCountrySprite { get; init; }
    public required Template ChampionModel { get; init; }
    public string ChampBio { get; init; } = "";
    public string ChampionProRecord { get; init; } = "";

    /// <summary>Whether he is everybody's, with no skin to buy.</summary>
    public bool IsUnlock { get; init; }

    public int ChampionCost { get; init; }
    public float ChampHealthLevel { get; init; }
    public float ChampStrengthLevel { get; set; }
    public float ChampStaminaLevel { get; init; }
    public float ChampSpeedLevel { get; set; }
    public float ChampTechnicLevel { get; set; }
    public float ChampPowerLevel { get; set; }

    /// <summary>His entry in the last skin list that came; null for a guest, and before the first.</summary>
    public SkinList? Skin => InventoryManager.CurrentSkinList?.Skins?.FirstOrDefault(skin => skin.Id == ChampionId);

    public bool IsAvailable => IsUnlock || Skin is { Owned: true };

    public void SetEmptyChampionPreset()
    {
        (ChampionName, ChampionId) = ("", -1);
        ChampTechnicLevel = ChampPowerLevel = ChampSpeedLevel = ChampStrengthLevel = 0;
    }
}

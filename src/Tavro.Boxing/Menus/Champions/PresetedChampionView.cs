using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Menus.Framework;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Menus.Champions;

/// <summary>A champion's portrait, with a lock while he is not the player's.</summary>
public sealed class PresetedChampionView : BasicSelection
{
    private const float LockedAlpha = 0.5f;

    public required Image ProfileImage { get; init; }
    public required CanvasGroup LockImage { get; init; }
    public required Label SurnameText { get; init; }

    public ChampionPreset? ChampionPresetData { get; private set; }

    public void Initialize(ChampionPreset preset)
    {
        ChampionPresetData = preset;
        ProfileImage.Sprite = preset.ChampionProfileSprite;
        ReferenceButton.Object.Name = preset.ChampionName;
        SurnameText.Text = preset.ChampionName.Split(' ')[^1];
        SetChampionLockState(preset);
        if (!GuestModeManager.IsGuestMode)
            LoadSkins(preset);
    }

    /// <summary>A portrait that can't learn whether he is owned keeps its look, and leaves the telling to its page.</summary>
    public void LoadSkins(ChampionPreset preset) => InventoryManager.GetSkinList(_ => SetChampionLockState(preset));

    public void SetChampionLockState(ChampionPreset preset)
    {
        ProfileImage.Alpha = preset.IsAvailable ? 1 : LockedAlpha;
        LockImage.Alpha = preset.IsAvailable ? 0 : 1;
    }

    // He may have been bought on another page.
    protected override void OnEnable()
    {
        if (ChampionPresetData is not null)
            SetChampionLockState(ChampionPresetData);
    }
}

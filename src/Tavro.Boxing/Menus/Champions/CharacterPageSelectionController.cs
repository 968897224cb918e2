using Tavro.Boxing.Backend.Accounts;
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Backend.Inventory;
using Tavro.Boxing.Menus.Dialogs;
using Tavro.Boxing.Menus.Framework;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.Champions;

/// <summary>Shows the chosen champion, and offers the one thing that can be done with him: to buy, or to apply.</summary>
public sealed class CharacterPageSelectionController : ChampionSelectionController
{
    private ChampionPreset? _chosen;
    private bool _isUnreachable;

    public required IReadOnlyList<ChampionSelectionInfo> ChampionSelectionInfoList { get; init; }
    public required CharacterInfoController CharacterInfoController { get; init; }
    public required Button BuyButton { get; init; }
    public required ShadowedText CostText { get; init; }
    public required Button SelectButton { get; init; }

    /// <summary>Stands in for the buttons while the chosen champion is the applied one.</summary>
    public required SceneObject AppliedMark { get; init; }

    /// <summary>Stands in for the buy button for a guest.</summary>
    public required SceneObject GuestOffer { get; init; }

    /// <summary>Stands in for the buy button when the skins could not be loaded.</summary>
    public required Button RetryButton { get; init; }

    protected override List<ChampionPreset> Presets =>
        field ??= [.. ChampionSelectionInfoList.Select(card => card.ChampionPreset)];

    /// <summary>Makes the chosen champion the player's own, in the city, in fights and for everybody else.</summary>
    public void SelectCharacter()
    {
        if (_chosen is { IsAvailable: true })
            Apply(_chosen);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BuyButton.Clicked += Buy;
        SelectButton.Clicked += SelectCharacter;
        RetryButton.Clicked += LoadSkins;
    }

    protected override void OnChosen(ChampionPreset preset)
    {
        _chosen = preset;
        CharacterInfoController.Initialize(preset);
        CostText.SetText($"{preset.ChampionCost}");
        LoadSkins();
    }

    private static void Apply(ChampionPreset preset) =>
        PlayerProperties.SetSelectedCharacterInfo(preset.ChampionId, PlayerProperties.CharacterHairColorCode ?? "");

    private void LoadSkins()
    {
        _isUnreachable = false;
        UpdateOffer();
        if (GuestModeManager.IsGuestMode)
            return;

        InventoryManager.GetSkinList(
            _ => OnSkinsLoaded(),
            error =>
            {
                // The client has logged the failure itself.
                Log.Info($"Не удалось загрузить скины: {error}");
                _isUnreachable = true;
                UpdateOffer();
            }
        );
    }

    private void OnSkinsLoaded()
    {
        if (!this.Exists())
            return;

        foreach (var (portrait, preset) in Selections.Cast<PresetedChampionView>().Zip(Presets))
            portrait.SetChampionLockState(preset);
        UpdateOffer();

        // The choice is kept on the device, so it may be one that the last account to play here had paid for.
        if (Presets.Any(preset => preset.ChampionId == PlayerProperties.CharacterID && !preset.IsAvailable))
            Apply(Presets.First(preset => preset.IsAvailable));
    }

    private void UpdateOffer()
    {
        if (_chosen is null || !this.Exists())
            return;

        var isApplied = _chosen.ChampionId == PlayerProperties.CharacterID;
        var isLocked = !isApplied && !_chosen.IsAvailable;
        AppliedMark.SetActive(isApplied);
        SelectButton.Object.SetActive(!isApplied && !isLocked);
        GuestOffer.SetActive(isLocked && GuestModeManager.IsGuestMode);
        RetryButton.Object.SetActive(isLocked && _isUnreachable);
        BuyButton.Object.SetActive(isLocked && !_isUnreachable && _chosen.Skin is not null);
    }

    private void Buy()
    {
        if (_chosen is not { Skin.Owned: false } champion)
            return;

        BuyButton.Interactable = false;
        InventoryManager.BuySkin(champion.ChampionId, _ => OnBought(), error => OnRefused(champion, error));
    }

    private void OnBought()
    {
        BuyButton.Interactable = true;
        OnSkinsLoaded();
    }

    private void OnRefused(ChampionPreset champion, string error)
    {
        if (!this.Exists())
            return;
        BuyButton.Interactable = true;
        if (Refusals.IsLackOfGold(error))
            ExeptionPopup.Tell(
                "Not enough gold",
                $"{champion.ChampionName} costs {champion.ChampionCost} gold. Win fights to earn more."
            );
        else
            ExeptionPopup.Tell("The purchase failed", "Check your connection, and try again.");
    }
}

/*
 * Fills in all the details of a champion from one preset, leaving the name and bars to
 * NameAndBars. The story's buttons are wired once, in OnCreate, and both call the same toggle of
 * ChampBioView, which grows or shrinks by the panel's present size.
 */
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.Champions;

/// <summary>All that is said of a champion. On a phone his story is behind a button.</summary>
public sealed class CharacterInfoController : Component
{
    public required QuickFightInfoController NameAndBars { get; init; }
    public required Image CountryImage { get; init; }
    public required Label ProRecordText { get; init; }
    public required ChampBioView ChampBioView { get; init; }
    public SceneObject? BioBackground { get; init; }
    public Button? BioOpenButton { get; init; }
    public Button? BioCloseButton { get; init; }

    public void Initialize(ChampionPreset preset)
    {
        NameAndBars.Initialize(preset);
        ChampBioView.SetBioText(preset.ChampBio);
        CountryImage.Sprite = preset.ChampionCountrySprite;
        ProRecordText.Text = preset.ChampionProRecord;
    }

    protected override void OnCreate()
    {
        if (InterfaceService.IsPsCanvas)
            return;

        BioOpenButton?.Clicked += () =>
        {
            BioBackground?.SetActive(true);
            ChampBioView.AnimateScaleAppearance();
        };
        // The background goes only in the callback, when the panel has shrunk, so it does not
        // vanish from behind a story still in view.
        BioCloseButton?.Clicked += () => ChampBioView.AnimateScaleAppearance(() => BioBackground?.SetActive(false));
    }

    /// <summary>
    /// Puts the background away even if the page closes with the story open, so the next opening
    /// starts without it.
    /// </summary>
    protected override void OnDisable() => BioBackground?.SetActive(false);
}

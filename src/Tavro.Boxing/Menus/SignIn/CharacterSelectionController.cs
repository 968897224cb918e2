/*
 * Lets a guest pick one boxer card, with its figure, and optionally a hair colour and a nickname.
 * OnCreate publishes the pop-up through Instance; OnStart selects the first pair and subscribes
 * the cards and the continue button. Clicks just update the two private fields, and Continue hands
 * both to PlayerProperties before hiding the pop-up. A layout with colours or a nickname also
 * needs InitializeColorChoices and ValidateNickname to be called from outside.
 */
using Tavro.Boxing.Backend.Channels;
using Tavro.Boxing.Menus.Framework;
using Tavro.Engine.Interface;
using Tavro.Engine.Interface.Controls;

namespace Tavro.Boxing.Menus.SignIn;

/// <summary>The pop-up behind the sign-in screen, in which a guest picks a boxer.</summary>
public sealed class CharacterSelectionController : PopUp
{
    private const int LongestNickname = 12;

    private int _currentlyChosenCharID;
    private string _currentlyChosenCharHairColorCode = "";

    public static CharacterSelectionController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public required IReadOnlyList<CharacterViewToModel> CharsRelationList { get; init; }
    public required Button ContinueButton { get; init; }

    /// <summary>For a layout that also asks for a nickname and a hair colour. The champions come with their own.</summary>
    public TextField? InputField { get; init; }

    public Label? InputErrorText { get; init; }
    public IReadOnlyList<string> RestrictedWords { get; init; } = [];
    public IReadOnlyList<ColorChoiceView> ColorChoicesViewList { get; init; } = [];

    public void SetSelectedChar(CharacterView view, SceneObject model)
    {
        // Clears the whole list before marking the chosen pair, so the previous figure goes away
        // and picking the same card twice ends in the same state.
        foreach (var (otherView, otherModel) in CharsRelationList)
        {
            otherView.Refresh();
            otherModel.SetActive(false);
        }
        _currentlyChosenCharID = view.CharacterID;
        view.SetSelectionState();
        model.SetActive(true);
    }

    public void InitializeColorChoices()
    {
        // Each call adds one more handler per swatch, so call this once. With no swatches the
        // colour code keeps its initial value.
        foreach (var choice in ColorChoicesViewList)
            choice.ReferenceButton.Clicked += () => SetSelectedColor(choice);
        if (ColorChoicesViewList is [var first, ..])
            SetSelectedColor(first);
    }

    /// <summary>Tells whether the typed nickname will do, and shows why not.</summary>
    public bool ValidateNickname()
    {
        // A layout without an InputField is judged as an empty nickname and refused. Trimming
        // affects the check alone; the text in the field stays as typed.
        var objection = ObjectionTo(InputField?.Text.Trim() ?? "");
        InputErrorText?.Text = objection ?? "";
        InputErrorText?.Object.SetActive(objection is not null);
        return objection is null;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        InputErrorText?.Object.SetActive(false);
        // Needs at least one pair, since indexing an empty list throws. Selecting here gives
        // Continue a character ID even if no card is clicked.
        SetSelectedChar(CharsRelationList[0].CharView, CharsRelationList[0].CharModel);
        foreach (var (view, model) in CharsRelationList)
            view.ReferenceButton.Clicked += () => SetSelectedChar(view, model);
        ContinueButton.Clicked += Continue;
    }

    /// <summary>
    /// Arms are tried in order, so length is judged before words: 12 characters pass, 13 do not.
    /// Words match as substrings in any case, so "cat" would refuse "Concatenate". The message
    /// spells out the limit and must change with LongestNickname.
    /// </summary>
    private string? ObjectionTo(string nickname) =>
        nickname.Length switch
        {
            0 => "Enter a nickname, please.",
            > LongestNickname => "No more than 12 characters.",
            _ when RestrictedWords.Any(word => nickname.Contains(word, StringComparison.OrdinalIgnoreCase)) =>
                "The nickname has forbidden words in it.",
            _ => null,
        };

    private void SetSelectedColor(ColorChoiceView chosen)
    {
        foreach (var choice in ColorChoicesViewList)
            choice.Refresh();
        _currentlyChosenCharHairColorCode = chosen.SelectedColor.ToString();
        chosen.SetSelectionState();
    }

    private void Continue()
    {
        PlayerProperties.SetSelectedCharacterInfo(_currentlyChosenCharID, _currentlyChosenCharHairColorCode);
        Hide();
    }
}

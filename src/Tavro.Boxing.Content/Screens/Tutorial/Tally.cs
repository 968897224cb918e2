/*
 * Polls the label's text and, when it changes, recolours the gloves from the number before the
 * slash.
 */
using Tavro.Boxing.Tutorial.Overlay;

namespace Tavro.Boxing.Content.Screens.Tutorial;

/// <summary>The count of an exercise, with a glove that lights for each punch that the count says.</summary>
public sealed class Tally(Label count, Image[] gloves) : Component
{
    private string _shown = "";

    public static TextItem Build(string id)
    {
        var count = Label(TutorialTexts.Count(0), Theme.Title with { Size = 40, Color = Theme.Gold }).Centred();
        Image[] gloves = [.. Enumerable.Range(0, TutorialTexts.QuestPunches).Select(_ => Icon(Icons.BoxingGlove, 24))];
        var tally = Column(new Tally(count, gloves), count, Row(gloves).Spaced(2)).Centred().Spaced(2).Wide(80);
        // The item pairs the label with the whole column as its object, so switching that object
        // shows or hides the gloves too.
        return new TextItem(id, count) { TextObject = tally.Inactive().Object };
    }

    protected override void OnLateUpdate()
    {
        if (count.Text == _shown)
            return;
        _shown = count.Text;

        // The text must start with a whole number and a slash, or this throws; a 2 there turns
        // gloves 0 and 1 gold.
        var punches = int.Parse(_shown.AsSpan(0, _shown.IndexOf('/')));
        for (var index = 0; index < gloves.Length; index++)
            gloves[index].Color = index < punches ? Theme.Gold : Theme.Line;
        if (punches > 0)
            count.Object.PunchScale(0.35f, 0.3f);
    }
}

/*
 * Turns the coach's lines into cards and collects them as TextItems, each with an id by which the
 * tutorial can refer to it. Exercise, Explanation and Tip differ in what they put on a card, but
 * all end in Add, which places it hidden in Panel and records it in Texts. The exercise counter is
 * shared state: the order of the calls to Exercise sets both the captions and the progress strip.
 */
using Tavro.Boxing.Content.Screens.Tutorial.Motion;
using Tavro.Boxing.Tutorial;
using Tavro.Boxing.Tutorial.Overlay;

namespace Tavro.Boxing.Content.Screens.Tutorial;

/// <summary>Makes the cards that the coach speaks through, and stacks them in one panel. Exercises are numbered as they come.</summary>
public sealed class CoachCards(Praise praise)
{
    /// <summary>
    /// Must equal the number of Exercise calls made for one platform, now ten from its lessons and
    /// one from BarLessons. It sets the caption's total, the number of steps and which exercise
    /// goes without praise.
    /// </summary>
    private const int Exercises = 11;
    private const float TipHeight = 40;

    public static readonly TextStyle Speech = new(Font.SemiBold, 19, Theme.Text);

    private readonly List<TextItem> _texts = [];
    private int _exercise;

    public IReadOnlyList<TextItem> Texts => _texts;
    public StackLayout Panel { get; } = Column().Named("Instructions");

    /// <summary>Picks words out in gold.</summary>
    public static string Stress(string words) => RichText.Colored(words, Theme.Gold);

    public void Exercise(string id, Icons icon, string title, string words, string? countId = null) =>
        Exercise(id, Emblems.Of(icon, Theme.Red), title, words, keys: null, countId);

    /// <param name="keys">What to press.</param>
    /// <param name="countId">For an exercise whose punches are counted.</param>
    public void Exercise(string id, Part emblem, string title, string words, Part? keys, string? countId)
    {
        // With a countId the tally becomes a TextItem of its own, shown inside the card but
        // reached by a separate id.
        var tally = countId is null ? null : Tally.Build(countId);
        // The counter goes up here, before Steps reads it in the next statement. The other way
        // round, the strip would lag one step behind the caption.
        var caption = $"Exercise {++_exercise} of {Exercises}";
        var card = Card(id, emblem, caption, title, words, keys, tally?.TextObject, Steps());
        if (tally is not null)
            _texts.Add(tally);

        // The last one is answered by the closing titles.
        if (_exercise < Exercises)
            praise.Watch(card);
    }

    /// <summary>A card that is only read.</summary>
    public void Explanation(BarLesson lesson, Icons icon, string title, string words) =>
        Card(
            lesson.Text,
            Emblems.Of(icon, Theme.Blue),
            "Know your bars",
            title,
            words,
            keys: null,
            tally: null,
            ReadingTime.Line(FightTutorialSystemManager.ExplanationSeconds)
        );

    /// <summary>A line of advice above the exercises.</summary>
    /// <param name="illustration">Something elsewhere on the screen that shows what it means.</param>
    public void Tip(string id, Part sign, string words, SceneObject? illustration = null)
    {
        var label = Label(words, Speech with { Size = 17 }).Rich();
        // Anchored to the panel's top edge and moved up by its own height and a gap, so the tip
        // stands above the cards and does not cover them.
        var tip = Row(sign, label).Centred().Padded(16, 0).Backed(Theme.Glass).High(TipHeight);
        Add(id, label, tip.Anchored(Anchor.TopEdge, 0, -TipHeight - Theme.Gap).Object);
        // The illustration is recorded under the tip's id, so Texts can hold two items with one
        // id, and both must be switched together. It is not added to Panel; the caller has to
        // place it on the screen.
        if (illustration is not null)
            _texts.Add(new TextItem(id, label) { TextObject = illustration.Inactive() });
    }

    /// <summary>
    /// For exercise 3, steps 1 and 2 are green, step 3 is gold and steps 4 to 11 have the line
    /// colour.
    /// </summary>
    private StackLayout Steps() =>
        Row([
                .. Enumerable
                    .Range(1, Exercises)
                    .Select(step =>
                        Image(
                                Theme.Stripe,
                                step < _exercise ? Theme.Green
                                    : step == _exercise ? Theme.Gold
                                    : Theme.Line
                            )
                            .High(5)
                            .Flexible()
                    ),
            ])
            .Spaced(4);

    private SceneObject Card(
        string id,
        Part emblem,
        string caption,
        string title,
        string words,
        Part? keys,
        Part? tally,
        Part progress
    )
    {
        var speech = Paragraph(words, Speech).Rich();
        var heading = Column(Label(caption, Theme.Caption with { Size = 13 }), Label(title, Theme.Heading)).Spaced(0);
        // The heading takes the spare width, which pushes the keys to the right end of the row.
        var body = Column(Row(heading.Flexible(), keys), speech).Spaced(4).Flexible();
        var card = Column(Row(emblem, body, tally).Spaced(16), progress)
            .Spaced(12)
            .Padded(IsPortrait ? 16 : 20, 14)
            .Backed(Theme.Card);
        return Add(id, speech, card.Object);
    }

    private SceneObject Add(string id, Label words, SceneObject card)
    {
        // The card is made inactive before Entrance is attached, so the effect plays when the card
        // is shown and not while it is built. Entrance fades through the object's group, hence the
        // CanvasGroup beside it.
        Panel.With(card.Named(id).Inactive().With(new CanvasGroup(), new Entrance()));
        _texts.Add(new TextItem(id, words) { TextObject = card });
        return card;
    }
}

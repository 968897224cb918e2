/*
 * Polls the watched cards in each late update and takes the followed card's going inactive as the
 * cue for praise. Build lays out the hidden badge, and Watch registers the cards to follow. Give
 * then shows the badge and hides the groups in MakingWay, and swaps them back on the same timing.
 */
using Tavro.Boxing.Content.Sounds;
using Tavro.Engine.Audio;

namespace Tavro.Boxing.Content.Screens.Tutorial;

/// <summary>Stamps a word of praise on the screen whenever the card of an exercise is taken away.</summary>
public sealed class Praise : Component
{
    private const float ShownSeconds = 1.1f;
    private const float FadeSeconds = 0.3f;

    private static readonly string[] Words = ["Good!", "That's it!", "Sharp!", "Nice work!", "Beautiful!"];

    private readonly List<SceneObject> _cards = [];
    private SceneObject? _current;
    private int _given;

    /// <summary>What steps aside while the praise stands in its place.</summary>
    public List<CanvasGroup> MakingWay { get; } = [];

    public required Label Word { get; init; }
    public required AudioSource Chime { get; init; }

    public static Praise Build()
    {
        var word = Label(Theme.Title with { Size = 36, Color = Theme.Ground, Shadow = default });
        var chime = new AudioSource { Clip = SoundBank.Shared.Critical };
        var praise = new Praise { Word = word, Chime = chime };
        // The row becomes this component's Object, so Give can reach the group made here.
        Row(praise, chime, Icon(Icons.CheckBold, 32, Theme.Ground), word)
            .Padded(28, 0)
            .Backed(Theme.Slanted(Theme.Green))
            .High(56)
            .Grouped(out _, isVisible: false);
        return praise;
    }

    public void Watch(SceneObject card) => _cards.Add(card);

    protected override void OnLateUpdate()
    {
        if (_current is { ActiveSelf: true })
            return;
        if (_current is not null)
            Give();
        // Follows the first active card in the order watched; null when none is up, so one
        // disappearance is praised once.
        _current = _cards.Find(static card => card.ActiveSelf);
    }

    private void Give()
    {
        // Words run in order, and the sixth praise starts again at the first.
        Word.Text = Words[_given++ % Words.Length];
        Chime.Play();
        Object.Scaled(1.5f).ScaleTo(1, FadeSeconds).Eased(Ease.OutBack);
        // A fade still waiting from the last praise would otherwise cut this one short.
        Object.Group.KillTweens();
        Object.Group.Alpha = 1;
        Object.Group.FadeTo(0, FadeSeconds).Delayed(ShownSeconds);
        foreach (var group in MakingWay)
        {
            group.KillTweens();
            group.Alpha = 0;
            group.FadeTo(1, FadeSeconds).Delayed(ShownSeconds);
        }
    }
}

using Tavro.Boxing.Content.Sounds.Synthesis;
using Tavro.Engine.Audio;

namespace Tavro.Boxing.Content.Screens.Kit.Components;

/// <summary>Answers every click on a button with a soft tap, through the audio source on its object.</summary>
public sealed class ButtonSound : Component
{
    // Not in the sound bank, which is still being made when the first button can be clicked.
    private readonly AudioClip _tap = new Tape(0.09f)
        .Add(Signals.Sine(Signals.Glide(900, 420, 0.03f)).Struck(0.06f))
        .ToClip("Tap", 0.16f);

    protected override void OnEnable() => UserInterface.Current.ButtonClicked += Play;

    protected override void OnDisable() => UserInterface.Current.ButtonClicked -= Play;

    private void Play(Button button) => Object.Require<AudioSource>().PlayOneShot(_tap);
}

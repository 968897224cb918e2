/*
 * Builds the short words that pop up over a fight, each call giving a new node. The public methods
 * choose text, colour, size and lift, and some add a sound that plays as the node is enabled. Word
 * takes the picture from a shared cache, painting it on first use, and puts it on a world canvas
 * with the component that scales, fades and destroys it.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Tavro.Boxing.Content.Sounds;
using Tavro.Boxing.Fight.Effects;
using Tavro.Engine.Audio;
using Tavro.Engine.Graphics.Materials;

namespace Tavro.Boxing.Content.Effects;

/// <summary>The templates of the words that rise from a boxer. They are brief, so as not to hide the next punch.</summary>
public static class FloatingWords
{
    /// <summary>
    /// Both the texture's height in pixels and the canvas's height in units, so that Word can turn
    /// metres into either.
    /// </summary>
    private const int Height = 128;
    private const float LetterSize = 84;
    private const int SideMargin = 20;

    /// <summary>Pixels between a word and the side of the screen.</summary>
    private const float ScreenMargin = 16;
    private const float ShownSeconds = 0.5f;
    private const float FadeSeconds = 0.25f;

    /// <summary>
    /// The key is the text alone, so a word keeps the colour it was first painted in; another
    /// colour needs another text or a wider key. Threads that race may both paint, but only one
    /// picture is kept.
    /// </summary>
    private static readonly ConcurrentDictionary<string, TextureSprite> Painted = [];

    public static IEnumerable<Template> All => [Hit, Critical, Miss, Dodge, BlockBreak, Tired];

    public static SceneObject Hit() => Word("HIT", Theme.Text, height: 0.09f);

    public static SceneObject Critical() =>
        Word("CRITICAL!", Theme.Gold, height: 0.14f, lift: 0.09f).With(Sound(SoundBank.Shared.Critical));

    public static SceneObject Miss() => Word("MISS", Theme.Muted, height: 0.1f);

    public static SceneObject Dodge() =>
        Word("DODGE", Theme.Blue, height: 0.12f, lift: 0.09f).With(Sound(SoundBank.Shared.Slip));

    public static SceneObject BlockBreak() => Word("BLOCK BREAK!", Theme.Red, height: 0.13f, lift: -0.09f);

    public static SceneObject Tired() =>
        Word("TIRED", Theme.Green, height: 0.12f, lift: 0.19f).With(Sound(SoundBank.Shared.Pant));

    /// <param name="height">That of the picture, in metres.</param>
    /// <param name="lift">Metres that keep it clear of the words that can appear with it.</param>
    private static SceneObject Word(string text, Color color, float height, float lift = 0)
    {
        var picture = Painted.GetOrAdd(text, Paint, color);
        var image = Ui.Image(picture).Turned(0, 0, 6);
        // Turns metres into canvas units: a lift of 0.09 on a word 0.12 m high is 96 of its 128
        // units.
        image.Element.Position = new Vector2(0, lift / height * Height);
        return Node(
                text,
                new WorldCanvas
                {
                    MetresPerUnit = height / Height,
                    KeepsWithinSides = true,
                    SideMargin = ScreenMargin,
                },
                image,
                new PlayerCombatPopUpObject
                {
                    Image = image,
                    ScaleUpValue = 1.2f,
                    ScaleUpDuration = 0.14f,
                    ScaleDownDuration = 0.12f,
                    FadeDelay = ShownSeconds,
                    FadeDuration = FadeSeconds,
                    DestroyDelay = 2,
                }
            )
            .Anchored(Anchor.Centre)
            .Sized(picture.Aspect * Height, Height);
    }

    private static AudioSource Sound(AudioClip clip) => new() { Clip = clip, PlayOnEnable = true };

    /// <summary>
    /// The width follows the letters, with a margin at both ends for the outline: bounds 300.6 wide
    /// give 340 pixels. The path is disposed on return, so the painting must be done by then.
    /// </summary>
    private static TextureSprite Paint(string text, Color color)
    {
        using var font = new SKFont(Font.Display.At(LetterSize).Typeface, LetterSize);
        using var letters = font.GetTextPath(text);
        var width = (int)letters.Bounds.Width + 2 * SideMargin;
        return new TextureSprite(Texture.Paint(width, Height, canvas => PaintLetters(canvas, letters, color)));
    }

    private static void PaintLetters(SKCanvas canvas, SKPath letters, Color color)
    {
        // Glyph bounds need not start at zero, so the left edge is subtracted to meet the margin,
        // and the middle is brought 3 pixels below the centre.
        canvas.Translate(SideMargin - letters.Bounds.Left, Height / 2 - letters.Bounds.MidY + 3);
        canvas.Outline(letters, Theme.Ground, 13);
        // The second outline and the fill sit 5 pixels higher, which leaves the first outline
        // showing below as a thick lower edge.
        canvas.Translate(0, -5);
        canvas.Outline(letters, Theme.Ground, 13);
        canvas.Fill(letters, Color.Lerp(color, Color.White, 0.7f), color);
    }
}

/*
 * Composes the bursts of a landed or blocked punch from four kinds of particle emitter. Each
 * public method returns a new node holding its emitters, with counts, speeds and sizes that grow
 * with the blow, and Super adds to what Heavy builds. All emitters pass through Emitter, which
 * makes them play as soon as they are enabled, so the caller only has to place the node. The star
 * and ring textures are painted once and shared.
 */
using SkiaSharp;
using Tavro.Boxing.Content.Sounds;
using Tavro.Engine.Audio;
using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Particles;

namespace Tavro.Boxing.Content.Effects;

/// <summary>What flies from the spot where a punch lands: a flash, streaks and a spray of sweat.</summary>
public static class ImpactBursts
{
    private const int Side = 128;

    private static readonly Color Sweat = Color.Hex(0xD8ECFF, 0.85f);
    /// <summary>
    /// The with expression makes a copy, so the shared particle material keeps its own texture.
    /// </summary>
    private static readonly Material Star = ParticleMaterials.Matter with
    {
        Texture = Texture.Paint(Side, Side, PaintStar),
    };
    private static readonly Material Ring = ParticleMaterials.Light with
    {
        Texture = Texture.Paint(Side, Side, PaintRing),
    };

    /// <summary>
    /// The white flash is smaller than the gold one, so that colour is left around a white core.
    /// </summary>
    public static SceneObject Light() =>
        Node(
            "Light impact",
            Flash(0.22f, Theme.Gold),
            Flash(0.15f, Color.White),
            Streaks(8, 2.4f, Color.Hex(0xFFE9B0)),
            Spray(12, 1.6f)
        );

    public static SceneObject Heavy() =>
        Node(
            "Heavy impact",
            Flash(0.34f, Color.Hex(0xFF8A2A)),
            Flash(0.22f, Color.White),
            Shockwave(Color.Hex(0xFFD9A0, 0.7f), size: 0.2f),
            Streaks(16, 3.8f, Color.Hex(0xFFB347)),
            Spray(34, 2.5f)
        );

    /// <summary>Cool and dry, so that a guarded punch is never taken for one that landed.</summary>
    public static SceneObject Block() =>
        Node("Blocked impact", Shockwave(Color.Hex(0x5AA2FF), size: 0.26f), Streaks(18, 3.4f, Color.Hex(0x9CCBFF)));

    /// <summary>It brings its own thud, as the boxers give a super attack's blows no more than a groan.</summary>
    public static SceneObject Super() =>
        Heavy()
            .Named("Super impact")
            .With(
                Shockwave(Theme.Gold, size: 0.32f),
                new AudioSource { Clip = SoundBank.Shared.SuperPunches[0], PlayOnEnable = true }
            );

    /// <summary>
    /// A single star that grows to 1.7 times its size, from 0.22 m to about 0.37 m in a light hit.
    /// The random roll keeps repeated hits from showing the same outline.
    /// </summary>
    private static ParticleSystem Flash(float size, Color color) =>
        Emitter(
            "Flash",
            color,
            new()
            {
                Material = Star,
                Burst = 1,
                Lifetime = 0.15f,
                Size = size,
                Roll = (0, 360),
                EndScale = 1.7f,
            }
        );

    /// <summary>
    /// One ring that ends at four times its size, so 0.2 m becomes 0.8 m; choose the size with that
    /// in mind.
    /// </summary>
    private static ParticleSystem Shockwave(Color color, float size) =>
        Emitter(
            "Shockwave",
            color,
            new()
            {
                Material = Ring,
                Burst = 1,
                Lifetime = 0.22f,
                Size = size,
                EndScale = 4,
            }
        );

    /// <summary>
    /// The given speed is the upper bound and 70% of it the lower, so 2.4 yields 1.68 to 2.4 and
    /// the streaks spread out unevenly.
    /// </summary>
    private static ParticleSystem Streaks(int count, float speed, Color color) =>
        Emitter(
            "Streaks",
            color,
            new()
            {
                Burst = count,
                Lifetime = (0.14f, 0.26f),
                Speed = (0.7f * speed, speed),
                Size = (0.012f, 0.022f),
                Drag = 5,
                Stretch = 0.05f,
            }
        );

    /// <summary>
    /// Drops outlive the other particles, by up to 0.7 seconds against 0.26 for a streak, so they
    /// set how long a burst with spray lasts.
    /// </summary>
    private static ParticleSystem Spray(int count, float speed) =>
        Emitter(
                "Spray",
                Sweat,
                new()
                {
                    Material = ParticleMaterials.Matter,
                    Burst = count,
                    Radii = new Vector3(0.05f),
                    Spread = 95,
                    Lifetime = (0.35f, 0.7f),
                    Speed = (0.3f * speed, speed),
                    Size = (0.007f, 0.017f),
                    Gravity = 6,
                    Drag = 1.5f,
                    Stretch = 0.012f,
                }
            )
            .Facing(Vector3.Up);

    private static ParticleSystem Emitter(string name, Color color, ParticleStyle style) =>
        new ParticleSystem(style) { StartColor = color, PlaysWhenEnabled = true }.OnNode(name);

    /// <summary>
    /// Even corners are tips with their own reach, odd ones notches at 0.3: corner 4 lies 57.6
    /// pixels out, corner 5 19.2. The star must have as many points as there are reaches, or the
    /// index would run past them. White lets the emitter's colour tint it.
    /// </summary>
    private static void PaintStar(SKCanvas canvas)
    {
        float[] reaches = [1, 0.62f, 0.9f, 0.55f, 0.98f, 0.7f, 0.84f, 0.58f, 0.92f];
        using var star = Painting.Star(
            Side / 2,
            Side / 2,
            corner => Side / 2 * (corner % 2 == 0 ? reaches[corner / 2] : 0.3f),
            reaches.Length
        );
        canvas.Fill(star, Color.White, Color.White);
    }

    /// <summary>
    /// The radius of about 59 pixels leaves 5 to the texture's edge for the outline. The faint wide
    /// stroke goes first, as a glow under the sharp one.
    /// </summary>
    private static void PaintRing(SKCanvas canvas)
    {
        using var ring = Painting.Circle(Side / 2, Side / 2, Side * 0.46f);
        canvas.Outline(ring, Color.White.WithAlpha(0.25f), 8);
        canvas.Outline(ring, Color.White, 2.5f);
    }
}

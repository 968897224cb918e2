using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;
using Tavro.Engine.Graphics.Modelling;
using Tavro.Engine.Physics;

namespace Tavro.Boxing.Content.Venues.Zones;

/// <summary>The glowing circles that the player steps into, and the signs that say what each of them does.</summary>
internal static class Marks
{
    // Metres. A mark sets off as soon as a foot is on its ring, which the avatar's body hides from the camera behind.
    private const float Radius = 0.95f;
    private const float FootReach = 0.3f;
    private const float Level = 0.035f; // above the layers of any ground

    private static readonly Mesh Circle = new MeshBuilder()
        .Lathe(new(0, Level + 0.008f, 0), [new(Radius, 0), new(Radius - 0.09f, 0)], 32)
        .Coloured(Color.White.WithAlpha(0.6f))
        .Aura(new(0, Level, 0), Radius - 0.02f, 1.1f)
        .ToMesh();

    /// <summary>How a mark looks while somebody has taken it.</summary>
    public static Material Taken { get; } = Shining(0xFFE9A8);

    /// <summary>The live part of a mark: its light, its trigger and the zone that it serves.</summary>
    public static SceneObject Mark(string name, int colour, Component zone) =>
        Mark(name, colour, zone, new RoundTrigger { Radius = Radius + FootReach });

    /// <summary>The mark before a door at z = 0. Its trigger reaches the door, for whoever comes along the wall.</summary>
    public static SceneObject Doorstep(string name, Component zone) =>
        Mark(
                name,
                Palette.Green,
                zone,
                new BoxCollider
                {
                    Centre = new(0, 1, 0.45f),
                    Size = new(2, 2, 2.1f),
                    IsTrigger = true,
                }
            )
            .At(0, 0, -1.5f);

    /// <summary>The painted part of a mark, whose dark ground lets it show on snow and in sunlight too.</summary>
    public static void MarkPlate(this Site site, Vector3 place, int colour, MaterialIconKind icon)
    {
        var ground = Color.Lerp(Color.Hex(Palette.Ink), Color.Hex(colour), 0.22f);
        var emblem = new Picture(
            128,
            128,
            canvas =>
            {
                canvas.Fill(ground);
                canvas.Disc(64, 64, 58, Color.Hex(colour), outline: 2);
                canvas.Icon(icon, 64, 64, 76, Color.Hex(colour));
            }
        );
        site.Glow(0).Coloured(ground).Lathe(place with { Y = Level }, [new(Radius + 0.08f, 0), new(0, 0)], 32);
        site.FloorSign(emblem, place with { Y = Level + 0.004f }, 1.3f, glow: 1);
        site.Lamp(place + Vector3.Up, colour, 1.6f, 3.6f);
    }

    /// <summary>A light box that reads from both sides, a third as high as it is wide.</summary>
    public static void ZoneSign(
        this Site site,
        Vector3 centre,
        float width,
        int colour,
        MaterialIconKind icon,
        string title,
        string caption
    )
    {
        var face = new Picture(
            480,
            160,
            canvas =>
            {
                canvas.Wash(Color.Hex(Palette.Navy), Color.Hex(Palette.Ink), 160);
                canvas.Block(0, 0, 124, 160, Color.Hex(colour));
                canvas.Icon(icon, 62, 80, 92, Color.Hex(Palette.Ink));
                canvas.Words(title, 300, 60, 92, Color.Hex(Palette.Chalk), fit: 316);
                canvas.Words(caption, 300, 126, 34, Color.Hex(colour), fit: 316);
            }
        );
        using var place = site.At(centre);
        site.Glow(colour, 2.2f).Box(Vector3.Zero, new Vector3(face.SizeAt(width) + new Vector2(0.1f), 0.14f));
        site.Around(2, _ => site.Sign(face, new(0, 0, -0.085f), width, glow: 1.4f));
    }

    private static SceneObject Mark(string name, int colour, Component zone, Component trigger) =>
        Node(name, new MeshRenderer(Circle, Shining(colour)), trigger, zone);

    private static Material Shining(int colour) =>
        Hazes.Material with
        {
            Blending = Blending.Alpha,
            Color = Color.Hex(colour) * 1.2f,
        };
}

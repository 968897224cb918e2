/*
 * Models figures from a palette of clothes, out of tubes, lathes and ellipsoids, with random
 * choices drawn from the Site. Bystander and Spectator are the ways in: both pick an Onlooker,
 * model legs up to Waist and hand over to UpperBody, which adds torso, arms, neck and head.
 * Placement, scale and motion are scopes that act on what is modelled until they are disposed, so
 * the order of the using lines matters.
 */
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Props;

/// <summary>How the people of a place dress, and the modelling of them in the round. They stand on the origin and face -Z.</summary>
/// <param name="Hat">The profile of a hat, from the height of the brow.</param>
internal sealed record Wardrobe(int[] Tops, int[] Trousers, Vector2[] Hat, int[] Hats)
{
    /// <summary>
    /// Legs end at this height and the upper body leans about it. A hem has to hang below it, as
    /// the default 0.86 does, or a gap would show above the trousers.
    /// </summary>
    private const float Waist = 0.95f;

    private static readonly Func<Component>[] Idlers = CrowdSway.NewGroups(seed: 0, vigour: 0.25f);
    private static readonly Func<Component>[] Fans = CrowdSway.NewGroups(seed: 1, vigour: 0.7f);

    /// <summary>The height of the hem, in metres: lower for a coat.</summary>
    public float Hem { get; init; } = 0.86f;
    public bool HasSleeves { get; init; } = true;
    public float HatShare { get; init; } = 0.5f;

    /// <summary>Somebody who stands in the street, and sways on his feet.</summary>
    public void Bystander(Site site, float cheering = 0)
    {
        var person = Pick(site, cheering);
        site.Solid(new(0, 0.6f, 0), new(0.45f, 1.2f, 0.35f));
        site.Footing(1.1f, 0.9f, 0.55f);
        using var trim = site.With(grain: 3, castsShade: false);
        using var stature = site.At(Vector3.Zero, scale: new(site.Roll(0.92f, 1.02f)));
        Legs(site);
        // Only the upper body gets the motion, so the shoes stay planted while it sways.
        using (site.With(motion: site.Pick(person.IsCheering ? Fans : Idlers)))
            UpperBody(site, person);
    }

    /// <summary>One of a crowd, whose feet nobody sees.</summary>
    public void Spectator(Site site, float cheering)
    {
        using var trim = site.With(grain: 3, castsShade: false);
        var trousers = site.Paint(site.Pick(Trousers));
        foreach (var side in (float[])[-1, 1])
            trousers.Tube([new(side * 0.11f, 0, 0), new(side * 0.08f, Waist, 0)], 0.085f, 4);
        UpperBody(site, Pick(site, cheering));
    }

    private Onlooker Pick(Site site, float cheering) =>
        Onlooker.Any(site, cheering) with
        {
            Shirt = Color.Hex(site.Pick(Tops)),
        };

    private void Legs(Site site)
    {
        var (trousers, shoes) = (site.Paint(site.Pick(Trousers)), site.Paint(site.Pick(0x24201E, 0x4A3020, 0xD8D4CC)));
        var loose = site.Pick(-1, 1);
        foreach (var side in (float[])[-1, 1])
        {
            // One leg carries him, and the other rests forward with its knee bent.
            var ease = side == loose ? 1 : 0;
            // With loose = 1, the right-hand values are: ankle at (0.19, 0.06, -0.1) and knee at z
            // = -0.12, a little ahead of it. The carrying leg keeps its ankle at z = 0.
            Vector3 ankle = new(side * (0.11f + 0.08f * ease), 0.06f, -0.1f * ease);
            Vector3 knee = new(side * (0.1f + 0.04f * ease), 0.5f, -0.02f - 0.1f * ease);
            // Shin and thigh overlap by 7 cm around the knee, which closes the joint when it
            // bends.
            trousers
                .Tube([ankle, knee + Vector3.Up * 0.04f], 0.064f, 5)
                .Tube([knee - Vector3.Up * 0.03f, new(side * 0.075f, Waist, 0)], 0.083f, 5);
            shoes.Ellipsoid(ankle + new Vector3(0, -0.015f, -0.05f), new(0.065f, 0.055f, 0.14f), 5);
        }
    }

    private void UpperBody(Site site, Onlooker person)
    {
        var mesh = site.Paint(person.Shirt);
        var girth = site.Roll(0.92f, 1.15f);
        // Turning about the waist takes two scopes: this one moves the origin up and rotates, and
        // the next moves it back down, so that the heights below still count from the ground.
        using var lean = mesh.At(
            Vector3.Up * Waist,
            Quaternion.Euler(site.Roll(-4, 2), site.Roll(-12, 12), site.Roll(-3, 3))
        );
        using var feet = mesh.At(-Vector3.Up * Waist);
        using (mesh.At(Vector3.Zero, scale: new(girth, 1, 0.68f * girth)))
            mesh.Lathe(
                Vector3.Zero,
                [
                    new(0.41f - Hem / 4, Hem),
                    new(0.175f, 1.1f),
                    new(0.205f, 1.36f),
                    new(0.165f, 1.45f),
                    new(0.05f, 1.5f),
                ],
                7
            );
        // Arms lie outside the girth scope, so a stout body does not thicken them. A scale of -1
        // in X mirrors the arm for the other side.
        foreach (var (side, gesture) in person.Arms)
            using (mesh.At(Vector3.Zero, scale: new(side, 1, 1)))
                Arm(mesh, person, gesture);

        mesh.Coloured(person.Skin * 0.8f).Tube([new(0, 1.46f, 0.005f), new(0, 1.58f, 0)], 0.055f, 4);
        using (
            mesh.At(
                new(0, 1.65f, -0.01f),
                Quaternion.Euler(person.IsCheering ? 10 : 0, site.Roll(-22, 22), site.Roll(-6, 6)),
                new(1.12f)
            )
        )
            Head(site, mesh, person);
    }

    private void Head(Site site, MeshBuilder mesh, Onlooker person)
    {
        mesh.Coloured(person.Skin)
            .Ellipsoid(Vector3.Zero, new(0.092f, 0.12f, 0.1f), 8)
            .Lathe(new(0, -0.035f, -0.094f), [new(0.022f, 0), new(0, 0.06f)], 4);
        var hair = site.Chance(0.35f) ? 0.155f : 0.105f;
        // The top stays at 0.14 whatever the length, as the centre sinks with the radius: long
        // hair (0.155) reaches down to -0.17, short (0.105) to -0.07.
        mesh.Coloured(person.Hair).Ellipsoid(new(0, 0.14f - hair, 0.028f), new(0.104f, hair, 0.106f), 7);
        foreach (var x in (float[])[-0.038f, 0.038f])
        {
            // Brows and eyes are flat, so they float about a centimetre before the curved face,
            // which would otherwise cut into them.
            mesh.Coloured(person.Hair * 0.7f).Panel(new(x, 0.038f, -0.096f), new(0.04f, 0.009f));
            mesh.Coloured(Color.Hex(0x201614)).Panel(new(x, 0.012f, -0.097f), new(0.017f, 0.02f));
        }
        mesh.Coloured(person.Skin * 0.4f)
            .Polygon(
                new(-0.028f, -0.052f, -0.093f),
                new(0.028f, -0.052f, -0.093f),
                new(0, person.IsCheering ? -0.092f : -0.068f, -0.088f)
            );
        if (site.Chance(HatShare))
            mesh.Coloured(Color.Hex(site.Pick(Hats))).Lathe(new(0, 0.05f, 0.01f), Hat, 8);
    }

    private void Arm(MeshBuilder mesh, Onlooker person, Gesture gesture)
    {
        var (elbow, hand) = gesture;
        mesh.Coloured(person.Shirt * 0.88f)
            .Tube([Gesture.Shoulder with { X = 0.1f }, Gesture.Shoulder, elbow], 0.06f, 5);
        // Starting 15% of the forearm's length behind the elbow fills the outside of the bend.
        // Without sleeves the forearm is skin and thinner, while the upper arm keeps the shirt's
        // colour.
        mesh.Coloured(HasSleeves ? person.Shirt * 0.88f : person.Skin)
            .Tube([elbow + (elbow - hand) * 0.15f, hand], HasSleeves ? 0.05f : 0.043f, 5);
        mesh.Coloured(person.Skin).Sphere(hand, 0.058f, 5);
    }
}

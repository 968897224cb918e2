/*
 * Builds one standing figure out of lathed and rounded solids, dressed from a city's own colours
 * and hat. Bystander draws an onlooker, gives it a shirt from Tops, and builds the torso and legs,
 * leaving the rest to Head and Arm. All three add to one mesh and recolour it before each part, so
 * a part added without a colour takes that of the part before.
 */
using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Boxing.Content.Venues.Props;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Cities.Streets;

/// <summary>How a city's people dress.</summary>
/// <param name="Hat">The profile of a hat, from the height of the brow.</param>
internal sealed record Wardrobe(int[] Tops, int[] Trousers, Vector2[] Hat, int[] Hats)
{
    /// <summary>The height of the hem, in metres: lower for a coat.</summary>
    public float Hem { get; init; } = 0.86f;
    /// <summary>
    /// Without sleeves the forearm is bare skin and a little thinner; the upper arm keeps the
    /// shirt's colour.
    /// </summary>
    public bool HasSleeves { get; init; } = true;
    /// <summary>
    /// The chance, from 0 to 1, that a person wears a hat.
    /// </summary>
    public float HatShare { get; init; } = 0.5f;

    /// <summary>Stands somebody on the origin, facing -Z.</summary>
    public void Bystander(Site site, float cheering = 0)
    {
        var person = Onlooker.Any(site, cheering) with { Shirt = Color.Hex(site.Pick(Tops)) };
        site.Solid(new(0, 0.6f, 0), new(0.45f, 1.2f, 0.35f));
        site.Footing(1.1f, 0.9f, 0.55f);
        using var trim = site.Trim();
        // Scaling about the origin keeps the feet on the ground. The solid and the footing come
        // before it, so they are one size for everybody.
        using var stature = site.At(Vector3.Zero, scale: new(site.Roll(0.94f, 1.05f)));
        var mesh = site.Paint(0);
        Head(site, mesh, person);
        // The round profile is squashed to 0.66 in depth to make a chest. Its lowest ring widens
        // as the hem drops, from 0.185 m at 0.86 to 0.3 m at 0.4. The hem has to stay below the
        // waist at 1.08.
        using (mesh.At(Vector3.Zero, scale: new(1, 1, 0.66f)))
            mesh.Coloured(person.Shirt)
                .Lathe(
                    Vector3.Zero,
                    [
                        new(0.4f - Hem / 4, Hem),
                        new(0.175f, 1.08f),
                        new(0.215f, 1.36f),
                        new(0.18f, 1.45f),
                        new(0.06f, 1.51f),
                    ],
                    8
                );
        var (trousers, stride) = (Color.Hex(site.Pick(Trousers)), site.Roll(-0.12f, 0.12f));
        foreach (var side in Layout.BothSides)
        {
            // The stride has opposite signs for the two feet, so one goes forward as the other
            // goes back.
            Vector3 ankle = new(side * 0.12f, 0.06f, side * stride);
            // The legs reach 0.92 m, above the usual hem, so no gap shows beneath the shirt.
            mesh.Coloured(trousers).Cylinder(ankle, new(side * 0.08f, 0.92f, 0), 0.06f, 0.1f, 6);
            mesh.Coloured(Color.Hex(0x24201E))
                .Ellipsoid(ankle + new Vector3(0, -0.015f, -0.05f), new(0.065f, 0.055f, 0.14f), 5);
            Arm(site, mesh, person, side);
        }
    }

    private void Head(Site site, MeshBuilder mesh, Onlooker person)
    {
        Vector3 head = new(0, 1.64f, 0);
        mesh.Coloured(person.Skin)
            .Ellipsoid(head, new(0.095f, 0.125f, 0.105f), 8)
            .Tube([new(0, 1.48f, 0.01f), head], 0.05f, 5)
            .Lathe(head + new Vector3(0, -0.035f, -0.098f), [new(0.022f, 0), new(0, 0.06f)], 4);
        // The crown stays 0.145 above the middle of the head for either length; longer hair only
        // reaches lower, to 0.175 below it instead of 0.075.
        var hair = site.Chance(0.35f) ? 0.16f : 0.11f;
        mesh.Coloured(person.Hair).Ellipsoid(head + new Vector3(0, 0.145f - hair, 0.03f), new(0.107f, hair, 0.108f), 7);
        foreach (var side in Layout.BothSides)
            mesh.Coloured(Color.Hex(0x201614))
                .Panel(head + new Vector3(side * 0.038f, 0.012f, -0.099f), new(0.024f, 0.02f));
        mesh.Coloured(person.Skin * 0.6f).Panel(head + new Vector3(0, -0.06f, -0.092f), new(0.045f, 0.01f));
        if (site.Chance(HatShare))
            mesh.Coloured(Color.Hex(site.Pick(Hats))).Lathe(head + new Vector3(0, 0.05f, 0.01f), Hat, 8);
    }

    private void Arm(Site site, MeshBuilder mesh, Onlooker person, float side)
    {
        // One raised arm is the one at +X; it takes two to lift the other. An arm that isn't
        // raised has a 30% chance of being bent across the front. The points are for +X, and the
        // mirror below turns them for the other side.
        var (elbow, hand) =
            person.ArmsRaised > (side > 0 ? 0 : 1) ? (new(0.36f, 1.6f, -0.06f), new(0.3f, 1.9f, -0.12f))
            : site.Chance(0.3f) ? (new(0.27f, 1.13f, 0), new(0.14f, 1.17f, -0.26f))
            : (new Vector3(0.27f, 1.13f, 0.03f), new Vector3(0.26f, 0.85f, -0.05f));
        using var mirror = mesh.At(Vector3.Zero, scale: new(side, 1, 1));
        mesh.Coloured(person.Shirt).Tube([new(0.12f, 1.41f, 0), new(0.22f, 1.39f, 0), elbow], 0.06f, 5);
        // The forearm starts 12% beyond the elbow, so that the two tubes overlap at the bend.
        mesh.Coloured(HasSleeves ? person.Shirt : person.Skin)
            .Tube([elbow + (elbow - hand) * 0.12f, hand], HasSleeves ? 0.05f : 0.04f, 5);
        mesh.Coloured(person.Skin).Sphere(hand, 0.055f, 5);
    }
}

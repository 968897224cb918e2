using Tavro.Boxing.Content.Venues.Baking;
using Tavro.Engine.Graphics.Modelling;
using Tavro.Engine.Physics;

namespace Tavro.Boxing.Content.Venues.Kit;

/// <summary>
/// A venue under construction. Choose a finish, give it shapes, hang lamps, and bake. Things are built facing -Z, as
/// seen by somebody who looks along +Z, and put in their place with <see cref="At(float, float, float, float)"/>.
/// <code>using (site.At(4, 0, 9, yaw: 90)) site.Paint(0x8A4B2F).Box(new(0, 0.5f, 0), Vector3.One);</code>
/// </summary>
public sealed partial class Site(Daylight daylight)
{
    private readonly TransformStack _transforms = new();
    private readonly List<Lamp> _lamps = [];
    private readonly List<Template> _fittings = [];
    private readonly Random _random = new(1);
    private Manner _manner = new(Grain: 0.4f, CastsShade: true, Motion: null);

    /// <inheritdoc cref="TransformStack"/>
    public TransformStack.Scope At(float x, float y, float z, float yaw = 0) =>
        At(new Vector3(x, y, z), Quaternion.Euler(0, yaw, 0));

    /// <inheritdoc cref="TransformStack"/>
    public TransformStack.Scope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        _transforms.Push(position, rotation, scale);

    /// <summary>Builds the same thing several times, evenly turned about the upright through the origin.</summary>
    public void Around(int count, Action<int> build)
    {
        for (var i = 0; i < count; i++)
            using (At(0, 0, 0, 360f * i / count))
                build(i);
    }

    /// <summary>Changes how the finishes that are chosen inside a <c>using</c> are baked.</summary>
    /// <param name="grain">The finest detail of light and shade, in metres. Halving it about doubles the triangles.</param>
    /// <param name="castsShade">Off for trim, whose shade would only cost triangles on the wall behind it.</param>
    /// <param name="motion">Makes a component that moves them. All that share one delegate move as one.</param>
    public MannerScope With(float? grain = null, bool? castsShade = null, Func<Component>? motion = null)
    {
        var scope = new MannerScope(this, _manner);
        _manner = new Manner(grain ?? _manner.Grain, castsShade ?? _manner.CastsShade, motion ?? _manner.Motion);
        return scope;
    }

    /// <summary>A number that looks random, and is the same in every build.</summary>
    public float Roll(float min, float max) => min + (max - min) * _random.NextSingle();

    public bool Chance(float share) => _random.NextSingle() < share;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[_random.Next(choices.Length)];

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, _transforms.Matrix);

    /// <summary>Light that fades to nothing at its range. It has no body: give it a glowing one.</summary>
    public void Lamp(Vector3 position, int rgb, float strength, float range) =>
        _lamps.Add(new Lamp(ToWorld(position), Color.Hex(rgb).ToLinear() * strength, range));

    /// <summary>A <see cref="Lamp"/> that shines only in a cone, <paramref name="spread"/> degrees wide.</summary>
    public void Spot(Vector3 position, Vector3 target, int rgb, float strength, float range, float spread)
    {
        Lamp(position, rgb, strength, range);
        _lamps[^1] = _lamps[^1] with
        {
            Aim = (ToWorld(target) - ToWorld(position)).Normalized,
            Edge = MathF.Cos(spread / 2 * Scalar.DegreesToRadians),
        };
    }

    /// <summary>An unseen box that stops the avatar and the camera.</summary>
    public void Solid(Vector3 centre, Vector3 size) =>
        Fit(() => Node("Solid", new BoxCollider { Centre = centre, Size = size }));

    /// <summary>A live tree, built afresh at the current place each time that the venue is loaded.</summary>
    public void Fit(Template template)
    {
        Matrix4x4.Decompose(_transforms.Matrix, out _, out var rotation, out var position);
        _fittings.Add(() =>
        {
            var tree = template();
            tree.LocalRotation = rotation * tree.LocalRotation;
            return tree.At(position + rotation.Rotate(tree.LocalPosition));
        });
    }

    public Venue Bake(string name) => new(name, Baker.Bake(FinishPieces(), daylight, [.. _lamps]), _fittings);

    internal readonly record struct Manner(float Grain, bool CastsShade, Func<Component>? Motion);

    /// <summary>Returns to the outer manner of baking when disposed.</summary>
    public readonly struct MannerScope : IDisposable
    {
        private readonly Site _site;
        private readonly Manner _outer;

        internal MannerScope(Site site, Manner outer) => (_site, _outer) = (site, outer);

        public void Dispose() => _site._manner = _outer;
    }
}

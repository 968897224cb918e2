/*
 * Holds the state of one particle from birth to death and turns it into an instance to draw. The
 * constructor draws the particle's random values and places it in world space, after which it no
 * longer follows its source. ParticleSystem calls Advance each frame, drops the particle once
 * IsAlive is false, and calls Seen for those left, so life stays below 1 there.
 */
using Tavro.Engine.Graphics.Meshes;

namespace Tavro.Engine.Graphics.Particles;

/// <summary>One particle, in world space.</summary>
internal struct Particle
{
    private readonly Color _color;
    private readonly float _lifetime;
    private readonly float _size;
    private readonly float _roll;
    private readonly float _spin;
    private Vector3 _position;
    private Vector3 _velocity;
    private float _age;

    public Particle(ParticleStyle style, Color color, SceneObject source, Random random)
    {
        var scale = source.WorldMatrix.X.Length();
        // The cube root spreads births evenly through the volume; without it they would crowd the
        // centre.
        _position = source.ToWorld(AnyDirection(180, random) * MathF.Cbrt(random.NextSingle()) * style.Radii);
        _velocity = source.Rotation.Rotate(AnyDirection(style.Spread, random)) * style.Speed.Draw(random) * scale;
        (_color, _lifetime, _size) = (color, style.Lifetime.Draw(random), style.Size.Draw(random) * scale);
        (_roll, _spin) = (style.Roll.Draw(random), style.Spin.Draw(random));
    }

    public readonly bool IsAlive => _age < _lifetime;

    public void Advance(ParticleStyle style, float seconds)
    {
        _age += seconds;
        // Exponential decay makes the drag over one second the same at any frame rate.
        _velocity = _velocity * MathF.Exp(-style.Drag * seconds) - Vector3.Up * style.Gravity * seconds;
        _position += _velocity * seconds;
    }

    /// <summary>The particle as a copy of a unit square that faces a camera with that rotation.</summary>
    public readonly MeshInstance Seen(ParticleStyle style, Quaternion camera, in Matrix4x4 worldToObject)
    {
        var life = _age / _lifetime;
        // Eases out: halfway through life, 0.75 of the size change is done.
        var size = _size * Scalar.Lerp(1, style.EndScale, life * (2 - life));
        var (length, roll) = (size, (_roll + _spin * _age) * Scalar.DegreesToRadians);
        if (style.Stretch > 0)
        {
            // Velocity in the camera's space, without depth, gives the streak's angle and length
            // on screen.
            var across = Quaternion.Conjugate(camera).Rotate(_velocity).AsVector2();
            (length, roll) = (size + across.Length() * style.Stretch, MathF.Atan2(across.Y, across.X));
        }

        var turn = camera * Quaternion.CreateFromAxisAngle(Vector3.Forward, roll);
        var placement = Matrix4x4.CreateScale(length, size, 1) * Matrix4x4.CreateFromQuaternion(turn);
        placement.Translation = _position;
        var color = _color * Color.Lerp(Color.White, style.EndTint, life * life);
        // With FadeIn at 0 the test fails, which also avoids dividing by zero.
        var alpha = life < style.FadeIn ? color.A * life / style.FadeIn : color.A;
        // Cancels the object's own placement, since the instances are given in its space.
        return new MeshInstance(placement * worldToObject, new Vector4(color.ToLinear(), alpha));
    }

    private static Vector3 AnyDirection(float spread, Random random)
    {
        // An even draw of the cosine covers the sphere evenly; 180 degrees gives 1 to -1.
        var along = Scalar.Lerp(1, MathF.Cos(spread * Scalar.DegreesToRadians), random.NextSingle());
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - along * along), along);
    }
}

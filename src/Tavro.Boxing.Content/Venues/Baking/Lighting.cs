using System.Runtime.CompilerServices;
using Tavro.Boxing.Content.Venues.Kit;

namespace Tavro.Boxing.Content.Venues.Baking;

/// <summary>Works out the light that falls on a point of a venue: sun, sky and lamps, less what is in their way.</summary>
internal sealed class Lighting(Daylight daylight, Lamp[] lamps, Occluders occluders)
{
    private const int SkyRays = 12;
    private const float SkyReach = 3.2f; // metres
    private const float SunReach = 150; // metres
    private const float SunRadius = 0.022f; // radians; far above the real sun's, for soft edges
    private const float LampRadius = 0.3f; // metres, within which a lamp's own housing casts no shade
    private const float Clearance = 0.04f; // metres off the surface at which rays start
    private const float DeepestOcclusion = 0.8f;
    private const float LampBounce = 0.14f; // the share of a lamp's light that also arrives by other ways

    private static readonly Vector3[] SkyFan = [.. Enumerable.Range(0, SkyRays).Select(SkyRay)];

    private readonly Vector3 _toSun = -daylight.SunDirection.Normalized;
    private readonly Vector3 _sun = daylight.Sun.ToLinear();
    private readonly Vector3 _sky = daylight.Sky.ToLinear();
    private readonly Vector3 _bounce = daylight.Bounce.ToLinear();
    private readonly Vector3[] _sunFan = SunFan(Quaternion.Look(-daylight.SunDirection));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 At(Vector3 position, Vector3 normal)
    {
        // Lifted too, or the foot of a wall would look out from under the ground it stands on.
        var origin = position + normal * Clearance + new Vector3(0, Clearance / 4, 0);
        var openness = Openness(origin, normal);
        var light = Vector3.Lerp(_bounce, _sky, normal.Y / 2 + 0.5f) * openness;
        if (_sun != Vector3.Zero && Vector3.Dot(normal, _toSun) is > 0 and var facing)
            light += _sun * (facing * SunShare(origin) * (0.7f + 0.3f * openness));

        foreach (ref readonly var lamp in lamps.AsSpan())
        {
            var toLamp = lamp.Position - origin;
            if (toLamp.LengthSquared() >= lamp.Range * lamp.Range)
                continue;
            var distance = toLamp.Length() + 1e-4f;
            var direction = toLamp / distance;
            var strength = (1 - distance / lamp.Range) * (1 - distance / lamp.Range);
            if (lamp.Edge > -1)
                strength *= Scalar.SmoothStep(lamp.Edge, (1 + lamp.Edge) / 2, -Vector3.Dot(direction, lamp.Aim));
            var direct = Vector3.Dot(normal, direction);
            if (
                direct * strength < 0.002f
                || distance > LampRadius && occluders.Blocks(origin, toLamp - direction * LampRadius)
            )
                direct = 0;
            light += lamp.Light * (strength * (direct * (0.6f + 0.4f * openness) + LampBounce * openness));
        }
        return light;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Openness(Vector3 origin, Vector3 normal)
    {
        var right = Vector3.Normalize(
            Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ)
        );
        var up = Vector3.Cross(normal, right);
        var blocked = 0;
        foreach (var ray in SkyFan)
            if (occluders.Blocks(origin, right * ray.X + up * ray.Y + normal * ray.Z))
                blocked++;
        return 1 - DeepestOcclusion * blocked / SkyRays;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float SunShare(Vector3 origin)
    {
        var clear = 0;
        for (var i = 0; i < _sunFan.Length; i++)
        {
            // When three rays around the rim agree, the point is in no half shadow.
            if (i == 3 && clear is 0 or 3)
                return clear / 3f;
            if (!occluders.Blocks(origin, _sunFan[i]))
                clear++;
        }
        return (float)clear / _sunFan.Length;
    }

    // Rays of four lengths, so that near things darken more than far ones.
    private static Vector3 SkyRay(int index)
    {
        const float goldenAngle = 2.39996f;
        var lean = MathF.Sqrt(0.2f + 0.76f * (index + 0.5f) / SkyRays);
        var (sin, cos) = MathF.SinCos(index * goldenAngle);
        return new Vector3(cos * lean, sin * lean, MathF.Sqrt(1 - lean * lean)) * SkyReach / (1 + index * 7 % 4 * 0.6f);
    }

    private static Vector3[] SunFan(Quaternion toSun) =>
        [
            .. Enumerable
                .Range(0, 9)
                .Select(i => (Turns: 2 * (i / 3f + i / 3 / 9f), Radius: SunRadius * (1 - i / 3 * 0.3f)))
                .Select(ray => new Vector3(float.CosPi(ray.Turns) * ray.Radius, float.SinPi(ray.Turns) * ray.Radius, 1))
                .Select(ray => toSun.Rotate(ray) * SunReach),
        ];
}

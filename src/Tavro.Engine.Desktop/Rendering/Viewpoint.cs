using Tavro.Engine.Desktop.Gpu;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Graphics.Lighting;

namespace Tavro.Engine.Desktop.Rendering;

/// <summary>A camera as it stands for one picture, with the light and the air that it sees by.</summary>
internal sealed class Viewpoint
{
    private static readonly LightRig DefaultLights = new();
    private static readonly RenderSettings StudioAir = new();

    private readonly List<SceneObject> _studios = [];
    private SceneObject? _subject;
    private float _focalPixels;

    public Vector3 Eye { get; private set; }
    public Quaternion Rotation { get; private set; }
    public Matrix4x4 WorldToClip { get; private set; }
    public Frustum Frustum { get; private set; }

    /// <summary>Half the picture's width and height, in metres, at one metre from the eye.</summary>
    public Vector2 Spread { get; private set; }

    public LightRig Lights { get; private set; } = DefaultLights;
    public RenderSettings Air { get; private set; } = StudioAir;
    public bool IsStudio => _subject is not null;

    public void Aim(Camera camera, PixelSize size)
    {
        (Eye, Rotation, _subject) = (camera.Object.Position, camera.Object.Rotation, camera.Subject);
        Spread = new Vector2(size.Aspect, 1) * MathF.Tan(camera.FieldOfView * Scalar.DegreesToRadians / 2);
        _focalPixels = size.Height / (2 * Spread.Y);
        WorldToClip = camera.View * Projection(camera.Near, camera.Far);
        Frustum = new Frustum(WorldToClip);

        _studios.Clear();
        foreach (var other in Find.Running<Camera>())
            if (other.Subject is { } studio)
                _studios.Add(studio);

        Air = IsStudio ? StudioAir : RenderSettings.Current;
        Lights = DefaultLights;
        foreach (var lights in Find.Running<LightRig>())
            if (Sees(lights.Object))
                Lights = lights;
    }

    public float PixelsPerMetreAt(Vector3 point) => _focalPixels / Vector3.Distance(point, Eye);

    /// <summary>Whether the object belongs to the world or the studio that the camera films.</summary>
    public bool Sees(SceneObject candidate)
    {
        if (_subject is not null)
            return candidate.IsWithin(_subject);
        foreach (var studio in _studios)
            if (candidate.IsWithin(studio))
                return false;
        return true;
    }

    // Left-handed, with OpenGL's depth range of -1 to 1.
    private Matrix4x4 Projection(float near, float far) =>
        new()
        {
            M11 = 1 / Spread.X,
            M22 = 1 / Spread.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
}

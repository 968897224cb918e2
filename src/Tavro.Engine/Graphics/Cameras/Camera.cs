namespace Tavro.Engine.Graphics.Cameras;

/// <summary>A point of view that looks along its object's +Z.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that fills the screen: the running one of highest priority, the latest among equals.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Find.Running<Camera>())
                if (camera.Subject is null && (main is null || camera.Priority >= main.Priority))
                    main = camera;
            return main;
        }
    }

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 400;
    public int Priority { get; set; }

    /// <summary>
    /// When set, the camera is a studio's: it films only this tree, by the lights in it and on a clear ground, for a
    /// panel to show. No other camera sees that tree.
    /// </summary>
    public SceneObject? Subject { get; set; }

    /// <summary>A small turn of the picture on top of the object's own, which a <see cref="CameraShaker"/> sets.</summary>
    public Quaternion Tremor { get; set; } = Quaternion.Identity;

    public Matrix4x4 View
    {
        get
        {
            var gaze = Object.Rotation * Tremor;
            return Matrix4x4.CreateLookToLeftHanded(
                Object.Position,
                gaze.Rotate(Vector3.Forward),
                gaze.Rotate(Vector3.Up)
            );
        }
    }

    /// <summary>The camera of the studio that the object is in, or else the main one.</summary>
    public static Camera? Filming(SceneObject target)
    {
        foreach (var camera in Find.Running<Camera>())
            if (camera.Subject is { } subject && target.IsWithin(subject))
                return camera;
        return Main;
    }

    /// <summary>Where a point appears on a screen of that size, from the bottom left. Z is its depth in metres.</summary>
    public Vector3 WorldToScreen(Vector3 point, Vector2 screenSize)
    {
        var seen = Vector3.Transform(point, View);
        var pixelsPerMetre = screenSize.Y / (2 * MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2) * seen.Z);
        return new Vector3(screenSize / 2 + new Vector2(seen.X, seen.Y) * pixelsPerMetre, seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point, Vector2 screenSize)
    {
        var metresPerPixel = 2 * MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2) * point.Z / screenSize.Y;
        var seen = new Vector3((point.AsVector2() - screenSize / 2) * metresPerPixel, point.Z);
        return Object.Position + (Object.Rotation * Tremor).Rotate(seen);
    }
}

using Tavro.Boxing.Content.Venues.Kit;
using Tavro.Engine.Graphics.Meshes;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Boxing.Content.Venues.Arena;

/// <summary>Sets off cameras in the crowd, a few at a time, moving from seat to seat.</summary>
internal sealed class CameraFlashes(MeshInstance[] flashes, Vector3[] seats) : Component
{
    private const int Cameras = 14;
    private const float Cycle = 0.9f; // seconds from one flash of a camera to its next
    private const float Afterglow = 0.22f; // seconds
    private const int SeatStride = 7919; // a prime, to scatter the flashes without using up the fight's dice

    private static readonly Mesh Burst = new MeshBuilder { Tint = new Vector4(2.2f, 2.4f, 3, 1) }
        .Halo(Vector3.Zero, 0.42f)
        .ToMesh();

    public static SceneObject Among(Vector3[] seats)
    {
        var flashes = new MeshInstance[Cameras];
        return Node(
            "Flashes",
            new InstancedMeshRenderer(Burst, Hazes.Material, flashes),
            new CameraFlashes(flashes, seats)
        );
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < flashes.Length; i++)
        {
            var shots = Time.Now / Cycle + i * 0.618;
            var seat = seats[((long)shots * Cameras + i) * SeatStride % seats.Length];
            var strength = Scalar.InverseLerp(Afterglow, 0, (float)(shots % 1) * Cycle);
            var placement = Matrix4x4.CreateScale(strength) * Matrix4x4.CreateFromQuaternion(Quaternion.Look(seat));
            flashes[i] = new MeshInstance(placement with { Translation = seat }, Vector4.One);
        }
    }
}

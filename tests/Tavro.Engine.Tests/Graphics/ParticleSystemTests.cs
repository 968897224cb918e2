/*
 * Runs particle systems on the test's loop and checks when particles appear and die, how many are
 * alive, and where they are drawn. Start spawns a component on a node of its own, and running
 * frames then moves it on. Drawn fetches the renderer on the same object, whose instances hold
 * each particle's tint and placement.
 */
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Graphics.Meshes;
using Tavro.Engine.Graphics.Particles;

namespace Tavro.Engine.Tests.Graphics;

public sealed class ParticleSystemTests : EngineTest
{
    [Fact]
    public void A_burst_waits_for_its_delay_dies_out_and_can_be_played_again()
    {
        var system = Start(new ParticleSystem(new() { Burst = 12, Lifetime = 0.5f }) { StartDelay = 0.3f });
        RunSeconds(0.25f);
        Assert.Equal(0, system.Count);
        RunSeconds(0.1f);
        Assert.Equal(12, system.Count);
        RunSeconds(0.5f);
        // The burst comes at about 0.3 s and lives 0.5 s, so by 0.85 s nothing is left and playing
        // has ended.
        Assert.False(system.IsPlaying);

        system.StartColor = new Color(1, 0, 0);
        system.Play();
        RunSeconds(0.35f);
        // Instance 11 is the last of 12, so the whole burst is back, in the new colour, after
        // waiting for its delay again.
        Assert.Equal(Vector3.UnitX, Drawn(system).Instances[11].Tint.AsVector3());
    }

    [Fact]
    public void A_stream_keeps_its_rate_without_allocating_and_lives_on_after_a_stop()
    {
        var system = Start(
            new ParticleSystem(
                new()
                {
                    Rate = 40,
                    Lifetime = 1,
                    Speed = (1, 2),
                    Stretch = 0.1f,
                }
            )
        );
        // After one lifetime births and deaths balance at 40 per second times 1 s, so by now the
        // number has settled and the next second can be measured for allocations.
        RunSeconds(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(system.Count, 39, 41);

        system.Stop();
        RunSeconds(0.5f);
        // No more are born after the stop, and half a lifetime later the younger half, about 20,
        // is still alive.
        Assert.InRange(system.Count, 19, 21);
    }

    [Fact]
    public void A_particle_falls_where_it_was_born_and_faces_the_camera()
    {
        var camera = Start(new Camera()).Turned(0, 90, 0);
        var system = Start(
            new ParticleSystem(
                new()
                {
                    Burst = 1,
                    Lifetime = 2,
                    Gravity = 10,
                    Size = 1,
                }
            )
        );
        // The burst has to be born at the origin before its node is moved and turned.
        RunFrames();
        system.At(5, 0, 0).Turned(30, 40, 0);
        RunSeconds(1);

        // The placement is relative to the system's object, so the object's matrix brings it back
        // into the world.
        var placement = Drawn(system).Instances[0].Placement * system.Object.WorldMatrix;
        // A fall of 1 s under gravity 10 covers 10 · 1² / 2 = 5 units. X stays 0 although the node
        // went to 5, and the margin allows for the stepping by frames.
        Assert.True(Vector3.Distance(new Vector3(0, -5, 0), placement.Translation) < 0.2f);
        Assert.True(Vector3.Distance(camera.Object.Right, placement.X.AsVector3()) < 0.001f);
    }

    private static InstancedMeshRenderer Drawn(ParticleSystem system) => system.Object.Require<InstancedMeshRenderer>();

    private static T Start<T>(T component)
        where T : Component
    {
        Node("Holder", component).Spawn();
        return component;
    }
}

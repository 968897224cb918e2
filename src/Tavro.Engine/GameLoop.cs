using Tavro.Engine.Animation;
using Tavro.Engine.Audio;
using Tavro.Engine.Devices;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Graphics.Lighting;
using Tavro.Engine.Input;
using Tavro.Engine.Interface;
using Tavro.Engine.Physics;
using Tavro.Engine.Storage;

namespace Tavro.Engine;

/// <summary>
/// One running engine: all its state, and the order of a frame. A window or a test creates it on the thread that will
/// step it; the engine's static classes are views of the <see cref="Current"/> one.
/// </summary>
public sealed class GameLoop : IDisposable
{
    private readonly MainLoopContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public GameLoop()
    {
        Current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    /// <summary>Raised when a frame is ready to be drawn.</summary>
    public event Action? Drawing;

    /// <summary>Raised once as the game closes, while every object still lives.</summary>
    public event Action? Quitting;

    /// <summary>Raised when the objects of an unloaded scene are gone.</summary>
    public event Action? SceneClosed
    {
        add => Scenes.Closed += value;
        remove => Scenes.Closed -= value;
    }

    public static GameLoop Current { get; private set; } = null!;

    public AssetCatalogue Assets { get; } = new();
    public AudioMixer Audio { get; } = new();
    public Device Device { get; } = new();
    public InputState Input { get; } = new();
    public UserInterface Interface { get; } = new();
    public RenderSettings RenderSettings { get; } = new();
    public KeyValueStore Store { get; init; } = new();
    public IPhotographer? Photographer { get; set; }
    public bool IsQuitting { get; private set; }

    internal Clock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal LoadedScenes Scenes { get; } = new();
    internal RoutineList Routines { get; } = new();
    internal WaitList Waits { get; } = new();
    internal TweenList Tweens { get; } = new();
    internal Random Random { get; set; } = new();

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => Current.IsQuitting = true;

    /// <summary>Runs one frame that comes <paramref name="realSeconds"/> after the last.</summary>
    public void Step(float realSeconds)
    {
        SynchronizationContext.SetSynchronizationContext(_context);
        Clock.Advance(realSeconds);
        Input.BeginFrame();
        Interface.RoutePointers();

        while (Clock.TryFixedStep())
        {
            Lifecycle.FixedUpdate();
            Physics.UpdateTriggers();
        }

        Lifecycle.StartPending();
        Lifecycle.Update();
        PhysicsWorld.MoveBodies(Clock.Delta);

        Routines.Resume(isEndOfFrame: false);
        Waits.Resume(isEndOfFrame: false);
        Tweens.Advance();
        _context.RunPosted();

        Lifecycle.StartPending();
        Animator.AdvanceAll();
        Lifecycle.LateUpdate();
        Audio.Update(realSeconds);
        Interface.LayOut();
        Drawing?.Invoke();

        Routines.Resume(isEndOfFrame: true);
        Waits.Resume(isEndOfFrame: true);
        Lifecycle.EndFrame();
    }

    /// <summary>Destroys every object and saves the store.</summary>
    public void Dispose()
    {
        Quitting?.Invoke();
        Scenes.CloseAll();
        Store.Save();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}

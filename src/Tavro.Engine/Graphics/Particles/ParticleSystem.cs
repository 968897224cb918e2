using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Graphics.Meshes;
using Tavro.Engine.Graphics.Modelling;

namespace Tavro.Engine.Graphics.Particles;

/// <summary>Throws out particles, which then move through the world on their own, in game time.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Component
{
    /// <summary>The shape of every particle.</summary>
    public static readonly Mesh Square = new MeshBuilder().Panel(Vector3.Zero, Vector2.One).ToMesh();

    // Not the game's dice, whose rolls must not depend on how much there is to see.
    private readonly Random _random = new();
    private readonly Particle[] _particles = new Particle[style.Capacity];
    private readonly InstancedMeshRenderer _renderer = new(Square, style.Material, new MeshInstance[style.Capacity])
    {
        Count = 0,
    };

    private bool _isEmitting;
    private float _time;
    private long _born;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The seconds from <see cref="Play"/> to the first particle.</summary>
    public float StartDelay { get; set; }

    public bool PlaysWhenEnabled { get; init; } = true;
    public int Count { get; private set; }
    public bool IsPlaying => _isEmitting || Count > 0;

    /// <summary>Starts from the beginning, and plays the systems below this one too.</summary>
    public void Play()
    {
        foreach (var system in Object.GetAllInChildren<ParticleSystem>())
            system.Restart();
    }

    /// <summary>Lets no more be born, here or below; those alive live on.</summary>
    public void Stop()
    {
        foreach (var system in Object.GetAllInChildren<ParticleSystem>())
            system._isEmitting = false;
    }

    protected override void OnCreate() => Object.Add(_renderer);

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Restart();
    }

    protected internal override void OnLateUpdate()
    {
        for (var i = Count - 1; i >= 0; i--)
        {
            _particles[i].Advance(style, Time.Delta);
            if (!_particles[i].IsAlive)
                _particles[i] = _particles[--Count];
        }
        if (_isEmitting)
            Emit();
        Show();
    }

    protected override void OnDisable() => (_isEmitting, Count, _renderer.Count) = (false, 0, 0);

    private void Restart() => (_isEmitting, _time, _born) = (true, -StartDelay, 0);

    private void Emit()
    {
        _time += Time.Delta;
        if (_time < 0)
            return;
        for (var due = style.Burst + (long)(style.Rate * MathF.Min(_time, style.Duration)); _born < due; _born++)
            if (Count < _particles.Length)
                _particles[Count++] = new Particle(style, StartColor, Object, _random);
        _isEmitting = style.Rate > 0 && _time < style.Duration;
    }

    private void Show()
    {
        _renderer.Count = Count;
        if (Count == 0)
            return;
        var camera = Camera.Filming(Object)?.Object.Rotation ?? Quaternion.Identity;
        Matrix4x4.Invert(Object.WorldMatrix, out var worldToObject);
        for (var i = 0; i < Count; i++)
            _renderer.Instances[i] = _particles[i].Seen(style, camera, worldToObject);
    }
}

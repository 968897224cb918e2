/*
 * Drives a chest model through its animation states, with matching particles and a glow. Most
 * actions first check _currentAnimState, which Enter updates, and ignore calls that do not suit
 * it. OnEnable hides the chest, ChestDrop brings it in, ChestQuickOpens shows cards, ChestEmpty
 * opens it for good and darkens it, and ChestDisappear or ChestHide takes it away. OnLateUpdate
 * pulses the glow until the chest is empty.
 */
using Tavro.Engine.Animation;
using Tavro.Engine.Graphics.Materials;
using Tavro.Engine.Graphics.Meshes;
using Tavro.Engine.Graphics.Particles;

namespace Tavro.Boxing.Menus.Store.Reveal;

/// <summary>Works the model of a chest: it drops, glows, opens and goes.</summary>
public sealed class LootBoxDemo : Component
{
    public const string Idle = "Idle";
    public const string Opens = "Opens";
    public const string Closes = "Closes";
    public const string Disappears = "Disappears";
    public const string Appears = "Appears";
    public const string Drops = "Drops";
    public const string QuickOpens = "Quick Opens";

    /// <summary>From the start of a drop to the chest's landing.</summary>
    public const float FallSeconds = 0.3f;

    private const string GlowingPower = "_VFXGlowingPower";
    private const float BrightestGlow = 0.4f;
    private const float DarkestGlow = -0.3f;
    private const float DarkeningPerFrame = 0.01f;
    private const float SlowFadeSeconds = 0.5f;

    private readonly PropertyBlock _properties = new();
    /// <summary>
    /// The state last asked for, not how far the animator has got. It is null until OnEnable enters
    /// Disappears.
    /// </summary>
    private string? _currentAnimState;
    private Color _rarityColor = Color.White;
    /// <summary>
    /// Stops the pulse from overwriting FadeToBlack, and stops a second ChestEmpty. ChestDrop
    /// clears it for the next chest.
    /// </summary>
    private bool _isEmpty;
    private bool _isGlows = true;

    public MaterialType MaterialType { get; init; } = MaterialType.DiffuseAndSpecular;
    public required SOChestsDB ChestsDB { get; init; }
    public required ParticleSystem ParticlesSpawnChest { get; init; }
    public required ParticleSystem ParticlesSpawnCard { get; init; }
    public required ParticleSystem ParticlesDisappearChest { get; init; }

    /// <summary>Gives the model the first look of the list, and yields how many cards that holds.</summary>
    public int ChestChangeGraphics()
    {
        var (renderer, chest) = (Object.GetInChildren<SkinnedMeshRenderer>()!, ChestsDB.GetChest(0));
        renderer.Mesh = chest.ChestMesh;
        // The with expression makes a copy, so the texture is not written into the material that
        // the database returned.
        renderer.Material = chest.GetMaterial(MaterialType) with { Texture = chest.ChestTexture };
        renderer.Properties = _properties;
        return chest.AmountOfCards;
    }

    public void ChestDrop()
    {
        // A chest must be hidden before it can drop, so a repeated call does not restart the fall.
        if (_currentAnimState != Disappears)
            return;
        Enter(Drops);
        SetGlow(0);
        _isEmpty = false;
        // The delay holds the burst back until the chest lands.
        ParticlesSpawnChest.StartDelay = FallSeconds;
        ParticlesSpawnChest.Play();
    }

    public void ChestQuickOpens()
    {
        // QuickOpens itself is not excluded, so the chest can open again for card after card.
        if (_currentAnimState is Disappears or Opens)
            return;
        Enter(QuickOpens);
        // Coloured before Play, so the burst takes the colour last given to SetRarityColor, or
        // white if none was.
        foreach (var particles in ParticlesSpawnCard.Object.GetAllInChildren<ParticleSystem>())
            particles.StartColor = _rarityColor;
        ParticlesSpawnCard.Play();
    }

    public void ChestHide()
    {
        if (_currentAnimState != Disappears)
            Enter(Disappears);
    }

    public void ChestDisappear()
    {
        if (_currentAnimState == Disappears)
            return;
        Enter(Disappears, SlowFadeSeconds);
        ParticlesDisappearChest.Play();
        // Ends a darkening that is still running; the glow keeps its last value until ChestDrop
        // sets it to 0.
        StopAllRoutines();
    }

    public void ChestIdle()
    {
        if (_currentAnimState != Idle)
            Enter(Idle, SlowFadeSeconds);
    }

    public void ChestEmpty()
    {
        if (_currentAnimState is Disappears or Opens || _isEmpty)
            return;
        Enter(Opens);
        _isEmpty = true;
        StartRoutine(FadeToBlack());
    }

    /// <summary>Switches the glow on or off.</summary>
    public void ChestGlows()
    {
        _isGlows = !_isGlows;
        // With the pulse off nothing would write the glow again, and the chest would stay at its
        // last brightness.
        if (!_isGlows)
            SetGlow(0);
    }

    public void SetRarityColor(Color color) => _rarityColor = color;

    public IEnumerable<Wait> FadeToBlack()
    {
        // Goes from 0 to about -0.3 in steps of 0.01, one per frame, so it takes some 30 frames
        // and its duration depends on the frame rate.
        for (var glow = 0f; glow >= DarkestGlow; glow -= DarkeningPerFrame)
        {
            SetGlow(glow);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnEnable() => ChestHide();

    protected override void OnLateUpdate()
    {
        // A triangle wave with a period of 2 seconds, smoothed: the glow is 0 at 0 s, 0.2 at 0.5
        // s, 0.4 at 1 s, and back to 0 at 2 s.
        if (_isGlows && !_isEmpty)
            SetGlow(BrightestGlow * Scalar.SmoothStep(0, 1, 1 - MathF.Abs(Scalar.Repeat(Time.Now, 2) - 1)));
    }

    private void SetGlow(float power) => _properties.SetFloat(GlowingPower, power);

    /// <summary>
    /// Records the state in the same expression that sends it to the animator, so the guards cannot
    /// disagree with the last request.
    /// </summary>
    private void Enter(string state, float fadeSeconds = 0) =>
        Object.Require<Animator>().CrossFade(_currentAnimState = state, fadeSeconds);
}

using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Effects;
using Tavro.Boxing.Fight.Cameras;
using Tavro.Boxing.Fight.Effects;
using Tavro.Engine.Graphics.Cameras;

namespace Tavro.Boxing.Content.Templates.Fighters;

/// <summary>What shows that a punch has landed: bursts, words, and for the player's own boxer the camera.</summary>
internal static class FighterEffects
{
    /// <summary>By then the last drop of a burst has faded.</summary>
    private const float BurstSeconds = 0.8f;

    /// <summary>Metres across the picture from the middle of the head to the middle of a super attack's burst.</summary>
    private const float SuperBurstClearance = 0.2f;

    /// <summary>Metres per second.</summary>
    private const float WordRise = 0.16f;

    /// <summary>Where the words of each boxer appear, in metres in his own directions.</summary>
    private static readonly Vector3 PlayersWords = new(0, 1.1f, -0.05f);

    /// <summary>An upright picture has no room beside his head, so there they rise from above it.</summary>
    private static Vector3 OpponentsWords => IsPortrait ? new(-0.25f, 1.95f, -0.05f) : new(-0.6f, 1.5f, -0.05f);

    public static SceneObject Impacts() =>
        Node(
            "Impacts",
            new EffectPool().As(out var pool),
            new PlayerFightParticles
            {
                Pool = pool,
                LightPunchVFX = ImpactBursts.Light,
                HeavyPunchVFX = ImpactBursts.Heavy,
                DestroyDelayTime = BurstSeconds,
            },
            new PlayerImpactAccents
            {
                Pool = pool,
                Block = ImpactBursts.Block,
                SuperBlow = ImpactBursts.Super,
                DestroyDelayTime = BurstSeconds,
                SkullCentre = BoxerRig.SkullCentre,
                FaceClearance = SuperBurstClearance,
            }
        );

    /// <summary>
    /// The words rise clear of both heads as the fight camera films them, from behind the player's right shoulder:
    /// the player's from the small of his back, and the opponent's from beside his head, on the open side of the picture.
    /// </summary>
    public static SceneObject Words(bool isPlayers) =>
        Node(
            "Words",
            new PlayerCombatPopUp().OnNode("As the player").At(PlayersWords).As(out var near),
            new PlayerCombatPopUp().OnNode("As the opponent").At(OpponentsWords).As(out var far),
            new PlayerCombatPopUpController
            {
                OnPlayerPopUp = isPlayers ? near : far,
                Hit = new FloatingWord(FloatingWords.Hit, WordRise),
                Miss = new FloatingWord(FloatingWords.Miss, WordRise),
                Crit = new FloatingWord(FloatingWords.Critical, WordRise),
                Dodge = new FloatingWord(FloatingWords.Dodge, WordRise),
                BlockBreak = new FloatingWord(FloatingWords.BlockBreak, WordRise),
                Tired = new FloatingWord(FloatingWords.Tired, WordRise),
                MinOffset = new Vector3(-0.03f, -0.005f, 0),
                MaxOffset = new Vector3(0.03f, 0.005f, 0),
            }
        );

    public static Part[] CameraWork() =>
        [
            new CameraShaker().As(out var shaker),
            new PlayerCameraShake
            {
                Shaker = shaker,
                IdleShake = new Shake(new Vector3(0.15f, 0.2f, 0.1f), Frequency: 0.23f, float.PositiveInfinity),
                GetLightDamage = new Shake(new Vector3(0.7f, 0.4f, 0.5f), Frequency: 9, Duration: 0.25f),
                GetHeavyDamage = new Shake(new Vector3(1.4f, 1.1f, 1.8f), Frequency: 8, Duration: 0.45f),
                GetSuperPunchDamage = new Shake(new Vector3(1.6f, 1.3f, 2), Frequency: 9, Duration: 0.35f),
                BlockBreak = new Shake(new Vector3(1.2f, 0.6f, 1.2f), Frequency: 10, Duration: 0.4f),
                HitLightPunch = new Shake(new Vector3(0.25f, 0.15f, 0), Frequency: 11, Duration: 0.15f),
                HitHeavyPunch = new Shake(new Vector3(0.6f, 0.5f, 0.5f), Frequency: 10, Duration: 0.25f),
            },
            new PlayerFightCameraSwitcher
            {
                CameraSwitchChance = 8,
                LeftHandCameraDisableDelay = 0.9f,
                RightHandCameraDisableDelay = 0.9f,
            },
        ];
}

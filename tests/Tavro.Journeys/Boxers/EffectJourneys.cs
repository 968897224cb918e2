/*
 * Stages two boxers turned towards each other, hangs the floating fight words between them, sets
 * off a light and a heavy impact burst, and takes one picture of the whole. The order counts: the
 * words get a pause after they appear, while the bursts come last, just before the picture.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Content.Effects;
using Tavro.Boxing.Fight.Effects;
using Tavro.Engine.Animation;
using Tavro.Engine.Animation.Humanoid;
using Tavro.Engine.Graphics.Cameras;
using Tavro.Engine.Graphics.Lighting;
using Tavro.Journeys.Support;
using Tavro.Journeys.Support.Players;
using static Tavro.Boxing.Content.Effects.FloatingWords;
using static Tavro.Engine.Scenes.Tree;

namespace Tavro.Journeys.Boxers;

public static class EffectJourneys
{
    [Journey(Scene = null, PicturesOnly = true)]
    public static async Task Effects(Player player)
    {
        RenderSettings.Current.Skybox = new Sky(Color.Hex(0x0B0E17), Color.Hex(0x2A3558), Color.Hex(0x0B0E17));
        Node(
                "Set",
                new LightRig(),
                new Camera { FieldOfView = 40 }
                    .OnNode("Camera")
                    .At(0, 1.65f, -2.2f)
            )
            .Spawn();
        var left = BoxerModel
            .Build(Champions.All[0])
            .With(new Animator(FighterStateMachine.Shared))
            .At(-0.6f, 0, 0)
            .Turned(0, 150, 0)
            .Spawn();
        var right = BoxerModel
            .Build(Champions.All[3])
            .With(new Animator(FighterStateMachine.Shared))
            .At(0.6f, 0, 0)
            .Turned(0, 210, 0)
            .Spawn();

        (Template Word, int Row)[] words =
        [
            (Miss, 0),
            (Dodge, 1),
            (Tired, 2),
            (Hit, 4),
            (Critical, 4),
            (BlockBreak, 4),
        ];
        // The height comes from the row, so row 4 starts at 1.3 + 0.18 * 4 = 2.02. A Speed of zero
        // keeps the words from moving away by it before the picture.
        foreach (var (word, row) in words)
            word.Instantiate(new Vector3(0, 1.3f + 0.18f * row, 0), Quaternion.Identity)
                .Require<PlayerCombatPopUpObject>()
                .Speed = 0;
        await Wait.Seconds(0.3f);

        // The chin is given in the space of the head bone, so ToWorld puts the burst where the
        // animated head is now.
        ImpactBursts.Light().At(left[HumanBone.Head].ToWorld(BoxerRig.Chin)).Spawn();
        ImpactBursts.Heavy().At(right[HumanBone.Head].ToWorld(BoxerRig.Chin)).Spawn();
        await Wait.Seconds(0.05f);
        await player.Picture("effects");
    }
}

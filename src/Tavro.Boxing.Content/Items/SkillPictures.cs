/*
 * Pictures each skill as a champion frozen in a fight animation. All maps skill ids to calls of
 * Moment, which hands Snapshots one callback to build the boxer and another to pose and centre it.
 * The punches are caught at their hit times from FightTimings, so a change there also changes the
 * picture.
 */
using Tavro.Boxing.Content.Boxers;
using Tavro.Boxing.Content.Boxers.Faces;
using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Fight.Animation;
using Tavro.Engine.Animation;
using Tavro.Engine.Animation.Humanoid;

namespace Tavro.Boxing.Content.Items;

/// <summary>The skills' pictures: a champion caught in each move.</summary>
internal static class SkillPictures
{
    /// <summary>By the skills' item-pool ids.</summary>
    public static IReadOnlyDictionary<int, Sprite> All { get; } =
        new Dictionary<int, Sprite>
        {
            [101] = Moment(0, PlayerAnimationsEnum.RightCrossTop, FightTimings.Cross.Hit, yaw: 30, span: 0.95f),
            [102] = Moment(1, PlayerAnimationsEnum.Blocking, seconds: 0.5f, yaw: -20, span: 0.62f),
            [103] = Moment(3, PlayerAnimationsEnum.LeftHookBottom, FightTimings.BodyHook.Hit, yaw: -35, span: 0.9f),
            [104] = Moment(4, PlayerAnimationsEnum.DodgeLeft, seconds: 0.3f, yaw: 0, span: 0.75f),
            [105] = Moment(2, PlayerAnimationsEnum.Idle, seconds: 0, yaw: -15, span: 0.52f),
            [106] = Moment(5, PlayerAnimationsEnum.RightUppercut, FightTimings.Uppercut.Hit, yaw: 45, span: 0.88f),
        };

    /// <summary>
    /// The champion is an index into Champions.All, so reordering that list changes who appears.
    /// </summary>
    private static TextureSprite Moment(
        int champion,
        PlayerAnimationsEnum state,
        float seconds,
        float yaw,
        float span
    ) =>
        Snapshots.Of(
            () =>
                BoxerModel
                    .Build(Champions.All[champion])
                    .With(new Animator(FighterStateMachine.Shared))
                    .Turned(0, yaw, 0)
                    .Object,
            Vector3.Zero,
            span,
            pose: figure =>
            {
                var (animator, model) = (figure.Require<Animator>(), figure.Require<BoxerModel>());
                animator.Play((int)state, seconds);
                // Advancing by nothing applies the pose without moving time on. The hand and head
                // positions read below depend on it.
                animator.Advance(0);
                Expression.Angry.ShowOn(model);
                var gloves = (model[HumanBone.LeftHand].Position + model[HumanBone.RightHand].Position) / 2;
                // Moves the figure so that a point 45% of the way from head to gloves lies at the
                // origin, where the snapshot is aimed. With the head at 1.7 and gloves at 1.3,
                // that point is 1.52 high.
                figure.Position -= Vector3.Lerp(model[HumanBone.Head].Position, gloves, 0.45f);
            }
        );
}

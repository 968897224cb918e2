namespace Tavro.Engine.Timing;

/// <summary>Tweens of an object's placement. Their target is the object.</summary>
public static class ObjectTweens
{
    /// <summary>Stops the tweens of exactly this object, or exactly this component.</summary>
    public static void KillTweens(this Part target) => GameLoop.Current.Tweens.KillAll(target);

    extension(SceneObject target)
    {
        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Glide(target, scale, seconds, () => target.LocalScale, value => target.LocalScale = value);

        /// <summary>Swells by <paramref name="punch"/> and wobbles back to the scale it had.</summary>
        public Tween PunchScale(float punch, float seconds, int swings = 3) =>
            target.PunchScale(new Vector3(punch), seconds, swings);

        public Tween PunchScale(Vector3 punch, float seconds, int swings = 3) =>
            Tween
                .Of(
                    target,
                    seconds,
                    () => target.LocalScale,
                    (from, t) => target.LocalScale = from + punch * (1 - t) * MathF.Sin(t * swings * MathF.PI)
                )
                .Eased(Ease.Linear);

        public Tween MoveTo(Vector3 position, float seconds) =>
            Glide(target, position, seconds, () => target.Position, value => target.Position = value);

        /// <summary>Turns to a local rotation by the shortest way.</summary>
        public Tween RotateTo(Quaternion rotation, float seconds) =>
            Tween.Of(
                target,
                seconds,
                () => target.LocalRotation,
                (from, t) => target.LocalRotation = Quaternion.Slerp(from, rotation, t)
            );

        /// <summary>Turns by Euler degrees, which may be whole turns.</summary>
        public Tween RotateBy(Vector3 degrees, float seconds) =>
            Tween.Of(
                target,
                seconds,
                () => target.LocalRotation,
                (from, t) => target.LocalRotation = from * Quaternion.Euler(degrees * t)
            );
    }

    private static Tween Glide(Part target, Vector3 to, float seconds, Func<Vector3> read, Action<Vector3> write) =>
        Tween.Of(target, seconds, read, (from, t) => write(Vector3.Lerp(from, to, t)));
}

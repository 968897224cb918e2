namespace Tavro.Engine.Maths;

/// <summary>What the game needs of vectors beyond the standard library. Space is left-handed.</summary>
public static class Vectors
{
    private const float TooShort = 0.00001f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction at unit length, or zero when the vector is too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > TooShort and var length ? vector / length : default;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector3 MoveTowards(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at unit length, or zero when the vector is too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > TooShort and var length ? vector / length : default;
    }
}

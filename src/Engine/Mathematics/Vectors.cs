namespace Coilwalker.Engine.Mathematics;

/// <summary>The game's space is left-handed and in metres: +x right, +y up, +z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>So short that it counts as zero.</summary>
        public bool IsTiny => vector.LengthSquared() < Tiny * Tiny;

        /// <summary>The direction alone, or zero for a vector too short to have one.</summary>
        public Vector3 Unit => vector.IsTiny ? Vector3.Zero : Vector3.Normalize(vector);

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The point on the map under this one.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Degrees from +z towards +x.</summary>
        public float Heading => Maths.Atan2(vector.X, vector.Z);

        /// <summary>The unsigned angle to another vector; 0 when either has no direction.</summary>
        public float AngleTo(Vector3 other) =>
            Maths.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other));

        /// <summary>Takes a step of at most <paramref name="maxStep"/> that stops exactly at the target.</summary>
        public Vector3 Approach(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Unit * maxStep;

        /// <summary>Interpolates with <paramref name="fraction"/> clamped to 0..1.</summary>
        public Vector3 Mix(Vector3 target, float fraction) => Vector3.Lerp(vector, target, Maths.Clamp01(fraction));
    }

    extension(Vector2 vector)
    {
        /// <summary>So short that it counts as zero.</summary>
        public bool IsTiny => vector.LengthSquared() < Tiny * Tiny;

        /// <summary>The direction alone, or zero for a vector too short to have one.</summary>
        public Vector2 Unit => vector.IsTiny ? Vector2.Zero : Vector2.Normalize(vector);

        /// <summary>Reads this as a point on the map and lifts it into the world.</summary>
        public Vector3 AtHeight(float height = 0) => new(vector.X, height, vector.Y);
    }
}

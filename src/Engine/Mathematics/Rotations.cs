namespace Coilwalker.Engine.Mathematics;

/// <summary>Euler angles apply z, then x, then y. Positive x pitches down and positive y turns towards +x.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromAngles(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Unit, float.DegreesToRadians(degrees));

        /// <summary>Points +z along <paramref name="forward"/>, with +y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            Vector3 z = forward.Unit;
            Vector3 x = Vector3.Cross(up ?? Vector3.UnitY, z).Unit;
            if (x.IsTiny)
                return Between(Vector3.UnitZ, z);

            Vector3 y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 start = from.Unit;
            Vector3 end = to.Unit;
            float cosine = Vector3.Dot(start, end);
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(start, end), 1 + cosine));

            Vector3 axis = Vector3.Cross(start, Vector3.UnitX);
            return Around(axis.IsTiny ? Vector3.UnitY : axis, 180);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var basis = Matrix4x4.CreateFromQuaternion(rotation);
                float level = float.Hypot(basis.M31, basis.M33);
                bool isVertical = level < 1e-4f;
                float pitch = Maths.Atan2(-basis.M32, level);
                float yaw = isVertical ? Maths.Atan2(-basis.M13, basis.M11) : Maths.Atan2(basis.M31, basis.M33);
                float roll = isVertical ? 0 : Maths.Atan2(basis.M12, basis.M22);
                return new Vector3(Positive(pitch), Positive(yaw), Positive(roll));
            }
        }

        public float AngleTo(Quaternion other) =>
            2 * float.RadiansToDegrees(MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(rotation, other)))));

        /// <summary>Interpolates along the shortest arc with <paramref name="fraction"/> clamped to 0..1.</summary>
        public Quaternion Mix(Quaternion target, float fraction) => Quaternion.Slerp(rotation, target, Maths.Clamp01(fraction));
    }

    // Rounding leaves an unturned axis a hair below zero, which must read as 0 and not as 360.
    private static float Positive(float degrees) => degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
}

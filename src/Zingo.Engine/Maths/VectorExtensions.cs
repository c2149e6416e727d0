using System.Runtime.Intrinsics;

namespace Zingo.Engine;

/// <summary>What a flat game wants of vectors and rotations beyond the base library. Angles are in degrees.</summary>
public static class VectorExtensions
{
    const float ShortestDirection = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Direction => vector.Length() > ShortestDirection ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>The angle from the x axis, anticlockwise, from -180 to 180.</summary>
        public float Angle => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        public static Vector2 FromAngle(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

        /// <summary>Takes a step towards a target and lands on it exactly.</summary>
        public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
            Vector3.MoveTowards(from.WithZ(0), to.WithZ(0), step).XY;

        public Vector2 WithX(float x) => vector with { X = x };

        public Vector2 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => new(vector, z);

        public Vector2 Turned(float degrees) => Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Direction => vector.Length() > ShortestDirection ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Takes a step towards a target and lands on it exactly.</summary>
        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
        {
            var distance = Vector3.Distance(from, to);
            return distance == 0 || distance <= step ? to : from + (to - from) / distance * step;
        }

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };
    }

    extension(Quaternion rotation)
    {
        /// <summary>The turns about z, then x, then y that make this rotation, each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                const float straightUp = 0.99999f;
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
                var (y, z) = Math.Abs(m.M32) < straightUp
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                var degrees = Vector3.RadiansToDegrees(new(x, y, z));

                // Without the rounding, a hair below zero would read back as nearly 360.
                return WrapAngles(Vector3.Round(degrees * 1000) / 1000);
            }
        }

        public static Quaternion FromEuler(Vector3 degrees)
        {
            var radians = Vector3.DegreesToRadians(degrees);
            return BitConverter.SingleToUInt32Bits(radians.X) == 0 && BitConverter.SingleToUInt32Bits(radians.Y) == 0
                ? TurnAboutZ(radians.Z)
                : Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quaternion AboutZ(float degrees) => Quaternion.FromEuler(new(0, 0, degrees));
    }

    /// <summary>
    /// The base library's rotation from yaw, pitch and roll with the first two at +0, the turn nearly every figure makes, in
    /// a fraction of its time and to the same bits.
    /// </summary>
    /// <remarks>
    /// The base library takes the sines and cosines of the three half angles at once, in one vector, and the vector form
    /// picks its way for every lane together, so the half angle goes in the same vector, beside the same two zeros. Their
    /// sines are +0 and their cosines 1, so the library's products reduce to these, zeros' signs included.
    /// </remarks>
    static Quaternion TurnAboutZ(float radians)
    {
        var (sines, cosines) = Vector128.SinCos(Vector128.Create(radians * 0.5f, 0, 0, 0));
        var (sine, cosine) = (sines.ToScalar(), cosines.ToScalar());
        return new(0f * cosine + 0f * sine, 0f * cosine - 0f * sine, sine - 0f * cosine, cosine + 0f * sine);
    }

    internal static Vector3 WrapAngles(Vector3 degrees) =>
        new(Maths.Repeat(degrees.X, 360), Maths.Repeat(degrees.Y, 360), Maths.Repeat(degrees.Z, 360));
}

namespace Zingo.Engine.Tests;

public class TurnTests
{
    /// <summary>
    /// Every turn about z alone, the one most figures make each frame, must keep the base library's bits to the last one: a
    /// rotation a hair apart draws other pixels, and pictures and saved poses compare by their bytes.
    /// </summary>
    [Fact]
    public void A_turn_from_angles_has_the_base_library_bits_for_every_kind_of_angle()
    {
        var random = new Random(38);
        var zs = Enumerable.Range(-72_000, 144_001).Select(hundredths => hundredths / 100f)
            .Concat(Enumerable.Range(0, 100_000).Select(_ => (float)(random.NextDouble() * 720 - 360)))
            .Concat(Enumerable.Range(0, 100_000).Select(_ => (float)(random.NextDouble() * 2e7 - 1e7)))
            // A spread over every float there is: tiny, huge, below normal, infinite and not a number.
            .Concat(Enumerable.Range(0, 1 << 19).Select(step => BitConverter.Int32BitsToSingle(step * 8191 - int.MaxValue)))
            .Concat([0f, -0f, 90, -90, 180, -180, 360, -360, 1e30f, float.MaxValue, float.Epsilon, float.NaN]);
        var others = new[] { (-0f, 0f), (0f, -0f), (-0f, -0f), (0.5f, 0f), (0f, 33f), (10f, -20f) };

        var differing = zs.Select(z => new Vector3(0, 0, z))
            .Concat(zs.Where((_, i) => i % 50 == 0).SelectMany(z => others.Select(other => new Vector3(other.Item1, other.Item2, z))))
            .Where(degrees => !Bits(Quaternion.FromEuler(degrees)).SequenceEqual(Bits(Library(degrees))))
            .Take(5).ToList();

        Assert.Empty(differing);
    }

    static Quaternion Library(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    static uint[] Bits(Quaternion q) =>
        [.. new[] { q.X, q.Y, q.Z, q.W }.Select(BitConverter.SingleToUInt32Bits)];
}

namespace Zingo.Animals1;

/// <summary>One beehive of the honey game, hanging from its branch; it shakes when the game tells it to.</summary>
public sealed class BearItemControll : ClickControl
{
    /// <summary>The shake: turns about its hanging point, in degrees, each over its seconds, 0.9 s in all.</summary>
    public static readonly (float Degrees, float Seconds)[] Shake = [(6, 0.2f), (0, 0.1f), (2, 0.1f), (0, 0.1f), (1, 0.2f), (0, 0.2f)];

    public void Active() => ShakeFrom(0);

    void ShakeFrom(int step)
    {
        if (step < Shake.Length && Node.IsAlive())
            Node.TurnLocalTo(Shake[step].Degrees, Shake[step].Seconds).Then(() => ShakeFrom(step + 1));
    }
}

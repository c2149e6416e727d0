namespace Zingo.Numbers;

/// <summary>Stands a number as its digit characters side by side, each breathing and blinking out of step with the others.</summary>
static class NumberFigure
{
    /// <summary>From one digit's middle to the next, in shares of the figures' height.</summary>
    public const float Pitch = 0.62f;

    /// <summary>The digits of a number, from the left.</summary>
    public static int[] DigitsOf(int number) => [.. $"{number}".Select(digit => digit - '0')];

    /// <summary>Adds one child for each digit, named "Digit 1" and onward, standing on the node's line, centred on it.</summary>
    public static IReadOnlyList<Node> AddDigits(this Node node, int number, float height, string animation = NumberRigs.Idle, int order = 0)
    {
        var digits = DigitsOf(number);
        var first = -(digits.Length - 1) * Pitch * height / 2;
        return [.. digits.Select((digit, i) => node.Add($"Digit {i + 1}").At(first + i * Pitch * height, 0)
            .Rig(NumberRigs.Of(digit), animation, height: height, order: order))];
    }

    /// <summary>The drawing's height of a whole number's figure, in which its digits stand side by side.</summary>
    const float WholeHeight = 512, IdleSeconds = 4;

    /// <summary>A whole number as one figure, its digits breathing side by side; made anew on each call.</summary>
    public static Rig WholeRig(int number)
    {
        var digits = DigitsOf(number);
        var first = -(digits.Length - 1) * Pitch * WholeHeight / 2;
        var rig = Rig.Film($"numbers/whole-{number}");
        List<Motion> idle = [];
        foreach (var (i, digit) in digits.Index())
        {
            rig = rig.Actor($"digit {i + 1}", NumberRigs.Of(digit).Sized(WholeHeight), first + i * Pitch * WholeHeight, 0);
            idle.Add(Moves.Idle.For(IdleSeconds).On($"digit {i + 1}"));
        }
        return rig.Animation(NumberRigs.Idle, Motion.Together(idle));
    }
}

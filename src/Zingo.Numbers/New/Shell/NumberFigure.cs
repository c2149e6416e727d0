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
}

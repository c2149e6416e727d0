namespace Zingo.Hub.Practice;

/// <summary>The small moves and words that the practice games share.</summary>
static class PracticeHelpers
{
    const float BounceStep = 0.1f;

    static readonly IReadOnlyList<string> Digits =
        ["Zero", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine"];

    /// <summary>A single digit as its English word; any other text as it is.</summary>
    public static string FullNumberName(string name) => name is [>= '0' and <= '9' and var digit] ? Digits[digit - '0'] : name;

    /// <summary>The word that a towel or a card is printed with.</summary>
    public static string WordFor(string spineName) => FullNumberName(TopicNames.TrimText(spineName));

    /// <summary>Scales to each multiple of a scale in turn.</summary>
    public static Tween ScaleThrough(this Node node, Vector3 scale, float secondsEach, params float[] factors) =>
        Tween.Sequence([.. factors.Select(factor => node.ScaleTo(scale * factor, secondsEach))]).For(node);

    /// <summary>The bounce of whatever speaks.</summary>
    public static Tween Bounce(this Node node, Vector3 scale) => node.ScaleThrough(scale, BounceStep, 1.15f, 0.9f, 1.05f, 1);

    public static bool Is(this RigPlay play, Enum animation) => play.Name == animation.ToString();

    /// <summary>Removes any one element and answers it.</summary>
    public static T Draw<T>(this List<T> pile)
    {
        var i = Rand.Range(0, pile.Count);
        var drawn = pile[i];
        pile.RemoveAt(i);
        return drawn;
    }

    /// <summary>Arms a countdown and enables it.</summary>
    public static void Restart(this Timer timer, float seconds)
    {
        timer.SetCountDown(seconds);
        timer.IsEnabled = true;
    }

    /// <summary>Makes the triggers put away whatever enters them with this tag.</summary>
    public static void Deactivate(this List<ObjectTrigger2D> bounds, string tag) =>
        bounds.ForEach(bound => bound.TriggerEnter += other => other.Node.IsActive &= other.Node.Tag != tag);

    /// <summary>Shades a background from one colour at its top to another at its bottom.</summary>
    public static void Shade(this SpriteView background, Color top, Color bottom) =>
        background.Sprite = Sprite.Gradient(background.Size.X, background.Size.Y, top, bottom);
}

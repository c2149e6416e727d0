using static Zingo.Engine.Motion;

namespace Zingo.Numbers;

/// <summary>
/// The ten digit characters that every number of the pack is made of: a fat round digit with a face, short arms and
/// shoes, each in a colour of its own, with the cast's whole repertoire and the moves of the pack's games.
/// </summary>
sealed class NumberRigs : RigSet
{
    public const string Idle = "Idle", Land = "Land", Pronounce = "Pronounce", Sway = "Sway", Float = "Float", Vacuum = "Vacuum";
    public const string Hop = "Hop", Cheer = "Cheer", Wave = "Wave", Dance = "Dance", Walk = "Walk", Sleep = "Sleep", Dizzy = "Dizzy";
    public const string Drag = "Drag", Shake = "Shake", TouchMain = "Touch_Jiggle";

    /// <summary>The digits 0 to 9.</summary>
    public static IReadOnlyList<Rig> Digits => digits.Value;
    static readonly Remade<IReadOnlyList<Rig>> digits = new(() => [.. Enumerable.Range(0, 10).Select(Digit)]);

    /// <summary>The plus sign of a sum, a character like the digits.</summary>
    public static Rig Plus => plus.Value;
    static readonly Remade<Rig> plus = new(() => Character("new/digits/digit_plus", "numbers/plus"));

    /// <summary>
    /// The digits 0 to 9 with a rim of light round their figures, as they stand out against a dark sky: the counts of the
    /// evening films.
    /// </summary>
    public static IReadOnlyList<Rig> RimmedDigits => rimmedDigits.Value;
    static readonly Remade<IReadOnlyList<Rig>> rimmedDigits = new(() => [.. Enumerable.Range(0, 10).Select(RimmedDigit)]);

    /// <summary>The rim of light behind a rimmed digit's figure, drawn to the figure's own shape.</summary>
    public const string Rim = "rim";

    static Rig Digit(int digit) => Character($"new/digits/digit_{digit}", $"numbers/digit-{digit}")
        .Animation(TracingOf(digit), Moves.Idle).Animation(TracingOf(digit) + "_Final", Moves.Cheer).Animation(TracingOf(digit) + "_Wait", Moves.Wave);

    /// <summary>
    /// The tracing menu's name of a digit's idling, "Tracing_7"; "_Final" after it is its cheer once traced, "_Wait" its wave
    /// while it waits to be chosen.
    /// </summary>
    public static string TracingOf(int digit) => $"Tracing_{digit}";

    static Rig RimmedDigit(int digit) => Character($"new/digits/digit_{digit}", $"numbers/digit-{digit}-rimmed")
        .Attach("body", Rig.From($"new/digits/rim_{digit}"), name: Rim, behind: true);

    static Rig Character(string drawing, string name) => Rig.From(drawing).Named(name)
        .Animations(Repertoire.Of(Abilities.Walks | Abilities.Claps))
        .Animation(Land, Moves.DropIn.Then(Moves.Idle.For(0.4f)))
        .Animation(Pronounce, Moves.Talk.For(0.9f) & Moves.Cheer.Strength(0.4f).For(0.9f))
        .Animation(Sway, Rock("", 5, 1.6f) & Moves.Idle)
        .Animation(Shake, Rock("", 9, 0.22f).For(0.9f) & Face.Surprised)
        .Animation(Float, Face.Laughing & Moves.Hop.Then(MoveY(Whole, (0, 0), (1.1, 700, Ease.InSine)) & Fade(Whole, (0, 1), (0.8, 1), (1.1, 0))))
        .Animation(Vacuum, Moves.Scared.For(0.4f).Then(Size(Whole, (0, 1), (0.5, 0, Ease.InBack)) & Turn(Whole, (0, 0), (0.5, 200))))
        .Animation(TouchMain, Squash("body", (0, 1), (0.1, 0.9), (0.22, 1.06), (0.3, 1)) & Turn(Whole, (0, 0), (0.1, -4), (0.2, 4), (0.3, 0)))
        .Animation(Drag, Moves.Surprise.For(0.4f).Then(Face.Laughing.For(1)) & Rock("", 6, 0.4f).For(1.4f));

    /// <summary>The rig of the digit.</summary>
    public static Rig Of(int digit) => Digits[digit];
}

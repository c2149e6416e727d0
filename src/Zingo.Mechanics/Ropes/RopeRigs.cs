using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Ropes;

/// <summary>A rope's two swings: the full one, and the gentle one of a rope that never slips from a hand.</summary>
public enum MN_MONKEY_ANIM_ROPE
{
    Day,
    Day_2,
}

/// <summary>The ship bot's three moods: rowing, cheering, and startled by a splash.</summary>
public enum MN_MONKEY_ANIM_SHIPBOT
{
    Bot_Cheo,
    Bot_Cheo_Fun,
    Bot_Cheo_Scare,
}

/// <summary>The swinging rope with its grip at the end, the bough it hangs from, and the bot who rows below.</summary>
public sealed class RopeRigs : RigSet
{
    public const string Art = "mechanics/ropes/";

    /// <summary>The bough that a rope is tied under; its pivot is the knot.</summary>
    public const string Branch = Art + "branch";

    /// <summary>The seconds of one swing there and back, and the moment of it when the rope is furthest to the right.</summary>
    public const float SwingSeconds = 2.4f, FarthestAt = 0.65f;

    /// <summary>How far the full and the gentle swings go either way, in degrees.</summary>
    public const float SwingDegrees = 15, GentleDegrees = 6;

    /// <summary>Where the grip hangs below the rope's top, in the drawing's units of its height of 1000.</summary>
    public const float GripDepth = 955;

    /// <summary>How long the startled bot takes to come back to itself.</summary>
    public const float ScareSeconds = 2.167f;

    /// <summary>
    /// The rope, hung by its top, with a lower half that trails a little behind; its grip is the bone "end". The full swing is
    /// furthest right at <see cref="FarthestAt"/> and furthest left half a swing later.
    /// </summary>
    public static Rig Rope => rope.Value;
    static readonly Remade<Rig> rope = new(() => Rig.From(Art + "rope").Named("mechanics/rope")
        .Animation(nameof(MN_MONKEY_ANIM_ROPE.Day), Swing(SwingDegrees))
        .Animation(nameof(MN_MONKEY_ANIM_ROPE.Day_2), Swing(GentleDegrees)));

    static Motion Swing(float degrees)
    {
        var lag = FarthestAt / SwingSeconds - 0.25f;
        return Rock("root", degrees, SwingSeconds, lag) & Rock("lower", degrees * 0.3f, SwingSeconds, lag + 0.08f);
    }

    /// <summary>Both arms pulling the oars through the water and forward again, the body leaning into each stroke.</summary>
    static Motion Stroke => (RaiseArms((0, 20), (0.5, 75, Ease.InOutSine), (1, 20, Ease.InOutSine))
        & Bend((0, 6), (0.5, -8, Ease.InOutSine), (1, 6, Ease.InOutSine))
        & Turn("oar_right", (0, -30), (0.5, 25, Ease.InOutSine), (1, -30, Ease.InOutSine))
        & Turn("oar_left", (0, -30), (0.5, 25, Ease.InOutSine), (1, -30, Ease.InOutSine))).Lasting(1);

    /// <summary>The bot in a captain's cap in its rowing boat, an oar in each hand: it rows, cheers, and jumps at a splash.</summary>
    public static Rig ShipBot => shipBot.Value;
    static readonly Remade<Rig> shipBot = new(() => Cast.Bot.Named("mechanics/rope-ship-bot").Dressed("hat_captain")
        .Attach("hand_right", Rig.From(Art + "oar"), x: 0, y: 0, height: 230, name: "oar_right")
        .Attach("hand_left", Rig.From(Art + "oar"), x: 0, y: 0, height: 230, name: "oar_left", behind: true)
        .Attach("root", Rig.From(Art + "boat"), x: 0, y: 60, height: 200, name: "boat")
        .Hiding("shadow")
        .Animation(nameof(MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo), (Stroke & Face.Happy).Looping())
        .Animation(nameof(MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo_Fun), (Moves.Cheer & Face.Laughing).Looping())
        .Animation(nameof(MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo_Scare),
            ((Moves.Surprise & Face.Surprised).Then(Moves.Tremble.For(0.8f) & Face.Afraid, Moves.Laugh & Face.Laughing)).Lasting(ScareSeconds)));
}

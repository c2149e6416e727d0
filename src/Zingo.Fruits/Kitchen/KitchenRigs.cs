using Zingo.Mechanics.Films;
using static Zingo.Engine.Motion;

namespace Zingo.Fruits;

/// <summary>
/// The fruits as cooks in their kitchen, each with five kitchen tools to hold (the skins "Tool_1" to "Tool_5"): waiting,
/// the fruit stirs and sways; when a dish is chosen it jumps for joy and waves its tool. At the counter it watches the
/// child's work with its eyes turned that way, points to it with its free hand, and walks along the counter to see it close.
/// </summary>
sealed class KitchenRigs : RigSet
{
    public const string Intro = "PombyFruits_MNG_Menu_Intro", Wait = "PombyFruits_MNG_Menu_Wait", Cheer = "Cheer", Rise = "Rise";
    public const string WatchLeft = "Watch Left", WatchRight = "Watch Right", PointLeft = "Point Left", PointRight = "Point Right", Walk = "Walk";

    /// <summary>The cook's watching and pointing toward the work, to its left (-1) or right (1).</summary>
    public static string Watch(int side) => side < 0 ? WatchLeft : WatchRight;

    /// <inheritdoc cref="Watch"/>
    public static string Point(int side) => side < 0 ? PointLeft : PointRight;

    /// <summary>How long a puff of the stove's steam takes to rise and fade.</summary>
    public const float SteamSeconds = 2.4f;

    // The five tools, each with where the fruit's hand grips it (as shares of its picture, from the lower left) and how far it
    // is turned so that it stands up out of the raised hand: the spoon, pan and knife by the end of their handles, the
    // teapot by its handle, the bowl from below.
    static readonly (string Path, Vector2 Grip, float Turn)[] Tools =
    [
        ("stock/spoon", new(0.85f, 0.15f), -90), ("stock/cooking", new(0.88f, 0.12f), -90), ("stock/kitchen-knife", new(0.15f, 0.85f), 90),
        ("stock/teapot", new(0.88f, 0.55f), -30), ("stock/bowl-with-spoon", new(0.5f, 0.08f), -30),
    ];

    // How tall the tool stands in the fruit's hand, in the units of the fruit's drawing.
    const float ToolHeight = 140;

    public static IReadOnlyList<Rig> All => all.Value;
    static readonly Remade<IReadOnlyList<Rig>> all = new(() => FruitFigures.Each(Cook));

    static Rig Cook(Fruit_Name fruit)
    {
        var rig = Cast.Fruits[(int)fruit].Named($"fruits/{fruit.ToString().ToLowerInvariant()}-cook");
        for (var i = 0; i < Tools.Length; i++)
        {
            var (path, grip, turn) = Tools[i];
            var held = Vector2.Transform((grip - new Vector2(0.5f)) * ToolHeight, Matrix3x2.CreateRotation(float.DegreesToRadians(turn)));
            rig = rig.Skin($"{MenuCookingDataCtr.NameSkin}{i + 1}",
                dressed => dressed.Attach("hand_right", Rig.From(path).Centered().Turned(turn), -held.X, -held.Y, ToolHeight, "tool"));
        }
        return rig
            .Animation(Wait, (Moves.Idle & Gestures.RaiseRight((0, 80), (0.6, 110), (1.2, 80)) & Face.Happy).Lasting(1.2f).Looping())
            .Animation(Intro, (Moves.Jump & Gestures.RaiseRight((0, 80), (0.3, 150), (0.6, 110), (0.9, 150)) & Face.Laughing).Lasting(1.6f),
                Cue(0.1f, "AUDIO_Boing-Fruit"))
            .Animation(Cheer, (Moves.Hop & Gestures.RaiseRight((0, 80), (0.25, 150), (0.6, 80)) & Face.Laughing).Lasting(0.8f))
            .Animation(WatchLeft, Watching(-1)).Animation(WatchRight, Watching(1))
            .Animation(Walk, (Moves.Walk & Gestures.RaiseRight(110) & Face.Happy).Looping())
            .Animation(PointLeft, Moves.Point & Gestures.RaiseRight((0, 80), (0.4, 115)))
            .Animation(PointRight, (Gestures.RaiseRight(145) & Gestures.Bend(-6) & Gestures.Glance(1.3)).Lasting(0.3f).AndBack(Moves.Breathe.For(0.8f)) & Face.Excited);
    }

    // Waiting as at the menu, with the eyes and the head turned toward the work.
    static Motion Watching(int side) =>
        (Moves.Idle & Gestures.RaiseRight((0, 80), (0.6, 110), (1.2, 80)) & Gestures.Glance(1.6 * side) & Gestures.TiltHead(-6 * side) & Face.Happy).Lasting(1.2f).Looping();

    /// <summary>A puff of steam from the pot on the stove, rising, swelling and fading without a seam.</summary>
    public static Rig Steam => steam.Value;
    static readonly Remade<Rig> steam = new(() => Rig.From("kit/effects/puff").Named("fruits/kitchen-steam")
        .Animation(Rise, MoveY(Whole, (0, 0), (SteamSeconds, 260, Ease.OutSine)) & Scale(Whole, (0, 0.5), (SteamSeconds, 1.4))
            & Fade(Whole, (0, 0), (0.5, 0.9), (SteamSeconds, 0)) & MoveX(Whole, (0, 0), (1.2, 24, Ease.InOutSine), (SteamSeconds, -10, Ease.InOutSine))));
}

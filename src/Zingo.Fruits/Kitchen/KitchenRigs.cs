using Zingo.Mechanics.Films;
using static Zingo.Engine.Motion;

namespace Zingo.Fruits;

/// <summary>
/// The fruits as cooks in their kitchen, each with five kitchen tools to hold (the skins "Tool_1" to "Tool_5"): waiting,
/// the fruit stirs and sways; when a dish is chosen it jumps for joy and waves its tool.
/// </summary>
sealed class KitchenRigs : RigSet
{
    public const string Intro = "PombyFruits_MNG_Menu_Intro", Wait = "PombyFruits_MNG_Menu_Wait", Cheer = "Cheer", Rise = "Rise";

    /// <summary>How long a puff of the stove's steam takes to rise and fade.</summary>
    public const float SteamSeconds = 2.4f;

    static readonly string[] Tools = ["stock/spoon", "stock/cooking", "stock/kitchen-knife", "stock/teapot", "stock/bowl-with-spoon"];

    public static readonly IReadOnlyList<Rig> All = FruitFigures.Each(Cook);

    static Rig Cook(Fruit_Name fruit)
    {
        var rig = Cast.Fruits[(int)fruit].Named($"fruits/{fruit.ToString().ToLowerInvariant()}-cook");
        for (var i = 0; i < Tools.Length; i++)
        {
            var tool = Tools[i];
            rig = rig.Skin($"{MenuCookingDataCtr.NameSkin}{i + 1}", dressed => dressed.Attach("hand_right", Rig.From(tool), 0, 0, 0.6f, "tool"));
        }
        return rig
            .Animation(Wait, (Moves.Idle & Gestures.RaiseRight((0, 30), (0.6, 60), (1.2, 30)) & Face.Happy).Lasting(1.2f).Looping())
            .Animation(Intro, (Moves.Jump & Gestures.RaiseRight((0, 30), (0.3, 140), (0.6, 100), (0.9, 140)) & Face.Laughing).Lasting(1.6f),
                Cue(0.1f, "AUDIO_Boing-Fruit"))
            .Animation(Cheer, (Moves.Hop & Gestures.RaiseRight((0, 30), (0.25, 120), (0.6, 30)) & Face.Laughing).Lasting(0.8f));
    }

    /// <summary>A puff of steam from the pot on the stove, rising, swelling and fading without a seam.</summary>
    public static readonly Rig Steam = Rig.From("kit/effects/puff").Named("fruits/kitchen-steam")
        .Animation(Rise, MoveY(Whole, (0, 0), (SteamSeconds, 260, Ease.OutSine)) & Scale(Whole, (0, 0.5), (SteamSeconds, 1.4))
            & Fade(Whole, (0, 0), (0.5, 0.9), (SteamSeconds, 0)) & MoveX(Whole, (0, 0), (1.2, 24, Ease.InOutSine), (SteamSeconds, -10, Ease.InOutSine)));
}

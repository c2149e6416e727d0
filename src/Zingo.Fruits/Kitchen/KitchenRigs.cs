using Zingo.Mechanics.Films;
using static Zingo.Engine.Motion;

namespace Zingo.Fruits;

/// <summary>
/// The fruits as cooks in their kitchen, each with five kitchen tools to hold (the skins "Tool_1" to "Tool_5"): waiting,
/// the fruit stirs and sways; when a dish is chosen it jumps for joy and waves its tool.
/// </summary>
sealed class KitchenRigs : RigSet
{
    public const string Intro = "PombyFruits_MNG_Menu_Intro", Wait = "PombyFruits_MNG_Menu_Wait";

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
                Cue(0.1f, "AUDIO_Boing-Fruit"));
    }
}

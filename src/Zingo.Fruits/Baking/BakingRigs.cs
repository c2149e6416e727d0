/*
 * Builds the oven's rig: two skins that tint the filling, and animations put together from
 * keyframes of time and value. BakingScene puts the rig on its stage, and MachineBakingCtr asks
 * for animations by its enum's names, which are the names registered here. It moves on when one
 * completes, so the opening, shutting, baking and final animations must end, while the two waits
 * loop.
 */
using Zingo.Mechanics.Films;
using static Zingo.Engine.Motion;

namespace Zingo.Fruits;

/// <summary>
/// The bakery's oven, with a skin for each of the two pies it bakes: its door falls open and shuts, it glows and hums while
/// it bakes, and it opens on the steaming pie.
/// </summary>
sealed class BakingRigs : RigSet
{
    /// <summary>
    /// The door's height scale when open, where 1 is shut: below zero the door is flipped downward,
    /// at 32% of its height. Open and Final end on it and Close starts from it, so the door does
    /// not jump between them.
    /// </summary>
    const float Open = -0.32f;

    public static Rig Oven => oven.Value;
    /// <summary>
    /// Animations that follow each other meet in the glow: Close ends and Baking starts at 0.3,
    /// Baking ends and Final starts at 0.6. Each animation but Final hides the steam, which would
    /// otherwise show before the pie is done.
    /// </summary>
    static readonly Remade<Rig> oven = new(() => Rig.From("fruits/baking/oven").Named("fruits/oven")
        .Skin(nameof(Fruit_Name.Apple), "filling", Color.Hex("#f7c35a"))
        .Skin(nameof(Fruit_Name.Banana), "filling", Color.Hex("#ffe9a8"))
        .Animation(MachineBakingCtr.ANIM_NAME.PombyFruits_Mini_LamBanh_Baking,
            Fade("glow", (0, 0.3), (0.6, 1), (1.2, 0.5), (1.8, 1), (2.4, 0.6)) & Scale("light", (0, 1), (0.3, 1.3), (0.6, 1), (0.9, 1.3), (1.2, 1), (1.5, 1.3), (1.8, 1), (2.4, 1))
            & Squash("body", (0, 1), (0.6, 1.01), (1.2, 1), (1.8, 1.01), (2.4, 1)) & Hide("steam"),
            Cue(0.05f, "AUDIO_Oven-Hum"))
        .Animation(MachineBakingCtr.ANIM_NAME.PombyFruits_Mini_LamBanh_Close,
            ScaleY("door", (0, Open), (0.45, 1.05, Ease.InQuad), (0.6, 1)) & Fade("glow", (0, 0.3), (0.6, 0.3)) & Hide("steam"),
            Cue(0.4f, "AUDIO_Oven-Door"))
        .Animation(MachineBakingCtr.ANIM_NAME.PombyFruits_Mini_LamBanh_Final,
            ScaleY("door", (0, 1), (0.5, Open, Ease.OutBounce), (1.2, Open)) & Fade("glow", (0, 0.6), (1.2, 0.2))
            & Fade("steam", (0, 0), (0.5, 0), (1.2, 1)) & MoveY("steam", (0, 0), (1.2, 40)),
            Cue(0.05f, "AUDIO_Oven-Door"))
        .Animation(MachineBakingCtr.ANIM_NAME.PombyFruits_Mini_LamBanh_Open,
            ScaleY("door", (0, 1), (0.5, Open, Ease.OutBounce), (0.7, Open)) & Fade("glow", (0, 0.3), (0.7, 0.3)) & Hide("steam"),
            Cue(0.05f, "AUDIO_Oven-Door"))
        .Animation(MachineBakingCtr.ANIM_NAME.PombyFruits_Mini_LamBanh_Wait,
            (Scale("light", (0, 1), (0.6, 1.15), (1.2, 1)) & Fade("glow", (0, 0.3), (1.2, 0.3)) & Hide("steam")).Looping())
        .Animation(MachineBakingCtr.ANIM_NAME.PombyFruits_Mini_LamBanh_Wait_2,
            (ScaleY("door", (0, Open), (1.2, Open)) & Scale("light", (0, 1), (0.6, 1.15), (1.2, 1)) & Hide("steam")).Looping()));
}

/*
 * Builds two animated figures in code, each behind a Remade holder: the egg that AddEgg puts on
 * the desk, and the bot that AddStudio stands in the studio.
 */
using static Zingo.Engine.Motion;

namespace Zingo.Hub.Painting;

/// <summary>The sticker egg, and the bot who keeps the studio.</summary>
sealed class PaintRigs : RigSet
{
    public static Rig Egg => egg.Value;
    /// <summary>
    /// The animation is named after the enum member that PlayEgg plays, so the two stay in step.
    /// The squash, the shake with the crack and the flying lid last 0.3, 0.6 and 0.5.
    /// </summary>
    static readonly Remade<Rig> egg = new(() => Rig.From("hub/painting/egg").Animation(
        nameof(CStickerController.EggStickerAnim.Panting_Egg_Tap),
        Squash("body", 1, 0.82f, 1.08f, 1).Lasting(0.3f).Then(
            Turn("body", 0, 12, -12, 14, -14, 0).Lasting(0.6f) & Show("crack", "crack_open"),
            Show("crack", null) & (Arc("lid", 230, 90, 220) & Turn("lid", 0, -130) & Fade("lid", 1, 1, 1, 0)).Lasting(0.5f))));

    public static Rig Painter => painter.Value;
    static readonly Remade<Rig> painter = new(() => Cast.Bot.Named("hub/painting/painter").Dressed("hat_beret", "hand_brush")
        .Animation("Host", Moves.Idle.For(3).Then(Moves.Wave, Moves.Idle.For(4), Moves.Cheer))
        .Animation(TapAnswer.Tapped, Moves.Cheer & Face.Happy, Cue(0.05f, "AUDIO_Bot-Hooray")));
}

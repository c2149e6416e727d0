using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>
/// The lion of the forest's grooming game, and the hair dryer. The lion waits shivering with its mane dripping from the
/// river; closes its eyes and leans into the warm air as the mane fluffs up; waits with a great frizzy mane, grumbling
/// and shaking its head at the tangles; smiles and sways as the comb goes through; and at the end tosses its smooth mane,
/// sparkling, and roars for joy. The dryer's fan spins and warm air blows from its nozzle.
/// </summary>
sealed class LionGameRigs : RigSet
{
    public const string Fluffy = "mane_fluffy", Drops = "drops", Sparkle = "sparkle";

    public const string DryerSound = "Dryer-Hum", CombSound = "Comb-Stroke", RoarSound = "Call-Lion";

    /// <summary>The dripping mane: the drops slide down the fur and fall, one after another.</summary>
    static Motion Dripping => Reveal(Drops)
        & MoveY("drops/drop_1", (0, 0), (0.8, -90, Ease.InQuad)) & Fade("drops/drop_1", (0, 0), (0.15, 1), (0.7, 1), (0.8, 0))
        & MoveY("drops/drop_2", (0.4, 0), (1.2, -90, Ease.InQuad)) & Fade("drops/drop_2", (0, 0), (0.4, 0), (0.55, 1), (1.1, 1), (1.2, 0))
        & MoveY("drops/drop_3", (0.8, 0), (1.6, -90, Ease.InQuad)) & Fade("drops/drop_3", (0, 0), (0.8, 0), (0.95, 1), (1.5, 1), (1.6, 0));

    /// <summary>The fluffy mane shown, swelling and settling between the sizes given.</summary>
    static Motion FluffyMane(float seconds, float from, float to) =>
        Reveal(Fluffy) & Scale(Fluffy, (0, from), (seconds / 2, to, Ease.InOutSine), (seconds, from, Ease.InOutSine));

    public static Rig Lion => lionMade.Value;
    static readonly Remade<Rig> lionMade = new(() => Herd.Lion.Dressed(lion => lion
            .Attach("head", Rig.From("lionsalon/mane-fluffy"), x: -14, y: 84, height: 360, name: Fluffy, behind: true)
            .Attach("head", Rig.From("lionsalon/drops"), x: -14, y: -40, height: 300, name: Drops)
            .Attach("head", Rig.From("lionsalon/sparkle"), x: -10, y: 230, height: 160, name: Sparkle)
            .Hiding(Fluffy, Drops, Sparkle))
        .Rig("animals1/lion-game", ("Idle", "Idle"))
        .Animation(LionMiniGame.SpineAnimationName.PombyAnimal_AVT_Wait,
            ((Moves.Tremble.Lasting(0.5f) & Face.Sad).Then((Moves.Breathe & Face.Sad & TiltHead((0, 0), (0.5, -6), (1.1, 0))).Lasting(1.1f)))
            & Dripping)
        .Animation(LionMiniGame.SpineAnimationName.PombyAnimal_AVT_SayToc,
            (TiltHead((0, 4), (0.6, -10, Ease.InOutSine), (1.2, 4, Ease.InOutSine)) & Face.Eyes("closed") & Face.Mouth("smile")).Lasting(1.2f)
            & FluffyMane(1.2f, 0.9f, 1f) & Rock(Fluffy, 3, 0.3f).For(1.2f))
        .Animation(LionMiniGame.SpineAnimationName.PombyAnimal_AVT_BomXu,
            ((Face.Surprised & Moves.Breathe).Lasting(0.8f).Then(Moves.ShakeHead.Lasting(0.8f) & Face.Eyes("wide") & Face.Mouth("sad"),
                Moves.Breathe.Lasting(0.8f) & Face.Sad))
            & FluffyMane(2.4f, 1.04f, 1.1f) & Rock(Fluffy, 4, 0.8f).For(2.4f),
            Cue(0.25f, "AUDIO_" + LionMiniGame.GrowlSound))
        .Animation(LionMiniGame.SpineAnimationName.PombyAnimal_AVT_ChaiLong,
            (TiltHead((0, -6), (0.5, 8, Ease.InOutSine), (1.0, -6, Ease.InOutSine)) & Face.Happy).Lasting(1)
            & Reveal(Fluffy) & ScaleY(Fluffy, (0, 1.02), (0.5, 0.94, Ease.InOutSine), (1, 1.02, Ease.InOutSine))
            & ScaleX(Fluffy, (0, 1.04), (0.5, 0.98, Ease.InOutSine), (1, 1.04, Ease.InOutSine)))
        .Animation(LionMiniGame.SpineAnimationName.PombyAnimal_AVT_KetThuc,
            (Moves.ShakeOff.Lasting(0.8f) & Face.Excited).Then(Moves.Call.Lasting(1.2f), (Moves.Cheer & Face.Laughing).Lasting(1.4f))
            & Reveal(Sparkle) & Fade(Sparkle, (0, 0), (0.8, 0), (1.0, 1), (3.0, 1), (3.4, 0))
            & Scale(Sparkle, (0.8, 0.6), (1.2, 1.1, Ease.OutBack), (3.4, 1)) & Rock(Sparkle, 8, 0.5f).For(3.4f),
            Cue(0.9f, "AUDIO_" + RoarSound)));

    /// <summary>The hair dryer: its fan whirring and three wavy lines of warm air blowing from its nozzle.</summary>
    public static Rig Dryer => dryer.Value;
    static readonly Remade<Rig> dryer = new(() => Rig.From("lionsalon/dryer").Named("animals1/lion-dryer")
        .Hiding("gust")
        .Animation(ItemSelection.DryerAnimation,
            Spin("fan", 0.2f, 5) & Reveal("gust") & ScaleX("gust", (0, 0.6), (0.25, 1.1), (0.5, 0.9), (0.75, 1.1), (1, 0.6))
            & Fade("gust", (0, 0), (0.15, 1), (0.85, 1), (1, 0)) & Rock("body", 2, 0.1f).For(1)));
}

using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>
/// The beaver of the river's log game, one rig for the beaver and its double: it waits looking about with its tail
/// swaying, waddles, claps at a tap and cheers at the end; its double gnaws each log with quick bites, its head bobbing,
/// hopping down from where the beaver arrived and off to where the gnawing leaves it.
/// </summary>
sealed class BeaverGameRigs : RigSet
{
    public const string GnawSound = "Wood-Gnaw", SettleSound = "Log-Settle";

    /// <summary>How tall the beaver stands on every screen; the gnawings' hops are laid out for this size.</summary>
    public const float Height = 420;

    /// <summary>Drawing units of the beaver's rig in one world unit at <see cref="Height"/>.</summary>
    const float Units = BeaverDrawingHeight / Height;

    /// <summary>The height of the beaver's drawing as the rig measures it.</summary>
    const float BeaverDrawingHeight = 335;

    const float Bites = 1.1f, HopTime = 0.5f;

    /// <summary>Two gnaws of the log, eyes bright, chips cued.</summary>
    static Motion TwoGnaws => Herd.BeaverGnaw.Then(Herd.BeaverGnaw) & Face.Excited;

    /// <summary>
    /// The double facing right: world offsets of the gnawing scene become the drawing's own, mirrored in x.
    /// </summary>
    static (double X, double Y) Drawn(float x, float y) => (-x * Units, y * Units);

    /// <summary>Log 1: the beaver gnaws where it stands.</summary>
    static Motion GnawOne => Moves.LowerHead.For(0.4f).Then(TwoGnaws, Moves.Nod.For(0.5f) & Face.Happy);

    /// <summary>Log 2: a hop down from the walk's end to the log, two gnaws, and a hop to where the scene ends.</summary>
    static Motion GnawTwo
    {
        get
        {
            var (lift, (endX, endY)) = (Drawn(0, MNG_Beaver.Lifts[1]).Y, Drawn(MNG_Beaver.GnawEndShifts[1].X, MNG_Beaver.GnawEndShifts[1].Y));
            var end = HopTime + 2 * Bites;
            return Moves.Hop.For(HopTime).Then(TwoGnaws, Moves.Hop.For(HopTime) & Face.Happy)
                & MoveY(Whole, (0, lift), (0.12, lift), (HopTime, 0, Ease.InQuad), (end, 0), (end + HopTime, endY, Ease.OutQuad))
                & MoveX(Whole, (0, 0), (end, 0), (end + HopTime, endX));
        }
    }

    /// <summary>Log 3, far back by the water: two gnaws where the beaver arrived, and a hop down to where the scene ends.</summary>
    static Motion GnawThree
    {
        get
        {
            var (lift, (endX, endY)) = (Drawn(0, MNG_Beaver.Lifts[2]).Y, Drawn(MNG_Beaver.GnawEndShifts[2].X, MNG_Beaver.GnawEndShifts[2].Y));
            var end = 2 * Bites + 0.2f;
            return Moves.LowerHead.For(0.2f).Then(TwoGnaws, Moves.Hop.For(HopTime) & Face.Happy)
                & MoveY(Whole, (0, lift), (end, lift), (end + HopTime, endY, Ease.InQuad))
                & MoveX(Whole, (0, 0), (end, 0), (end + HopTime, endX));
        }
    }

    public static Rig Beaver => beaver.Value;
    static readonly Remade<Rig> beaver = new(() => Herd.Beaver.Rig("animals1/beaver-game",
            (nameof(MNG_Beaver.ANIM_NAME.PombyAnimal_ATV_Move), "Walk"),
            (nameof(MNG_Beaver.ANIM_NAME.PombyAnimal_ATV_Wait), "Wait"))
        .WithoutShadow()
        .Animation(MNG_Beaver.ANIM_NAME.PombyAnimal_ATV_KhucGo1, GnawOne,
            Cue(0.45f, "AUDIO_" + GnawSound), Cue(2.5f, "AUDIO_" + SettleSound))
        .Animation(MNG_Beaver.ANIM_NAME.PombyAnimal_ATV_KhucGo2, GnawTwo,
            Cue(0.05f, "AUDIO_Bounce", volume: 0.4f), Cue(0.55f, "AUDIO_" + GnawSound), Cue(2.75f, "AUDIO_" + SettleSound))
        .Animation(MNG_Beaver.ANIM_NAME.PombyAnimal_ATV_KhucGo3, GnawThree,
            Cue(0.25f, "AUDIO_" + GnawSound), Cue(2.45f, "AUDIO_Bounce", volume: 0.4f), Cue(2.6f, "AUDIO_" + SettleSound))
        .Animation(MNG_Beaver.ANIM_NAME.PombyAnimal_ATV_VuiMung,
            (Moves.Cheer & Face.Laughing).Then(Herd.BeaverTailSlap.Times(2) & Face.Happy, Moves.Hop & Face.Laughing),
            Cue(0.05f, "AUDIO_Call-Beaver"), Cue(0.3f, "AUDIO_Success-Cute"))
        .Animation(MNG_Beaver.ANIM_NAME.PombyAnimal_ATV_Tap, (Moves.Clap.Times(2) & Face.Laughing).Then(Moves.Wiggle),
            Cue(0.1f, "AUDIO_Call-Beaver")));
}

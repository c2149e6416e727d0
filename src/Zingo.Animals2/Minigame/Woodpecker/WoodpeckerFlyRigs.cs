using static Zingo.Animals2.MN_WOODPECKER_ANIM;
using static Zingo.Animals2.MN_WOODPECKER_ANIM_BOT_BB;

namespace Zingo.Animals2;

/// <summary>The woodpecker flying to the right, and the bots of its sky: the pilot and its plane, the balloon bots, the leaf bot.</summary>
sealed class WoodpeckerFlyRigs : RigSet
{
    public const string Art = "woodpeckerfly/";

    static readonly Color Soot = Color.Hex("#6d6780"), Dream = Color.Hex("#7b74d6");

    /// <summary>Wings beating where it is, leaning into its flight.</summary>
    static Motion Flying(float pace) => (Moves.Flap.Speed(pace) & Turn("body", -8).Held() & Hide("shadow").Held()).Looping();

    /// <summary>The woodpecker, turned to fly right.</summary>
    public static Rig Woodpecker => woodpecker.Value;
    static readonly Remade<Rig> woodpecker = new(() => Rig.From(Cast.Woodpecker.Name).Named("animals2/woodpecker-flyer").Flipped()
        .Attach("head", Rig.From("mechanics/digging/zzz").Flipped(), x: 90, y: 250, height: 190, name: "zzz").Hiding("zzz")
        .Animation(WoodPK_Sleep, Moves.Sleep & Face.Asleep & Reveal("zzz").Held() & Shade("zzz", Dream, Dream).Held()
            & Cycle("zzz", Channel.Y, 2, t => 70 * t) & Cycle("zzz", Channel.Alpha, 2, t => t < 0.2f ? t * 5 : 1.25f * (1 - t)))
        .Animation(WoodPK_MNG_Fly, Flying(1) & Moves.Blink & Face.Happy)
        .Animation(WoodPK_MNG_Fly_Down, (Moves.Flap.Speed(0.6f) & Turn("body", 14).Held() & Hide("shadow").Held()).Looping())
        .Animation(WoodPK_MNG_Wait, (Moves.Idle & Hide("shadow").Held()).Looping())
        .Animation(WoodPK_MNG_BuiCay, (Rock("body", 18, 0.6f) & Rock("head", 12, 0.3f) & Moves.Flap.Speed(0.4f)
            & Hide("shadow").Held() & Face.Dizzy).Looping())
        .Animation(WoodPK_MNG_SetDanh, (Shade("body", Color.White, Soot).Lasting(0.3f) & Shade("head", Color.White, Soot).Lasting(0.3f)
            & Jiggle("body", 0.08f, 0.1f) & RaiseArms(120).Held() & Hide("shadow").Held() & Face.Surprised).Lasting(0.6f))
        .Animation(WoodPK_MNG_SetDanh_Loop, (Shade("body", Soot, Soot).Held() & Shade("head", Soot, Soot).Held()
            & Rock("body", 14, 0.7f) & Moves.Flap.Speed(0.5f) & Hide("shadow").Held() & Face.Dizzy).Looping())
        .Animation(WoodPK_MNG_VaCham, (Spin("body", 0.6f) & Hide("shadow").Held() & Face.Surprised).Lasting(0.6f))
        .Animation(WoodPK_MNG_VaCham_Loop, (Rock("body", 20, 0.5f) & Moves.Flap.Speed(0.5f) & Hide("shadow").Held() & Face.Dizzy).Looping())
        .Animation(WoodPK_MNG_Final, (Moves.Cheer & Face.Laughing).Then(Moves.Hop & Face.Happy, Moves.Idle.Lasting(0.6f)).Looping()));

    /// <summary>The plane, which flies left; its propeller spins and it rocks a little.</summary>
    public static Rig Plane => plane.Value;
    static readonly Remade<Rig> plane = new(() => Rig.From($"{Props.Folder}/plane").Named("animals2/woodpeckerfly-plane")
        .Animation(nameof(MN_WOODPECKER_ANIM_PLANE.May_Bay_Xanh), Spin("propeller", 0.25f) & Rock("root", 3, 1.6f) & Bob("root", 8, 1.2f))
        .Animation(nameof(MN_WOODPECKER_ANIM_PLANE.May_Bay_Do), Spin("propeller", 0.25f) & Rock("root", 3, 1.6f)));

    /// <summary>The pilot in its flying cap, who waves from the seat, and tumbles out when it is knocked.</summary>
    public static Rig Pilot => pilot.Value;
    static readonly Remade<Rig> pilot = new(() => Rig.From(Cast.Bot.Name).Named("animals2/woodpeckerfly-pilot").WithoutShadow()
        .Tint("shell", Palette.Sky).Dressed("hat_aviator", "glasses_round")
        .Animation(MN_WOODPECKER_ANIM_BOT_PLANE.Bot_Fly, (Moves.Wave & Face.Laughing).Then(Moves.Blink & Face.Happy).Looping())
        .Animation(MN_WOODPECKER_ANIM_BOT_PLANE.Bot_Fly_2, (Moves.Laugh & Face.Laughing).Looping())
        .Animation(MN_WOODPECKER_ANIM_BOT_PLANE.Bot_Fly_Fail, (Spin("root", 0.9f) & RaiseArms(150).Held() & Face.Surprised).Looping()));

    /// <summary>A bot hanging from a red or a yellow balloon; popped, it drops with its arms up.</summary>
    public static Rig BalloonBot => balloonBot.Value;
    static readonly Remade<Rig> balloonBot = new(() => Rig.From(Cast.Bot.Name).Named("animals2/woodpeckerfly-balloon-bot").WithoutShadow()
        .Tint("shell", Palette.Violet).Dressed("hat_party")
        .Attach("hand_right", Rig.From(Art + "balloon-red"), y: -10, height: 470, name: "balloon_red", behind: true)
        .Attach("hand_right", Rig.From(Art + "balloon-yellow"), y: -10, height: 470, name: "balloon_yellow", behind: true)
        .Animation(Bot_BongBong_Do, Hanging("balloon_yellow", "balloon_red"))
        .Animation(Bot_BongBong_Vang, Hanging("balloon_red", "balloon_yellow"))
        .Animation(Bot_BongBong_Do_Fail, Dropping)
        .Animation(Bot_BongBong_Vang_Fail, Dropping));

    /// <summary>The leaf bot: it sails and laughs on its leaf, and spins off it, dizzy, when it is hit.</summary>
    public static Rig LeafBot => leafBot.Value;
    static readonly Remade<Rig> leafBot = new(() => FlyerRigs.LeafRider.Named("animals2/woodpeckerfly-leaf-bot")
        .Animation(MN_WOODPECKER_ANIM_BOT_LEAVES.MNG_Bot_La_Fly, Rock("root", 10, 2) & RaiseArms(70, 130, 70).Times(2) & Face.Laughing)
        .Animation(MN_WOODPECKER_ANIM_BOT_LEAVES.MNG_Bot_La_Fail, (Rock("root", 35, 0.5f) & Rock("raft", -25, 0.5f)
            & RaiseArms(150).Held() & Face.Dizzy).Looping()));

    /// <summary>A puff and star where the leaf bot is hit, invisible until it plays.</summary>
    public static Rig Impact => impact.Value;
    static readonly Remade<Rig> impact = new(() => Rig.From(FlyerRigs.Art + "burst").Named("animals2/woodpeckerfly-impact").Hiding("body")
        .Animation(MN_WOODPECKER_ANIM_IMPACT.Effect_No, Reveal("body"), Size("body", (0, 0.5), (0.35, 1.3, Ease.OutCubic)),
            Fade("body", (0, 1), (0.15, 1), (0.35, 0))));

    /// <summary>
    /// A balloon's pop, tinted by the balloon's colour: a flash with rays that swells and is gone, and six scraps of rubber
    /// that fly apart, turning, fall a little and fade.
    /// </summary>
    public static Rig Pop => pop.Value;
    static readonly Remade<Rig> pop = new(() => Rig.From(Art + "pop").Named("animals2/woodpeckerfly-pop").Hiding("body")
        .Animation(CFlappyBot_ANIM_IMPACTBB.Effect_No_Bong, Reveal("body"),
            Size("flash", (0, 0.35), (0.16, 1.15, Ease.OutCubic), (0.3, 1.25)), Fade("flash", (0, 1), (0.14, 1), (0.3, 0)),
            Scrap(1, -190, 60, -260), Scrap(2, 200, 90, 300), Scrap(3, 210, -60, -220), Scrap(4, -170, -110, 240),
            Scrap(5, -20, 210, -320), Scrap(6, 40, -170, 280)));

    // A scrap flies out to (x, y) from where it starts, dropping as it goes, turning by so many degrees, and fades at the end.
    static Motion Scrap(int number, float x, float y, float degrees)
    {
        var scrap = $"scrap_{number}";
        return MoveThrough(scrap, (0, 0, 0), (0.2, x * 0.7, y * 0.7 + 20), (0.7, x, y - 90))
            & Turn(scrap, (0, 0), (0.7, degrees)) & Size(scrap, (0, 1.3), (0.7, 0.8)) & Fade(scrap, (0, 1), (0.45, 1), (0.7, 0));
    }

    /// <summary>The string sways below the balloon, bending at its middle, with the balloon a beat behind it.</summary>
    static Motion StringSway(string balloon) => (Rock("string", 7, 1.6f) & Rock("tail", -12, 1.6f, 0.12f) & Rock("balloon", 6, 1.6f, 0.25f))
        .On(balloon);

    static Motion Hanging(string hidden, string shown) => (Hide(hidden).Held() & Rock(shown, 6, 2.2f) & StringSway(shown)
        & RaiseRight(170).Held() & SpreadLegs((0, 0), (1.1, 16), (2.2, 0)) & Rock("body", 4, 2.2f) & Moves.Blink & Face.Happy).Looping();

    static Motion Dropping => (Hide("balloon_red").Held() & Hide("balloon_yellow").Held() & RaiseArms(160).Held()
        & SpreadLegs(30).Held() & Jiggle("body", 0.05f, 0.2f) & Face.Surprised).Looping();
}

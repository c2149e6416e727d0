using static Zingo.Animals2.CFlamingoController.FlamingoAnim;

namespace Zingo.Animals2;

/// <summary>The flamingo on its sandbar, the shrimps, the diving bot and the bomb fish of its river.</summary>
sealed class FlamingoFishingRigs : RigSet
{
    /// <summary>The bone that the beak's trigger rides: the tip of the beak, wherever the neck carries it.</summary>
    public const string Beak = "beak";

    /// <summary>When the beak is down, how long it stays there, and how long a dip takes at its own pace.</summary>
    public const float DownAt = 0.16f, UpFrom = 0.42f, DipSeconds = 0.7f;

    /// <summary>The beak's tip from the head's pivot, in the drawing's units.</summary>
    static readonly Vector2 BeakTip = new(-100, -85);

    /// <summary>How far the neck turns down at the dip, and how much it stretches to reach the lower row.</summary>
    const float NeckDown = 152, NeckReach = 2.9f, HeadDown = -90;

    static Motion Dip(double down, double up, double end) =>
        Turn("neck", (0, 0), (down, NeckDown, Ease.InQuad), (up, NeckDown - 3), (end, 0))
        & ScaleY("neck", (0, 1), (down, NeckReach, Ease.InQuad), (up, NeckReach), ((up + end) / 2, 1.1), (end, 1))
        & ScaleX("head", (0, 1), (down, 1 / NeckReach, Ease.InQuad), (up, 1 / NeckReach), ((up + end) / 2, 1 / 1.1f), (end, 1))
        & Turn("head", (0, 0), (down, HeadDown), (up, HeadDown + 2), (end, 0))
        & Bend((0, 0), (down, 20), (up, 18), (end, 0))
        & Reveal("ripple") & Fade("ripple", (0, 0), (down - 0.04, 0), (down, 1), (up, 0.8), (up + 0.12, 0))
        & Scale("ripple", (down - 0.04, 0.5), (down, 1), (up + 0.12, 1.3));

    /// <summary>The flamingo, facing left: its dip, its catch and gulp, its fright at the bot and the bomb, its wait and its dance.</summary>
    public static Rig Flamingo => flamingo.Value;
    static readonly Remade<Rig> flamingo = new(() => Rig.From(Cast.Flamingo.Name).Named("animals2/flamingofishing-flamingo")
        .Bone(Beak, "head", BeakTip.X, BeakTip.Y)
        .Attach("root", Rig.From("bearfishing/swoosh"), x: -200, y: 20, height: 200, name: "ripple")
        .Attach("head", Rig.From("flamingofishing/shrimp"), x: -80, y: -20, height: 40, name: "catch")
        .Hiding("catch", "ripple")
        .Animation(Flam_MNG_Idle, Moves.Idle & Face.Happy.After(1.2f))
        .Animation(Flam_MNG_Gap, Dip(DownAt, UpFrom, DipSeconds) & Face.Mouth("open"), Cue(0.1f, "AUDIO_Beak-Dip"))
        .Animation(Flam_MNG_Gap_Tom,
            (Turn("neck", (0, NeckDown - 3), (0.4, 0)) & Turn("head", (0, HeadDown + 2), (0.4, -10), (0.6, 0))
                & ScaleY("neck", (0, NeckReach), (0.4, 1)) & ScaleX("head", (0, 1 / NeckReach), (0.4, 1))
                & Bend((0, 18), (0.4, 0))
                & Reveal("catch") & Fade("catch", (0, 1), (0.55, 1), (0.65, 0)) & Face.Mouth("open").Lasting(0.5f))
            .Then(Moves.Swallow.Lasting(0.5f) & Face.Happy, Moves.Hop.Lasting(0.5f) & Face.Laughing),
            Cue(0.5f, "AUDIO_Gulp"))
        .Animation(Flam_MNG_Gap_Fish, (Moves.Surprise & Face.Surprised).Then(Moves.ShakeHead & Face.Dizzy), Cue(0.05f, "AUDIO_Whoah-B"))
        .Animation(Flam_MNG_Bomb, (Moves.Ouch & Face.Dizzy).Then(Moves.ShakeOff & Face.Sad, Moves.Tremble.For(0.4f) & Face.Dizzy),
            Cue(0.02f, "AUDIO_Explosion-blast-2"), Cue(0.4f, "AUDIO_Surprised-B"))
        .Animation(Flam_MNG_Final, (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Cheer & Face.Laughing, Moves.Wiggle & Face.Happy)));

    /// <summary>A pink shrimp that paddles along, its legs and antennae going.</summary>
    public static Rig Shrimp => shrimp.Value;
    static readonly Remade<Rig> shrimp = new(() => Rig.From("flamingofishing/shrimp").Named("animals2/flamingofishing-shrimp")
        .Animation("Shrimp_Swim", Turn("legs", (0, 8), (0.2, -8), (0.4, 8)).Times(3) & Sway("tail", 12, 0.6f) & Sway("antenna", 10, 0.9f)
            & MoveY("body", (0, 0), (0.6, 6), (1.2, 0))));

    /// <summary>The bot in his diving helmet, who, caught, leaps up at the flamingo, laughing.</summary>
    public static Rig BotFish => botFish.Value;
    static readonly Remade<Rig> botFish = new(() => Cast.Bot.Named("animals2/flamingofishing-bot").Dressed("back_airtank", "hat_diver")
        .Animation(CFlamingoFishController.BotSwim, Moves.Swim & Face.Happy)
        .Animation(CFlamingoFishController.BotAttack, (Moves.Jump & Face.Excited).Then(Moves.Laugh.Lasting(0.8f) & Face.Laughing),
            Cue(0.05f, "AUDIO_Laugh-HoHo-B")));

    /// <summary>A puffer with a lit fuse on its head, swimming to the right; caught, it swells and goes off in a burst of stars.</summary>
    public static Rig BombFish => bombFish.Value;
    static readonly Remade<Rig> bombFish = new(() => Rig.From("cast/pufferfish").Flipped().Named("animals2/flamingofishing-bomb")
        .Attach("body", Rig.From("flamingofishing/fuse"), x: 0, y: 150, height: 260, name: "fuse")
        .Attach("root", Rig.From("flamingofishing/boom"), x: 0, y: 120, height: 300, name: "boom")
        .Hiding("boom")
        .Animation(CFlamingoFishController.BombSwim, Moves.Swim & Face.Happy & Scale("fuse/spark", (0, 1), (0.15, 1.3), (0.3, 0.9), (0.45, 1)))
        .Animation(CFlamingoFishController.BombBoom,
            Scale("body", (0, 1), (0.3, 1.35, Ease.OutBack), (0.4, 1.4), (0.5, 0.01)) & Face.Surprised
            & Reveal("boom") & Scale("boom", (0, 0), (0.35, 0), (0.5, 1.2, Ease.OutBack), (0.9, 1.4)) & Fade("boom", (0, 1), (0.6, 1), (0.9, 0)),
            Cue(0.35f, "AUDIO_Balloon-bang")));
}

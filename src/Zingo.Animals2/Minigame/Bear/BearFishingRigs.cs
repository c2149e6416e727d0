using static Zingo.Animals2.CBearController.BearAnim;

namespace Zingo.Animals2;

/// <summary>The bear on its rock, the fish of the river in four looks, the moss and the diving bot.</summary>
sealed class BearFishingRigs : RigSet
{
    /// <summary>The bone that the paws' trigger rides: in the bear's chest at rest, in the water at a swipe's slap.</summary>
    public const string Reach = "reach";

    /// <summary>
    /// When the paw slaps into the water, how long the reach stays in it, and how long a swipe takes. The reach is in the
    /// water only in the first 0.15 s of a swipe, while its catch is open, and back in the bear's chest before the end.
    /// </summary>
    public const float SlapAt = 0.08f, DownUntil = 0.15f, OutAt = 0.24f, SwipeSeconds = 0.6f;

    /// <summary>Where the reach bone rests, and where it slaps in, from the bear's feet toward its face: down among both rows.</summary>
    public static readonly Vector2 ReachRest = new(-60, 150), ReachSlap = new(-250, -245);

    const double Turned = -1;

    /// <summary>Faces right for the whole of a move of the right paw, turning as it starts or not at all.</summary>
    static Motion FacingRight(double seconds, bool turnsIn) =>
        ScaleX(Whole, turnsIn ? [(0, 1), (0.06, Turned), (seconds - 0.08, Turned), (seconds, 1)]
            : [(0, Turned), (seconds - 0.1, Turned), (seconds, 1)]);

    static Motion Paw(string leg, params MotionKey[] degrees) => Turn(leg, degrees);

    /// <summary>
    /// The bear lunges off its rock over the water: its body dips and leans out, the near foreleg winds up, then flings
    /// long and down so that its paw slaps in among the fish, and the reach bone with it; then all of it comes back.
    /// </summary>
    static Motion Swipe =>
        Paw("leg_front_near", (0, 0), (0.05, 40), (SlapAt, LegSwing, Ease.InQuad), (DownUntil, LegSwing + 4), (OutAt, -10), (SwipeSeconds, 0))
        & ScaleY("leg_front_near", (0, 1), (SlapAt, LegStretch, Ease.InQuad), (DownUntil, LegStretch), (OutAt, 1.5), (SwipeSeconds, 1))
        & ScaleX("leg_front_near", (0, 1), (SlapAt, 1.25), (OutAt, 1.1), (SwipeSeconds, 1))
        & Paw("leg_front_far", (0, 0), (0.08, -12), (DownUntil, -10), (SwipeSeconds, 0))
        & Turn("body", (0, 0), (SlapAt, BodyLean, Ease.OutQuad), (DownUntil, BodyLean), (OutAt, 8), (SwipeSeconds, 0))
        & MoveX("body", (0, 0), (SlapAt, BodyReach.X, Ease.OutQuad), (DownUntil, BodyReach.X), (OutAt, BodyReach.X / 3), (SwipeSeconds, 0))
        & MoveY("body", (0, 0), (SlapAt, BodyReach.Y, Ease.OutQuad), (DownUntil, BodyReach.Y), (OutAt, BodyReach.Y / 3), (SwipeSeconds, 0))
        & MoveX(Reach, (0, 0), (SlapAt, ReachSlap.X - ReachRest.X, Ease.InQuad), (DownUntil, ReachSlap.X - ReachRest.X), (OutAt, 0))
        & MoveY(Reach, (0, 0), (SlapAt, ReachSlap.Y - ReachRest.Y, Ease.InQuad), (DownUntil, ReachSlap.Y - ReachRest.Y), (OutAt, 0))
        & Reveal("swoosh") & Fade("swoosh", (0, 0), (0.05, 0), (SlapAt, 1), (DownUntil, 0.9), (OutAt + 0.1, 0))
        & Scale("swoosh", (0.05, 0.5), (SlapAt, 1.1), (OutAt + 0.1, 1.3))
        & Face.Excited;

    /// <summary>How far the near foreleg swings forward and stretches, and how far the body leans and dips, at the slap.</summary>
    const double LegSwing = -52, LegStretch = 3.7, BodyLean = 24;

    static readonly Vector2 BodyReach = new(-80, -125);

    /// <summary>A paw held up with the weed on it, shaken and pulled clean, with a face at the slime.</summary>
    static Motion PullMoss =>
        (Paw("leg_front_near", (0, 0), (0.2, -70), (0.45, -80), (0.6, -62), (0.75, -80), (0.9, -62), (1.1, -75), (1.4, 0))
            & Reveal("weed") & Fade("weed", (0, 1), (0.95, 1), (1.1, 0)) & MoveY("weed", (0.9, 0), (1.1, -40))
            & Tip((0, 0), (0.3, -6), (1.1, -4), (1.4, 0))
            & Face.Disgusted.Lasting(0.9f)).Then(Face.Happy.Lasting(0.5f));

    /// <summary>Bitten: the paw jerks up with the bot on it, the bear hops and shakes it until the bot lets go.</summary>
    static Motion Bitten =>
        (Moves.Ouch & Face.Surprised).Lasting(0.5f)
            .Then((Paw("leg_front_near", (0, -60), (0.15, -85), (0.3, -55), (0.45, -85), (0.6, -55), (0.8, 0))
                & Moves.Hop.Lasting(0.8f) & Face.Dizzy).Lasting(0.8f));

    /// <summary>The bear on its rock, facing left: its swipes, the moss and the bite to either side, its wait and its dance.</summary>
    public static Rig Bear => bear.Value;
    static readonly Remade<Rig> bear = new(() => Rig.From(Cast.Bear.Name).Named("animals2/bearfishing-bear")
        .Bone(Reach, "root", ReachRest.X, ReachRest.Y)
        .Attach(Reach, Rig.From("bearfishing/swoosh"), height: 260, name: "swoosh")
        .Attach("leg_front_near", Rig.From("bearfishing/moss"), x: -10, y: -90, height: 90, name: "weed")
        .Hiding("swoosh", "weed")
        .Animation(Bear_MNG_Wait, Moves.Idle & Face.Happy.After(1.5f))
        .Animation(Bear_MNG_Left, Swipe, Cue(0.04f, "AUDIO_Paw-Swipe"))
        .Animation(Bear_MNG_Right, Swipe & FacingRight(SwipeSeconds, turnsIn: true), Cue(0.04f, "AUDIO_Paw-Swipe"))
        .Animation(Bear_MNG_Rong_Left, PullMoss, Cue(0.2f, "AUDIO_Moss-Pull"), Cue(0.9f, "AUDIO_Bear-Growl-Small"))
        .Animation(Bear_MNG_Rong_Right, PullMoss & FacingRight(1.4, turnsIn: false), Cue(0.2f, "AUDIO_Moss-Pull"),
            Cue(0.9f, "AUDIO_Bear-Growl-Small"))
        .Animation(Bear_MNG_Bot_Fish_Left, Bitten, Cue(0.02f, "AUDIO_Bear-Growl"))
        .Animation(Bear_MNG_Bot_Fish_Right, Bitten & FacingRight(1.3, turnsIn: false), Cue(0.02f, "AUDIO_Bear-Growl"))
        .Animation(Bear_MNG_Final, (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Cheer & Face.Laughing, Moves.Wiggle & Face.Happy),
            Cue(0.15f, $"AUDIO_{CBearController.VictorySound}"), Cue(1.2f, "AUDIO_Bear-Growl-Small")));

    /// <summary>The four fish of the river, each with its swim and the flapping of its flight out of the water.</summary>
    public static Rig[] Fish => fish.Value;
    static readonly Remade<Rig[]> fish = new(() => [
        Caught("cast/fish", 1), Caught("cast/clownfish", 2), Caught("cast/tetra", 3), Caught("cast/pufferfish", 4),
    ]);

    static Rig Caught(string cast, int look) => Rig.From(cast).Named($"animals2/bearfishing-fish-{look}")
        .Animation($"Fish_{look}", Moves.Swim & Face.Happy)
        .Animation($"Fish_{look}_Fail", (Moves.Wiggle & Face.Surprised).Times(2), Cue(0.02f, "AUDIO_Fish-Flap"));

    /// <summary>A clump of river weed that drifts with the current, its strands waving.</summary>
    public static Rig Moss => moss.Value;
    static readonly Remade<Rig> moss = new(() => Rig.From("bearfishing/moss").Named("animals2/bearfishing-moss")
        .Animation("Moss_Swim", Sway("strand_1", 14, 1.6f) & Sway("strand_2", 10, 2.1f) & Sway("strand_3", 14, 1.8f)
            & ScaleY("body", (0, 1), (0.9, 1.05), (1.8, 1))));

    /// <summary>The bot in his diving helmet, who swims the river and, touched by a paw, leaps up and bites it, laughing.</summary>
    public static Rig BotFish => botFish.Value;
    static readonly Remade<Rig> botFish = new(() => Cast.Bot.Named("animals2/bearfishing-bot").Dressed("back_airtank", "hat_diver")
        .Animation(CBearFishController.BotSwim, Moves.Swim & Face.Happy)
        .Animation(CBearFishController.BotAttack, (Moves.Jump & Face.Excited).Then(Moves.Laugh.Lasting(0.9f) & Face.Laughing),
            Cue(0.05f, "AUDIO_Laugh-Hihi-B")));
}

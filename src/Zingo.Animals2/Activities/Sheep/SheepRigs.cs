using static Zingo.Animals2.NameAnimCollection.Sheep;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>
/// The sheep of the farm, big and little, its head as it peeps out of the wool machine, the machine, and the two bots that
/// visit the pen: the prankster who opens its gate and the wolf who steals lambs.
/// </summary>
sealed class SheepRigs : RigSet
{
    /// <summary>How long one hop over a point of the fence takes: the walker's jump and the animation alike.</summary>
    public const float HopSeconds = 0.6f;

    static readonly string[] Legs = ["leg_front_far", "leg_back_far", "leg_front_near", "leg_back_near"];

    /// <summary>Head down and horns first, a hoof scraping the ground.</summary>
    static Motion Guard => (Turn("head", 16) & Lean("body", 5) & Crouch(0.25)).Held()
        & (Turn("leg_front_near", (0, 0), (0.2, -28), (0.4, 6), (0.6, 0)) & Face.Excited).Looping();

    /// <summary>The lunge at the end of a charge: a crouch, then the head shoots forward.</summary>
    static Motion Butt => Crouch((0, 0), (0.2, 0.5), (0.32, 0), (0.8, 0))
        & MoveX("body", (0, 0), (0.2, 14), (0.34, -70, Ease.OutQuad), (0.55, -50), (0.85, 0))
        & Turn("head", (0, 0), (0.2, 20), (0.34, 28), (0.55, 10), (0.85, 0)) & Face.Excited.For(0.7f);

    /// <summary>Hung by the scruff: legs kicking, bleating with fright.</summary>
    static Motion Dangle => Face.Afraid & (Turn("leg_front_near", 0, 22, -18, 0) & Turn("leg_back_near", 0, -20, 24, 0)
        & Turn("leg_front_far", 0, -16, 20, 0) & Turn("leg_back_far", 0, 18, -20, 0)).Lasting(0.4f).Looping()
        & Rock("tail", 18, 0.3f) & Rock("head", 5, 0.5f);

    /// <summary>A kick of the back legs at a stone, and a happy look after it.</summary>
    static Motion Kick => Bend((0, 0), (0.2, 8), (0.35, -6), (0.7, 0))
        & Turn("leg_back_near", (0, 0), (0.2, 10), (0.32, -55, Ease.OutQuad), (0.6, 0))
        & Turn("leg_back_far", (0, 0), (0.22, 8), (0.36, -40, Ease.OutQuad), (0.62, 0)) & Face.Happy.After(0.35f).For(0.8f);

    /// <summary>The legs tucked up for a hop over the fence.</summary>
    static Motion Hurdle => Moves.Leap(0.1f, HopSeconds * 0.7f)
        & Legs.Each(leg => Turn(leg, (0, 0), (0.2, leg.Contains("front") ? 35 : -35), (0.45, 0))) & Face.Excited.For(0.5f);

    /// <summary>Shivering with cold after the wash, then a shake of the wet fleece.</summary>
    static Motion Shiver => (Moves.Tremble.For(1) & Face.Afraid.For(1)).Then(Moves.ShakeOff);

    /// <summary>Inside the machine, only the head shows: it sways with the suds and laughs.</summary>
    static Motion Soaking => Rock("head", 7, 1.2f) & Face.Laughing & Bob("ear_left", 4, 0.6f) & Bob("ear_right", 4, 0.6f, lag: 0.3f);

    static Rig Sheepish(Rig rig) => rig
        .Animation(SHEEP_ANIMS.Sheep_Attack_Bot_Woft, Guard)
        .Animation(SHEEP_ANIMS.Sheep_Attack_Bot_Woft_Run, Moves.Run & Turn("head", 14).Held() & Face.Excited)
        .Animation(SHEEP_ANIMS.Sheep_Attack_Bot_Woft_Run_2, Butt, Cue(0.3f, "AUDIO_Knock"))
        .Animation(SHEEP_ANIMS.Sheep_Bot_Woft_BiBat, Dangle)
        .Animation(SHEEP_ANIMS.Sheep_Chuong_Fun, Moves.Bounce & Face.Happy)
        .Animation(SHEEP_ANIMS.Sheep_Chuong_Run, Moves.Run & Face.Afraid)
        .Animation(SHEEP_ANIMS.Sheep_Chuong_Scare, Moves.Surprise.Then(Moves.Tremble.For(0.6f)) & Face.Afraid,
            Cue(0.05f, "AUDIO_Sheep-G-Baa-5"))
        .Animation(SHEEP_ANIMS.Sheep_CucDa, Kick, Cue(0.3f, "AUDIO_Bounce"))
        .Animation(SHEEP_ANIMS.Sheep_Eat, Moves.LowerHead.AndBack(Moves.Chew.Times(3)), Cue(0.3f, "AUDIO_Chew"))
        .Animation(SHEEP_ANIMS.Sheep_Eat_Scare, Moves.Refuse, Cue(0.2f, "AUDIO_Wrong"))
        .Animation(SHEEP_ANIMS.Sheep_Eat_Grass, Moves.Eat, Cue(0.4f, "AUDIO_Chew"))
        .Animation(SHEEP_ANIMS.Sheep_Eat_Carrot, Moves.LowerHead.AndBack(Moves.Chew.Times(2)) & Face.Happy, Cue(0.3f, "AUDIO_Chew"))
        .Animation(SHEEP_ANIMS.Sheep_Fun, Moves.Hop.Times(2) & Face.Laughing)
        .Animation(SHEEP_ANIMS.Sheep_HangRao, Hurdle)
        .Animation(SHEEP_ANIMS.Sheep_Idle, Moves.Idle)
        .Animation(SHEEP_ANIMS.Sheep_MayMay_Lanh, Shiver, Cue(0.1f, "AUDIO_Sheep-G-Baa-3"))
        .Animation(SHEEP_ANIMS.Sheep_MayMay_Wait, Soaking)
        .Animation(SHEEP_ANIMS.Sheep_Sleep, Moves.FallAsleep)
        .Animation(SHEEP_ANIMS.Sheep_Sleep_Loop, Moves.Sleep)
        .Animation(SHEEP_ANIMS.Sheep_Sleep_Up, Moves.Wake)
        .Animation(SHEEP_ANIMS.Sheep_Tap_1, Moves.Hop.Times(2) & Face.Laughing, Cue(0.1f, "AUDIO_Sheep-G-Baa"))
        .Animation(SHEEP_ANIMS.Sheep_Tap_2, Moves.Wiggle & Face.Happy, Cue(0.1f, "AUDIO_Call-Sheep"))
        .Animation(SHEEP_ANIMS.Sheep_Tap_Chuong, Dangle.For(0.8f))
        .Animation(SHEEP_ANIMS.Sheep_Wait, Moves.LookAround)
        .Animation(SHEEP_ANIMS.Sheep_Walk, Moves.Walk);

    /// <summary>The big sheep, the star of the farm.</summary>
    public static readonly Rig Sheep = Sheepish(Rig.From(Cast.Sheep.Name).Named("animals2/sheep"));

    /// <summary>A lamb of the pen: the same sheep, drawn smaller, that plays the pen's animations too.</summary>
    public static readonly Rig Lamb = Sheepish(Rig.From(Cast.Sheep.Name).Named("animals2/lamb"));

    /// <summary>The sheep in the machine, of which only the head and the top of the fleece peep out.</summary>
    public static readonly Rig Head = Rig.From(Cast.Sheep.Name).Named("animals2/sheep-head").WithoutShadow()
        .Hiding([.. Legs, "tail"])
        .Animation(SHEEP_ANIMS.Sheep_MayMay_Wait, Soaking);

    /// <summary>The wool machine: its door opens, shuts, and it washes and fluffs what is inside.</summary>
    public static readonly Rig Machine = Rig.From("sheep/machine").Named("animals2/machine").Hiding("puff_1", "puff_2", "puff_3")
        .Animation(Machine_Anims.Sheep_MayMay_Open, ScaleX("door", (0, 1), (0.45, 0.12, Ease.OutQuad), (0.8, 0.12)),
            Turn("dial", 0, -60).Lasting(0.4f), Cue("AUDIO_Machine-Door"))
        .Animation(Machine_Anims.Sheep_MayMay_Close, ScaleX("door", (0, 0.12), (0.4, 1.06, Ease.OutQuad), (0.55, 1)),
            Turn("dial", -60, 0).Lasting(0.4f), Cue(0.3f, "AUDIO_Machine-Door"))
        .Animation(Machine_Anims.Sheep_MayMay_Final, Spin("drum", 0.5f).For(3), Rock("body", 2.5f, 0.16f).For(3),
            Turn("dial", (0, 0), (3, 360)), Pulse("lamp", 0.25f, 0.4f).For(3),
            Puff("puff_1", 0.3), Puff("puff_2", 1.1), Puff("puff_3", 1.9), Cue("AUDIO_Machine-Wash"), Cue(2.7f, "AUDIO_Machine-Ding"));

    /// <summary>A puff of clean wool out of the chimney, rising and fading.</summary>
    static Motion Puff(string bone, double from) =>
        (Reveal(bone) & MoveThrough(bone, (0, 0, 0), (1, 30, 110)) & Size(bone, (0, 0.3), (0.3, 1.1), (1, 1.5))
         & Fade(bone, (0, 1), (0.6, 1), (1, 0))).After((float)from);

    static Rig Woolly(Rig bot) => bot
        .Animation(Bot_Wolf_Anims.Bot_Woft_BatCuu, RaiseArms((0, 0), (0.2, 120), (0.5, 60)) & Crouch(0, 0.4, 0)
            & Face.Laughing)
        .Animation(Bot_Wolf_Anims.Bot_Woft_BatCuu_Fail, Moves.Sad)
        .Animation(Bot_Wolf_Anims.Bot_Woft_BatCuu_Walk, Moves.Walk & RaiseArms(70).Held() & Face.Laughing)
        .Animation(Bot_Wolf_Anims.Bot_Woft_BatCuu_Scare, Moves.Tremble & Face.Afraid & RaiseArms(140).Held())
        .Animation(Bot_Wolf_Anims.Bot_Woft_Open, Bend((0, 0), (0.3, -10), (0.7, -10), (1, 0))
            & RaiseRight((0, 0), (0.3, 80), (0.55, 40), (0.8, 80), (1, 0)) & Face.Excited, Cue(0.5f, "AUDIO_Gate-Creak"))
        .Animation(Bot_Wolf_Anims.Bot_Woft_Walk, Moves.Walk)
        .Animation(Bot_Wolf_Anims.Bot_Woft_Walk_Fun, Moves.Bounce & Face.Laughing);

    /// <summary>
    /// The wolf: grey, with pointed ears, a bushy tail and two fangs; he creeps in, pounces, trots off with his catch in his
    /// jaws, and trembles when the big sheep butts him.
    /// </summary>
    public static readonly Rig Wolf = Rig.From("sheep/wolf").Named("animals2/wolf")
        .Animation(Bot_Wolf_Anims.Bot_Woft_BatCuu, Moves.Hop & Face.Laughing)
        .Animation(Bot_Wolf_Anims.Bot_Woft_BatCuu_Fail, Moves.Sad)
        .Animation(Bot_Wolf_Anims.Bot_Woft_BatCuu_Walk, Moves.Walk & Moves.SwishTail & Face.Laughing)
        .Animation(Bot_Wolf_Anims.Bot_Woft_BatCuu_Scare, Moves.Tremble & Face.Afraid)
        .Animation(Bot_Wolf_Anims.Bot_Woft_Open, Moves.LookAround & Face.Excited)
        .Animation(Bot_Wolf_Anims.Bot_Woft_Walk, Moves.Creep & Face.Excited)
        .Animation(Bot_Wolf_Anims.Bot_Woft_Walk_Fun, Moves.Bounce & Face.Laughing);

    /// <summary>The prankster who lets the flock out: an orange bot in a jester's cap.</summary>
    public static readonly Rig GateBot = Woolly(Cast.Bot.Named("animals2/gate-bot").Tint("shell", Palette.Orange)
        .Dressed("hat_jester", "costume_overalls"));
}

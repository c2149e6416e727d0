using static Zingo.Animals2.NameAnimCollection.Sheep;

namespace Zingo.Animals2;

/// <summary>
/// The sheep of the farm, big and little, its head as it peeps out of the wool machine, the machine, and the two bots that
/// visit the pen: the prankster who opens its gate and the wolf who steals lambs.
/// </summary>
sealed class SheepRigs : RigSet
{
    /// <summary>How long one hop over a point of the fence takes: the walker's jump and the animation alike.</summary>
    public const float HopSeconds = Herd.SheepHopSeconds;

    static readonly string[] Legs = Herd.SheepLegs;

    /// <summary>The big sheep, the star of the farm.</summary>
    public static Rig Sheep => sheep.Value;
    static readonly Remade<Rig> sheep = new(() => Herd.Sheep.Rig("animals2/sheep", "Sheep_"));

    /// <summary>A lamb of the pen: the same sheep, drawn smaller, that plays the pen's animations too.</summary>
    public static Rig Lamb => lamb.Value;
    static readonly Remade<Rig> lamb = new(() => Herd.Sheep.Rig("animals2/lamb", "Sheep_"));

    /// <summary>The sheep in the machine, of which only the head and the top of the fleece peep out.</summary>
    public static Rig Head => head.Value;
    static readonly Remade<Rig> head = new(() => Rig.From(Cast.Sheep.Name).Named("animals2/sheep-head").WithoutShadow()
        .Hiding([.. Legs, "tail"])
        .Animation(SHEEP_ANIMS.Sheep_MayMay_Wait, Herd.SheepSoaking));

    /// <summary>The wool machine: its door opens, shuts, and it washes and fluffs what is inside.</summary>
    public static Rig Machine => machine.Value;
    static readonly Remade<Rig> machine = new(() => Rig.From("sheep/machine").Named("animals2/machine").Hiding("puff_1", "puff_2", "puff_3")
        .Animation(Machine_Anims.Sheep_MayMay_Open, ScaleX("door", (0, 1), (0.45, 0.12, Ease.OutQuad), (0.8, 0.12)),
            Turn("dial", 0, -60).Lasting(0.4f), Cue("AUDIO_Machine-Door"))
        .Animation(Machine_Anims.Sheep_MayMay_Close, ScaleX("door", (0, 0.12), (0.4, 1.06, Ease.OutQuad), (0.55, 1)),
            Turn("dial", -60, 0).Lasting(0.4f), Cue(0.3f, "AUDIO_Machine-Door"))
        .Animation(Machine_Anims.Sheep_MayMay_Final, Spin("drum", 0.5f).For(3), Rock("body", 2.5f, 0.16f).For(3),
            Turn("dial", (0, 0), (3, 360)), Pulse("lamp", 0.25f, 0.4f).For(3),
            Puff("puff_1", 0.3), Puff("puff_2", 1.1), Puff("puff_3", 1.9), Cue("AUDIO_Machine-Wash"), Cue(2.7f, "AUDIO_Machine-Ding")));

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
    public static Rig Wolf => wolf.Value;
    static readonly Remade<Rig> wolf = new(() => Rig.From("sheep/wolf").Named("animals2/wolf")
        .Animation(Bot_Wolf_Anims.Bot_Woft_BatCuu, Moves.Hop & Face.Laughing)
        .Animation(Bot_Wolf_Anims.Bot_Woft_BatCuu_Fail, Moves.Sad)
        .Animation(Bot_Wolf_Anims.Bot_Woft_BatCuu_Walk, Moves.Walk & Moves.SwishTail & Face.Laughing)
        .Animation(Bot_Wolf_Anims.Bot_Woft_BatCuu_Scare, Moves.Tremble & Face.Afraid)
        .Animation(Bot_Wolf_Anims.Bot_Woft_Open, Moves.LookAround & Face.Excited)
        .Animation(Bot_Wolf_Anims.Bot_Woft_Walk, Moves.Creep & Face.Excited)
        .Animation(Bot_Wolf_Anims.Bot_Woft_Walk_Fun, Moves.Bounce & Face.Laughing));

    /// <summary>The prankster who lets the flock out: an orange bot in a jester's cap.</summary>
    public static Rig GateBot => gateBot.Value;
    static readonly Remade<Rig> gateBot = new(() => Woolly(Cast.Bot.Named("animals2/gate-bot").Tint("shell", Palette.Orange)
        .Dressed("hat_jester", "costume_overalls")));
}

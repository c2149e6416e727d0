using static Zingo.Animals2.NameAnimCollection.Elephant;
using static Zingo.Animals2.NameAnimCollection.Elephant.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Elephant.ELEPHANT_ANIMS;

namespace Zingo.Animals2;

/// <summary>The elephant, its double with the ball and the dumbbell, a sugarcane, the mole under its stone and the visiting mouse.</summary>
sealed class ElephantRigs : RigSet
{
    public const string Art = "elephant/";

    /// <summary>The trunk raised high, held, and lowered.</summary>
    static Motion TrunkUp(float seconds) =>
        Turn("trunk", (0, 0), (0.25, -70, Ease.OutBack), (seconds - 0.25, -70), (seconds, 0))
        & Turn("trunk_2", (0, 0), (0.3, 20), (seconds - 0.25, 20), (seconds, 0));

    static Rig Body => Rig.From(Cast.Elephant.Name);

    /// <summary>The elephant of the forest, facing left as drawn.</summary>
    public static Rig Elephant => elephantMade.Value;
    static readonly Remade<Rig> elephantMade = new(() => Herd.Elephant.Dressed(elephant => elephant
        .Attach("trunk_2", Rig.From(Art + "spray"), x: -10, y: -40, height: 170, name: "spray")
        .Hiding("spray")).Rig("animals2/elephant", "Ele_"));

    /// <summary>The elephant's double, with the ball and the dumbbell on its trunk's tip, for its two plays.</summary>
    public static Rig Player => player.Value;
    static readonly Remade<Rig> player = new(() => Body.Named("animals2/elephant-play")
        .Attach("trunk_2", Rig.From(Art + "ball"), x: -30, y: -40, height: 120, name: "ball")
        .Attach("trunk_2", Rig.From(Art + "dumbbell"), x: -20, y: -30, height: 90, name: "dumbbell")
        .Hiding("ball", "dumbbell")
        .Animation(Ele_Idle, Moves.Idle)
        .Animation(Ele_Play_Ball, Reveal("ball") & (Herd.ElephantTrunkDown(0.4f).Then(TrunkUp(0.7f))
            & MoveY("ball", (0, 0), (0.4, -20), (0.75, 160, Ease.OutQuad), (1.1, 0, Ease.InQuad)) & Turn("ball", (0, 0), (1.1, -360))
            & Crouch((0, 0), (0.35, 0.25, Ease.OutQuad), (0.5, -0.05), (0.8, 0), (1.1, 0)) & Tip((0, 0), (0.35, 4), (0.55, -5), (1.1, 0))
            & Herd.ElephantFlap(1.1f, 1, 16) & Face.Laughing.Lasting(1.1f)).Times(3).Then(Moves.Cheer & Herd.ElephantFlap(1, 2) & Face.Laughing),
            Cue(0.4f, "AUDIO_Bounce"), Cue(1.5f, "AUDIO_Bounce"), Cue(2.6f, "AUDIO_Bounce"))
        .Animation(Ele_Play_Dumbbell, Reveal("dumbbell") & (Moves.Breathe.For(1.2f) & Herd.ElephantTrunkDown(1.2f))
            .Then(Turn("trunk", (0, 30), (3.4, -70, Ease.InOutSine), (5.4, -70), (6.4, 30)) & Turn("trunk_2", (0, 25), (3.4, 10), (5.4, 10), (6.4, 25))
                & Crouch((0, 0.3), (1.0, 0.32), (1.2, 0.26), (1.4, 0.32), (1.6, 0.26), (1.8, 0.3), (3.4, 0.05), (5.4, 0), (6.2, 0.3), (6.4, 0))
                & Stretch((0, 0.96), (3.4, 1.04), (5.4, 1.04), (6.2, 0.95), (6.4, 1)) & Tip((0, 0), (0.6, -3), (1.2, 3), (1.8, -3), (2.4, 2), (3.4, 0))
                & Herd.ElephantFlare(3.3, 5.6, 22) & Face.Excited.Lasting(3.4f).Then(Face.Laughing.Lasting(3)),
                Moves.Cheer & Face.Laughing),
            Cue(1.3f, "AUDIO_Sniff"), Cue(4.6f, "AUDIO_Laugh-HoHo-B")));

    /// <summary>A sugarcane whose leaves stir in the breeze.</summary>
    public static Rig Cane => cane.Value;
    static readonly Remade<Rig> cane = new(() => Rig.From(Art + "sugarcane").Named("animals2/elephant-cane")
        .Animation("Cane_Idle", Rock("leaves", 4, 2.6f) & Rock("stalks", 1.5f, 3.4f, lag: 0.3f)));

    /// <summary>The mole under its stone: it peeps out now and then, and pops up cross when sniffed at.</summary>
    public static Rig Stone => stone.Value;
    static readonly Remade<Rig> stone = new(() => Rig.From(Art + "mole-stone").Named("animals2/elephant-stone")
        .Hiding("brows")
        .Animation(MoleIdle, MoveY("mole", (0, -70), (0.5, -30, Ease.OutBack), (1.6, -30), (2.1, -70))
            & Fade("mole", (0, 0), (0.3, 1), (1.8, 1), (2.1, 0)))
        .Animation(MoleAngry, MoveY("mole", (0, -70), (0.3, 10, Ease.OutBack), (2, 10), (2.4, -70))
            & Fade("mole", (0, 0), (0.15, 1), (2.1, 1), (2.4, 0))
            & Reveal("brows") & Scale("mole", (0.3, 1), (0.5, 1.1), (0.7, 1), (0.9, 1.1), (1.1, 1)), Cue(0.3f, "AUDIO_Scare-High-B")));

    /// <summary>The visiting mouse: the cast's mouse on its way, in fright, fleeing and waiting.</summary>
    public static Rig Mouse => mouse.Value;
    static readonly Remade<Rig> mouse = new(() => Rig.From(Cast.Mouse.Name).Named("animals2/elephant-mouse")
        .Animation(Bot_Move, Moves.Walk)
        .Animation(Bot_Move_Scare, Moves.Run & Face.Afraid)
        .Animation(Bot_Scare, Moves.Scared & Face.Afraid)
        .Animation(Bot_Wait, Moves.LookAround & Face.Happy));

    /// <summary>The owl in the tree hole, who blinks and looks about.</summary>
    public static Rig Owl => owl.Value;
    static readonly Remade<Rig> owl = new(() => Rig.From(Cast.Owl.Name).Named("animals2/elephant-owl")
        .Animation("Owl_Idle", Moves.LookAround & Face.Happy));
}

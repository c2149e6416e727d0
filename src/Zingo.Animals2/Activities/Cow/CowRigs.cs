using static Zingo.Animals2.NameAnimCollection.Cow.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Cow.COW_ANIMS;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>The cow of the farm and its double, its visitors, and the well, the hay cart and the wardrobe.</summary>
sealed class CowRigs : RigSet
{
    /// <summary>Where the hay cart's shafts hang on the cow, behind its back legs, in the drawing's units.</summary>
    public static readonly Vector2 Harness = new(150, 0);

    /// <summary>The front hoof's push on the well's wheel, once round in this many seconds.</summary>
    const float CrankTurn = 0.9f;

    /// <summary>The cow, and its double, which plays the well and the cart in the cow's place.</summary>
    public static readonly Rig Cow = Rig.From(Cast.Cow.Name).Named("animals2/cow").Bone("harness", "root", Harness.X, Harness.Y)
        .Animation(Cow_Idle, Moves.Idle)
        .Animation(Cow_Walk, Moves.Walk)
        .Animation(Cow_Wait, Moves.LookAround)
        .Animation(Cow_Sleep, Moves.FallAsleep)
        .Animation(Cow_Sleep_Loop, Moves.Sleep)
        .Animation(Cow_Sleep_Up, Moves.Wake)
        .Animation(Cow_Eat, Moves.LowerHead.AndBack(Moves.Chew.Times(3)), Cue(0.3f, "AUDIO_Chew"))
        .Animation(Cow_Eat_Scare, Moves.Refuse)
        .Animation(Cow_Eat_Carrot, Moves.LowerHead.AndBack(Moves.Chew.Times(2)) & Face.Happy, Cue(0.3f, "AUDIO_Chew"))
        .Animation(Cow_Eat_Grass, Moves.EatFromTheGround, Cue(0.4f, "AUDIO_Chew"))
        .Animation(Cow_Tap_1, Moves.Call, Cue(0.1f, "AUDIO_Call-Cow"))
        .Animation(Cow_Tap_2, Moves.Hop.Times(2) & Face.Laughing, Cue(0.1f, "AUDIO_Giggle-Cute-B"))
        .Animation(Cow_Poop, Poop, Cue(0.55f, "AUDIO_Poop-Plop"))
        .Animation(Cow_Fight_Bot, Paw, Cue(0.05f, "AUDIO_Call-Cow"))
        .Animation(Cow_Fight_Bot_Run, Moves.Run & HeadDown)
        .Animation(Cow_Fight_Bot_Sad, Moves.Walk & Face.Sad & TiltHead(14).Held() & PerkEars(-24).Held())
        .Animation(Cow_Jump, Moves.Hop & Face.Laughing & RaiseArms((0.1, 0), (0.25, 60), (0.45, 0)), Cue(0.05f, "AUDIO_Jump-Fun"))
        .Animation(Cow_Gieng_Xoay, Crank, Cue(0.2f, "AUDIO_Well-Wind"), Cue(2.3f, "AUDIO_Water-Flow"))
        .Animation(Cow_KeoXe, TakeUp, Cue(0.45f, "AUDIO_Take"))
        .Animation(Cow_KeoXe_Move, Moves.Walk & Bend(-7).Held() & TiltHead(-8).Held(), Cue(0.1f, "AUDIO_Hay-Step"));

    /// <summary>Tail up, a little squat and a surprised face, and then a pleased one.</summary>
    static Motion Poop =>
        Turn("tail", (0.15, 0), (0.35, -55), (0.9, -55), (1.1, 0))
        & Crouch((0.2, 0), (0.45, 0.16), (0.8, 0.16), (1.05, 0))
        & Face.Surprised.Lasting(0.6f).Then(Face.Happy.Lasting(0.6f))
        & Glance((0.2, 0), (0.35, 1), (0.9, 1), (1.1, 0));

    /// <summary>The head goes down, horns first, and a front hoof scrapes the ground twice.</summary>
    static Motion Paw =>
        HeadDown.Lasting(1.2f)
        & Turn("leg_front_near", (0.2, 0), (0.35, -28), (0.5, 10), (0.65, -28), (0.8, 10), (0.95, 0))
        & Stretch((0.1, 1), (0.3, 0.94), (0.95, 0.94), (1.2, 1));

    static Motion HeadDown => TiltHead((0.15, 0), (0.3, 20)).Held();

    /// <summary>Up on its hind legs, the front hoof turns the wheel round and round, and the head nods with it.</summary>
    static Motion Crank =>
        Tip((0, 0), (0.35, -16), (2.6, -16), (2.95, 0))
        & InTurn(Pause(0.35f), (RaiseRight((0, 20), (0.25, 95), (0.5, 60), (0.7, 20)).Lasting(CrankTurn)
            & TiltHead((0, 0), (0.45, 8), (0.9, 0)).Lasting(CrankTurn)).Times(2).Speed(0.8f), Pause(0.35f))
        & Face.Happy;

    /// <summary>It looks back at the cart, steps back between the shafts and gives a first tug.</summary>
    static Motion TakeUp =>
        Glance((0.1, 0), (0.3, 1), (0.6, 1), (0.8, 0))
        & Step((0.3, 0), (0.6, 0.05), (0.8, 0.05), (1.0, 0))
        & Bend((0.8, 0), (0.95, -10), (1.15, 0))
        & Face.Happy;

    /// <summary>The farmer, in a straw hat and overalls, with his shovel and what he has picked up on it.</summary>
    public static readonly Rig Farmer = Cast.Bot.Named("animals2/farmer").Dressed("hat_straw", "costume_overalls")
        .Attach("hand_right", Rig.From("cow/shovel"), 0, -10, 150, name: "shovel")
        .Attach("hand_right", Rig.From("cow/poop"), 0, -130, 46, name: "load")
        .Hiding("load")
        .Animation(Bot_Farmer_Walk, Moves.Walk & RaiseRight(20).Held())
        .Animation(Bot_Farmer_Walk_Shit, Moves.Walk & RaiseRight(50).Held() & Reveal("load") & Face.Happy)
        .Animation(Bot_Farmer_XucShit, Scoop, Cue(0.35f, "AUDIO_Dig"));

    /// <summary>He bends, pushes the shovel under the poop, lifts it and smiles.</summary>
    static Motion Scoop =>
        Bend((0, 0), (0.3, 16), (0.7, 16), (1.0, 0))
        & RaiseRight((0, 20), (0.3, 0), (0.55, 30), (0.9, 50))
        & Reveal("load").After(0.5f)
        & Face.Surprised.Lasting(0.5f).Then(Face.Happy.Lasting(0.6f));

    /// <summary>The bot who teases the cow with the red cape from the wardrobe, held by its corner in the hand nearer the cow.</summary>
    public static readonly Rig CloakBot = Cast.Bot.Named("animals2/cloak-bot").Dressed("hat_bandana")
        .Attach("hand_left", Rig.From("cow/cloak").Turned(10), 0, 0, 230, name: "cloak")
        .Hiding("cloak")
        .Animation(Bot_Fight_Walk, Moves.Walk)
        .Animation(Bot_Fight_Walk_AoChoang, Moves.Walk & Reveal("cloak") & RaiseLeft(60).Held() & Rock("cloak", 8, 0.5f))
        .Animation(Bot_Fight_Cow, Reveal("cloak") & Wave, Cue(0.1f, "AUDIO_Whoosh", volume: 0.5f))
        .Animation(Bot_Fight_Cow_Fun, Reveal("cloak") & Moves.Laugh)
        .Animation(Bot_Fight_Cow_Jump, Reveal("cloak") & RaiseArms(130).Held() & Face.Surprised & Rock("cloak", 20, 0.3f));

    /// <summary>Flicks the cloak out to one side and back, and laughs.</summary>
    static Motion Wave =>
        RaiseLeft((0, 60), (0.4, 110), (0.8, 60)).Lasting(0.8f)
        & Rock("cloak", 18, 0.8f)
        & Tip((0, 0), (0.2, 6), (0.6, -6), (0.8, 0)).Lasting(0.8f)
        & Face.Laughing;

    public static readonly Rig Well = Rig.From("cow/well")
        .Animation("Well_Idle", Rock("rope", 1.5f, 2.4f) & Rock("wheel", 1, 3.1f))
        .Animation("Well_Turn", Spin("wheel", CrankTurn / 0.8f, 1).Times(2).After(0.35f)
            & MoveY("bucket", (0.35, 0), (2.6, 95), (2.95, 92)) & ScaleY("rope", (0.35, 1), (2.6, 0.25), (2.95, 0.27)));

    public static readonly Rig HayCart = Rig.From("cow/haycart")
        .Animation("Cart_Idle", Sway("hay", 1.2f, 2.6f))
        .Animation("Cart_Roll", Spin("wheel_front", 1.1f, -1) & Spin("wheel_back", 1.1f, -1) & Bob("body", 4, 0.55f)
            & Sway("hay", 3, 0.55f));

    public static readonly Rig Wardrobe = Rig.From("cow/wardrobe")
        .Animation("Wardrobe_Idle", Rock("door_left", 2, 3) & Rock("door_right", 2, 3.4f));

    public static readonly Rig Cloak = Rig.From("cow/cloak").Animation("Cloak_Idle", Sway(Whole, 2.5f, 2.8f));
}

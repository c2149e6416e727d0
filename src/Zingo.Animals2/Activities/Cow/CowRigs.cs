using static Zingo.Animals2.NameAnimCollection.Cow.BOT_ANIMS;

namespace Zingo.Animals2;

/// <summary>The cow of the farm and its double, its visitors, and the well, the hay cart and the wardrobe.</summary>
sealed class CowRigs : RigSet
{
    /// <summary>Where the hay cart's shafts hang on the cow, behind its back legs, in the drawing's units.</summary>
    public static readonly Vector2 Harness = Herd.CowHarness;

    /// <summary>The cow, and its double, which plays the well and the cart in the cow's place.</summary>
    public static Rig Cow => cow.Value;
    static readonly Remade<Rig> cow = new(() => Herd.Cow.Rig("animals2/cow", "Cow_"));

    /// <summary>The farmer, in a straw hat and overalls, with his shovel and what he has picked up on it.</summary>
    public static Rig Farmer => farmer.Value;
    static readonly Remade<Rig> farmer = new(() => Cast.Bot.Named("animals2/farmer").Dressed("hat_straw", "costume_overalls")
        .Attach("hand_right", Rig.From("cow/shovel"), 0, -10, 150, name: "shovel")
        .Attach("hand_right", Rig.From("cow/poop"), 0, -130, 46, name: "load")
        .Hiding("load")
        .Animation(Bot_Farmer_Walk, Moves.Walk & RaiseRight(20).Held())
        .Animation(Bot_Farmer_Walk_Shit, Moves.Walk & RaiseRight(50).Held() & Reveal("load") & Face.Happy)
        .Animation(Bot_Farmer_XucShit, Scoop, Cue(0.35f, "AUDIO_Dig")));

    /// <summary>He bends, pushes the shovel under the poop, lifts it and smiles.</summary>
    static Motion Scoop =>
        Bend((0, 0), (0.3, 16), (0.7, 16), (1.0, 0))
        & RaiseRight((0, 20), (0.3, 0), (0.55, 30), (0.9, 50))
        & Reveal("load").After(0.5f)
        & Face.Surprised.Lasting(0.5f).Then(Face.Happy.Lasting(0.6f));

    /// <summary>The bot who teases the cow with the red cape from the wardrobe, held by its corner in the hand nearer the cow.</summary>
    public static Rig CloakBot => cloakBot.Value;
    static readonly Remade<Rig> cloakBot = new(() => Cast.Bot.Named("animals2/cloak-bot").Dressed("hat_bandana")
        .Attach("hand_left", Rig.From("cow/cloak").Turned(10), 0, 0, 230, name: "cloak")
        .Hiding("cloak")
        .Animation(Bot_Fight_Walk, Moves.Walk)
        .Animation(Bot_Fight_Walk_AoChoang, Moves.Walk & Reveal("cloak") & RaiseLeft(60).Held() & Rock("cloak", 8, 0.5f))
        .Animation(Bot_Fight_Cow, Reveal("cloak") & Wave, Cue(0.1f, "AUDIO_Whoosh", volume: 0.5f))
        .Animation(Bot_Fight_Cow_Fun, Reveal("cloak") & Moves.Laugh)
        .Animation(Bot_Fight_Cow_Jump, Reveal("cloak") & RaiseArms(130).Held() & Face.Surprised & Rock("cloak", 20, 0.3f)));

    /// <summary>Flicks the cloak out to one side and back, and laughs.</summary>
    static Motion Wave =>
        RaiseLeft((0, 60), (0.4, 110), (0.8, 60)).Lasting(0.8f)
        & Rock("cloak", 18, 0.8f)
        & Tip((0, 0), (0.2, 6), (0.6, -6), (0.8, 0)).Lasting(0.8f)
        & Face.Laughing;

    public static Rig Well => well.Value;
    static readonly Remade<Rig> well = new(() => Rig.From("cow/well")
        .Animation("Well_Idle", Rock("rope", 1.5f, 2.4f) & Rock("wheel", 1, 3.1f))
        .Animation("Well_Turn", Spin("wheel", Herd.CowCrankTurn / 0.8f, 1).Times(2).After(0.35f)
            & MoveY("bucket", (0.35, 0), (2.6, 95), (2.95, 92)) & ScaleY("rope", (0.35, 1), (2.6, 0.25), (2.95, 0.27))));

    public static Rig HayCart => hayCart.Value;
    static readonly Remade<Rig> hayCart = new(() => Rig.From("cow/haycart")
        .Animation("Cart_Idle", Sway("hay", 1.2f, 2.6f))
        .Animation("Cart_Roll", Spin("wheel_front", 1.1f, -1) & Spin("wheel_back", 1.1f, -1) & Bob("body", 4, 0.55f)
            & Sway("hay", 3, 0.55f)));

    public static Rig Wardrobe => wardrobe.Value;
    static readonly Remade<Rig> wardrobe = new(() => Rig.From("cow/wardrobe")
        .Animation("Wardrobe_Idle", Rock("door_left", 2, 3) & Rock("door_right", 2, 3.4f)));

    public static Rig Cloak => cloak.Value;
    static readonly Remade<Rig> cloak = new(() => Rig.From("cow/cloak").Animation("Cloak_Idle", Sway(Whole, 2.5f, 2.8f)));
}

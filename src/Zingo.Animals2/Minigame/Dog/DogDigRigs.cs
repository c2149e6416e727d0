using DogAnim = Zingo.Animals2.MN_DOG_NAME_ANIM;

namespace Zingo.Animals2;

/// <summary>The digging dog, the chest and its treasure, and the buried bomb.</summary>
sealed class DogDigRigs : RigSet
{
    public const string Art = "doggame/";

    /// <summary>How long a bomb burns before it goes up, and how fast its animation runs meanwhile.</summary>
    public const float FuseSeconds = 1.2f, FuseSpeed = 1.3f;

    /// <summary>The bone that carries the key, in the dog's mouth: a little under the mouth's middle, so the key leaves the nose clear.</summary>
    public const string KeyBone = "key";

    /// <summary>Front paws scrabbling at the earth, quickly, over and over.</summary>
    static Motion Paws => (Turn("leg_front_near", (0, -10), (0.12, -75), (0.24, -10))
        & Turn("leg_front_far", (0, -70), (0.12, -5), (0.24, -70))).Looping();

    static Motion Wag(float seconds) => Rock("tail", 24, 0.28f).For(seconds);

    /// <summary>Floating with paws spread, ears up, bobbing a little.</summary>
    static Motion Floating => (Turn("leg_front_near", -40) & Turn("leg_front_far", -25) & Turn("leg_back_near", 35)
        & Turn("leg_back_far", 20) & Turn("ear_left", 25) & Turn("ear_right", -25)).Held() & Bob(Whole, 10, 0.9f);

    public static Rig Dog => dog.Value;
    static readonly Remade<Rig> dog = new(() => Rig.From(Cast.Dog.Name).Named("animals2/doggame-dog")
        .Attach(Whole, Rig.From(DiggingRigs.Art + "web"), x: 0, y: 170, height: 380, name: "web").Hiding("web")
        .Bone(KeyBone, "head", x: -26, y: 2)
        .Animation(DogAnim.Dog_Walk, Moves.Walk & Rock("tail", 14, 0.4f) & Face.Happy)
        .Animation(DogAnim.Dog_Mini_Idle, Moves.Idle & Rock("tail", 12, 0.8f))
        .Animation(DogAnim.Dog_Mini_Fun, (Moves.Hop.Times(2) & Face.Laughing).Then(Moves.Wiggle & Face.Laughing) & Wag(1.6f),
            Cue(0.1f, "AUDIO_Dog-Bark"), Cue(1.1f, "AUDIO_Dog-Pant"))
        .Animation(DogAnim.Dog_Mini_Fly, Floating & Face.Excited)
        .Animation(DogAnim.Dog_Mini_Dao_Ngang_Fly, Floating & Paws & Face.Excited, Cue(0.05f, "AUDIO_Dig"))
        .Animation(DogAnim.Dog_Mini_Dao_Ngang, Crouch(0.12f).Held() & Paws & Wag(0.5f) & Face.Excited, Cue(0.05f, "AUDIO_Dig"))
        .Animation(DogAnim.Dog_Mini_Dao_Doc, Moves.LowerHead.Held() & Paws & Wag(0.5f) & Face.Excited, Cue(0.05f, "AUDIO_Dig"))
        .Animation(DogAnim.Dog_Mini_ChuotChui, Cue("AUDIO_Dog-Whine")
            & Moves.Surprise.Lasting(0.6f).Then(Moves.Tremble.For(1.55f) & Face.Afraid, Moves.Run.For(0.7f)))
        .Animation(DogAnim.Dog_Mini_Boom, Moves.Surprise.Lasting(FuseSeconds).Then(
            Moves.Ouch.Lasting(0.4f), Moves.Dizzy.For(1.4f))
            & Cue(FuseSeconds + 0.3f, "AUDIO_Dizzy"))
        .Animation(DogAnim.Dog_Mini_MangNhen, Reveal("web") & Fade("web", (0, 0), (0.15, 1), (1.6, 1), (1.9, 0))
            & Size("web", (0, 0.6), (0.2, 1, Ease.OutBack))
            & (Moves.Tremble.For(1.6f) & Face.Afraid & Stretch(0.92f).Held()).Then(Moves.ShakeOff),
            Cue(0.05f, "AUDIO_Stuck-Web")));

    /// <summary>The dog's buried chest, blue with a paw on its lid and a bone for a lock: at rest on its first frame it is shut; played, the lid flies off and the gold rises.</summary>
    public static Rig Chest => chest.Value;
    static readonly Remade<Rig> chest = new(() => Rig.From(Art + "chest").Named("animals2/doggame-chest")
        .Animation(MN_DOG_NAME_ANIM_COFFER.Mini_CaiRuong_Open, Turn("body", 0, 6, -6, 5, 0).Lasting(0.4f)
            & Squash("body", (0, 1), (0.4, 0.85), (0.6, 1.12), (0.8, 1))
            & Size("lid", (0, 1), (0.45, 1), (0.46, 0))
            & ScaleY("inside", (0, 0), (0.44, 0), (0.45, 0.6), (0.7, 1, Ease.OutBack))
            & Size("gold", (0, 0), (0.45, 0), (0.8, 1, Ease.OutBack))));

    /// <summary>The golden bone that was in the chest, glowing.</summary>
    public static Rig Treasure => treasure.Value;
    static readonly Remade<Rig> treasure = new(() => Rig.From(Art + "treasure").Named("animals2/doggame-treasure")
        .Animation(MN_DOG_NAME_ANIM_COFFER.Mini_CaiRuong_Final, Pulse("glow", 0.12f, 1.2f) & Rock("bone", 5, 1.6f)
            & Pulse("stars", 0.25f, 0.8f)));

    /// <summary>It swells while its fuse burns, and goes up in a puff of smoke.</summary>
    public static Rig Bomb => bomb.Value;
    static readonly Remade<Rig> bomb = new(() => Rig.From(Art + "bomb").Named("animals2/doggame-bomb").Hiding("smoke", "flash")
        .Animation(MN_DOG_NAME_ANIM_BOOM.Mini_Boom,
            (Scale("body", 1, 1.1, 1, 1.2, 1.1, 1.35).Lasting(FuseSeconds * FuseSpeed) & Spin("spark", FuseSeconds * FuseSpeed, 4)
                & Cue(0.05f, "AUDIO_Fuse-Hiss"))
            .Then((Hide("body") & Reveal("flash") & Reveal("smoke")
                & Size("flash", (0, 0.2), (0.14, 1.1, Ease.OutQuad), (0.3, 1), (0.48, 0, Ease.InQuad))
                & Size("smoke", (0, 0.4), (0.5, 1.2, Ease.OutCubic), (1.2, 1.3), (1.5, 0))).Lasting(1.5f)
                & Cue("AUDIO_Explosion-blast-2"))));
}

using static Zingo.Animals2.NameAnimCollection.Dog.DOG_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Dog.DOG_BOT_POMBY;
using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Animals2;

/// <summary>The dog and its double, and the bot who crosses the dog's room, with the animations that the room names.</summary>
sealed class DogRigs : RigSet
{
    /// <summary>The slot of the dog's collar that holds its bow, and the bow's picture in it.</summary>
    public const string OutfitSlot = "Dog_Outfit", Bow = "Dog_Super_Bow5", BowSlot = OutfitSlot + "/" + Bow;

    /// <summary>The hats of the five outfits, in the order of their animations.</summary>
    public static readonly string[] Outfits = ["hat_party", "hat_cowboy", "hat_pirate", "hat_crown", "hat_aviator"];

    /// <summary>How large the shower stands round the dog, in the dog's drawing's units.</summary>
    public const float ShowerHeight = 500;

    /// <summary>How large the toys are, in the dog's drawing's units, in the room as in the double's paws.</summary>
    public const float BallHeight = 130, BearHeight = 210, BoneHeight = 75, PaperHeight = 95;

    /// <summary>A wag of the tail, quick and happy.</summary>
    static Motion Wag(float seconds) => Rock("tail", 22, 0.3f).For(seconds);

    /// <summary>Little z's rise from the sleeping dog's head and fade, twice.</summary>
    static Motion Snooze => Reveal("zzz") & (Fade("zzz", (0, 0), (0.4, 1), (1.5, 1), (2, 0))
        & MoveY("zzz", (0, 0), (2, 45)) & Scale("zzz", (0, 0.6), (2, 1.1))).Times(2);

    /// <summary>One bark: head up, mouth wide, a little jump of the front.</summary>
    static Motion Woof => (Moves.Call & Face.Excited & Turn("head", (0, 0), (0.1, 10), (0.3, 0))).Lasting(0.5f);

    /// <summary>Shows off an outfit: a hop, a turn of the head and a proud wiggle, under the hat of the outfit.</summary>
    static Motion Show(string hat, Motion trick) => Reveal(hat) & (Fade(hat, (0, 0), (0.25, 1))
        & (Moves.Hop & Face.Excited).Then(trick, Moves.Wiggle & Face.Laughing & Wag(1)));

    public static readonly Rig Dog = BuildDog();

    static Rig BuildDog()
    {
        var rig = Rig.From(Cast.Dog.Name).Named("animals2/dog")
            .Slot(OutfitSlot, "bell", (Bow, Rig.From("dog/bow").Sized(46)))
            .Showing(OutfitSlot, Bow)
            .Attach("shadow", Rig.From("dog/ball"), x: -230, y: 0, height: BallHeight, name: "ball")
            .Attach("shadow", Rig.From("dog/teddy"), x: -210, y: 0, height: BearHeight, name: "bear")
            .Attach("head", Rig.From("dog/bone-toy"), x: -95, y: -60, height: BoneHeight, name: "bone")
            .Attach("head", Rig.From("dog/paper"), x: -95, y: -75, height: PaperHeight, name: "paper")
            .Attach("shadow", Rig.From("dog/paper-bits"), x: -170, y: 0, height: 60, name: "paper_bits")
            .Attach(Whole, Rig.From("dog/shower"), x: 30, y: -8, height: ShowerHeight, name: "shower", behind: true)
            .Attach(Whole, Rig.From("dog/bubbles"), x: 0, y: 120, height: 120, name: "bubbles")
            .Attach(Whole, Rig.From("dog/drops"), x: -40, y: 250, height: 220, name: "drops")
            .Attach(Whole, Rig.From("cat/zzz"), x: -110, y: 300, height: 150, name: "zzz")
            .Hiding("ball", "bear", "bone", "paper", "paper_bits", "shower", "bubbles", "drops", "zzz");
        foreach (var hat in Outfits)
            rig = rig.Attach("hat", Wardrobe.Thing(hat), height: 120, name: hat).Hiding(hat);
        return rig
            .Animation(Dog_Idle, Moves.Idle & Rock("tail", 12, 0.8f))
            .Animation(Dog_Walk, Moves.Walk & Rock("tail", 14, 0.4f))
            .Animation(Dog_Wait, (Moves.LookAround & Wag(2.6f)).Then(Moves.Yawn), Cue(2.7f, "AUDIO_Dog-Whine"))
            .Animation(Dog_Jump, Moves.Leap(0.2f, 0.6f) & Face.Excited & Turn("tail", (0.1, 30), (0.4, -20), (0.6, 0)),
                Cue(0.02f, "AUDIO_Jump-short"))
            .Animation(Dog_Sleep, Moves.FallAsleep.Then(Moves.Sleep.For(5) & Snooze), Cue(1.4f, "AUDIO_Snore"), Cue(3.8f, "AUDIO_Snore"))
            .Animation(Dog_Sleep_Tap, Moves.Wake.Then(Moves.ShakeOff & Wag(0.6f)), Cue(0.4f, "AUDIO_Dog-Whine"))
            .Animation(Dog_Eat, Moves.LowerHead.AndBack(Moves.Chew.Times(3)) & Wag(2.2f) & Face.Happy.After(1.2f),
                Cue(0.3f, "AUDIO_Chew"), Cue(1.2f, "AUDIO_Chew"))
            .Animation(Dog_Eat_Scare, Moves.Refuse, Cue(0.2f, "AUDIO_Dog-Whine"))
            .Animation(Dog_GauGau, Woof.Times(2).Then(Face.Excited.Lasting(0.3f)), Cue(0.05f, "AUDIO_Dog-Bark"), Cue(0.55f, "AUDIO_Dog-Bark"))
            .Animation(Dog_Tap_1, (Moves.Hop.Times(2) & Face.Laughing & Wag(0.8f)).Then(Moves.Wiggle), Cue(0.1f, "AUDIO_Dog-Pant"))
            .Animation(Dog_Tap_2, (Moves.Bow & Wag(1.2f)).Then(Woof & Face.Laughing), Cue(1.0f, "AUDIO_Call-Dog"))
            .Animation(Dog_Play_Ball, Reveal("ball") & (Crouch((0.25, 0.2), (0.6, 0.2), (0.7, 0)) & Face.Excited).Then(
                    (Moves.Hop & Turn("leg_front_near", (0.1, -60), (0.3, 0))).Times(3) & Face.Laughing & Wag(1.2f))
                & MoveY("ball", (0.7, 0), (0.9, 110, Ease.OutQuad), (1.1, 0, Ease.InQuad), (1.3, 90, Ease.OutQuad), (1.5, 0, Ease.InQuad),
                    (1.7, 60, Ease.OutQuad), (1.9, 0, Ease.InQuad))
                & MoveX("ball", (0.7, 0), (1.1, -50), (1.5, 10), (1.9, 0)) & Turn("ball", (0.7, 0), (1.9, 540)),
                Cue(1.1f, "AUDIO_Bounce"), Cue(1.5f, "AUDIO_Bounce"), Cue(1.9f, "AUDIO_Bounce"), Cue(0.3f, "AUDIO_Dog-Pant"))
            .Animation(Dog_Play_Bear, Reveal("bear") & (Moves.Sit.Held().Lasting(0.4f).Then(
                    (Tip((0, 0), (0.4, -10), (0.8, 0), (1.2, -10), (1.6, 0)) & Face.Happy & Wag(1.6f)), Moves.Sit.Undone().Lasting(0.3f))
                & MoveX("bear", (0.4, 0), (0.6, 60), (2.0, 60), (2.3, 0)) & Turn("bear", (0.6, 0), (1.0, -12), (1.4, 8), (1.8, -12), (2.2, 0))),
                Cue(0.5f, "AUDIO_Toy-Squeak"), Cue(1.4f, "AUDIO_Dog-Pant"))
            .Animation(Dog_Play_BoneToy, Reveal("bone") & (Moves.LowerHead.AndBack(Moves.ShakeHead.Times(2)) & Wag(2.2f) & Face.Laughing),
                Cue(0.5f, "AUDIO_Toy-Squeak"), Cue(1.1f, "AUDIO_Toy-Squeak"), Cue(1.7f, "AUDIO_Toy-Squeak"))
            .Animation(Dog_Play_Paper, Reveal("paper") & Reveal("paper_bits")
                & Fade("paper_bits", (0, 0), (0.8, 0), (1.0, 1), (2.4, 1), (2.8, 0))
                & Fade("paper", (0, 1), (1.6, 1), (1.8, 0))
                & MoveY("paper_bits", (0.8, 40), (1.2, 0)) & Scale("paper_bits", (0.8, 0.6), (1.4, 1.1))
                & (Moves.LowerHead.AndBack(Moves.ShakeHead.Times(3)) & Face.Laughing).Then(Moves.Wiggle & Wag(0.8f)),
                Cue(0.6f, "AUDIO_Paper-Tear"), Cue(1.2f, "AUDIO_Paper-Tear"), Cue(1.8f, "AUDIO_Paper-sound"))
            .Animation(Dog_Play_Shower, Reveal("shower") & Reveal("drops") & Reveal("bubbles")
                & MoveY("drops", (0, 0), (0.5, -60)).Times(5) & Fade("drops", (0, 1), (2.3, 1), (2.5, 0))
                & Scale("bubbles", (0, 0.2), (0.8, 1), (2.2, 1.15), (2.6, 0))
                & (Moves.Sit.Held().Lasting(0.2f).Then((Face.Asleep & Tip((0, 0), (0.5, 6), (1, -6), (1.5, 6), (2, 0))).Lasting(2.2f),
                    Moves.Sit.Undone().Lasting(0.3f), Moves.ShakeOff & Face.Laughing)),
                Cue(0.05f, "AUDIO_Shower-Rain"), Cue(0.8f, "AUDIO_Bubble-pop"), Cue(2.9f, "AUDIO_Dog-Bark"))
            .Animation(Dog_Clothes_Skin_1, Show(Outfits[0], Moves.TurnAround), Cue(0.05f, "AUDIO_Outfit-Sparkle"), Cue(1.0f, "AUDIO_Call-Dog"))
            .Animation(Dog_Clothes_Skin_2, Show(Outfits[1], Moves.RearUp), Cue(0.05f, "AUDIO_Outfit-Sparkle"), Cue(0.9f, "AUDIO_Dog-Bark"))
            .Animation(Dog_Clothes_Skin_3, Show(Outfits[2], Moves.Bow), Cue(0.05f, "AUDIO_Outfit-Sparkle"), Cue(1.0f, "AUDIO_Dog-Pant"))
            .Animation(Dog_Clothes_Skin_4, Show(Outfits[3], Moves.Nod), Cue(0.05f, "AUDIO_Outfit-Sparkle"))
            .Animation(Dog_Clothes_Skin_5, Show(Outfits[4], Moves.Jump), Cue(0.05f, "AUDIO_Outfit-Sparkle"), Cue(0.8f, "AUDIO_Dog-Bark"));
    }

    /// <summary>The bot who runs across the dog's room, and runs off the faster when the dog barks at it.</summary>
    public static readonly Rig Pomby = Cast.Bot.Dressed("hat_cap").Named("animals2/dog-bot")
        .Animation(Bot_Run, Moves.Walk & Face.Happy)
        .Animation(Bot_Run_Scare, Moves.Run & Face.Afraid)
        .Animation(Bot_Scare_Wait, Moves.Surprise & Face.Surprised)
        .Animation(Bot_Scare, (Moves.Scared & Face.Afraid).Then(Moves.Tremble.For(0.4f) & Face.Afraid), Cue(0.05f, "AUDIO_Scream-scared-B"));
}

using static Zingo.Animals2.NameAnimCollection.Dog.DOG_BOT_POMBY;

namespace Zingo.Animals2;

/// <summary>The dog and its double, and the bot who crosses the dog's room, with the animations that the room names.</summary>
sealed class DogRigs : RigSet
{
    /// <summary>The slot of the dog's collar that holds its bow, and the bow's picture in it.</summary>
    public const string OutfitSlot = "Dog_Outfit", Bow = "Dog_Super_Bow5", BowSlot = OutfitSlot + "/" + Bow;

    /// <summary>The hats of the five outfits, in the order of their animations.</summary>
    public static readonly IReadOnlyList<string> Outfits = Herd.DogOutfits;

    /// <summary>How large the shower stands round the dog, in the dog's drawing's units.</summary>
    public const float ShowerHeight = 500;

    /// <summary>How large the toys are, in the dog's drawing's units, in the room as in the double's paws.</summary>
    public const float BallHeight = 130, BearHeight = 210, BoneHeight = 75, PaperHeight = 95;

    /// <summary>The dog, and its double, with its bow, its toys, its shower and the hats of its outfits.</summary>
    public static Rig Dog => dogMade.Value;
    static readonly Remade<Rig> dogMade = new(() => Herd.Dog.Dressed(Dress).Rig("animals2/dog", "Dog_"));

    /// <summary>The bow on the collar, the toys, the shower, the bath and the z's, and the hats, all hidden till an act shows them.</summary>
    static Rig Dress(Rig dog)
    {
        var rig = dog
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
        return rig;
    }

    /// <summary>The bot who runs across the dog's room, and runs off the faster when the dog barks at it.</summary>
    public static Rig Pomby => pomby.Value;
    static readonly Remade<Rig> pomby = new(() => Cast.Bot.Dressed("hat_cap").Named("animals2/dog-bot")
        .Animation(Bot_Run, Moves.Walk & Face.Happy)
        .Animation(Bot_Run_Scare, Moves.Run & Face.Afraid)
        .Animation(Bot_Scare_Wait, Moves.Surprise & Face.Surprised)
        .Animation(Bot_Scare, (Moves.Scared & Face.Afraid).Then(Moves.Tremble.For(0.4f) & Face.Afraid), Cue(0.05f, "AUDIO_Scream-scared-B")));
}

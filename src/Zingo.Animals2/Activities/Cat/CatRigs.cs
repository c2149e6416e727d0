using static Zingo.Animals2.NameAnimCollection.Cat.CAT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Cat.CAT_BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Cat.CAT_TOY_ANIMS;

namespace Zingo.Animals2;

/// <summary>The cat and its double, the feather toy, the carrier and the mouse bot, with the animations that the room names.</summary>
sealed class CatRigs : RigSet
{
    /// <summary>How far the startled cat leaps back from the mouse, and how far the sand bath carries it forward, in the room's units.</summary>
    public static readonly Vector2 ScareLeap = Herd.CatScareLeap, ShowerShift = Herd.CatShowerShift;

    /// <summary>How large the carrier stands round the cat, in the cat's drawing's units, and where its door hangs.</summary>
    public const float CageHeight = 520, CageScale = CageHeight / 300f;

    /// <summary>How the carrier's door stands when open: swung round its hinge to lie back along the carrier's side.</summary>
    const float DoorOpen = Herd.CatDoorOpen;

    /// <summary>The cat, and its double, which plays the sand bath, the carrier and the fright in the cat's place.</summary>
    public static Rig Cat => catMade.Value;
    static readonly Remade<Rig> catMade = new(() => Herd.Cat.Dressed(cat => cat
        .Attach("shadow", Rig.From("cat/toy-mouse"), x: -210, y: 0, height: 70, name: "toy_mouse")
        .Attach("shadow", Rig.From("cat/wool"), x: -250, y: 0, height: 190, name: "wool")
        .Attach("shadow", Rig.From("cat/sand-puff"), x: -150, y: 0, height: 90, name: "sand_front")
        .Attach("shadow", Rig.From("cat/sand-puff"), x: 140, y: 0, height: 110, name: "sand_back")
        .Attach("shadow", Rig.From("cat/cage"), x: 0, y: -10, height: CageHeight, name: "cage", behind: true)
        .Attach(Whole, Rig.From("cat/cage-door"), x: -160 * CageScale, y: 108 * CageScale, height: 196 * CageScale, name: "cage_door")
        .Attach(Whole, Rig.From("cat/zzz"), x: -110, y: 270, height: 150, name: "zzz")
        .Hiding("toy_mouse", "wool", "sand_front", "sand_back", "cage", "cage_door", "zzz")).Rig("animals2/cat", "Cat_"));

    /// <summary>The wand with its feathers, which the cat jumps at: the stick bends and the feathers fly about.</summary>
    public static Rig Feather => feather.Value;
    static readonly Remade<Rig> feather = new(() => Rig.From("cat/feather").Named("animals2/feather")
        .Animation("Feather_Idle", Rock("stick", 1.5f, 3.2f) & Rock("feathers", 5, 2.1f, lag: 0.3f))
        .Animation(Cat_Feather, Turn("stick", (0.15, -14), (0.4, 10), (0.65, -6), (0.9, 3), (1.2, 0))
            & Turn("feathers", (0.15, 35), (0.4, -40), (0.65, 25), (0.9, -12), (1.2, 0)), Cue(0.05f, "AUDIO_Feather-Swish")));

    /// <summary>The carrier, whose door swings open and shut.</summary>
    public static Rig Cage => cage.Value;
    static readonly Remade<Rig> cage = new(() => Rig.From("cat/cage").Named("animals2/cage")
        .Attach(Whole, Rig.From("cat/cage-door"), x: -160, y: 108, name: "door")
        .Still("Cage_Idle")
        .Animation(Cat_Cage_Out, Herd.CatSwing("door", 0.05f), Cue(0, "AUDIO_Cage-Door"))
        .Animation(Cat_Cage_In, ScaleX("door", (0, DoorOpen), (0.35, 1, Ease.OutBack)), Cue(0.3f, "AUDIO_Cage-Door")));

    /// <summary>The mouse bot: the bot with round ears and a pink tail, who peeks out of the hole in the wall.</summary>
    public static Rig MouseBot => mouseBot.Value;
    static readonly Remade<Rig> mouseBot = new(() => Cast.Bot.Named("animals2/mouse-bot")
        .Attach("hat", Rig.From("house/mouse-ears"))
        .Attach("back", Rig.From("house/mouse-tail"), x: 40, y: -60, behind: true)
        .Animation(Bot_Move, (Moves.Walk.For(1.1f) & Fade(Whole, (0, 0), (0.35, 1))).From(0, 70), Cue(0.6f, "AUDIO_Mouse-Squeak"))
        .Animation(Bot_Move_Back, Moves.Walk.For(1.1f).By(0, 70) & Fade(Whole, (0.6, 1), (1.1, 0)))
        .Animation(Bot_Scare, (Moves.Surprise & Face.Surprised).Then(Moves.Run.For(0.6f).By(0, 70) & Fade(Whole, (0.3, 1), (0.6, 0))),
            Cue(0.05f, "AUDIO_Mouse-Squeak"))
        .Animation(Bot_Wait, (Moves.Wave & Face.Happy).Then(Moves.Idle.For(1.2f)), Cue(0.1f, "AUDIO_Toy-Squeak")));
}

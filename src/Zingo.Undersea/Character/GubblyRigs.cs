using static Zingo.Engine.Motion;

namespace Zingo.Undersea;

/// <summary>The undersea world's own figures: its character, who faces right in every scene, and the menu's eel.</summary>
sealed class GubblyRigs : RigSet
{
    public const string Wait = "Control/Wait", Swim = "Control/Swim", SwimFun = "Control/Swim_Fun", TurnAbout = "Control/Xoay";

    /// <summary>What the character does when the child taps it in the set-up: it giggles and turns a happy somersault.</summary>
    public const string Tickled = "Control/Tickled";

    /// <summary>How the character takes what it was given: delighted, a little disappointed, and sad to see it fall.</summary>
    public const string ChooseFun = "SkinChoice/Choose_Item_Fun", ChooseSad = "SkinChoice/Choose_Item_Sad",
        ChooseSad2 = "SkinChoice/Choose_Item_Sad_2";

    /// <summary>What the character says as it takes what it was given.</summary>
    public const string GiggleSound = "Giggle-Cute-B", SadSound = "Sad-Cute-B";

    /// <summary>The bone at the end of the character's tail, where its trail of bubbles starts.</summary>
    public const string TailBone = "Tail";

    /// <summary>The folder of the things that the character can wear, one drawing each, which is also its icon in the shops.</summary>
    public const string SkinFolder = "undersea/character/skins";

    /// <summary>The defaults are drawn on the character itself; the plain body wears nothing over it.</summary>
    public static readonly string[] DefaultSkins = ["Body/Plain", "Bag/Backpack", "Hat/Cap"];

    public static readonly string[] Bodies = ["Sailor", "LifeVest", "Tutu", "Scarf"];
    public static readonly string[] Bags = ["Shell", "Star", "Fish", "Treasure"];
    public static readonly string[] Hats = ["Crown", "Pirate", "Straw", "Party"];

    /// <summary>
    /// Drawn facing left like the cast, and turned round. The turn-about swings it right round and back, so that swimming on
    /// after half of it faces the other way. Each thing it can wear is a skin: a body is worn over its middle, and a bag or a
    /// hat takes the place of the one it has.
    /// </summary>
    public static Rig Character => characterMade.Value;
    static readonly Remade<Rig> characterMade = new(() => Wearables(Rig.From("undersea/character/gubbly").Named("undersea/gubbly").Flipped()
        .Alias(TailBone, "tail")
        .Animation(Wait, Moves.Idle)
        .Animation(Swim, Moves.Swim)
        .Animation(SwimFun, Moves.Swim.Speed(1.4f) & Face.Laughing & Moves.WagTail)
        .Animation(TurnAbout, InTurn(Moves.TurnAround.Lasting(0.5f), Moves.TurnAround.Lasting(0.5f)) & Face.Excited.For(1))
        .Animation(Tickled, Moves.Somersault.Then(Moves.Laugh) & Face.Laughing.For(2), Cue(0.05f, "AUDIO_" + GiggleSound))
        .Animation(ChooseFun, Moves.Cheer & Face.Laughing.For(1.6f) & Moves.WagTail, Cue(0.15f, "AUDIO_" + GiggleSound))
        .Animation(ChooseSad, Moves.ShakeHead & Face.Sad.For(1.4f), Cue(0.1f, "AUDIO_" + SadSound))
        .Animation(ChooseSad2, Moves.Sad, Cue(0.1f, "AUDIO_" + SadSound))
        .Animations(SeaFilms.Acting)));

    public static Rig Eel => eel.Value;
    static readonly Remade<Rig> eel = new(() => Rig.From("undersea/menu/eel").Named("undersea/eel")
        .Animation("Idle", Moves.Idle & Moves.SwishTail.Speed(1.6f).Strength(1.6f)));

    static Rig Wearables(Rig character)
    {
        character = DefaultSkins.Aggregate(character, (rig, skin) => rig.Skin(skin));
        foreach (var body in Bodies)
            character = character.Skin($"Body/{body}", rig => rig.Attach("clothes_mount", $"{SkinFolder}/Body/{body}", name: "clothes"));
        foreach (var bag in Bags)
            character = character.Skin($"Bag/{bag}", rig => rig.Showing("bag", null).Attach("bag_mount", $"{SkinFolder}/Bag/{bag}", name: "bag_worn"));
        foreach (var hat in Hats)
            character = character.Skin($"Hat/{hat}", rig => rig.Showing("hat", null).Attach("hat_mount", $"{SkinFolder}/Hat/{hat}", name: "hat_worn"));
        return character;
    }
}

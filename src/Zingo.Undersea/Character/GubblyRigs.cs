using static Zingo.Engine.Motion;

namespace Zingo.Undersea;

/// <summary>The undersea world's own figures: its character, who faces right in every scene, and the menu's eel.</summary>
sealed class GubblyRigs : RigSet
{
    public const string Wait = "Control/Wait", Swim = "Control/Swim", SwimFun = "Control/Swim_Fun", TurnAbout = "Control/Xoay";

    /// <summary>The bone at the end of the character's tail, where its trail of bubbles starts.</summary>
    public const string TailBone = "Tail";

    /// <summary>The slots of what the character wears, each showing its default until the dress-up chooses another.</summary>
    public static readonly (string Slot, string Default)[] Wardrobe = [("bag", "bag_default"), ("hat", "hat_default")];

    /// <summary>
    /// Drawn facing left like the cast, and turned round. The turn-about swings it right round and back, so that swimming on
    /// after half of it faces the other way.
    /// </summary>
    public static readonly Rig Character = Rig.From("undersea/character/gubbly").Named("undersea/gubbly").Flipped()
        .Alias(TailBone, "tail")
        .Animation(Wait, Moves.Idle)
        .Animation(Swim, Moves.Swim)
        .Animation(SwimFun, Moves.Swim.Speed(1.4f) & Face.Laughing & Moves.WagTail)
        .Animation(TurnAbout, InTurn(Moves.TurnAround.Lasting(0.5f), Moves.TurnAround.Lasting(0.5f)) & Face.Excited.For(1));

    public static readonly Rig Eel = Rig.From("undersea/menu/eel").Named("undersea/eel")
        .Animation("Idle", Moves.Idle & Moves.SwishTail.Speed(1.6f).Strength(1.6f));
}

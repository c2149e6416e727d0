using static Zingo.Engine.Motion;

namespace Zingo.Animals1;

/// <summary>The empty bowls of the fish's game, whose weed sways, and the cat who watches the leaps from its cushion.</summary>
sealed class FishGameRigs : RigSet
{
    public const string BowlIdle = "Bowl_Idle", CatWatch = "Fish_Cat_Watch";

    public static Rig Bowl => bowl.Value;
    static readonly Remade<Rig> bowl = new(() => Rig.From("cast/fishbowl").Named("animals1/fish-bowl")
        .Hiding(FishBowl.Swimmer)
        .Animation(BowlIdle, Rock("weed", 5, 4.4f) & Rock("weed_small", 7, 2.2f, lag: 0.4f)));

    public static Rig Cat => cat.Value;
    static readonly Remade<Rig> cat = new(() => Herd.Cat.Rig("animals1/fish-cat", (CatWatch, "Wait")));
}

using static Zingo.Common.Gestures;
using static Zingo.Engine.Motion;

namespace Zingo.Mechanics.Flyer;

/// <summary>A dark cloud's animations.</summary>
public enum CFlappyBot_ANIM_CLOUD_BLACK { Cloud_Black_Attack, Cloud_Black_Wait }

/// <summary>A white cloud's animations.</summary>
public enum CFlappyBot_ANIM_CLOUD_WHITE { Cloud_White_Attack, Cloud_White_Wait }

/// <summary>The animation of a balloon's or bubble's burst.</summary>
public enum CFlappyBot_ANIM_IMPACTBB { Effect_No_Bong }

/// <summary>The clouds of every flying game's sky, the burst of what pops there, and the bot who sails on a leaf.</summary>
public sealed class FlyerRigs : RigSet
{
    public const string Art = "mechanics/flyer/";

    /// <summary>The leaf rider's sailing, which rocks it on its leaf.</summary>
    public const string Sail = "Sail";

    public static Rig DarkCloud => darkCloud.Value;
    static readonly Remade<Rig> darkCloud = new(() => Rig.From(Art + "cloud-dark")
        .Animation(CFlappyBot_ANIM_CLOUD_BLACK.Cloud_Black_Attack, Drift("body", 8, 0.1f), Face.Eyes("closed"),
        Face.Mouth("open"),
            Size("bolt", 1.2, 2.3, 1.5, 2.1, 1.2).Lasting(0.5f), Jiggle("body", 0.07f, 0.25f))
        .Animation(CFlappyBot_ANIM_CLOUD_BLACK.Cloud_Black_Wait, Billow, Pulse("bolt", 0.14f, 0.6f)));

    public static Rig WhiteCloud => whiteCloud.Value;
    static readonly Remade<Rig> whiteCloud = new(() => Rig.From(Art + "cloud-white").Hiding("rain_1", "rain_2")
        .Animation(CFlappyBot_ANIM_CLOUD_WHITE.Cloud_White_Attack, Jiggle("body", 0.06f, 0.333f), Face.Laughing,
            Shower("rain_1", 0), Shower("rain_2", 0.5f))
        .Animation(CFlappyBot_ANIM_CLOUD_WHITE.Cloud_White_Wait, Billow));

    /// <summary>Invisible until it plays.</summary>
    public static Rig Burst => burst.Value;
    static readonly Remade<Rig> burst = new(() => Rig.From(Art + "burst").Hiding("body").Animation(CFlappyBot_ANIM_IMPACTBB.Effect_No_Bong,
        Reveal("body"), Size("body", (0, 0.7), (0.45, 1.6, Ease.OutCubic)), Fade("body", (0, 1), (0.2, 1), (0.45, 0))));

    /// <summary>A bot who sails on a leaf.</summary>
    public static Rig LeafRider => leafRider.Value;
    static readonly Remade<Rig> leafRider = new(() => Rig.From("cast/bot").Named(Art + "leaf-rider").WithoutShadow()
        .Tint("shell", Palette.Leaf).Attach("root", Art + "leaf", name: "raft", behind: true)
        .Animation(Sail, Rock("root", 10, 2), RaiseArms(70, 130, 70).Times(2), Face.Laughing));

    static Motion Billow => Jiggle("body", 0.035f, 2.4f) & Moves.BlinkOnce.After(1.5f);

    static Motion Shower(string drops, float lag) => Reveal(drops).Held()
        & Cycle(drops, Channel.Y, 0.666f, t => -260 * t, lag) & Cycle(drops, Channel.Alpha, 0.666f, t => 1 - t * t * t, lag);
}

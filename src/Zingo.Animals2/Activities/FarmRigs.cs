namespace Zingo.Animals2;

/// <summary>
/// The farm's own things that play when tapped: the barn, whose doors swing open on its hay, and the windmill; and the
/// corners' own buildings and mills, which play as those do.
/// </summary>
sealed class FarmRigs : RigSet
{
    /// <summary>The barn's doors swing open, a mouse in the hay blinks out, and they shut again.</summary>
    public static Rig Barn => barn.Value;
    static readonly Remade<Rig> barn = new(() => BarnOf("farm/barn", "animals2/barn"));

    /// <summary>
    /// The sheep's fold, long and low, of stone under a slate roof with a gable over its doors: they swing open as the red
    /// barn's do, on a lamb in the hay.
    /// </summary>
    public static Rig SheepFold => sheepFold.Value;
    static readonly Remade<Rig> sheepFold = new(() => BarnOf("farm/sheep-fold", "animals2/sheep-fold"));

    /// <summary>
    /// The garden's shed of green boards under a shingled roof, a window box of flowers and a rake at its side: its doors,
    /// each with a heart, swing open on the pots and a bunny peeping out.
    /// </summary>
    public static Rig GardenShed => gardenShed.Value;
    static readonly Remade<Rig> gardenShed = new(() => BarnOf("farm/garden-shed", "animals2/garden-shed"));

    static Rig BarnOf(string drawing, string name) => Rig.From(drawing).Named(name)
        .Still("Farm_House_Idle")
        .Animation("Farm_House",
            ScaleX("door_left", (0.35, 0.12, Ease.OutBack), (1.25, 0.12), (1.6, 1, Ease.OutBack))
            & ScaleX("door_right", (0.4, 0.12, Ease.OutBack), (1.25, 0.12), (1.65, 1, Ease.OutBack))
            & Squash("house", (0.1, 0.96), (0.3, 1.03), (0.5, 1), (1.6, 1), (1.75, 0.97), (1.9, 1)),
            Cue(0, "AUDIO_Wood-Door"), Cue(1.5f, "AUDIO_Knock"));

    /// <summary>The windmill's sails whirl round once, fast, and come to rest.</summary>
    public static Rig Windmill => windmill.Value;
    static readonly Remade<Rig> windmill = new(() => WindmillOf("farm/windmill", "animals2/windmill"));

    /// <summary>The paddock's wind pump: its wheel of red and cream blades whirls round once over the trough it fills.</summary>
    public static Rig WindPump => windPump.Value;
    static readonly Remade<Rig> windPump = new(() => WindmillOf("farm/wind-pump", "animals2/wind-pump"));

    /// <summary>The meadow's stone tower mill under its wooden cap: its four lattice sails whirl round once.</summary>
    public static Rig StoneWindmill => stoneWindmill.Value;
    static readonly Remade<Rig> stoneWindmill = new(() => WindmillOf("farm/windmill-stone", "animals2/windmill-stone"));

    static Rig WindmillOf(string drawing, string name) => Rig.From(drawing).Named(name)
        .Still("Farm_Windmill_Idle")
        .Animation("Farm_Windmill", Turn("sails", (0, 0), (1.4, -360, Ease.InOutSine)) & Squash("tower", (0.2, 0.98), (0.7, 1.01), (1.4, 1)),
            Cue(0.1f, "AUDIO_Whoosh"));
}

namespace Zingo.Animals2;

/// <summary>The farm's own things that play when tapped: the barn, whose doors swing open on its hay, and the windmill.</summary>
sealed class FarmRigs : RigSet
{
    /// <summary>The barn's doors swing open, a mouse in the hay blinks out, and they shut again.</summary>
    public static readonly Rig Barn = BarnOf("farm/barn", "animals2/barn");

    /// <summary>The sheep's barn, painted blue with a slate roof: its doors swing open as the red barn's do.</summary>
    public static readonly Rig BlueBarn = BarnOf("farm/barn-blue", "animals2/barn-blue");

    /// <summary>The garden's shed, painted green with a wooden roof: its doors swing open as the red barn's do.</summary>
    public static readonly Rig GreenBarn = BarnOf("farm/barn-green", "animals2/barn-green");

    static Rig BarnOf(string drawing, string name) => Rig.From(drawing).Named(name)
        .Still("Farm_House_Idle")
        .Animation("Farm_House",
            ScaleX("door_left", (0.35, 0.12, Ease.OutBack), (1.25, 0.12), (1.6, 1, Ease.OutBack))
            & ScaleX("door_right", (0.4, 0.12, Ease.OutBack), (1.25, 0.12), (1.65, 1, Ease.OutBack))
            & Squash("house", (0.1, 0.96), (0.3, 1.03), (0.5, 1), (1.6, 1), (1.75, 0.97), (1.9, 1)),
            Cue(0, "AUDIO_Wood-Door"), Cue(1.5f, "AUDIO_Knock"));

    /// <summary>The windmill's sails whirl round once, fast, and come to rest.</summary>
    public static readonly Rig Windmill = Rig.From("farm/windmill").Named("animals2/windmill")
        .Still("Farm_Windmill_Idle")
        .Animation("Farm_Windmill", Turn("sails", (0, 0), (1.4, -360, Ease.InOutSine)) & Squash("tower", (0.2, 0.98), (0.7, 1.01), (1.4, 1)),
            Cue(0.1f, "AUDIO_Whoosh"));
}

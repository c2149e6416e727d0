namespace Zingo.ShapesColors.Colors.Egg;

/// <summary>The names a dinosaur of one colour plays, as the game names them: the orange one flies off, the others walk.</summary>
public sealed record DinoAnimations(GAMECOLOR Color, string Idle, string LayEgg, string Story, string Leave, string Wrong)
{
    /// <summary>Each colour's names.</summary>
    public static IReadOnlyList<DinoAnimations> All { get; } =
    [
        Of(GAMECOLOR.RED, "Rex"), Of(GAMECOLOR.BLUE, "Blue"), Of(GAMECOLOR.GREEN, "Green"),
        Of(GAMECOLOR.ORANGE, "Orange") with { Leave = "Dino_Orange_Fly" },
        Of(GAMECOLOR.YELLOW, "Yellow"), Of(GAMECOLOR.PINK, "Pink"), Of(GAMECOLOR.PURPLE, "Purple"),
        Of(GAMECOLOR.BROWN, "Brown") with { Leave = "Dion_Brown_Walk" },
        Of(GAMECOLOR.WHITE, "White"), Of(GAMECOLOR.BLACK, "Black"),
    ];

    /// <summary>Whether it flies off rather than walks.</summary>
    public bool Flies => Leave.EndsWith("_Fly", StringComparison.Ordinal);

    static DinoAnimations Of(GAMECOLOR color, string name) =>
        new(color, $"Dino_{name}_Idle", $"Dino_{name}_LayEgg", $"Dino_{name}_STB", $"Dino_{name}_Walk", $"Dino_{name}_Wrong");
}

/// <summary>The egg's animations.</summary>
public enum EGG_ANIM
{
    PombyColor_MNG_Egg,
    PombyColor_STB_Egg,
}

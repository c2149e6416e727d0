namespace Zingo.Testing;

/// <summary>What the game already asks for and does not have yet. Take a name out when its content lands.</summary>
public static class ContentToCome
{
    public static IReadOnlyList<string> Scenes { get; } =
    [
        "Alphabet_Intro", "FennimoAnimal2_Intro", "Gubbly_Menu", "Intro_Pomby123_New", "PombyAnimal_Intro", "PombyCar_Intro",
        "PombyFruits_Intro", "Pomby123_Menu", "PombyABC_Menu", "PombyColor_Menu", "PombyShape_Menu",
    ];

    public static bool Excuses(Fault fault) => fault.MissingKind == "scene" && Scenes.Contains(fault.MissingName);
}

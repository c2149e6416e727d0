namespace Zingo.Testing;

/// <summary>What the game already asks for and does not have yet. Take a name out when its content lands.</summary>
public static class ContentToCome
{
    public static IReadOnlyList<string> Scenes { get; } =
    [
        "Alphabet_Intro", "FennimoAnimal2_Intro", "Gubbly_Menu", "Intro_Pomby123_New", "PombyAnimal_Intro", "PombyCar_Intro",
        "PombyFruits_Intro", "Pomby123_Menu", "PombyABC_Menu", "PombyColor_Menu", "PombyShape_Menu",
    ];

    /// <summary>The folders of the TV's films that arrive with their packs.</summary>
    public static IReadOnlyList<string> FilmFolders { get; } =
    [
        "Letter_Stories", "Number_Stories", "Storyboard_Tv_Manager", "HOUSE", "FARM", "FOREST", "RIVER", "Fruit_Story",
        "POLICE_CAR", "FOOD_TRUCK", "SCHOOL_BUS", "AGITATOR_TRUCK", "STEAMROLLER", "AMBULANCE", "FIRE_TRUCK", "GARBAGE_TRUCK",
        "EXCAVATOR", "CRANE", "TANK",
    ];

    public static bool Excuses(Fault fault) => fault.MissingKind switch
    {
        "scene" => Scenes.Contains(fault.MissingName),
        "template" => fault.MissingName?.Split('/') is [.., var folder, _]
            && FilmFolders.Contains(folder, StringComparer.OrdinalIgnoreCase),
        _ => false,
    };
}

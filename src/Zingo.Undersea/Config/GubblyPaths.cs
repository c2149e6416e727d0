namespace Zingo.Undersea;

/// <summary>Where the undersea world's configuration lies, and the names of its sounds.</summary>
static class GubblyPaths
{
    /// <summary>The menu's layouts, one for each shape of screen it is drawn for.</summary>
    public const string BaseMainMenuResolutionSettingsPath = "undersea/config/menu_resolutions";

    /// <summary>The sea's places: their distances, films, signal points and how each gets ready again.</summary>
    public const string ActivitiesConfigPath = "undersea/config/activities";

    /// <summary>The folder of the films' settings.</summary>
    public const string BaseActivityCutscenesSettingsPath = "undersea/config/cutscenes";

    /// <summary>The world's name, spoken a second after its menu opens.</summary>
    public const string TitleSound = "Gubbly";

    public const string MenuMusic = "Music-Gubbly-Menu";

    /// <summary>The sea's three tunes: inside the water, at its surface, and at the pictures.</summary>
    public const string UnderwaterMusic = "Music-Gubbly-Underwater", SurfaceMusic = "Music-Gubbly-Surface",
        MovieMusic = "Music-Gubbly-Movie";

    public const string LogoSound = "Gubbly-Logo-Boing";

    public const string PlaySound = "Gubbly-Play-Bubbles";
}

namespace Zingo.Undersea;

/// <summary>Where the undersea world's configuration lies, and the names of its sounds.</summary>
static class GubblyPaths
{
    /// <summary>The menu's layouts, one for each shape of screen it is drawn for.</summary>
    public const string BaseMainMenuResolutionSettingsPath = "undersea/config/menu_resolutions";

    /// <summary>The world's name, spoken a second after its menu opens.</summary>
    public const string TitleSound = "Gubbly";

    public const string MenuMusic = "Music-Gubbly-Menu";

    public const string LogoSound = "Gubbly-Logo-Boing";

    public const string PlaySound = "Gubbly-Play-Bubbles";
}

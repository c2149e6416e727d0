/*
 * Holds scene names as compile-time constants in three groups: the hub's own scenes, the entry
 * scenes and menus of the content packs, and the scenes assigned to tracing items.
 * PackDestinations gathers part of the second group into a list that can be searched or walked at
 * run time. The names are plain strings, so the compiler cannot notice one that matches no scene.
 * Several constants share a value, which means a scene name does not always lead back to a single
 * constant.
 */
namespace Zingo.Common;

// The name of every scene of the hub, and of the scenes that the island opens in the content packs.
public abstract partial class GlobalDefine
{
    // The hub
    public const string ZINGO_SPLASH_SCREEN = "SplashScene";
    public const string ZINGO_SCENE_MAIN_MENU = "MainMenu";
    /// <summary>
    /// This name contains a space where its neighbours use an underscore or nothing, and the space
    /// is part of the name.
    /// </summary>
    public const string ZINGO_SCENE_TEST_MENU = "Test Menu";
    public const string ZINGO_SCENE_POMBYAPP_CHOICE = "PombyApp_Choice";
    public const string ZINGO_SCENE_ACTIVITY_MENU = "Activity_Menu";
    /// <summary>
    /// Scene names do not always follow the members of ActivityName: Painting has "Paint", Dance
    /// has "Dancing" and Tracing has "TracingZingo", while Puzzle, CardMatching and Piano match. A
    /// scene name therefore cannot be built from the member's name.
    /// </summary>
    public const string ZINGO_SCENE_ACTIVITY_PAINT = "Paint";
    public const string ZINGO_SCENE_ACTIVITY_DANCING = "Dancing";
    public const string ZINGO_SCENE_ACTIVITY_PUZZLE = "Puzzle";
    public const string ZINGO_SCENE_ACTIVITY_MATCHING = "CardMatching";
    public const string ZINGO_SCENE_ACTIVITY_PIANO = "Piano";
    public const string ZINGO_SCENE_ACTIVITY_TRACING = "TracingZingo";
    public const string ZINGO_SCENE_TRACE_ITEM_CHOICE = "TraceItemChoice";
    public const string ZINGO_SCENE_TITLE_CHOICE = "TitleChoice";
    public const string ZINGO_SCENE_FEATURE_GAME_TITLE_CHOICE = "FeatureGame_Title_Choice";
    public const string ZINGO_SCENE_PRACTICE_MENU = "Practice_Menu";
    public const string ZINGO_SCENE_MNG_SHAPE = "Shape";
    public const string ZINGO_SCENE_MNG_SUBMARINE = "Submarine";
    public const string ZINGO_TV = "Screen_TV";
    /// <summary>
    /// ZingoSortingLayers has a sorting layer of the same name, so a search for this text finds
    /// both uses.
    /// </summary>
    public const string ZINGO_SCENE_TV_PLAYER = "Screen_TV_Player";
    /// <summary>
    /// The six bot game scenes are "Game_" followed by the member's name in FeatureGameName, so
    /// SurferBot gives "Game_SurferBot". Keep the two in step when renaming either.
    /// </summary>
    public const string ZINGO_SCENE_FEATURE_GAME_SURFER_BOT = "Game_SurferBot";
    public const string ZINGO_SCENE_FEATURE_GAME_FLAPPY_BOT = "Game_FlappyBot";
    public const string ZINGO_SCENE_FEATURE_GAME_PIRATE_BOT = "Game_PirateBot";
    public const string ZINGO_SCENE_FEATURE_GAME_NINJA_BOT = "Game_NinjaBot";
    public const string ZINGO_SCENE_FEATURE_GAME_COLLECTOR_BOT = "Game_CollectorBot";
    public const string ZINGO_SCENE_FEATURE_GAME_HERO_BOT = "Game_HeroBot";
    public const string ZINGO_SCENE_PRACTICE_SOUND_PICTURE = "Practice_SoundPicture";
    public const string ZINGO_SCENE_PRACTICE_SOUND_TEXT = "Practice_SoundText";
    public const string ZINGO_SCENE_PRACTICE_TEXT_PICTURE = "Practice_TextPicture";

    // The first scene of each content pack: where its figure on the island or its card in the chooser leads, and the
    // menus that a pack's games come back to. Every other scene name of a pack is the pack's own, in its area's
    // GlobalDefine.
    public const string POMBYSHAPE_LOGO = "PombyShape_Logo";
    /// <summary>
    /// Absent from PackDestinations, where the shape pack is represented by its logo scene.
    /// </summary>
    public const string POMBYSHAPE_INTRO = "PombyShape_Intro";
    public const string POMBYSHAPE_MENU = "PombyShape_Menu";
    public const string POMBY123_OLD_INTRO = "Pomby123_Intro123";
    public const string POMBY123_OLD_MENU = "Pomby123_Menu";
    public const string POMBYABC_OLD_INTRO = "PombyABC_IntroScene";
    /// <summary>
    /// This pack has both its intro and its menu in PackDestinations; the other packs' menus are
    /// left out, except Gubbly_Menu.
    /// </summary>
    public const string POMBYABC_OLD_MENU = "PombyABC_Menu";
    public const string POMBYCOLOR_INTRO = "PombyColor_Intro";
    public const string POMBYCOLOR_MENU = "PombyColor_Menu";
    public const string POMBYANIMAL_INTRO = "PombyAnimal_Intro";
    public const string POMBYCAR_SCENE_INTRO = "PombyCar_Intro";
    public const string ANIMAL_2_INTRO = "FennimoAnimal2_Intro";
    public const string FENNIMO123_NEW_LOGO = "Logo_Pomby123_New";
    /// <summary>
    /// Absent from PackDestinations, which enters this pack through FENNIMO123_NEW_LOGO.
    /// </summary>
    public const string FENNIMO123_NEW_INTRO = "Intro_Pomby123_New";
    public const string POMBYFRUITS_INTRO = "PombyFruits_Intro";
    /// <summary>
    /// Three tracing constants below, for the arrow, one and three, hold this same scene name. They
    /// are separate literals, so renaming the scene means changing all four.
    /// </summary>
    public const string ALPHABET_NEW_SCENE_INTRO = "Alphabet_Intro";
    public const string GUBBLY_MENU = "Gubbly_Menu";

    /// <summary>The packs' first scenes, which the island's figures and the chooser's cards lead to.</summary>
    public static IReadOnlyList<string> PackDestinations { get; } =
    [
        POMBYSHAPE_LOGO, POMBY123_OLD_INTRO, POMBYABC_OLD_INTRO, POMBYABC_OLD_MENU, POMBYCOLOR_INTRO, POMBYANIMAL_INTRO, POMBYCAR_SCENE_INTRO,
        ANIMAL_2_INTRO, FENNIMO123_NEW_LOGO, POMBYFRUITS_INTRO, ALPHABET_NEW_SCENE_INTRO, GUBBLY_MENU,
    ];

    // Tracing items; these hold scenes of the new alphabet, not the "TC_" scenes
    public const string ZINGO_BOT_TRACE_TC_TRIANGLE = "MenuMainAlphabet";
    /// <summary>
    /// The twenty tracing constants share eight scene names; "Alphabet_Intro", for one, stands for
    /// the arrow, one and three. Comparing scene names cannot tell such items apart, and a switch
    /// that used two equal constants as case labels would not compile.
    /// </summary>
    public const string ZINGO_BOT_TRACE_TC_ARROW = "Alphabet_Intro";
    public const string ZINGO_BOT_TRACE_TC_CIRCLE = "MenuMainAlphabet";
    public const string ZINGO_BOT_TRACE_TC_CRESCENT = "TracingAndDrag";
    public const string ZINGO_BOT_TRACE_TC_OVAL = "MenuMainAlphabet";
    public const string ZINGO_BOT_TRACE_TC_PENTAGON = "TracingAndDrag";
    public const string ZINGO_BOT_TRACE_TC_RECTANGLE = "VideoList";
    public const string ZINGO_BOT_TRACE_TC_SQUARE = "Storyboard";
    public const string ZINGO_BOT_TRACE_TC_STAR = "Album";
    public const string ZINGO_BOT_TRACE_TC_HEART = "VideoList";
    public const string ZINGO_BOT_TRACE_TC_ZERO = "VideoList";
    public const string ZINGO_BOT_TRACE_TC_ONE = "Alphabet_Intro";
    public const string ZINGO_BOT_TRACE_TC_TWO = "TracingAndDrag";
    public const string ZINGO_BOT_TRACE_TC_THREE = "Alphabet_Intro";
    public const string ZINGO_BOT_TRACE_TC_FOUR = "Album";
    public const string ZINGO_BOT_TRACE_TC_FIVE = "Storyboard";
    public const string ZINGO_BOT_TRACE_TC_SIX = "Flashcard";
    public const string ZINGO_BOT_TRACE_TC_SEVEN = "MenuVideoList";
    /// <summary>
    /// C# is case-sensitive, so code must write this name with "Eight" in mixed case, unlike the
    /// capitals of the other digits.
    /// </summary>
    public const string ZINGO_BOT_TRACE_TC_Eight = "Flashcard";
    public const string ZINGO_BOT_TRACE_TC_NINE = "MenuVideoList";
}

namespace Zingo.Common;

/// <summary>The hub's enumerations. Members are stored and exchanged by name, so their spelling is fixed.</summary>
/// <remarks>An area's own enumerations are nested in its own ENumCollection, which derives from this one.</remarks>
public abstract class ENumCollection
{
    protected ENumCollection()
    {
    }

    /// <summary>The content packs, and the parts of the hub that are delivered like them.</summary>
    public enum FennimoApps
    {
        PombyABC_Old, PombyShape, Pomby123_Old, Pomby123_New, PombyColor, PombyAnimal_1, PombyAnimal_2, PombyFruit,
        DududEzuredoz, PombyCar, Zingo_Common, Zingo_Tracing, Zingo_Paint, FourOldPombyApps, PombyGubbly, None,
    }

    /// <summary>The manifests of downloadable content.</summary>
    public enum APP_MANIFEST_NAME
    {
        OLD_POMBY_APPS, POMBY_123_NEW, POMBY_CAR, POMBY_ANIMAL_1, POMBY_ANIMAL_2, POMBY_FRUIT, ZINGO_TRACING, ZINGO_PAINT,
    }

    /// <summary>The units in which content is downloaded.</summary>
    public enum ASSET_DELIVERY_NAME
    {
        OLD_POMBY_APPS, POMBY_123_NEW, POMBY_ABC_NEW, POMBY_CAR, POMBY_ANIMAL_1, POMBY_ANIMAL_2, POMBY_FRUIT, ZINGO_TRACING,
        ZINGO_PAINT, TV_STB_FOUR_POMBY_APP_OLD, TV_STB_POMBYCAR, TV_STB_POMBYANIMAL_1, TV_STB_POMBYANIMAL_2,
        TV_STB_POMBYFRUIT, TV_STB_POMBY123_NEW, NONE,
    }

    /// <summary>Whether a download is a whole pack, its assets or its storyboards.</summary>
    public enum ASSET_DELIVERY_TYPE { NONE, APP, ASSET, STB }

    /// <summary>The badge that a downloadable item wears.</summary>
    public enum ASSET_DELIVERY_UI_ICON_TYPE { NONE, DOWNLOAD, DONE, ERROR }

    /// <summary>What a download panel says it is doing.</summary>
    public enum ASSET_DELIVERY_DESCRIPTION_STATUS
    {
        NONE, QUEUEING, LOADING, CONNECTING, DOWNLOADING, NO_CONNECTION, DATA_ERROR, ULR_ERROR, DONE,
    }

    /// <summary>Why a download failed.</summary>
    public enum ASSET_DELIVERY_ERROR_TYPE { NONE, NO_CONNECTION, DATA_ERROR, URL_ERROR }

    /// <summary>Whether a topic's bundles lie apart or are merged into one.</summary>
    public enum BUNLDE_SET_TYPE { SEPARATE, MERGE }

    /// <summary>Whether a content must be downloaded before it opens.</summary>
    public enum ENTITY_CONTENT_TYPE { NONE = 0, FREE_AND_DOWNLOADABLE = 1, FREE_AND_PLAY = 2 }

    /// <summary>The variants of the full-screen download panel.</summary>
    public enum CONTENT_UNLOCK_TYPE { DEFAULT, TYPE_1, TYPE_2 }

    /// <summary>The steps from a tap on downloadable content to playing it.</summary>
    public enum CONTENT_UNLOCK_STATE
    {
        NONE = 0, CONFIM_LOADING_ICON_UI = 3, DISPLAY_PROGRESS_UI = 4, PREPARE_TO_LOAD = 5, LOADING_FROM_CACHE = 6,
        DOWNLOADING = 7, PREPARE_TO_SHOW_DOWNLOAD_ERROR = 8, DOWNLOAD_ERROR = 9, END_DOWNLOADING = 10, LOAD_ASSET = 11,
        PRE_DONE = 12, DONE = 13, PROCESSING = 14,
    }

    /// <summary>The outcome of a connectivity check.</summary>
    public enum INTERNET_CONNECTION_STATUS { NO_CONNECTION, CONNECTING, CONNECTED }

    /// <summary>The languages of the parents' texts.</summary>
    public enum ZINGO_LANGUAGE { NONE = -1, ENGLISH = 0, VIETNAMESE = 1 }

    /// <summary>The overlay's groups of panels.</summary>
    public enum UI_MANAGER_PANEL_TYPE
    {
        NONE = 0, UNLOCK_CONTENT_MANAGER_PANEL = 1, NOTIFICATION_MANAGER_PANEL = 2, DOWNLOAD_FULL_CONTENT_MANAGER_PANEL = 3,
        DOWNLOAD_SINGLE_CONTENT_MANAGER_PANEL = 4, POPUP_MANAGER_PANEL = 7, LOADING_MANAGER_PANEL = 9,
        PARENT_GATE_MANAGER_PANEL = 10,
    }

    /// <summary>The overlay's single panels.</summary>
    public enum UI_PANEL_TYPE
    {
        NOTIFICATION_NO_BTN_PANEL = 0, NOTIFICATION_TWO_BTN_PANEL = 1, LOADING_PANEL_V1 = 4, PARENT_GATE_PANEL = 5,
    }

    /// <summary>What a popup has to say.</summary>
    public enum POPUP_FUNCTION_TYPE
    {
        NONE = 0, DLC_DOWNLOAD_COMPLETE = 9, DLC_NEW_FEATURE = 10, DLC_NO_INTERNET_CONNECTION_V1 = 11,
        DLC_NO_INTERNET_CONNECTION_V2 = 12, CONTACT_US_ENTER_NO_EMAIL_ERROR = 13, CONTACT_US_INVALID_EMAIL_ADDRESS = 14,
        CONTACT_US_WRITE_NO_PROBLEM_DESCRIPTION_ERROR, CONTACT_US_UNABLE_TO_SEND_CONTACT_FORM = 16,
        CONTACT_US_SENT_PROBLEM_DESCRIPTION_SUCCESSFULLY = 17, CONTACT_US_SUBMISSION_LIMIT = 18,
    }

    /// <summary>The curtains that hide a change of scene.</summary>
    public enum SceneTransitionType { Rainbow, Windscreen, Flash, Fade }

    /// <summary>The ways one camera gives way to another.</summary>
    public enum CameraTransitionEffects { FadeToGrayscale }

    /// <summary>The hub's menus.</summary>
    public enum GameplayScene { MainMenu, Activity, Practice }

    /// <summary>The activities of the activity menu.</summary>
    public enum ActivityName { None, Puzzle, CardMatching, Piano, Dance, Painting, Tracing, Common }

    /// <summary>The six bot games.</summary>
    public enum FeatureGameName { SurferBot, PirateBot, NinjaBot, FlappyBot, CollectorBot, HeroBot }

    /// <summary>Whether a bot game opens on its choice panel or in play.</summary>
    public enum FeatureGameStartStatus { ItemChoice, Play }

    /// <summary>The kind of asset that a bundle holds; configuration files spell three of them in two ways.</summary>
    public enum GAME_ASSET_TYPE
    {
        None, Image, Sprite, Spine, Prefab, ScriptableObject, Text, SkeletalAnimation = Spine, ObjectTemplate = Prefab,
        DataRecord = ScriptableObject,
    }

    /// <summary>The ten taught colours.</summary>
    public enum COLOR_TYPE { ORANGE, RED, BLACK, PURPLE, GREEN, WHITE, YELLOW, BLUE, BROWN, PINK }

    /// <summary>The outlines of puzzle pieces.</summary>
    public enum PuzzlePieceType { TYPE_1, TYPE_2, TYPE_3, TYPE_4 }

    /// <summary>The four ways an outline can lie.</summary>
    public enum PuzzlePieceForm { FORM_1, FORM_2, FORM_3, FORM_4 }

    /// <summary>The puzzle's sorting layers.</summary>
    public enum SortingLayerName { Default, Piece_Idle, Piece_Pickup }

    /// <summary>The sections of the puzzle scene.</summary>
    public enum Puzzle_State
    {
        Idle, Setting, Play, End, Processing_Idle, Processing_Setting, Processing_Play, Processing_End, Processing_Temp,
    }

    /// <summary>What a movable puzzle piece is doing.</summary>
    public enum ObjPieceState
    {
        Idle, Push_To_Stack, Not_Match, Full_Matching, Shape_Matching, Return_To_Stack, Return_To_Pool, Processing_Idle,
        Processing_Push_To_Stack, Processing_Not_Match, Processing_Full_Matching, Processing_Shape_Matching,
        Processing_Return_To_Stack, Processing_Return_To_Pool,
    }

    /// <summary>What a dropped puzzle piece covers.</summary>
    public enum MatchingStatus { None, Full_Match, Shape_Match, Not_Match }

    /// <summary>The animals' puzzle skins.</summary>
    public enum PuzzleSpineSkin
    {
        Alligator_Solid, Bear_Solid, Beaver_Solid, Cat_Solid, Chameleon_Solid, Chicken_Solid, Cow_Solid, Dog_Solid,
        Elephant_Solid, Fish_Solid, Flamingo_Solid, Frog_Solid, Hippo_Solid, Horse_Solid, Lion_Solid, Monkey_Solid,
        Mouse_Solid, Parrot_Solid, Pig_Solid, Rabbit_Solid, Sheep_Solid, Squirrel_Solid, Turtle_Solid, Woodpecker_Solid,
    }

    /// <summary>The animals' puzzle poses.</summary>
    public enum PuzzleSpineAnim
    {
        Alligator_Pose_1, Bear_Pose_1, Beaver_Pose_1, Cat_Pose_1, Chameleon_Pose_1, Chicken_Pose_1, Cow_Pose_1, Dog_Pose_1,
        Elephant_Pose_1, Fish_Pose_1, Flamingo_Pose_1, Frog_Pose_1, Hippo_Pose_1, Horse_Pose_1, Lion_Pose_1, Monkey_Pose_1,
        Mouse_Pose_1, Parrot_Pose_1, Pig_Pose_1, Rabbit_Pose_1, Sheep_Pose_1, Squirrel_Pose_1, Turtle_Pose_1,
        Woodpecker_Pose_1,
    }

    /// <summary>Which of the puzzle's controls are shown.</summary>
    public enum PuzzleUIState { None, Title, Setting, Play }

    /// <summary>The puzzle's topic buttons.</summary>
    public enum PuzzleTitleName { Mix, A, B, C, D, E, F, G, H, I }

    /// <summary>Card matching's topic buttons.</summary>
    public enum CardMatchingTitleName { Mix, K, L, M, N, O, P, Q, R, T }

    /// <summary>The kinds of painted line.</summary>
    public enum BrushType { Solid, Pattern, Pencil, Eraser }

    /// <summary>The tools in the painter's holder.</summary>
    public enum PaintingTool { Brush, Pencil, StarBucket, Eraser }

    /// <summary>The two views of the tracing choice.</summary>
    public enum TraceItemChoiceScene { Title, Character }

    /// <summary>The three kinds of figure to trace.</summary>
    public enum TraceItemTitle { Tracing_Form_Alphabet, Tracing_Form_Shape, Tracing_Form_Number123 }

    /// <summary>The letters to trace.</summary>
    public enum TraceItemAlphabet { A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z }

    /// <summary>The shapes to trace.</summary>
    public enum TraceItemShape { Arrow, Circle, Crescent, Heart, Oval, Pentagon, Rectangle, Square, Star, Triangle }

    /// <summary>The digits to trace.</summary>
    public enum TraceItemNumber123 { Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine }

    /// <summary>Whether a tracing effect repeats.</summary>
    public enum TraceEffectMode { Play_Once, Start_Over }

    /// <summary>A side of the screen.</summary>
    public enum DIRECTION { LEFT, RIGHT, UP, DOWN, CENTER }

    /// <summary>The phase of a followed touch.</summary>
    public enum MOUSE_STATE { NONE, DOWN, HOLD, UP }

    /// <summary>The five mascots.</summary>
    public enum CHARACTER_POMBY { YORV, PIRRO, ZUD, WENDRA, QUAF }

    /// <summary>The loading bot's swims.</summary>
    public enum PirateBotAnim { Bot_Swim, Bot_Swim_Scare }

    /// <summary>The 24 animals.</summary>
    public enum ANIMAL
    {
        CAT, DOG, MOUSE, PARROT, FISH, CHAMELEON, CHICKEN, HORSE, SHEEP, RABBIT, PIG, COW, ELEPHANT, MONKEY, LION, BEAR,
        WOODPECKER, SQUIRREL, FROG, TURTLE, ALLIGATOR, BEAVER, HIPPO, FLAMINGO,
    }
}

namespace Zingo.Common;

// The name of every scene of the hub and of the content packs.
public static partial class GlobalDefine
{
    // The hub
    public const string ZINGO_SPLASH_SCREEN = "SplashScene";
    public const string ZINGO_SCENE_MAIN_MENU = "MainMenu";
    public const string ZINGO_SCENE_TEST_MENU = "Test Menu";
    public const string ZINGO_SCENE_POMBYAPP_CHOICE = "PombyApp_Choice";
    public const string ZINGO_SCENE_ACTIVITY_MENU = "Activity_Menu";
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
    public const string ZINGO_SCENE_TV_PLAYER = "Screen_TV_Player";
    public const string ZINGO_SCENE_FEATURE_GAME_SURFER_BOT = "Game_SurferBot";
    public const string ZINGO_SCENE_FEATURE_GAME_FLAPPY_BOT = "Game_FlappyBot";
    public const string ZINGO_SCENE_FEATURE_GAME_PIRATE_BOT = "Game_PirateBot";
    public const string ZINGO_SCENE_FEATURE_GAME_NINJA_BOT = "Game_NinjaBot";
    public const string ZINGO_SCENE_FEATURE_GAME_COLLECTOR_BOT = "Game_CollectorBot";
    public const string ZINGO_SCENE_FEATURE_GAME_HERO_BOT = "Game_HeroBot";
    public const string ZINGO_SCENE_PRACTICE_SOUND_PICTURE = "Practice_SoundPicture";
    public const string ZINGO_SCENE_PRACTICE_SOUND_TEXT = "Practice_SoundText";
    public const string ZINGO_SCENE_PRACTICE_TEXT_PICTURE = "Practice_TextPicture";

    // Shapes
    public const string POMBYSHAPE_INTRO = "PombyShape_Intro";
    public const string POMBYSHAPE_MENU = "PombyShape_Menu";
    public const string POMBYSHAPE_CIRLCE = "PombyShape_Circle";
    public const string POMBYSHAPE_STORYBOARD = "PombyShape_Storyboard";

    // Old numbers and old alphabet
    public const string POMBY123_OLD_INTRO = "Pomby123_Intro123";
    public const string POMBY123_OLD_MENU = "Pomby123_Menu";
    public const string POMBYABC_OLD_MENU = "PombyABC_Menu";
    public const string POMBYABC_OLD_GAMEPLAY = "PombyABC_Gameplay";

    // Colours
    public const string POMBYCOLOR_MENU = "PombyColor_Menu";

    // Animals, first pack
    public const string POMBYANIMAL_INTRO = "PombyAnimal_Intro";
    public const string POMBYANIMAL_MENUCHOOSEGROUP = "PombyAnimal_MenuChooseGroup";
    public const string POMBYANIMAL_MENUFARM = "PombyAnimal_MenuFarm";
    public const string POMBYANIMAL_MENUFOREST = "PombyAnimal_MenuForest";
    public const string POMBYANIMAL_MENUHOUSE = "PombyAnimal_MenuHouse";
    public const string POMBYANIMAL_MENURIVER = "PombyAnimal_MenuRiver";
    public const string SCENE_STB_ANIMAL1 = "PombyAnimal_Storyboard";
    public const string SCENE_MNG_ANIMAL1_PREFIX = "PombyAnimal_MiniGame_";
    public const string SCENE_MENU_ANIMAL1 = "PombyAnimal_MenuChooseGroup";
    public const string SCENE_MENU_ANIMAL1_HOUSE = "PombyAnimal_MenuHouse";
    public const string SCENE_MENU_ANIMAL1_FARM = "PombyAnimal_MenuFarm";
    public const string SCENE_MENU_ANIMAL1_FOREST = "PombyAnimal_MenuForest";
    public const string SCENE_MENU_ANIMAL1_RIVER = "PombyAnimal_MenuRiver";

    // Cars
    public const string POMBYCAR_SCENE_INTRO = "PombyCar_Intro";
    public const string POMBYCAR_SCENE_MENU = "PombyCar_Menu";
    public const string POMBYCAR_SCENE_PUZZLE = "PombyCar_PuzzleCar";
    public const string POMBYCAR_SCENE_DECOR = "PombyCar_DecorCar";
    public const string POMBYCAR_SCENE_SNAPSHOT = "PombyCar_SnapShotAllbum";
    public const string POMBYCAR_STB_FINAL = "PombyCar_STB_Final";
    public const string POMBYCAR_MINIGAME_FOODTRUCK = "PombyCar_MG_FoodTruck";
    public const string POMBYCAR_MINIGAME_POLICE = "PombyCar_MG_Police";
    public const string POMBYCAR_MINIGAME_FIRETRUCK = "PombyCar_MG_FireTruck";
    public const string POMBYCAR_MINIGAME_SCHOOLBUS = "PombyCar_MG_School_Bus";
    public const string POMBYCAR_MINIGAME_AMBULANCE = "PombyCar_MG_Ambulance";
    public const string POMBYCAR_MINIGAME_AGITATOR = "PombyCar_MG_Agitator";
    public const string POMBYCAR_MINIGAME_TANK = "PombyCar_MG_Tank";
    public const string POMBYCAR_MINIGAME_CRANE = "PombyCar_MG_Crane";
    public const string POMBYCAR_MINIGAME_STEAMROLLER = "PombyCar_MG_Steamroller";
    public const string POMBYCAR_MINIGAME_EXCAVATOR = "PombyCar_MG_Excavator";
    public const string POMBYCAR_MINIGAME_JEEP = "PombyCar_MG_Jeep";
    public const string POMBYCAR_MINIGAME_GARBAGETRUCK = "PombyCar_MG_GarbageTruck";

    // Animals, second pack
    public const string ANIMAL_2_INTRO = "FennimoAnimal2_Intro";
    public const string ANIMAL_2_MENU = "FennimoAnimal2_MainMenu";
    public const string ANIMAL_2_SCENE_TV = "FennimoAnimal2_TVs";
    public const string ANIMAL_2_STORYBOARD = "FennimoAnimal2_Storyboard";
    public const string ANIMAL_2_MNG_CHICKEN_INTRO = "FennimoAnimal2_Minigame_Chicken_Intro";
    public const string ANIMAL_2_MNG_SQUIRREL_INTRO = "FennimoAnimal2_Minigame_Squirrel_Intro";
    public const string ANIMAL_2_MNG_SQUIRREL_FINAL = "FennimoAnimal2_Minigame_Squirrel_Final";
    public const string ANIMAL_2_MNG_BEAVER_TUTORIAL = "FennimoAnimal2_Minigame_Beaver_Tutorial";
    public const string ANIMAL_2_ACTIVITY_SCENE = "FennimoAnimal2_Activity_";
    public const string ANIMAL_2_SKIN_INDEX = "Skin_Index";
    public const string ANIMAL_2_MNG_PARROT = "FennimoAnimal2_Minigame_Parrot";
    public const string ANIMAL_2_MNG_CAT = "FennimoAnimal2_Minigame_Cat";
    public const string ANIMAL_2_MNG_DOG = "FennimoAnimal2_Minigame_Dog";
    public const string ANIMAL_2_MNG_FISH = "FennimoAnimal2_Minigame_Fish";
    public const string ANIMAL_2_MNG_MOUSE = "FennimoAnimal2_Minigame_Mouse";
    public const string ANIMAL_2_MNG_CHAMELEON = "FennimoAnimal2_Minigame_Chameleon";
    public const string ANIMAL_2_MNG_CHICKEN = "FennimoAnimal2_Minigame_Chicken";
    public const string ANIMAL_2_MNG_PIG = "FennimoAnimal2_Minigame_Pig";
    public const string ANIMAL_2_MNG_COW = "FennimoAnimal2_Minigame_Cow";
    public const string ANIMAL_2_MNG_HORSE = "FennimoAnimal2_Minigame_Horse";
    public const string ANIMAL_2_MNG_SHEEP = "FennimoAnimal2_Minigame_Sheep";
    public const string ANIMAL_2_MNG_RABBIT = "FennimoAnimal2_Minigame_Rabbit";
    public const string ANIMAL_2_MNG_BEAR = "FennimoAnimal2_Minigame_Bear";
    public const string ANIMAL_2_MNG_SQUIRREL = "FennimoAnimal2_Minigame_Squirrel";
    public const string ANIMAL_2_MNG_ELEPHANT = "FennimoAnimal2_Minigame_Elephant";
    public const string ANIMAL_2_MNG_MONKEY = "FennimoAnimal2_Minigame_Monkey";
    public const string ANIMAL_2_MNG_LION = "FennimoAnimal2_Minigame_Lion";
    public const string ANIMAL_2_MNG_WOODPECKER = "FennimoAnimal2_Minigame_Woodpecker";
    public const string ANIMAL_2_MNG_ALLIGATOR = "FennimoAnimal2_Minigame_Alligator";
    public const string ANIMAL_2_MNG_FROG = "FennimoAnimal2_Minigame_Frog";
    public const string ANIMAL_2_MNG_HIPPO = "FennimoAnimal2_Minigame_Hippo";
    public const string ANIMAL_2_MNG_TURTLE = "FennimoAnimal2_Minigame_Turtle";
    public const string ANIMAL_2_MNG_BEAVER = "FennimoAnimal2_Minigame_Beaver";
    public const string ANIMAL_2_MNG_FLAMINGO = "FennimoAnimal2_Minigame_Flamingo";
    public const string ANIMAL_2_GAMEPLAY_PARROT = "FennimoAnimal2_Activity_Parrot";
    public const string ANIMAL_2_GAMEPLAY_CAT = "FennimoAnimal2_Activity_Cat";
    public const string ANIMAL_2_GAMEPLAY_DOG = "FennimoAnimal2_Activity_Dog";
    public const string ANIMAL_2_GAMEPLAY_FISH = "FennimoAnimal2_Activity_Fish";
    public const string ANIMAL_2_GAMEPLAY_MOUSE = "FennimoAnimal2_Activity_Mouse";
    public const string ANIMAL_2_GAMEPLAY_CHAMELEON = "FennimoAnimal2_Activity_Chameleon";
    public const string ANIMAL_2_GAMEPLAY_CHICKEN = "FennimoAnimal2_Activity_Chicken";
    public const string ANIMAL_2_GAMEPLAY_PIG = "FennimoAnimal2_Activity_Pig";
    public const string ANIMAL_2_GAMEPLAY_COW = "FennimoAnimal2_Activity_Cow";
    public const string ANIMAL_2_GAMEPLAY_HORSE = "FennimoAnimal2_Activity_Horse";
    public const string ANIMAL_2_GAMEPLAY_SHEEP = "FennimoAnimal2_Activity_Sheep";
    public const string ANIMAL_2_GAMEPLAY_RABBIT = "FennimoAnimal2_Activity_Rabbit";
    public const string ANIMAL_2_GAMEPLAY_BEAR = "FennimoAnimal2_Activity_Bear";
    public const string ANIMAL_2_GAMEPLAY_SQUIRREL = "FennimoAnimal2_Activity_Squirrel";
    public const string ANIMAL_2_GAMEPLAY_ELEPHANT = "FennimoAnimal2_Activity_Elephant";
    public const string ANIMAL_2_GAMEPLAY_MONKEY = "FennimoAnimal2_Activity_Monkey";
    public const string ANIMAL_2_GAMEPLAY_LION = "FennimoAnimal2_Activity_Lion";
    public const string ANIMAL_2_GAMEPLAY_WOODPECKER = "FennimoAnimal2_Activity_Woodpecker";
    public const string ANIMAL_2_GAMEPLAY_ALLIGATOR = "FennimoAnimal2_Activity_Alligator";
    public const string ANIMAL_2_GAMEPLAY_FROG = "FennimoAnimal2_Activity_Frog";
    public const string ANIMAL_2_GAMEPLAY_HIPPO = "FennimoAnimal2_Activity_Hippo";
    public const string ANIMAL_2_GAMEPLAY_TURTLE = "FennimoAnimal2_Activity_Turtle";
    public const string ANIMAL_2_GAMEPLAY_BEAVER = "FennimoAnimal2_Activity_Beaver";
    public const string ANIMAL_2_GAMEPLAY_FLAMINGO = "FennimoAnimal2_Activity_Flamingo";

    // New numbers
    public const string FENNIMO123_NEW_INTRO = "Intro_Pomby123_New";
    public const string FENNIMO123_MENU_100 = "Menu100_Pomby123_New";
    public const string FENNIMO123_TOUCH = "Touch_Pomby123_New";
    public const string FENNIMO123_COUNT = "Count_Pomby123_New";
    public const string FENNIMO123_STORYBOARD = "Storyboard_Pomby123_New";
    public const string FENNIMO123_MENU_TV = "MenuTV_Pomby123_New";
    public const string FENNIMO123_SCREEN_TV = "ScreenTV_Pomby123_New";
    public const string FENNIMO123_MENU_TRACING = "MenuTracing_Pomby123_New";
    public const string FENNIMO123_SCENE_TRACING = "SceneTracing_Pomby123_New";

    // Fruits
    public const string POMBYFRUITS_INTRO = "PombyFruits_Intro";
    public const string POMBYFRUITS_MENU = "PombyFruits_Menu";
    public const string POMBYFRUITS_MENU_COOKING = "PombyFruits_MenuCooking";
    public const string POMBYFRUITS_MNG_BAKING = "PombyFruits_MNG_Baking";
    public const string POMBYFRUITS_MNG_CAKE = "PombyFruits_MNG_Cake";
    public const string POMBYFRUITS_MNG_COOKING = "PombyFruits_MNG_Cooking";
    public const string POMBYFRUITS_MNG_JUICE = "PombyFruits_MNG_Juice";
    public const string POMBYFRUITS_MNG_POPSICLE = "PombyFruits_MNG_Popsicle";
    public const string POMBYFRUITS_STORYBOARD = "PombyFruits_Storyboard";
    public const string POMBYFRUITS_TAKECARE = "PombyFruits_Takecare";

    // New alphabet
    public const string ALPHABET_NEW_SCENE_INTRO = "Alphabet_Intro";
    public const string ALPHABET_NEW_SCENE_MENU = "MenuMainAlphabet";
    public const string ALPHABET_NEW_SCENE_TRACING_AND_DRAG = "TracingAndDrag";
    public const string ALPHABET_NEW_SCENE_FLASHCARD = "Flashcard";
    public const string ALPHABET_NEW_SCENE_STORYBOARD = "Storyboard";
    public const string ALPHABET_NEW_SCENE_ALBUM = "Album";
    public const string ALPHABET_NEW_SCENE_VIDEO_LIST = "VideoList";
    public const string ALPHABET_NEW_SCENE_MENU_VIDEO_LIST = "MenuVideoList";

    // Undersea
    public const string GUBBLY_MENU = "Gubbly_Menu";
    public const string GUBBLY_CHARACTERSETUP = "Gubbly_CharacterSetup";
    public const string GUBBLY_GAMEPLAY = "Gubbly_Gameplay";

    // Tracing items; these hold scenes of the new alphabet, not the "TC_" scenes
    public const string ZINGO_BOT_TRACE_TC_TRIANGLE = "MenuMainAlphabet";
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
    public const string ZINGO_BOT_TRACE_TC_Eight = "Flashcard";
    public const string ZINGO_BOT_TRACE_TC_NINE = "MenuVideoList";
}

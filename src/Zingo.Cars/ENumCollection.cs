namespace Zingo.Cars;

/// <summary>
/// The pack's enumerations. Their members' names are data: animation names, sorting-layer names and stored keys are the
/// names letter for letter.
/// </summary>
public abstract class ENumCollection : Common.ENumCollection
{
    protected ENumCollection()
    {
    }

    /// <summary>The five drivers; <see cref="NONE"/> for none.</summary>
    public enum CHARACTER_ENUM { QUAF, PIRRO, WENDRA, ZUD, YORV, NONE }

    /// <summary>What stands on a balcony of the police and fire truck games.</summary>
    public enum CHAR_TYPE { POMBY, BOT, FIRE }

    public enum BOT_COLOR { BLUE, PINK, YELLOW, BLACK }

    /// <summary>The twelve vehicles; the mixer is <see cref="AGITATOR_TRUCK"/>.</summary>
    public enum CAR_TYPE
    {
        POLICE_CAR, FOOD_TRUCK, SCHOOL_BUS, FIRE_TRUCK, JEEP, STEAMROLLER, GARBAGE_TRUCK, AMBULANCE, EXCAVATOR, AGITATOR_TRUCK, TANK,
        CRANE,
    }

    /// <summary>The parts of a vehicle in the puzzle and the decoration; none is 0.</summary>
    public enum PART_TYPE
    {
        WINDOW = 1, DOOR, BODY, LAMP, DECOR, BIG_WHEEL, SMALL_WHEEL, SPEAKER, TEXT, CROSSBAR, FUELTANK, GUN, LOWER_BODY, UPPER_BODY,
        STAR, HEAD, TOOL, SUB_WHEEL, STAIR, ARM_1, ARM_2,
    }

    /// <summary>The food truck's foods: hamburger, sausage, ice cream, fries, water, cola.</summary>
    public enum FOOD_TYPE { HAMBURGER, XUCXICH, KEM, KHOAI, CHAINUOC, COCA }

    /// <summary>The mixer's items: sand, firewood, leaves, water, rubbish, soap, cement, rock.</summary>
    public enum ITEM_TYPE { SAND, CUI, LA, WATER, RAC, SOAP, XIMANG, ROCK }

    /// <summary>What a turn plays after its choice: the vehicle's puzzle or its game; none is 0.</summary>
    public enum GAME_MODE { PUZZLE = 1, MINIGAME = 2 }

    public enum BALCONY_SIZE { LARGE, SMALL }

    public enum BOT_TYPE { TYPE_1 = 1, TYPE_2, TYPE_3, TYPE_4 }

    public enum ANIM_STATUS { NONE, IDLE, SCARE, ANGER, SADNESS, FUN, WATERING, AFTER_WATERING, RUNNING, WORKING }

    /// <summary>A facing or a way: of the excavator's heaps and of the drivers it frees.</summary>
    public new enum DIRECTION { Up, DOWN, LEFT, RIGHT }

    /// <summary>The sorting layers of the pack's scenes, by name; they join the app's list.</summary>
    public enum SortingplayerName
    {
        cloud0, Background, Background2, cloud, BGchild1, Neck, SpineCharacter, Mask1, mask2, Shadow0, Square, Shadow, Spine, Item,
        UI, l1, l2, l3, l4, l5, l6, l7, l8, l9, l10, l11, l12, l13, l14, l15,
    }

    /// <summary>Where a storyboard plays: before the choice, after the game, or both.</summary>
    public enum STB_TYPE { BEGIN, END, BEGIN_END }

    /// <summary>The step of the pack's flow that its state holds.</summary>
    public enum GAME_FLOW { INTRO, MENU, BEGIN_STB, CHOOSE_CAR, MINIGAME, END_STB }

    /// <summary>The buttons of the pack's bar.</summary>
    public enum BUTTON_FUNTION { HOME, BACK, NEXT, RETRY }

    /// <summary>The side of the bar a button belongs to; each side shows one of its buttons at a time.</summary>
    public enum GROUP_TYPE { LEFT, RIGHT }
}

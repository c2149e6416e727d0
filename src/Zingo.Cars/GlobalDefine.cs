/*
 * Maps each vehicle to its two scenes, the choice and the game, by using the CAR_TYPE value as an
 * index into two parallel tables. Both lookups check the value against 0 to 11 before they index,
 * so a stray cast such as (CAR_TYPE)12 gives null instead of an exception. A thirteenth vehicle
 * needs an entry in both tables and the bound 12 raised in both lookups.
 */
namespace Zingo.Cars;

/// <summary>The pack's scene names: its menu, the vehicles' choice scenes, the puzzle, the decoration, the album and the games.</summary>
public abstract class GlobalDefine : Common.GlobalDefine
{
    /// <summary>
    /// Being const, these names are copied into any assembly compiled against them, so a changed
    /// name reaches it only on rebuilding.
    /// </summary>
    public const string POMBYCAR_SCENE_MENU = "PombyCar_Menu";
    public const string POMBYCAR_SCENE_PUZZLE = "PombyCar_PuzzleCar";
    public const string POMBYCAR_SCENE_STB_FINAL = "PombyCar_STB_Final";
    public const string POMBYCAR_SCENE_DECOR = "PombyCar_DecorCar";
    public const string POMBYCAR_SCENE_ALBUM = "PombyCar_SnapShotAllbum";

    /// <summary>
    /// Entries follow CAR_TYPE's order: GARBAGE_TRUCK is 6 and so picks "Choose_TrashCar".
    /// Reordering either side alone would open another vehicle's scene without an error.
    /// </summary>
    static readonly string[] ChooseScenes =
    [
        "Choose_Police", "Choose_FoodTruck", "Choose_Schoolbus", "Choose_FireTruck", "Choose_Jeep", "Choose_Steamroller",
        "Choose_TrashCar", "Choose_Ambulance", "Choose_Excavator", "Choose_Agitator", "Choose_Tank", "Choose_Crane",
    ];

    public const string POMBYCAR_MINIGAME_POLICE = "PombyCar_MG_Police";
    public const string POMBYCAR_MINIGAME_FOODTRUCK = "PombyCar_MG_FoodTruck";
    public const string POMBYCAR_MINIGAME_SCHOOLBUS = "PombyCar_MG_School_Bus";
    public const string POMBYCAR_MINIGAME_FIRETRUCK = "PombyCar_MG_FireTruck";
    public const string POMBYCAR_MINIGAME_JEEP = "PombyCar_MG_Jeep";
    public const string POMBYCAR_MINIGAME_STEAMROLLER = "PombyCar_MG_Steamroller";
    public const string POMBYCAR_MINIGAME_GARBAGETRUCK = "PombyCar_MG_GarbageTruck";
    public const string POMBYCAR_MINIGAME_AMBULANCE = "PombyCar_MG_Ambulance";
    public const string POMBYCAR_MINIGAME_EXCAVATOR = "PombyCar_MG_Excavator";
    public const string POMBYCAR_MINIGAME_AGITATOR = "PombyCar_MG_Agitator";
    public const string POMBYCAR_MINIGAME_TANK = "PombyCar_MG_Tank";
    public const string POMBYCAR_MINIGAME_CRANE = "PombyCar_MG_Crane";

    /// <summary>
    /// Same order as CAR_TYPE, here JEEP, 4, giving "PombyCar_MG_Jeep"; a table is needed since
    /// names like "PombyCar_MG_School_Bus" don't follow from the enum's spelling.
    /// </summary>
    static readonly string[] MinigameScenes =
    [
        POMBYCAR_MINIGAME_POLICE, POMBYCAR_MINIGAME_FOODTRUCK, POMBYCAR_MINIGAME_SCHOOLBUS, POMBYCAR_MINIGAME_FIRETRUCK,
        POMBYCAR_MINIGAME_JEEP, POMBYCAR_MINIGAME_STEAMROLLER, POMBYCAR_MINIGAME_GARBAGETRUCK, POMBYCAR_MINIGAME_AMBULANCE,
        POMBYCAR_MINIGAME_EXCAVATOR, POMBYCAR_MINIGAME_AGITATOR, POMBYCAR_MINIGAME_TANK, POMBYCAR_MINIGAME_CRANE,
    ];

    protected GlobalDefine()
    {
    }

    /// <summary>
    /// Enum.GetValues sorts by value, so a vehicle's position here equals its index in both tables.
    /// </summary>
    public static IReadOnlyList<CAR_TYPE> Cars { get; } = Enum.GetValues<CAR_TYPE>();

    /// <summary>The vehicle's choice scene, or null for a value that names no vehicle.</summary>
    public static string? ChooseSceneOf(CAR_TYPE car) => (int)car is >= 0 and < 12 ? ChooseScenes[(int)car] : null;

    /// <summary>The vehicle's game, or null for a value that names no vehicle.</summary>
    public static string? MinigameOf(CAR_TYPE car) => (int)car is >= 0 and < 12 ? MinigameScenes[(int)car] : null;
}

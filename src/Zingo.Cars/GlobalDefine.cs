namespace Zingo.Cars;

/// <summary>The pack's scene names: its menu, the vehicles' choice scenes, the puzzle, the decoration, the album and the games.</summary>
public abstract class GlobalDefine : Common.GlobalDefine
{
    public const string POMBYCAR_SCENE_MENU = "PombyCar_Menu";
    public const string POMBYCAR_SCENE_PUZZLE = "PombyCar_PuzzleCar";
    public const string POMBYCAR_SCENE_STB_FINAL = "PombyCar_STB_Final";
    public const string POMBYCAR_SCENE_DECOR = "PombyCar_DecorCar";
    public const string POMBYCAR_SCENE_ALBUM = "PombyCar_SnapShotAllbum";

    static readonly string[] ChooseScenes =
    [
        "Choose_Police", "Choose_FoodTruck", "Choose_Schoolbus", "Choose_FireTruck", "Choose_Jeep", "Choose_Steamroller",
        "Choose_TrashCar", "Choose_Ambulance", "Choose_Excavator", "Choose_Agitator", "Choose_Tank", "Choose_Crane",
    ];

    static readonly string[] MinigameScenes =
    [
        "PombyCar_MG_Police", "PombyCar_MG_FoodTruck", "PombyCar_MG_School_Bus", "PombyCar_MG_FireTruck", "PombyCar_MG_Jeep",
        "PombyCar_MG_Steamroller", "PombyCar_MG_GarbageTruck", "PombyCar_MG_Ambulance", "PombyCar_MG_Excavator",
        "PombyCar_MG_Agitator", "PombyCar_MG_Tank", "PombyCar_MG_Crane",
    ];

    protected GlobalDefine()
    {
    }

    public static IReadOnlyList<CAR_TYPE> Cars { get; } = Enum.GetValues<CAR_TYPE>();

    /// <summary>The vehicle's choice scene, or null for a value that names no vehicle.</summary>
    public static string? ChooseSceneOf(CAR_TYPE car) => (int)car is >= 0 and < 12 ? ChooseScenes[(int)car] : null;

    /// <summary>The vehicle's game, or null for a value that names no vehicle.</summary>
    public static string? MinigameOf(CAR_TYPE car) => (int)car is >= 0 and < 12 ? MinigameScenes[(int)car] : null;
}

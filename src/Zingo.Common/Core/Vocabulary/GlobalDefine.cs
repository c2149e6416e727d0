namespace Zingo.Common;

/// <summary>The app-wide constants and the table of scene names.</summary>
public static partial class GlobalDefine
{
    public const float RETRY_INTERNET_CONNECTION_INTERVAL = 2;
    public const int MAX_INTERNET_CONNECTION_RETRIES = 6;
    public const float MAX_INTERNET_CONNECTION_RETRY_DURATION = 12;
    public const float MAX_LOADING_DURATION = 20;
    public const int PREVIEW_ICON_WIDTH = 512;
    public const int PREVIEW_ICON_HEIGHT = 453;
    public const int HIGH_FPS_MODE = 60;
    public const int LOW_FPS_MODE = 30;
    public const string INSIDE_MASK_POSTFIX = "_InsideMaskMat";
    public const string OUTSIDE_MASK_POSTFIX = "_OutsideMaskMat";
    public const string APP_ICON_PREFIX = "App_Icon_";

    static readonly Slot<bool> testStoryboard = new();
    static readonly Slot<Game_Type> gameType = new(Game_Type.GAME_TAKECARE_COOKING);

    /// <summary>Which halves of the fruits pack are played.</summary>
    public enum Game_Type { GAME_COOKING = 1, GAME_TAKECARE = 2, GAME_TAKECARE_COOKING = 3 }

    public static bool TEST_STB_ANIMAL_1 { get => testStoryboard.Value; set => testStoryboard.Value = value; }
    public static Game_Type GameType { get => gameType.Value; set => gameType.Value = value; }

    /// <summary>The clip that speaks an animal's name; empty for a value that is no animal.</summary>
    public static string GetSoundNameAnimal(ANIMAL animal) =>
        animal == ANIMAL.FISH ? "Animal-Golden Fish"
        : Enum.GetName(animal) is { } name ? "Animal-" + Utilities.GetUpperCaseFirtCharInString(name)
        : "";
}

namespace Zingo.Common;

/// <summary>The app-wide constants and the table of scene names.</summary>
/// <remarks>
/// An area keeps its own names in a class of its own called GlobalDefine, in its root namespace, that derives from this
/// one: its code then reads its own names and these alike, as <c>GlobalDefine.ANIMAL_2_MENU</c> and
/// <c>GlobalDefine.ZINGO_SCENE_MAIN_MENU</c>. UserCache and ENumCollection are extended in the same way.
/// </remarks>
public abstract partial class GlobalDefine
{
    protected GlobalDefine()
    {
    }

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

    /// <summary>The clip that speaks an animal's name; empty for a value that is no animal.</summary>
    public static string GetSoundNameAnimal(ANIMAL animal) =>
        animal == ANIMAL.FISH ? "Animal-Golden Fish"
        : Enum.GetName(animal) is { } name ? "Animal-" + Utilities.GetUpperCaseFirtCharInString(name)
        : "";
}

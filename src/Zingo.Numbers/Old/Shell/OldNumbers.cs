using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers.Old;

/// <summary>The old numbers pack's scenes and what it keeps between them.</summary>
static class OldNumbers
{
    public const string Menu = GlobalDefine.POMBY123_OLD_MENU, Intro = GlobalDefine.POMBY123_OLD_INTRO, Tutorial = "Tutorial";

    /// <summary>The developers' conveyor menu, which the tutorial's bar goes back to.</summary>
    public const string ChooseNumber = "CHOSENUMBER";
    public const string DigitPrefix = "Pomby123_", DigitScenePart = "Number_";

    /// <summary>The digits' English names, 0 to 9, as the tracing rows and the stories call them.</summary>
    public static readonly IReadOnlyList<string> Names = ["Zero", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine"];

    /// <summary>The scene of a digit.</summary>
    public static string SceneOf(int digit) => DigitPrefix + DigitScenePart + digit;

    /// <summary>Opens the tutorial of a digit, which reads its digit from the scene last asked for.</summary>
    public static void OpenTutorial(int digit)
    {
        SceneController.Remember(SceneOf(digit));
        SceneController.LoadScene(Tutorial);
    }

    /// <summary>The digit of a digit's scene, or none.</summary>
    public static int? DigitOf(string? scene) =>
        scene is { Length: > 0 } && scene.StartsWith(DigitPrefix + DigitScenePart, StringComparison.Ordinal)
        && int.TryParse(scene[(DigitPrefix + DigitScenePart).Length..], out var digit) && digit is >= 0 and <= 9 ? digit : null;

    /// <summary>Whether the digit has been visited; 1 has no flag and is never new.</summary>
    public static bool IsVisited(int digit) => digit == 1 || GameProfile.GetProfileBool(FlagOf(digit)!.Value);

    public static PROFILE_BOOL? FlagOf(int digit) => digit == 1 ? null : (PROFILE_BOOL)digit;
}

namespace Zingo.Numbers;

/// <summary>
/// The number of the film that the pack's TV plays next, shared with the hub's TV (11 until something chooses), and the
/// TV last tapped, kept as "ClickTvNumber".
/// </summary>
public static class MenuTvManagerPomby123_New
{
    public const string ClickTvNumber = "ClickTvNumber";

    public static int CurrentPlayingStbNumber
    {
        get => NumberFilms.CurrentPlayingStbNumber;
        set => NumberFilms.CurrentPlayingStbNumber = value;
    }

    /// <summary>What a TV says when it is tapped.</summary>
    public static string VoiceOf(int number) => NumberVoices.Series(number);

    /// <summary>A TV's tap: its film is the one to play, and it is kept as the last one tapped.</summary>
    public static void OnClickTv(int number)
    {
        CurrentPlayingStbNumber = number;
        CacheClickStatus();
    }

    public static void CacheClickStatus() => Prefs.Set(ClickTvNumber, CurrentPlayingStbNumber);
}

namespace Zingo.Hub.BotGames;

/// <summary>
/// Whether a bot game shows its item panel or is played. It is stored, so a reloaded scene opens straight into play.
/// </summary>
public static class StartStatus
{
    /// <summary>Null when what is stored names no status.</summary>
    public static FeatureGameStartStatus? Stored =>
        Enum.TryParse(UserCache.GetFeatureGameStartStatus(), out FeatureGameStartStatus status) ? status : null;

    public static void Store(FeatureGameStartStatus status) => UserCache.SetFeatureGameStartStatus(status.ToString());
}

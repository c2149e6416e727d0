namespace Zingo.Common;

/// <summary>The layout of one bot game's screen.</summary>
public class GamePlayResolutionInfo(Json json) : GameResolutionBase(json)
{
    public FeatureGameName GameName { get; } = NameIn(json);

    /// <summary>The record of the kind that the named game needs.</summary>
    public static GamePlayResolutionInfo Read(Json json) =>
        NameIn(json) == FeatureGameName.CollectorBot ? new CollectorResolutionInfo(json) : new GamePlayResolutionInfo(json);

    static FeatureGameName NameIn(Json json) => json["GameName"].ExactEnum<FeatureGameName>();
}

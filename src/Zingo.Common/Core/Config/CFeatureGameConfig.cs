namespace Zingo.Common;

/// <summary>The topics that the bot games and the practice games offer, and their screens' layouts for each ratio.</summary>
public sealed class CFeatureGameConfig
{
    const string ChoiceLayoutKey = "GameChoiceUIResolution";

    public CFeatureGameConfig(Json json)
    {
        TopicNameList = json["TopicNames"].Texts;
        var ui = json["Topic_UI"];
        TopicUIData = new(ui["TopicAssetPath"].Text, ui["TopicConfigOutput"].Text, ui["TopicBundleOutputPath"].Text);
        GameChoiceResolutionInfo = json[ChoiceLayoutKey].Record(layout => new GameResolutionBase(layout));
        if (GameChoiceResolutionInfo is not null || !json.Has(ChoiceLayoutKey))
            GameplayResolutionInfoList = json["GameplayResolution"].Records(GamePlayResolutionInfo.Read);
    }

    public IReadOnlyList<string>? TopicNameList { get; }
    public SData TopicUIData { get; }
    public IReadOnlyList<GamePlayResolutionInfo>? GameplayResolutionInfoList { get; }
    public GameResolutionBase? GameChoiceResolutionInfo { get; }

    /// <summary>The row of a layout that suits a screen of this width over height.</summary>
    public static int GetInfoIndexByRatio(GameResolutionBase info, float screenRatio) =>
        RatioLayout.IndexFor(info.RatioArr, screenRatio);

    public GamePlayResolutionInfo? GetGameplayResolutionInfoByName(FeatureGameName name) =>
        GameplayResolutionInfoList?.FirstOrDefault(info => info.GameName == name);

    /// <summary>Where the topic panel's pictures are made from, and the folder of their pack.</summary>
    public readonly record struct SData(string? TopicAssetPath, string? TopicConfigOutput, string? TopicBundleOutputPath);
}

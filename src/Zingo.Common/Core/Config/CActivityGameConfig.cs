namespace Zingo.Common;

/// <summary>Which topics each activity has, and the common topics that several offer besides their own.</summary>
public sealed class CActivityGameConfig(Json json)
{
    public CActivityCommonDataConfig? CommonDataConfig { get; } = json.Has("Common_Data") ? new(json["Common_Data"]) : null;
    public List<CActivityTopicConfig>? TopicConfigList { get; } = json["Activity_Data"].Records(activity => new CActivityTopicConfig(activity));

    public CActivityTopicConfig? GetActivityTopicConfig(ActivityName activity) => TopicConfigList?.Find(config => config.ActivityName == activity);

    public bool IsTopicInCommonData(string activityName, string topicName) =>
        CommonDataConfig is { } common && common.IsCommonActivity(activityName) && common.DoContainTopic(topicName);
}

/// <summary>A set of topics and the description of how its bundles are built.</summary>
public abstract class CActivityTopicConfigBase(Json json)
{
    public CActivityTopicData? TopicData { get; } = json["TopicData"].Record(data => new CActivityTopicData(data));
    public CActivityTopicBuildConfig? TopicBuildConfig { get; } = json["BuildConfig"].Record(build => new CActivityTopicBuildConfig(build));
}

/// <summary>One activity's own topics.</summary>
public sealed class CActivityTopicConfig(Json json) : CActivityTopicConfigBase(json)
{
    public ActivityName ActivityName { get; set; } = json["ActivityName"].ExactEnum<ActivityName>();
}

/// <summary>The common topics and the activities that offer them.</summary>
public sealed class CActivityCommonDataConfig(Json json) : CActivityTopicConfigBase(json)
{
    public List<string>? CommonActivityList { get; } = json["Activities"].Texts?.ToList();

    public bool IsCommonActivity(string activityName) => CommonActivityList?.Contains(activityName) ?? false;

    public bool DoContainTopic(string topicName) => TopicData?.UIData.BundleNameList?.Contains(topicName, StringComparer.OrdinalIgnoreCase) ?? false;
}

/// <summary>Where the sources of a topic set's bundles lie; the app only carries it along.</summary>
public sealed class CActivityTopicBuildConfig(Json json)
{
    public SData UIData { get; } = new(json["UI"]);
    public SData GameplayData { get; } = new(json["Gameplay"]);

    /// <summary>The sources of the choice screens' or of the games' half.</summary>
    public readonly struct SData(Json json)
    {
        public string Topic_Asset_Path { get; } = json["Topic_Asset_Path"].Text ?? "";
        public List<string> Topic_Asset_Prefix_List { get; } = [.. json["Topic_Asset_Prefix"].Texts ?? []];
        public string Topic_Pattern_Path { get; } = json["Topic_Pattern_Path"].Text ?? "";
        public GAME_ASSET_TYPE Topic_Asset_Type { get; } = json["Topic_Asset_Type"].ExactEnum<GAME_ASSET_TYPE>();
        public string Topic_Config_Output { get; } = json["Topic_Config_Output"].Text ?? "";
    }
}

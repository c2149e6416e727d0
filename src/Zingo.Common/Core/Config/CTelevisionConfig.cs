namespace Zingo.Common;

/// <summary>The storyboards that the TV can play, by content pack and topic.</summary>
public sealed class CTelevisionConfig(Json json)
{
    public List<TelevisionData> ConfigList { get; } = json.Records(app => new TelevisionData(app)) ?? [];

    /// <summary>One content pack's storyboard topics.</summary>
    public sealed class TelevisionData(Json json)
    {
        public string? AppName { get; } = json["AppName"].Text;
        public List<DataInfo>? DataInfoList { get; set; } = json["BundlesData"].Records(topic => new DataInfo(topic));
    }

    /// <summary>The bundles of one storyboard topic.</summary>
    public sealed class DataInfo(Json json)
    {
        public string? TopicName { get; } = json["TopicName"].Text;
        public string[]? BundleNameArr { get; set; } = json["BundlesName"].Texts;
    }
}

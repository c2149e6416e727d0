namespace Zingo.Common;

/// <summary>The packs and rigs of the topics that ship with the app, where the activities' configuration says they lie.</summary>
public sealed class TopicPacks : IFamily<AssetPack>, IFamily<Rig>
{
    public const string ChoicesFolder = "Topics/UI", ItemsFolder = "Topics/Gameplay";

    IEnumerable<AssetPack> IFamily<AssetPack>.Members =>
    [
        new(TopicPack.NameOf(ChoicesFolder), () => Topic.All.Select(topic => topic.ToChoice())),
        .. Topic.All.Select(topic => new AssetPack(TopicPack.NameOf(ItemsFolder, topic.Name), topic.ToContent)),
    ];

    IEnumerable<Rig> IFamily<Rig>.Members => Topic.All.SelectMany(topic => topic.Items).Select(item => item.Rig);
}

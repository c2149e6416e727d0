namespace Zingo.Common;

/// <summary>One playable item of a topic: a figure with its spoken name and the pattern that goes behind it.</summary>
/// <param name="SpineName">Its name, such as "Form_Animal_Farm_Sheep".</param>
/// <param name="ID">Its place in its topic.</param>
/// <param name="TopicName">The topic that it belongs to.</param>
/// <param name="IsCommonData">Whether that is one of the common topics.</param>
/// <param name="SpinePattern">A square tile of pale shapes on a clear ground.</param>
/// <param name="SkeDataAsset">The figure, centred and fitted to a square of <see cref="Size"/>.</param>
/// <param name="VoiceClip">Its spoken name.</param>
public sealed record CTopicContentSO(
    string SpineName, int ID, string TopicName, bool IsCommonData, Sprite SpinePattern, Rig SkeDataAsset, SoundClip? VoiceClip)
{
    /// <summary>The side of the square that every item fills at scale 1.</summary>
    public const float Size = 100;

    public IReadOnlyList<string> SkinNameArr => SkeDataAsset.SkinNames;

    /// <summary>All of them loop, start from the rest pose and stay in place. The first is calm and the last is lively.</summary>
    public IReadOnlyList<string> AnimNameArr => SkeDataAsset.AnimationNames;

    /// <summary>The word that the child reads.</summary>
    public string DisplayName => TopicNames.TrimText(SpineName);

    /// <summary>The colour behind it on a card or a puzzle.</summary>
    public Color Color =>
        CConfigManager.Instance.GetCardColorConfigByTopic(TopicName)?.GetColorByCardName(SpineName) ?? Color.Clear;
}

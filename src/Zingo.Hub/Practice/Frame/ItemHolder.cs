namespace Zingo.Hub.Practice;

/// <summary>A gate, hole or clam: it shows one item of the topic, placed from the table, and can say its name.</summary>
public abstract class ItemHolder(CPracticePositionData.PRACTICE_TYPE game) : Component
{
    public RigView item = null!;
    public SoundClip? voiceClip;

    protected CPositionInfo? itemPositionData;

    SoundSource audioSource = null!;

    public string ItemName { get; set; } = "";

    public RigView GetItem() => item;

    public void PlayVoice(float delayTime = 0)
    {
        audioSource.Clip = voiceClip;
        if (voiceClip is not null)
            audioSource.PlayDelayed(delayTime);
    }

    /// <summary>Looks up the placement of the item that has just been dealt, and places it.</summary>
    public void UpdateItemPosition()
    {
        itemPositionData = CPracticePositionData.GetData(game, ItemName);
        PlaceItem();
    }

    public void SavePosition()
    {
        itemPositionData =
            new(ItemName) { gameType = game, localPosition = item.Node.LocalPosition, localScale = item.Node.LocalScale };
        CPracticePositionData.CacheData(game, itemPositionData);
    }

    protected virtual void PlaceItem()
    {
        if (itemPositionData is { } placement)
            (item.Node.LocalPosition, item.Node.LocalScale) = (placement.localPosition, placement.localScale);
    }

    protected override void OnCreated() => audioSource = Node.Attach<SoundSource>();

    protected override void OnUpdate()
    {
        if (AuthoringKey.Keep && ItemName != "")
            SavePosition();
    }
}

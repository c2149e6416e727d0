namespace Zingo.Hub.Matching;

/// <summary>Holds what the cards are made of: the topic's items, the backs and their decorations, and the voice.</summary>
public sealed class CCardDataManager() : OnDemandSingleton<CCardDataManager>("Data_Manager", OnLoadType.DESTROY)
{
    public List<CCardBack> p_CardFaceList = [];
    public List<Sprite> p_CardDecorSprList = [];

    TopicLoader? loader;

    public IReadOnlyList<CTopicContentSO> CardContentList => loader?.Items ?? [];

    public static Color GetSpecifiedCardColor(string topic, string cardName) =>
        CConfigManager.Instance.GetCardColorConfigByTopic(topic)?.GetColorByCardName(cardName) ?? Color.Clear;

    /// <summary>The first callback follows each item, and the second the end of the load, even a failed one.</summary>
    public void LoadCardContentData(Action onLoadDataComplete, Action onHideSceneTransition)
    {
        loader = new(UserCache.GetGameTopicName()) { IsShuffled = true, ItemLoaded = _ => onLoadDataComplete() };
        Run(Routine.Call(Wait.For(loader.Load()), onHideSceneTransition));
    }

    public CCardBack GetRandomCardback() => Rand.Pick(p_CardFaceList);

    public Sprite GetRandomDecor() => Rand.Pick(p_CardDecorSprList);

    public void PlaySound(SoundClip? clip) => Node.GetOrAttach<SoundSource>().Play(clip);

    /// <summary>A card's back: a picture on a colour.</summary>
    public sealed record CCardBack(Sprite p_FaceImg, Color p_BG_Color);
}

/*
 * Loads the pictures of the topic that the user cache names, from one of two sources: plain images
 * if the puzzle's own configuration lists the topic, figures otherwise. Either way the pictures
 * arrive one at a time, each followed by a callback, so a caller can show LoadedCount against
 * TotalAssetInBundle without knowing the source. That total is 0 until the load sets it, so it
 * must not be divided by before the first callback.
 */
namespace Zingo.Hub.Puzzle;

/// <summary>Loads the chosen topic's pictures, speaks their names and gives each game its colour.</summary>
public sealed class CPuzzleDataManager() : OnDemandSingleton<CPuzzleDataManager>("Data_Manager", OnLoadType.DESTROY)
{
    const float PauseSeconds = 0.05f;

    public List<Color> m_RandomColorList = [];

    readonly List<CPuzzleImageSO> images = [];
    TopicLoader? loader;

    public IReadOnlyList<CTopicContentSO> PuzzleSpineContentList => loader?.Items ?? [];

    public IReadOnlyList<CPuzzleImageSO> PuzzleImgContentList => images;

    public GAME_ASSET_TYPE TopicAssetType { get; private set; }

    /// <summary>The number of pictures expected; known when the first arrives.</summary>
    public int TotalAssetInBundle { get; private set; }

    public int LoadedCount => PuzzleSpineContentList.Count + images.Count;

    /// <summary>The first callback follows each picture, and the second the end of the load, even a failed one.</summary>
    public void LoadPuzzleData(Action onPicture, Action onEnd)
    {
        string topic = UserCache.GetGameTopicName();
        var own = CConfigManager.Instance.GetActivityTopicByName(ActivityName.Puzzle)?.TopicData?.GameplayData ?? default;
        // The type is tested first, so the name list, which may be null, is read only for an image
        // configuration.
        bool isImages = own.BunldeAssetType == GAME_ASSET_TYPE.Image && own.BundleNameList!.Contains(topic);
        TopicAssetType = isImages ? GAME_ASSET_TYPE.Image : GAME_ASSET_TYPE.Spine;
        var load = isImages ? LoadImages(TopicPack.NameOf(own.BundleOutput, topic), onPicture) : LoadFigures(topic, onPicture);
        Run(Routine.Call(Wait.For(load), onEnd));
    }

    public Color GetRandomColor() => m_RandomColorList.Count > 0 ? Rand.Pick(m_RandomColorList) : Color.White;

    public void PlaySound(SoundClip? clip) => Node.GetOrAttach<SoundSource>().Play(clip);

    /// <summary>
    /// This is no iterator: the loader is set as soon as the method is called, before the routine
    /// takes its first step, whereas LoadImages does nothing until it is stepped.
    /// </summary>
    IEnumerable<Wait> LoadFigures(string topic, Action onPicture)
    {
        loader = new(topic, ActivityName.Puzzle)
        {
            Pause = PauseSeconds,
            ItemLoaded = _ =>
            {
                TotalAssetInBundle = loader!.ExpectedCount;
                onPicture();
            },
        };
        return loader.Load();
    }

    IEnumerable<Wait> LoadImages(string pack, Action onPicture)
    {
        List<CPuzzleImageSO> arrived = [];
        yield return Wait.For(TopicPack.Open<CPuzzleImageSO>(pack, arrived.AddRange));
        TotalAssetInBundle = arrived.Count;
        // The pack arrives whole but is passed on piece by piece: with three images the callback
        // sees a LoadedCount of 1, 2 and 3. An empty pack leads straight to the end callback.
        foreach (var image in arrived)
        {
            yield return Wait.Seconds(PauseSeconds);
            images.Add(image);
            onPicture();
        }
    }
}

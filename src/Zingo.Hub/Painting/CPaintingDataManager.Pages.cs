using Zingo.Mechanics.Painting;

namespace Zingo.Hub.Painting;

// Loading the pages of the chosen topic, each with its preview and its outline.
public sealed partial class CPaintingDataManager
{
    const int m_MixAssetToLoadPerTopic = 2;
    const float OutlinePreviewScale = 0.4f;

    List<string> m_LoadingTopicNameList = [];
    string? outputFolder;
    bool m_IsTopicMix;
    Action? m_OnReloadSavedContent;

    /// <summary>The pages in the order of loading; the two lists of pictures have an entry for each.</summary>
    public List<CPageConfig> LoadedPageConfigList { get; } = [];

    public List<Sprite?> LoadedPreviewIconList { get; } = [];

    public List<Sprite?> LoadedOutlineList { get; } = [];

    public int TotalAssetToLoad { get; private set; }

    /// <summary>Loads the pages and calls back, also when there are none. A pack that cannot be had is passed over.</summary>
    public IEnumerable<Wait> LoadSettingsData(Action? loaded)
    {
        foreach (string topic in m_LoadingTopicNameList)
        {
            var request = AssetPack.Fetch(TopicPack.NameOf(outputFolder, topic, nameof(ENTITY_CONTENT_TYPE.FREE_AND_PLAY)));
            yield return Wait.For(request);
            List<object> assets = [.. request.Result ?? []];
            if (m_IsTopicMix)
                Rand.Shuffle(assets);
            foreach (var asset in assets.Take(m_IsTopicMix ? m_MixAssetToLoadPerTopic : TotalAssetToLoad))
            {
                AddPage(asset);
                yield return Wait.Frame;
            }
        }
        loaded?.Invoke();
    }

    /// <summary>Adds the page of a pack that holds only one, and calls back if it was there.</summary>
    public void Load_Asset_Delivery_Data(string bundleName, Action? loaded) => Run(
        CRuntimeAssetBundleLoader.LoadSingleDataAsync(this, FennimoApps.Zingo_Paint, bundleName, typeof(CPageConfig), page =>
        {
            if (AddPage(page))
                loaded?.Invoke();
        }));

    /// <summary>The child's last painting of a page, if there is one.</summary>
    public static Sprite? LoadPreviewIcon(CPageConfig? page) =>
        PaintingFiles.ReadPreview(page?.SaveFilePath, page?.IconSavePath, CPageConfig.IconWidth, CPageConfig.IconHeight) is { } icon ? Sprite.From(icon) : null;

    public static Sprite? LoadPaintOutline(CPageConfig? page) =>
        page is CColoringPageConfig { Art: { } art } ? art.Render(OutlinePreviewScale).ToSprite() : null;

    public void SaveReloadContentAction(Action? reload) => m_OnReloadSavedContent = reload;

    /// <summary>Refreshes the preview of the page that has just been left, read once for the list and for its card.</summary>
    public void ReloadLastContent()
    {
        if (CAppData.SelectedPageConfig is { } page && LoadedPageConfigList.IndexOf(page) is var index and >= 0)
            LoadedPreviewIconList[index] = LoadPreviewIcon(page);
        m_OnReloadSavedContent?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (CConfigManager.Instance.GetActivityTopicByName(ActivityName.Painting)?.TopicData?.GameplayData is not { } packs)
            return;
        string topic = UserCache.GetGameTopicName();
        var (names, counts) = (packs.BundleNameList ?? [], packs.BundleAssetCountList ?? []);
        (outputFolder, m_IsTopicMix) = (packs.BundleOutput, topic == UserCache.TOPIC_MIX);
        m_LoadingTopicNameList = m_IsTopicMix ? names : [topic];
        if (names.Count == counts.Count)
            TotalAssetToLoad =
                m_IsTopicMix ? m_MixAssetToLoadPerTopic * names.Count : counts.ElementAtOrDefault(names.IndexOf(topic));
    }

    bool AddPage(object? asset)
    {
        if (asset is not CPageConfig page)
        {
            Log.Error("Page config is null!");
            return false;
        }
        LoadedPreviewIconList.Add(LoadPreviewIcon(page));
        LoadedOutlineList.Add(LoadPaintOutline(page));
        LoadedPageConfigList.Add(page);
        return true;
    }
}

namespace Zingo.Animals2;

/// <summary>
/// The pack's foods, read once and kept across its scenes: which foods make up each numbered group, and how each food reaches
/// the bowl. The home button lets them go on its way back to the island.
/// </summary>
public sealed class CConfigManager_Animal2 : CGenericSingleton<CConfigManager_Animal2>, IFoodStore
{
    public string p_FoodGroupInfoPath = FoodMenu.GroupsDocument, p_FeedingTypePath = FoodMenu.KindsDocument;

    CFoodGroupInfoConfig? m_FoodGroupInfoConfig;
    CFeedingTypeConfig? m_FeedingTypeConfig;

    /// <summary>The manager, made on first asking.</summary>
    public static new CConfigManager_Animal2 Instance =>
        CGenericSingleton<CConfigManager_Animal2>.Instance
        ?? World.Stage.Add("ConfigManager").With(new CConfigManager_Animal2 { p_OnLoadType = OnLoadType.DO_NOT_DESTROY })
            .Require<CConfigManager_Animal2>();

    public CFoodGroupInfoConfig FoodGroupInfoConfig
    {
        get
        {
            LoadFoodGroupInfoConfig();
            return m_FoodGroupInfoConfig!;
        }
    }

    public CFeedingTypeConfig FeedingTypeConfig
    {
        get
        {
            LoadFeedingTypeConfig();
            return m_FeedingTypeConfig!;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsInstance)
            Init();
    }

    public void Init()
    {
        LoadFoodGroupInfoConfig();
        LoadFeedingTypeConfig();
    }

    public void LoadFoodGroupInfoConfig() => m_FoodGroupInfoConfig ??= new CFoodGroupInfoConfig(p_FoodGroupInfoPath);

    public void LoadFeedingTypeConfig() => m_FeedingTypeConfig ??= new CFeedingTypeConfig(p_FeedingTypePath);

    /// <summary>Lets the foods go; the next asking reads them again.</summary>
    public void FreeMemory()
    {
        m_FoodGroupInfoConfig = null;
        m_FeedingTypeConfig = null;
        Node.Destroy();
    }
}

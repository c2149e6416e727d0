namespace Zingo.Numbers;

/// <summary>The sounds that the pack's menus, bars and games play, by what they are for, from "Configs/__sound_config".</summary>
/// <remarks>
/// The keys are read in a fixed order; a key that the file lacks is logged and leaves its field as it was, and a list
/// given as anything but an array stays empty without a word.
/// </remarks>
public sealed class SoundConfigData : ConfigRecord
{
    public override string Path => ConfigManager_Pomby123_New.m_SoundConfigPath;

    public string m_EnterMenu = "", m_ZoomIn = "Zoom-In", m_ZoomOut = "Zoom-Out", m_SwipeMenu = "Whoosh", m_Choose_Menu_Number = "Select",
        m_Touch = "", m_CloseBtnX = "Click", m_MoreBtn = "Click", m_NextBtn = "Next-Pre", m_PreviousBtn = "Next-Pre", m_ReplayBtn = "Click",
        m_Counter = "", m_CounterDone = "", m_HomeBtn = "Click", m_MenuZoomBtn = "Click", m_FinalBotTouch = "";

    /// <summary>Praise for a number on its footprint, from the first level to the last; kind words for a wrong one.</summary>
    public string[] m_CorrectMatchList = [], m_IncorrectMatchList = [];

    /// <summary>What the black bot says with every tap of the touch game, and while it waits.</summary>
    public string[] m_BlackBotTouchList = [], m_BlackBotIdleList = [];

    public string EnterMenu => m_EnterMenu;

    public string ZoomIn => m_ZoomIn;

    public string ZoomOut => m_ZoomOut;

    public string SwipeMenu => m_SwipeMenu;

    public string Choose_Menu_Number => m_Choose_Menu_Number;

    public string Touch => m_Touch;

    public string[] CorrectMatchList => m_CorrectMatchList;

    public string[] IncorrectMatchList => m_IncorrectMatchList;

    public string[] BlackBotTouchList => m_BlackBotTouchList;

    public string[] BlackBotIdleList => m_BlackBotIdleList;

    public string CloseBtnX => m_CloseBtnX;

    public string MoreBtn => m_MoreBtn;

    public string NextBtn => m_NextBtn;

    public string PreviousBtn => m_PreviousBtn;

    public string ReplayBtn => m_ReplayBtn;

    public string Counter => m_Counter;

    public string CounterDone => m_CounterDone;

    public string HomeBtn => m_HomeBtn;

    public string MenuZoomBtn => m_MenuZoomBtn;

    public string FinalBotTouch => m_FinalBotTouch;

    /// <summary>Every sound that it names.</summary>
    public IEnumerable<string> All => new[]
    {
        m_EnterMenu, m_ZoomIn, m_ZoomOut, m_SwipeMenu, m_Choose_Menu_Number, m_Touch, m_CloseBtnX, m_MoreBtn, m_NextBtn, m_PreviousBtn,
        m_ReplayBtn, m_Counter, m_CounterDone, m_HomeBtn, m_MenuZoomBtn, m_FinalBotTouch,
    }.Concat(m_CorrectMatchList).Concat(m_IncorrectMatchList).Concat(m_BlackBotTouchList).Concat(m_BlackBotIdleList)
        .Where(name => name != "").Distinct(StringComparer.OrdinalIgnoreCase);

    /// <summary>The record that the configuration holds, or the defaults while it cannot be read.</summary>
    public static SoundConfigData Current => ConfigManager_Pomby123_New.SoundConfigData;

    protected override bool Read(Json root)
    {
        if (!root.IsObject)
            return false;
        LoadJson(root);
        return true;
    }

    /// <summary>
    /// Fills the table from the file's object, key by key in a fixed order; a value that cannot be read is logged and the
    /// keys after it are left as they were.
    /// </summary>
    public void LoadJson(Json root)
    {
        var names = new (string Key, Action<Json> Set)[]
        {
            ("EnterMenu", value => m_EnterMenu = TextOf(value)), ("ZoomIn", value => m_ZoomIn = TextOf(value)),
            ("ZoomOut", value => m_ZoomOut = TextOf(value)), ("SwipeMenu", value => m_SwipeMenu = TextOf(value)),
            ("Choose_Menu_Number", value => m_Choose_Menu_Number = TextOf(value)), ("Touch", value => m_Touch = TextOf(value)),
            ("CorrectMatch", value => m_CorrectMatchList = value.Texts ?? []), ("IncorrectMatch", value => m_IncorrectMatchList = value.Texts ?? []),
            ("BlackBotTouch", value => m_BlackBotTouchList = value.Texts ?? []), ("BlackBotIdle", value => m_BlackBotIdleList = value.Texts ?? []),
            ("CloseBtnX", value => m_CloseBtnX = TextOf(value)), ("MoreBtn", value => m_MoreBtn = TextOf(value)),
            ("NextBtn", value => m_NextBtn = TextOf(value)), ("PreviousBtn", value => m_PreviousBtn = TextOf(value)),
            ("ReplayBtn", value => m_ReplayBtn = TextOf(value)), ("Counter", value => m_Counter = TextOf(value)),
            ("CounterDone", value => m_CounterDone = TextOf(value)), ("HomeBtn", value => m_HomeBtn = TextOf(value)),
            ("MenuZoomBtn", value => m_MenuZoomBtn = TextOf(value)), ("FinalBotTouch", value => m_FinalBotTouch = TextOf(value)),
        };
        foreach (var (key, set) in names)
        {
            if (!root.Has(key))
            {
                Log.Error($"[SoundConfigData] Error: key {key} not found!");
                continue;
            }
            try
            {
                set(root[key]);
            }
            catch (Exception failure) when (failure is InvalidOperationException or FormatException or InvalidCastException)
            {
                Log.Error($"[SoundConfigData] Error with exception value = {key} - message = {failure.Message}");
                return;
            }
        }
    }

    static string TextOf(Json value) => value.Text ?? "";
}

namespace Zingo.Numbers;

/// <summary>The sounds that the pack's menus play, by what they are for, from "Configs/__sound_config".</summary>
public sealed class SoundConfigData : ConfigRecord
{
    public override string Path => "new/Configs/__sound_config";

    public string m_ZoomIn = "Zoom-In", m_ZoomOut = "Zoom-Out", m_SwipeMenu = "Whoosh", m_Choose_Menu_Number = "Select",
        m_MenuZoomBtn = "Click", m_MoreBtn = "Click", m_CloseBtnX = "Click";

    /// <summary>What the black bot says while the touch game waits, with every tap, and when the number is whole.</summary>
    public string[] m_BlackBotIdleList = [], m_BlackBotTouchList = [];

    public string m_FinalBotTouch = "";

    /// <summary>Every sound that it names.</summary>
    public IEnumerable<string> All => [m_ZoomIn, m_ZoomOut, m_SwipeMenu, m_Choose_Menu_Number, m_MenuZoomBtn, m_MoreBtn, m_CloseBtnX,
        .. m_BlackBotIdleList, .. m_BlackBotTouchList, .. (string[])(m_FinalBotTouch == "" ? [] : [m_FinalBotTouch])];

    /// <summary>The record that the configuration holds, or the defaults while it cannot be read.</summary>
    public static SoundConfigData Current => CConfigManager.Instance.Record<SoundConfigData>() ?? new();

    protected override bool Read(Json root)
    {
        if (!root.IsObject)
            return false;
        string Text(string name, string fallback) => root[name].Text ?? fallback;
        (m_ZoomIn, m_ZoomOut, m_SwipeMenu) = (Text(nameof(m_ZoomIn), m_ZoomIn), Text(nameof(m_ZoomOut), m_ZoomOut), Text(nameof(m_SwipeMenu), m_SwipeMenu));
        (m_Choose_Menu_Number, m_MenuZoomBtn, m_MoreBtn) = (Text(nameof(m_Choose_Menu_Number), m_Choose_Menu_Number),
            Text(nameof(m_MenuZoomBtn), m_MenuZoomBtn), Text(nameof(m_MoreBtn), m_MoreBtn));
        m_CloseBtnX = Text(nameof(m_CloseBtnX), m_CloseBtnX);
        (m_BlackBotIdleList, m_BlackBotTouchList) = (root["BlackBotIdle"].Texts ?? [], root["BlackBotTouch"].Texts ?? []);
        m_FinalBotTouch = root["FinalBotTouch"].Text ?? "";
        return true;
    }
}

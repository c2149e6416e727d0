namespace Zingo.Numbers;

/// <summary>
/// Gives the sprite beside it a colour out of a list of its own, {"color": ["#ff8800", "teal", ...]}, the one at its
/// index, when it is asked to; an index outside the list leaves the sprite as it is.
/// </summary>
public sealed class SpriteColorJson : Component
{
    /// <summary>The list as it is written: colours as web pages write them.</summary>
    public sealed class ColorJson
    {
        public string[] color = [];
    }

    /// <summary>The text of the list.</summary>
    public string m_JsonFile = "";

    public SpriteView? m_MainRenderer;
    public Color m_Color = Color.White, m_ColorTemp;
    public string[] m_ColorString = [];

    int m_nIndexColorJson = -1, m_nOldIndexColorJson = -1;

    public int ColorJsonIndex { get => m_nIndexColorJson; set => m_nIndexColorJson = value; }

    public ColorJson ParseJson() => new() { color = Json.Parse(m_JsonFile)["color"].Texts ?? [] };

    /// <summary>Reads the list and gives the sprite the colour at the index.</summary>
    public void ForceUpdateColor()
    {
        m_MainRenderer = Get<SpriteView>();
        m_ColorString = ParseJson().color;
        m_nOldIndexColorJson = m_nIndexColorJson;
        if (m_nIndexColorJson < 0 || m_nIndexColorJson >= m_ColorString.Length || !Color.TryParseHtml(m_ColorString[m_nIndexColorJson], out m_ColorTemp))
            return;
        m_Color = m_ColorTemp;
        m_MainRenderer?.Color = m_ColorTemp;
    }

    /// <summary>The sprite's colour; red where there is no sprite.</summary>
    public Color GetCurrentSpriteColor() => Get<SpriteView>()?.Color ?? Color.Hex("#ff0000");
}

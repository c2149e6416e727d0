namespace Zingo.Animals2;

/// <summary>The hippo game's screen layer: its menu button back to the river, and an ending panel that play never shows.</summary>
public sealed class CHippoCanvas : Component
{
    static readonly Slot<CHippoCanvas?> instance = new();

    Node? m_ScoreGO;
    TextView? m_TextMesh;
    Node? m_EndingScene;
    TextView? m_EndingSceneText;

    public static CHippoCanvas Instance => instance.Value is { } canvas && canvas.Node.IsAlive()
        ? canvas
        : new Node("Canvas").Attach<CHippoCanvas>();

    public void OnClickMenu() => CHippoManager.Instance?.OnClickBack();

    public void OnClickReset()
    {
    }

    public void ShowEndingScene(bool result)
    {
        if (m_EndingScene is null)
            return;
        m_EndingScene.IsActive = true;
        m_EndingSceneText?.Text = result ? "YOU WON!!!" : "YOU LOST!!!";
    }

    protected override void OnCreated()
    {
        if (instance.Value is { } other && other != this && other.Node.IsAlive())
        {
            Node.Destroy();
            return;
        }
        instance.Value = this;
        m_ScoreGO = Node.Find("Score");
        m_TextMesh = m_ScoreGO?.Get<TextView>();
        m_EndingScene = Node.Find("EndingScene");
        m_EndingSceneText = m_EndingScene?.Get<TextView>();
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }
}

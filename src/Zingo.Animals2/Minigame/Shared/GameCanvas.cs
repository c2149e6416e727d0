namespace Zingo.Animals2;

/// <summary>
/// A game's screen layer, one of a kind at a time: the first one made holds the kind's instance until it is destroyed, a
/// second one removes itself as it is created, and one is made when the game asks for it and the scene has none. Its
/// menu button goes back the way its game's manager does; its ending panel ("EndingScene") says whether the game was won.
/// </summary>
public abstract class GameCanvas<TSelf> : Component where TSelf : GameCanvas<TSelf>, new()
{
    static readonly Slot<TSelf?> instance = new();

    protected Node? m_EndingScene;
    protected TextView? m_EndingSceneText;

    /// <summary>The kind's canvas while one lives, or none.</summary>
    protected static TSelf? Current => instance.Value is { } canvas && canvas.Node.IsAlive() ? canvas : null;

    /// <summary>The kind's canvas; one is made if the scene has none.</summary>
    public static TSelf Instance => Current ?? new Node("Canvas").Attach<TSelf>();

    /// <summary>The game whose way back the menu button takes.</summary>
    protected abstract MinigameManager? Manager { get; }

    public void OnClickMenu() => Manager?.OnClickBack();

    public void OnClickReset()
    {
    }

    /// <summary>The game is over: the ending panel shows whether it was won.</summary>
    public virtual void ShowEndingScene(bool result)
    {
        if (m_EndingScene is null)
            return;
        m_EndingScene.IsActive = true;
        m_EndingSceneText?.Text = result ? "YOU WON!!!" : "YOU LOST!!!";
    }

    /// <summary>Finds the canvas's own parts, once it holds the kind's instance.</summary>
    protected virtual void FindParts()
    {
        m_EndingScene = Node.Find("EndingScene");
        m_EndingSceneText = m_EndingScene?.Get<TextView>();
    }

    protected override void OnCreated()
    {
        if (instance.Value is { } other && other != this && other.Node.IsAlive())
        {
            Node.Destroy();
            return;
        }
        instance.Value = (TSelf)this;
        FindParts();
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }
}

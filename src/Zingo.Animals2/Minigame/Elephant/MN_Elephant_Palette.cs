namespace Zingo.Animals2;

/// <summary>A tool board: its own picture and the tool's in front of it, which is drawn two orders above.</summary>
public sealed class MN_Elephant_Item : Component
{
    public Visual? m_RenderBoard, m_RenderItem;

    protected override void OnCreated()
    {
        m_RenderBoard ??= Get<Visual>();
        m_RenderItem ??= Node.Children.Count > 0 ? Node.Children[0].Get<Visual>() : null;
    }

    public void SetLayer(int order)
    {
        if (m_RenderBoard is not null)
            m_RenderBoard.Order = order;
        if (Node.Children.Count > 0)
            Node.Children[0].OrderAll(order + 2);
    }
}

/// <summary>
/// A colour of the palette: a finger that goes down on it announces it to the book, splashes and pulses, so that a tap that
/// slips into a little drag still takes the colour.
/// </summary>
public sealed class MN_Elephant_ChooseColor : Component, IPressHandler
{
    static readonly Slot<Action<Color, int, Node>?> chosen = new();

    /// <summary>Raised with the colour, its place in the palette and the tapped colour's node.</summary>
    public static event Action<Color, int, Node>? OnChooseColor
    {
        add => chosen.Value += value;
        remove => chosen.Value -= value;
    }

    public int m_Index;
    public Color m_Color;
    public Vector2 m_Size = Vector2.One;

    protected override void OnCreated()
    {
        m_Color = Get<Visual>()?.Color ?? m_Color;
        m_Size = new(Node.LocalScale.X, Node.LocalScale.Y);
    }

    void IPressHandler.OnPress(Pointer pointer) => ChooseColor();

    public void ChooseColor()
    {
        if (chosen.Value is { } listeners)
        {
            listeners(m_Color, m_Index, Node);
            AudioManager.Play(ElephantBook.SpillSound);
        }
        StartAnim();
    }

    /// <summary>The colour swells a little and settles back.</summary>
    public void StartAnim() =>
        Node.ScaleTo(new Vector3(m_Size * 1.15f, 1), 0.2f).Then(() => Node.ScaleTo(new Vector3(m_Size, 1), 0.3f));

    // The next scene's book listens afresh.
    protected override void OnDestroyed() => chosen.Value = null;
}

/// <summary>The boards behind the palette's colours, of which the chosen one is shown larger.</summary>
public sealed class MN_Elephant_BoarColorControll : Component
{
    public List<Node?>? m_ListBoardColor;
    public Vector2 m_SizeClick = new(1.25f), m_SizeDefault = Vector2.One;

    public void ChooseBoardColor(int index)
    {
        if (m_ListBoardColor is null)
            return;
        ResetSizeBoard(index);
        StartAnimBoard(index);
    }

    public void ResetSizeBoard(int index)
    {
        foreach (var board in m_ListBoardColor ?? [])
        {
            if (board.IsAlive() && board!.LocalScale.X != m_SizeDefault.X)
                board.LocalScale = new Vector3(m_SizeDefault, 1);
        }
    }

    public void StartAnimBoard(int index)
    {
        if (m_ListBoardColor is null || index < 0 || index >= m_ListBoardColor.Count || m_ListBoardColor[index] is not { } board
            || !board.IsAlive())
        {
            return;
        }
        board.ScaleTo(new Vector3(m_SizeClick * 1.05f, 1), 0.2f).Then(() => board.ScaleTo(new Vector3(m_SizeClick, 1), 0.1f));
    }
}

/// <summary>A burst of particles in the chosen colour at the tapped colour.</summary>
public sealed class MN_Elephant_EffectColor : Component
{
    public List<Emitter?> m_ListEffect = [];

    public void StartEffect(Color colour, Node at)
    {
        Node.XY = at.XY;
        foreach (var effect in m_ListEffect)
        {
            if (effect is null)
                continue;
            effect.Style = effect.Style with { Colors = [colour, Color.White] };
            effect.Play();
        }
    }

    public void StopEffect()
    {
        foreach (var effect in m_ListEffect)
            effect?.Stop();
    }
}

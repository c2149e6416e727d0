namespace Zingo.Animals1;

/// <summary>
/// One log of the beaver's game. It shows nothing until the scene's pictures are loaded, then its whole picture with its
/// shadow; a press on it, unless it is busy, makes it busy, switches its box off for good and tells the game. After the
/// gnawing it shows its finished picture, sized as the picture is, with the shadow of the finished piece.
/// </summary>
public sealed class MNG_Beaver_Wood : Component, IPressHandler
{
    public SpriteView m_MainRenderer = null!;
    public Node? shadow, finalShadow;
    public int m_nWoodIndexLoading, m_nWoodDoneIndexLoading, m_nSortingOrder;

    bool m_isBusy = true;

    public event Action? Ontouch;

    public bool IsBusy { get => m_isBusy; set => m_isBusy = value; }

    /// <summary>Whether the log shows its finished picture.</summary>
    public bool IsDone { get; private set; }

    protected override void OnCreated() => m_MainRenderer.IsEnabled = false;

    protected override void OnFirstFrame() => ChangeTex(isDone: false, hide: false);

    public void OnPress(Pointer pointer)
    {
        if (m_isBusy)
            return;
        m_isBusy = true;
        Get<Collider>()?.IsEnabled = false;
        Ontouch?.Invoke();
    }

    /// <summary>Hides the log, or shows its whole or finished picture once the scene's pictures are there.</summary>
    public void ChangeTex(bool isDone, bool hide)
    {
        if (hide)
        {
            m_MainRenderer.IsEnabled = false;
            return;
        }
        LoadingTexture.Instance?.WhenComplete(this, () =>
        {
            IsDone = isDone;
            _GetTex(isDone ? m_nWoodDoneIndexLoading : m_nWoodIndexLoading);
            ShowFinalShadow(isDone);
        });
    }

    /// <summary>Shows picture <paramref name="value"/> of the loaded ones, the log sized as the picture.</summary>
    public void _GetTex(int value)
    {
        if (LoadingTexture.Instance is not { } loader)
            return;
        m_MainRenderer.IsEnabled = true;
        m_MainRenderer.Sprite = loader.GetSpr(value) ?? Sprite.From(loader.GetTex(value));
        m_MainRenderer.Order = m_nSortingOrder;
        var size = loader.GetSize(value);
        Node.LocalScale = new(size.X, size.Y, 0);
    }

    /// <summary>The whole log's shadow before the gnawing, the finished piece's after it.</summary>
    public void ShowFinalShadow(bool value)
    {
        shadow?.IsActive = !value;
        finalShadow?.IsActive = value;
    }
}

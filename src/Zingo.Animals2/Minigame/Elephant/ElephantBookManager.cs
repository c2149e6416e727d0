namespace Zingo.Animals2;

/// <summary>
/// What both of the elephant's colouring books do alike: six pictures that slide in and out by the arrows with the frames that
/// travel with them, the three tool boards, the reload and back buttons. The books differ in their pictures and their pens.
/// </summary>
public abstract class ElephantBookManager : MinigameManager
{
    public const float MoveSeconds = 1;

    public List<MN_Elephant_Item> m_ListTransItem = [];
    public Vector2 m_SizeItem = Vector2.One;
    public float m_ValueScaleAnimItem = 1.2f;
    public int m_LayerItemDefault;

    public bool p_IsMove;
    public Node? m_TransParentPicture;
    public Node? m_BoardPictureActive, m_BoardPictureNew;
    public Node? m_PosInitTop, m_PosInitBottom;
    public int m_CountPicture = ElephantBook.PictureCount;
    public int m_IndexPicture;
    public Node? m_PictureActive, m_PictureNew;

    public Color p_PenColour = Palette.Red;

    /// <summary>The crayon's body and the brush's head on the tool boards, which show the colour in hand.</summary>
    public List<Node> m_PenTints = [];

    /// <summary>The sparkle that follows the finger over the painting, where a book has one.</summary>
    public EffectManager? m_EffectDragControll;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.ELEPHANT);

    /// <summary>Where the pictures' templates are, by number.</summary>
    protected abstract string PicturePath(int index);

    /// <summary>Gives the pens what a tool needs; called only when the tool changes.</summary>
    protected abstract void ApplyTool(MN_ELEPHANT_STATUS_PEN2 tool);

    /// <summary>The tool in hand, in the book's own terms.</summary>
    protected abstract MN_ELEPHANT_STATUS_PEN2 Tool { get; }

    /// <summary>Whether tapping a tool board plays its sound.</summary>
    protected virtual bool SoundsOnChoice => true;

    /// <summary>The carousel opens on the first picture.</summary>
    protected void SetUpCarousel()
    {
        m_IndexPicture = 0;
        p_IsMove = false;
        Run(LoadPicture(0, Vector2.Zero, picture => m_PictureActive = picture));
    }

    /// <summary>Makes a picture at a point under the pictures' parent and hands it on; the template missing makes nothing.</summary>
    public IEnumerable<Wait> LoadPicture(int index, Vector2 at, Action<Node> loaded)
    {
        if (Catalog.Current.Find<Template>(PicturePath(index)) is { } template)
            loaded(template.Spawn(m_TransParentPicture, new Vector3(at, 0)));
        yield return Wait.Frame;
    }

    public void MoveUp() => Move(up: true);

    public void MoveDown() => Move(up: false);

    void Move(bool up)
    {
        if (p_IsMove || IsLeaving)
            return;
        p_IsMove = true;
        m_IndexPicture += up ? 1 : -1;
        if (m_IndexPicture >= m_CountPicture)
            m_IndexPicture = 0;
        if (m_IndexPicture < 0)
            m_IndexPicture = m_CountPicture - 1;
        var (from, to) = up ? (m_PosInitBottom, m_PosInitTop) : (m_PosInitTop, m_PosInitBottom);
        Run(LoadPicture(m_IndexPicture, from?.XY ?? Vector2.Zero, picture =>
        {
            m_PictureNew = picture;
            picture.MoveTo(Vector2.Zero, MoveSeconds);
            if (m_BoardPictureNew is { } board)
            {
                board.XY = picture.XY;
                board.MoveTo(Vector2.Zero, MoveSeconds);
            }
            if (m_PictureActive is not { } old || m_BoardPictureActive is not { } oldBoard)
                return;
            old.Get<Drawable2>()?.LetGoOfWorkingCopy();
            var exit = to?.XY ?? Vector2.Zero;
            old.MoveTo(exit, MoveSeconds);
            oldBoard.MoveTo(exit, MoveSeconds).Then(() =>
            {
                (m_BoardPictureActive, m_BoardPictureNew) = (m_BoardPictureNew, m_BoardPictureActive);
                (m_PictureActive, m_PictureNew) = (m_PictureNew, null);
                old.Destroy();
                p_IsMove = false;
            });
        }));
    }

    /// <summary>A tool board was tapped: the tool changes if it is another, and the board is brought forward and grows.</summary>
    public void ChooseItem(Node board)
    {
        var tool = board.Name switch
        {
            ElephantBook.Crayon => MN_ELEPHANT_STATUS_PEN2.Draw,
            ElephantBook.Brush => MN_ELEPHANT_STATUS_PEN2.Fill,
            ElephantBook.Erase => MN_ELEPHANT_STATUS_PEN2.Erase,
            _ => MN_ELEPHANT_STATUS_PEN2.None,
        };
        if (tool != MN_ELEPHANT_STATUS_PEN2.None && tool != Tool)
            ApplyTool(tool);
        foreach (var item in m_ListTransItem)
        {
            item.SetLayer(m_LayerItemDefault);
            if (item.Node.LocalScale.X > m_SizeItem.X)
                item.Node.ScaleTo(new Vector3(m_SizeItem, 1), 0.1f);
        }
        if (board.Get<MN_Elephant_Item>() is { } chosen)
        {
            chosen.SetLayer(m_LayerItemDefault + 2);
            board.ScaleTo(new Vector3(m_SizeItem * m_ValueScaleAnimItem, 1), 0.2f);
        }
        if (SoundsOnChoice)
            AudioManager.Play(ElephantBook.TakeSound);
    }

    /// <summary>The crayon and the brush on their boards take the colour last chosen.</summary>
    protected void ShowPenColour()
    {
        foreach (var tint in m_PenTints)
            tint.Tint(p_PenColour);
    }

    /// <summary>Selects the crayon, as at the start.</summary>
    public void InitPen()
    {
        ShowPenColour();
        ApplyTool(MN_ELEPHANT_STATUS_PEN2.Draw);
        if (m_ListTransItem.Find(item => item.Node.Name == ElephantBook.Crayon) is { } crayon)
        {
            crayon.SetLayer(m_LayerItemDefault + 2);
            crayon.Node.LocalScale = new Vector3(m_SizeItem * m_ValueScaleAnimItem, 1);
        }
    }

    /// <summary>Starts this book afresh.</summary>
    public void ReLoad()
    {
        if (IsLeaving)
            return;
        var scene = Scenes.Active?.Name ?? GlobalDefine.MinigameOf(ANIMAL.ELEPHANT);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(scene), SceneTransitionType.Fade);
    }

    public void ActiveEffectDrag(bool on)
    {
        if (m_EffectDragControll is null)
            return;
        m_EffectDragControll.SetLoop(on);
        if (on)
            m_EffectDragControll.StartEffect();
    }

    public void UpdatePosEffectDrag(Vector2 at)
    {
        if (m_EffectDragControll is not null)
            m_EffectDragControll.Node.Position = new(at, 0);
    }

    /// <summary>Back to the elephant.</summary>
    public void Menu() => OnClickBack();
}

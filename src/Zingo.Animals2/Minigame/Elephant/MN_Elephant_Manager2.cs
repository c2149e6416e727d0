namespace Zingo.Animals2;

/// <summary>
/// The elephant's colouring book: six outlined pictures, a crayon and an eraser for one or two fingers, and a paint brush that
/// fills the area tapped. What is painted is kept: each picture saves itself as it leaves, and by the save and reset buttons.
/// </summary>
public sealed class MN_Elephant_Manager2 : ElephantBookManager
{
    static readonly Slot<MN_Elephant_Manager2?> instance = new();

    public static MN_Elephant_Manager2? ST_Instance => instance.Value is { } manager && manager.Node.IsAlive() ? manager : null;

    public MN_ELEPHANT_STATUS_PEN2 p_StatusPen = MN_ELEPHANT_STATUS_PEN2.Draw;
    public int p_PenWidth = 14;
    public int m_SizeErase = 10;

    /// <summary>The sparkle that follows each drawing finger; a picture copies it for each touch.</summary>
    public Template? p_ObjEffect;

    public MN_Elephant_EffectColor? m_EffectColorControll;
    public MN_Elephant_BoarColorControll? m_BoardColorControll;

    protected override MN_ELEPHANT_STATUS_PEN2 Tool => p_StatusPen;

    protected override string PicturePath(int index) => ElephantPictures.DrawPath(index);

    protected override float HintIdleSeconds => GlobalDefine.HINT_IDLE_SECONDS;

    /// <summary>
    /// While a picture stands still in the book, a stroke across its middle with the crayon or the eraser, or a tap there with
    /// the paint brush.
    /// </summary>
    protected override MoveHint? WaitingMove
    {
        get
        {
            if (p_IsMove || IsLeaving || m_PictureActive?.GetInChildren<Drawable2>()?.Get<Collider>() is not { IsEnabled: true } page)
                return null;
            var middle = page.Bounds.Center;
            var across = new Vector2(page.Bounds.Width / 4, 0);
            return p_StatusPen == MN_ELEPHANT_STATUS_PEN2.Fill ? MoveHint.Tap(middle) : MoveHint.Drag(middle - across, middle + across);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (ST_Instance is null)
            instance.Value = this;
        MN_Elephant_ChooseColor.OnChooseColor += SetColorPen;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (instance.Value == this)
            instance.Value = null;
        Input.MultiTouch = false;
    }

    protected override void SetUp()
    {
        // Two fingers may draw at once.
        Input.MultiTouch = true;
        SetUpCarousel();
        InitPen();
        m_EffectColorControll?.StopEffect();
    }

    protected override void OnUpdate()
    {
        // For developers, the same book with its pictures in parts.
        if (Game.Current.Options.DeveloperMode && Input.KeyReleased(Key.P) && !IsLeaving)
            CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(ElephantBook.PartsScene), SceneTransitionType.Fade);
    }

    protected override void ApplyTool(MN_ELEPHANT_STATUS_PEN2 tool)
    {
        p_StatusPen = tool;
        switch (tool)
        {
            case MN_ELEPHANT_STATUS_PEN2.Draw:
                (Drawable2.IsDraw, Drawable2.IsErase, Drawable2.Pen_Width, Drawable2.Pen_Colour) = (true, false, p_PenWidth, p_PenColour);
                break;
            case MN_ELEPHANT_STATUS_PEN2.Fill:
                (Drawable2.IsDraw, Drawable2.IsErase, Drawable2.Pen_Colour) = (false, false, p_PenColour);
                break;
            case MN_ELEPHANT_STATUS_PEN2.Erase:
                (Drawable2.IsDraw, Drawable2.IsErase, Drawable2.Pen_Width, Drawable2.Pen_Colour) = (true, true, m_SizeErase, Color.White);
                break;
        }
    }

    /// <summary>A colour of the palette was tapped: its board pops, it bursts, and the crayon or brush takes it.</summary>
    public void SetColorPen(Color colour, int index, Node tapped)
    {
        p_PenColour = colour;
        ShowPenColour();
        m_BoardColorControll?.ChooseBoardColor(index);
        m_EffectColorControll?.StartEffect(colour, tapped);
        if (p_StatusPen is MN_ELEPHANT_STATUS_PEN2.Draw or MN_ELEPHANT_STATUS_PEN2.Fill)
            SetColor(colour);
    }

    public static void SetColor(Color colour) => Drawable2.Pen_Colour = colour;

    /// <summary>The picture on show back to its clean lines, saved so.</summary>
    public void Reset() => m_PictureActive?.Get<Drawable2>()?.Reset();

    public void Save() => m_PictureActive?.Get<Drawable2>()?.Save();
}

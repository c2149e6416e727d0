/*
 * Lets one finger carry a sticker, and decides what becomes of it when let go. A press takes hold,
 * drags move it by the finger's steps, and a release goes through LetGo to Drop. The original
 * leaves a copy on the page and empties itself until the egg gives another picture; a copy stays
 * where it is put, or vanishes off the page. Holding sets IsStickerMode in the shared data, so
 * that a second sticker can't be taken meanwhile.
 */
namespace Zingo.Hub.Painting;

/// <summary>
/// The sticker that comes out of the egg, or a copy of it that has been stuck on the page; both can be dragged.
/// </summary>
public sealed partial class CStickerController : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    const float ReturnSeconds = 1.25f, VanishSeconds = 1;

    static readonly Effect Stuck = Effect.Sparkle with { Sound = null };

    CCanvasController m_CanvasController = null!;
    Vector2 m_DefaultStickerInEggPos, m_MouseDownPos;
    Tween? m_MoveStickerTweener;
    Pointer? holder;

    public bool Initialized { get; private set; }

    public bool IsCloneSticker { get; private set; }

    public bool IsStickerPickedUp => holder is not null;

    static CPaintingDataManager Data => CPaintingDataManager.Instance;

    Image Picture => Require<Image>();

    public void Init(CCanvasController canvas)
    {
        (m_CanvasController, Initialized, m_DefaultStickerInEggPos) = (canvas, true, Node.Ui.Position);
        if (!IsCloneSticker)
            InitEgg();
    }

    public void SetStickerPos(Vector2 position) => Node.Ui.Position = position;

    public void SetStickerColor(Color color) => Picture.Color = color;

    void IPressHandler.OnPress(Pointer pointer)
    {
        // A copy skips the egg's test. For the original that test also breaks a whole egg, and a
        // null sprite means that its sticker has been used.
        if (!IsCloneSticker && !IsReadyAfterTouch() || Picture.Sprite is null || Data.IsStickerMode)
            return;
        Data.IsStickerMode = true;
        // Paired with LoadLineConfig in LetGo, which brings the line settings back after the drag.
        Data.SavedLineConfigData();
        (holder, m_MouseDownPos) = (pointer, Node.ScreenToWorld(pointer.Position));
        m_MoveStickerTweener?.Kill();
        AudioManager.Play(PaintSounds.Take);
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (pointer != holder)
            return;
        var position = Node.ScreenToWorld(pointer.Position);
        Node.XY += position - m_MouseDownPos;
        m_MouseDownPos = position;
    }

    void IReleaseHandler.OnRelease(Pointer pointer)
    {
        if (pointer != holder)
            return;
        LetGo();
        Drop(Node.ScreenToWorld(pointer.Position));
        AudioManager.Play(PaintSounds.Paper);
    }

    // The page can be left with one finger while another holds a sticker.
    protected override void OnDisabled() => LetGo();

    void LetGo()
    {
        // Existing can be null where the scene is being taken down, and OnDisabled comes here too,
        // often with nothing held.
        if (holder is null || CPaintingDataManager.Existing is not { } data)
            return;
        (holder, data.IsStickerMode) = (null, false);
        data.LoadLineConfig();
    }

    void Drop(Vector2 finger)
    {
        var board = m_CanvasController.BackLayerController;
        if (IsCloneSticker)
        {
            // A copy is judged by its own position, the original by the finger.
            if (board.DoContainPoint(Node.XY))
                return;
            ClearSticker();
            Node.Destroy(VanishSeconds);
        }
        else if (board.DoContainPoint(finger))
        {
            // Copied before it is cleared, or the copy would have no picture.
            CloneSticker();
            ClearSticker();
        }
        else
        {
            m_MoveStickerTweener = Node.Ui.SlideTo(ReadyPos, ReturnSeconds).Eased(Ease.OutQuint);
        }
    }

    void CloneSticker()
    {
        var copy = Node.Copy(CPaintingUI.Instance.LeftColumnGO, Node.Position).Require<CStickerController>();
        // Set before Init, which would otherwise start an egg for the copy.
        copy.IsCloneSticker = true;
        copy.Init(m_CanvasController);
        copy.Node.PunchScale(new(0.2f), 0.4f, vibrato: 6);
        m_CanvasController.StickersInPaint.Add(copy);
        Stuck.Play(Node).OnLayer(Node.Layer);
    }

    void ChangeSticker()
    {
        // With no sticker to give, the picture stays as it was.
        if (Data.GetRandomSticker() is not { } sticker)
            return;
        (Picture.Sprite, Node.Ui.Size) = (sticker, sticker.Size);
        SetStickerColor(Color.White);
    }

    void ClearSticker()
    {
        Picture.Sprite = null;
        SetStickerPos(m_DefaultStickerInEggPos);
        SetStickerColor(Color.Clear);
    }
}

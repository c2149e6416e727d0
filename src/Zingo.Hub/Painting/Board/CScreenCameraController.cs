/*
 * Reads the fingers at each update and passes them to the base class's line methods, with the
 * finger's id as the line's id. A press picks a palette or begins a line, a move continues that
 * line and a release ends it. The inherited ContextByLineId records which fingers are drawing, and
 * while it is empty the tool's sound is kept stopped. The camera is placed on creation and again
 * whenever the canvas raises a page change.
 */
using Zingo.Hub.Painting.Framing;

namespace Zingo.Hub.Painting;

/// <summary>Frames the board, and turns every finger on it into a line with the sound of the present tool.</summary>
public sealed class CScreenCameraController : CPaintInputController
{
    public CLineConfig LineConfig = null!;

    AudioWorker? audioWorker;

    public CCameraSizeHandler CameraSize { get; } = new();

    public CPaintConfig.SResolutionData CameraResolutionData { get; set; }

    public Camera Camera => Require<Camera>();

    public Vector2 GetWorldPosition(Vector2 screenPosition) => Camera.ScreenToWorld(screenPosition).XY;

    /// <summary>No line begins on the tools, beyond the view or, for the bucket, beside the page.</summary>
    public override bool DontAllowInteraction(Vector2 position)
    {
        var onScreen = Camera.WorldToScreen(position.WithZ(0));
        bool isBucket = CPaintingUI.Instance.CurrentPaintingTool == PaintingTool.StarBucket;
        return PointerEvents.TopAt(onScreen) is not null || !Camera.PixelArea.Contains(onScreen)
            || !(isBucket ? Canvas.BackLayerController.DoContainPoint(position) : Canvas.isCoordWithinRect(position));
    }

    public void SetupCamera()
    {
        // Empty resolution data leaves the camera's position and half height as they are.
        if (!CameraResolutionData.IsEmpty)
            (Node.LocalPosition, Camera.HalfHeight) =
                (CameraResolutionData.PlayCameraPos, CameraResolutionData.PlayCameraOrthorgraphic);
    }

    public void OnPageChangeHandler()
    {
        CameraSize.ResetSize();
        SetupCamera();
    }

    public void PlaySfxPainting()
    {
        string? sound = CPaintingUI.Instance.CurrentPaintingTool switch
        {
            PaintingTool.Brush => PaintSounds.Brush,
            PaintingTool.Pencil => PaintSounds.Pencil,
            PaintingTool.Eraser => PaintSounds.Eraser,
            _ => null,
        };
        // This is reached on every frame of a move, so a sound that still plays is left to run
        // rather than started again, even if the tool has changed meanwhile.
        if (sound is not null && audioWorker is not { IsPlaying: true })
            audioWorker = AudioManager.Play(sound);
    }

    public void StopSfxPainting()
    {
        audioWorker?.Stop();
        audioWorker = null;
    }

    protected override void OnCreated()
    {
        CameraSize.Init(Camera, Canvas);
        Canvas.OnPageChange.Listen(OnPageChangeHandler);
        SetupCamera();
    }

    protected override void OnUpdate()
    {
        if (PointerEvents.Enabled)
        {
            foreach (var finger in Input.Fingers)
                HandleTouch(finger);
        }
        else
        {
            // Lines in progress are dropped without a last point. A finger that stays down draws
            // nothing afterwards, since only a new press makes a context.
            ContextByLineId.Clear();
        }
        if (ContextByLineId.Count == 0)
            StopSfxPainting();
        CameraSize.Update();
    }

    // A line belongs to its own finger: whatever that passes over, and whatever the others do, it ends at its release.
    void HandleTouch(Finger finger)
    {
        var position = GetWorldPosition(finger.Position);
        if (finger.Phase == FingerPhase.Began)
        {
            if (CPaintingDataManager.Instance.IsStickerMode)
                return;
            // The palette is tried before the canvas check, and only where no pointer target lies
            // on top of it.
            if (PointerEvents.TopAt(finger.Position) is null && Colliders.At(position)?.Node is { Name: PaintScene.PaletteName } palette)
            {
                CPaintingUI.Instance.OnClickPalette(palette);
                return;
            }
            // Checked here rather than in BeginLine, so that a refused press does not reach
            // ChangeRandomBucket either.
            if (DontAllowInteraction(position))
                return;
            CPaintingUI.Instance.ChangeRandomBucket();
            BeginLine(LineConfig, finger.Id, position, interactionAllowCheck: false);
        }
        else if (finger.Phase == FingerPhase.Ended)
        {
            // Does nothing for a finger without a line, such as one that pressed a palette.
            EndLine(finger.Id, position);
        }
        else if (ContextByLineId.ContainsKey(finger.Id))
        {
            PlaySfxPainting();
            // May end the line at the margin; if it was the only one, OnUpdate stops the sound in
            // this same frame.
            ContinueLine(finger.Id, position, checkCoordInRect: true);
        }
    }
}

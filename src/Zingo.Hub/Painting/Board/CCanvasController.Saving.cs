using Zingo.Mechanics.Painting;

namespace Zingo.Hub.Painting;

// Loading, clearing and saving the painting.
public sealed partial class CCanvasController
{
    Vector2 oldScreenSize;

    // The page has a file that could neither be read nor moved aside.
    bool mustNotOverwrite;

    /// <summary>Shows the page's saved painting and answers true, or starts the page afresh.</summary>
    public bool LoadFromDiskOrClear()
    {
        bool restored = CanvasCameraController.Restore(PageConfig?.SaveFilePath);
        mustNotOverwrite = !restored && PaintingFiles.Exists(PageConfig?.SaveFilePath);
        if (!restored)
            ClearCanvas();
        return restored;
    }

    public void ClearCanvas()
    {
        if (PageConfig is null)
            return;
        CanvasCameraController.ClearRenderTexture(DefaultBGColor, PageConfig.StartImageTexture);
        SaveChangesToDisk(forceSaving: false);
    }

    /// <summary>Saves now if forced, else at the end of the frame; false when a forced save could not be made.</summary>
    public bool SaveChangesToDisk(bool forceSaving)
    {
        if (forceSaving)
            return SavePaintData();
        Run(GameUtils.DelayOneFrameCallback(() => SavePaintData()));
        return true;
    }

    /// <summary>False when there was paint to save and the disk refused it; the paint then stays unsaved.</summary>
    public bool SavePaintData()
    {
        if (PageConfig is null || mustNotOverwrite)
            return true;
        // A painting that was only looked at keeps its file: each new encoding would blur it a little more.
        // A page that can have no file is not held back for one.
        bool painted = CanvasCameraController.HasUnsavedPaint;

        // The preview shows the painting as last written, so it is made again only with it, or when it is missing: making it
        // takes a third of the painting's size again for a moment, as the page closes.
        if (!painted && PaintingFiles.Exists(PageConfig.IconSavePath))
            return true;

        // A page still all one colour holds no pixels, so they are made for the files and let go again.
        var painting = BackLayerController.PixelsToRead(out bool lent);
        try
        {
            if (painted && !PaintingFiles.Write(PageConfig.SaveFilePath, painting))
                return PageConfig.SaveFilePath is null;
            CanvasCameraController.HasUnsavedPaint = false;
            using var icon = painting.Resized(CPageConfig.IconWidth, CPageConfig.IconHeight);
            PaintingFiles.Write(PageConfig.IconSavePath, icon);
            return true;
        }
        finally
        {
            if (lent)
                painting.Dispose();
        }
    }

    public void HandleChangeScreenSize()
    {
        if (oldScreenSize == Screen.Size)
            return;
        oldScreenSize = Screen.Size;
        LoadFromDiskOrClear();
    }

    protected override void OnQuit() => _ = SavePaintData();
}

using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// Shows whatever game code painted into it during this frame, in its place in the order, and forgets it by the next.
/// </summary>
public sealed class Sketch : Visual
{
    static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new(1e6f));

    readonly SKPictureRecorder recorder = new();
    readonly Painter sketcher = new();
    SKPicture? picture;
    bool isRecording;
    int frame = -1;

    public override Rect LocalBounds => frame == Time.Frame ? Everywhere : Rect.Empty;

    /// <summary>The painter for this frame, in the node's space.</summary>
    public Painter Paint()
    {
        if (isRecording && frame == Time.Frame)
            return sketcher;
        Finish();
        sketcher.Begin(recorder.BeginRecording(Everywhere.ToSkia()), Matrix3x2.Identity);
        if (frame == Time.Frame)
            sketcher.Canvas.DrawPicture(picture);
        (frame, isRecording) = (Time.Frame, true);
        return sketcher;
    }

    protected internal override void Draw(Painter painter)
    {
        Finish();
        if (frame == Time.Frame)
            painter.DrawPicture(picture!);
    }

    void Finish()
    {
        if (!isRecording)
            return;
        picture?.Dispose();
        picture = recorder.EndRecording();
        isRecording = false;
    }
}

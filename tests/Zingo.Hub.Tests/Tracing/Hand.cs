using Zingo.Hub.Tracing;
using Zingo.Mechanics.Paths;
using Zingo.Mechanics.StrokeGames;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Tracing;

/// <summary>A child's hand, which wobbles by a third of the stroke's width as it traces.</summary>
/// <param name="speed">In the stroke table's units a second.</param>
public sealed class Hand(Play play, float speed = Hand.Brisk)
{
    public const float Slow = 400, Brisk = 2400;

    const float Wobble = TraceFigure.StrokeWidth / 3;

    /// <summary>Puts the finger on the stroke's start and leads it a share of the way, without lifting it.</summary>
    public Play Lead(Stroke stroke, float share = 1)
    {
        float scale = play.Has("DrawGameController") ? 1 : Camera.Main.HalfHeight / (float)TraceCameraSize.SIZE_600;
        float length = stroke.Length * share;
        play.Press(At(0));
        for (float along = 0; along < length; along += speed / Time.FramesPerSecond)
            play.Move(At(along), Time.UnscaledDelta);
        return play.Move(At(length), Time.UnscaledDelta);

        Vector2 At(float along) =>
            (stroke.Spine.PointAlong(along) + Wobble * MathF.Sin(along / 90 + speed) * Vector2.FromAngle(along * 0.3f)) * scale;
    }

    /// <summary>Traces a figure with the wand or the bot.</summary>
    public void TraceGuided(TraceFigure figure, TYPE_TC stage)
    {
        var guide = play.UntilReady().Get<TracingManagerGeneral>();
        foreach (var (index, stroke) in figure.Strokes.Index())
        {
            play.Until(
                () => guide.IsActive && guide.p_TypeTC == stage && guide.IndexLine == index, 5, $"stroke {index} of {figure} in {stage}");
            Lead(stroke).Release();
        }
    }

    /// <summary>Watches the demonstration in a digit's or a shape's own scene, and drags its character to the end.</summary>
    public Play TraceOwnScene(TraceFigure figure)
    {
        var game = play.UntilScene($"TC_{figure}").UntilReady().UntilObject("DrawGameController").Get<StrokeGame>();
        foreach (var (index, stroke) in figure.Strokes.Index())
        {
            play.Until(() => game is { IsPlay: true, IsScaling: false } && game.GetPlayerInPath == index + 1, 15, $"stroke {index} of {figure}");
            Lead(stroke).Release();
        }
        return play.Until(() => !game.IsPlay, 1, $"the end of {figure}").UntilScene(GlobalDefine.ZINGO_SCENE_ACTIVITY_TRACING);
    }

    /// <summary>Traces a figure in its theme.</summary>
    public void TraceThemed(TraceFigure figure)
    {
        var manager = play.UntilObject("GameManager").UntilReady().Frames(2).Get<CTraceManager>();
        foreach (var (index, stroke) in figure.Strokes.Index())
        {
            var open = manager.CurPathLocation;
            Lead(stroke).Release().Until(() => manager.CurPathLocation != open, 1, $"the end of stroke {index} of {figure}");
        }
    }
}

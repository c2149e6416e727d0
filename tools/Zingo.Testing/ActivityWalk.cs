namespace Zingo.Testing;

/// <summary>A child's way through the activity menu.</summary>
public static class ActivityWalk
{
    const int MostDrags = 8;

    /// <summary>Drags the strip on until a figure is in reach, and taps it.</summary>
    /// <param name="play">A play that stands in the activity menu.</param>
    /// <param name="figure">Puzzle, Matching, Paint, Piano, Dancing or Tracing.</param>
    public static Play TapActivity(this Play play, string figure)
    {
        var item = play.Find($"MenuActivity_{figure}");
        for (var drags = 0; drags < MostDrags && Camera.Main.WorldToViewport(item.Position).X > 0.9f; drags++)
            play.Drag(Target.Fraction(0.8f, 0.9f), Target.Fraction(0.3f, 0.9f));
        return play.Tap(item);
    }
}

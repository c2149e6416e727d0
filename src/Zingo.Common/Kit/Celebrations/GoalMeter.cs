namespace Zingo.Common;

/// <summary>
/// A game's goal in a row at the top of the screen: one pale picture for each step to go, which fills with colour and chimes
/// a note higher at each step. The last lets off fireworks and a cheer, and raises <see cref="Completed"/>.
/// </summary>
public sealed class GoalMeter : Component
{
    public const string CheerSound = "Cheering";
    const float Pale = 0.3f;

    public List<Image> badges = [];
    public Color litColor = Palette.Sun;

    /// <summary>How many steps are done.</summary>
    public int Reached { get; private set; }

    /// <summary>Raised when the last step is reached.</summary>
    public Signal Completed { get; } = new();

    /// <summary>The sounds that a meter of so many steps plays, for its scene to register.</summary>
    public static IEnumerable<string> Sounds(int steps) => [CheerSound, .. Enumerable.Range(1, steps).Select(step => StepSound(step, steps))];

    /// <summary>Starts again with every step to go, in another picture if one is given.</summary>
    public void Begin(Sprite? picture = null)
    {
        Reached = 0;
        foreach (var badge in badges)
        {
            badge.Sprite = picture ?? badge.Sprite;
            badge.Color = Color.White.WithAlpha(Pale);
            badge.Node.LocalScale = Vector3.One;
        }
    }

    /// <summary>Fills the pictures up to so many steps done, each new one with its chime, and cheers at the last.</summary>
    public void Reach(int done)
    {
        while (Reached < Math.Min(done, badges.Count))
            Fill(badges[Reached], ++Reached);
    }

    void Fill(Image badge, int step)
    {
        badge.Color = litColor;
        badge.Node.PunchScale(new Vector3(0.45f), 0.6f, vibrato: 6);
        AudioManager.Play(StepSound(step, badges.Count));
        if (step == badges.Count)
            Celebrate();
    }

    /// <summary>One step more.</summary>
    public void Step() => Reach(Reached + 1);

    /// <summary>Fills one picture, for a goal whose steps come in any order, and cheers when it is the last to fill.</summary>
    public void Light(int index)
    {
        if (index < 0 || index >= badges.Count || badges[index].Color == litColor)
            return;
        Fill(badges[index], ++Reached);
    }

    // The steps climb the eight notes of the star chimes, whatever their number.
    static string StepSound(int step, int steps) => $"Star-{1 + (steps <= 1 ? 7 : (step - 1) * 7 / (steps - 1))}";

    void Celebrate()
    {
        AudioManager.Play(CheerSound);
        Effect.Fireworks(3);
        foreach (var badge in badges)
            (Effect.Stars with { Sound = null }).Play(Camera.Main.ScreenToWorld(badge.Node.ScreenPoint()).XY, 0.6f);
        Completed.Raise();
    }
}

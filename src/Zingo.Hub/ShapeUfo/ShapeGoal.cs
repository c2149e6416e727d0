using Zingo.Mechanics.ShapeParts;

namespace Zingo.Hub.ShapeUfo;

/// <summary>
/// The goal of a landscape at the top of the screen: one pale shape for each of its animals, which fills with colour and
/// chimes higher as each animal becomes the shape. The third lets off the landscape's fireworks and a cheer.
/// </summary>
public sealed class ShapeGoal : Component
{
    public const string CheerSound = "Cheering";
    const float Pale = 0.3f;

    public List<Image> badges = [];

    /// <summary>How many of this landscape's animals are shapes already.</summary>
    public int Reached { get; private set; }

    public static IEnumerable<string> Sounds => [CheerSound, .. Enumerable.Range(1, 3).Select(StepSound)];

    /// <summary>Shows the new landscape's shape, as yet unreached.</summary>
    public void Begin(SHAPE_TYPE shape)
    {
        Reached = 0;
        foreach (var badge in badges)
        {
            badge.Sprite = shape.Picture;
            badge.Color = Color.White.WithAlpha(Pale);
            badge.Node.LocalScale = Vector3.One;
        }
    }

    /// <summary>Fills the badges up to so many animals turned, each new one with its chime, and cheers at the last.</summary>
    public void Reach(int turned)
    {
        while (Reached < Math.Min(turned, badges.Count))
        {
            var badge = badges[Reached++];
            badge.Color = Palette.Sun;
            badge.Node.PunchScale(new Vector3(0.45f), 0.6f, vibrato: 6);
            AudioManager.Play(StepSound(Reached));
            if (Reached == badges.Count)
                Celebrate();
        }
    }

    static string StepSound(int step) => $"Star-{2 * step - 1}";

    void Celebrate()
    {
        AudioManager.Play(CheerSound);
        Effect.Fireworks(3);
        foreach (var badge in badges)
            Effect.Stars.Play(Camera.Main.ScreenToWorld(badge.Node.ScreenPoint()).XY, 0.8f);
    }
}

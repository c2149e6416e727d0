namespace Zingo.Common;

/// <summary>
/// A short burst with its sound, which looks the same through any camera and clears itself away:
/// <c>Effect.Stars.Play(card.XY)</c>. Its sound needs no registering; <c>with { Sound = null }</c> makes it silent.
/// </summary>
/// <param name="Styles">Made anew for each burst, since pictures belong to the running game's catalogue.</param>
public sealed record Effect(string Name, string? Sound, Func<ParticleStyle[]> Styles)
{
    /// <summary>Above all of the play and below the buttons.</summary>
    public const string SortingLayer = "Foreground";

    public const int Order = 1000;

    public static readonly Effect Stars =
        new("Stars", "Star", () => [EffectStyles.Ripple, EffectStyles.Stars, EffectStyles.Sparkle]);
    public static readonly Effect Sparkle = new("Sparkle", "Sparkle", () => [EffectStyles.Sparkle]);
    public static readonly Effect Twinkle = new("Twinkle", "Take", () => [EffectStyles.Ripple, EffectStyles.Sprinkles]);
    public static readonly Effect Hearts = new("Hearts", "Boost-Feel-Good", () => [EffectStyles.Hearts]);
    public static readonly Effect Bubbles = new("Bubbles", "Underwater-Bubbles", () => [EffectStyles.Bubbles]);
    public static readonly Effect Splash = new("Splash", "Splash", () => [EffectStyles.Splash]);
    public static readonly Effect Smoke = new("Smoke", "Poof", () => [EffectStyles.Smoke]);
    public static readonly Effect Confetti = new("Confetti", "Party-Popper", () => [EffectStyles.Confetti]);

    /// <summary>One burst in a colour of chance.</summary>
    public static readonly Effect Firework =
        new("Firework", "Fireworks-Burst-4", () => [EffectStyles.Firework, EffectStyles.Embers]);

    static readonly Effect ConfettiRain = new("ConfettiRain", "Party-Popper", () => [EffectStyles.ConfettiRain]);

    /// <summary>Lets confetti fall over the whole screen.</summary>
    public static void RainConfetti() => ConfettiRain.Play(Camera.Main.ViewportToWorld(new(0.5f, 1.03f)).XY);

    /// <summary>Lets off fireworks one after another across the top of the screen.</summary>
    public static void Fireworks(int count = 5)
    {
        const float interval = 0.35f, stride = 0.382f;
        var display = World.Stage.Add(nameof(Fireworks));
        for (int i = 0; i < count; i++)
        {
            var place = new Vector2(0.15f + 0.7f * (i * stride % 1), Rand.Range(0.55f, 0.8f));
            float size = Rand.Range(0.9f, 1.3f);
            Tween.After(i * interval, () => Firework.Play(Camera.Main.ViewportToWorld(place).XY, size)).For(display);
        }
        display.Destroy(count * interval);
    }

    /// <summary>Bursts at a point of the world.</summary>
    public Node Play(Vector2 at, float size = 1)
    {
        var clip = Sound is null ? null : SoundClip.Named(Sound);
        var burst = new Node(Name).At(at).Scaled(size * PixelSpace.Unit).Burst(this);
        if (clip is not null)
            burst.With(new SoundSource { Clip = clip, PlayOnAwake = true });
        float seconds = Styles().Max(style => style.Duration + style.Lifetime.To);
        World.Stage.Add(burst).Destroy(Math.Max(seconds, clip?.Length ?? 0));
        return burst;
    }

    /// <summary>Bursts where a node of the world stands.</summary>
    public Node Play(Node at, float size = 1) => Play(at.XY, size);
}

/// <summary>The word that builds an effect into a scene, for code that plays its emitter itself.</summary>
public static class EffectBuilding
{
    /// <summary>Gives the node an effect's particles, without the sound. Its own emitter starts and stops them all.</summary>
    public static Node Burst(this Node node, Effect effect, bool plays = true)
    {
        var styles = effect.Styles();
        node.Particles(styles[0], plays);
        foreach (var style in styles.Skip(1))
            node.Add("Particles").Particles(style, plays);
        return node.OrderAll(Effect.Order, Effect.SortingLayer);
    }
}

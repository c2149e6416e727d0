namespace Zingo.Common;

/// <summary>The words that bring any prop to life. They add to whatever else moves it, and no two props keep step.</summary>
public static class Liveliness
{
    /// <summary>Leans this far to each side about its pivot, like a tree or a weed.</summary>
    public static Node Sway(this Node node, float degrees = 3, float seconds = 4) =>
        node.With(new Rocker { Degrees = degrees, Seconds = seconds });

    /// <summary>Floats this far up and down.</summary>
    public static Node Bob(this Node node, float height = 10, float seconds = 3) =>
        node.With(new Rocker { Travel = new(0, height), Seconds = seconds });

    /// <summary>Wanders this far to each side.</summary>
    public static Node Roam(this Node node, float width, float seconds = 12) =>
        node.With(new Rocker { Travel = new(width, 0), Seconds = seconds });

    /// <summary>Grows and shrinks by this share of its size.</summary>
    public static Node Pulse(this Node node, float share = 0.05f, float seconds = 2) =>
        node.With(new Rocker { Growth = new(share), Seconds = seconds });

    /// <summary>Dims by this share of its opacity and brightens again, like a star.</summary>
    public static Node Twinkle(this Node node, float share = 0.7f, float seconds = 1.6f) =>
        node.With(new Rocker { Fading = share, Seconds = seconds });

    /// <summary>Widens and narrows quickly, like a butterfly seen from above.</summary>
    public static Node Flutter(this Node node, float seconds = 0.35f) =>
        node.With(new Rocker { Growth = new(0.45f, 0), Seconds = seconds });

    /// <summary>Turns for ever, anticlockwise.</summary>
    public static Node Spin(this Node node, float degreesPerSecond) => node.With(new Glider { Spin = degreesPerSecond });

    /// <summary>
    /// Travels sideways for ever; having gone <paramref name="reach"/> from its parent it comes in from the other side.
    /// </summary>
    public static Node Drift(this Node node, float speed, float reach = Props.StripWidth / 2) =>
        node.With(new Glider { Speed = speed, Reach = reach });

    /// <summary>
    /// Lets the prop's own rig, and the looping tweens given, rest with the scenery: see <see cref="Stiller"/>.
    /// </summary>
    public static Node RestsWithScenery(this Node node, params Tween[] tweens)
    {
        var stiller = node.Get<Stiller>() ?? node.Attach(new Stiller());
        stiller.Tweens.AddRange(tweens);
        return node;
    }

    /// <summary>Keeps a strip before a travelling camera and rolls it by: at 0 it is as far as the sky, at 1 underfoot.</summary>
    public static Node Parallax(this Node strip, float nearness) => strip.With(new ParallaxStrip { Nearness = nearness });
}

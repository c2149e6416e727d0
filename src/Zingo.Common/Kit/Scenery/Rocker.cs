namespace Zingo.Common;

/// <summary>
/// Rocks its node to and fro about wherever it otherwise is. Where the scenery rests, as in a film that nobody touches, the
/// swing eases in to where the node otherwise is, and out again from there.
/// </summary>
public sealed class Rocker : Component
{
    // Steps of the golden ratio spread neighbours evenly over the cycle without drawing on the game's random numbers.
    const float GoldenRatio = 0.618034f;

    public float Degrees;
    public Vector2 Travel;

    /// <summary>The share by which each axis grows at the height of the swing.</summary>
    public Vector2 Growth;

    /// <summary>The share of its opacity that the node's picture loses at the low of the swing.</summary>
    public float Fading;

    public float Seconds = 3;

    float phase;

    // The share of the swing shown in the last frame, which the node stands away from where it otherwise is.
    float swing;
    float liveliness = 1;
    Visual? picture;
    float opacity;

    protected override void OnCreated()
    {
        phase = Serial * GoldenRatio % 1;
        liveliness = Game.Current.Idle.SceneryRests ? 0 : 1;
        if (Fading != 0 && (picture = Node.Get<Visual>()) is not null)
            opacity = picture.Alpha;
    }

    protected override void OnUpdate()
    {
        phase = (phase + Time.Delta / Seconds) % 1;
        liveliness = Game.Current.Idle.Liven(liveliness, Time.Delta);
        float before = swing;
        swing = IdleWatch.Ease(liveliness) * float.SinPi(2 * phase);
        if (swing == before)
            return;
        if (Degrees != 0)
            Node.LocalAngle += Degrees * (swing - before);
        if (Travel != Vector2.Zero)
            Node.LocalXY += Travel * (swing - before);
        if (Growth != Vector2.Zero)
            Node.LocalScale *= new Vector3((Vector2.One + Growth * swing) / (Vector2.One + Growth * before), 1);
        if (picture is not null)
            picture.Alpha = opacity * (1 - Fading * (1 - swing) / 2);
    }
}

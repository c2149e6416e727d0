namespace Zingo.Common;

/// <summary>One speck of stardust, which waits a while and then twinkles for as long as it lives.</summary>
public sealed class StardustEffect : Component
{
    public float timeDelay;
    public float timeBetweenLoop;
    public float lifeTime;
    public Vector3 maxSize = Vector3.One;

    readonly Timer timer = new();
    readonly Timer timerLoop = new() { IsEnabled = false };

    /// <summary>Shrinks it to nothing and starts its wait afresh.</summary>
    public void ShowEffect()
    {
        StartDelay();
        Node.LocalScale = Vector3.Zero;
    }

    public void SetLayer(int order, string layerName) => Node.Order(order, layerName);

    protected override void OnFirstFrame() => StartDelay();

    protected override void OnUpdate()
    {
        if (timer.IsEnabled && timer.Tick())
        {
            (timer.IsEnabled, timerLoop.IsEnabled) = (false, true);
            Twinkle();
        }
        else if (timerLoop.IsEnabled && timerLoop.Tick())
        {
            Twinkle();
        }
    }

    void StartDelay()
    {
        // A countdown from exactly nothing never reports its end.
        timer.SetCountDown(Math.Max(timeDelay, float.Epsilon));
        timer.IsEnabled = true;
    }

    void Twinkle()
    {
        timerLoop.SetCountDown(lifeTime + timeBetweenLoop);
        Tween.Sequence(Node.ScaleTo(maxSize, lifeTime / 2), Node.ScaleTo(0, lifeTime / 2)).For(Node).AsIdleMotion();
    }
}

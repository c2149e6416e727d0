namespace Zingo.Animals2;

/// <summary>
/// The island's fireworks: once shown, its bursts open one after another over the two frogs, each popping up to its full
/// size with a bang and fading away, round and round until the scene ends.
/// </summary>
public sealed class FrogFireworks : Component
{
    public const string BurstSound = "Fireworks-Burst-4";

    public List<SpriteView> p_Bursts = [];

    public float p_Interval = 0.45f, p_OpenSeconds = 0.45f, p_FadeSeconds = 0.55f;

    protected override void OnEnabled() => Run(Show());

    IEnumerable<Wait> Show()
    {
        foreach (var burst in p_Bursts)
            burst.Node.IsActive = false;
        for (var i = 0; p_Bursts.Count > 0; i++)
        {
            var burst = p_Bursts[i % p_Bursts.Count];
            Open(burst, Rand.Range(0f, 30f));
            yield return Wait.Seconds(p_Interval);
        }
    }

    void Open(SpriteView burst, float turn)
    {
        var node = burst.Node;
        node.KillTweens();
        burst.KillTweens();
        node.IsActive = true;
        node.LocalScale = new(0.15f);
        node.EulerAngles = new(0, 0, turn);
        burst.Alpha = 1;
        AudioManager.Play(BurstSound);
        node.ScaleTo(1, p_OpenSeconds).Eased(Ease.OutBack);
        node.TurnBy(20, p_OpenSeconds + p_FadeSeconds);
        burst.FadeTo(0, p_FadeSeconds).Delayed(p_OpenSeconds).Then(() => node.IsActive = false);
    }
}

namespace Zingo.Cars;

/// <summary>
/// One star of a star effect: shown when told, it bursts, and after each burst waits <see cref="delayLoop"/> and bursts
/// again, until it is stopped; a stopped star ends its burst and bursts no more.
/// </summary>
public sealed class EffectStarData : Component
{
    /// <summary>What is shown; the star's own node unless the scene says otherwise.</summary>
    public Node? effectStar;

    public RigView skeAnim = null!;

    /// <summary>How long after its effect starts the star is shown.</summary>
    public float delayActive;

    /// <summary>The pause after each burst.</summary>
    public float delayLoop = 1;

    /// <summary>The animation played again after each pause.</summary>
    public string LoopAnimName = "";

    public bool Stop;

    /// <summary>How many bursts it has begun, the first included.</summary>
    public int Bursts { get; private set; }

    protected override void OnFirstFrame()
    {
        Bursts = 1;
        skeAnim.Completed += _ =>
        {
            if (Stop)
                return;
            After(delayLoop, () =>
            {
                Bursts++;
                skeAnim.Play(LoopAnimName, loop: false);
            });
        };
    }

    public void ActiveEffect() => (effectStar ?? Node).IsActive = true;

    public void StopEffect() => Stop = true;
}

/// <summary>A group of stars, each shown after its own delay once the group first shows, and each bursting again and again.</summary>
public sealed class EffectStarManager : Component
{
    public List<EffectStarData> effectStars = [];

    protected override void OnFirstFrame()
    {
        foreach (var star in effectStars)
            After(star.delayActive, star.ActiveEffect);
    }

    public void StopEffect() => effectStars.ForEach(star => star.StopEffect());
}

/// <summary>The words that add a star effect.</summary>
public static class EffectStarBuilding
{
    /// <summary>
    /// Adds a hidden child, "StarEffect", of star bursts at the given places and sizes, the first shown at once and each
    /// next one <paramref name="stagger"/> seconds later, each bursting again after its pause, which differs a little from
    /// star to star so that they soon burst out of step. It shows with its parent.
    /// </summary>
    public static Node StarEffect(this Node parent, IReadOnlyList<(Vector2 At, float Size)> stars, float stagger = 0.3f, float pause = 0.9f, int order = 40)
    {
        var group = parent.Add("StarEffect");
        var manager = group.Attach(new EffectStarManager());
        foreach (var (i, (at, size)) in stars.Index())
        {
            var burst = i % 2 == 0 ? "Burst_Left" : "Burst_Right";
            var star = group.Add($"Star_{i + 1}").At(at).Scaled(size).Rig(KitRigs.StarBurst, burst, order: order, loop: false, centered: true).Inactive();
            manager.effectStars.Add(star.Attach(new EffectStarData
            {
                skeAnim = star.Require<RigView>(),
                delayActive = i * stagger,
                delayLoop = pause + i % 3 * 0.25f,
                LoopAnimName = burst,
            }));
        }
        return group;
    }
}

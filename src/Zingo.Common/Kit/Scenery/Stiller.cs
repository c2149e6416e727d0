namespace Zingo.Common;

/// <summary>
/// Lets a prop whose own idle motion is a rig's loop, a looping tween or a scrolling picture, as the island's palm, its
/// sailboat and its heaving ripples or a strip of clouds, rest with the scenery (see <see cref="IdleWatch.LetsSceneryRest"/>):
/// where the scenery rests, the pace of its rig, its picture's scroll and the tweens given slows to a stop over <see cref="IdleWatch.SceneryEaseSeconds"/> and it stands where it
/// is, so that the kept backdrop holds it; once the scenery moves again, as at a touch, it plays on at its full pace from
/// where it stands, so that what the touch sets going on it is not slowed. A prop with a figure on it that breathes and
/// blinks is not one: the figure is what a child looks for at rest.
/// </summary>
public sealed class Stiller : Component
{
    /// <summary>The looping tweens of the prop's own idle motion, besides its rig.</summary>
    public readonly List<Tween> Tweens = [];

    float liveliness = 1, pace = 1;

    protected override void OnCreated()
    {
        liveliness = Game.Current.Idle.SceneryRests ? 0 : 1;
        Pace();
    }

    protected override void OnUpdate()
    {
        var idle = Game.Current.Idle;
        liveliness = idle.SceneryRests ? idle.Liven(liveliness, Time.Delta) : 1;
        Pace();
    }

    void Pace()
    {
        var now = IdleWatch.Ease(liveliness);
        if (now == pace)
            return;
        pace = now;
        if (Node.Get<RigView>() is { } rig)
            rig.TimeScale = pace;
        if (Node.Get<SpriteView>() is { } picture)
            picture.ScrollPace = pace;
        foreach (var tween in Tweens)
            tween.TimeScale = pace;
    }
}

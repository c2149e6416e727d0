using static Zingo.Animals2.NameAnimCollection.Turtle.TURTLE_BABY_ANIMS;

namespace Zingo.Animals2;

/// <summary>The nest: its eggs appear one by one, and a tap on it hatches one, whose baby goes swimming.</summary>
/// <remarks>
/// An egg is hidden, then shown whole (not ready for a tenth of a second, then ready), then breaking after a tap, and hidden
/// again 2 s after it. The egg timer starts again at every hatch, so the next egg comes <see cref="spawnEggTime"/> after the
/// last hatch or the last egg, whichever came later.
/// </remarks>
public sealed partial class TurtleActivityController
{
    const float EggReadySeconds = 0.1f, HatchSeconds = 1.3f, EggGoneSeconds = 2;

    /// <summary>The nest's tap target, which is not ready while an egg hatches.</summary>
    public ActivityObject? activityHole;

    void TimerEgg()
    {
        if (!Countdown.Restarts(runtimeSpawnEgg, spawnEggTime))
            return;
        if (turtleEggs.Find(egg => !egg.Node.IsActive) is not { } next)
            return;
        var ready = next.Require<ActivityObject>();
        ready.isReady = false;
        next.Node.IsActive = true;
        next.skeAnimation.TimeScale = 0;
        next.skeAnimation.Play(nameof(Turtle_Baby_Egg), loop: false);
        eggDelay = After(EggReadySeconds, () =>
        {
            next.skeAnimation.Play(nameof(Turtle_Baby_Egg), loop: false);
            ready.isReady = true;
        });
    }

    public void ProcessHoleActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (item.isReady)
            ProcessHatchTurtleEgg(item);
    }

    /// <summary>The first ready egg breaks; a baby climbs out of it and heads for the water.</summary>
    public void ProcessHatchTurtleEgg(ActivityObject item)
    {
        if (turtleEggs.Find(egg => egg.Node.IsActive && egg.Require<ActivityObject>().isReady) is not { } egg)
            return;
        item.isReady = false;
        runtimeSpawnEgg.SetCountDown(spawnEggTime);
        egg.skeAnimation.TimeScale = 1;
        AudioManager.Instance.PlayNewSoundV1("Egg-Shell-Break");
        eggDelay = After(HatchSeconds, () =>
        {
            if (turtleBabys.Find(baby => !baby.Node.IsActive) is not { } baby)
                return;
            baby.Node.IsActive = true;
            baby.movement.Node.Position = egg.Node.Position with { Z = baby.movement.Node.Position.Z };
            baby.skeleton.Play(nameof(Turtle_Baby_Walk), loop: true);
            baby.JumpInWater();
            baby.shadow.Node.IsActive = true;
        });
        After(EggGoneSeconds, () =>
        {
            item.isReady = true;
            runtimeSpawnEgg.SetCountDown(spawnEggTime);
            egg.Node.IsActive = false;
        });
    }

    /// <summary>Makes a waiting baby an egg at the egg place; none when every baby is out.</summary>
    public TurtleBaby? SpawnEgg()
    {
        if (turtleBabys.Find(baby => !baby.Node.IsActive) is not { } baby)
            return null;
        baby.Node.IsActive = true;
        baby.movement.Node.Position = spawnEggPosition.Position;
        baby.movement.Node.LocalScale = spawnEggPosition.LocalScale;
        baby.TurnIntoEgg();
        baby.meshBaby.Order = skeAnim.Order - 1;
        return baby;
    }

    public int CountEggRemaining() => turtleBabys.Count(baby => !baby.Node.IsActive);
}

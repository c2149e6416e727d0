namespace Zingo.Animals2;

/// <summary>
/// The controller of a house animal: an <see cref="AnimalActivity"/> in the room that <see cref="HouseActivityScene"/> builds,
/// with the house bowl, whose own dispenser stands between its choice of foods and the animal.
/// </summary>
public abstract class HouseActivity : AnimalActivity
{
    /// <summary>What the animal is saying, which each of its animations silences (<see cref="Animate"/>).</summary>
    protected AudioController? voice;

    /// <summary>Plays one of the animal's animations, silencing what it was saying; the same one goes on unless forced.</summary>
    protected void Animate(Enum name, bool loop, bool forceChange)
    {
        voice?.StopAll();
        ChangeAnim(name.ToString(), loop, forceChange);
    }

    /// <summary>The animal's double plays one of its animations, and the animal is not stuck while it does.</summary>
    protected void AnimateDouble(StandIn stand, Enum name, bool loop)
    {
        stuckTime = 0;
        stand.Play(name.ToString(), loop);
    }

    /// <summary>
    /// A walk to a tap on the floor: the animal leaves what it played with, walks there at its own speed, and stands idle
    /// on arrival unless something began on the way.
    /// </summary>
    protected void WalkOnFloor(Vector3 point, Enum walk, Enum idle)
    {
        playingItem = null;
        Animate(walk, loop: true, forceChange: false);
        AutoSwitchFaceDirection(movement.Node.Position, point);
        movement.p_speed = normalSpeed;
        movement.SetDestination(point with { Z = movement.Node.Position.Z }, () =>
        {
            if (!runningAnim)
                Animate(idle, loop: true, forceChange: true);
        });
    }

    /// <summary>The animal's wait has played: it is free again, its idle time counts from now, and it stands idle.</summary>
    protected void WaitEnded(Enum idle)
    {
        runningAnim = false;
        IdleTime.Restart();
        Animate(idle, loop: true, forceChange: true);
    }

    /// <summary>How long one of the animal's animations lasts, or -1 for one it does not have.</summary>
    public float GetAnimDuration(Enum name) => skeAnim.DurationOf(name.ToString()) is > 0 and var d ? d : -1;

    /// <summary>The first thing of the room of the kind.</summary>
    public ActivityObject? FindItem(ITEM_TYPE type) => items.Find(item => item.itemType == type);

    /// <summary>Whether the food in the house bowl is one that the animal likes, as it was when the animal began to eat.</summary>
    protected bool m_IsEdible;

    /// <summary>How long after it reaches the house bowl the animal's first bite takes the food.</summary>
    protected const float BowlBiteDelay = 0.7f;

    readonly List<Routine> pending = [];

    /// <summary>Starts a delayed step, which the end of the scene stops.</summary>
    protected void Later(float seconds, Action then)
    {
        pending.RemoveAll(routine => routine.IsDone);
        pending.Add(After(seconds, then));
    }

    protected override void OnDestroyed()
    {
        foreach (var routine in pending)
            routine.Stop();
    }

    /// <summary>
    /// Makes a house bowl the one whose choice this animal hears: a chosen food sends it on <paramref name="goToBowl"/>,
    /// and at the bowl it answers with <paramref name="eat"/>.
    /// </summary>
    protected static void UseBowl(FoodDispenser? bowl, Action eat, Action goToBowl)
    {
        if (bowl is null)
            return;
        bowl.TakeOver();
        bowl.EatReaction.Add(eat);
        bowl.onSucessChooseFood.Add(goToBowl);
    }

    /// <summary>
    /// A tap on the house bowl, which becomes the thing played with: its choice closes when open, and otherwise opens, with
    /// new foods unless the animal is <paramref name="busy"/>; a bowl that has filled itself takes no taps.
    /// </summary>
    protected void ToggleBowl(FoodDispenser? bowl, ActivityObject item, bool busy)
    {
        playingItem = item;
        if (item.isReady || bowl is null || p_FoodController is null)
            return;
        bowl.ToggleChoice(busy);
    }

    /// <summary>
    /// A food is in the house bowl: the animal turns toward the bowl and walks to its far side's stand point (the left one
    /// when it now faces right), playing its walk (<paramref name="walk"/>) only when it stands further than
    /// <paramref name="walkBeyond"/> from there. At the bowl it faces it, eats or turns away, and its first bite takes the
    /// food a moment later. A choice that arrives when the animal has turned to something else is not served.
    /// </summary>
    protected void WalkToBowl(FoodDispenser? bowl, Action walk, float walkBeyond = -1)
    {
        if (bowl is null || playingItem != bowl.activityFood)
            return;
        runningAnim = true;
        AutoSwitchFaceDirection(movement.Node.Position, bowl.Node.Position);
        var stand = (faceDir == FACE_DIRECTION.RIGHT ? bowl.stopPosLeft : bowl.stopPosRight).Position with { Z = movement.Node.Position.Z };
        if (Vector2.Distance(movement.Node.Position.AsVector2(), stand.AsVector2()) > walkBeyond)
            walk();
        movement.p_speed = normalSpeed;
        movement.SetDestination(stand, () =>
        {
            AutoSwitchFaceDirection(movement.Node.Position, bowl.Node.Position);
            bowl.RaiseEatReaction();
            After(BowlBiteDelay, () => p_FoodController?.EatFood(m_IsEdible, skeAnim.Animation ?? ""));
        });
    }

    /// <summary>
    /// Keeps a part that must read one way, such as the z's over a nap, the right way round whichever way the animal faces:
    /// the figure is mirrored when it faces right, and the part is mirrored back.
    /// </summary>
    protected void KeepUnmirrored(string part)
    {
        if (skeAnim.Has(part))
            skeAnim.Bone(part).Scale = new(movement.Node.LocalScale.X < 0 ? -1 : 1, 1);
    }
}

using static Zingo.Animals2.NameAnimCollection.Elephant.ELEPHANT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The elephant's sugarcane field: a grown cane is eaten and goes; eaten canes come back one at a time, each a while after
/// the last, as sprouts that fade in and grow in two steps; the bath's water sprayed over the field grows every cane at once.
/// </summary>
public sealed partial class ElephantController
{
    /// <summary>A sprout's size and the middle size on the way to full.</summary>
    public const float SproutScale = 0.35f, MiddleScale = 0.7f;

    /// <summary>When, after the elephant arrives, the cane goes; how long a sprout fades in and a growth step lasts; when the spray waters.</summary>
    public const float CaneGoesAfter = 0.75f, FadeSeconds = 0.8f, GrowSeconds = 1, SprayWaters = 0.8f;

    public List<Sugarcane> Sugarcanes = [];
    public SpriteView colorCacher = null!;
    public Vector3 maxGrowScale = Vector3.One;
    public float timeSpawnSugarcane = 6, timeGrowUpTree = 1.5f;
    public List<Sugarcane> syncObjects = [];
    public Queue<Sugarcane> waitList = new();
    public readonly Timer timer = new();
    public bool enableRefillTimer, enableSync;

    Sugarcane? eatenCane;

    static Sugarcane CaneOf(ActivityObject item) => item.shadow!.Require<Sugarcane>();

    void ProcessSugarcaneActivity(ActivityObject item)
    {
        StopHints();
        if (!item.isReady)
        {
            runningAnim = true;
            ChangeAnim(nameof(Ele_Eat_Mia_LacDau), loop: false, forceChange: true);
            return;
        }
        p_FoodController?.ActiveChooseFood(false);
        item.isReady = false;
        runningAnim = true;
        var from = movement.Node.Position;
        var points = item.Get<EatPosition>();
        var left = points?.leftPoint.OrNull();
        var right = points?.rightPoint.OrNull();
        var toLeft = left is null ? 99999 : Vector3.Distance(from, left.Position);
        var toRight = right is null ? 99999 : Vector3.Distance(from, right.Position);
        var (point, facing) = toLeft < toRight ? (left!.Position, FACE_DIRECTION.RIGHT) : ((right ?? item.Node).Position, FACE_DIRECTION.LEFT);
        WalkTo(point, (nameof(Ele_Walk), normalSpeed), () =>
        {
            FlipFace(facing);
            isMoving = false;
            PlaceOn(point);
            playingItem = item;
            var cane = CaneOf(item);
            eatenCane = cane;
            ChangeAnim(nameof(Ele_Eat_Mia_To), loop: false, forceChange: true);
            After(CaneGoesAfter, () =>
            {
                cane.skeAnim.Color = Color.White.WithAlpha(0);
                item.Node.IsActive = false;
                cane.Node.LocalScale = Vector3.Zero;
                (cane.initComplete, cane.fullGrow) = (false, false);
            });
        }, forceAnimation: true);
    }

    void FinishEatingCane()
    {
        if (eatenCane is { } cane)
            waitList.Enqueue(cane);
        eatenCane = null;
        enableRefillTimer = true;
        EndActivity();
    }

    /// <summary>The regrowth countdown: every so often the oldest eaten cane sprouts and fades in.</summary>
    void TimerRefillSugarcanes()
    {
        if (!Countdown.Ends(ref enableRefillTimer, timer))
            return;
        timer.SetCountDown(timeSpawnSugarcane);
        if (syncObjects.Count == 0 && !FillSyncObjects())
            return;
        enableSync = true;
        colorCacher.Color = Color.White.WithAlpha(0);
        colorCacher.TintTo(Color.White, FadeSeconds).For(this).Then(() =>
        {
            enableSync = false;
            foreach (var cane in syncObjects)
            {
                // The fade may not have reached a cane while a panel held the input: it shows whole all the same.
                cane.skeAnim.Color = Color.White;
                cane.initComplete = true;
                GrowUpTreeTimeline(cane);
            }
            syncObjects.Clear();
            if (FillSyncObjects())
                enableRefillTimer = true;
        });
    }

    void CopyFadeColour()
    {
        foreach (var cane in syncObjects)
            cane.skeAnim.Color = colorCacher.Color;
    }

    /// <summary>The oldest eaten cane sprouts, still unseen, to fade in next; answers whether one was waiting.</summary>
    public bool FillSyncObjects()
    {
        if (waitList.Count == 0)
            return false;
        var cane = waitList.Dequeue();
        (cane.fullGrow, cane.initComplete) = (false, false);
        cane.activity.Node.IsActive = true;
        cane.Node.LocalScale = new Vector3(SproutScale);
        syncObjects.Add(cane);
        return true;
    }

    /// <summary>After a pause the cane grows a step: to the middle size, then to full, when it can be eaten again.</summary>
    public void GrowUpTreeTimeline(Sugarcane cane) => After(timeGrowUpTree, () =>
    {
        if (cane.fullGrow)
            return;
        var size = cane.Node.LocalScale;
        if (size.X < MiddleScale || size.Y < MiddleScale || size.Z < MiddleScale)
        {
            cane.Node.ScaleTo(new Vector3(MiddleScale), GrowSeconds).For(this).Then(() => GrowUpTreeTimeline(cane));
            return;
        }
        if (size.X < maxGrowScale.X || size.Y < maxGrowScale.Y || size.Z < maxGrowScale.Z)
        {
            cane.fullGrow = true;
            cane.Node.ScaleTo(maxGrowScale, GrowSeconds).For(this).Then(() =>
            {
                cane.fullGrow = true;
                cane.activity.isReady = true;
            });
        }
    });

    /// <summary>The spray reaches the field: every growing cane grows to full, and every eaten one sprouts at once.</summary>
    public void GrowUpAll()
    {
        waitList.Clear();
        foreach (var cane in Sugarcanes)
        {
            if (cane.initComplete)
            {
                var size = cane.Node.LocalScale;
                if (size.X >= maxGrowScale.X && size.Y >= maxGrowScale.Y && size.Z >= maxGrowScale.Z)
                    continue;
                cane.fullGrow = true;
                cane.Node.KillTweens();
                cane.Node.ScaleTo(maxGrowScale, GrowSeconds).For(this).Then(() => cane.activity.isReady = true);
                continue;
            }
            if (syncObjects.Contains(cane))
                continue;
            cane.initComplete = true;
            cane.activity.Node.IsActive = true;
            cane.Node.LocalScale = new Vector3(SproutScale);
            syncObjects.Add(cane);
            enableRefillTimer = true;
            timer.SetCountDown(0);
        }
    }

    void ProcessBathActivity(ActivityObject item)
    {
        var stop = StopOf(item);
        WalkToProp(stop, () =>
        {
            PlaceOn(stop);
            FlipFace(FACE_DIRECTION.RIGHT);
            ChangeAnim(nameof(Ele_Eat_Mia), loop: false, forceChange: true);
        });
    }

    /// <summary>With its trunk full, the elephant walks to the field and sprays it.</summary>
    void ProcessWatering()
    {
        var to = wateringPosition.Position;
        AutoSwitchFaceDirection(movement.Node.Position, to);
        ChangeAnim(nameof(Ele_Walk), loop: true, forceChange: true);
        movement.p_speed = normalSpeed;
        movement.SetDestination(to with { Z = movement.Node.Position.Z }, () =>
        {
            FlipFace(FACE_DIRECTION.RIGHT);
            ChangeAnim(nameof(Ele_Eat_Mia_PhunNuoc), loop: false, forceChange: true);
            After(SprayWaters, GrowUpAll);
        });
    }
}

using static Zingo.Animals2.NameAnimCollection.Elephant;
using static Zingo.Animals2.NameAnimCollection.Elephant.ELEPHANT_ANIMS;

namespace Zingo.Animals2;

/// <summary>The elephant's plays: the ball and the dumbbell (by its double), the flower bush, the tree hole and the mole's stone.</summary>
public sealed partial class ElephantController
{
    /// <summary>When the dumbbell's shadow goes and comes back: while the elephant holds it up.</summary>
    public const float LiftStarts = 4.6f, LiftEnds = 6.6f;

    /// <summary>When the bush bounces after the elephant arrives, and the length of each of its four beats.</summary>
    public const float BushAfter = 1, BushBeat = 0.166f;

    /// <summary>The common start of a walk to a prop: the panel closes, the elephant is busy and walks to the prop's stop point.</summary>
    void WalkToProp(Vector3 stop, Action arrived)
    {
        p_FoodController?.ActiveChooseFood(false);
        runningAnim = true;
        WalkTo(stop, (nameof(Ele_Walk), normalSpeed), () =>
        {
            isMoving = false;
            arrived();
        }, forceAnimation: true);
    }

    static Vector3 StopOf(ActivityObject item) => item.Require<StopPosition>().stopPos.Position;

    void PlaceOn(Vector3 point) => movement.Node.Position = point with { Z = movement.Node.Position.Z };

    void ProcessBallActivity(ActivityObject item)
    {
        StopHints();
        subElephant.Pose(nameof(Ele_Play_Ball), 0.05f);
        var stop = item.Require<StopPosition>().stopPos;
        WalkToProp(stop.Position, () => StartPlay(item, stop, ballBone, meshBall, FACE_DIRECTION.RIGHT, nameof(Ele_Play_Ball), ball: true));
    }

    void ProcessDumbbellActivity(ActivityObject item)
    {
        StopHints();
        subElephant.Pose(nameof(Ele_Play_Dumbbell), 0.05f);
        var stop = item.Require<StopPosition>().stopPos;
        WalkToProp(stop.Position, () => StartPlay(item, stop, dumbbellBone, meshDumbbell, FACE_DIRECTION.LEFT, nameof(Ele_Play_Dumbbell), ball: false));
    }

    /// <summary>The double takes over at the prop: it plays with it while the elephant is parked out of sight.</summary>
    void StartPlay(ActivityObject item, Node stop, string bone, Visual prop, FACE_DIRECTION facing, string play, bool ball)
    {
        pauseRefreshLayer = true;
        playingItem = item;
        FlipFace(facing);
        PlaceOn(stop.Position);
        subElephant.Play(play);
        subElephant.TakeStage(movement.Node.Position, movement.Node, skeAnim, prop.Order);
        var size = stop.LocalScale;
        skeAnimSubElephant.Node.LocalScale = new(MathF.Abs(size.X) * MathF.Sign(movement.Node.LocalScale.X), size.Y, 1);
        ChangeAnim(nameof(Ele_Idle), loop: false, forceChange: true);
        skeAnimSubElephant.Bone(bone).Weight = 0;
        prop.Node.IsActive = false;
        if (ball)
            item.shadow?.IsActive = false;
        else
        {
            After(LiftStarts, () => item.shadow?.IsActive = false);
            After(LiftEnds, () => item.shadow?.IsActive = true);
        }
    }

    void EndPlay(string bone, bool ball)
    {
        pauseRefreshLayer = false;
        runningAnim = false;
        ChangeAnim(nameof(Ele_Idle), loop: true, forceChange: true);
        var order = skeAnimSubElephant.Order;
        subElephant.HandBack(movement.Node, skeAnim);
        skeAnimSubElephant.Play(nameof(Ele_Idle));
        skeAnimSubElephant.Bone(bone).Weight = 1;
        var prop = ball ? meshBall : meshDumbbell;
        prop.Node.IsActive = true;
        if (ball)
        {
            meshElephant.Order = order + 1;
            playingItem?.shadow?.IsActive = true;
        }
    }

    void ProcessFlowerActivity(ActivityObject item)
    {
        StopHints();
        WalkToProp(StopOf(item), () =>
        {
            PlaceOn(StopOf(item));
            FlipFace(FACE_DIRECTION.LEFT);
            ChangeAnim(nameof(Ele_BuiHoa), loop: false, forceChange: true);
            After(BushAfter, BounceBush);
        });
    }

    /// <summary>The bush swells twice as the elephant's breath reaches it, and settles.</summary>
    void BounceBush()
    {
        var size = flowerBush.LocalScale;
        Tween.Sequence()
            .Append(flowerBush.ScaleTo(size * 1.2f, BushBeat))
            .Append(flowerBush.ScaleTo(size, BushBeat))
            .Append(flowerBush.ScaleTo(size * 1.1f, BushBeat))
            .Append(flowerBush.ScaleTo(size, BushBeat))
            .For(this);
    }

    void ProcessHoleActivity(ActivityObject item)
    {
        spineUtilsBot?.Stop();
        var stop = StopOf(item);
        WalkToProp(stop, () =>
        {
            FlipFace(FACE_DIRECTION.RIGHT);
            PlaceOn(stop);
            var chosen = NextHoleAnimation(prevAnim, Rand.Range(0f, 1f));
            ChangeAnim(chosen.ToString(), loop: false, forceChange: true);
            prevAnim = chosen;
        });
    }

    /// <summary>What the elephant finds in the tree hole, by what it found last and a draw: never the same twice running.</summary>
    public static ELEPHANT_ANIMS NextHoleAnimation(ELEPHANT_ANIMS previous, float draw) => previous switch
    {
        Ele_HocCay_Bot => draw > 0.5f ? Ele_HocCay_Sau : Ele_HocCay_Apple,
        Ele_HocCay_Sau => draw > 0.4f ? Ele_HocCay_Bot : Ele_HocCay_Apple,
        _ => draw > 0.4f ? Ele_HocCay_Bot : Ele_HocCay_Sau,
    };

    void ProcessStoneActivity(ActivityObject item)
    {
        spineUtilsStone?.Stop();
        var stop = StopOf(item);
        WalkToProp(stop, () =>
        {
            pauseRefreshLayer = true;
            sortingOrderCacher = meshElephant.Order;
            meshElephant.Order = meshStone.Order - 1;
            PlaceOn(stop);
            FlipFace(FACE_DIRECTION.LEFT);
            ChangeAnim(nameof(Ele_Bot_ChuotChui), loop: false, forceChange: true);
            skeAnimStone.TimeScale = 1;
            skeAnimStone.Play(MoleAngry);
        });
    }
}

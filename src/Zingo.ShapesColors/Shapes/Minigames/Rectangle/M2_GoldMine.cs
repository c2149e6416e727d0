using Zingo.Mechanics.Effects;
using Zingo.Mechanics.OldPacks;

namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The rectangle's hook: at rest under the rod's tip it waits for a touch, shoots toward it, and comes back up the way it
/// went, with a chest if it caught one; a fish in its way stops it, unless the child touched the chest itself.
/// </summary>
/// <remarks>
/// Order of events, each frame: the hint after too many wrong tries → the end, once the last chest has landed → the step
/// of <see cref="CurState"/> → the line from the rod. A shot that leaves the screen, or stops at a fish, is a wrong try;
/// a reeled-in chest flies to its place on the jetty, and the third locks the hook. Contacts are ignored on the way back.
/// </remarks>
sealed class M2_GoldMine : MinigameBase
{
    public enum PodState { StateRotation, StateShoot, StateRewind }

    public const string Type = "Rectangle", ShootSound = "Fishing-1", CatchSound = "Shape-Rectangle", SlipSound = "Slip";
    public const string LandSound = "Get-Item-2", FishingLoop = "SFX_Fishing_2";

    public M2_SpawnFish Controller = null!;
    public Vector3 Origin;
    public PodState CurState;
    public Vector2 direction;
    public Vector2 targetPos;
    public float Speed = 500;
    public Node? Chest;
    public int numChestCatched, NumCatchDone = 3, NumWrongCur, NumWrongMax = 3;
    public bool lockHook, canCatchChest, canThroughFish, isPlayingAnim;
    public string nextAnim = "";
    public LineView LineRen = null!;
    public RigView Skeleton = null!;

    /// <summary>Where the line leaves the rod, which the line is drawn from.</summary>
    public Node? RodTip;

    static string Idle => Type + ShapeRigs.Idle;

    static string RightName => Type + ShapeRigs.Right;

    static string WrongName => Type + ShapeRigs.Wrong;

    static string FinalName => Type + ShapeRigs.Final;

    protected override void OnFirstFrame()
    {
        Origin = Node.Position;
        PlayAnim(Idle, true);
        Skeleton.Completed += play =>
        {
            if (play.Name == WrongName || play.Name == RightName)
                nextAnim = Idle;
        };
    }

    public void PlayAnim(string name, bool loop) => Skeleton.Play(name, loop);

    public void SetThrough(bool b) => canThroughFish = b;

    public void SetCatch(bool b) => canCatchChest = b;

    protected override void OnUpdate()
    {
        if (NumWrongCur >= NumWrongMax)
        {
            NumWrongCur = 0;
            ShakingTut();
        }
        if (Chest is { } held && numChestCatched >= NumCatchDone && !isPlayingAnim
            && held.Get<PickupObject>() is { curState: PickupObject.EStateMove.EStateDone })
        {
            CallFinish();
            Controller.currentCatchedShape = Controller.numCatchDone;
            LineRen.Node.IsActive = false;
            isPlayingAnim = true;
            PlayAnim(FinalName, true);
        }
        Step();
        LineRen.Points = [(RodTip?.Position ?? Origin).XY, Node.Position.XY];
    }

    void Step()
    {
        // While the hook is out, a tap is heard.
        if (Input.Pressed && (CurState != PodState.StateRotation || lockHook))
            TapHeard.AtFinger();
        switch (CurState)
        {
            case PodState.StateRotation:
                if (nextAnim == Idle)
                {
                    PlayAnim(Idle, true);
                    nextAnim = "";
                }
                if (!Input.Pressed || lockHook)
                    return;
                targetPos = Input.Position;
                var aim = Camera.Main.ScreenToWorld(targetPos).XY - Node.Position.XY;
                direction = aim.LengthSquared() > 0 ? Vector2.Normalize(aim) : -Vector2.UnitY;
                PlayAnim(Idle, true);
                AudioManager.Play(ShootSound);
                CurState = PodState.StateShoot;
                break;
            case PodState.StateShoot:
                Node.Angle = MathF.Atan2(direction.X, -direction.Y) * 180 / MathF.PI;
                Node.Position += new Vector3(direction * Speed * Time.Delta, 0);
                var seen = Camera.Main.WorldToViewport(Node.Position);
                if (seen.Y < 0 || seen.Y > 1.1f || seen.X < -0.1f || seen.X > 1.1f)
                {
                    NumWrongCur++;
                    CurState = PodState.StateRewind;
                }
                break;
            case PodState.StateRewind:
                Node.Position -= new Vector3(direction * Speed * Time.Delta, 0);
                if (Node.Position.Y < Origin.Y)
                    return;
                Node.Position = Origin;
                Node.Angle = 0;
                AudioManager2.Instance?.StopSound(FishingLoop);
                CurState = PodState.StateRotation;
                if (Chest is not { } chest || chest.Parent != Node)
                    return;
                Land(chest);
                break;
        }
    }

    /// <summary>The reeled-in chest leaves the hook and flies to its place on the jetty.</summary>
    void Land(Node chest)
    {
        chest.Tag = M1_DragObject.UsedTag;
        chest.SetParent(Controller.Node);
        chest.Angle = 0;
        chest.Require<PickupObject>().Move();
        numChestCatched++;
        After(2, () => AudioManager.Play(LandSound));
        if (numChestCatched < NumCatchDone)
            Chest = null;
        else
            lockHook = true;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (numChestCatched >= NumCatchDone || CurState == PodState.StateRewind)
            return;
        var node = other.Node;
        if (node.Tag == M2_Chest.ChestTag && canCatchChest)
        {
            if (node.Get<Shaking>() is { } shaking && shaking.IsShaking())
                shaking.StopShake();
            canThroughFish = false;
            node.SetParent(Node);
            Chest = node;
            CurState = PodState.StateRewind;
            PlayAnim(RightName, false);
            AudioManager.Play(CatchSound);
            After(1, () => AudioManager.Play(SlipSound));
        }
        else if (node.Tag == M2_SpawnFish.FishTag && !canThroughFish && node.Get<M2_SlideObject>() is { } fish)
        {
            CurState = PodState.StateRewind;
            NumWrongCur++;
            PlayAnim(WrongName, false);
            fish.currState = M2_SlideObject.EStateSlide.EStateShake;
            fish.BeCatched();
            AudioManager.Play(PieceGame.WrongSound);
        }
    }

    /// <summary>A second after the third wrong try, the hint shakes a chest with its prompt.</summary>
    public void ShakingTut() => After(1, () =>
        World.Find(M5_ShakeTut.ObjectName)?.Get<M5_ShakeTut>()?.RandomShake(false, false, false));
}

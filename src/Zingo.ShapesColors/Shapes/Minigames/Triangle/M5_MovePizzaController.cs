using Zingo.Mechanics.Minigames;

namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The triangle's minigame: it carries pizza slices on its peel, one at a time, to the plate that matches each; a tapped
/// slice sends it walking there, and dragged, its peel takes any slice it touches. Every plate filled ends it.
/// </summary>
/// <remarks>
/// Order of events: start (the triangle walks home, idle) → a slice tapped (<see cref="MoveToObject"/>) or met by the
/// dragged peel → picked up (<see cref="GetPizza"/>: the walk to its plate) → delivered (<see cref="FillDisk"/>) → …
/// the last plate: the final, the peel onto the cutting board, <see cref="MinigameBaseShapes.CallFinish"/> once.
/// </remarks>
sealed class M5_MovePizzaController : MinigameBaseShapes
{
    public const string SliceTag = "Pizza", DiskTag = "Disk";

    /// <summary>Where the triangle stands, from the slice or plate that it goes to, so that its peel reaches over it.</summary>
    public static readonly Vector2 Reach = new(225, -200);

    public List<Node> ListDisk = [];
    public Node PizzaPeel = null!, CuttingBoard = null!, Character = null!, BaseDummy = null!;
    public int currentDiskFill;
    public string type = "Triangle";
    public RigView? Skeleton;

    /// <summary>What the child drags, whose drag the peel reads and locks.</summary>
    public M1_DragObject? DragObject;

    M3_MoveBack mover = null!;
    string playing = "";

    string Idle => type == "Triangle" ? type + ShapeRigs.Idle : type + "_Alone";

    string Walking => type == "Triangle" ? type + ShapeRigs.Move : type + "_Moving";

    string Final => type + ShapeRigs.Final;

    public override Node? GetMainCharacter() => Skeleton?.Node ?? Character;

    protected override void OnFirstFrame()
    {
        mover = Character.Require<M3_MoveBack>();
        mover.SetFirstPos(BaseDummy.LocalXY);
        mover.Active = true;
        PlayAnim(Idle, true);
    }

    /// <summary>
    /// The move that waits for the child, as the hand shows it: while the triangle stands with an empty peel, a tap on a
    /// slice still on the board; none while it walks or carries one, or once every plate is filled.
    /// </summary>
    public MoveHint? NextMove =>
        m_isDoneMiniGame || mover is not { hasFinish: true } || DragObject is { IsDragging: true }
            || PizzaPeel.Get<M5_MovePizza>() is not { CurrentState: M5_MovePizza.EState.EStateNone } || Node.Find("Slices") is not { } slices
            ? null
            : slices.Children.FirstOrDefault(slice => slice.Tag == SliceTag) is { } next ? MoveHint.Tap(Node.ToLocal(next.ToWorld(Vector2.Zero))) : null;

    /// <summary>A slice lies on the peel: the triangle walks it to its plate.</summary>
    public void GetPizza(int index)
    {
        PlayAnim(Walking, true);
        MoveToObject(ListDisk[index], false);
    }

    public void FillDisk()
    {
        currentDiskFill++;
        PlayAnim(Idle, true);
    }

    /// <summary>Sends the triangle beside a slice or a plate, its peel aimed at it; a slice only while the peel is empty.</summary>
    public void MoveToObject(Node target, bool isPizza)
    {
        var peel = PizzaPeel.Require<M5_MovePizza>();
        if (isPizza)
        {
            if (peel.CurrentState != M5_MovePizza.EState.EStateNone || m_isDoneMiniGame)
            {
                // While the peel carries a slice, a slice tapped is not fetched, but the tap is heard.
                if (!m_isDoneMiniGame)
                    TapHeard.AtFinger();
                return;
            }
            PlayAnim(Walking, true);
        }
        mover.SetFirstPos(target.Position.XY + Reach - (Character.Parent?.Position.XY ?? Vector2.Zero));
        mover.Active = true;
        peel.SetTarget(target.Name);
    }

    public void PlayAnim(string name, bool loop)
    {
        if (Skeleton is null)
            return;
        playing = name;
        Skeleton.Play(name, loop);
    }

    protected override void OnUpdate()
    {
        // The finger holds the triangle where it is; let go, it stays there.
        if (DragObject is { IsDragging: true })
            (mover.Active, mover.FirstPos) = (false, Character.LocalXY);
        else if (mover.hasFinish && playing == Walking && !m_isDoneMiniGame)
            PlayAnim(Idle, true);
        if (m_isDoneMiniGame || currentDiskFill < ListDisk.Count)
            return;
        PlayAnim(Final, true);
        var peel = PizzaPeel.Require<M5_MovePizza>();
        PizzaPeel.SetParent(Node);
        (PizzaPeel.Position, PizzaPeel.Angle) = (CuttingBoard.Position with { Z = PizzaPeel.Position.Z }, CuttingBoard.Angle);
        peel.CanMove = false;
        CallFinish();
    }

    /// <summary>After 1.5 s the game is done.</summary>
    public void FinishMinigame() => After(1.5f, CallFinish);
}

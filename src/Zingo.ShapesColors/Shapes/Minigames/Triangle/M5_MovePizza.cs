namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The triangle's pizza peel: it takes a slice that it touches, the one it was sent to or, while the child drags, any
/// slice, and sets it down on the plate it is aimed at. While it carries a slice the child's drag is locked.
/// </summary>
sealed class M5_MovePizza : Component, IPressHandler, IDragHandler
{
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1712", Justification = "The states keep their given names.")]
    public enum EState { EStateNone, EStateTransport }

    public const string TakeSound = "Take", VoiceSound = "Shape-Triangle";

    /// <summary>On the plate the slice lies over the plate and under nothing else.</summary>
    public const int PlacedOrder = 8;

    public bool Horizontal = true, Vertical = true, CanMove = true;
    public M5_MovePizzaController Controller = null!;
    public M1_DragObject? dragObject;
    public Node? Pizza;
    public string targetName = "";
    public Node SnapPos = null!;
    public EState CurrentState;
    public Vector3 offset;

    protected override void OnFirstFrame() => Node.SetParent(SnapPos);

    public void SetTarget(string name) => targetName = name;

    protected override void OnTriggerEntered(Collider other) => Meet(other);

    /// <summary>The peel may already lie over the slice or plate that it is sent to, and would never meet it.</summary>
    protected override void OnTriggerStayed(Collider other) => Meet(other);

    void Meet(Collider other)
    {
        var node = other.Node;
        if (node.Tag == M5_MovePizzaController.SliceTag && CurrentState == EState.EStateNone
            && (node.Name == targetName || dragObject is { IsDragging: true }))
        {
            PickUp(node);
        }
        else if (node.Tag == M5_MovePizzaController.DiskTag && CurrentState == EState.EStateTransport && node.Name == targetName)
        {
            Deliver(node);
        }
    }

    void PickUp(Node slice)
    {
        CurrentState = EState.EStateTransport;
        slice.Get<Shaking>()?.StopShake();
        slice.SetParent(Node);
        slice.Position = SnapPos.Position with { Z = slice.Position.Z };
        slice.LocalPosition = Vector3.Zero;
        foreach (var sprite in slice.AllInChildren<SpriteView>(includeInactive: true))
            sprite.Order += 2;
        Pizza = slice;
        slice.Tag = M1_DragObject.UsedTag;
        if (dragObject is { } drag)
            (drag.CanMove, drag.IsDragging, drag.ResetPos) = (false, false, true);
        Controller.GetPizza(DiskOf(slice));
        AudioManager.Play(TakeSound);
    }

    void Deliver(Node disk)
    {
        CurrentState = EState.EStateNone;
        if (Pizza is { } slice)
        {
            slice.SetParent(null);
            slice.Position = disk.Position with { Z = slice.Position.Z };
            (slice.Tag, disk.Tag) = (M1_DragObject.UsedTag, M1_DragObject.UsedTag);
            slice.SetParent(disk);
            foreach (var sprite in slice.AllInChildren<SpriteView>(includeInactive: true))
                sprite.Order = PlacedOrder;
        }
        Pizza = null;
        Controller.FillDisk();
        foreach (var outline in disk.AllInChildren<M6_HideOutLine>())
            outline.Hide();
        dragObject?.CanMove = true;
        AudioManager.Play(TakeSound);
        AudioManager.Play(VoiceSound);
    }

    /// <summary>The plate of a slice: the number after the first "_" of its name.</summary>
    public static int DiskOf(Node slice) =>
        int.Parse(slice.Name.Split('_')[1], System.Globalization.CultureInfo.InvariantCulture);

    public void OnPress(Pointer pointer)
    {
        if (CanMove)
            offset = Node.Position - WorldAt(pointer.Position);
        else
            TapHeard.AtFinger();
    }

    public void OnDrag(Pointer pointer)
    {
        if (!CanMove)
            return;
        var target = WorldAt(pointer.Position) + offset;
        var now = Node.Position;
        if (Vertical && !Horizontal)
            target = target with { X = now.X };
        else if (Horizontal && !Vertical)
            target = target with { Y = now.Y };
        Node.Position = target with { Z = now.Z };
    }

    public void WaitForPlayNewSound(string sound, float delay) => After(delay, () => AudioManager.Play(sound));

    static Vector3 WorldAt(Vector2 screen) => Camera.Main.ScreenToWorld(screen) with { Z = 0 };
}

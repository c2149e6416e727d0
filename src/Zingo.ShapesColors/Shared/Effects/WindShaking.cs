namespace Zingo.ShapesColors.Shared;

/// <summary>Drifts up (or down, unless <see cref="Right"/>) while a body stays in its trigger, at <see cref="Speed"/> a second.</summary>
sealed class WindShaking : Component
{
    public float Speed = 150;
    public bool Right;

    protected override void OnTriggerStayed(Collider other)
    {
        var to = Node.XY + new Vector2(0, Right ? Speed : -Speed);
        var moved = Vector2.MoveTowards(Node.XY, to, Speed * Time.Delta);
        Node.Position = new(moved, 0);
    }
}

namespace Zingo.ShapesColors.Shapes.Menu;

/// <summary>
/// The menu's train of ten carts, each with a shape aboard, that the child slides to and fro; it coasts, slows and settles
/// with one cart in the middle slot. A tap on the shape in the slot chooses it; a tap on another brings it to the slot.
/// </summary>
/// <remarks>
/// Order of events: dragged (held) → coasting after release → settling on the nearest slot → at rest, when a tap is taken.
/// The carts wrap round, so the train never ends and nothing is made while it runs.
/// </remarks>
sealed class ShapeCarousel : Component
{
    public const float SettledSpeed = 20;

    /// <summary>
    /// From one cart to the next: wide enough that the carts beside the middle one stand wholly on the screen and the ones
    /// beyond them wholly off it, so that no cart at rest is cut by an edge.
    /// </summary>
    public static float Spacing => Screen.Pick(685f, 685f, 800f);

    const float Damping = 0.93f, SnapShare = 0.18f, TapTravel = 24, TopOfRow = 250, BottomOfRow = -700;

    public List<Node> Carts = [];
    public MainMenuController Controller = null!;

    /// <summary>How far the train has slid, and how fast it goes, in units a second.</summary>
    public float Offset, Velocity;

    bool dragging, chosen;
    float lastX, pressX;
    float? target;

    public event Action<int>? Chosen;

    /// <summary>The cart in the middle slot, or nearest to it.</summary>
    public int CentredIndex => Wrap((int)MathF.Round(-Offset / Spacing));

    public bool IsSettled => !dragging && MathF.Abs(Velocity) < SettledSpeed && target is null
        && MathF.Abs(Offset - MathF.Round(Offset / Spacing) * Spacing) < 0.01f;

    int Count => Carts.Count;

    /// <summary>Stands the train with the given cart in the slot.</summary>
    public void Centre(int index)
    {
        Offset = -index * Spacing;
        Place();
    }

    protected override void OnUpdate()
    {
        if (!chosen)
            Read(Time.Delta);
        Move(Time.Delta);
        Place();
    }

    void Read(float seconds)
    {
        var finger = Camera.Main.ScreenToWorld(Input.Position);
        if (Input.Pressed && finger.Y is < TopOfRow and > BottomOfRow)
        {
            (dragging, lastX, pressX, Velocity, target) = (true, finger.X, finger.X, 0, null);
            return;
        }
        if (!dragging)
            return;
        if (Input.Held)
        {
            var step = finger.X - lastX;
            Offset += step;
            Velocity = seconds > 0 ? 0.5f * Velocity + 0.5f * step / seconds : Velocity;
            lastX = finger.X;
        }
        if (!Input.Released)
            return;
        dragging = false;
        if (MathF.Abs(finger.X - pressX) < TapTravel)
            Tapped(finger.X);
    }

    void Tapped(float x)
    {
        Velocity = 0;
        var nearest = Carts.MinBy(cart => MathF.Abs(cart.LocalPosition.X - x))!;
        if (MathF.Abs(nearest.LocalPosition.X - x) > Spacing / 2)
            return;
        var index = Carts.IndexOf(nearest);
        if (index == CentredIndex && MathF.Abs(nearest.LocalPosition.X) < Spacing / 4)
        {
            chosen = true;
            target = MathF.Round(Offset / Spacing) * Spacing;
            Chosen?.Invoke(index);
            return;
        }
        target = Offset - nearest.LocalPosition.X;
    }

    void Move(float seconds)
    {
        if (dragging)
            return;
        if (MathF.Abs(Velocity) >= SettledSpeed)
        {
            Offset += Velocity * seconds;
            Velocity *= Damping;
            return;
        }
        Velocity = 0;
        var goal = target ?? MathF.Round(Offset / Spacing) * Spacing;
        Offset += (goal - Offset) * SnapShare;
        if (MathF.Abs(goal - Offset) < 0.5f)
            (Offset, target) = (goal, null);
    }

    void Place()
    {
        var span = Count * Spacing;
        for (int i = 0; i < Count; i++)
        {
            var x = i * Spacing + Offset;
            x -= span * MathF.Floor((x + span / 2) / span);
            Carts[i].LocalXY = Carts[i].LocalXY with { X = x };
        }
    }

    int Wrap(int index) => ((index % Count) + Count) % Count;
}

namespace Zingo.Engine;

/// <summary>
/// Stands the children of its node's scroll view in a ring, and always comes to rest with one of them in the middle.
/// </summary>
public sealed class Carousel : Component
{
    const float SlowEnoughToSnap = 600;
    const float NearEnough = 0.5f;
    const float TimeConstantsToArrive = 6;

    // The place that it is heading for or resting on, counted without wrapping; none while a finger or a fling moves it.
    int? goal;
    bool isResting = true;

    /// <summary>Raised with a child's index when the carousel comes to rest on it.</summary>
    public Signal<int> Snapped { get; } = new();

    /// <summary>From one child to the next.</summary>
    public float Pitch { get; set; } = 400;

    public int StartIndex { get; set; }

    /// <summary>About how long a glide to a child takes.</summary>
    public float GlideSeconds { get; set; } = 0.4f;

    /// <summary>The child that is nearest the middle.</summary>
    public int Index => Items.Count == 0 ? 0 : Maths.Repeat(Nearest, Items.Count);

    ScrollView View => Require<ScrollView>();

    IReadOnlyList<Node> Items => View.Content!.Node.Children;

    float Step => View.Axis == Axis.Horizontal ? Pitch : -Pitch;

    int Nearest => Maths.Round(-View.Offset / Step);

    /// <summary>Brings a child to the middle by the shorter way round.</summary>
    public void GoTo(int index, bool jump = false)
    {
        Head(PlaceNearMiddle(index));
        if (jump)
            View.Offset = -goal!.Value * Step;
    }

    public void Next() => Head((goal ?? Nearest) + 1);

    public void Previous() => Head((goal ?? Nearest) - 1);

    protected override void OnCreated()
    {
        View.Content!.AnchorMin = View.Content.AnchorMax = View.Content.Pivot = new(0.5f);
        (View.Ends, View.Offset, goal) = (ScrollEnds.None, -StartIndex * Step, StartIndex);
        PlaceItems();
    }

    protected override void OnLateUpdate()
    {
        if (View.IsDragging || Math.Abs(View.Velocity) > SlowEnoughToSnap)
            (goal, isResting) = (null, false);
        else if (goal is null)
            Head(Maths.Round(-(View.Offset + View.Velocity * GlideSeconds / 2) / Step));
        else
            Approach(-goal.Value * Step);
        PlaceItems();
    }

    void Head(int place) => (goal, isResting, View.Velocity) = (place, false, 0);

    void Approach(float target)
    {
        View.Velocity = 0;
        var hasArrived = Math.Abs(target - View.Offset) < NearEnough;
        var share = TimeConstantsToArrive * Time.UnscaledDelta / GlideSeconds;
        View.Offset = hasArrived ? target : Maths.Lerp(View.Offset, target, share);
        if (!hasArrived || isResting)
            return;
        isResting = true;
        Snapped.Raise(Index);
    }

    int PlaceNearMiddle(int index) => index + Items.Count * (int)MathF.Floor((-View.Offset / Step - index) / Items.Count + 0.5f);

    void PlaceItems()
    {
        for (var i = 0; i < Items.Count; i++)
            Items[i].Ui.Position = Items[i].Ui.Position.WithElement((int)View.Axis, PlaceNearMiddle(i) * Step);
    }
}

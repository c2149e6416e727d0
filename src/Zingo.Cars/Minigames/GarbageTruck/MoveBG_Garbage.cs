using GARBAGE_TRUCK = Zingo.Cars.AnimCollection.GARBAGE_TRUCK;

namespace Zingo.Cars;

/// <summary>
/// The garbage truck's road: two tiles (<see cref="RoadTiles"/>) moved every frame at <see cref="Speed"/> unless the road
/// is halted; the truck idles while it is halted and drives while it moves.
/// </summary>
public sealed class MoveBG_Garbage : Component
{
    static readonly Slot<int> speed = new(600);
    static readonly Slot<bool> stopBG = new();

    /// <summary>How fast the road runs, in units a second.</summary>
    public static int Speed { get => speed.Value; set => speed.Value = value; }

    /// <summary>Whether the road is halted.</summary>
    public static bool p_StopBG { get => stopBG.Value; set => stopBG.Value = value; }

    public Node p_Background_1 = null!, p_Background_2 = null!;
    public Node p_GarbageCar = null!;
    public Node? p_Bananapell;
    public bool m_IsStop;
    public Garbage_Car? m_Garbage_CarClass;

    RoadTiles? tiles;

    public RoadTiles Tiles => tiles ??= new(p_Background_1, p_Background_2);

    protected override void OnFirstFrame()
    {
        Speed = 600;
        tiles = new(p_Background_1, p_Background_2);
        p_StopBG = false;
        m_IsStop = false;
        m_Garbage_CarClass = p_GarbageCar.Get<Garbage_Car>();
    }

    protected override void OnUpdate()
    {
        Tiles.Test();
        if (p_StopBG)
        {
            if (!m_IsStop)
            {
                m_IsStop = true;
                m_Garbage_CarClass?.ChangeAnimSubGarbage(nameof(GARBAGE_TRUCK.Idle), true);
            }
            return;
        }
        Tiles.Move(Time.Delta * Speed);
        if (m_IsStop)
        {
            m_IsStop = false;
            m_Garbage_CarClass?.ChangeAnimSubGarbage(nameof(GARBAGE_TRUCK.Run), true);
        }
    }

    /// <summary>Swaps the first children of two objects, places and all, and shows the banana peel.</summary>
    public void ConvertParentItem(Node _Parent1, Node _Parent2)
    {
        if (_Parent1.Children.Count > 0 && _Parent2.Children.Count > 0)
        {
            var (first, second) = (_Parent1.Children[0], _Parent2.Children[0]);
            var (at1, at2) = (first.Position, second.Position);
            first.SetParent(_Parent2, keepWorldPose: true);
            second.SetParent(_Parent1, keepWorldPose: true);
            (first.Position, second.Position) = (at2, at1);
        }
        if (p_Bananapell is { IsActive: false } peel)
            peel.IsActive = true;
    }
}

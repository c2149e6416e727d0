/*
 * Moves the group of pieces with the pointer and, on release during Step2, either settles it on
 * the plate and ends the fruit or returns it to where it lay on the first frame.
 */
namespace Zingo.Fruits;

/// <summary>The cut pieces together, which the child drags onto the plate once the last cut is done; elsewhere they go back.</summary>
public sealed class FruitsCutCompleteControll : Component
{
    ClickEvent? m_ClickEvent;
    Collider? m_Box;
    Vector3 m_PosStart;

    protected override void OnCreated()
    {
        m_ClickEvent = Get<ClickEvent>();
        m_Box = Get<Collider>();
    }

    protected override void OnFirstFrame()
    {
        if (m_ClickEvent is { } click)
            (click.Drag, click.Down, click.Up) = (Drag, () => { }, Up);
        m_PosStart = Node.Position;
    }

    void Drag(Vector3 at) => Node.Position = at with { Z = Node.Position.Z };

    void Up()
    {
        if (CutFruitManager.ST_Instance is not { p_Step: CutFruitManager.STEP.Step2 } manager)
            return;
        // The group's own position is tested, not the finger's.
        if (manager.CheckInPlate(Node.Position) && manager.p_BoxPlate is { } plate)
        {
            manager.p_Step = CutFruitManager.STEP.Step3;
            Node.Position = new Vector3(plate.Node.Position.XY, Node.Position.Z);
            manager.EndCutFruit();
            // With the box off, the manager's p_PiecesWay no longer offers this move.
            m_Box?.IsEnabled = false;
        }
        else
        {
            Node.Position = m_PosStart;
        }
    }
}

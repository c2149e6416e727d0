using Zingo.Mechanics.OldPacks;

namespace Zingo.ShapesColors.Shapes.Menu;

/// <summary>
/// Tongs that come for a button: once their grip is down at it they hold it, so that it goes up with them as they close
/// and rise in their state "Cay_Gap"; when that state has played, the scene made ready is opened.
/// </summary>
sealed class TongsControler : Component
{
    public const string Grip = "Cay_Gap", Chose = "Chose";

    public RigView? m_Animator;
    public Node? m_DragPoint;
    public bool m_isDone, m_isCatch;
    public Node? m_ObjDragged;

    protected override void OnEnabled()
    {
        m_isCatch = false;
        // Once up again they stay up, with what they hold.
        m_Animator?.Play(Chose);
        m_Animator?.Queue(Grip);
    }

    /// <summary>Wakes the tongs and their figure, which come down for an object.</summary>
    public void Send(Node thing)
    {
        IsEnabled = true;
        m_Animator?.IsEnabled = true;
        SetObjectDragged(thing);
    }

    /// <summary>Sends the tongs for an object.</summary>
    public void SetObjectDragged(Node thing) => (m_ObjDragged, m_isCatch) = (thing, true);

    protected override void OnUpdate()
    {
        if (!m_isDone && m_Animator?.Current is { Name: Grip } state && state.Time / state.Duration > 1 - 0.1f)
        {
            m_isDone = true;
            SceneController.LoadSceneAsync(current: true, next: false, previous: false);
        }
        if (m_isCatch && m_ObjDragged is { } thing && m_DragPoint is { } grip && grip.Position.Y <= thing.Position.Y)
        {
            // Held at the grip, which goes with the tongs' figure.
            thing.SetParent(grip, keepWorldPose: true);
            m_isCatch = false;
        }
    }
}

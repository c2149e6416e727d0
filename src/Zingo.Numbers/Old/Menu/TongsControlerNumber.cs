using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers.Old;

/// <summary>
/// The menu's tongs, hanging from the rail over the chain. Sent for a button they come down, close on it in their state
/// "Cay_Gap", lift it off the chain and carry it up out of sight; then the chosen digit's scene opens, once.
/// </summary>
sealed class TongsControlerNumber : Component
{
    public const string Grip = "Cay_Gap", Rest = "Idle", DipSound = "Whoosh", GripSound = "Pop";

    /// <summary>Where the tip hangs at rest, and how high above a plate's middle it closes.</summary>
    public const float RestY = 290, GripAbove = 205, LiftTo = 1500;

    const float DipSeconds = 0.7f, GripSeconds = 0.45f, LiftSeconds = 1.1f;

    /// <summary>The chain, whose chosen scene the tongs open; the conveyor opens its own.</summary>
    public ButtonControllerNumber? m_Buttons;
    public RigView m_Animator = null!;

    /// <summary>The tongs' own whoosh and pop.</summary>
    public SoundsController m_Sounds = null!;

    /// <summary>The tongs' tip, whose height says when the button is caught.</summary>
    public Node m_DragPoint = null!;

    public Node? m_ObjDragged;
    public bool m_isDone, m_isCatch, m_isLoadingScreen;

    /// <summary>Sends the tongs down for the button.</summary>
    public void SetObjectDragged(Node button)
    {
        (m_isCatch, m_ObjDragged) = (true, button);
        Run(Fetch(button, GripAbove * Node.LocalScale.Y));
    }

    /// <summary>Sends the tongs down to close over a place, without taking hold of anything: what is there rides along itself.</summary>
    public void SendDownTo(Node place) => Run(Fetch(place, above: 0));

    protected override void OnLateUpdate()
    {
        if (m_isCatch && m_ObjDragged is { } button && m_DragPoint.Position.Y <= button.Position.Y + GripAbove * Node.LocalScale.Y + 0.5f)
        {
            button.SetParent(Node, keepWorldPose: true);
            m_isCatch = false;
        }
        if (!m_isDone || m_isLoadingScreen || m_Buttons?.m_SceneName is not { } scene)
            return;
        m_isLoadingScreen = true;
        SceneController.LoadNextScene(scene);
    }

    IEnumerable<Wait> Fetch(Node button, float above)
    {
        m_Sounds.PlayAudioName(DipSound, doLoop: false);
        var place = button.Position;
        yield return Node.MoveTo(Node.Position with { X = place.X, Y = place.Y + above }, DipSeconds).Eased(Ease.InOutSine);
        m_Animator.Play(Grip, loop: false);
        m_Sounds.PlayAudioName(GripSound, doLoop: false);
        yield return Wait.Seconds(GripSeconds);
        m_Sounds.PlayAudioName(DipSound, doLoop: false);
        yield return Node.MoveTo(Node.Position with { Y = LiftTo }, LiftSeconds).Eased(Ease.InBack);
        m_isDone = true;
    }
}

/*
 * Opens the menu and keeps its music going. The first frame sets the flow to MENU, resets the
 * wheel's tuning and, a second later, raises p_isActiveClick, which MenuCar reads through Instance
 * before it takes a tap that does not come from the album. After that the updates run one timer,
 * and each time it is done the next part plays.
 */
namespace Zingo.Cars;

/// <summary>
/// The wheel's scene: it plays the menu's music in four parts with a pause after each, and takes vehicle taps from one
/// second after it opens.
/// </summary>
public sealed class MenuControllerCar : Component
{
    const float ClickDelay = 1;

    static readonly Slot<MenuControllerCar?> instance = new();

    public static MenuControllerCar? Instance => instance.Value;

    public string[] p_sounds = [];
    public float[] p_deltaSounds = [];
    public bool p_loop = true;
    public bool p_isActiveClick;

    readonly Timer m_runtime = new();
    bool m_isPlaySound;
    int m_index = 1;

    protected override void OnCreated()
    {
        // A second controller removes itself while the first lives; OnDestroyed then leaves the
        // first one's place in the slot alone.
        if (instance.Value is { IsDestroyed: false })
            Remove();
        else
            instance.Value = this;
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        m_isPlaySound = true;
        GameManager.Instance.GameFlow = GAME_FLOW.MENU;
        CircleMenu.SetSpeedDefault();
        After(ClickDelay, () => p_isActiveClick = true);
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    protected override void OnUpdate()
    {
        if (!m_isPlaySound || p_sounds.Length == 0)
            return;
        m_runtime.Update(Time.Delta);
        if (!m_runtime.IsDone())
            return;
        var part = p_sounds[m_index - 1];
        var length = AudioManager.Play(part, 0.8f)?.Clip?.Length ?? 0;
        // The wait is the clip's length plus the pause at the same index; a clip that did not play
        // or a missing pause counts as 0.
        m_runtime.SetCountDown(length + p_deltaSounds.ElementAtOrDefault(m_index - 1));
        m_index++;
        if (m_index <= p_sounds.Length)
            return;
        if (p_loop)
            m_index = 1;
        else
            m_isPlaySound = false;
    }
}

namespace Zingo.Animals1;

/// <summary>
/// A prop of the bear's and the elephant's games that tells its game when a finger comes down on it and when that finger
/// lifts again, wherever it lifts. Games add their handlers to what the callbacks hold.
/// </summary>
public class ClickControl : Component, IPressHandler, IReleaseHandler
{
    Action? m_OnClickDown, m_OnClickUp;

    public Action? OnClickDown { get => m_OnClickDown; set => m_OnClickDown = value; }

    public Action? OnClickUp { get => m_OnClickUp; set => m_OnClickUp = value; }

    public virtual void OnPress(Pointer pointer) => m_OnClickDown?.Invoke();

    public virtual void OnRelease(Pointer pointer) => m_OnClickUp?.Invoke();
}

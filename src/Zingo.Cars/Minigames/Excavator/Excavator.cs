namespace Zingo.Cars;

/// <summary>A figure of the excavator's game: the driving excavator, a heap's digging excavator or a layer of a heap's stones.</summary>
public sealed class Excavator : Component
{
    public RigView p_skeAnim = null!;
    public Movement? p_movement;
    public Vector3 m_oldPosition;

    event Action? completed;

    protected override void OnFirstFrame()
    {
        m_oldPosition = Node.Position;
        p_skeAnim.Completed += _ => completed?.Invoke();
    }

    public void ChangeAnim(string animation, bool loop)
    {
        p_skeAnim.TimeScale = 1;
        p_skeAnim.Play(animation, loop);
    }

    /// <summary>Runs the callback at every completion of an animation of its figure.</summary>
    public void SetEventOnCompelete(Action callback) => completed += callback;

    public void SetOutOfCamera() => GameUtils.SetOutofCamera(this, out m_oldPosition);

    public void ReturnViewOfCamera() => Node.Position = m_oldPosition;
}

namespace Zingo.Hub.Submarine;

/// <summary>What the submarine can touch. Its figure has two animations: a loop, and its answer to the touch.</summary>
public abstract class SeaCreature : Component
{
    const float OrdersPerUnit = -100;

    public RigView skeAnim = null!;
    public float jumpDistance = 10, jumpTime;
    public bool isMoving;

    IReadOnlyList<string> nameAnimations = [];

    /// <summary>Whether it is busy answering a touch.</summary>
    public bool Playing_Anim { get; protected set; }

    protected bool CanAnswer => !Playing_Anim && nameAnimations.Count >= 2;

    /// <summary>The answer is over, and the loop plays again.</summary>
    protected abstract void OnAnswered();

    protected void PlayAnswer()
    {
        skeAnim.Clear();
        skeAnim.Play(nameAnimations[1]);
    }

    /// <summary>Draws lower creatures in front.</summary>
    protected void SortByHeight() => skeAnim.Order = (int)MathF.Round(OrdersPerUnit * Node.Y);

    protected override void OnFirstFrame()
    {
        nameAnimations = skeAnim.Rig?.AnimationNames ?? [];
        skeAnim.Completed += play =>
        {
            if (nameAnimations is not [var loop, var answer, ..] || play.Name != answer)
                return;
            skeAnim.Play(loop, loop: true);
            OnAnswered();
        };
    }
}

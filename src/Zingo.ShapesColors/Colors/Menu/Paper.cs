namespace Zingo.ShapesColors.Colors.Menu;

/// <summary>
/// A sheet of paper of one colour on the menu's easel: a play runs its first animation once and, when that completes,
/// the callback of the last play.
/// </summary>
public class Paper : Component
{
    public const string Appear = "Paper_Appear";

    public RigView skeAnim = null!;
    public List<string> animNames = [];
    public Action? onPlayComplete;

    protected override void OnCreated()
    {
        skeAnim ??= Get<RigView>() ?? Node.GetInChildren<RigView>(true)!;
        animNames = [.. skeAnim.Rig?.AnimationNames ?? []];
    }

    protected override void OnFirstFrame() => skeAnim.Completed += _ => onPlayComplete?.Invoke();

    public virtual void PlayAnimation(Action? callback)
    {
        if (animNames.Count == 0)
            return;
        onPlayComplete = callback;
        skeAnim.Play(animNames[0]);
    }
}

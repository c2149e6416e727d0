namespace Zingo.Cars;

/// <summary>
/// Plays a begin storyboard, its film or its chain of animations one after the other, then hides it and shows what comes
/// next, through a blind that fades in and out. Seen once before, it offers the next button, which jumps straight to the
/// hand-over.
/// </summary>
/// <remarks>In order: the film starts, its watched flag is set, the curtain opens; the film's end, the chain's last, or next; the blind over 1 s; the next object; the blind lifts over 1.5 s.</remarks>
public sealed class STB_Player : Component
{
    const float BlindIn = 1, BlindOut = 1.5f;

    public STB_Data p_stbData = null!;
    public Node p_nextObject = null!;
    public SpriteView? p_blind;

    /// <summary>Whether the next object comes through the blind, when there is one.</summary>
    public bool p_useEffect = true;

    /// <summary>The animations that make the storyboard, in order; none means the film's own.</summary>
    public List<string> p_multipleAnim = [];

    /// <summary>Each animation of the chain after the first starts from a cleared track.</summary>
    public bool p_resetBones;

    /// <summary>Shown with the next object, when set.</summary>
    public Node? p_test;

    bool handedOver;

    protected override void OnCreated() => p_nextObject.IsActive = false;

    protected override void OnFirstFrame()
    {
        p_stbData.p_skeAnim.Completed += Completed;
        if (p_multipleAnim.Count > 0)
            p_stbData.p_skeAnim.Play(p_multipleAnim[0], loop: false);
        if (GameManager.IsWatched_STB(p_stbData.p_stbName))
        {
            UIManager.Instance?.ShowButtons(BUTTON_FUNTION.NEXT, Skip);
        }
        else
        {
            GameManager.SetWatched_STB(p_stbData.p_stbName);
        }
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    public void TestObject(Node test) => p_test = test;

    void Completed(RigPlay play)
    {
        if (p_multipleAnim.Count > 0)
        {
            var at = p_multipleAnim.IndexOf(play.Name);
            if (at < 0)
                return;
            if (at < p_multipleAnim.Count - 1)
            {
                p_stbData.ChangeAnim(p_multipleAnim[at + 1], loop: false, reset: p_resetBones);
                return;
            }
        }
        ShowNextOnject();
    }

    public void Skip() => ShowNextOnject();

    public void ShowNextOnject()
    {
        if (handedOver)
            return;
        handedOver = true;
        UIManager.Instance?.HideButton(BUTTON_FUNTION.NEXT);
        if (p_blind is null || !p_useEffect)
        {
            Hand();
            return;
        }
        p_blind.Node.IsActive = true;
        p_blind.Alpha = 0;
        p_blind.FadeTo(1, BlindIn).Then(() =>
        {
            Hand();
            p_blind.FadeTo(0, BlindOut).Then(() => p_blind.Node.IsActive = false);
        });
    }

    void Hand()
    {
        p_stbData.Node.IsActive = false;
        p_nextObject.IsActive = true;
        p_test?.IsActive = true;
    }
}

namespace Zingo.Cars;

/// <summary>
/// Plays a begin storyboard, then hides it and shows what comes next, through a blind that fades in and out. Seen once
/// before, it offers the next button, which jumps straight to the hand-over.
/// </summary>
/// <remarks>In order: the film starts, its watched flag is set, the curtain opens; the film's end (or next); the blind over 1 s; the next object; the blind lifts over 1.5 s.</remarks>
public sealed class STB_Player : Component
{
    const float BlindIn = 1, BlindOut = 1.5f;

    public STB_Data p_stbData = null!;
    public Node p_nextObject = null!;
    public SpriteView? p_blind;
    public Node? p_nextButton;

    bool handedOver;

    protected override void OnCreated() => p_nextObject.IsActive = false;

    protected override void OnFirstFrame()
    {
        p_stbData.p_skeAnim.Completed += _ => ShowNextOnject();
        if (GameManager.IsWatched_STB(p_stbData.p_stbName))
        {
            if (p_nextButton is not null)
            {
                p_nextButton.IsActive = true;
                p_nextButton.OnTap(Skip);
            }
        }
        else
        {
            GameManager.SetWatched_STB(p_stbData.p_stbName);
        }
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    public void Skip()
    {
        AudioManager.Play("Back-car");
        ShowNextOnject();
    }

    public void ShowNextOnject()
    {
        if (handedOver)
            return;
        handedOver = true;
        p_nextButton?.IsActive = false;
        if (p_blind is null)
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
    }
}

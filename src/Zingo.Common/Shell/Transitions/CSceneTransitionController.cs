namespace Zingo.Common;

/// <summary>One kind of curtain: it plays the states of the animator on its child "Layers".</summary>
public class CSceneTransitionController : Component
{
    public SceneTransitionType m_TransitionType;
    public Animator? m_TransitionAnimator;

    /// <summary>A curtain's states: away, covering the screen, keeping it covered, and uncovering it.</summary>
    public enum TransitionAnim { Idle, Expand, Loop, Close }

    public SceneTransitionType TransitionType => m_TransitionType;

    public bool IsShowing => m_TransitionAnimator?.IsIn(nameof(TransitionAnim.Idle)) == false;

    public bool IsCovering => m_TransitionAnimator?.StateName is nameof(TransitionAnim.Expand) or nameof(TransitionAnim.Loop);

    public virtual void Init() => m_TransitionAnimator ??= Node.Find("Layers")?.Get<Animator>();

    public void PlayExpandTransition() => m_TransitionAnimator?.Play(nameof(TransitionAnim.Expand), 0);

    public void PlayLoopTransition() => m_TransitionAnimator?.Play(nameof(TransitionAnim.Loop));

    public void PlayCloseTransition() => m_TransitionAnimator?.Play(nameof(TransitionAnim.Close));
}

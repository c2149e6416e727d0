namespace Zingo.Animals1;

/// <summary>
/// Opens the intro: the curtain opens, home shows only in the intro itself, and the skip panel waits. When the film ends,
/// the play button shows over the picture of the gathered animals; from 80 % of the film on, the intro may be skipped,
/// now and in every later visit.
/// </summary>
public sealed class NewIntroController : Component
{
    const float SkippableShare = 0.8f;

    public RigView skeAnimIntro = null!;
    public Node skeAnimIntroLoop = null!;

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        var bar = UIControllerAnimal.Instance;
        bar?.OnShowUIBtn(Utilities.GetCurActiveSceneName() == GlobalDefine.POMBYANIMAL_INTRO, false);
        bar?.OnShowPanel(IntroScene.SkipPanelName);
        skeAnimIntro.Completed += _ => ShowLoop();
        Run(AllowSkipping());
    }

    /// <summary>Once the film is on its track, 80 % of its length later the intro may be skipped.</summary>
    IEnumerable<Wait> AllowSkipping()
    {
        yield return Wait.Until(() => skeAnimIntro.Animation is not null);
        yield return Wait.Seconds(SkippableShare * skeAnimIntro.DurationOf(skeAnimIntro.Animation!));
        UserCache.SetFirstTimePlayingStatus(false);
    }

    void ShowLoop()
    {
        UIControllerAnimal.Instance?.OnShowPanel(IntroScene.PlayPanelName);
        skeAnimIntro.Node.IsActive = false;
        skeAnimIntroLoop.IsActive = true;
    }
}

namespace Zingo.Cars;

/// <summary>
/// Plays an end storyboard when its object is first shown: its film, or its chain of animations one after the other,
/// and at the end raises <see cref="OnAnimFinish"/>, once, also when the child skips it.
/// </summary>
public sealed class STB_Final : Component
{
    public Action? OnAnimFinish;
    public bool p_playAnimCompleteHide;
    public bool p_resetBones;
    public List<string> p_multipleAnim = [];
    public STB_Data p_data = null!;

    RigView m_skeAnim = null!;
    bool finished;

    public bool IsFinished => finished;

    protected override void OnFirstFrame()
    {
        m_skeAnim = p_data.p_skeAnim;
        m_skeAnim.Completed += Completed;
        if (p_multipleAnim.Count == 0)
        {
            if (m_skeAnim.Animation is { } own)
                m_skeAnim.Play(own, loop: false);
        }
        else
        {
            m_skeAnim.Clear();
            m_skeAnim.Play(p_multipleAnim[0], loop: false);
        }
    }

    void Completed(RigPlay play)
    {
        if (p_multipleAnim.Count > 0)
        {
            var at = p_multipleAnim.IndexOf(play.Name);
            if (at < 0)
                return;
            if (at < p_multipleAnim.Count - 1)
            {
                if (p_resetBones)
                    m_skeAnim.ResetPose();
                m_skeAnim.Play(p_multipleAnim[at + 1], loop: false);
                return;
            }
        }
        Finish();
    }

    public void Skip()
    {
        UIManager.Instance?.HideButton(BUTTON_FUNTION.NEXT);
        Finish();
    }

    void Finish()
    {
        if (finished)
            return;
        finished = true;
        UIManager.Instance?.HideButton(BUTTON_FUNTION.NEXT);
        OnAnimFinish?.Invoke();
        if (p_playAnimCompleteHide)
            Node.IsActive = false;
    }
}

/// <summary>
/// The end storyboard's loader in a scene that closes a turn: it picks the storyboard of the turn's vehicle and driver
/// (the only one of the vehicle, whoever drives) and plays it when asked, or at once with <see cref="p_autoPlay"/>, and
/// then goes on to the decoration.
/// </summary>
public sealed class STB_Loader : Component
{
    public STB_Final? P_final;
    public Node? p_minigame;
    public List<STB_Final> p_stbPrefabs = [];
    public bool p_autoPlay;

    protected override void OnFirstFrame()
    {
        if (P_final is null)
        {
            var manager = GameManager.Instance;
            var mine = p_stbPrefabs.Where(final => final.p_data.p_carType == manager.CarType).ToList();
            P_final = mine.Count == 1 ? mine[0] : mine.FirstOrDefault(final => final.p_data.p_character == manager.CharacterName);
        }
        if (p_autoPlay)
            PlayFinal(LoadSceneDecor, true);
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    /// <summary>
    /// Hides the game and plays the end storyboard, whose end runs the callback; without one the callback runs at once. The
    /// game is over, so its retry button goes with it, and a tap in its place cannot start the game again under the film.
    /// </summary>
    public void PlayFinal(Action? OnPlayFinish, bool showSkipBtn)
    {
        Node.Position = Vector3.Zero;
        p_minigame?.IsActive = false;
        UIManager.Instance?.HideButton(BUTTON_FUNTION.RETRY);
        if (P_final is not { } final)
        {
            OnPlayFinish?.Invoke();
            return;
        }
        final.OnAnimFinish = OnPlayFinish;
        final.Node.IsActive = true;
        var name = final.p_data.p_stbName;
        if (GameManager.IsWatched_STB(name))
        {
            UIManager.Instance?.ShowButtons(BUTTON_FUNTION.NEXT, final.Skip);
        }
        else
        {
            GameManager.SetWatched_STB(name);
        }
    }

    public void PlayFinal(float delayTime, Action? OnPlayFinish) => After(delayTime, () => PlayFinal(OnPlayFinish, true));

    public static void LoadSceneDecor() => GameManager.LoadScene(GlobalDefine.POMBYCAR_SCENE_DECOR);
}

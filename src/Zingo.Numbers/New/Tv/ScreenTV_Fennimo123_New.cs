namespace Zingo.Numbers;

/// <summary>
/// The number films on the hub's TV: the TV's player makes this from the template of the chosen group of ten and hands
/// itself over; the films of the group then play one after another, each closing with its sentence under the player's dim
/// screen, and after the group's last the TV's own scene comes back.
/// </summary>
/// <remarks>
/// Group k (from "GROUP_10" as 0) starts at film 10k + 1, set by the TV's button, and goes on while the number is below
/// 10(k + 1). Next, replay and previous stop the pending close or load before they start their own, and one runs to its
/// end before another is taken. A stored group that is no group plays one film and goes back.
/// </remarks>
public sealed class ScreenTV_Fennimo123_New : NumberFilmPlayer, INumberFilmManager
{
    public const string TemplateFolder = "Prefabs/Storyboard_Tv_Manager/";

    const int GroupSize = 10;

    [Runtime]
    public ITvPlayer? p_manager { get; set; }

    public GROUP_Number123_100 groupNumber = GROUP_Number123_100.NONE;

    AudioWorker? m_SentenceVoiceSource;
    bool m_isProccessingReplay, m_isLeaving;

    static int Current { get => MenuTvManagerPomby123_New.CurrentPlayingStbNumber; set => MenuTvManagerPomby123_New.CurrentPlayingStbNumber = value; }

    protected override void OnFirstFrame()
    {
        groupNumber = UserCache.TV_Load_STB_GroupName().ToEnum(GROUP_Number123_100.NONE);
        Load(Current);
        if (p_manager?.UIManager is { } ui)
        {
            ui.ShowUIFennimo();
            ui.SetEventButtonFennimo(OnClickBackScreenMenu, SkipVoice, ReplaySTB, Prev);
        }
    }

    void Load(int number)
    {
        if (p_manager is not null)
            InitStb(number);
    }

    /// <summary>Whether the film after this one is still in the group.</summary>
    public bool CanPlayNextSTB(int index) => groupNumber != GROUP_Number123_100.NONE && index < ((int)groupNumber + 1) * GroupSize;

    protected override void OnFilmEnd()
    {
        m_SentenceVoiceSource = AudioManager.Play(SentenceOf(m_nCurrentNumberPlayed));
        Run(DimScreen(m_SentenceVoiceSource?.Clip?.Length ?? 0));
    }

    IEnumerable<Wait> DimScreen(float seconds)
    {
        p_manager?.UIManager.ShowDimScreenFullButton();
        yield return Wait.Seconds(seconds);
        p_manager?.UIManager.HideDimScreen();
        if (!CanPlayNextSTB(Current))
        {
            OnClickBackScreenMenu();
            yield break;
        }
        Current = Increase(Current);
        foreach (var step in PlayNextSTB())
            yield return step;
    }

    IEnumerable<Wait> PlayNextSTB()
    {
        DestroyFilm();
        yield return Wait.Frame;
        Load(Current);
        p_manager?.UIManager.HideDimScreen();
        m_isProccessingReplay = false;
    }

    /// <summary>Next: the following film of the group, or back after its last.</summary>
    public void SkipVoice()
    {
        if (!Begin())
            return;
        if (!CanPlayNextSTB(Current))
        {
            OnClickBackScreenMenu();
            return;
        }
        Current = Increase(Current);
        Run(PlayNextSTB());
    }

    public void ReplaySTB()
    {
        if (Begin())
            Run(PlayNextSTB());
    }

    /// <summary>Previous: the film before, which may lie before the group; none before the first film.</summary>
    public void Prev()
    {
        var previous = Current <= 1 ? NumberVoices.Last : Current - 1;
        if (m_isProccessingReplay || !CanPlayNextSTB(previous) || !Begin())
            return;
        Current = Decrease(Current);
        Run(PlayNextSTB());
    }

    bool Begin()
    {
        if (m_isProccessingReplay || m_isLeaving)
            return false;
        m_isProccessingReplay = true;
        StopAllRoutines();
        m_SentenceVoiceSource?.Stop();
        return true;
    }

    public void OnClickBackScreenMenu()
    {
        if (m_isLeaving)
            return;
        m_isLeaving = true;
        m_SkelAnim?.TimeScale = 0;
        CSceneTransitionManager.Instance.DeloyTransition(() => GameUtils.LoadScene(GlobalDefine.ZINGO_TV), SceneTransitionType.Fade);
    }
}

/// <summary>The hub TV's ten templates of the number films, "Prefabs/Storyboard_Tv_Manager/GROUP_10" to "GROUP_100".</summary>
sealed class NumberTvManagers : IListedFamily<Template>
{
    static IEnumerable<GROUP_Number123_100> Groups => Enum.GetValues<GROUP_Number123_100>().Where(group => group != GROUP_Number123_100.NONE);

    public IEnumerable<string> Names => Groups.Select(group => ScreenTV_Fennimo123_New.TemplateFolder + group);

    public Template? Make(string name) => Groups.Any(group => string.Equals(ScreenTV_Fennimo123_New.TemplateFolder + group, name.Trim('/'), StringComparison.OrdinalIgnoreCase))
        ? new(name, root => root.Sounds([.. Enumerable.Range(1, NumberVoices.Last).Select(NumberFilmPlayer.SentenceOf)]).With<ScreenTV_Fennimo123_New>())
        : null;
}

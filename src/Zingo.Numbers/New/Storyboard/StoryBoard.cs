using System.Globalization;

namespace Zingo.Numbers;

/// <summary>
/// Plays a number's film, shows the counts that its "text_" events raise over it, and at its end the direction panel with
/// the number's sentence: replay, or the previous or next number's touch game.
/// </summary>
/// <remarks>
/// The counts hang under the film's own node, so that they go with the film. The end stops the film's sounds, shows the
/// panel, says "STB-n" and asks the menu to open close up next time.
/// </remarks>
public sealed class StoryBoard : Component
{
    public const string PanelName = "DirectionPanel", ReplayName = "ReplayBtn", PreviousName = "PreviousBtn", NextName = "NextBtn";

    const float CountRise = 120, CountSeconds = 0.5f;

    /// <summary>The film's closing veil, lifted so that the panel stands over its last picture.</summary>
    const string VeilName = "Veil";

    public RigView m_SkelAnim = null!;
    public Node m_MainStoryBoard = null!;
    public Node PanelNumber = null!;
    public int m_nCurrentNumberPlayed;

    readonly List<Node> m_listTextNumber = [];

    public bool IsOver { get; private set; }

    public static string SentenceOf(int number) => $"STB-{number}";

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        PanelNumber.IsActive = false;
        m_SkelAnim.Cued += cue => ProcessEventSpine(cue.Name);
        m_SkelAnim.Completed += _ => OnFilmEnd();
    }

    /// <summary>A film's event, by its first word: "text" raises a count; sounds play by themselves.</summary>
    public void ProcessEventSpine(string name)
    {
        var parts = name.Split('_');
        if (parts is ["text", var text, var colour, var place, ..] && place.Split('.') is [var x, var y])
            ProcessEventText(text, Color.Hex("#" + colour), new(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture)));
    }

    void ProcessEventText(string text, Color colour, Vector2 at)
    {
        var count = m_MainStoryBoard.Add($"Count {text}").At(at).Label(text, new TextStyle { Size = 120, Color = colour });
        count.Require<TextView>().Order = 30;
        count.LocalScale = new(0.3f, 0.3f, 1);
        count.ScaleTo(Vector3.One, CountSeconds).Eased(Ease.OutBack);
        count.MoveTo(at + new Vector2(0, CountRise), CountSeconds).Eased(Ease.OutSine);
        foreach (var earlier in m_listTextNumber)
            earlier.IsActive = false;
        m_listTextNumber.Add(count);
    }

    void OnFilmEnd()
    {
        if (IsOver)
            return;
        IsOver = true;
        UserCache_Pomby123_New.SetMenuZoomInStatus(true);
        m_MainStoryBoard.Find(VeilName)?.IsActive = false;
        PanelNumber.IsActive = true;
        AudioManager.Play(SentenceOf(m_nCurrentNumberPlayed));
    }

    public void Replay() => Open(GlobalDefine.NUMBERS_STORYBOARD, m_nCurrentNumberPlayed);

    public void Previous() => Open(GlobalDefine.NUMBERS_TOUCH, (m_nCurrentNumberPlayed + 98) % 100 + 1);

    public void Next() => Open(GlobalDefine.NUMBERS_TOUCH, m_nCurrentNumberPlayed % 100 + 1);

    public void Back() => Open(GlobalDefine.NUMBERS_MENU, m_nCurrentNumberPlayed);

    static void Open(string scene, int number)
    {
        AudioManager.Play(TouchCtrl.NextSound);
        UserCache_Pomby123_New.SetCurrentNumberPlayed(number);
        Scheduler.Kill(GameUtils.CanBeKilled);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(scene), SceneTransitionType.Fade);
    }
}

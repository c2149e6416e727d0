using System.Globalization;

namespace Zingo.Numbers;

/// <summary>
/// What the pack's three film players share: a number's film is loaded from its template, its animations play one after
/// another in their stored order, its "text_" events raise the count over it, and when the last one ends its veil is
/// lifted and the player's own closing follows.
/// </summary>
/// <remarks>
/// Order of events: <see cref="InitStb"/> puts the film under the player's node and starts its first animation; each
/// completed animation asks for the next on the following frame; after the last, <see cref="OnFilmEnd"/> runs once. The
/// counts hang under the film's own node, so that they go with the film when it is replaced. Film 65 ends after its third
/// animation.
/// </remarks>
public abstract class NumberFilmPlayer : Component
{
    public const string FilmPath = "Prefabs/Storyboard/Storyboard_";

    /// <summary>The film's closing veil, lifted at its end so that what follows stands over its last picture.</summary>
    const string VeilName = "Veil";

    const float CountRise = 60, CountSeconds = 0.5f, CountSize = 260, CountOutline = 0.06f;
    const int CountOrder = 30, ShortFilm = 65;

    public Node? m_MainStoryBoard;
    public RigView? m_SkelAnim;
    public int m_nCurrentNumberPlayed;

    /// <summary>The film's animations in the order they play.</summary>
    public List<string> m_SpineAnimList = [];

    readonly List<Node> m_listTextNumber = [];
    bool m_isChangeAnim, m_isOver;
    int m_nNextAnim;

    public bool IsFilmOver => m_isOver;

    public static string SentenceOf(int number) => $"STB-{number}";

    /// <summary>The next number, 1 after 100.</summary>
    public static int Increase(int number) => number % 100 + 1;

    /// <summary>The number before, 100 before 1.</summary>
    public static int Decrease(int number) => (number + 98) % 100 + 1;

    /// <summary>Loads the number's film under the node given, or the player's own, and starts it; false without a film.</summary>
    public bool InitStb(int number, Node? parent = null)
    {
        m_nCurrentNumberPlayed = number;
        m_listTextNumber.Clear();
        if (Template.Load(FilmPath + number) is not { } template)
            return false;
        var film = template.Create();
        (parent ?? Node).Add(film);
        Play(film);
        return true;
    }

    /// <summary>Starts a film that stands in the scene already.</summary>
    public void Play(Node film)
    {
        (m_MainStoryBoard, m_isOver, m_isChangeAnim) = (film, false, false);
        m_SkelAnim = film.Get<RigView>() ?? film.AllInChildren<RigView>()[0];
        m_SpineAnimList = [.. m_SkelAnim.Rig?.AnimationNames ?? []];
        m_SkelAnim.Cued += cue => ProcessEventSpine(cue.Name);
        m_SkelAnim.Completed += OnCompleted;
        if (m_SpineAnimList is [var first, ..])
        {
            m_SkelAnim.Clear();
            m_SkelAnim.Play(first);
        }
    }

    /// <summary>Takes the film off the screen.</summary>
    public void DestroyFilm()
    {
        m_MainStoryBoard?.Destroy();
        (m_MainStoryBoard, m_SkelAnim) = (null, null);
    }

    void OnCompleted(RigPlay play)
    {
        var index = m_SpineAnimList.IndexOf(play.Name);
        var goesOn = m_nCurrentNumberPlayed == ShortFilm ? index <= 1 : index < m_SpineAnimList.Count - 1;
        if (goesOn && index + 1 < m_SpineAnimList.Count)
        {
            (m_isChangeAnim, m_nNextAnim) = (true, index + 1);
            return;
        }
        if (m_isOver)
            return;
        m_isOver = true;
        m_MainStoryBoard?.Find(VeilName)?.IsActive = false;
        OnFilmEnd();
    }

    protected override void OnUpdate()
    {
        if (!m_isChangeAnim || m_SkelAnim is null)
            return;
        m_isChangeAnim = false;
        m_SkelAnim.Clear();
        m_SkelAnim.Play(m_SpineAnimList[m_nNextAnim]);
    }

    /// <summary>What the player does when the film's last animation has ended.</summary>
    protected abstract void OnFilmEnd();

    /// <summary>A film's event, by its first word: "text" raises a count; sounds play by themselves.</summary>
    public void ProcessEventSpine(string name)
    {
        var parts = name.Split('_');
        if (parts is ["text", var text, var colour, var place, ..] && place.Split('.') is [var x, var y]
            && float.TryParse(x, CultureInfo.InvariantCulture, out var atX) && float.TryParse(y, CultureInfo.InvariantCulture, out var atY))
            ProcessEventText(text, Color.Hex("#" + colour), new(atX, atY));
    }

    void ProcessEventText(string text, Color colour, Vector2 at)
    {
        if (m_MainStoryBoard is not { IsDestroyed: false } film)
            return;
        var count = film.Add($"Count {text}").At(at).Label(text, new TextStyle { Size = CountSize, Color = colour, OutlineColor = Palette.Cream, OutlineWidth = CountOutline });
        count.Require<TextView>().Order = CountOrder;
        count.LocalScale = new(0.3f, 0.3f, 1);
        count.ScaleTo(Vector3.One, CountSeconds).Eased(Ease.OutBack);
        count.MoveTo(at + new Vector2(0, CountRise), CountSeconds).Eased(Ease.OutSine);
        foreach (var earlier in m_listTextNumber)
            earlier.IsActive = false;
        m_listTextNumber.Add(count);
    }
}

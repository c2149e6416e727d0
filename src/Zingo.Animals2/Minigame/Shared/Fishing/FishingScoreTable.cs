namespace Zingo.Animals2;

/// <summary>
/// The board of a fishing game: a number on a sign in the scene that counts the catches from 0, and tells its game once
/// it reaches the score needed. It shows "0" once the scene has started.
/// </summary>
public abstract class FishingScoreTable : Component
{
    protected TextView? m_ScoreTM;
    protected int m_CurScore = -1;
    protected int m_RequiredScore;

    /// <summary>Called with true when the score needed is reached.</summary>
    public Action<bool>? OnFinishGame { get; set; }

    public int CurScore => m_CurScore;

    /// <summary>The child whose text shows the number.</summary>
    protected abstract string ScoreChild { get; }

    /// <summary>Hooks the board to its game and says what score it needs; false when there is no game.</summary>
    protected abstract bool Register();

    /// <summary>The game's scoring catches count on this board, up to the game's score needed; false without a game.</summary>
    protected bool Register<TFish>(FishingManager<TFish>? manager) where TFish : FishingSwimmer
    {
        if (manager is null)
            return false;
        m_RequiredScore = manager.p_RequiredScore;
        manager.OnUpdateScore = UpdateScore;
        return true;
    }

    /// <summary>
    /// Puts up a game's board: its sign picture on a post by the water, and the number in the game's colours on the child
    /// that the board reads.
    /// </summary>
    public static T AddBoard<T>(Stage stage, string sign, Color colour, Color outline, float waterLine, int order)
        where T : FishingScoreTable, new()
    {
        var table = new T();
        var board = stage.Add("ScoreBoard").At(Screen.Pick(-720, -720, -880), waterLine + 10);
        board.Add("Sign").Sprite(Sprite.Named(sign).Cached(), width: 330).Order(order);
        board.Add(table.ScoreChild).At(45, 146).Label("0", new TextStyle
        {
            Size = 110,
            Color = colour,
            OutlineColor = outline,
            OutlineWidth = 0.05f,
        }).Order(order + 1);
        return board.Attach(table);
    }

    protected override void OnFirstFrame()
    {
        Init();
        UpdateScore();
    }

    public void Init()
    {
        if (Node.Find(ScoreChild)?.Get<TextView>() is not { } text || !Register())
            return;
        m_ScoreTM = text;
        m_CurScore = -1;
    }

    /// <summary>One more; at exactly the score needed the game is told.</summary>
    public void UpdateScore()
    {
        if (m_ScoreTM is null)
            return;
        m_CurScore++;
        Show();
        if (m_CurScore == m_RequiredScore)
            OnFinishGame?.Invoke(true);
    }

    protected void Show()
    {
        if (m_ScoreTM is not { } text)
            return;
        text.Text = m_CurScore.ToString(CultureInfo.InvariantCulture);
        if (m_CurScore > 0)
        {
            Node.KillTweens(complete: true);
            Node.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.4f, vibrato: 4);
        }
    }
}

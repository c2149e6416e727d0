namespace Zingo.Alphabet.Old;

/// <summary>One group of letters that a letter game may show.</summary>
public sealed class OptionCharacter
{
    public List<CharacterAnim> m_gListCharacter = [];
}

/// <summary>
/// The first half of a letter game: a group of one to five letters comes in on frames in a row, one a second; the frames
/// pulse as each letter says its name; the letters jump out and the child drags each back onto its own frame. When all
/// are placed they pulse and speak once more, and a second after the last pulse <see cref="OnEnd"/> is raised.
/// </summary>
/// <remarks>
/// Letters left alone wander: with no finger down for 3 s one flies off towards a place away from it, but never the one
/// that the hand shows.
/// </remarks>
public sealed class SceneOne : Component
{
    public const float IdleSeconds = 3, ClosingPulse = 0.8f;

    static readonly Slot<SceneOne?> instance = new();

    static readonly (float[] X, float Scale)[] Rows =
    [
        ([0], 0.32f), ([-200, 200], 0.3f), ([-250, 0, 250], 0.25f), ([-300, -100, 100, 300], 0.2f), ([-300, -150, 0, 150, 300], 0.15f),
    ];

    static readonly SpriteEffect.DIR_EFFECT[][] Patterns =
    [
        [SpriteEffect.DIR_EFFECT.DOWNLEFT, SpriteEffect.DIR_EFFECT.UPRIGHT, SpriteEffect.DIR_EFFECT.DOWNLEFT, SpriteEffect.DIR_EFFECT.DOWNRIGHT, SpriteEffect.DIR_EFFECT.UPLEFT],
        [SpriteEffect.DIR_EFFECT.UP, SpriteEffect.DIR_EFFECT.DOWNLEFT, SpriteEffect.DIR_EFFECT.UPLEFT, SpriteEffect.DIR_EFFECT.DOWNLEFT, SpriteEffect.DIR_EFFECT.UPRIGHT],
        [SpriteEffect.DIR_EFFECT.UPRIGHT, SpriteEffect.DIR_EFFECT.DOWNRIGHT, SpriteEffect.DIR_EFFECT.DOWNRIGHT, SpriteEffect.DIR_EFFECT.UPLEFT, SpriteEffect.DIR_EFFECT.DOWNRIGHT],
    ];

    /// <summary>The places a wandering letter flies to: a top row, a bottom row and the two sides.</summary>
    public static readonly Vector3[] posFreeTouch =
    [
        new(450, 200, 0), new(400, 200, 0), new(300, 200, 0), new(200, 200, 0), new(100, 200, 0), new(0, 200, 0), new(-100, 200, 0),
        new(-200, 200, 0), new(-300, 200, 0), new(-450, 200, 0),
        new(450, -200, 0), new(400, -200, 0), new(300, -200, 0), new(200, -200, 0), new(100, -200, 0), new(0, -200, 0), new(-100, -200, 0),
        new(-200, -200, 0), new(-300, -200, 0), new(-450, -200, 0),
        new(-450, 0, 0), new(450, 0, 0),
    ];

    public List<OptionCharacter> m_listOptionCharacter = [];
    public List<CharacterAnim> m_listChar = [];
    public Node? m_gMainChar;

    /// <summary>The hand that shows a waiting child which letter to drag to which frame.</summary>
    public FrameHint? Hint;

    /// <summary>The board that the row of frames hangs on, with a star under each frame that lights as its letter is placed.</summary>
    public LetterBoard? Board;
    public bool m_stopUpdate, m_isCheckFreeTouch;
    public int m_CountDoneDrag, FreeTouchRan;
    public float m_fDeltaPivot;
    public readonly Timer m_fCountTimeFreeTouch = new(IdleSeconds);

    /// <summary>Called for every placed letter with the letter and its colour.</summary>
    public Action<Node, Color>? p_ActionEffectPathchy1;

    int m_nCountFadein, m_nCountSynchronous, m_nCountSpeakEnd;

    public event Action? OnEnd;

    public static SceneOne? Instance => instance.Value;

    /// <summary>
    /// How much a row of letters grows on the squarer screen, whose valley is taller: a long row spreads out and its letters
    /// grow with it, so five letters stand as large there as they read on a wide screen.
    /// </summary>
    public static float RowGrowth(int letters) => Screen.Aspect < 1.5f && letters >= 3 ? 1.3f : 1;

    protected override void OnFirstFrame()
    {
        instance.Value = this;
        if (m_listOptionCharacter.Count == 0)
        {
            Log.Info(" Missing option character");
            return;
        }
        foreach (var letter in m_listOptionCharacter.SelectMany(option => option.m_gListCharacter))
        {
            letter.Node.IsActive = false;
            letter.m_CharFrame.IsActive = false;
        }
        m_listChar = [.. Rand.Pick(m_listOptionCharacter).m_gListCharacter];
        m_fDeltaPivot = -0.5f * LetterFigure.BaseHeight * m_listChar[0].Node.LocalScale.Y;
        if (m_listChar.Count is >= 1 and <= 5)
        {
            var (xs, scale) = Rows[m_listChar.Count - 1];
            var grown = RowGrowth(m_listChar.Count);
            foreach (var (i, letter) in m_listChar.Index())
            {
                letter.m_CharFrame.LocalPosition = new Vector3(xs[i] * grown, m_fDeltaPivot, 0);
                letter.m_CharFrame.LocalScale = new Vector3(scale * grown);
            }
        }
        else
            Log.Info(" Ask god !!!!");
        Board = LetterBoard.Around(Node, [.. m_listChar.Select(letter => letter.m_CharFrame)]);
        Hint = FrameHint.AddTo(World.Stage, Node, () => m_listChar.Where(letter => !letter.m_isEnd));
        Run(DelayCharacter());
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
        Scheduler.Kill(GameCharacterController.KillTag);
    }

    IEnumerable<Wait> DelayCharacter()
    {
        foreach (var letter in m_listChar)
        {
            letter.Node.IsActive = true;
            letter.Init(0);
            letter.FrameEffect.OnFinishEffect += OnFrameFinished;
            yield return Wait.Seconds(1);
        }
        var pattern = Patterns[Rand.Range(0, Patterns.Length)];
        var scene = GameCharacterController.Instance?.m_SceneName;
        foreach (var (i, letter) in m_listChar.Index())
        {
            if (letter.m_CharName == scene)
            {
                m_gMainChar = letter.Node;
                letter.IsMainChar = true;
            }
            letter.OnEnd += () => OnPlaced(letter);
            if (i < pattern.Length)
                letter.m_dirMoveEffect = pattern[i];
        }
    }

    void OnFrameFinished(EffectInfo info)
    {
        if (info.name == EFFECT_NAME.FADE_IN && ++m_nCountSynchronous == m_listChar.Count)
            SpeakAlpha();
        else if (info.name == EFFECT_NAME.ONETIMES_ELAC && ++m_nCountFadein == m_listChar.Count)
            SyncPlay();
    }

    public void SpeakAlpha()
    {
        foreach (var (i, letter) in m_listChar.Index())
            letter.SpeakAlpha(i * 0.7f);
    }

    public void SyncPlay()
    {
        foreach (var letter in m_listChar)
            letter.SynchronousPlay(0.8f);
    }

    void OnPlaced(CharacterAnim letter)
    {
        m_CountDoneDrag++;
        Board?.Light(letter.m_CharFrame);
        var color = letter is CharacterDragAnimation drag ? drag.p_ColorEffect : Color.White;
        p_ActionEffectPathchy1?.Invoke(letter.Node, color);
        if (m_CountDoneDrag != m_listChar.Count)
            return;
        SpeakAlphaEnd(0.7f);
        m_stopUpdate = true;
    }

    public void SpeakAlphaEnd(float delay)
    {
        foreach (var (a, letter) in m_listChar.Index())
        {
            letter.Effect.PlayOneTimesElac(ClosingPulse, 1, 0.5f + a * delay);
            letter.Effect.OnPlay += info =>
            {
                if (info.name == EFFECT_NAME.ONETIMES_ELAC)
                    SoundInScene.Instance?.PlayAlphaOnce(letter.Node.Name, letter.Node);
            };
            letter.Effect.OnFinishEffect += info =>
            {
                if (info.name == EFFECT_NAME.ONETIMES_ELAC && ++m_nCountSpeakEnd == m_listChar.Count)
                    Run(DelayOnEnd(1));
            };
        }
    }

    IEnumerable<Wait> DelayOnEnd(float seconds)
    {
        yield return Wait.Seconds(seconds);
        OnEnd?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (m_stopUpdate || !m_isCheckFreeTouch)
            return;
        if (Input.Held)
        {
            m_fCountTimeFreeTouch.Restart();
            return;
        }
        if (!m_fCountTimeFreeTouch.IsDone() || Hint?.IsDue == true)
        {
            m_fCountTimeFreeTouch.Update(Time.Delta);
            return;
        }
        m_fCountTimeFreeTouch.Restart();
        RandomMove();
    }

    public void RandomMove()
    {
        try
        {
            for (var tries = 0; tries < 50; tries++)
            {
                var letter = m_listChar[Rand.Range(0, m_listChar.Count)];
                // The letter that the hand shows stays for the child to take.
                if (letter == Hint?.Shown)
                    continue;
                Vector3 target;
                var guard = 0;
                do
                {
                    FreeTouchRan = FreeTouchRan > 10 ? Rand.Range(0, 10) : Rand.Range(10, 22);
                    target = posFreeTouch[FreeTouchRan];
                }
                while (Math.Abs(target.X - letter.Node.LocalPosition.X) < 300 && Math.Abs(target.Y - letter.Node.LocalPosition.Y) < 300 && ++guard < 50);
                if (letter is CharacterDragAnimation drag && drag.RunFreeTouch(target))
                    return;
            }
        }
        catch (InvalidOperationException error)
        {
            Log.Info(error.Message);
        }
    }
}

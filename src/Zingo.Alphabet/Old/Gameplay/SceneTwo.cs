using Zingo.Mechanics.Effects;
using Zingo.Mechanics.Films;

namespace Zingo.Alphabet.Old;

/// <summary>
/// The second half of a letter game: the other letters fade away, the letter grows in the middle and says its name, then
/// moves aside; an egg drops, three taps crack it open and one of the letter's two items jumps out; the rest of its word is
/// written beside the letter's frame and spoken; the letter jumps out again and the child drags it onto its frame in
/// front of the word; the word pulses and is spoken, and the word's little story plays. Its end shows the end panel.
/// </summary>
/// <remarks>
/// States only move forward: <c>ONE</c> at creation, <c>TWO</c> when shown with letters, <c>THREE</c> once the letter has
/// grown, <c>FOUR</c> once it is placed. The two items of a letter take turns from one play to the next.
/// </remarks>
public sealed class SceneTwo : Component
{
    public enum State { ONE, TWO, THREE, FOUR }

    public const float IdleSeconds = 10, FirstIdle = 5;
    public const int ItemOrder = 7;

    static readonly Slot<SceneTwo?> instance = new();

    public static readonly Vector3[] ArrayFreeMove =
    [
        new(400, 0, 0), new(400, 200, 0), new(400, -100, 0), new(400, 100, 0), new(400, -200, 0), new(-400, 0, 0), new(-300, 200, 0),
        new(300, 100, 0),
    ];

    public Node? m_gEgg, m_gTextVocabulary, m_gItem, m_Story, m_gMainChar;
    public char p_Alphabet = 'A';
    public List<Node> m_listItem = [];
    public Node?[] m_listStory = [null, null];
    public SoundClip?[] m_listVoice = [null, null];
    public List<CharacterAnim> m_listChar = [];
    public int m_nRandom;
    public State m_state;
    public EggCtrl? m_eggCtrl;
    public EffectTextClickScreenManager? m_EffectClick;
    public bool m_isRunFreeTouch;
    public readonly Timer m_fCountTimeFreeTouch = new(IdleSeconds - FirstIdle);

    /// <summary>The hand that shows a waiting child where the letter goes before its word.</summary>
    public FrameHint? Hint;

    string m_ItemName = "", m_SoundVocabulary = "";
    bool created, endShown;

    public event Action? OnEnd;

    public static SceneTwo? Instance() => instance.Value;

    public string ItemName => m_ItemName;

    public string SoundVocabulary => m_SoundVocabulary;

    CharacterDragAnimation? Main => m_gMainChar?.Get<CharacterDragAnimation>();

    public void Init()
    {
        m_nRandom = Rand.Range(0, 2);
        Choose();
    }

    void Choose()
    {
        m_gItem = m_listItem.ElementAtOrDefault(m_nRandom);
        m_Story = m_listStory.ElementAtOrDefault(m_nRandom);
    }

    protected override void OnCreated()
    {
        instance.Value = this;
        if (m_gMainChar is not null)
            FlipStory();
        m_state = State.ONE;
        m_gTextVocabulary?.IsActive = false;
        created = true;
    }

    /// <summary>The stored flag of the letter says which item was shown last time; this time the other one shows.</summary>
    void FlipStory()
    {
        var key = "Story_" + m_gMainChar!.Name;
        var last = GameProfileABC.GetProfileBool(key);
        m_nRandom = last ? 1 : 0;
        GameProfileABC.SaveProfileBool(key, !last);
        Choose();
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnEnabled()
    {
        if (!created || m_gItem is null)
            return;
        m_gItem.IsActive = true;
        var name = m_gItem.Get<CItemName>();
        m_ItemName = name?.p_ItemName ?? "";
        m_SoundVocabulary = name?.p_SoundName ?? "";
        m_gItem.IsActive = false;
        m_EffectClick ??= World.Stage.GetInChildren<EffectTextClickScreenManager>();
        m_EffectClick?.p_Text = m_ItemName;
        m_Story?.IsActive = false;
        if (m_gTextVocabulary?.Get<TextView>() is { } text)
            text.Text = m_ItemName.Length > 1 ? m_ItemName[1..] : "";
        m_gEgg?.IsActive = false;
        if (m_listChar.Count > 0 && Main is { } main)
        {
            m_state = State.TWO;
            main.Effect.PlayMoveAndScale(Vector3.Zero, 0.8f, 1, 1.5f);
            foreach (var letter in m_listChar.Where(letter => letter != main))
                FadeAway(letter);
        }
        m_gItem.Order(ItemOrder);
        if (Main is { } letterMain)
        {
            letterMain.m_dirMoveEffect = m_ItemName.Length < 7 ? SpriteEffect.DIR_EFFECT.UPLEFT : SpriteEffect.DIR_EFFECT.UP;
            letterMain.FrameEffect.OnFinishEffect += info =>
            {
                if (info.name == EFFECT_NAME.ONETIMES_ELAC && m_state == State.THREE)
                    letterMain.SynchronousPlay(1);
            };
            letterMain.Effect.OnFinishEffect += OnMainFinished;
            letterMain.Effect.OnPlay += OnMainStarted;
            letterMain.OnEnd += OnMainPlaced;
        }
        var item = m_gItem.Require<SpriteEffect>();
        item.OnPlay += info =>
        {
            if (info.name != EFFECT_NAME.MOVE_n_SCALE)
                return;
            if (m_gMainChar is not null)
                SoundInScene.Instance?.PlayVocabulary(m_SoundVocabulary, m_gMainChar);
            m_gTextVocabulary?.GetOrAttach<SpriteEffect>();
            AudioManager.Instance.PlayNewSoundV1("Rainbow-Rolls-2");
        };
        item.OnFinishEffect += info =>
        {
            if (info.name == EFFECT_NAME.MOVE_n_SCALE)
                LayOutWord();
        };
    }

    /// <summary>
    /// A letter that is not the scene's own leaves half a second on: a figure fades and, as it begins to, shrinks to nothing
    /// within a second with a whoosh; any other letter just fades.
    /// </summary>
    void FadeAway(CharacterAnim letter)
    {
        if (LetterFigure.FigureOf(letter.Node) is not { } figure)
        {
            letter.Effect.PlayFadeOut(0, 1, 0.5f);
            return;
        }
        letter.Effect.OnPlay += Shrink;
        letter.Effect.PlaySpineFadeOut(figure.Node, 0, 1, 0.5f);

        void Shrink(EffectInfo info)
        {
            if (info.name != EFFECT_NAME.SPINE_FADE_OUT)
                return;
            letter.Effect.OnPlay -= Shrink;
            letter.Node.ScaleTo(0, 1).For(letter.Node);
            AudioManager.Instance.PlayNewSoundV1(ShrinkSound);
        }
    }

    public const string ShrinkSound = "Zoom-Out-02";

    void OnMainStarted(EffectInfo info)
    {
        if (info.name == EFFECT_NAME.ONETIMES_ELAC && m_state == State.FOUR && m_gMainChar is not null)
            SoundInScene.Instance?.PlayVocabulary(m_SoundVocabulary, m_gMainChar);
        else if (info.name == EFFECT_NAME.MOVE_n_SCALE && m_state == State.TWO)
            AudioManager.Instance.PlayNewSoundV1("Boost-Excited");
    }

    void OnMainFinished(EffectInfo info)
    {
        var main = Main!;
        switch (info.name, m_state)
        {
            case (EFFECT_NAME.MOVE_n_SCALE, State.TWO):
                m_state = State.THREE;
                SoundInScene.Instance?.PlayAlphaOnce(m_gMainChar!.Name, m_gMainChar);
                main.Effect.PlayMoveAndScale(new Vector3(-400, -200, 0), 0.45f, 1, 1);
                main.AutoPlay = true;
                break;
            case (EFFECT_NAME.MOVE_n_SCALE, State.THREE):
                main.AutoPlay = true;
                SpawnEgg();
                break;
            case (EFFECT_NAME.MOVE, State.THREE):
                m_isRunFreeTouch = true;
                Hint ??= FrameHint.AddTo(World.Stage, Node, () => m_state == State.THREE && Main is { } letter ? [letter] : []);
                break;
            case (EFFECT_NAME.ONETIMES_ELAC, State.FOUR):
                Run(DelayPlayVideo(1));
                break;
        }
    }

    void OnMainPlaced()
    {
        m_state = State.FOUR;
        // The letter stands before its word: what follows, its story and the end panel, waits for nothing.
        HintLog.NoteGoalReached();
        Main!.Effect.PlayOneTimesElac(0.55f, 0.1f, 0.75f);
        m_gTextVocabulary?.GetOrAttach<SpriteEffect>().PlayOneTimesElac(3.5f, 1, 0.75f);
    }

    void SpawnEgg()
    {
        if (m_gEgg is null || m_gItem is null)
            return;
        var egg = m_gEgg.Copy(Node);
        var height = Camera.Main.HalfHeight / OldPack.Unit;
        egg.LocalPosition = new Vector3(m_gEgg.LocalPosition.X, m_gEgg.LocalPosition.Y + 1.7f * height, 0);
        egg.IsActive = true;
        m_eggCtrl = egg.Require<EggCtrl>();
        m_eggCtrl.OnEnd += () => OnEggOpened(egg);
        m_gItem.IsActive = true;
        m_eggCtrl.AttachToEggCenter(m_gItem);
        if (p_Alphabet == 'B' && m_nRandom == 1)
            m_gItem.LocalPosition = new Vector3(0, LowItemOffset, 0);
        m_gItem.Require<SpriteEffect>().PlayHaloRotate(5, 2, 0.5f, true);
    }

    void OnEggOpened(Node egg)
    {
        egg.IsActive = false;
        m_gItem!.Require<SpriteEffect>().PlayMoveAndScale(new Vector3(0, 100, 0), ItemScale, 1, 0.5f);
        Run(DelayStartEffect(1, new Vector3(0, 100, 0)));
    }

    /// <summary>The second item of B sits low in its egg, lower by this in the egg's units (the bear's head is big).</summary>
    public const float LowItemOffset = -30;

    /// <summary>The item's scale when it rests in the middle.</summary>
    public const float ItemScale = 0.35f;

    IEnumerable<Wait> DelayStartEffect(float delay, Vector3 at)
    {
        yield return Wait.Seconds(delay);
        Effect.Stars.Play(Node.ToWorld(at).XY, 1.3f);
    }

    /// <summary>The rest of the word stands beside the letter's frame; both pulse, and the letter jumps out once more.</summary>
    void LayOutWord()
    {
        if (m_gTextVocabulary?.Get<TextView>() is not { } text || Main is not { } main)
            return;
        var item = m_gItem!.Order(1);
        if (item.Require<SpriteEffect>().m_gHalo is { } halo)
            halo.Order(0);
        m_gTextVocabulary.IsActive = true;
        var textNode = m_gTextVocabulary;
        var width = text.LocalBounds.Width * textNode.LocalScale.X;
        var count = text.Text.Length;
        var frame = main.m_CharFrame;
        frame.LocalScale = new Vector3(0.25f);
        var frameWidth = LetterFigure.WidthOf(frame) * 0.25f;
        var (b, a, c) = OldWords.ShiftOf(p_Alphabet, text.Text);
        textNode.LocalPosition += new Vector3(0, c, 0);
        var t = textNode.LocalPosition;
        frame.LocalPosition = new Vector3(b + t.X - width / 2 - frameWidth / 2 - (count > 3 ? 15 : 0) + WordGap + FrameShift.X,
            c + t.Y - 30 + FrameShift.Y, t.Z);
        textNode.LocalPosition = new Vector3(t.X, t.Y + 10 + a, t.Z);
        LetterFigure.AsHollow(frame);
        main.Reset();
        main.Node.LocalScale = new Vector3(0.5f);
        textNode.Require<SpriteEffect>().PlayOneTimesElac(3.5f, 1, 2);
        frame.Require<SpriteEffect>().PlayOneTimesElac(0.3f, 1, 2);
    }

    /// <summary>Lets the frame's left edge sit a little into the word's gap.</summary>
    const float WordGap = 40;

    /// <summary>
    /// How much further left and higher the letter's frame stands than a glyph's would, so that the character's feet are on
    /// the word's line and its side clear of the word's first letter.
    /// </summary>
    static readonly Vector2 FrameShift = new(-30, 60);

    IEnumerable<Wait> DelayPlayVideo(float delay)
    {
        yield return Wait.Seconds(delay);
        if (m_Story is null)
            yield break;
        m_Story.IsActive = true;
        if (m_Story.Get<RigView>() is { } film)
        {
            film.Completed += _ => OnStoryCompleted();
            film.Cued += OnStoryCued;
        }
        m_gItem?.IsActive = false;
        m_gMainChar?.IsActive = false;
        World.Stage.Find(GameplayScene.BackdropName)?.IsActive = false;
        m_gTextVocabulary?.IsActive = false;
        m_EffectClick?.p_IsActive = true;
    }

    void OnStoryCued(RigCue cue)
    {
        if (cue.Name == "Sound")
            SoundInScene.Instance?.PlayVoice(m_listVoice.ElementAtOrDefault(m_nRandom), Node);
        else if (cue.Name == "Text" && m_Story is { Children.Count: > 0 } story && story.Children[0] is { } caption)
        {
            caption.IsActive = true;
            caption.LocalScale = Vector3.Zero;
            caption.ScaleTo(3, 0.5f).Eased(Ease.InOutFlash).For(caption);
        }
    }

    void OnStoryCompleted()
    {
        OnEnd?.Invoke();
        m_Story?.Get<AudioController>()?.StopAll();
        if (endShown)
            return;
        endShown = true;
        // The word comes back into the valley under the end buttons.
        m_Story?.IsActive = false;
        World.Stage.Find(GameplayScene.BackdropName)?.IsActive = true;
        m_gItem?.IsActive = true;
        m_gMainChar?.IsActive = true;
        m_gTextVocabulary?.IsActive = true;
        m_EffectClick?.p_IsActive = false;
        UIControllerABC.Instance()?.ShowUIEndGame(true);
    }

    public void ShowSTB()
    {
        if (Instance() is not null)
            Run(DelayPlayVideo(0));
    }

    public void HideCharacters()
    {
        foreach (var letter in m_listChar)
            letter.Node.IsActive = false;
    }

    protected override void OnUpdate()
    {
        if (!m_isRunFreeTouch)
            return;
        if (Input.Held)
        {
            m_fCountTimeFreeTouch.SetCountDown(IdleSeconds);
            return;
        }
        if (!m_fCountTimeFreeTouch.IsDone() || Hint?.IsDue == true)
        {
            m_fCountTimeFreeTouch.Update(Time.Delta);
            return;
        }
        m_fCountTimeFreeTouch.SetCountDown(IdleSeconds);
        if (Main is { } main && main != Hint?.Shown)
            main.RunFreeTouch(Rand.Pick(ArrayFreeMove));
    }
}

/// <summary>Names a word item and the clip that says it.</summary>
public sealed class CItemName : Component
{
    public string p_ItemName = "", p_SoundName = "";
}

using Zingo.Mechanics.Paths;
using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The tree-care scene's manager: the fruit's tree grows, then three rounds of care follow, each a different task (the
/// first the insects unless a developer chose another): water it in the hot sun, shelter it from the rain, flick the insects
/// off, chase the woodpeckers away or spray the sick tree. Each round ends with balloons; after the third the step is done
/// and the step menu comes.
/// </summary>
/// <remarks>
/// The round's pieces call back into the manager: to end the round (<see cref="EndTakecare"/>), to count a cleared drop or
/// mark, to move the rain on and to start or stop the idle hint.
/// </remarks>
public sealed class ManagerTakecare : Component
{
    public enum Takecare { Sprinkler, Umbrella, CatchInsect, CatchBird, Atomizer }

    public enum Status { None, Play, End }

    public enum AnimFruits { Hot, Cold, Bug, Bird, Benh, Fun }

    public const string NameTestIndexTakecare = "IndexTakecare";
    public const int Rounds = 3, Insects = 6;
    public const float BalloonSeconds = 6, NextRoundAfter = 7, StepMenuAfter = 5, BirdsHiddenAfter = 6;

    static readonly Slot<ManagerTakecare?> instance = new();
    static readonly Color SkyColor = Rgb(116, 241, 255);

    public List<Node> p_ListTakecareof = [];
    public Node? p_Sun, p_DarkCloud, p_WhiteCloud, p_Phutoi, p_Vaporize, m_TargetTree, m_RoundWatermelon, m_TrPosInitItemTakecare;
    public List<Node> m_ListInsect = [], m_ListBird = [], m_ListDews = [], m_ListCross = [];
    public RainCtr? m_RainCtr;
    public EffectBBManager? m_EffectBBManager;
    public TutorialHand? m_Tutorial;

    /// <summary>The bot who tends the tree: it claps when a round of care is done and cheers when the tree is well.</summary>
    public RigView? m_Gardener;

    public const string GardenerIdle = "Tend", GardenerClap = "Clap", GardenerCheer = "Cheer";
    /// <summary>Seconds after the child lets go before the hand shows the round's next move: soon, as a small child stops and looks.</summary>
    public float m_TimerActiveTutorial = 1.5f;

    public int tp_SumInsecth = Insects;
    public int tp_SumBird;

    Status m_Sta;
    Takecare m_Takecare;
    int m_Level;
    readonly List<int> m_listRD = [];
    Camera m_Camera = null!;

    /// <summary>The orchard's music: an opening, if the scene has one, then two tunes that take turns, each coming in
    /// just before the other ends.</summary>
    public SoundSource? soundBgOpen, soundBgLoop_1, soundBGLoop_2;

    /// <summary>The tunes of the two music sources.</summary>
    public const string MusicLoop1 = "Music-Orchard", MusicLoop2 = "Music-Picnic";

    /// <summary>How far into the opening, and into each tune, the next tune comes in.</summary>
    public const float OpenShare = 0.913f, LoopShare = 0.954f, MusicVolume = 0.4f;

    Timer? soundBgTimer;
    TreeControll? m_treeCrl;
    Node? m_TakecareActive;
    int m_IndexCheckCrossOrSprinkle, m_CountCheckCrossOrSprinkle;
    Action? m_ActionCompleteAllCrossAndDews;
    readonly TutorialCountdown m_TimerCheckTutorial = new();

    public static ManagerTakecare? Instan => instance.Value;

    public Fruit_Name p_Fruit { get; private set; }

    public Status State => m_Sta;

    public Takecare Task => m_Takecare;

    public int Level => m_Level;

    /// <summary>The three rounds' tasks, in order.</summary>
    public IReadOnlyList<Takecare> RoundTasks => [.. m_listRD.Select(task => (Takecare)task)];

    public TreeControll? Tree => m_treeCrl;

    public void OpenScene(int task)
    {
        p_WhiteCloud?.IsActive = true;
        m_treeCrl?.AddSetupAutoPlaySound();
        m_Takecare = (Takecare)task;
        switch (m_Takecare)
        {
            case Takecare.Sprinkler:
                SetSky(174, 235, 255);
                ChangeAnimIconFruit(AnimFruits.Hot);
                p_Vaporize?.IsActive = true;
                AddTakecare(Takecare.Sprinkler);
                p_Sun?.IsActive = true;
                ActiveCheckCompleteWait();
                Place(m_ListDews);
                StartCounting(m_ListDews);
                break;
            case Takecare.Umbrella:
                SetSky(74, 120, 188);
                ChangeAnimIconFruit(AnimFruits.Cold);
                m_RainCtr?.Init();
                AddTakecare(Takecare.Umbrella);
                p_WhiteCloud?.IsActive = false;
                p_DarkCloud?.IsActive = true;
                p_Phutoi?.IsActive = true;
                ActiveTutorial();
                PlayAudioRain();
                break;
            case Takecare.CatchInsect:
                SetSky(116, 241, 255);
                ChangeAnimIconFruit(AnimFruits.Bug);
                tp_SumInsecth = Insects;
                AddTakecare(Takecare.CatchInsect);
                ActiveInsect();
                HandInsectCtr.ST_Instance?.Init();
                StartCheckTutorial();
                break;
            case Takecare.CatchBird:
                SetSky(255, 237, 222);
                ChangeAnimIconFruit(AnimFruits.Bird);
                ActiveBird();
                AddTakecare(Takecare.CatchBird);
                HandInsectCtr.ST_Instance?.Init();
                StartCheckTutorial();
                break;
            case Takecare.Atomizer:
                SetSky(221, 241, 170);
                ChangeAnimIconFruit(AnimFruits.Benh);
                AddTakecare(Takecare.Atomizer);
                Place(m_ListCross);
                ActiveCheckCompleteWait();
                StartCounting(m_ListCross);
                break;
            default:
                return;
        }
        m_Sta = Status.Play;
    }

    /// <summary>Ends the round; after the third, the tree care.</summary>
    public void EndTakecare()
    {
        m_Sta = Status.End;
        ChangeAnimIconFruit(AnimFruits.Fun);
        if (!TreeRigs.IsPatch(p_Fruit))
            m_treeCrl?.ChangeAnimFun();
        m_Tutorial?.Hide();
        m_TakecareActive?.IsActive = false;
        m_Level++;
        DeActiveTutorial();
        EndActionTakecare();
        m_Gardener?.Play(m_Level > Rounds - 1 ? GardenerCheer : GardenerClap, then: GardenerIdle);
        if (m_Level > Rounds - 1)
        {
            PlayAudioEndGame();
            EndGameTakecare();
            return;
        }
        PlayAudioFinal();
        m_EffectBBManager?.ActiveEffect1(BalloonSeconds);
        WaitCallAction(NextRoundAfter, () =>
        {
            m_EffectBBManager?.StopEffect();
            OpenScene(m_listRD[m_Level]);
        });
    }

    public void CheckCompleteAtomizerOrSprinkler()
    {
        if (m_IndexCheckCrossOrSprinkle != m_CountCheckCrossOrSprinkle)
        {
            m_IndexCheckCrossOrSprinkle++;
            return;
        }
        if (m_Sta != Status.Play)
            return;
        StopAllSoundST();
        EndTakecare();
    }

    /// <summary>How much the round's item grows as it hops to answer a tap on what it cares for, and for how long.</summary>
    public const float HopPush = 0.18f, HopSeconds = 0.45f;

    /// <summary>
    /// A tap on what the round's item cares for, such as a sick mark, with the item still at rest: the item hops, and the
    /// hand shows it carried to the tree.
    /// </summary>
    public void PointToItem()
    {
        if (m_Sta != Status.Play || m_TakecareActive is not { } item || item.Get<ItemTakecareCtr>() is { p_IsActive: true })
            return;
        if (item.Find("Picture") is { } picture)
        {
            picture.KillTweens(complete: true);
            var rest = picture.LocalScale;
            picture.PunchScale(new Vector3(Math.Sign(rest.X) * HopPush, HopPush, 0), HopSeconds, vibrato: 3, elasticity: 0.6f).For(picture)
                .Then(() => picture.LocalScale = rest);
        }
        PlayAudioJump();
        m_TimerCheckTutorial.Stop();
        ActiveTutorial();
    }

    public void MoveRainNext() => m_RainCtr?.MoveRainNext();

    public void StartCheckTutorial() => m_TimerCheckTutorial.Start();

    public void DeActiveTutorial()
    {
        m_TimerCheckTutorial.Stop();
        m_Tutorial?.Hide();
    }

    public void WaitCallAction(float seconds, Action action) => After(seconds, action);

    public static void LoadSceneMenu()
    {
        StopAllSoundST();
        DataCtr.FadeTo(GlobalDefine.FRUITS_MENU);
    }

    public static void LoadSceneSTB()
    {
        StopAllSoundST();
        DataCtr.FadeTo(GlobalDefine.FRUITS_STORYBOARD);
    }

    public static void ResetScene() => DataCtr.FadeTo(GlobalDefine.FRUITS_TAKECARE);

    public static void NextTakecare()
    {
        DataCtr.ST_Instance.SaveFruitNext();
        ResetScene();
    }

    public static void BackTakecare()
    {
        DataCtr.ST_Instance.SaveFruitBack();
        ResetScene();
    }

    public static void LoadSun() => LoadTask(Takecare.Sprinkler);

    public static void LoadRain() => LoadTask(Takecare.Umbrella);

    public static void LoadInsect() => LoadTask(Takecare.CatchInsect);

    public static void LoadBird() => LoadTask(Takecare.CatchBird);

    public static void LoadAtomizer() => LoadTask(Takecare.Atomizer);

    /// <summary>Ends the tree care at once, for a developer.</summary>
    public void TestEndTakecare()
    {
        if (m_Sta == Status.None)
            return;
        m_Level = Rounds;
        EndTakecare();
    }

    public static void PlayAudioInitTree() => Play("Get-Item-1", volume: 0.5f);

    public static void PlayAudioTreeGrows() => Play("Boost-Feel-Good");

    public static void PlayAudiowaterTheTree() => Play("Water-Spray-Short-2", loop: true);

    public static void StopAudiowaterTheTree() => AudioMNFruit.Instance.StopAudioST("Water-Spray-Short-2");

    public static void PlayAudioThrow() => Play("Throw");

    public static void StopAudioThrow() => AudioMNFruit.Instance.StopAudioST("Throw");

    public static void PlayAudioJump() => Play("jump-01");

    public static void PlayAudioPuff() => Play("Atomizer-Puff");

    public static void PlayAudioWoodpeckerHappy() => Play("Woodpecker-Happy-Short-1");

    public static void PlayAudioWoodpeckerScareHight() => Play("Woodpecker-Scare-High");

    public void PlayAudioWoodpeckerSquek(float delay, int repeats) =>
        WaitCallAction(delay, () => AudioMNFruit.Instance.PlayAudioSetting("Woodpecker-Squeak", countLoop: repeats));

    public static void PlayAudioBubble()
    {
        Play("Balloon-bang");
        Play("Gold-Leprechauns-3");
    }

    public static void PlayAudioFinal() => Play("Magic-Chime");

    public static void PlayAudioEndGame() => Play("Victory-Trumpet");

    public static void PlayAudioRain()
    {
        Play("Raining", loop: true, volume: 0.3f);
        AudioMNFruit.Instance.SetVolumeAudioST("Raining", 1, 3);
    }

    public void StopAudioRain(float seconds)
    {
        AudioMNFruit.Instance.SetVolumeAudioST("Raining", 0, seconds);
        WaitCallAction(seconds, () => AudioMNFruit.Instance.StopAudioST("Raining"));
    }

    public static void StopAllSoundST() => AudioMNFruit.Instance.StopAllAudioST();

    /// <summary>The sounds of the scene.</summary>
    public static IEnumerable<string> Sounds =>
    [
        "Get-Item-1", "Boost-Feel-Good", "Water-Spray-Short-2", "Throw", "jump-01", "Atomizer-Puff", "Woodpecker-Happy-Short-1",
        "Woodpecker-Scare-High", "Woodpecker-Squeak", "Balloon-bang", "Gold-Leprechauns-3", "Magic-Chime", "Victory-Trumpet", "Raining",
    ];

    protected override void OnCreated()
    {
        instance.ClaimIfFree(this);
        m_Camera = Camera.Main;
        StopAllSoundST();
    }

    protected override void OnDestroyed() => instance.Release(this);

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        m_Sta = Status.None;
        if (UIControllFruits.Instance is { } ui)
        {
            ui.DeActiveAllBtn();
            ui.ActiveHome(LoadSceneMenu);
        }
        p_Fruit = DataCtr.GetNameFruitEnum();
        m_Camera.Background = SkyColor.WithAlpha(0);
        (tp_SumInsecth, m_Level) = (Insects, 0);
        m_RoundWatermelon?.IsActive = p_Fruit == Fruit_Name.Watermelon;
        m_EffectBBManager?.Init(p_Fruit);
        SetupBGMusic();
        Run(DataCtr.ST_Instance.LoadGameObjectTree(p_Fruit.ToString(), template =>
        {
            if (m_TargetTree is null)
                return;
            m_treeCrl = template.Spawn(m_TargetTree).Get<TreeControll>();
            if (m_treeCrl is null)
                return;
            PlayAudioInitTree();
            m_treeCrl.TreeGrows(() =>
            {
                m_treeCrl.ChangeAnimGrows();
                WaitCallAction(0, ChooseRounds);
            });
        }));
    }

    void SetupBGMusic()
    {
        soundBgTimer = new Timer();
        if (soundBgOpen is not { } open)
            return;
        open.Play();
        if (open.Clip is { } clip)
            soundBgTimer.SetCountDown(OpenShare * clip.Length);
    }

    /// <summary>On the frame the countdown ends, the tune that is not playing starts, and the countdown runs again.</summary>
    void UpdateBGMusic(float dt)
    {
        if (soundBgTimer is not { IsEnabled: true } timer)
            return;
        timer.Update(dt);
        if (!timer.IsJustDone())
            return;
        var next = soundBgLoop_1 is { IsPlaying: false } ? soundBgLoop_1 : soundBGLoop_2 is { IsPlaying: false } ? soundBGLoop_2 : null;
        if (next is null)
        {
            soundBgTimer = null;
            return;
        }
        next.Play();
        timer.SetCountDown(LoopShare * (next.Clip?.Length ?? 0));
    }

    protected override void OnUpdate()
    {
        UpdateBGMusic(Time.Delta);
        if (m_Sta != Status.Play)
            return;
        if (Input.Pressed)
            OnPressed(m_Camera.ScreenToWorld(Input.Position).XY);
        if (Input.Released)
            m_TimerCheckTutorial.Resume();
        if (m_TimerCheckTutorial.Tick(m_TimerActiveTutorial) && m_Tutorial is { IsShowing: false })
            ActiveTutorial();
    }

    /// <summary>How near the start of what the hand shows a press must land to take it up, in world units.</summary>
    public const float TakesHint = 200;

    /// <summary>
    /// A press stops the idle count; the hand goes once the child takes up what it shows, and stays through presses
    /// elsewhere, so a child who bangs about still sees it.
    /// </summary>
    void OnPressed(Vector2 at)
    {
        m_TimerCheckTutorial.Stop();
        if (m_Tutorial is { IsShowing: true } hand && Vector2.Distance(at, hand.ShownFrom) < TakesHint)
            DeActiveTutorial();
    }

    void ChooseRounds()
    {
        var first = Prefs.GetInt(NameTestIndexTakecare, (int)Takecare.CatchInsect);
        m_listRD.Clear();
        m_listRD.Add(first);
        while (m_listRD.Count < Rounds)
        {
            var task = Rand.Range(0, 5);
            if (!m_listRD.Contains(task))
                m_listRD.Add(task);
        }
        m_treeCrl?.ActiveIcon(true);
        OpenScene(m_listRD[0]);
    }

    void ChangeAnimIconFruit(AnimFruits mood)
    {
        if (m_treeCrl is null)
            return;
        m_treeCrl.ChangeAnimIcon($"PombyFruits_{p_Fruit}_Takecare_{mood}", true);
        m_treeCrl.ChangeAnimGrows();
    }

    void AddTakecare(Takecare task)
    {
        m_TakecareActive = (int)task < p_ListTakecareof.Count ? p_ListTakecareof[(int)task] : null;
        if (m_TakecareActive is null)
            return;
        if (m_TrPosInitItemTakecare is not null)
            m_TakecareActive.Position = m_TrPosInitItemTakecare.Position;
        m_TakecareActive.IsActive = true;
    }

    void ActiveCheckCompleteWait()
    {
        if (m_treeCrl?.Node.Find("BoxCheckComplete")?.Get<Collider>() is not { } box
            || m_TakecareActive?.Find("Check")?.Get<CheckOnTreeTakecare>() is not { } check)
            return;
        check.Init(box, () =>
        {
            m_ActionCompleteAllCrossAndDews?.Invoke();
            if (m_Sta == Status.Play)
                EndTakecare();
        });
    }

    void Place(List<Node> marks)
    {
        m_ActionCompleteAllCrossAndDews = null;
        var spots = m_treeCrl?.p_ListPosInsect ?? [];
        for (var i = 0; i < marks.Count && i < spots.Count; i++)
        {
            var mark = marks[i];
            mark.IsActive = true;
            mark.SetParent(spots[i], keepWorldPose: false);
            mark.LocalPosition = Vector3.Zero;
            if (mark.Get<ItemCrossAndDewCtr>() is { } item)
                m_ActionCompleteAllCrossAndDews += item.Reset;
        }
    }

    void StartCounting(List<Node> marks)
    {
        (m_IndexCheckCrossOrSprinkle, m_CountCheckCrossOrSprinkle) = (0, marks.Count - 1);
        ActiveTutorial();
    }

    void ActiveInsect()
    {
        var spots = m_treeCrl?.p_ListPosInsect ?? [];
        var order = Enumerable.Range(0, spots.Count).OrderBy(_ => Rand.Value).ToList();
        for (var i = 0; i < m_ListInsect.Count && i < order.Count; i++)
        {
            var insect = m_ListInsect[i];
            insect.Get<Insect>()?.Reset();
            (insect.Position, insect.LocalEulerAngles) = (spots[order[i]].Position with { Z = 0 }, Vector3.Zero);
            insect.IsActive = true;
        }
    }

    void ActiveBird()
    {
        tp_SumBird = Rand.Range(2, m_ListBird.Count + 1);
        List<int> chosen = [];
        while (chosen.Count < tp_SumBird)
        {
            var index = Rand.Range(0, m_ListBird.Count);
            if (!chosen.Contains(index))
                chosen.Add(index);
        }
        var perches = m_treeCrl?.p_ListPosBird ?? [];
        var nextFree = 0;
        foreach (var (k, index) in chosen.Index())
        {
            var bird = m_ListBird[index];
            var control = bird.Require<Bird>();
            bird.IsActive = true;
            control.p_IdBird = bird.X > 0 ? 2 : 1;
            var perch = index == 2 ? 2 : nextFree++;
            if (perch < perches.Count)
                control.p_Position = perches[perch].Position with { Z = 0 };
            control.p_Chimbay = true;
            control.Begin();
            PlayAudioWoodpeckerSquek(k + 1, Rand.Range(1, 4));
        }
    }

    void EndActionTakecare()
    {
        foreach (var item in p_ListTakecareof)
        {
            item.Get<ItemTakecareCtr>()?.Reset();
            item.IsActive = false;
        }
        switch (m_Takecare)
        {
            case Takecare.Sprinkler:
                p_Sun?.IsActive = false;
                p_Vaporize?.IsActive = false;
                StopAudiowaterTheTree();
                break;
            case Takecare.Umbrella:
                StopAudioRain(4);
                m_Camera.Background = SkyColor.WithAlpha(0);
                p_Phutoi?.IsActive = false;
                p_DarkCloud?.IsActive = false;
                m_RainCtr?.Node.IsActive = false;
                break;
            case Takecare.CatchInsect:
                m_ListInsect.ForEach(static insect => insect.IsActive = false);
                break;
            case Takecare.CatchBird:
                WaitCallAction(BirdsHiddenAfter, () => m_ListBird.ForEach(static bird => bird.IsActive = false));
                break;
            case Takecare.Atomizer:
                StopAudiowaterTheTree();
                break;
        }
    }

    void EndGameTakecare()
    {
        m_EffectBBManager?.ActiveEffect1(BalloonSeconds);
        DataCtr.SaveStatus(DataCtr.FRUIT_SCENE.PombyFruits_Takecare);
        WaitCallAction(StepMenuAfter, () =>
        {
            m_EffectBBManager?.StopEffect();
            m_treeCrl?.StopAutoSoundAnimIcon();
            UIControllFruits.Instance?.ActiveGroupBtnGL();
        });
    }

    /// <summary>Shows the round's move: a drag from the item to the tree and over what it clears, the umbrella held under the rain, a tap on a creature.</summary>
    void ActiveTutorial()
    {
        if (m_Tutorial is null)
            return;
        switch (m_Takecare)
        {
            case Takecare.Sprinkler or Takecare.Atomizer when m_TakecareActive is { } item && m_treeCrl is { } tree:
                // The whole of the watering or the spraying in one stroke: the item carried from where it stands over every
                // drop or mark still there, the mist falling under the finger; a tap would only puff once. Where that way is
                // too short for the item to tilt and spray on it, the item is carried to the nearest and held there.
                if (MarksLeft() is { Count: > 0 } marks && Tour(item.Position, marks) is var way)
                {
                    if (way.Select(static point => point.XY).ToList().Length() >= ShortestSweep)
                        m_Tutorial.DragAlong(way);
                    else
                        m_Tutorial.Drag(item.Position, way[1], ItemTakecareCtr.TiltSeconds + MistHeld);
                }
                else if (InZone(item, tree))
                    m_Tutorial.Tap(item.Position);
                else if (tree.p_TransPosCenter is { } centre)
                    m_Tutorial.Drag(item.Position, centre.Position);
                break;
            case Takecare.Umbrella when m_TakecareActive is { } umbrella:
                // The rain takes an umbrella held under it: the hand shows that hold, as long as the cover takes.
                if (umbrella.Get<UmbrellaCtr>() is not { p_IsCheckUpdate: false } || m_RainCtr is null)
                    m_Tutorial.Hold(umbrella.Position, UmbrellaHeld(umbrella));
                else if (m_RainCtr.p_IsMove)
                    // The cloud shows the drag as it arrives; asking for the hint again there would find it still moving.
                    m_RainCtr.p_ActionTutorial = () => ShowUmbrellaDrag(umbrella);
                else
                    ShowUmbrellaDrag(umbrella);
                break;
            case Takecare.CatchInsect:
                foreach (var insect in m_ListInsect.Where(insect => insect.IsActive && insect.Get<Insect>() is { p_IsActive: false }))
                    m_Tutorial.Tap(insect.Position + new Vector3(30, -30, 0));
                break;
            case Takecare.CatchBird:
                foreach (var bird in m_ListBird.Where(bird => bird.IsActive && bird.Get<Bird>() is { p_IsTutorial: true }))
                    m_Tutorial.Tap(bird.Position + new Vector3(30, -30, 0));
                break;
        }
    }

    /// <summary>How long the mist is held on a drop or a mark for the hint, once the item has tilted: long enough to clear it.</summary>
    public const float MistHeld = 1;

    /// <summary>
    /// The shortest way over the marks that the hand shows in one stroke, in world units: what a child's finger covers at the
    /// hand's pace while the item tilts, twice over.
    /// </summary>
    public const float ShortestSweep = 2 * TutorialHand.AlongPace * ItemTakecareCtr.TiltSeconds;

    /// <summary>The drops or marks of the round that the mist has still to clear.</summary>
    List<Node> MarksLeft() => [.. (m_Takecare == Takecare.Sprinkler ? m_ListDews : m_ListCross)
        .Where(static mark => mark.IsActive && mark.Get<ItemCrossAndDewCtr>() is { IsCleared: false })];

    /// <summary>
    /// The way from the item over every mark, each time on to the nearest left. A first mark so near that the finger is on
    /// it before the item has tilted and sprays is passed over again at the end.
    /// </summary>
    static List<Vector3> Tour(Vector3 from, List<Node> marks)
    {
        List<Vector3> way = [from];
        var left = marks.Select(static mark => mark.Position with { Z = 0 }).ToList();
        while (left.Count > 0)
        {
            var next = left.MinBy(point => Vector2.Distance(point.XY, way[^1].XY));
            way.Add(next);
            left.Remove(next);
        }
        if (Vector2.Distance(from.XY, way[1].XY) < TutorialHand.AlongPace * ItemTakecareCtr.TiltSeconds)
            way.Add(way[1]);
        return way;
    }

    /// <summary>The drag of the umbrella under the cloud where it stands, held there as long as the cover takes.</summary>
    void ShowUmbrellaDrag(Node umbrella)
    {
        if (m_RainCtr?.p_TransPosTutorial is { } point)
            m_Tutorial?.Drag(umbrella.Position, point.Position, UmbrellaHeld(umbrella));
    }

    /// <summary>How long the umbrella must be held under the rain to send the cloud on: the tilt as it is taken, then the cover.</summary>
    static float UmbrellaHeld(Node umbrella) =>
        ItemTakecareCtr.TiltSeconds + (umbrella.Get<UmbrellaCtr>()?.m_ValueCheckComplete ?? 0);

    static bool InZone(Node item, TreeControll tree)
    {
        if (tree.p_TransPosLeftB is not { } low || tree.p_TransPosRightT is not { } high)
            return true;
        var at = item.Position;
        return at.X >= low.X && at.X <= high.X && at.Y >= low.Y && at.Y <= high.Y;
    }

    void SetSky(int r, int g, int b) => m_Camera.Background = Rgb(r, g, b).WithAlpha(0);

    static void LoadTask(Takecare task)
    {
        Prefs.Set(NameTestIndexTakecare, (int)task);
        ResetScene();
    }

    static void Play(string clip, bool loop = false, float volume = 1) => AudioMNFruit.Instance.PlayAudioSetting(clip, loop, volume);

    static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1);
}

namespace Zingo.Hub.Practice;

/// <summary>Sound with text: the bot keeps saying a word, and the towel that is printed with it hides the item.</summary>
public sealed partial class CPracticeSoundTextManager : CPracticeManagerBase<CPracticeSoundTextManager>
{
    const float FirstPrompt = 1, FloodSeconds = 1.1f, EbbSeconds = FloodSeconds * 1.6f;

    public List<CTowelController> towelControllers = [];
    public Node waves = null!, dimScreen = null!;

    /// <summary>The height to which the waves rise.</summary>
    public Node destination = null!;
    public CSoundTextBot bot = null!;
    public float voiceLoopTime = 5;

    readonly Timer voiceTimer = new();
    List<CAutoFlipTowel> autoruners = [];
    SoundSource audioSource = null!;
    int rewardId = -1;
    bool isLoadingScreen;

    /// <summary>The towel last tapped while another peeled, lifted as soon as the towels are free again in this round.</summary>
    readonly KeptTap keptTap = new();

    protected override int ItemsPerDeal => towelControllers.Count;

    /// <summary>The tap on the towel printed with the word that the bot says, while the towels can be lifted.</summary>
    public override MoveHint? WaitingMove =>
        !isLoadingScreen && rewardId >= 0 && rewardId < autoruners.Count
        && autoruners[rewardId] is { Touchable: true, Flipping: false, FlippingFinish: false } towel
            ? MoveHint.Tap(towel.Node)
            : null;

    /// <summary>Soon, since a child who keeps lifting the wrong towels never stops long enough for the usual wait.</summary>
    public override float HintIdleSeconds => QuickHintSeconds;

    public CSoundTextBot GetBot() => bot;

    public void LockTouch() => autoruners.ForEach(towel => towel.Touchable = false);

    public void UnlockTouch() => autoruners.ForEach(towel => towel.Touchable = true);

    /// <summary>Keeps a tap on a towel that waits for another's peel, so that a child need not tap it again.</summary>
    public void KeepTap(CAutoFlipTowel towel) => keptTap.Keep(() =>
    {
        if (!towel.Flipping)
            towel.FlipLeftPage();
    });

    /// <summary>Once the right towel is off, no other can be lifted in this round.</summary>
    public void CheckLockAllTowel(CTowelController lifted)
    {
        if (IsReward(lifted))
            autoruners.ForEach(towel => towel.Flipping = true);
    }

    /// <summary>Ends the round if this is the right towel or the last.</summary>
    public void CheckFinish(CTowelController lifted)
    {
        if (IsReward(lifted) || autoruners.TrueForAll(towel => towel.FlippingFinish))
            Run(WashOver());
    }

    public void ShowDimScreen(bool show) => dimScreen.IsActive = show;

    public void ActiveCloneTowelImages() =>
        autoruners.FindAll(towel => !towel.Flipping).ForEach(towel => towel.Controller.ActiveCloneImage());

    public void PlayVoice() => audioSource.Play();

    public void ResetVoiceTimer()
    {
        if (!isLoadingScreen)
            voiceTimer.Restart(voiceLoopTime);
    }

    /// <param name="isLoading">Whether the scene is being left, after which the word never comes back.</param>
    public void PauseVoiceTimer(bool isLoading) =>
        (isLoadingScreen, voiceTimer.IsEnabled) = (isLoadingScreen || isLoading, false);

    public override void PauseVoice() => PauseVoiceTimer(isLoading: true);

    protected override void OnFirstFrame()
    {
        voiceTimer.SetCountDown(voiceLoopTime);
        audioSource = Node.Attach<SoundSource>();
        autoruners = towelControllers.ConvertAll(towel => towel.Require<CAutoFlipTowel>());
        LockTouch();
        LoadData();
        if (CConfigManager.Instance.PracticeUIConfig?.LayoutFor(Screen.Aspect) is { } layout)
            InitUIConfig(layout);
    }

    protected override void OnLoadBundleCompleted()
    {
        ArrangeKeys();
        RandomReward();
        InitData();
        UnlockTouch();
        voiceTimer.SetCountDown(FirstPrompt);
    }

    protected override void OnUpdate()
    {
        if (keptTap.IsKept && autoruners.TrueForAll(towel => towel.Touchable))
            keptTap.TakeKept();
        if (voiceTimer.IsEnabled && voiceTimer.Tick())
            bot.PlayVoice();
        if (!AuthoringKey.Deal)
            return;
        InitData();
        towelControllers.ForEach(towel => towel.hole.ActiceItem());
    }

    bool IsReward(CTowelController towel) => towelControllers.IndexOf(towel) == rewardId;

    void InitUIConfig(CPracticeSoundTextConfig.ResolutionData layout)
    {
        foreach (var (i, towel) in towelControllers.Index())
        {
            towel.Node.Size(layout.TowelSize[i]).At(layout.TowelPosition[i]);
            towel.cloneImage.Size(layout.TowelSize[i]).At(layout.TowelPosition[i]);
            towel.hole.Node.Scaled(layout.HoleScale[i].X, layout.HoleScale[i].Y).XY = layout.HolePosition[i];
        }
        bot.Node.Scaled(layout.BotScalePosition.X, layout.BotScalePosition.Y).XY = layout.BotPosition;
    }

    void RandomReward()
    {
        rewardId = Rand.Range(0, towelControllers.Count);
        towelControllers.ForEach(towel => towel.hole.ActiveFish());
        towelControllers[rewardId].hole.ActiceItem();
    }

    void InitData()
    {
        foreach (var (towel, content) in towelControllers.Zip(DrawItems()))
        {
            towel.SetText(content.SpineName);
            towel.hole.voiceClip = content.VoiceClip;
            if (!IsReward(towel))
                continue;
            towel.hole.ItemName = content.SpineName;
            InitSpine(towel.hole.GetItem(), content, masking: Masking.Outside);
            towel.hole.UpdateItemPosition();
            audioSource.Clip = content.VoiceClip;
        }
    }

    /// <summary>The waves cover the beach, and go back from a new deal.</summary>
    IEnumerable<Wait> WashOver()
    {
        var waveOriginPos = waves.Y;
        ShowDimScreen(false);
        waves.Require<SoundSource>().Play();
        yield return waves.MoveYTo(destination.Y, FloodSeconds);

        foreach (var towel in towelControllers)
        {
            towel.ReleasePage();
            towel.hole.GetBot().ResetStatus();
            towel.hole.HideItem();
        }
        RandomReward();
        InitData();
        autoruners.ForEach(towel => towel.ResetStatus());
        keptTap.Forget();
        yield return waves.MoveYTo(waveOriginPos, EbbSeconds);

        ResetVoiceTimer();
        voiceTimer.SetCountDown(0);
    }
}

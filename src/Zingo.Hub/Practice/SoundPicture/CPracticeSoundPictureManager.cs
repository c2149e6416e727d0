namespace Zingo.Hub.Practice;

/// <summary>Sound with picture: the bot keeps saying a word, and the gate with its picture hides the treasure.</summary>
public sealed class CPracticeSoundPictureManager : CPracticeManagerBase<CPracticeSoundPictureManager>
{
    public const string PasserbyTag = "Disable";

    const float VeilAlpha = 0.33f, VeilSeconds = 0.5f, FirstPrompt = 1;
    const float BotYOnTablet = -8.5f, BotY = -7.27f;

    public List<ObjectTrigger2D> bounds = [];
    public List<CPracticeGate> gates = [];
    public CSoundPictureBot bot = null!;
    public SpriteView blackPanel = null!;

    /// <summary>The idle seconds after which an open door shows its shark again.</summary>
    public float waitingTime = 6;
    public float voiceLoopTime = 4;

    readonly Timer userActivetimer = new(), voiceTimer = new();
    SoundSource audioSource = null!;
    int rewardDoorId = -1;

    /// <summary>The gate last tapped while the gates were locked, taken as soon as they are free, unless a deal comes first.</summary>
    readonly KeptTap keptTap = new();

    protected override int ItemsPerDeal => gates.Count;

    public RigView GetBot() => bot.Require<RigView>();

    public bool CheckFinal(CPracticeGate gate) => gates.IndexOf(gate) == rewardDoorId;

    public void LockTouch() => gates.ForEach(gate => gate.Touchable = false);

    public void UnlockTouch() => gates.ForEach(gate => gate.Touchable = true);

    /// <summary>Keeps a tap on a gate that must wait, so that a child need not tap it again.</summary>
    public void KeepTap(CPracticeGate gate) => keptTap.Keep(gate.OnPointerClick);

    public void CloseAllDoor()
    {
        LockTouch();
        gates.ForEach(gate => gate.CloseDoor());
    }

    /// <summary>After a delay the gates sink, are dealt anew out of sight, and rise.</summary>
    public void ResetNewGame(float delay)
    {
        userActivetimer.IsEnabled = voiceTimer.IsEnabled = false;
        After(delay, () => gates.ForEach(gate => gate.MoveDown(InitData, ResetTimers)));
    }

    public void ResetVoiceTimer() => voiceTimer.Restart(voiceLoopTime);

    public void ResetUserTimer() => userActivetimer.Restart(waitingTime);

    public void ResetTimers()
    {
        ResetUserTimer();
        ResetVoiceTimer();
        gates.ForEach(gate => gate.StopPlaySoundDoor());
    }

    public void PauseVoiceTimer() => voiceTimer.IsEnabled = false;

    public override void PauseVoice() => PauseVoiceTimer();

    public void PlayVoice() => audioSource.Play();

    public void FadeInPanel(Action? done = null)
    {
        blackPanel.Node.IsActive = true;
        blackPanel.Color = Color.Clear;
        blackPanel.FadeTo(VeilAlpha, VeilSeconds).Then(done);
    }

    public void FadeOutPanel(Action? done = null) => blackPanel.FadeTo(0, VeilSeconds).Then(() =>
    {
        done?.Invoke();
        blackPanel.Node.IsActive = false;
    });

    protected override void OnFirstFrame()
    {
        ui.enableClick = false;
        bounds.Deactivate(PasserbyTag);
        audioSource = Node.Attach<SoundSource>();
        bot.Node.At(0, Screen.Pick(BotYOnTablet, BotY, BotY));
        LockTouch();
        LoadData();
        ResetTimers();
        voiceTimer.SetCountDown(FirstPrompt);
    }

    protected override void OnLoadBundleCompleted()
    {
        InitData();
        UnlockTouch();
        voiceTimer.SetCountDown(0);
    }

    protected override void OnUpdate()
    {
        if (AuthoringKey.Deal)
            InitData();
        if (keptTap.IsKept && gates.TrueForAll(gate => gate.Touchable))
            keptTap.TakeKept();
        if (Input.Pressed)
            ResetUserTimer();
        if (userActivetimer.IsEnabled && userActivetimer.Tick())
        {
            ResetUserTimer();
            Utilities.Random(gates.FindAll(gate => gate.DoorOpening))?.OnPointerClick();
        }
        if (voiceTimer.IsEnabled && voiceTimer.Tick())
            Prompt();
    }

    /// <summary>The bot restarts both clocks, but it speaks so often that the child would never count as idle.</summary>
    void Prompt()
    {
        var idleLeft = userActivetimer.GetExistTime();
        bot.PlayVoice();
        userActivetimer.SetExistTime(idleLeft);
    }

    void InitData()
    {
        keptTap.Forget();
        foreach (var (gate, content) in gates.Zip(DrawItems()))
        {
            (gate.ItemName, gate.voiceClip) = (content.SpineName, content.VoiceClip);
            InitSpine(gate.GetItem(), content, masking: Masking.Outside);
            InitSpine(gate.GetItemReward(), content);
            gate.UpdateItemPosition();
        }
        RandomReward();
    }

    void RandomReward()
    {
        rewardDoorId = Rand.Range(0, gates.Count);
        gates.ForEach(gate => gate.ShowShark());
        gates[rewardDoorId].HideShark();
        audioSource.Clip = gates[rewardDoorId].voiceClip;
    }
}

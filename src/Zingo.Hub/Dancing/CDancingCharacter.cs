namespace Zingo.Hub.Dancing;

/// <summary>A mascot on the dance floor. Tapped, it speaks, starts its own tune and leads its own dance.</summary>
public sealed class CDancingCharacter : CMenuItem
{
    public CHARACTER_POMBY character;
    public RigView skeAnimCharacter = null!;
    public SoundSource tapSource = null!;

    /// <summary>At least two sources of its tune, which take turns.</summary>
    public List<SoundSource> backgroundAudioLoop = [];

    /// <summary>What it says when tapped.</summary>
    public List<SoundClip> audioClips = [];

    public int numDancingLoop = 3;

    Routine? music;
    int numLoopRun;
    bool enableUpdate;
    readonly Timer delayTime = new();

    /// <summary>Raised as it starts its own dance.</summary>
    public event Action? OnAnimChanged;

    /// <summary>Raised as a tap makes it the leader.</summary>
    public event Action? OnBeginTap;

    /// <summary>Whether it is leading a dance.</summary>
    public bool isPlaying { get; private set; }

    public bool isPlayingMusic { get; private set; }

    /// <summary>The seconds after which the tune starts again, while its tail still sounds.</summary>
    public float MusicPeriod => backgroundAudioLoop[0].Clip!.Length
        * character switch { CHARACTER_POMBY.YORV => 0.99f, CHARACTER_POMBY.ZUD => 0.98f, _ => 0.96f };

    public override void OnTouch()
    {
        AudioManager.Instance.CleanWorkers();
        PlaySoundCharacter(thenDance: false);
        if (isPlaying)
            return;
        numLoopRun = 0;
        OnBeginTap?.Invoke();
        ProcessTapCharacter();
        if (!isPlayingMusic)
            PlayMusic();
    }

    public void ProcessTapCharacter()
    {
        PlayAnimTap();
        isPlaying = true;
        OnAnimChanged?.Invoke();
        skeAnimCharacter.Get<AudioController>()?.StopAll();
    }

    public void PlayAnimTap() => ChangeAnim(skeAnimCharacter, character.Leading, loop: true);

    public void PlayAnimIdle() => ChangeAnim(skeAnimCharacter, character.Idle, loop: true);

    public void FollowDancing(CHARACTER_POMBY leader) => Follow(character, leader);

    public void YorvFollowTarget(CHARACTER_POMBY leader) => Follow(CHARACTER_POMBY.YORV, leader);

    public void PirroFollowTarget(CHARACTER_POMBY leader) => Follow(CHARACTER_POMBY.PIRRO, leader);

    public void ZudFollowTarget(CHARACTER_POMBY leader) => Follow(CHARACTER_POMBY.ZUD, leader);

    public void WendraFollowTarget(CHARACTER_POMBY leader) => Follow(CHARACTER_POMBY.WENDRA, leader);

    public void QuafFollowTarget(CHARACTER_POMBY leader) => Follow(CHARACTER_POMBY.QUAF, leader);

    /// <summary>Says a line unless it is saying one already, and may start its dance once that is said.</summary>
    public void PlaySoundCharacter(bool thenDance)
    {
        if (audioClips is not [] && !tapSource.IsPlaying)
            tapSource.Play(Rand.Pick(audioClips));
        enableUpdate = thenDance;
        delayTime.SetCountDown(tapSource.Clip?.Length ?? 0);
    }

    public void PlayMusic()
    {
        music?.Stop();
        if (backgroundAudioLoop.Count >= 2)
            music = Run(LoopMusic());
    }

    /// <summary>Stops every source of its tune, and lets go of the tune's samples until it leads again.</summary>
    public void StopMusic() => backgroundAudioLoop.ForEach(static source =>
    {
        source.Stop();
        source.ReleaseSamples();
    });

    public void ResetValue()
    {
        (enableUpdate, isPlaying, isPlayingMusic, numLoopRun) = (false, false, false, 0);
        PlayAnimIdle();
        StopMusic();
        music?.Stop();
    }

    protected override void OnFirstFrame() => skeAnimCharacter.Completed += CountLoop;

    protected override void OnUpdate()
    {
        if (!enableUpdate || !delayTime.Tick())
            return;
        enableUpdate = false;
        ProcessTapCharacter();
    }

    void Follow(CHARACTER_POMBY follower, CHARACTER_POMBY leader)
    {
        if (leader != follower)
            ChangeAnim(skeAnimCharacter, follower.Following(leader), loop: true);
    }

    void CountLoop(RigPlay loop)
    {
        if (loop.Name == character.Idle || ++numLoopRun < numDancingLoop)
            return;
        isPlaying = false;
        PlayAnimIdle();
    }

    IEnumerable<Wait> LoopMusic()
    {
        isPlayingMusic = true;
        while (isPlayingMusic)
        {
            backgroundAudioLoop.Find(static source => !source.IsPlaying)?.Play();
            yield return Wait.Seconds(MusicPeriod);
        }
    }
}

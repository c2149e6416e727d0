namespace Zingo.Animals2;

/// <summary>
/// The flamingo's fishing game: shrimps, the diving bot and now and then a bomb fish swim in two rows before the flamingo;
/// each shrimp it dips for scores, a bomb fish takes the score back to nothing, and at ten in a row the flamingo dances,
/// the end show plays with a melody, and a while later the river comes back.
/// </summary>
public sealed class CFlamingoManager : FishingManager<CFlamingoFishController>
{
    public const int RequiredScore = 10;

    /// <summary>The first swimmer of the game, the one under the spotlight.</summary>
    public const string TutorialFish = "Shrimp_5";

    public const string EndMelody = "Pad-Melody";

    /// <summary>How long after the win the river comes back.</summary>
    public const float BackDelay = 6;

    /// <summary>How many shrimps may come one after another while the pool holds anything else.</summary>
    const int LongestShrimpRun = 5, MostDraws = 1000;

    const float NextFishSeconds = 0.7f;

    public static CFlamingoManager? Instance => Current as CFlamingoManager;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.FLAMINGO);

    public ObjectTrigger2D? rightBound, leftBound;
    public CFlamingoScoreTable? p_ScoreTable;
    public CFlamingoController? p_FlamingoController;
    public CCameraMultipleResolution? p_CameraMultipleResolution;
    public Node? m_EffectFinal;

    int m_NumOfShrimpOnTheRow;

    public CFlamingoManager() => (p_RequiredScore, p_TotalFishToAppear, p_Countdown, m_TotalFishInterval) =
        (RequiredScore, [9, 9], 20, 0.1f);

    /// <summary>Told of each bomb fish caught.</summary>
    public Action? OnResetScore { get; set; }

    protected override string TutorialFishName => TutorialFish;

    protected override FishingHunter<CFlamingoFishController>? Hunter => p_FlamingoController;

    protected override FishingScoreTable? Board => p_ScoreTable;

    protected override float TutorialOpening => 10;

    protected override float NextFishWait() => NextFishSeconds;

    /// <summary>The trigger that the beak catches with, which dips where the flamingo stands.</summary>
    public Node? p_Beak;

    /// <summary>
    /// When, after the hand shows its tap, the beak of a child who copies it is in the water, from the quickest child to the
    /// slowest, and the moment between; how near the dip a shrimp swims then to be caught, and how far off a bot or a bomb
    /// fish must keep all the while.
    /// </summary>
    public const float EarliestDip = 0.45f, LatestDip = 1.2f, Dip = 0.85f, ShrimpReach = 120, OthersClear = 450;

    /// <summary>The tap, shown only as a shrimp swims up to where the beak will dip with no bot or bomb fish near it then.</summary>
    protected override MoveHint? WaitingMove => base.WaitingMove?.When(ShrimpComes());

    bool ShrimpComes()
    {
        if (p_Beak is not { } beak)
            return true;
        var dip = beak.X;
        float At(CFlamingoFishController fish, float seconds) => fish.Node.X + fish.Agent.Velocity.X * seconds;
        // The nearest that a swimmer comes to the dip while the beak may be in the water.
        float Nearest(CFlamingoFishController fish)
        {
            var (from, to) = (At(fish, EarliestDip) - dip, At(fish, LatestDip) - dip);
            return MathF.Sign(from) == MathF.Sign(to) ? MathF.Min(MathF.Abs(from), MathF.Abs(to)) : 0;
        }
        var swimming = m_CreatedFishList.Where(fish => fish.Node.IsActiveInScene).ToList();
        return swimming.Exists(fish => fish.p_FishType == CFlamingoFishController.FishType.Shrimp && MathF.Abs(At(fish, Dip) - dip) < ShrimpReach)
            && !swimming.Exists(fish => fish.p_FishType != CFlamingoFishController.FishType.Shrimp && Nearest(fish) < OthersClear);
    }

    /// <summary>The spotlight closes on the middle of the view.</summary>
    protected override Vector3 TutorialTarget() => Camera.Main.Node.Position;

    protected override void Init()
    {
        m_IdleTimeToTutorial = p_CameraMultipleResolution?.ScreenRatio_Type == ScreenRatioType.R_39_18 ? 2.8f : 2.4f;
        m_NumOfShrimpOnTheRow = 0;
        base.Init();
        if (p_FishGroupTrans is null)
            return;
        p_FlamingoController?.OnCatchingBombFish = CatchingBombFish;
        rightBound?.TriggerEnter = EnableFishBotAudio;
        leftBound?.TriggerEnter = DisableFishBotAudio;
    }

    /// <summary>
    /// At most four shrimps in a row while the pool holds something else; and no bomb fish before the first point, nor one
    /// while another is in the water, so that a bomb stays a rare surprise rather than the undoing of a first catch.
    /// </summary>
    protected override CFlamingoFishController? Pick(List<CFlamingoFishController> pool, int index)
    {
        if (index >= pool.Count)
            return null;
        var picked = pool[index];
        if (IsBomb(picked) && !BombsWelcome() && pool.FindIndex(fish => !IsBomb(fish)) is >= 0 and var other)
            picked = pool[other];
        if (picked.p_FishType != CFlamingoFishController.FishType.Shrimp)
        {
            m_NumOfShrimpOnTheRow = 0;
            return picked;
        }
        if (++m_NumOfShrimpOnTheRow < LongestShrimpRun)
            return picked;
        m_NumOfShrimpOnTheRow = 0;
        for (var draw = 0; draw < MostDraws && picked.p_FishType == CFlamingoFishController.FishType.Shrimp; draw++)
        {
            var drawn = pool[Rand.Range(0, pool.Count)];
            if (!IsBomb(drawn) || BombsWelcome())
                picked = drawn;
        }
        return picked;
    }

    static bool IsBomb(CFlamingoFishController fish) => fish.p_FishType == CFlamingoFishController.FishType.Fish_Bomb;

    bool BombsWelcome() => GetCurScore() > 0 && !m_CreatedFishList.Exists(IsBomb);

    /// <summary>The score on the board now.</summary>
    public int GetCurScore() => p_ScoreTable is { } table ? Math.Max(table.CurScore, 0) : 0;

    public void CatchingBombFish() => OnResetScore?.Invoke();

    /// <summary>A swimmer coming into the water past the right sound area is heard from now on.</summary>
    public void EnableFishBotAudio(Collider col) => SetMute(col, false);

    /// <summary>One going out past the left sound area is heard no more.</summary>
    public void DisableFishBotAudio(Collider col) => SetMute(col, true);

    static void SetMute(Collider col, bool mute)
    {
        if (col.Node.Tag == "Bot" && col.Node.Parent?.Get<CFlamingoFishController>() is { } fish)
            fish.p_IsMute = mute;
    }

    /// <summary>The end show and the melody play, and a while later the river comes back.</summary>
    protected override void OnFinish(bool result)
    {
        m_EffectFinal?.IsActive = true;
        AudioManager.Play(EndMelody);
        After(BackDelay, LoadScence);
    }

    public void LoadScence() => BackToActivity();
}

namespace Zingo.Animals2;

/// <summary>
/// The flamingo of the fishing game. Each finger lifted anywhere dips its beak into the river; what swims into its beak's
/// trigger is caught, one swimmer a dip: a shrimp is eaten and scores, the bot leaps at it and startles it, and a bomb fish
/// goes off, so that the shrimps it has eaten fly out of it again and the score falls back to nothing. Won, its dip ends
/// in its final dance.
/// </summary>
public sealed class CFlamingoController : FishingHunter<CFlamingoFishController>
{
    /// <summary>How long after the bot's leap the flamingo shows its fright.</summary>
    public const float FrightDelay = 0.35f;

    public const float StrikeSpeed = 1.4f, EatSpeed = 1.7f;

    public List<CFlamingoThrowShrimp> p_ThrowShrimpList = [];

    CFlamingoManager? m_FlamingoManagerIns;
    bool m_DidCatchFish;

    /// <summary>What the flamingo plays in its fishing game.</summary>
    public enum FlamingoAnim
    {
        Flam_MNG_Bomb, Flam_MNG_Final, Flam_MNG_Gap, Flam_MNG_Gap_Fish, Flam_MNG_Gap_Tom, Flam_MNG_Idle,
    }

    static readonly string[] Strikes =
    [
        nameof(FlamingoAnim.Flam_MNG_Gap), nameof(FlamingoAnim.Flam_MNG_Gap_Fish), nameof(FlamingoAnim.Flam_MNG_Gap_Tom),
        nameof(FlamingoAnim.Flam_MNG_Bomb),
    ];

    static readonly string[] Busy = [.. Strikes, "Flam_MNG_Gap_Final"];

    public Action? OnCatchingBombFish { get; set; }

    protected override IReadOnlyCollection<string> BusyAnimations => Busy;

    protected override void OnFirstFrame()
    {
        m_SkeAnim = Node.GetInChildren<RigView>();
        m_FlamingoManagerIns = CFlamingoManager.Instance;
        (m_DoChangeAnim, m_DidCatchFish, m_EnableInput, m_DoFinishGame, m_IsGameOver) = (false, false, false, false, false);
        m_NewAnimName = "";
        if (m_SkeAnim is { } figure)
            figure.Completed += _ => OnAnimationCompleted(figure);
    }

    void OnAnimationCompleted(RigView figure)
    {
        if (!Strikes.Contains(figure.Animation))
            return;
        if (!m_DidCatchFish && figure.Animation == nameof(FlamingoAnim.Flam_MNG_Gap))
            OnFailCatchingFish?.Invoke();
        (m_DoChangeAnim, m_IsNewAnimLoop, m_DidCatchFish) = (true, true, false);
        m_NewAnimName = m_DoFinishGame ? nameof(FlamingoAnim.Flam_MNG_Final) : nameof(FlamingoAnim.Flam_MNG_Idle);
    }

    public override void Strike() => ProcessMouseClick();

    /// <summary>The dip of the beak into the river.</summary>
    public void ProcessMouseClick() => ChangeAnim(nameof(FlamingoAnim.Flam_MNG_Gap), false, StrikeSpeed);

    /// <summary>A swimmer's collider in the beak's trigger: the first of a dip is caught, whatever else is going on.</summary>
    public void OnCatch(Collider other)
    {
        if (m_DidCatchFish || other.Node.Parent?.Get<CFlamingoFishController>() is not { } fish)
            return;
        if (m_FlamingoManagerIns is { } manager && !manager.CreatedFishList.Contains(fish))
            return;
        m_HuntedFish = fish;
        m_DidCatchFish = true;
        HandleFishHunt(fish);
    }

    public void HandleFishHunt(CFlamingoFishController fishController)
    {
        switch (fishController.p_FishType)
        {
            case CFlamingoFishController.FishType.Shrimp:
                ChangeAnim(nameof(FlamingoAnim.Flam_MNG_Gap_Tom), false, EatSpeed);
                m_FlamingoManagerIns?.RemoveFish(fishController);
                OnSucceedCatchingFish?.Invoke();
                break;
            case CFlamingoFishController.FishType.Bot_Fish:
                m_EnableInput = false;
                fishController.PlayAttackAnim();
                Run(GameUtils.DelayCallBack(FrightDelay, () =>
                {
                    ChangeAnim(nameof(FlamingoAnim.Flam_MNG_Gap_Fish), false, 1);
                    OnFailCatchingFish?.Invoke();
                }));
                break;
            case CFlamingoFishController.FishType.Fish_Bomb:
                if (m_SkeAnim is { } figure)
                    figure.TimeScale = 1;
                ChangeAnim(nameof(FlamingoAnim.Flam_MNG_Bomb), false, 1);
                OnFailCatchingFish?.Invoke();
                var thrown = Math.Min(m_FlamingoManagerIns?.GetCurScore() ?? 0, p_ThrowShrimpList.Count);
                for (var i = 0; i < thrown; i++)
                    p_ThrowShrimpList[i].Throw();
                OnCatchingBombFish?.Invoke();
                m_EnableInput = false;
                fishController.PlayBombAnim();
                break;
        }
    }
}

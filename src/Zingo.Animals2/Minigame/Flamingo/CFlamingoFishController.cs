namespace Zingo.Animals2;

/// <summary>
/// A swimmer of the flamingo's river: a shrimp, the diving bot or a bomb fish. The bot, caught, leaps up at the flamingo;
/// the bomb fish goes off; either way the flamingo is let go once that has played, and the swimmer goes back to its pool.
/// Between the two sound areas the bot and the bomb fish are heard now and then.
/// </summary>
public sealed class CFlamingoFishController : FishingSwimmer<CFlamingoFishController>
{
    public const string BotSwim = "Bot_Fish_Swim", BotAttack = "Bot_Fish_Attack", BombSwim = "Fish_Bomb_Swim", BombBoom = "Fish_Bomb_Boom";

    /// <summary>The least time between two of a swimmer's sounds, so that none of them sounds every frame.</summary>
    public const float ShortestWait = 0.5f;

    const float AttackMoveSeconds = 0.5f;

    public FishType p_FishType;
    public bool p_IsMute = true;

    /// <summary>The time between two sounds; held to at least <see cref="ShortestWait"/>.</summary>
    public float waitingTime = 3;

    public readonly Timer runningTime = new();

    /// <summary>What a swimmer of the flamingo's river is.</summary>
    public enum FishType { Shrimp, Bot_Fish, Fish_Bomb }

    /// <summary>What the diving bot plays.</summary>
    public enum BotFishAnim { Bot_Fish_Swim, Bot_Fish_Attack }

    /// <summary>What a bomb fish plays.</summary>
    public enum FishBombAnim { Fish_Bomb_Boom, Fish_Bomb_Swim }

    protected override float RestingFacing => p_FishType == FishType.Bot_Fish ? -1 : 1;

    /// <summary>The bot's leap and the bomb's burst end a strike.</summary>
    protected override bool EndsStrike(string? animation) => animation is BotAttack or BombBoom;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        PlayAudioTimer();
    }

    void PlayAudioTimer()
    {
        if (p_IsMute)
            return;
        if (!Countdown.Restarts(runningTime, MathF.Max(waitingTime, ShortestWait)))
            return;
        PlaySoundFun();
    }

    /// <summary>One of its sounds: the bomb fish bubbles, the bot laughs or giggles, a shrimp says nothing.</summary>
    public void PlaySoundFun()
    {
        if (p_IsMute)
            return;
        var sound = p_FishType switch
        {
            FishType.Fish_Bomb => "Bubble-Bath",
            FishType.Bot_Fish => Rand.Value switch
            {
                > 0.66f => "Laugh-Hihi-B",
                > 0.33f => "Laugh-HoHo-B",
                _ => "Giggle-Cute-B",
            },
            _ => null,
        };
        if (sound is not null)
            AudioManager.Play(sound);
    }

    /// <summary>Back to its pool, and silent there until it comes past the right sound area again.</summary>
    public override void RemoveFish()
    {
        base.RemoveFish();
        p_IsMute = true;
        if (p_FishType == FishType.Fish_Bomb)
            ChangeAnim(BombSwim, true);
        else if (p_FishType == FishType.Bot_Fish)
            ChangeAnim(BotSwim, true);
    }

    /// <summary>How high the bot leaps at the flamingo from a depth, on a screen of a class.</summary>
    public static float AttackRise(float y, ScreenRatioType screen) => (y > -550, screen == ScreenRatioType.R_4_3) switch
    {
        (true, false) => 203,
        (false, false) => 263,
        (true, true) => 300,
        (false, true) => 360,
    };

    /// <summary>The bot's leap at the flamingo.</summary>
    public void PlayAttackAnim()
    {
        ChangeAnim(BotAttack, false);
        if (m_SkeAnim is { } figure)
            figure.TimeScale = 1;
        Node.LocalScale = Node.LocalScale with { X = MathF.Abs(Node.LocalScale.X) };
        var screen = CFlamingoManager.Instance?.p_CameraMultipleResolution?.ScreenRatio_Type ?? ScreenRatioType.R_16_9;
        Node.MoveYTo(Node.Position.Y + AttackRise(Node.Position.Y, screen), AttackMoveSeconds);
        Agent.IsEnabled = false;
    }

    /// <summary>The bomb fish goes off where it is.</summary>
    public void PlayBombAnim()
    {
        ChangeAnim(BombBoom, false);
        Agent.IsEnabled = false;
    }
}

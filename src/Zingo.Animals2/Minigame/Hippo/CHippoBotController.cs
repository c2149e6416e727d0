/*
 * Runs a state machine that OnUpdate polls each frame. Taking a fruit is timed by Later, but the
 * move on to putting it comes from the rig's Completed event; the toss then sets the state back to
 * taking. The manager supplies fruits, says when the slingshot is free, and raises the finish
 * event that ends the cycle.
 */
namespace Zingo.Animals2;

/// <summary>
/// The bot who keeps the slingshot loaded: it takes the next fruit of the queue into its hand, waits until the paddle is
/// free, and tosses the fruit onto it; at the goal it dances.
/// </summary>
public sealed class CHippoBotController : Component
{
    /// <summary>Seconds from the start of a take to the fruit in the hand, and from a free paddle to the toss.</summary>
    public const float StepSeconds = 0.5f;

    const float FirstDelay = 0.15f;

    CHippoManager? m_HippoManagerIns;
    RigView? m_SkeAnim;
    CHippoFruitController? m_HoldingFruitController;
    /// <summary>
    /// Set when a take begins, before any fruit is in the hand, and cleared at the toss. The state
    /// stays Bot_Take_Fruit meanwhile, so this stops each frame from starting another take.
    /// </summary>
    bool m_IsHoldingFruit;
    bool m_AlreadyStartGame;

    public enum PrepareFruitState
    {
        Bot_Take_Fruit, Bot_Put_Fruit_On_Paddle, Bot_Finish_Game, Processing_Bot_Finish_Game, Processing,
    }

    public enum BotAnim
    {
        Bot_Eat_Fun, Bot_Eat_Sad, Bot_Fun_Final, Bot_Lay_NemTraiCay, Bot_Lay_TraiCay, Bot_Lay_TraiCay_Wait,
    }

    public PrepareFruitState State { get; private set; }

    /// <summary>
    /// Still the tossed fruit after a toss, until the next take replaces it.
    /// </summary>
    public CHippoFruitController? HoldingFruit => m_HoldingFruitController;

    bool IsFinishing => State is PrepareFruitState.Bot_Finish_Game or PrepareFruitState.Processing_Bot_Finish_Game;

    public void Init()
    {
        m_SkeAnim = Get<RigView>();
        m_HippoManagerIns = CHippoManager.Instance;
        if (m_HippoManagerIns is null)
            return;
        m_HippoManagerIns.OnFinishGame.Listen(OnFinishGame);
        State = PrepareFruitState.Bot_Take_Fruit;
        (m_IsHoldingFruit, m_AlreadyStartGame) = (false, false);
    }

    public void SetAnimEvent()
    {
        if (m_SkeAnim is null)
            return;
        m_SkeAnim.Completed += play =>
        {
            // Matched by name, so renaming the enum member would stop the bot from ever reaching
            // the put state.
            if (m_SkeAnim.Current?.Name == nameof(BotAnim.Bot_Lay_TraiCay) && State == PrepareFruitState.Bot_Take_Fruit)
                State = PrepareFruitState.Bot_Put_Fruit_On_Paddle;
        };
    }

    public void ChangeAnim(BotAnim anim, bool loop) => m_SkeAnim?.Play(anim, loop);

    public void OnFinishGame() => State = PrepareFruitState.Bot_Finish_Game;

    public void EndScene()
    {
        ChangeAnim(BotAnim.Bot_Fun_Final, true);
        // The update has no case for this state, so the dance is started only once.
        State = PrepareFruitState.Processing_Bot_Finish_Game;
    }

    public void UpdateFruitPreparation()
    {
        switch (State)
        {
            case PrepareFruitState.Bot_Take_Fruit:
                ProceedBotTakeFruit();
                break;
            case PrepareFruitState.Bot_Put_Fruit_On_Paddle:
                ProceedBotPutFruitOnPaddle();
                break;
            case PrepareFruitState.Bot_Finish_Game:
                EndScene();
                break;
        }
    }

    public void ProceedBotTakeFruit()
    {
        if (m_HippoManagerIns is not { } manager || m_IsHoldingFruit)
            return;
        m_IsHoldingFruit = true;
        Later(m_AlreadyStartGame ? StepSeconds : FirstDelay, () =>
        {
            ChangeAnim(BotAnim.Bot_Lay_TraiCay, false);
            Later(StepSeconds, () =>
            {
                m_HoldingFruitController = manager.GetNextFruit();
                ChangeAnim(BotAnim.Bot_Lay_TraiCay_Wait, true);
                m_HoldingFruitController?.AttachFruitToBot();
            });
        });
    }

    public void ProceedBotPutFruitOnPaddle()
    {
        if (m_HippoManagerIns is not { } manager)
            return;
        // Read before it is set: a paddle free at the very first check gets the toss after 0.15 s,
        // but if that check finds it busy, the toss waits 0.5 s once it is free.
        var started = m_AlreadyStartGame;
        m_AlreadyStartGame = true;
        if (!manager.IsSlingshotFree())
            return;
        // Left before the delay, or each frame of the wait would schedule another toss.
        State = PrepareFruitState.Processing;
        Later(started ? StepSeconds : FirstDelay, () =>
        {
            m_IsHoldingFruit = false;
            ChangeAnim(BotAnim.Bot_Lay_NemTraiCay, false);
            manager.PutFruitOnPaddle();
            State = PrepareFruitState.Bot_Take_Fruit;
        });
    }

    protected override void OnFirstFrame()
    {
        Init();
        SetAnimEvent();
    }

    protected override void OnUpdate() => UpdateFruitPreparation();

    void Later(float seconds, Action step) => After(seconds, () =>
    {
        // Tested when the delay ends, not when it is set, so a toss pending at the goal is dropped
        // and cannot put the state back to Bot_Take_Fruit.
        if (!IsFinishing)
            step();
    });
}

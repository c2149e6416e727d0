/*
 * Runs the bot's cycle of fetching a bomb and loading it, as a small state machine. OnUpdate reads
 * m_PrepareFruitState and schedules ReachForBomb or LoadPaddle through Later; the figure's
 * Completed event moves the state from taking to loading, and LoadPaddle moves it back. The
 * manager hands out the bombs, tells when the slingshot is free, and ends the cycle through
 * OnFinishGame.
 */
namespace Zingo.Hub.BotGames.Pirate;

/// <summary>The child's bot, which takes bomb after bomb and loads each as soon as the paddle is free.</summary>
public sealed class CPirateBot_BotController : Component
{
    /// <summary>The bomb that it plays with on the item panel; in play it holds a real one.</summary>
    public const string BombSlot = "Ban_Hai_Tac/Boom";

    /// <summary>
    /// PirateRigs gives the reaching animation this same length, so the bomb is attached as the arm
    /// gets there.
    /// </summary>
    public const float GrabSeconds = 0.5f;

    const float FirstDelay = 0.15f, LaterDelay = 0.5f;

    PrepareFruitState m_PrepareFruitState;
    bool m_IsHoldingFruit;
    bool m_AlreadyStartGame;

    public enum PrepareFruitState
    {
        /// <summary>
        /// The first member is the state a new bot starts in, since the field has no initializer.
        /// </summary>
        Bot_Take_Fruit, Bot_Put_Fruit_On_Paddle, Bot_Finish_Game, Processing_Bot_Finish_Game, Processing,
    }

    public enum BotAnim
    {
        Bot_Wait, Bot_Chon_Item_Wait, Bot_Lay_Bom, Bot_Nap_Dan, Bot_Fun, Bot_Fun_Final, Bot_Chon_Item_Tap, Bot_Sad,
    }

    static CPirateBotManager Manager => CPirateBotManager.Instance!;

    RigView Figure => Require<RigView>();

    float Delay => m_AlreadyStartGame ? LaterDelay : FirstDelay;

    public void ChangeSkin(int skinIndex)
    {
        Figure.WearSkin(skinIndex);
        Figure.Slot(BombSlot).Color = Color.Clear;
    }

    protected override void OnCreated()
    {
        Manager.OnFinishGame.Listen(() => m_PrepareFruitState = PrepareFruitState.Bot_Finish_Game);
        Figure.Completed += play =>
        {
            if (m_PrepareFruitState == PrepareFruitState.Bot_Take_Fruit
                && play.Name is nameof(BotAnim.Bot_Lay_Bom) or nameof(BotAnim.Bot_Chon_Item_Wait))
                m_PrepareFruitState = PrepareFruitState.Bot_Put_Fruit_On_Paddle;
        };
    }

    protected override void OnEnabled() => ChangeSkin(Manager.BotSkinIndex);

    protected override void OnUpdate()
    {
        switch (m_PrepareFruitState)
        {
            case PrepareFruitState.Bot_Take_Fruit when !m_IsHoldingFruit:
                m_IsHoldingFruit = true;
                Later(Delay, ReachForBomb);
                break;
            case PrepareFruitState.Bot_Put_Fruit_On_Paddle when m_IsHoldingFruit:
                // Asked again at each update until the paddle is free. If it is free at the first
                // asking, Delay is still 0.15 s, because m_AlreadyStartGame is set only below;
                // later waits are 0.5 s.
                if (Manager.IsSlingshotFree())
                {
                    m_PrepareFruitState = PrepareFruitState.Processing;
                    Later(Delay, LoadPaddle);
                }
                m_AlreadyStartGame = true;
                break;
            case PrepareFruitState.Bot_Finish_Game:
                Figure.Play(BotAnim.Bot_Fun_Final, loop: true);
                m_PrepareFruitState = PrepareFruitState.Processing_Bot_Finish_Game;
                break;
        }
    }

    void ReachForBomb()
    {
        Figure.Play(BotAnim.Bot_Lay_Bom);
        Later(GrabSeconds, () =>
        {
            Figure.Play(BotAnim.Bot_Chon_Item_Wait, loop: true);
            Manager.GetNextFruit()?.AttachFruitToBot();
        });
    }

    void LoadPaddle()
    {
        m_IsHoldingFruit = false;
        Figure.Play(BotAnim.Bot_Nap_Dan);
        Manager.PutFruitOnPaddle();
        m_PrepareFruitState = PrepareFruitState.Bot_Take_Fruit;
    }

    void Later(float seconds, Action step) => GameUtils.DelayCallBackMEC(seconds, () =>
    {
        // Tested when the time is up, not when the step is planned: a LoadPaddle let through after
        // the finish would set the state back to Bot_Take_Fruit and start the cycle again.
        if (m_PrepareFruitState is not (PrepareFruitState.Bot_Finish_Game or PrepareFruitState.Processing_Bot_Finish_Game))
            step();
    });
}

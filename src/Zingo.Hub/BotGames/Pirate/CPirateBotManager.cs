using Zingo.Mechanics.Slingshots;

namespace Zingo.Hub.BotGames.Pirate;

/// <summary>
/// Runs the pirate game: it owns the pool of bombs, knows which one is in the air, and says when the paddle may be pulled.
/// </summary>
public sealed partial class CPirateBotManager : BotGameManager<CPirateBotManager>, ISlingshotGame
{
    /// <summary>Where a bomb lands on the paddle.</summary>
    public Vector2 p_SlingshotPaddlePos = new(-4, -310);

    /// <summary>The lowest and the highest point at which a falling bomb meets the water.</summary>
    public Vector2 p_FruitDropRangeY = new(-536, 155);

    /// <summary>The heights between which a bomb seems to fly from near to far.</summary>
    public Vector2 p_FruitFlightRangeY = new(-328, 470);

    public Vector2 p_FruitRespawnPos = new(-3077, 179);

    /// <summary>The share of its size that a bomb has lost when it is farthest away.</summary>
    public float p_ScaleByDistanceOffset = 0.6f;

    public float p_ScreenLimitLeftPosX = -1100;

    /// <summary>Factors on the speed of a throw.</summary>
    public float p_ScreenScaleX = 1, p_ScreenScaleY = 1;

    public Node p_FruitsGO = null!;
    public CPirateBot_SlingshotController p_SlingshotController = null!;
    public Node m_DimBG = null!;

    readonly Queue<CPirateBot_BoomController> m_FruitControllerQueue = [];

    public Signal OnStopGameplay { get; } = new();
    public Signal OnFinishGame { get; } = new();

    /// <summary>The game is finished: the pirate walks to the middle and the fireworks go off.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The bomb last thrown, until it explodes or comes back.</summary>
    public CPirateBot_BoomController? FlyingFruit { get; set; }

    /// <summary>Whether a new press on the paddle is accepted.</summary>
    public bool AllowInput { get; private set; } = true;

    public static void LoadMenu() => GameUtils.LoadScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);

    Vector2 ISlingshotGame.LaunchScale => new(p_ScreenScaleX, p_ScreenScaleY);

    public void EnableInput(bool enable) => AllowInput = enable;

    public void EnableDimBG(bool enable) => m_DimBG.IsActive = enable;

    public CPirateBot_BoomController? GetNextFruit() => m_FruitControllerQueue.TryPeek(out var bomb) ? bomb : null;

    public bool IsSlingshotFree() => p_SlingshotController.IsSlingshotFree();

    public void PutFruitOnPaddle()
    {
        if (m_FruitControllerQueue.TryDequeue(out var bomb))
            p_SlingshotController.AddFruitToPaddle(bomb, p_SlingshotPaddlePos);
    }

    void ISlingshotGame.EndTutorial() => DoEndTutorial = true;

    void ISlingshotGame.Launched(ISlingshotFruit fruit)
    {
        FlyingFruit = (CPirateBot_BoomController)fruit;
        fruit.Node.SetParent(Playsection);
    }

    public void OnReturnThrowFruit(CPirateBot_BoomController bomb)
    {
        // A later bomb may still be on its way to the pirate.
        if (FlyingFruit == bomb)
            FlyingFruit = null;
        bomb.SpawnFruitWithPhysics(p_FruitRespawnPos);
        m_FruitControllerQueue.Enqueue(bomb);
    }

    /// <summary>How many caged items the child frees before the pirate gives up and the fireworks go off.</summary>
    public int ItemsToFree = 3;

    /// <summary>The items freed so far.</summary>
    public int ItemsFreed { get; private set; }

    /// <summary>An item has been freed and shown; the last of them finishes the game.</summary>
    public void OnItemFreed()
    {
        if (++ItemsFreed == ItemsToFree)
            FinishGame();
    }

    public void FinishGame()
    {
        if (IsFinished)
            return;
        IsFinished = true;
        HintLog.NoteGoalReached();
        OnStopGameplay.Raise();
        OnFinishGame.Raise();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var bomb in p_FruitsGO.AllInChildren<CPirateBot_BoomController>())
            m_FruitControllerQueue.Enqueue(bomb);
    }
}

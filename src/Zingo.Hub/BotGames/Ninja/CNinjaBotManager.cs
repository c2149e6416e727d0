namespace Zingo.Hub.BotGames.Ninja;

/// <summary>Runs the ninja game: it knows what the child chose, and freezes all that flies while an item is shown.</summary>
public sealed class CNinjaBotManager : BotGameManager<CNinjaBotManager>
{
    public CNinjaBotController Ninja = null!;
    public Node m_DimBG = null!;

    /// <summary>One background for each row of the canvas's layout.</summary>
    public List<Node> m_BGList = [];

    readonly List<CNinjaBotItemController> m_ItemControllerList = [];

    /// <summary>What throws the darts at the child's taps.</summary>
    public CNinjaWeaponSpawner m_WeaponSpawner = null!;

    /// <summary>How far inside the screen's edges a board must be for the hand to show the tap on it.</summary>
    const float InSight = 150;

    public CNinjaBotDataManager Data => (CNinjaBotDataManager)Topics;

    /// <summary>Whether darts can be thrown and the canvas's buttons work.</summary>
    public bool AllowInput { get; set; } = true;

    /// <summary>This game's own pause; time runs on.</summary>
    public bool IsPausing { get; private set; }

    /// <summary>The boy or the girl.</summary>
    public Rig? BotSkeDataAsset { get; set; }

    public CNinjaBotWeapon.WeaponType NinjaWeaponType { get; set; }
    public Sprite? NinjaWeaponImg { get; set; }

    public void EnableBG(int layoutIndex)
    {
        foreach (var (index, background) in m_BGList.Index())
            background.IsActive = index == layoutIndex;
    }

    public void Pause()
    {
        IsPausing = m_DimBG.IsActive = true;
        m_ItemControllerList.ForEach(item => item.Pause());
    }

    public void Resume()
    {
        IsPausing = m_DimBG.IsActive = false;
        m_ItemControllerList.ForEach(item => item.Resume());
    }

    public void AddItemController(CNinjaBotItemController item) => m_ItemControllerList.Add(item);

    public void RemoveItemController(CNinjaBotItemController item) => m_ItemControllerList.Remove(item);

    public void DestroyAll()
    {
        foreach (var item in m_ItemControllerList)
            item.Node.Inactive().Destroy();
        m_ItemControllerList.Clear();
    }

    /// <summary>Wakes a new board, bomb or dart in the play section, and sees that it goes again.</summary>
    public void Release(Node thing, float lifeTime) => Playsection!.Add(thing).Destroy(lifeTime);

    /// <summary>Whenever a dart can be thrown, the tap on a board that flies well inside the screen, going along with it.</summary>
    protected override MoveHint? WaitingMove
    {
        get
        {
            if (!m_WeaponSpawner.IsReady || Camera.FindMain() is not { } camera)
                return null;
            return m_ItemControllerList.OfType<CNinjaBoardController>()
                .FirstOrDefault(board => board.IsActice && board.Node.IsActiveInScene && IsInSight(camera.WorldToScreen(board.Node.Position)))
                is { } shown ? MoveHint.Tap(shown.Node) : null;

            static bool IsInSight(Vector2 point) =>
                point.X > InSight && point.Y > InSight && point.X < Screen.Width - InSight && point.Y < Screen.Height - InSight;
        }
    }

    protected override void OnGameOpened() => EffectTapScreenManager.Instance?.TurnOnAutoInit();
}

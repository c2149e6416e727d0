/*
 * Prepares the menu when created: it clears the stored topic and bot skin choice, applies the
 * configured layout and wires the buttons. Only on the first frame does it close the transitions,
 * so the grid is laid out before it is seen. A tap on a game goes through OnClickGame to LoadGame,
 * which records this scene as the root before loading the chosen one.
 */
namespace Zingo.Hub.Topics;

/// <summary>The choice of a bot game: each button of its grid opens the scene that it is named after.</summary>
public sealed class CFeatureGameTitleChoiceUI : Component, IOpensTheCurtain
{
    public GridLayout m_GridGroupLayout = null!;
    public Button m_HomeBtn = null!;
    public Node m_BackgroundMusic = null!;

    public static void LoadGame(string sceneName)
    {
        CContentUnlockData.ROOT_SCENE_NAME = GlobalDefine.ZINGO_SCENE_FEATURE_GAME_TITLE_CHOICE;
        Utilities.LoadSceneByNameWithTransition(sceneName, SceneTransitionType.Flash);
    }

    public void OnClickHomeBtn()
    {
        TurnOffMusicBG();
        Utilities.ReturnToIsland();
    }

    public void TurnOffMusicBG() => m_BackgroundMusic.IsActive = false;

    protected override void OnCreated()
    {
        EffectTapScreenManager.Instance?.TurnOffAutoInit();
        UserCache.SetGameTopicName("");
        Prefs.Remove(UserCache.FEATUREGAME_BOT_SKIN_CHOICE_KEY);
        // Without a configured layout the canvas and grid keep the values they were built with.
        if (CConfigManager.Instance.FeatureGameConfig?.GameChoiceResolutionInfo is { } layout)
            LayOut(layout);
        m_HomeBtn.Clicked.Listen(OnClickHomeBtn);
        // The node's name is passed on as the scene name, so renaming a grid child changes what it
        // opens; children without a Button are skipped.
        foreach (var game in m_GridGroupLayout.Node.Children)
            game.Get<Button>()?.Clicked.Listen(() => OnClickGame(game.Name));
    }

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions();
        CZingoUI.Instance.ResetUI();
    }

    void LayOut(GameResolutionBase layout)
    {
        var grid = m_GridGroupLayout;
        layout.Apply(layout.CanvasScaleMatchArr, match => Require<Canvas>().Match = match);
        // The vector holds left, right, top, bottom in that order, and the casts drop fractions.
        layout.Apply(layout.PaddingArr, sides => grid.Padding =
            new(Left: (int)sides.X, Right: (int)sides.Y, Top: (int)sides.Z, Bottom: (int)sides.W));
        layout.Apply(layout.CellSizeArr, size => grid.CellSize = size);
        layout.Apply(layout.CellSpacingArr, spacing => grid.Spacing = spacing);
    }

    void OnClickGame(string sceneName)
    {
        UserCache.SetGameTopicName("");
        LoadGame(sceneName);
        TurnOffMusicBG();
    }
}

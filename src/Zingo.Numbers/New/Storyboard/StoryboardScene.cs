namespace Zingo.Numbers;

/// <summary>The number's film, and after it the direction panel over the last picture.</summary>
sealed class StoryboardScene() : MinigameScene(GlobalDefine.NUMBERS_STORYBOARD), IOpensTheCurtain
{
    /// <summary>A film plays here, and a child follows all of it.</summary>
    public override bool IsCalmAtRest => false;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var number = Math.Clamp(UserCache_Pomby123_New.GetCurrentNumberPlayed(), 1, NumberVoices.Last);
        var story = NumberStories.StoryOf(number);
        var root = stage.Add($"Storyboard_{number}");
        var film = story.Screen(root, story.Film);
        stage.Sounds([StoryBoard.SentenceOf(number), TouchCtrl.NextSound, MinigameManager.BackSound]);
        var board = new StoryBoard { m_MainStoryBoard = film, m_nCurrentNumberPlayed = number };
        var canvas = stage.Canvas();
        board.PanelNumber = AddPanel(canvas, board);
        stage.Add("StoryBoard").With(board);
        AddBackButton(canvas, board.Back);
    }

    static Node AddPanel(Node canvas, StoryBoard board)
    {
        var panel = canvas.Add(StoryBoard.PanelName).Anchor(Corner.Center);
        panel.Add(StoryBoard.PreviousName).Anchor(Corner.Center, -330, -330).RoundButton(Icon.Previous, 220).OnTap(board.Previous);
        panel.Add(StoryBoard.ReplayName).Anchor(Corner.Center, 0, -330).RoundButton(Icon.Replay, 260).OnTap(board.Replay);
        panel.Add(StoryBoard.NextName).Anchor(Corner.Center, 330, -330).RoundButton(Icon.Next, 220).OnTap(board.Next);
        return panel;
    }
}

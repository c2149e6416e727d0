namespace Zingo.Numbers;

/// <summary>The number's film, and after it the direction panel of the pack's bar over the last picture.</summary>
sealed class StoryboardScene() : MinigameScene(GlobalDefine.NUMBERS_STORYBOARD), IOpensTheCurtain
{
    /// <summary>A film plays here, and a child follows all of it.</summary>
    public override bool IsCalmAtRest => false;

    /// <summary>The direction panel over the film's last picture is calm.</summary>
    public override bool IsCalmNow(Stage stage) => !PlaysFilm(stage.Find(filmName));

    string filmName = "";

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var number = Math.Clamp(UserCache_Pomby123_New.GetCurrentNumberPlayed(), 1, NumberVoices.Last);
        var story = NumberStories.StoryOf(number);
        filmName = $"Storyboard_{number}";
        var root = NumberFilmPlayer.SeenNearer(stage.Add(filmName));
        var film = story.Screen(root, story.Film);
        stage.Sounds([StoryBoard.SentenceOf(number)]);
        var bar = UIController_Pomby123_New.Build(stage);
        bar.OnShowUIBtn(home: false, back: true, skip: false, settings: false);
        var board = new StoryBoard { m_MainStoryBoard = film, m_nCurrentNumberPlayed = number, PanelNumber = DirectionPanelController.Build(bar).Node };
        stage.Add("StoryBoard").With(board);
        // Once the film is over, a child who waits is shown the arrow on to the next number, the hand over the buttons.
        IdleHand hand = null!;
        hand = bar.Node.IdleHand(StoryBoard.IdleSeconds, () => board.IsOver && board.PanelNumber.Find(StoryBoard.NextName) is { IsActiveInScene: true } next
            ? MoveHint.Tap(hand.Node.ScreenToWorld(next.ScreenPoint())) : null);
    }
}

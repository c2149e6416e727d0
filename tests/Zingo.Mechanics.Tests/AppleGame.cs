using Zingo.Mechanics.Minigames;

namespace Zingo.Mechanics.Tests;

/// <summary>Three apples on a meadow: a tap picks one and climbs the praise, and the third wins; a film follows.</summary>
sealed class AppleGameScene() : MinigameScene(AppleGame.GameScene)
{
    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Meadow();
        stage.Sounds([MinigameManager.BackSound, .. ComboClimb.Sounds(AppleGame.Apples)]);
        var game = new AppleGame();
        var apples = stage.Add("Apples").With(game);
        for (var i = 0; i < AppleGame.Apples; i++)
        {
            var apple = apples.Add($"Apple {i + 1}").At(-500 + 500 * i, -250).Rig(Cast.Apple, "Idle", height: AppleGame.AppleHeight)
                .Box(AppleGame.AppleHeight, AppleGame.AppleHeight, y: AppleGame.AppleHeight / 2);
            apple.OnTap(() => game.Pick(apple));
        }
        stage.TappingHand(out game.hint, name: "Hint");
        AddBackButton(stage.Canvas(), game.OnClickBack);
    }
}

/// <summary>
/// The apple game's one manager: the orchard is where it goes back to and the film is what follows its end. A tap on open
/// ground is a miss, and a child idle for <see cref="IdleSeconds"/> is shown the next apple by the hand.
/// </summary>
sealed class AppleGame : MinigameManager
{
    public const string GameScene = "AppleGame", FilmScene = "AppleFilm", OrchardScene = "Orchard";
    public const int Apples = 3;
    public const float IdleSeconds = 4, AppleHeight = 260;

    public readonly ComboClimb Combo = new(Apples);
    public HandTutorial hint = null!;

    readonly IdleHint idle = new(IdleSeconds);
    bool picked;

    protected override string BackScene => OrchardScene;

    protected override string NextScene => FilmScene;

    public void Pick(Node apple)
    {
        if (p_IsEndGame)
            return;
        (apple.IsActive, picked) = (false, true);
        Combo.Hit();
        if (NextApple() is null)
            FinishGame(1);
    }

    Node? NextApple() => Node.Children.FirstOrDefault(apple => apple.IsActive);

    protected override void OnUpdate()
    {
        if (Input.Pressed)
        {
            idle.Restart();
            hint.ForceStop();
        }
        if (Input.Released && !picked)
            Combo.Miss();
        picked = false;
        if (idle.Tick(Time.Delta, paused: p_IsEndGame) && NextApple() is { } apple)
            hint.TouchScreen(apple.Position + new Vector3(0, AppleHeight / 2, 0));
    }
}

/// <summary>The film after the apple game: the apple cheers, and the orchard comes back.</summary>
sealed class AppleFilmScene() : MinigameScene(AppleGame.FilmScene)
{
    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Meadow();
        stage.Sounds("Cheering", MinigameManager.BackSound);
        var apple = stage.Add("Apple").At(0, -250).Rig(Cast.Apple, "Idle", height: 400);
        var film = new AppleFilm { skeAnim = apple.Require<RigView>() };
        stage.Add("Film").With(film);
        AddBackButton(stage.Canvas(), film.OnClickBack);
    }

    sealed class AppleFilm : MinigameFilm
    {
        protected override string NextScene => AppleGame.OrchardScene;

        protected override string BackScene => AppleGame.OrchardScene;

        protected override IEnumerable<Wait> Film()
        {
            skeAnim.Play("Cheer", loop: true);
            AudioManager.Play("Cheering");
            yield return Wait.Seconds(2);
        }
    }
}

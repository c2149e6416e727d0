using Zingo.Mechanics.Minigames;

namespace Zingo.Cars;

/// <summary>
/// A vehicle's game: its place and play under <see cref="GameName"/>, its tune, the pack's home, back and retry buttons, the
/// engine's sounds, and the turn's end storyboard waiting hidden to follow the game in the same scene.
/// </summary>
public abstract class CarMinigameScene(CAR_TYPE car) : MinigameScene(GlobalDefine.MinigameOf(car)!), IOpensTheCurtain
{
    public const string GameName = "Game", HintName = "Hint";

    public CAR_TYPE Car => car;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName, UIScreenMain.BackButtonName];

    /// <summary>The tune under the game.</summary>
    protected abstract string Music { get; }

    protected sealed override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds([Music]);
        stage.TapEffects();
        PlayAudioCar.Build(stage);
        var game = stage.Add(GameName);
        var manager = BuildGame(stage, game);
        manager.p_sLoader = EndFilm.Add(stage, game);
        stage.TappingHand(out var hint, name: HintName);
        manager.p_hint = hint;
        stage.Add("Music").Sound(Music, volume: 0.6f, loop: true, playOnAwake: true);
        UIManager.Add(stage, [BUTTON_FUNTION.BACK], retry: GAME_MODE.MINIGAME, car);
    }

    /// <summary>Builds the game's place and pieces under <paramref name="game"/>, and returns its manager.</summary>
    protected abstract CarMinigame BuildGame(Stage stage, Node game);
}

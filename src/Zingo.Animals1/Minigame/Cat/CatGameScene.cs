namespace Zingo.Animals1;

/// <summary>
/// The cat's game in the house's sitting room: five plush rings on a round rug before the fireplace wall, out of which toy
/// mice and now and then the bot pop up; the cat's two paws wait in the lower corners and the score shines on its badge
/// at the top. Ten mice caught, the cat bounds onto the rug under fireworks, and its story follows.
/// </summary>
sealed class CatGameScene() : MinigameScene(GlobalDefine.MinigameOf("Cat"))
{
    public const string Music = "Music-Cat-Mice";

    /// <summary>How many mice win the game.</summary>
    public const int Goal = 10;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds([CatPawsGame.VictoryMusic, MinigameManager.BackSound, .. CatPawsBoard.Sounds, "Bot-Oops", "Dizzy", "Call-Cat"]);
        AddRoom(stage);
        var music = stage.Music(Music, 0.7f);
        var manager = new MNG_Cat_Mouse_Controller
        {
            maxScore = Goal,
            ValueHight = -60,
            SizeGuide = Vector3.One,
            backgroundMusic = music.Require<SoundSource>(),
        };
        CatPawsBoard.AddBoard<MNG_Cat_Hole>(stage, manager);
        manager.EffectMinigame = CatPawsBoard.AddCelebration(stage, cat =>
            cat.Rig(CatGameRigs.Cat, CatGameRigs.Win, height: 460, order: CatPawsBoard.RingOrder + 6, loop: false).CuedSounds());
        CatPawsBoard.AddGuide(stage, manager);
        stage.Bar(_ => manager.OnClickBack);
        stage.Add("~GameManager Cat").With(manager);
    }

    /// <summary>
    /// The house's sitting room, its wall dressed to fit the screen and clear of the score and the back button: bunting
    /// across the top, a shelf of books at the left, the window at the right, a picture and the clock
    /// between; a plant stands at the floor's far left, and on the widest screen the toy box, the ball and the blocks in the corners.
    /// </summary>
    static void AddRoom(Stage stage)
    {
        float horizon = Screen.Pick(200, 120, 120), top = Screen.Height / 2f, halfWidth = Screen.Width / 2f;
        float scale = Screen.Pick(0.9f, 0.72f, 0.72f);
        stage.Room(horizon: horizon, wall: Color.Hex("#fde3d0"), furnished: false);
        var wall = stage.Add("Furnishings");
        wall.Strip("bunting", top + 4, 0.9f).Order(5).Bob(3, 4);
        wall.Prop("shelf-books", Screen.Pick(-560, -640, -640), horizon + Screen.Pick(260, 200, 200), scale).Order(2);
        wall.Prop("window", Screen.Pick(520, 590, 590), horizon + Screen.Pick(270, 190, 190), scale).Order(2);
        wall.Prop("picture", Screen.Pick(-250, -300, -300), horizon + Screen.Pick(420, 330, 330), scale * 0.9f).Order(2).Sway(1.5f, 5);
        wall.Prop("clock", Screen.Pick(250, 290, 290), horizon + Screen.Pick(330, 255, 255), scale * 0.85f).Order(2);
        wall.Prop("plant", -halfWidth + Screen.Pick(150, 140, 170), horizon - Screen.Pick(40, 80, 80), Screen.Pick(1, 0.85f, 0.85f))
            .Order(4).Sway(0.8f, 5);
        if (Screen.Width > 2048)
        {
            wall.Prop("toy-box", halfWidth - 130, horizon - 60, 0.7f).Order(4);
            wall.Prop("blocks", -halfWidth + 110, -top + 40, 0.8f).Order(4);
            wall.Prop("beach-ball", halfWidth - 100, -top + 40).Order(4).Sway(4, 3);
        }
    }
}

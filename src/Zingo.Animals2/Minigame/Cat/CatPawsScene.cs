namespace Zingo.Animals2;

/// <summary>
/// The cat's paws game in its room at play time: five plush rings on a round rug, out of which toy mice and the bot pop
/// up; the cat's two tabby paws wait in the lower corners; the score on its badge at the top.
/// </summary>
sealed class CatPawsScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.CAT))
{
    /// <summary>How many mice win the game: fewer than a wide-awake player would need, so that a slow one gets there.</summary>
    public const int Goal = 8;

    /// <summary>Where a paw's pad lands from the face of a toy that is up.</summary>
    public static readonly Vector2 StrikeBeside = CatPawsBoard.StrikeBeside;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds([MNG_Cat_Bot_Controller.VictoryMusic, MinigameManager.BackSound, .. CatPawsBoard.Sounds]);
        AddRoom(stage);
        var music = stage.Music("Music-Cat-Paws", 0.7f);

        var manager = new MNG_Cat_Bot_Controller
        {
            maxScore = Goal,
            timeBetweenShow = new(3, 4),
            ValueHight = -60,
            SizeGuide = Vector3.One,
            backgroundMusic = music.Require<SoundSource>(),
        };
        CatPawsBoard.AddBoard<MNG_Cat_Bot_Hole>(stage, manager);
        manager.EffectMinigame = CatPawsBoard.AddCelebration(stage, cat =>
            cat.Rig(CatPawsCatRigs.Cat, "Cat_Mini_Win", height: 440, order: CatPawsBoard.RingOrder + 6));
        CatPawsBoard.AddGuide(stage, manager);
        stage.Add("GameManager").With(manager);

        AddBackButton(stage.Canvas(), manager.OnClickBack);
    }

    /// <summary>
    /// The house's playroom, its wall dressed to fit the screen: the bunting hung across the top, the window with its
    /// curtains at the left, the clock under the score, a picture and the shelf of books at the right, all whole and clear
    /// of the score and the back button; a plant stands below the button, and toys lie in the far corners of the widest
    /// screen.
    /// </summary>
    static void AddRoom(Stage stage)
    {
        float horizon = Screen.Pick(200, 120, 120), top = Screen.Height / 2f, halfWidth = Screen.Width / 2f;
        stage.Room(horizon: horizon, furnished: false);
        var wall = stage.Add("Furnishings");
        wall.Strip("bunting", top + 4, 0.9f).Order(5).Bob(3, 4);
        float scale = Screen.Pick(0.9f, 0.7f, 0.7f);
        HouseActivityScene.AddWindow(wall, new(Screen.Pick(-470, -540, -540), horizon + Screen.Pick(250, 195, 195)), scale);
        wall.Prop("clock", 0, horizon + Screen.Pick(250, 175, 175), Screen.Pick(0.85f, 0.75f, 0.75f)).Order(2);
        wall.Prop("picture", 330, horizon + Screen.Pick(380, 330, 330), Screen.Pick(0.85f, 0.75f, 0.75f)).Order(2).Sway(1.5f, 5);
        wall.Prop("shelf-books", 690, horizon + Screen.Pick(200, 165, 165), Screen.Pick(0.95f, 0.85f, 0.85f)).Order(2);
        wall.Prop("plant", -halfWidth + Screen.Pick(165, 140, 170), horizon - Screen.Pick(40, 80, 80), Screen.Pick(1, 0.85f, 0.85f)).Order(4).Sway(0.8f, 5);
        if (Screen.Width > 2048)
        {
            wall.Prop("blocks", -halfWidth + 110, -top + 40, 0.8f).Order(4);
            wall.Prop("beach-ball", halfWidth - 100, -top + 40).Order(4).Sway(4, 3);
        }
    }
}

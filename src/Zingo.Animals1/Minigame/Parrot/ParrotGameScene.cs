namespace Zingo.Animals1;

/// <summary>
/// The parrot's game in the house's playroom: the parrot on its perch by the chalkboard, and four picture cards on the
/// ledge below, each outlined in gold: an apple, a ball, a duck and a teddy bear. A tapped card is read: the parrot says
/// its word, which is chalked on the board, and the card's outline goes; after the fourth the parrot's story follows.
/// </summary>
sealed class ParrotGameScene() : MinigameScene(GlobalDefine.MinigameOf("Parrot"))
{
    public const string Music = "Music-Parrot-Boards";

    /// <summary>The cards, left to right: the word's name, its sound, the picture.</summary>
    public static readonly (string Word, string Sound, string Picture)[] Cards =
    [
        ("APPLE", "Board-Apple", "stock/red-apple"), ("BALL", "Board-Ball", "stock/soccer-ball"),
        ("DUCK", "Board-Duck", "stock/duck"), ("TEDDY", "Board-Teddy", "stock/teddy-bear"),
    ];

    /// <summary>The state of a card's own animator as it is chosen.</summary>
    public const string PickState = "Board_Pick";

    /// <summary>
    /// The room stays below the cards, whose order a reading raises from 1 upwards, one step a card chosen; the parrot and
    /// its perch stand clear of them at the side.
    /// </summary>
    const int FurnitureOrder = -20, PerchOrder = 8, ParrotOrder = 12, CardOrder = 0;

    static float CardWidth => Screen.Pick(330f, 270f, 300f);

    static float CardY => Screen.Pick(-500f, -370f, -370f);

    static float CardSpacing => Screen.Pick(370f, 320f, 380f);

    static float FirstCardX => Screen.Pick(-370f, -230f, -200f);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds([MinigameManager.BackSound, .. Cards.Select(card => card.Sound)]);
        AddPlayroom(stage);
        stage.Music(Music, 0.6f);

        var manager = new ParrotMiniGame();
        var parrotX = Screen.Pick(-760f, -740f, -900f);
        var perchTop = Screen.Pick(-60f, -20f, -20f);
        stage.Add("Perch").At(parrotX, perchTop).Sprite("parrotboards/perch", height: 900).Order(PerchOrder);
        manager.parrot = stage.Add("Parrot").At(parrotX + 10, perchTop + 10)
            .Rig(ParrotGameRigs.Parrot, nameof(ParrotMiniGame.ANIM_NAME.Parrot_Idle), height: Screen.Pick(480f, 380f, 420f),
                order: ParrotOrder, loop: true)
            .CuedSounds();

        var cards = stage.Add("Boards");
        foreach (var (index, (word, sound, picture)) in Cards.Index())
        {
            // The picture is drawn with its card, so that the card's order brings both to the front.
            var face = Sprite.Stack($"parrotboards/card+{picture}", Sprite.Named("parrotboards/card"),
                Sprite.Named(picture).Sized(height: 220).Moved(0, 10));
            var card = cards.Add($"Board {index + 1}").At(FirstCardX + index * CardSpacing, CardY)
                .Sprite(face.Cached(), width: CardWidth).Order(CardOrder)
                .Box(CardWidth, CardWidth * 400 / 340)
                .Outlined(Color.Hex("#45c4ff"), 14)
                .Animator(new StateChart().State("Idle").State(PickState, new KeyClip(0.8f)
                    .Scale("", (0, 1), (0.2f, 1.18f, Ease.OutBack), (0.5f, 1.1f), (0.8f, 1))
                    .Turn("", (0, 0), (0.15f, -6), (0.3f, 6), (0.45f, -4), (0.6f, 0)), then: "Idle"))
                .Inactive();
            var template = card.Add("Word").Label(word, new TextStyle
            {
                Size = 190,
                Color = Color.White,
                OutlineColor = Color.Hex("#2f6b55"),
                OutlineWidth = 0.04f,
            }).Inactive();
            manager.BtnSelectList.Add(card.Attach(new BoardSelection
            {
                voiceTextTemplate = template.Require<TextView>(),
                voiceClip = SoundClip.Find(sound),
                animName = PickState,
            }));
            manager.BoardList.Add(stage.Add($"Read {index + 1}").At(card.XY + new Vector2(0, CardWidth * 0.75f))
                .Burst(Effect.Stars).Inactive());
        }
        AddLoader(stage);

        var hand = new Node("HandGuide").At(FirstCardX + 60, CardY - 40);
        // The cards stand low on the screen: the hand points down at the first from above, so that it shows whole.
        hand.Add("Finger").Scaled(1, -1).Sprite(GuideBuilding.HandPicture, height: 230).Order(Effect.Order, Effect.SortingLayer);
        var tap = new KeyClip(1.4f)
            .Move("HandGuide", (0, new Vector2(FirstCardX + 90, CardY - 90)), (0.35f, new Vector2(FirstCardX + 60, CardY - 40)),
                (0.7f, new Vector2(FirstCardX + 90, CardY - 90)), (1.4f, new Vector2(FirstCardX + 90, CardY - 90)))
            .Scale("HandGuide", (0, 1), (0.35f, 0.85f), (0.7f, 1))
            .Alpha("HandGuide/Finger", (0, 1));
        var game = stage.Add("~GameManager Parrot");
        game.Add(hand);
        hand.Add("Ring").At(-30, 60).Sprite("kit/effects/ring", 160).Order(Effect.Order - 1, Effect.SortingLayer).Faded(0.6f)
            .Pulse(0.2f, 0.7f);
        game.Animator(new StateChart().State("Idle", new KeyClip(0.1f).Alpha("HandGuide/Finger", (0, 0)))
            .State(ParrotMiniGame.TutorialState, tap, then: ParrotMiniGame.TutorialState)
            .OnBool(ParrotMiniGame.BackParameter, true, "Idle"));
        stage.Bar(_ => manager.OnClickBack);
        game.With(manager);
    }

    /// <summary>The cards' picture, loaded behind no screen as the game opens; the cards come once it is in.</summary>
    static void AddLoader(Stage stage)
    {
        var loader = new LoadingTexture { m_listIsSprite = [true] };
        loader.m_ListTextAssetTexture.Add(Catalog.Current.FindFile("parrotboards/card", ".svg")!);
        loader.m_listNameTextAssetTexture.Add("card");
        loader.m_ListSizeTex.Add(new(340, 400));
        stage.Add("Loader").Attach(loader);
    }

    /// <summary>
    /// The playroom: a sky-blue wall with bunting, the chalkboard in the middle with chalk doodles in its corners and a duster
    /// on its ledge, the clock, the window beyond the cards with a shelf of books below it, a rug, a plant by the perch, and
    /// the toy box and blocks at the sides.
    /// </summary>
    static void AddPlayroom(Stage stage)
    {
        float horizon = Screen.Pick(-260f, -200f, -200f), halfWidth = Screen.Width / 2f, top = Screen.Height / 2f;
        stage.Room(horizon: horizon, wall: Color.Hex("#dcefff"), furnished: false);
        var room = stage.Add("Playroom");
        room.Strip("bunting", top + 4, 0.9f).Order(FurnitureOrder + 1).Bob(3, 4);
        room.Add("Chalkboard").At(Screen.Pick(90f, 120f, 120f), Screen.Pick(70f, 40f, 40f))
            .Sprite("parrotboards/chalkboard", width: Screen.Pick(1100f, 1000f, 1100f)).Order(FurnitureOrder);
        room.Prop("window", halfWidth - Screen.Pick(170, 150, 260), horizon + Screen.Pick(560, 470, 470), 0.6f).Order(FurnitureOrder);
        room.Prop("clock", -halfWidth + Screen.Pick(520, 520, 640), horizon + Screen.Pick(760, 620, 620), 0.7f).Order(FurnitureOrder);
        room.Prop("rug", 120, horizon - Screen.Pick(240, 170, 170), 1.1f).Order(FurnitureOrder - 1);
        // A shelf of books on the wall below the window, and a plant in a pot at the foot of the perch.
        room.Prop("shelf-books", halfWidth - Screen.Pick(190, 170, 280), horizon + Screen.Pick(300, 230, 230), 0.6f).Order(FurnitureOrder);
        room.Prop("plant", -halfWidth + Screen.Pick(170, 170, 330), -top + 24, 0.7f).Order(PerchOrder + 1).Sway(0.8f, 5);
        if (Screen.Width > 2048)
        {
            room.Prop("toy-box", halfWidth - 130, horizon - 60, 0.7f).Order(FurnitureOrder + 1);
            room.Prop("blocks", -halfWidth + 130, -top + 60, 0.8f).Order(FurnitureOrder + 1);
        }
    }
}

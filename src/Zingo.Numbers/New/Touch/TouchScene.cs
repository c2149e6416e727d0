namespace Zingo.Numbers;

/// <summary>The touch game: the current number in a room of its leading digit's colour, with the bot who counts along.</summary>
sealed class TouchScene() : MinigameScene(GlobalDefine.NUMBERS_TOUCH), IOpensTheCurtain
{
    public const string NextName = "NextBtn", PreviousName = "PreviousBtn";

    /// <summary>Numbers stand this high on a wide screen, a hundred a little lower to fit.</summary>
    public const float NumberHeight = 560, HundredHeight = 460;

    /// <summary>How high the number stands: as much more on a taller screen, so that it fills the room as it does on a wide one.</summary>
    public static float HeightOf(int number) => (number == 100 ? HundredHeight : NumberHeight) * Screen.Height / Screen.SizeOf(ScreenRatio.Wide).Y;

    /// <summary>The height of a digit's drawing, in its own units.</summary>
    const float DrawingHeight = 550;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var number = UserCache_Pomby123_New.GetCurrentNumberPlayed();
        var (wall, _) = TouchCtrl.ColoursOf(number);
        ClearTheNumber(stage.Room(wall: wall));
        var sounds = SoundConfigData.Current;
        stage.Sounds([.. sounds.All, TouchCtrl.IntroSound, TouchCtrl.NextSound, TouchCtrl.VacuumSound, TouchCtrl.PopSound,
            "Star", NumberVoices.Number(number), .. Enumerable.Range(1, number - 1).Select(NumberVoices.Series)]);
        stage.TapEffects();

        var height = HeightOf(number);
        var root = stage.Add("Number").At(0, -330);
        var control = root.Attach<TouchNumberCtrl>();
        var digits = root.AddDigits(number, height, NumberRigs.TouchMain);
        var places = NumberFigure.DigitsOf(number).Length;
        control.m_Number = [.. digits.Select((digit, i) => digit.Attach(new TouchNumber
        {
            m_TypeNumber = (places - i) switch { 3 => TouchNumber.TypeNumber._100_, 2 => TouchNumber.TypeNumber._10_, _ => TouchNumber.TypeNumber._1_ },
            m_Digit = NumberFigure.DigitsOf(number)[i],
            m_Unit = height / DrawingHeight,
        }))];

        // On a taller screen the bot stands as much nearer on the floor, below the number's feet.
        var bot = stage.Add("Bot").At(-620, -470 - (Screen.Height - Screen.SizeOf(ScreenRatio.Wide).Y) / 2).Rig(Cast.Bot, "Idle", height: 300);
        // It deals and builds the counting game's row while the number goes, and carries it into the counting game.
        stage.Add(nameof(DataManager_Pomby123_New)).With<DataManager_Pomby123_New>();
        var controller = new TouchCtrl { m_NumberCtrl = control, m_Bot = bot.Require<RigView>(), Sounds = sounds };
        stage.Add("Touch Controller").With(controller);
        stage.IdleHand(TouchCtrl.IdleSeconds, () => controller.NextMove);
        var bar = UIController_Pomby123_New.Build(stage);
        bar.OnShowUIBtn(home: false, back: true, skip: Game.Current.Options.DeveloperMode, settings: false);
        var canvas = stage.Canvas();
        canvas.Add(PreviousName).InCorner(Corner.BottomLeft).RoundButton(Icon.Previous).OnTap(controller.PrevNumber);
        canvas.Add(NextName).InCorner(Corner.BottomRight).RoundButton(Icon.Next).OnTap(controller.NextNumber);
    }

    /// <summary>
    /// Moves the room's things out of the way of the number, however wide and tall it stands, and of the arrows: the clock
    /// and the picture higher on the tall screen's wall, the shelf of books smaller and the toy box nearer the right-hand
    /// wall, the blocks from under the left arrow to between the bot and the number, and the ball from under the right one.
    /// </summary>
    static void ClearTheNumber(Node room)
    {
        var tall = Screen.Ratio == ScreenRatio.Tablet;
        if (room.Find("Middle/clock") is { } clock && tall)
            clock.Position += new Vector3(0, 180, 0);
        if (room.Find("Middle/picture") is { } picture && tall)
            picture.Position += new Vector3(0, 200, 0);
        if (room.Find("Middle/shelf-books") is { } shelf)
        {
            shelf.Position = shelf.Position with { X = Screen.Width / 2f - 210 };
            shelf.LocalScale *= 0.8f;
        }
        if (room.Find("Middle/toy-box") is { } box)
            box.Position += new Vector3(30, 0, 0);
        if (room.Find("Near/blocks") is { } blocks)
            blocks.Position = blocks.Position with { X = -380 };
        if (room.Find("Near/beach-ball") is { } ball)
            ball.Position = ball.Position with { X = Screen.Width / 2f - 380 };
    }
}

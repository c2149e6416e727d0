namespace Zingo.Numbers;

/// <summary>The counting game on the beach: the row's footprints along the water's edge and its numbers landing above them.</summary>
sealed class CountScene() : MinigameScene(GlobalDefine.NUMBERS_COUNT), IOpensTheCurtain
{
    public const float FootprintY = -480, Gap = 120;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Beach();
        var chosen = UserCache_Pomby123_New.GetCurrentNumberPlayed();
        var manager = new GameManager_Pomby123_New { m_ChosenNumber = chosen };
        // The touch game has dealt the row and built its characters already, unless the game was opened some other way.
        var ready = DataManager_Pomby123_New.Instance;
        manager.m_RandomNumberList = ready is { RandomNumberList.Count: > 0 } ? [.. ready.RandomNumberList] : CountingSequences.Choose(chosen);
        manager.m_RandomNumberPlusList = CountingSequences.Addends(chosen);
        stage.Sounds([GameManager_Pomby123_New.LandSound, GameManager_Pomby123_New.PickSound, GameManager_Pomby123_New.WrongSound,
            GameManager_Pomby123_New.SlideSound, GameManager_Pomby123_New.CelebrationSound, GameManager_Pomby123_New.PlusVoice,
            GameManager_Pomby123_New.EqualsVoice, "Star", MinigameManager.BackSound, .. ComboClimb.Sounds(10),
            .. manager.m_RandomNumberList.Concat(manager.m_RandomNumberPlusList).Where(n => n > 0).Distinct().Select(NumberVoices.Number)]);
        stage.TapEffects();

        var ground = stage.Add("Ground");
        manager.Ground = ground;
        var height = RowHeight(manager.m_RandomNumberList);
        manager.HeightOf = number => number.IsPlus ? PlusHeight : height;
        manager.m_NumberControllerList = AddRow(ground, "Count", manager.m_RandomNumberList, height, isPlus: false, ready);
        manager.m_PrimaryNumberController = manager.m_NumberControllerList.FirstOrDefault(n => n.Value == chosen);
        if (chosen > 1)
        {
            manager.m_NumberControllerPlusList = AddRow(ground, "Plus", manager.m_RandomNumberPlusList, PlusHeight, isPlus: true);
            foreach (var number in manager.m_NumberControllerPlusList)
                (number.Node.IsActive, number.Footprint.IsActive) = (false, false);
        }
        manager.BlackBot = stage.Add("BlackBot").Rig(Cast.Bot, "Idle", height: 260, order: 6).Set<RigView>(bot => bot.FigureTint = BotTint).Inactive().Require<RigView>();
        manager.PinkBot = stage.Add("PinkBot").Rig(Cast.Bot, "Idle", height: 220, order: 6).Set<RigView>(bot => bot.FigureTint = Palette.Pink.WithAlpha(0.6f)).Inactive().Require<RigView>();
        manager.Slide = AddSlide(stage);
        stage.Add("GameManager_Pomby123_New").With(manager);
        UIController_Pomby123_New.Build(stage)
            .OnShowUIBtn(home: false, back: true, skip: Game.Current.Options.DeveloperMode, settings: false);
    }

    static readonly Color BotTint = Palette.Ink.WithAlpha(0.7f);

    const float PlusHeight = 260;

    /// <summary>How tall the characters of a row stand: smaller in a long row or one with a hundred.</summary>
    public static float RowHeight(IReadOnlyList<int> row) => row.Any(n => n == 100) ? 200 : row.Count > 3 ? 240 : 270;

    /// <summary>
    /// A row of footprints centred along the water's edge, with a character for each and its collider; a character that
    /// waits ready of the same value for the same place is brought in and woken instead of built.
    /// </summary>
    static List<NumberController> AddRow(Node ground, string name, IReadOnlyList<int> values, float height, bool isPlus,
        DataManager_Pomby123_New? ready = null)
    {
        var widths = values.Select(value => WidthOf(value, height)).ToList();
        var x = -(widths.Sum() + Gap * (values.Count - 1)) / 2;
        var row = new List<NumberController>();
        foreach (var (i, value) in values.Index())
        {
            var middle = x + widths[i] / 2;
            x += widths[i] + Gap;
            var label = value < 0 ? "Plus" : $"{value}";
            var footprint = ground.Add($"{name} Footprint {label}").At(middle, FootprintY);
            AddFigures(footprint, value, height, order: 0).ForEach(figure =>
            {
                figure.Silhouette = Palette.Ink.WithAlpha(0.2f);
                figure.Animation = null;
            });
            NumberController number;
            if (ready?.Preloaded(i, value) is { } kept)
            {
                kept.SetParent(ground, keepWorldPose: false);
                number = kept.Require<NumberController>();
                number.IsEnabled = true;
            }
            else
            {
                number = AddNumber(ground, $"{name} Number {label}", value, height);
            }
            number.Node.LocalPosition = new Vector3(middle, FootprintY + 420, 0);
            (number.Footprint, number.IsPlus, number.LandDelay) = (footprint, isPlus, 0.5f + i * 0.8f);
            row.Add(number);
        }
        return row;
    }

    /// <summary>A number character standing on its node: its figures and the box a finger takes it by.</summary>
    public static NumberController AddNumber(Node parent, string name, int value, float height)
    {
        var node = parent.Add(name).Box(WidthOf(value, height), height, y: height / 2);
        return node.Attach(new NumberController { Value = value, Figures = AddFigures(node, value, height, order: 2) });
    }

    static float WidthOf(int value, float height) => value < 0 ? height * NumberFigure.Pitch : NumberFigure.DigitsOf(value).Length * height * NumberFigure.Pitch;

    static List<RigView> AddFigures(Node node, int value, float height, int order) => value < 0
        ? [node.Add("Digit 1").Rig(NumberRigs.Plus, NumberRigs.Idle, height: height, order: order).Require<RigView>()]
        : [.. node.AddDigits(value, height, order: order).Select(digit => digit.Require<RigView>())];

    /// <summary>The slide that sweeps over the screen before the film: a wave of the sea with the bot riding it.</summary>
    static Node AddSlide(Stage stage)
    {
        var slide = stage.Add("ChangeScene").Inactive();
        slide.Band("Sweep", 900, -900, Palette.Violet, Palette.Sea).Order(20);
        slide.Add("Rider").At(-200, -150).Rig(Cast.Bot, "Cheer", height: 360, order: 21);
        return slide;
    }
}

using Zingo.Mechanics.DigitTracing;
using Zingo.Mechanics.Effects;
using Zingo.Mechanics.Films;
using Zingo.Mechanics.Strokes;
using Zingo.Mechanics.Tracing;

namespace Zingo.Numbers.Old;

/// <summary>The old numbers pack's ten digit scenes, "Pomby123_Number_0" to "Pomby123_Number_9".</summary>
sealed class OldDigitScenes : IFamily<Scene>
{
    public IEnumerable<Scene> Members => DigitRows.All.Select((row, digit) => new OldDigitScene(digit, AtTheFair(row, digit)));

    /// <summary>The hub's row of the digit, at the digit's own corner of the fair.</summary>
    static DigitRow AtTheFair(DigitRow row, int digit) =>
        row with { Look = row.Look with { Setting = stage => DigitFair.Paint(stage, digit) } };
}

/// <summary>
/// One digit's scene: the digit introduces itself, shows how it is written and lets the child trace it by dragging its
/// character; a cheer, the digit's story, and the end panel follow. Back, on one tap, leads to the menu, which shows
/// this digit in the middle.
/// </summary>
sealed class OldDigitScene(int digit, DigitRow row) : DigitScene(Home(digit), row), IOpensTheCurtain
{
    public const string IntroFolder = "Prefabs/Number_Intros/", StoryFolder = "Prefabs/Number_Stories/";

    /// <summary>The back button that the tracing frame puts in the corner; here it leads to the menu.</summary>
    public const string BackName = "BackBtn";

    public const string StoryParticle = "StoryParticle";

    /// <summary>The scene's own corner of the fair, behind the tracing.</summary>
    const string FairName = "DigitFair";

    public int Digit => digit;

    static StrokeHome Home(int digit) => new(_ => OldNumbers.SceneOf(digit), OldNumbers.Menu, StepsBack: true);

    /// <summary>Once the end panel covers the corner's button, its menu button is the way out.</summary>
    public override IReadOnlyList<string> Exit => [.. base.Exit, $"{UIControllerNumber.EndPanel}/Row/{UIControllerNumber.MenuName}"];

    /// <summary>A film plays here before and after the tracing.</summary>
    public override bool IsCalmAtRest => false;

    /// <summary>
    /// The films are drawn at the full rate while they play; the demonstration and the tracing waiting for a finger, and
    /// the end panel over the story's last frame, are calm.
    /// </summary>
    public override bool IsCalmNow(Stage stage)
    {
        foreach (var name in Films)
        {
            foreach (var film in stage.Find(name)?.Children ?? [])
            {
                if (film.IsActiveInScene && film.Get<RigView>()?.Current is { IsComplete: false })
                    return false;
            }
        }
        return true;
    }

    const string IntroduceName = "Introduce", StoryName = "Story", BowName = "Bow";

    static readonly string[] Films = [IntroduceName, StoryName, BowName];

    protected override void Build(Stage stage)
    {
        base.Build(stage);
        stage.Sounds(MainGameController2StoryNumber.GoodJob, MainGameController2StoryNumber.Cheering, UIControllerNumber.ClickSound);
        var game = stage.Find("DrawGameController")!.Require<DrawGameBase>();
        game.Player.Require<PlayerBase>().m_LeavesWhenFinished = false;

        var controller = new MainGameController2StoryNumber
        {
            m_DrawGame = game,
            p_NumberIndex = (MainGameBase.NumberIndex)digit,
            m_Introduce = Film(stage, IntroduceName, IntroFolder + DigitStories.IntroOf(digit), IntroScale),
            m_Story = Film(stage, StoryName, StoryFolder + DigitStories.FilmOf(digit)),
            m_Storyboard2 = Film(stage, BowName, DigitStories.BowOf(digit)),
            m_EffectClickManager = stage.Add("TapDigits").Attach<EffectTextClickScreenManager>(),
            m_particle = stage.Add(StoryParticle).Scaled(0.6f).Burst(Effect.Stars).Inactive(),
        };
        controller.m_EffectClickManager.p_Text = $"{digit}";
        // The films paint the fair over the whole screen themselves: the scene's own is shown with the tracing alone, and
        // is not drawn a second time under a film.
        if (controller.m_Introduce is not null && stage.Find(FairName) is { } fair)
        {
            controller.m_glistDrawGame.Add(fair);
            fair.IsActive = false;
        }
        if (controller.m_Story is { } story)
            AddScore(story.Node, digit);
        stage.Add("MainGameController").With(controller);

        var canvas = stage.Find("Canvas")!;
        var ui = new UIControllerNumber { Digit = digit, m_UIInGame = canvas.Find(BackName)! };
        ui.m_UIEndGame = UIControllerNumber.AddEndPanel(canvas, ui);
        stage.Add("UIController").With(ui);
        controller.StoryOver.Listen(() =>
        {
            ui.ShowUIEndGame(true);
            ui.ShowUIInGame(true);
        });
    }

    /// <summary>
    /// The story's "Score": the digit's rosette, which comes up in a corner over a shine when the story is well on, a
    /// sticker for having written the digit. Both pictures are kept as the bytes of their files.
    /// </summary>
    static void AddScore(Node story, int digit)
    {
        var score = story.Add(ScoreName).At(ScoreX, ScoreY).Inactive();
        score.Add("Shine").Scaled(ScoreScale * 1.25f).Sprite((Sprite?)null).Order(ScoreOrder).Spin(-20)
            .Attach(new MaterialTextAssetNumber { m_Texture = TextAsset.Load(StickerFolder + "shine.png") });
        score.Add("Sticker").Scaled(ScoreScale).Sprite((Sprite?)null).Order(ScoreOrder + 1).Pulse(0.05f, 1.6f)
            .Attach(new ImageTextAsset { m_listImageText = [.. TextAsset.Load($"{StickerFolder}sticker-{digit}.png") is { } sticker ? [sticker] : Array.Empty<TextAsset>()] });
    }

    public const string ScoreName = "Score", StickerFolder = "old/stickers/";

    const float ScoreScale = 0.95f;

    // In the upper corner, clear of what the stories count across the middle.
    static float ScoreX => Screen.Pick(620, 830, 900);

    static float ScoreY => Screen.Pick(420, 400, 400);

    const int ScoreOrder = 900;

    /// <summary>
    /// How much nearer the introduction is seen on a tablet's taller screen, so that the digit and its friend stand as large
    /// there as on a wide one; its sides, the fair's far ends, go out of sight.
    /// </summary>
    static float IntroScale => Screen.Pick(1.2f, 1, 1);

    /// <summary>
    /// A film of the scene's own: it cuts in over what was on the screen and stays on its last frame, so that the
    /// screen never stands blank between the introduction, the tracing, the story and the end panel.
    /// </summary>
    static RigView? Film(Stage stage, string name, string path, float scale = 1)
    {
        if (Template.Load(path)?.Spawn(stage.Add(name).Scaled(scale)).Require<RigView>() is not { } film)
            return null;
        film.Node.Get<StoryProjector>()?.Veiled = false;
        return film;
    }
}

using Zingo.ShapesColors.Shapes;
using Zingo.ShapesColors.Shapes.Ui;

namespace Zingo.ShapesColors.Shared;

/// <summary>
/// A developers' scene on the beach, where the shapes pack's pieces that no game uses act on its own figures, each under
/// a label that names it: a tap blows the star up through the wind's column until it leaves it; the hold button counts
/// down while it is held and, at the end, the heart cheers; and the camera, widened on a narrow screen, keeps the circle,
/// the heart and the star their size, the three squares are scaled for the screen, and a tap eases the balloons to their
/// size for the screen.
/// </summary>
sealed class ShapesLabScene() : Scene(SceneName)
{
    public const string SceneName = "ShapesLab";

    public const string WindName = "Wind", WindFigureName = "Windy Star", BlowName = "Blow", HoldName = "Hold", PromptName = "Hold Prompt",
        CheerName = "Cheering Heart", KeptName = "Kept Circle", RowName = "Fit Row", BalloonsName = "Balloons", FitName = "Fit", CameraLabelName = "Camera Label";

    public const float WindTop = 300, WindBottom = -300, WindSpeed = 300;

    const float WindX = -620, HoldX = 0, FitX = 600, Ground = -300;

    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        // The older packs' camera, which the screen-fitting piece widens on a screen narrower than 16:9, keeping the lab's
        // figures their size on the screen so that the wider view does not leave them small; the squares and the balloons
        // are fitted by their own pieces.
        var (kept, heart, star) = (stage.Add(KeptName), stage.Add(CheerName), stage.Add(WindFigureName));
        stage.Camera(background: Palette.Sky).With(new CCameraMultipleResolution2()).With<Raycaster>()
            .With(new ScreenMultiResolution { ScaleObject = [kept, heart, star] });
        // The figures spread over the wider view by as much, so that each stays under its label on the canvas.
        var spread = Math.Max(1, 1.775f / Screen.Aspect);
        float windX = WindX * spread, fitX = FitX * spread;
        stage.Beach();
        stage.Sounds(["Pop", "Bounce", "Exactly"]);
        var canvas = stage.Canvas();
        Node Label(string name, float x, float y, string text, float width = 0) =>
            canvas.Add(name + " Plate").Anchor(Corner.Center, x, y).Panel(width > 0 ? width : text.Length * 21 + 60, 76, cornerRadius: 30)
                .Add(name).Stretch().Words(text, 40);

        // WindShaking: the column of wind lifts the star while the star is in it.
        Label("WindShaking Label", WindX + 60, 330, "WindShaking: tap the arrow");
        var wind = stage.Add(WindName).At(windX, 0).Box(260, WindTop - WindBottom).AsTrigger();
        foreach (var (i, y) in new[] { -200f, 0f, 200f }.Index())
            wind.Prop("cloud-small", i % 2 == 0 ? -40 : 40, y, 0.45f).Drift(4 + i);
        star.At(windX, WindBottom - 200).Rig(ShapeRigs.Star, "Star" + ShapeRigs.Idle, height: 160, order: 6)
            .Box(120, 120, y: 80).Body(BodyKind.Kinematic, gravityScale: 0).With(new WindShaking { Speed = WindSpeed, Right = true });
        canvas.Add(BlowName).Anchor(Corner.Center, WindX + 250, -420).RoundButton(Icon.Play, 150).OnTap(() =>
        {
            AudioManager.Play("Pop");
            star.Position = new(windX, WindBottom - 40, 0);
        });

        // ButtonLogic: held for three seconds, the heart cheers.
        var prompt = Label(PromptName, HoldX, 440, "ButtonLogic", width: 820);
        heart.At(HoldX, Ground).Rig(ShapeRigs.Heart, "Heart" + ShapeRigs.Idle, height: 300, order: 6);
        var hold = canvas.Add(HoldName).Anchor(Corner.Center, HoldX, 200).RoundButton(Icon.Parent, 200)
            .Attach(new ButtonLogic { svText = prompt.Require<TextView>() });
        // Its prompt is read from the pack's texts, which are there once the scene has begun.
        Scheduler.After(0, () => hold.setThesholdCallback(3, () =>
        {
            AudioManager.Play("Exactly");
            heart.Require<RigView>().Play("Heart" + ShapeRigs.Final, "Heart" + ShapeRigs.Idle);
        }));

        // The screen-fitting pieces.
        var t = Screen.Aspect / 1.775f;
        Label(CameraLabelName, FitX, 330, t < 1 ? $"ScreenMultiResolution: view x{1 / t:0.00}" : "ScreenMultiResolution: as laid out");
        kept.At(fitX - 200 * spread, Ground).Rig(ShapeRigs.Circle, "Circle" + ShapeRigs.Idle, height: 220, order: 6);
        var row = stage.Add(RowName).At(fitX + 120 * spread, Ground + 40);
        foreach (var i in Enumerable.Range(0, 3))
            row.Add($"Square {i + 1}").At((i * 130 - 130) * spread, 0).Rig(ShapeRigs.Square, "Square" + ShapeRigs.Idle, height: 110, order: 6);
        row.With(new ScreenResolution { ScaleObject = [.. row.Children], ScaleObject_2 = [] });
        Label("ScreenResolution Label", FitX, 220, "ScreenResolution: the squares");
        var balloons = stage.Add(BalloonsName).At(fitX + 50 * spread, 0).Sprite("shapes/stories/balloon-bunch", height: 300).Order(3)
            .With<ScaleFakeBackground>();
        canvas.Add(FitName).Anchor(Corner.Center, FitX + 330, -420).RoundButton(Icon.Next, 150).OnTap(() =>
        {
            AudioManager.Play("Bounce");
            balloons.Require<ScaleFakeBackground>().StartScaleBG();
        });
        Label("ScaleFakeBackground Label", FitX, -420, "ScaleFakeBackground");
        stage.HomeButton();
    }
}

/*
 * Builds a stage with a curve, a tweened heart and two letter strokes, each with a marker made by
 * AddPath. The S path and its marker are also handed to a TargetController, whose focus is the
 * curve's node, so the Run switch acts on that pair and leaves the C path alone. The slider and
 * the Use Curve switch write to the curve's fields, which it reads again each frame.
 */
namespace Zingo.Mechanics.Paths;

/// <summary>A developers' scene in which markers run along paths and a line's width can be tried out.</summary>
sealed class PathLabScene() : Scene("PathLab")
{
    public override bool IsForDevelopers => true;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera(taps: false);
        stage.Add("Curve").At(0, 0).With(new LineView { Color = Palette.Sun })
            .With(new ExampleClassCurverLine { width = 5 }, out var curve);
        stage.Add("Mover").At(900, -500).Sprite("kit/effects/heart", height: 90).With<TestMove>();
        var running = AddPath(stage, "S", x: -600);
        AddPath(stage, "C", x: 600).PlayInPath = true;
        // The player is not null here, because AddPath gives one to each path it makes.
        var targets = stage.Attach(new TargetController { PathList = [running], TargetList = [running.player!], Speed = 400 });
        targets.SetFocusTranform(curve.Node);
        targets.SetPathAutoPlay(true);

        var controls = stage.Canvas().Add("Controls").Anchor(Corner.Top, 0, -110).Row(spacing: 30);
        var width = new Slider { Min = ExampleClassCurverLine.LeastWidth, Max = ExampleClassCurverLine.GreatestWidth };
        // The slider takes the curve's starting width of 5 before anything listens, so the two
        // agree from the start.
        width.Value = curve.width;
        width.Changed.Listen(value => curve.width = value);
        controls.Add("WidthLabel").Size(200, 90).Words("Width");
        controls.Add("Width").Slider(width, 400, Palette.Orange);
        controls.Add("CurveLabel").Size(320, 90).Words("Use Curve");
        controls.Add("UseCurve").Switch().Require<Toggle>().Changed.Listen(isOn => curve.useCurve = isOn);
        controls.Add("Run").Switch().Require<Toggle>().Changed.Listen(targets.SetPathAutoPlay);
        stage.HomeButton();
    }

    // A path accepts only what comes within one unit of a point, so its points lie that close.
    static PathCreating AddPath(Stage stage, string letter, float x)
    {
        var points = Figures.Named(letter).Strokes[0].Points(spacing: 2, scale: 0.7f)
            .ConvertAll(point => point + new Vector2(x, 0));
        var marker = stage.Add("Marker").At(points[0]).Sprite("kit/effects/star", height: 120).Order(1);
        // The LineView goes on before DataLoadLineR, which looks for it when created and lays no
        // line if it finds none.
        return stage.Add(letter).With(new PathCreating { LinePointList = points, player = marker, speed = 600 }, out var path)
            .With<LineView>().With(new DataLoadLineR { p_Path = path, IsAutoLoadLine = true }).Require<PathCreating>();
    }
}

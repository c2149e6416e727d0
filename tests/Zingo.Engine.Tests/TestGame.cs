namespace Zingo.Engine.Tests;

/// <summary>A bare game with one scene, which fails the test if a fault is left unclaimed when it ends.</summary>
sealed class TestGame : IDisposable
{
    static readonly Catalog catalog =
        new([Path.Join(Repository, "content"), Path.Join(Repository, "artifacts/content")], [typeof(TestGame).Assembly]);

    public TestGame(Action<Stage>? build = null, Func<GameOptions, GameOptions>? adjust = null)
    {
        var options = new GameOptions { Catalog = catalog };
        Game = new Game(adjust?.Invoke(options) ?? options);
        Scenes.Open(new InlineScene("Test", build));
    }

    public static string Repository => Path.GetFullPath(Path.Join(AppContext.BaseDirectory, "../../../.."));

    public Game Game { get; }
    public Stage Stage => World.Stage;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            Game.Step();
    }

    public void Wait(float seconds) => Step(Maths.Round(seconds * Time.FramesPerSecond));

    public void Dispose()
    {
        Game.Dispose();
        Assert.Empty(Game.Journal.Faults);
    }
}

/// <summary>A scene described by a lambda.</summary>
sealed class InlineScene(string name, Action<Stage>? build) : Scene(name)
{
    protected override void Build(Stage stage) => build?.Invoke(stage);
}

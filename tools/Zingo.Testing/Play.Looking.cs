using Zingo.Common;
using Zingo.Mechanics.Minigames;

namespace Zingo.Testing;

// Looking at the game without changing it.
public sealed partial class Play
{
    const int ShotHeight = 720;

    /// <summary>The active scene's name.</summary>
    public string Scene
    {
        get
        {
            game.MakeCurrent();
            return Scenes.ActiveName;
        }
    }

    /// <summary>The stretch of its play that the active scene is in, if it tells, such as a game's play after its item panel.</summary>
    public string? Phase => Look(() => Scenes.ActivePhase);

    /// <summary>The latest hint that the game showed the child, if any.</summary>
    public HintShown? Hint => Look(() => HintLog.Last);

    /// <summary>Whether the game has shown a hint since a finger or a key last went down.</summary>
    public bool HintedSinceTouch => Hint is { } hint && hint.At > lastTouchAt;

    /// <summary>Whether the open scene's game says that its goal is reached, so that nothing more waits for the child in it.</summary>
    public bool IsGoalReached => Look(() => HintLog.IsGoalReached);

    /// <summary>
    /// Whether the game opened in <paramref name="game"/> is over, so that nothing more waits for the child: the scene is
    /// left, or its manager says that the goal is reached, or is gone as the game's end film plays in its scene
    /// (<paramref name="managed"/> says whether it had one), or a game without one says so through the hint log.
    /// </summary>
    public bool IsGameOver(string game, bool managed)
    {
        var managers = All<MinigameManager>();
        return Scene != game || managers.Exists(manager => manager.p_IsEndGame) || managed && managers.Count == 0 || IsGoalReached;
    }

    static readonly string HandName = GuideBuilding.HandPicture[(GuideBuilding.HandPicture.LastIndexOf('/') + 1)..];

    /// <summary>
    /// The hint hands that show now, each with where its fingertip stands and the box its picture fills on the screen, in
    /// pixels of the virtual screen.
    /// </summary>
    public List<(Vector2 Tip, Rect Box)> HandsShown => Look(() => World.FindAll<SpriteView>()
        .Where(view => view.IsRunning && !view.Hidden && view.Alpha > 0 && view.Sprite?.Name == HandName)
        .Select(view =>
        {
            var box = view.Bounds;
            Vector2 a = view.Node.WorldToScreen(box.Min), b = view.Node.WorldToScreen(box.Max);
            return (view.Node.WorldToScreen(view.Node.Position.XY), Rect.Between(a, b));
        })
        .ToList());

    /// <summary>Whether an object of this name or path is active.</summary>
    public bool Has(string nameOrPath) => Look(() => World.Find(nameOrPath)) is not null;

    /// <summary>The first active object of this name or path, which must exist.</summary>
    public Node Find(string nameOrPath) => Look(() => World.Find(nameOrPath)) ?? throw Failure(WhyAbsent(nameOrPath));

    /// <summary>The first such component on an active object, which must exist.</summary>
    public T Get<T>() where T : class => Look(() => World.Find<T>()) ?? throw Failure($"No active object has a {typeof(T).Name}.");

    /// <summary>The first such component on the named object or below it, which must exist.</summary>
    public T Get<T>(string nameOrPath) where T : class =>
        Find(nameOrPath).GetInChildren<T>() ?? throw Failure($"\"{nameOrPath}\" has no {typeof(T).Name}.");

    public List<T> All<T>(bool includeInactive = false) where T : class => Look(() => World.FindAll<T>(includeInactive));

    /// <summary>Every object, or one and those below it, with place, state and animation: a line each.</summary>
    public string Tree(string? nameOrPath = null) =>
        Look(() => ObjectTree.Describe(nameOrPath is null ? [.. World.Stage.Children, .. World.Persistent.Children] : [Find(nameOrPath)]));

    /// <summary>What the screen shows now; the caller disposes it.</summary>
    public Texture Picture(int height = ShotHeight)
    {
        var picture = Game.Service<Renderer>().Screenshot(height);
        FailOnFaults();
        return picture;
    }

    /// <summary>Saves what the screen shows now as a PNG.</summary>
    public Play Shot(string file, int height = ShotHeight)
    {
        using var picture = Picture(height);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, picture.ToPng());
        return this;
    }

    /// <summary>
    /// The water about a wader or swimmer against the river it stands in, in a picture of the screen: low in the water, under
    /// the front and the back of the body, and the river beside the water on both sides, a little clear of its faded edges
    /// (the middle one of the colours there that are the river's light blue, with less red than <paramref name="mostRed"/>:
    /// not a lily pad, a glint or a friend on the bank). The river is null where none of it shows beside the water.
    /// </summary>
    public static (Color? River, Color[] Under, float Height) WaterAbout(Texture picture, Rect water, Rect body, float mostRed)
    {
        Color At(float x, float y)
        {
            var at = Vector2.Clamp(Camera.Main.WorldToViewport(new Vector3(x, y, 0)) * picture.Size, Vector2.Zero, picture.Size - Vector2.One);
            return picture.GetPixel((int)at.X, (int)at.Y);
        }
        var y = water.Bottom + 0.45f * water.Height;
        var around = new[] { water.Left, water.Right }
            .SelectMany(edge => Enumerable.Range(0, 12).Select(i => At(edge + Math.Sign(edge - water.Center.X) * (0.15f + 0.07f * i) * water.Width, y)))
            .Where(color => color.B > 0.8f && color.G > 0.65f && color.R < mostRed).OrderBy(color => color.R + color.G + color.B).ToList();
        Color? river = around.Count >= 3 ? around[around.Count / 2] : null;
        return (river, [At(body.Left + 0.25f * body.Width, y), At(body.Left + 0.75f * body.Width, y)], y);
    }

    /// <summary>How far apart two colours are: the sum of their channels' differences.</summary>
    public static float Apart(Color one, Color other) => MathF.Abs(one.R - other.R) + MathF.Abs(one.G - other.G) + MathF.Abs(one.B - other.B);

    static string WhyAbsent(string nameOrPath)
    {
        const int Most = 30;
        var name = nameOrPath.Split('/')[^1];
        var alike = World.AllNodes().Where(node => node.Name.Contains(name, StringComparison.OrdinalIgnoreCase)).ToList();
        var listed = (alike.Count > 0 ? alike : World.Stage.Children).DistinctBy(node => node.Path).Take(Most)
            .Select(node => node.IsActiveInScene ? node.Path : $"{node.Path} (inactive)");
        return $"There is no active \"{nameOrPath}\". {(alike.Count > 0 ? "Like it" : "The scene has")}: {string.Join(", ", listed)}.";
    }

    T Look<T>(Func<T> read)
    {
        game.MakeCurrent();
        return read();
    }
}

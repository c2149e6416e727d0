namespace Zingo.Animals2;

/// <summary>
/// The forest glade that every forest animal's activity shares: the kit's forest with its trees, ferns and light, the bowl
/// with its choice of foods, the idle hints that bounce what can be touched, and the buttons back to the planets, home, to
/// the storyboard and to the minigame. An animal's scene adds the animal, its props and its visitors, names its controller,
/// and lists which of its things bounce and which wobble as hints.
/// </summary>
public abstract class ForestActivityScene(ANIMAL animal) : Scene(GlobalDefine.ActivityOf(animal)), IOpensTheCurtain
{
    /// <summary>Where the glade's floor meets the trees behind it: what stands on the ground is placed from here down.</summary>
    public const float GroundLine = -250;

    /// <summary>Seconds between two idle hints.</summary>
    public const float HintSeconds = 5;

    const float GroundDepthWide = -540 - GroundLine, GroundDepth43 = -720 - GroundLine;

    /// <summary>Back to the planets; while the message card is up, its button first puts it away.</summary>
    public override IReadOnlyList<string> Exit => [$"{FarmActivityScene.DialogName}/Card/OkBtn", FarmActivityScene.BackButtonName];

    /// <summary>
    /// A place on the ground, laid out for the wide screens: the tall screen shows more ground below the trees, so there it
    /// stands as much farther down as the ground is deeper.
    /// </summary>
    public static Vector2 OnGround(Vector2 place) =>
        new(place.X, GroundLine + (place.Y - GroundLine) * Screen.Pick(GroundDepth43 / GroundDepthWide, 1f, 1f));

    /// <summary>How much larger what stands on the ground is on the tall screen, where the ground is deeper.</summary>
    public static float TallScale => Screen.Pick(1.2f, 1f, 1f);

    /// <summary>The ground that the animal walks on, clear of the trees behind and of the screen's lower edge.</summary>
    protected static Rect Ground => new(OnGround(new(-900, -520)), OnGround(new(900, GroundLine - 20)));

    /// <summary>
    /// The scale of a figure standing at a height of the ground: <paramref name="front"/> at its front edge, <paramref name="back"/>
    /// at its back, and larger on a tall screen.
    /// </summary>
    protected static float ScaleAt(float y, float front, float back)
    {
        var t = Math.Clamp((y - Ground.Bottom) / (Ground.Top - Ground.Bottom), 0, 1);
        return float.Lerp(front, back, t) * TallScale;
    }

    /// <summary>Where the bowl stands, at the front on the left.</summary>
    protected virtual Vector2 BowlAt => OnGround(new(-760, -450));

    /// <summary>The glade's music.</summary>
    protected virtual string MusicName => "Music-Tiptoe";

    /// <summary>Pieces of the kit's forest that the animal's own props take the place of, by name: "log", "mushrooms".</summary>
    protected virtual IReadOnlyList<string> ClearedScenery => [];

    /// <summary>Whether the glade stands in the deepened forest, among great trunks and on a strewn floor.</summary>
    protected virtual bool Deepened => false;

    /// <summary>The animal's controller, which the scene fills in.</summary>
    protected abstract ForestActivity NewController();

    /// <summary>
    /// Adds the animal, its props and its visitors, fills in its controller's own members, and lists its hints on the
    /// controller's <see cref="ForestActivity.bgAnimation"/>.
    /// </summary>
    protected abstract void AddAnimal(Stage stage, ForestActivity controller);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Music(MusicName, 0.6f);
        stage.Sounds(GlobalDefine.GetSoundNameAnimal(animal), "Food-Pop", "Bounce", "Chew", "Wrong");
        stage.TapEffects();

        var controller = NewController();
        controller.animal = animal;
        controller.SetGround(Ground);
        controller.EnableBot = false;
        var glade = AddGlade(stage, ClearedScenery);
        if (Deepened)
            glade.Deepened();
        var hints = new BackgroundAnimation { timePerPlay = HintSeconds };
        controller.bgAnimation = hints;
        var bowl = FarmActivityScene.AddBowl(stage, controller, BowlAt);
        hints.scaleItems.Add(bowl.Require<ActivityObject>());
        AddAnimal(stage, controller);
        FarmActivityScene.AddButtons(stage, controller);
        stage.Add("Activity").With(controller);
        stage.Add("Hints").With(hints);
    }

    /// <summary>
    /// The kit's forest, without the pieces that the animal's own props stand in for, and without the toadstool at the front
    /// on the right, where the minigame and storyboard buttons stand.
    /// </summary>
    internal static Node AddGlade(Stage stage, IReadOnlyList<string> cleared)
    {
        var forest = stage.Forest();
        foreach (var piece in forest.Descendants().Where(node => cleared.Contains(node.Name)).ToList())
            piece.IsActive = false;
        if (forest.Find("Near/mushroom") is { } corner)
            corner.IsActive = false;
        return forest;
    }
}

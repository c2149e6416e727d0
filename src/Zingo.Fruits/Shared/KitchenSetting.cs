namespace Zingo.Fruits;

/// <summary>
/// The fruits' own kitchen, where the cutting and the recipes happen: a painted wall with a window onto the orchard, tiles
/// behind a long wooden counter near by, floorboards under its cupboards, and on the wall what the corner of the kitchen is
/// for (a <see cref="KitchenLook"/>).
/// The light falls from the upper left, warm on the wall and shaded under the cornice, in the far corners and where the
/// tiles meet the counter; without a window, through one beyond the screen in long beams; everything on the wall throws
/// a soft shadow onto it.
/// A little bird hops to and fro on the window sill, and behind the counter the chosen fruit, dressed as the cook, watches
/// and cheers when a dish is done.
/// </summary>
static class KitchenSetting
{
    public const float CounterTop = -130, CookX = 640, CookBelow = 60;

    /// <summary>How far the counter's cupboards reach down from its top, to their plinth's foot.</summary>
    const float CounterDepth = 700;
    public const int OnCounterOrder = -49, WallOrder = -64, TilesOrder = -63, PropOrder = -62, FrontPropOrder = -61, CounterOrder = -50, CookOrder = -55, BirdOrder = -58, SteamOrder = -57;
    public const string CookName = "Kitchen Cook", BirdName = "Window Bird", SteamName = "Steam", PropsName = "Props";

    const int Puffs = 3;
    // The light falls from the upper left: what hangs or stands at the wall throws its shadow a little below it to the right.
    static readonly Vector2 ShadowOffset = new(10, -14);
    static readonly Color ShadowColor = Color.Hex("#5c3418").WithAlpha(0.16f);
    const float PuffHeight = 140, BirdHop = 160;

    /// <summary>
    /// What every kitchen scene stands on: the camera that zooms in on the work and back, the scene's sounds with the pack's
    /// tunes, and its sound manager.
    /// </summary>
    public static void KitchenStage(this Stage stage, IEnumerable<string> sounds)
    {
        stage.FittedCamera().With<CameraZoomCtr>().Require<CameraZoomCtr>().m_SpeedZoom = 1;
        stage.Clips([.. sounds, .. FruitSounds.Music]);
        stage.FruitSoundManager();
    }

    /// <param name="look">The corner of the kitchen: its paint and what hangs on its wall; the plain kitchen when null.</param>
    /// <param name="cookX">Where the cook stands behind the counter, from the kitchen's middle; null for no cook.</param>
    public static Node FruitKitchen(this Stage stage, KitchenLook? look = null, float counterTop = CounterTop, float x = 0, string name = "Kitchen", float? cookX = CookX)
    {
        look ??= KitchenLook.Plain;
        var kitchen = stage.Add(name).At(x, 0);
        kitchen.Add("Wall").At(0, 0).Sprite($"fruits/kitchen/{look.Wallpaper}", width: 3000).Tint(look.Paint).Order(WallOrder);
        // The light is the wall's own, so that where a kitchen further along covers this one's end its light covers this one's.
        kitchen.Add("Light").Sprite("fruits/kitchen/wall-light", width: 3000).Order(WallOrder);
        if (!look.HasWindow)
            kitchen.Add("Beams").Sprite("fruits/kitchen/wall-beams", width: 3000).Order(WallOrder);
        kitchen.Add("Tiles").At(0, -435).Sprite("fruits/kitchen/tiles", width: 3000).Tint(look.Tiles).Order(TilesOrder);
        kitchen.Add("Rail").At(0, 69).Sprite("fruits/kitchen/rail", width: 3000).Order(TilesOrder);
        kitchen.Add("Counter").At(0, counterTop).Sprite("fruits/kitchen/counter", width: 3000).Order(CounterOrder);
        // The floorboards under the cupboards, for a view that reaches below them.
        kitchen.Add("Floor").At(0, counterTop - CounterDepth).Sprite("fruits/kitchen/floor", width: 3000).Order(CounterOrder - 1);
        var props = kitchen.Add(PropsName);
        foreach (var (i, prop) in look.Props.Index())
        {
            var picture = prop.Picture.Contains('/') ? prop.Picture : $"fruits/kitchen/{prop.Picture}";
            var placed = props.Add($"{i + 1} {prop.Picture[(prop.Picture.LastIndexOf('/') + 1)..]}").At(prop.X, prop.Y)
                .Sprite(picture, prop.Width, prop.Height).Order(prop.OnCounter ? OnCounterOrder : prop.Front ? FrontPropOrder : PropOrder);
            if (prop.CastsShadow)
                placed.Add("Shadow").At(ShadowOffset).Sprite(Sprite.Named(picture).Silhouette(ShadowColor), prop.Width, prop.Height).Order(TilesOrder);
            if (prop.Sway != 0)
                placed.Sway(prop.Sway, 3 + i % 3 * 0.4f);
        }
        if (look.Steam is { } pot)
        {
            var steam = kitchen.Add(SteamName).At(pot.X, pot.Y);
            for (var i = 0; i < Puffs; i++)
                steam.Add($"Puff {i + 1}").At(-30 + 30 * i, 0).Rig(KitchenRigs.Steam, KitchenRigs.Rise, height: PuffHeight, order: SteamOrder)
                    .Require<RigView>().Seek(i * KitchenRigs.SteamSeconds / Puffs);
        }
        var bird = kitchen.Add(BirdName).At(look.Sill.X - BirdHop / 2, look.Sill.Y).Rig(Cast.Parrot, "Idle", height: 100, order: BirdOrder);
        bird.MoveBy(new Vector2(BirdHop, 0), 3.2f).Eased(Ease.InOutSine).Forever(LoopKind.BackAndForth).AsIdleMotion();
        if (cookX is { } at)
        {
            var fruit = DataCtr.GetNameFruitEnum();
            kitchen.Add(CookName).At(at, counterTop - CookBelow)
                .Rig(KitchenRigs.All[(int)fruit].Standing().Sized(KitchenTemplates.CookHeight), KitchenRigs.Wait, order: CookOrder, skin: $"{MenuCookingDataCtr.NameSkin}{look.ToolOf(fruit)}")
                .With<KitchenCook>();
        }
        return kitchen;
    }

    /// <summary>
    /// The light that rises over a finished dish, hidden until the dish is done: slowly turning sun rays of
    /// <paramref name="size"/> behind it and, unless <paramref name="sparkles"/> is off, two sparkles twinkling beside it.
    /// </summary>
    public static Node FinishGlow(this Stage stage, Vector3 at, float size, int raysOrder, int sparkleOrder, float alpha = 0.6f, bool sparkles = true)
    {
        var finish = stage.Add("Finish").At(at).Inactive();
        finish.Add("Rays").Sprite("kit/scenery/sun-rays", height: size).Tint(Palette.Sun.WithAlpha(alpha)).Order(raysOrder).Spin(18);
        if (!sparkles)
            return finish;
        finish.Add("Sparkle").At(-0.29f * size, 0.115f * size).Sprite("kit/effects/sparkle", height: 0.1f * size).Order(sparkleOrder).Spin(60);
        finish.Add("Sparkle 2").At(0.29f * size, 0.046f * size).Sprite("kit/effects/sparkle", height: 0.077f * size).Order(sparkleOrder).Spin(-50);
        return finish;
    }

    /// <summary>The kitchen's guiding hand, which the scene's tutorial shows where the child's next move is.</summary>
    public static void FruitTutorial(this Stage stage)
    {
        var tutorial = stage.Add("Tutorial");
        var pointer = tutorial.Add("TutorialHand").Inactive();
        pointer.Add("Picture").Sprite(GuideBuilding.HandPicture, height: 170).Order(CookingScene.HandOrder + 1);
        pointer.Attach<TutorialHand>();
        tutorial.With(new TutorialCtr { Hand = pointer });
    }
}

/// <summary>
/// The fruit as the kitchen's cook, who watches the child work: its eyes and head turn toward the work (toward the middle of
/// its counter, or where the guiding hand shows the next move); it points there once the curtain has opened and each time the
/// guiding hand comes back; it hops and laughs at each step that climbs the praise ("Combo-1" and on) and at each step of a recipe that
/// is done (<see cref="Cheer"/>), and jumps for joy when the dish is done. When the work moves further along the counter
/// than the screen shows of its place, it walks after it (<see cref="WalkTo"/>); when the camera closes in on the work, it
/// ducks behind the counter as the camera comes, and pops up again as it draws back (<see cref="DuckFor"/>).
/// </summary>
public sealed class KitchenCook : Component
{
    static readonly Slot<KitchenCook?> m_Instance = new();

    // The praise's sounds, "Combo-1" up to the last, as the kitchen's steps play them.
    const string PraisePrefix = "Combo-";

    /// <summary>The least time between two of the cook's pointings, in seconds.</summary>
    public const float PointEvery = 6;

    /// <summary>How fast the cook walks along the counter, in units a second.</summary>
    public const float WalkSpeed = 380;

    /// <summary>The room kept between the ducking cook and the close view's edges, for its sway as it watches.</summary>
    public const float CloseUpMargin = 40;

    bool cheered, handShown, pointed, walking;
    float sincePoint;
    Duck? duck;
    readonly HashSet<SoundSource> praising = [];

    /// <summary>Where the cook looks, from where it stands: the work to its left (-1) or its right (1).</summary>
    public int Side { get; private set; } = -1;

    /// <summary>A step of the recipe is done: the kitchen's cook, if it has one and stands still, hops and laughs.</summary>
    public static void Cheer()
    {
        if (m_Instance.Value is { IsDestroyed: false, walking: false, duck: null } live && live.Get<RigView>() is { } cook)
            live.React(cook, KitchenRigs.Cheer);
    }

    /// <summary>
    /// The camera closes in on <paramref name="view"/>, which shows too little of the wall above the counter for the cook to
    /// stand in whole: the kitchen's cook, if it has one, ducks behind the counter as the camera comes, keeping inside the view
    /// on its way down, so that the close view shows the dish alone; it pops up again as the camera draws back, step for step,
    /// and neither hops nor points until it stands at its place again.
    /// </summary>
    public static void DuckFor(Rect view)
    {
        if (m_Instance.Value is not { } live || !live.IsAlive() || live.Get<RigView>() is not { } cook || live.walking)
            return;
        var home = live.duck?.Home ?? live.Node.Position;
        var (box, at) = (cook.Bounds, live.Node.Position);
        var room = view.Grown(-CloseUpMargin);
        var lowest = room.Left - (box.Left - at.X);
        var x = Math.Clamp(home.X, lowest, MathF.Max(lowest, room.Right - (box.Right - at.X)));
        var counter = live.Node.Parent?.Find("Counter")?.Get<SpriteView>()?.Bounds.Top ?? view.Top;
        var y = MathF.Min(home.Y, MathF.Min(room.Top, counter - CloseUpMargin) - (box.Top - at.Y));
        live.duck = new(home, new Vector3(x, y, home.Z), Camera.Main.HalfHeight, view.Height / 2);
        live.Side = view.Center.X < x ? -1 : 1;
        cook.Play(KitchenRigs.Watch(live.Side), loop: true);
    }

    /// <summary>
    /// The kitchen's cook, if it has one, walks along the counter to <paramref name="x"/> (in the world) and watches the work
    /// at <paramref name="work"/> from there; it neither hops nor points on the way.
    /// </summary>
    public static void WalkTo(float x, float work)
    {
        if (m_Instance.Value is not { } live || !live.IsAlive() || live.Get<RigView>() is not { } cook)
            return;
        live.walking = true;
        live.Side = work < x ? -1 : 1;
        cook.Play(KitchenRigs.Walk, loop: true);
        live.Node.MoveXTo(x, MathF.Abs(x - live.Node.Position.X) / WalkSpeed).Eased(Ease.InOutSine).Then(() =>
        {
            live.walking = false;
            cook.Play(KitchenRigs.Watch(live.Side), loop: true);
        });
    }

    protected override void OnCreated() => m_Instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (m_Instance.Value == this)
            m_Instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        Side = Node.LocalPosition.X > 0 ? -1 : 1;
        if (Get<RigView>() is { } cook)
            cook.Play(KitchenRigs.Watch(Side), loop: true);
    }

    protected override void OnUpdate()
    {
        if (duck is { } ducking)
        {
            // The camera's two tweens share their easing, so the cook's place follows the camera's size, and stays in its view.
            var t = Math.Clamp((ducking.From - Camera.Main.HalfHeight) / (ducking.From - ducking.To), 0, 1);
            Node.Position = Vector3.Lerp(ducking.Home, ducking.Place, t);
            if (t > 0.5f)
                duck = ducking with { Reached = true };
            else if (t == 0 && ducking.Reached)
                duck = null;
            return;
        }
        if (walking || Get<RigView>() is not { } cook)
            return;
        sincePoint += Time.Delta;
        var done = UIControllFruits.Instance?.m_BtnGroupGL?.IsActiveInScene ?? false;
        var hand = TutorialCtr.ST_Instance?.Hand is { IsActiveInScene: true } shown ? shown : null;
        if (done && !cheered)
            React(cook, KitchenRigs.Intro);
        else if (!done && HearsNewPraise())
            React(cook, KitchenRigs.Cheer);
        else if (!done && (!pointed ? CurtainIsOpen() : hand is not null && !handShown && sincePoint >= PointEvery))
        {
            if (hand is not null && MathF.Abs(hand.Position.X - Node.Position.X) > 1)
                Side = hand.Position.X < Node.Position.X ? -1 : 1;
            pointed = true;
            sincePoint = 0;
            React(cook, KitchenRigs.Point(Side));
        }
        handShown = hand is not null;
        cheered = done;
    }

    /// <summary>Where the cook stands and where it ducks to, and the camera's half heights between which it goes.</summary>
    readonly record struct Duck(Vector3 Home, Vector3 Place, float From, float To, bool Reached = false);

    // The first pointing waits for the child to see the kitchen.
    static bool CurtainIsOpen() => World.Persistent.GetInChildren<ICurtain>() is not { IsClosed: true };

    void React(RigView cook, string animation)
    {
        cook.Play(animation, loop: false);
        cook.Queue(KitchenRigs.Watch(Side), loop: true);
    }

    bool HearsNewPraise()
    {
        var heard = false;
        foreach (var channel in AudioMNFruit.Instance.Channels)
        {
            var praise = channel.IsPlaying && channel.Clip?.Name.StartsWith(PraisePrefix, StringComparison.Ordinal) == true;
            if (praise && praising.Add(channel))
                heard = true;
            else if (!praise)
                praising.Remove(channel);
        }
        return heard;
    }
}

using Zingo.ShapesColors.Colors.Games;
using static Zingo.ShapesColors.Colors.IceCream.TouchIceCream;

namespace Zingo.ShapesColors.Colors.IceCream;

/// <summary>
/// The ice-cream game in the garden's parlour: under a striped awning six tubs of ice cream of ten stand in two rows, three
/// on the wooden back counter and three on the marble front counter before it, each with its spoon and an empty cone; on a
/// squarer screen the tubs stand larger across the whole counter. The child taps the ice cream of the asked colour.
/// </summary>
sealed class IceCreamScene() : ColorGameScene(ColorItems.Of(ITEMCOLOR.ICECREAM))
{
    const float TubAt = -105, TubHeight = 290, ConeAt = 145, ConeFoot = -20, ConeHeight = 400, SpoonHeight = 200, AwningHeight = 170;
    const int Order = 10, DecorOrder = -150;
    const string Art = "colors/icecream";

    /// <summary>The slots' rows, in the game's own measure, from which the rows on the counters are scaled.</summary>
    const float UpperSlot = 200, LowerSlot = -420;

    /// <summary>
    /// How large the tubs and cones stand: a squarer screen, as wide in the world but taller, shows them larger, with the
    /// rows spread across the whole counter.
    /// </summary>
    static float ItemScale => Screen.Pick(1.2f, 1f, 1f);

    /// <summary>Where the tubs of the back row and of the front row stand.</summary>
    static float BackRow => Screen.Pick(40f, 30f, 30f);

    static float FrontRow => Screen.Pick(-400f, -400f, -400f);

    /// <summary>The floor before the front counter, seen only on a squarer screen.</summary>
    const float Floor = -752, FloorTop = -706;

    /// <summary>The front counter's top edge, behind the feet of the front row; the back counter's is the same above the back row.</summary>
    static float FrontTop => FrontRow + 40;

    static float BackTop => BackRow + 30;

    /// <summary>How far right the rows stand, and how close together.</summary>
    static float RowsShift => Screen.Pick(-248f, 20f, 0f);

    static float Spread => Screen.Pick(1.106f, 0.92f, 1f);

    protected override string Music => "Music-Colors-Game";

    protected override IEnumerable<string> Sounds =>
        [StorySound, ColorRigs.ScoopSound, ColorRigs.PlopSound, ColorRigs.LickSound, ColorRigs.YumSound];

    protected override void Setting(Stage stage)
    {
        stage.Room(horizon: FrontTop, wall: Color.Hex("#bfeedd"), furnished: false);
        var top = Screen.Height / 2f;
        var parlour = stage.Add("Parlour");
        if (Screen.Height > Screen.Width / 1.5f)
            parlour.Strip("bunting", top - AwningHeight - 30, 0.8f).Bob(3, 4);
        parlour.Add("Awning").At(0, top - AwningHeight / 2).Sprite(Sprite.Named($"{Art}/awning")).Tiled(Props.StripWidth, AwningHeight);
        parlour.OrderAll(DecorOrder, Backdrop.SortingLayer);
        var counter = stage.Add("Counter");
        counter.Add("Counter").At(0, FrontTop - 210).Sprite(Sprite.Named($"{Art}/counter")).Tiled(Props.StripWidth, 420).Order(DecorOrder + 12, Backdrop.SortingLayer);
        counter.Add("Counter Front").At(0, FrontTop - 420 - 400).Sprite(Sprite.Box(Props.StripWidth, 800)).Tint(Color.Hex("#249c83")).Order(DecorOrder + 12, Backdrop.SortingLayer);
        if (Screen.Ratio == ScreenRatio.Phone)
            counter.Prop("plant", 1140, FrontRow + 10, 0.8f).Sway(0.8f, 6).Mirrored().Order(DecorOrder + 13, Backdrop.SortingLayer);
        // Where the front row leaves the counter's left end free, a chalkboard with a drawn cone and a jar of sweets stand on it.
        if (Screen.Ratio != ScreenRatio.Tablet)
        {
            var end = counter.Add("Counter End").At(Screen.Pick(0f, -850f, -1030f), FrontRow + 12);
            end.Add("Chalkboard").Scaled(0.95f).Sprite($"{Art}/chalkboard");
            end.Add("Sweets").At(Screen.Pick(0f, 195f, 230f), -2).Scaled(0.85f).Sprite($"{Art}/candy-jar");
            end.OrderAll(DecorOrder + 13, Backdrop.SortingLayer);
        }
        // On a squarer screen the parlour's floor shows before the counter, and a stool and a plant stand on it.
        if (Screen.Ratio == ScreenRatio.Tablet)
        {
            var bottom = -Screen.Height / 2f;
            var floor = counter.Add("Floor");
            floor.Add("Boards").At(0, (FloorTop + bottom) / 2).Sprite(Sprite.Box(Props.StripWidth, FloorTop - bottom)).Tint(Color.Hex("#e8b478"));
            floor.Add("Edge").At(0, FloorTop - 4).Sprite(Sprite.Box(Props.StripWidth, 8)).Tint(Color.Hex("#f6cf98"));
            floor.Add("Shade").At(0, FloorTop - 14).Sprite(Sprite.Box(Props.StripWidth, 12)).Tint(Palette.Ink.WithAlpha(0.1f));
            floor.OrderAll(DecorOrder + 13, Backdrop.SortingLayer);
            counter.Prop("plant", 900, Floor, 0.75f).Sway(0.8f, 6).Mirrored().Order(Order + 24);
            foreach (var x in (ReadOnlySpan<float>)[-880, -640])
                counter.Add("Stool").At(x, Floor).Scaled(0.9f).Sprite($"{Art}/stool").Order(Order + 24);
        }
    }

    protected override void BuildGame(Stage stage)
    {
        var game = stage.Add("IceCreamGame").Attach<IceCreamGame>();
        var music = stage.Find("BG_Music") ?? stage;
        // The back counter makes way for the story, which plays on the front counter.
        var counters = stage.Add("Shelf");
        counters.Add("Shelf").At(0, BackTop - 150).Sprite(Sprite.Named($"{Art}/back-counter")).Tiled(Props.StripWidth, 300).Order(DecorOrder + 10, Backdrop.SortingLayer);
        counters.Add("Shelf Front").At(0, BackTop - 300 - 300).Sprite(Sprite.Box(Props.StripWidth, 600)).Tint(Color.Hex("#d99a62")).Order(DecorOrder + 10, Backdrop.SortingLayer);
        // The rack of cones stands at the back counter's end, where the rows leave it room.
        if (Screen.Ratio != ScreenRatio.Tablet)
            counters.Add("Cones").At(Screen.Pick(-790f, -790f, -950f), BackRow - 4).Scaled(1.05f).Sprite($"{Art}/cone-rack").Order(Order - 2);

        var storyScale = Screen.Pick(1.35f, 1.15f, 1.15f);
        var story = stage.Add("Story").At(0, FrontRow).Scaled(storyScale).Rig(ColorRigs.IceCreamStories[0], null, null, order: 60, loop: false).Inactive();
        // With the back counter gone, the garden looks in through the parlour's windows while the cat has its treat.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            story.Prop("window", side * Screen.Pick(640f, 640f, 760f) / storyScale, (FrontTop + 500 - FrontRow) / storyScale, 0.7f / storyScale);
        // The story's centre point, where the found tub glides, stands on the front counter.
        var tubs = stage.Add("Tubs").At(0, FrontRow - Centre.Y);
        var rows = (BackRow - FrontRow) / (UpperSlot - LowerSlot);
        game.m_slotHolder = stage.Add("Slots").At(RowsShift, BackRow - UpperSlot * rows).Scaled(Spread, rows);
        foreach (var color in ControlColor.Taught)
        {
            var paint = ControlColor.GetColor(color);
            var item = tubs.Add($"IceCream {color}").Scaled(ItemScale).Inactive();
            var tub = item.Add("Tub").At(TubAt, 0).Rig(ColorRigs.Tub, "Tub_Idle", TubHeight, Order).Require<RigView>();
            tub.Tint(ObjectColor.TintGroup, paint);
            // The cone that a touch brings stands where the empty one waits, in front of the tub and a little lower.
            var cones = item.Add("Cones").At(ConeAt, ConeFoot);
            var cone = cones.Add("Cone").Rig(ColorRigs.Cone, nameof(CONE_ANIM.Icecream_Idle), ConeHeight, Order + 1).Require<RigView>();
            var empty = cones.Add("EmptyCone").Rig(ColorRigs.Cone, ColorRigs.EmptyCone, ConeHeight, Order + 1);
            item.Attach(new ConeStand { m_Cone = cone.Node, m_Empty = empty });
            cone.Tint(ObjectColor.TintGroup, paint);
            var spoon = item.Add("Spoon").At(TubAt + 95, 150).Rig(ColorRigs.Spoon, nameof(SPOOM_ANIM.Icecream_Spoon_Idle), SpoonHeight, Order + 2).Require<RigView>();
            spoon.Tint(ObjectColor.TintGroup, paint);
            item.Box(490, 340, x: 5, y: 140);
            Deal(game, item, color, tub, () => new TouchIceCream
            {
                m_AnimationSpoon = spoon,
                m_AnimationCone = cone,
                m_AnimationStory = story.Require<RigView>(),
                m_gBG_Minigame = counters,
                m_gMusicBG = music,
                stories = ColorRigs.IceCreamStories,
            });
        }
    }
}

/// <summary>Shows the empty cone by its tub while the item's own cone, which a touch brings, is away.</summary>
sealed class ConeStand : Component
{
    public Node m_Cone = null!, m_Empty = null!;

    protected override void OnUpdate() => m_Empty.IsActive = !m_Cone.IsActive;
}

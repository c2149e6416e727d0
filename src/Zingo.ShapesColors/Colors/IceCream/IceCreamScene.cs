using Zingo.ShapesColors.Colors.Games;
using static Zingo.ShapesColors.Colors.IceCream.TouchIceCream;

namespace Zingo.ShapesColors.Colors.IceCream;

/// <summary>
/// The ice-cream game in the garden's parlour: under a striped awning six tubs of ice cream of ten stand on a shelf and
/// on the counter, each with its spoon; the child taps the ice cream of the asked colour.
/// </summary>
sealed class IceCreamScene() : ColorGameScene(ColorItems.Of(ITEMCOLOR.ICECREAM))
{
    const float TubAt = -230, TubHeight = 250, ConeHeight = 330, SpoonHeight = 230, Floor = -460, Shelf = 160, Counter = -460;
    const int Order = 10, DecorOrder = -150;
    const string Art = "colors/icecream";

    protected override string Music => "Music-Colors-Game";

    protected override IEnumerable<string> Sounds =>
        [StorySound, ColorRigs.ScoopSound, ColorRigs.PlopSound, ColorRigs.LickSound, ColorRigs.YumSound];

    protected override void Setting(Stage stage)
    {
        stage.Room(horizon: Floor, wall: Color.Hex("#dff7ee"), furnished: false);
        var top = Screen.Height / 2f;
        var parlour = stage.Add("Parlour");
        parlour.Add("Awning").At(0, top - 85).Sprite(Sprite.Named($"{Art}/awning")).Tiled(Props.StripWidth, 170);
        parlour.Add("Board").At(0, 12).Sprite($"{Art}/board", 1300);
        if (Screen.Height > Screen.Width / 1.5f)
            parlour.Strip("bunting", top - 190, 0.8f).Bob(3, 4);
        parlour.Prop("window", -860, 470, 0.6f);
        parlour.Prop("window", 860, 470, 0.6f);
        parlour.Prop("plant", -1010, Shelf, 0.8f).Sway(0.8f, 5);
        parlour.Prop("plant", 1010, Shelf, 0.75f).Sway(0.8f, 6).Mirrored();
        parlour.OrderAll(DecorOrder, Backdrop.SortingLayer);
    }

    protected override void BuildGame(Stage stage)
    {
        var game = stage.Add("IceCreamGame").Attach<IceCreamGame>();
        var music = stage.Find("BG_Music") ?? stage;
        var counters = stage.Add("Shelf");
        counters.Add("Shelf").At(0, Shelf - 50).Sprite(Sprite.Named($"{Art}/shelf")).Tiled(Props.StripWidth, 120).Order(DecorOrder + 10, Backdrop.SortingLayer);
        counters.Add("Cat").At(Screen.Pick(770f, 770f, 1000f), Counter).Rig(Cast.Cat, "Idle", 320, Order + 3).Mirrored();
        var counter = stage.Add("Counter");
        counter.Add("Counter").At(0, Counter - 150).Sprite(Sprite.Named($"{Art}/counter")).Tiled(Props.StripWidth, 300).Order(DecorOrder + 12, Backdrop.SortingLayer);
        counter.Add("Counter Front").At(0, Counter - 300 - 400).Sprite(Sprite.Box(Props.StripWidth, 800)).Tint(Color.Hex("#8fe0c8")).Order(DecorOrder + 11, Backdrop.SortingLayer);

        var story = stage.Add("Story").At(0, Floor + 10).Rig(ColorRigs.IceCreamStories[0], null, null, order: 60, loop: false).Inactive();
        var tubs = stage.Add("Tubs").At(-110, -40);
        game.m_slotHolder = tubs;
        game.m_hintPoint = new(TubAt, TubHeight / 2, 0);
        foreach (var color in ControlColor.Taught)
        {
            var paint = ControlColor.GetColor(color);
            var item = tubs.Add($"IceCream {color}").Inactive();
            var tub = item.Add("Tub").At(TubAt, 0).Rig(ColorRigs.Tub, "Tub_Idle", TubHeight, Order).Require<RigView>();
            tub.Tint(ObjectColor.TintGroup, paint);
            var cone = item.Add("Cone").Rig(ColorRigs.Cone, nameof(CONE_ANIM.Icecream_Idle), ConeHeight, Order + 1).Require<RigView>();
            var empty = item.Add("EmptyCone").Rig(ColorRigs.Cone, ColorRigs.EmptyCone, ConeHeight, Order + 1);
            item.Attach(new ConeStand { m_Cone = cone.Node, m_Empty = empty });
            cone.Tint(ObjectColor.TintGroup, paint);
            var spoon = item.Add("Spoon").At(-120, 150).Rig(ColorRigs.Spoon, nameof(SPOOM_ANIM.Icecream_Spoon_Idle), SpoonHeight, Order + 2).Require<RigView>();
            spoon.Tint(ObjectColor.TintGroup, paint);
            item.Box(480, 330, x: -110, y: 165);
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

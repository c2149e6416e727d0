using Zingo.ShapesColors.Shapes.Menu;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class MenuTests
{
    [Fact]
    public void The_chooser_opens_the_menu_whose_train_slides_and_settles_with_a_shape_in_the_slot()
    {
        using var play = Play.Start("PombyApp_Choice");
        play.ToShapesMenu();
        var carousel = play.Find("Carts").Require<ShapeCarousel>();
        Assert.Equal(0, carousel.CentredIndex);

        play.Drag(new Vector2(300, -300), new Vector2(-400, -300), 0.3f).Until(() => carousel.IsSettled, 10);
        Assert.NotEqual(0, carousel.CentredIndex);
        var centred = carousel.Carts[carousel.CentredIndex];
        Assert.Equal(0, centred.LocalPosition.X, 0.5f);
    }

    [Fact]
    public void A_tap_on_a_shape_beside_the_slot_brings_it_there_and_a_tap_in_the_slot_opens_its_scene()
    {
        using var play = Play.Start("PombyShape_Menu");
        var carousel = play.UntilReady().Find("Carts").Require<ShapeCarousel>();
        play.Tap("Carts/Square/Shape").Until(() => carousel.IsSettled && carousel.CentredIndex == 1, 5);
        play.Tap("Carts/Square/Shape").UntilSound("Shape-Square", 1);

        // Home no longer answers while the chosen shape leaves.
        play.Tap("HomeBtn").Wait(0.2f).Tap("HomeBtn").UntilScene("PombyShape_Square", 10);
        Assert.Equal(SHAPE_TYPE.Square, MainMenuController.playingShape);
    }

    [Fact]
    public void The_menu_opens_again_on_the_shape_last_chosen_and_home_asks_twice_for_the_chooser()
    {
        using var play = Play.Start("PombyShape_Menu", before: () => Prefs.Set(MainMenuController.ChoiceKey, "PombyShape_Heart"));
        Assert.Equal(5, play.UntilReady().Find("Carts").Require<ShapeCarousel>().CentredIndex);
        play.Leave().UntilScene("PombyApp_Choice");
    }

    [Fact]
    public void Ten_minutes_of_sliding_the_train_leave_as_many_objects_as_the_first()
    {
        using var play = Play.Start("PombyShape_Menu");
        var carousel = play.UntilReady().Find("Carts").Require<ShapeCarousel>();
        var centred = new HashSet<int>();
        GameCensus Slide(int times)
        {
            for (var i = 0; i < times; i++)
            {
                // A drag and six seconds of the settled train, a hundred times over.
                var (from, to) = i % 2 == 0 ? (500, -500) : (-500, 500);
                play.Drag(new Vector2(from, -300), new Vector2(to, -300), 0.3f).Wait(5.7f);
                centred.Add(carousel.CentredIndex);
            }
            return play.Game.Census();
        }

        var first = Slide(10);
        var last = Slide(90);
        Assert.True(carousel.IsSettled);
        Assert.True(centred.Count > 1, "the train never moved");
        Assert.Equal((first.Nodes, first.Components, first.Routines), (last.Nodes, last.Components, last.Routines));
        Assert.True(last.Tweens <= first.Tweens, $"tweens grew from {first.Tweens} to {last.Tweens}");
    }
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void When_the_train_stops_every_cart_is_wholly_on_the_screen_or_wholly_off_it(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyShape_Menu", Ratio = ratio });
        var carousel = play.UntilReady().Find("Carts").Require<ShapeCarousel>();
        var view = play.Find("Main Camera").Require<Camera>().View;
        void Whole(string when)
        {
            var seen = 0;
            foreach (var cart in carousel.Carts)
            {
                var box = cart.Find("Cart")!.Require<Visual>().Bounds.Union(cart.Find("Shape")!.Require<RigView>().Bounds);
                var inside = box.Left >= view.Left && box.Right <= view.Right;
                var outside = box.Right <= view.Left || box.Left >= view.Right;
                Assert.True(inside || outside, $"{ratio}, {when}: the {cart.Name} cart at {box} is cut by the screen {view}");
                seen += inside ? 1 : 0;
            }
            Assert.Equal(3, seen);
        }

        Whole("at the start");
        foreach (var (from, to) in new[] { (300, -500), (-200, 600), (500, -100) })
        {
            play.Drag(new Vector2(from, -300), new Vector2(to, -300), 0.3f).Until(() => carousel.IsSettled, 10);
            Whole($"after a slide to {carousel.CentredIndex}");
        }
    }
}

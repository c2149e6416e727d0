/*
 * Plays the chameleon's room through a scripted player and checks the controller, the figures'
 * animations and node positions. One test takes the whole route from the island through the room
 * and back; the others open the scene directly and each isolate a rule: jar colours, worms and
 * flowers, the tongue's geometry, or room left for the corner buttons. A step usually taps, waits
 * for the expected animation or state, then waits for IsBusy to clear, because the next step
 * relies on where the last one left the chameleon.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class ChameleonTests
{
    const string Scene = "FennimoAnimal2_Activity_Chameleon";

    [Fact]
    public void A_child_goes_from_the_island_to_the_chameleon_feeds_it_plays_with_every_thing_of_its_room_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet House").Wait(1.5f).Tap("Chameleon")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var cham = Controller(play);

        // Choices count from zero while the food nodes count from one, so choice 2 taps "Food 3",
        // the one it shies from.
        Feed(play, 0, "Cham_Eat_CaoCao");
        Feed(play, 2, "Cham_Eat_Scare");

        // Up the tree onto the branch; a jar there turns it that jar's colour.
        play.Tap("Tree/Picture").Until(() => cham.Level == HEIGHT_LEVEL.MEDIUM && !cham.IsBusy, 10);
        // The colour is awaited before IsBusy, since a wait for IsBusy alone could be met before
        // the tap has had any effect.
        play.Tap("Jar pink/Picture").Until(() => Animation(play) == "Cham_Pink", 4).Until(() => !cham.IsBusy, 6);

        // The sprayer waters a flower, and the tongue takes the drop from it.
        play.Tap("Sprayer/Standing").Until(() => Animation(play) is "Cham_Drink1" or "Cham_Drink2" or "Cham_Drink3", 6)
            .Until(() => cham.tongueChameleon.Node.Children.Any(child => child.Get<WaterTear>() is not null), 2).Until(() => !cham.IsBusy, 6);
        // The drop hung under the tongue's node a moment ago; once the chameleon is free, no tear
        // may be left showing.
        Assert.All(cham.waters, tear => Assert.False(tear.Node.IsActiveInScene));

        // A worm climbs to a flower, and a tap on the flower eats it.
        var before = cham.WormsOut;
        play.Tap("FlowerPot/Picture").Until(() => cham.worms.Any(worm => worm.readyForEat && worm.Node.IsActiveInScene), 8);
        // The test doesn't choose the flower, so it asks the worm that has arrived which one it
        // sits on. The count of worms out is read only now, with that worm up, so that eating it
        // must lower the count by exactly one.
        var flower = cham.worms.First(worm => worm.readyForEat && worm.Node.IsActiveInScene).GetFlower()!;
        var outNow = cham.WormsOut;
        // A caught worm shows as a child of the tongue's node. The count and the flower are
        // checked 1.1 seconds later, without first waiting for the chameleon to be free, so both
        // must be settled while the eating may still be playing.
        play.Tap(flower.Node.Path).Until(() => cham.tongueChameleon.Node.Children.Any(child => child.Get<Worm>() is not null), 3)
            .Wait(1.1f);
        Assert.Equal(outNow - 1, cham.WormsOut);
        Assert.False(flower.isReady);
        play.Until(() => !cham.IsBusy, 6);

        // Down into the sand cage, out again by the tree, and into the tub, where its double bathes.
        play.Tap("SandCage/Picture").Until(() => Animation(play) == "Cham_Sand", 8).Until(() => !cham.IsBusy, 6);
        Assert.Equal(HEIGHT_LEVEL.VERY_LOW, cham.Level);
        // The bather is a second figure, and the height is checked along with the animation: above
        // -2000 counts as standing in the room. The last assertion of this step holds the usual
        // figure to the same limit, so it must be back once the bath ends.
        play.Tap("Tub/Picture").Until(() => play.Find("Chameleon Bath").Require<RigView>().Animation == "Cham_Bath"
            && play.Find("Chameleon Bath").Y > -2000, 10).Until(() => !cham.IsBusy, 10);
        Assert.Equal(HEIGHT_LEVEL.LOW, cham.Level);
        Assert.True(play.Find("Chameleon/Figure").Position.Y > -2000);

        // A tap says hello; left alone it hides in the room's colours until a tap finds it.
        play.Tap("Chameleon/Figure").Until(() => Animation(play) is "Cham_Tap_1" or "Cham_Tap_2", 4).Until(() => !cham.IsBusy, 6);
        // Nothing is tapped for up to 12 seconds, so hiding has to start by itself. The same tap
        // that gave a greeting above must now give the found-out animation instead.
        play.Until(() => cham.Stealth, 12).Tap("Chameleon/Figure").Until(() => Animation(play) == "Cham_Translate_Tap", 2)
            .Until(() => !cham.IsBusy, 4);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void Each_jar_turns_it_its_own_colour_from_the_floor_as_from_the_branch()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var cham = Controller(play);
        Assert.Equal(HEIGHT_LEVEL.LOW, cham.Level);
        // The first from the floor, where it climbs to the branch first; the others from the branch.
        foreach (var (jar, colour) in new[] { ("blue", "Cham_Blue"), ("yellow", "Cham_Yellow"), ("purple", "Char_Purple"), ("pink", "Cham_Pink") })
        {
            // Names are compared exactly, and purple's begins with "Char_" where the others begin
            // with "Cham_". The 10 seconds leave room for the climb that comes before the first
            // colour.
            play.Tap($"Jar {jar}/Picture").Until(() => Animation(play) == colour, 10).Until(() => !cham.IsBusy, 6);
            Assert.Equal(HEIGHT_LEVEL.MEDIUM, cham.Level);
        }
    }

    [Fact]
    public void With_no_free_worm_no_flower_waits_for_one_and_a_spray_with_every_flower_taken_frees_the_chameleon()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var cham = Controller(play);
        play.Tap("Tree/Picture").Until(() => cham.Level == HEIGHT_LEVEL.MEDIUM && !cham.IsBusy, 10);

        // Both worms out: the pot calls no third, and no flower is promised one.
        play.Tap("FlowerPot/Picture").Wait(0.2f).Tap("FlowerPot/Picture").Wait(0.2f);
        Assert.Equal(2, cham.WormsOut);
        // One worm is switched off by hand while both flowers stay promised, which parts the two
        // counts. Another tap on the pot must then change neither: two flowers ready, and WormsOut
        // as it was just after the switch.
        cham.worms[1].Node.IsActive = false;
        var cut = cham.WormsOut;
        play.Tap("FlowerPot/Picture").Wait(0.2f);
        Assert.Equal(2, cham.flowers.Count(flower => flower.isReady));
        Assert.Equal(cut, cham.WormsOut);

        // Every flower taken: the spray plays, and once it ends the chameleon is free again, well before its guard.
        foreach (var flower in cham.flowers)
            flower.isReady = true;
        // IsBusy has to be seen true first, otherwise the wait below would also pass for a spray
        // that never began.
        play.Tap("Sprayer/Standing").Wait(0.2f);
        Assert.True(cham.IsBusy);
        play.Until(() => !cham.IsBusy, 3);
        Assert.Equal("Cham_Idle", Animation(play));
    }

    /// <summary>
    /// Each drink is paired with its own flower and a different screen shape, so three rows cover
    /// the three drinks and the three ratios, but not every combination.
    /// </summary>
    [Theory]
    [InlineData("Cham_Drink1", 1, ScreenRatio.Wide)]
    [InlineData("Cham_Drink2", 2, ScreenRatio.Tablet)]
    [InlineData("Cham_Drink3", 3, ScreenRatio.Phone)]
    public void In_each_drink_the_tongue_tip_lands_on_its_flower_and_the_strip_ends_under_the_tip(string drink, int flower, ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady().Wait(0.5f);
        var cham = Controller(play);
        play.Tap("Tree/Picture").Until(() => cham.Level == HEIGHT_LEVEL.MEDIUM && !cham.IsBusy, 10);
        var figure = play.Find("Chameleon/Figure").Require<RigView>();
        // The animation is played on the figure itself, with no tap on the sprayer, and moved to
        // 0.05 seconds past the catch, so the pose is measured at a fixed moment.
        figure.Play(drink);
        figure.Seek(ChameleonRigs.CatchSeconds + 0.05f);

        var tip = figure.Bone("tongue_tip");
        var root = figure.Bone("tongue").Position;
        var head = play.Find($"Flower {flower}").Position;
        Assert.True(Vector2.Distance(tip.Position, new(head.X, head.Y)) < 24, $"the tip at {tip.Position}, the flower at {head}");

        // The strip's box reaches into the tip's ball and no farther than its far side.
        var strip = figure.Bone("tongue").Bounds;
        Vector2[] corners = [new(strip.Left, strip.Bottom), new(strip.Right, strip.Bottom), new(strip.Left, strip.Top), new(strip.Right, strip.Top)];
        // The strip's end is the corner of its box farthest from the tongue's root. With a reach
        // of 300 and a ball radius of 20, that distance must lie between 280 and 320: shorter
        // leaves a gap before the tip, longer sticks out beyond it.
        var end = corners.Max(corner => Vector2.Distance(root, corner));
        var reach = Vector2.Distance(root, tip.Position);
        var ball = tip.Bounds.Size.X / 2;
        Assert.InRange(end, reach - ball, reach + ball);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void On_every_screen_the_tub_and_the_bath_in_it_stand_clear_of_the_corner_buttons(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady().Wait(0.5f);
        var bath = play.Find("Chameleon Bath").Require<RigView>();
        play.Tap("Tub/Picture").Until(() => bath.Animation == "Cham_Bath" && bath.Node.Y > -2000, 10).Wait(0.5f);
        var tub = play.Find("Tub/Picture").Require<SpriteView>();
        // The gap between where the tub is located on screen and its own position gives the shift
        // from scene to screen. It is added to the bath's box too, so both are taken to share one
        // shift and one scale.
        var toScreen = play.Locate(tub.Node) - tub.Node.Position.AsVector2();
        var radius = ButtonPictures.Diameter / 2;
        foreach (var (what, box) in new[] { ("tub", tub.Bounds), ("bath", bath.Bounds) })
        {
            foreach (var name in new[] { "Canvas/MinigameBtn", "Canvas/StoryboardBtn" })
            {
                var button = play.Locate(name);
                var (right, bottom) = (box.Right + toScreen.X, box.Bottom + toScreen.Y);
                // Being clear in one direction is enough. With a button at (800, -400) and a
                // radius of 60, a box passes if its right edge is below 740 or its bottom is above
                // -340.
                Assert.True(right < button.X - radius || bottom > button.Y + radius, $"the {what} reaches {right}, {bottom}, under {name} at {button}");
            }
        }
    }

    /// <summary>
    /// Opens the bowl, picks a food and returns only when the chameleon is idle again, so calls can
    /// follow one another. The pause lets the panel open before its food is tapped.
    /// </summary>
    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 8)
            .Until(() => !Controller(play).IsBusy, 6);
        Assert.Equal("Cham_Idle", Animation(play));
    }

    static ChameleonController Controller(Play play) => play.Find("Activity").Require<ChameleonController>();

    static string? Animation(Play play) => play.Find("Chameleon/Figure").Require<RigView>().Animation;
}

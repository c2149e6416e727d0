/*
 * Plays the PombyColor_Fish scene from the jars on the jetty, through a wrong and a right choice,
 * to the menu, and tests the idle dance and the palette component separately. The long theory
 * hands its Play to the SeeThe helpers at set moments, and these let time pass in the same game,
 * so moving a call changes what the later waits see. Shapes are measured from rig bones and
 * bounds, and colours from the pixels of a rendered picture. The palette test builds a small stage
 * of its own instead of loading the scene.
 */
using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Colors.Fish;
using Zingo.ShapesColors.Colors.Ui;
using Zingo.Testing;
using static Zingo.ShapesColors.Colors.Fish.FISH_GAME;

namespace Zingo.ShapesColors.Tests.Colors;

public sealed class FishTests
{
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Large_jars_stand_on_the_jetty_a_wrong_one_goes_alone_and_the_right_one_feeds_its_fish_then_every_fish_takes_its_colour(ScreenRatio ratio)
    {
        using var play = Play.Start("PombyColor_Fish", ratio: ratio, before: () => ControlColor.m_currentColor = GAMECOLOR.BLUE);
        var game = play.UntilReady().Get<FishGame>();
        var foods = game.m_listObject.Select(food => food.Require<TouchFish>()).ToList();
        SeeTheJarsOnTheJetty(play, foods);
        var wrong = foods.First(food => food.objColor.m_Color != GAMECOLOR.BLUE);
        var right = foods.Single(food => food.objColor.m_Color == GAMECOLOR.BLUE);
        var fish = play.All<Fish>();
        Assert.Equal(10, fish.Count);
        // No two fish may share an m_fYPos. The floats are compared exactly, so even a tiny
        // difference counts as distinct.
        Assert.Equal(10, fish.Select(one => one.m_fYPos).Distinct().Count());

        play.Tap(wrong).Wait(0.2f);
        // While one jar acts the others are hidden; they must be back once the wrong jar has gone,
        // or the right one could not be tapped.
        Assert.All(foods.Where(food => food != wrong), food => Assert.False(food.Node.IsActive));
        play.Until(() => wrong.m_AnimationFishFood.Animation == nameof(FISH_FOOD_ANIM.MNG_Fish_Food_Wrong), 2);
        // This must follow directly on the start of the wrong animation, because the helper takes
        // the jar's bounds at that moment as its standing size.
        SeeTheWrongJarSayNo(play, wrong.m_AnimationFishFood);
        play.Until(() => !wrong.Node.IsActive, 5);
        Assert.All(foods.Where(food => food != wrong), food => Assert.True(food.Node.IsActive));
        play.UntilSound("Blue", 0.5f);

        play.Tap(right).UntilSound("Blue", 0.3f);
        Assert.True(play.Heard(TouchFish.RightSound));
        Assert.All(foods.Where(food => food != right), food => Assert.False(food.Node.IsActive));
        play.Until(() => right.m_AnimationFishFood.Animation == nameof(FISH_FOOD_ANIM.MNG_Fish_Food_Feeding), 1);
        // Taken as feeding begins, so the 11.9 to 12.2 seconds checked at the end span the
        // pouring, the bite and the recolouring together.
        var arrived = Time.Now;
        Assert.Equal(TouchFish.FeedingSpot, new Vector2(right.Node.Position.X, right.Node.Position.Y));
        // The fish tied to the right jar stays to be fed while the other nine move out; after the
        // bite they must all have stopped moving out.
        Assert.All(fish.Where(one => one != right.m_fish), one => Assert.True(one.m_isMoveOut));
        SeeTheJarPourWithItsFaceUpright(play, right.m_AnimationFishFood);
        play.UntilSound(Fish.BiteSound, 4);
        play.Until(() => fish.Where(one => one != right.m_fish).All(one => !one.m_isMoveOut), 6);
        play.UntilSound(TouchFish.FedSound, 4);
        // Equal means the same colours in the same order as blue's palette, for the fed fish and
        // the others alike.
        play.Until(() => fish.All(one => one.Require<ChangeColorSpineRuntime>().m_color_to_slot.SequenceEqual(FishPalettes.ListOf(GAMECOLOR.BLUE))), 8);
        play.Until(() => game.isEndGame, 12);
        Assert.InRange(Time.Now - arrived, 11.9f, 12.2f);
        play.UntilScene("PombyColor_Menu", 4);
    }

    /// <summary>
    /// Alone on the jetty, where the right jar will stand, a wrong jar plainly says no in its first second, rocking so far
    /// from side to side that it takes up more room across, and then slumps lower than it stood.
    /// </summary>
    static void SeeTheWrongJarSayNo(Play play, RigView jar)
    {
        var standing = jar.Bone("body").Bounds;
        var widest = 0f;
        // Twenty samples 0.05 apart cover one second. The widest is kept, since a single sample
        // could catch the jar upright in mid-swing.
        for (var i = 0; i < 20; i++)
        {
            play.Wait(0.05f);
            widest = MathF.Max(widest, jar.Bone("body").Bounds.Width);
        }
        // A jar 100 wide when standing must reach more than 115 while rocking, and one 100 high
        // must later sink below 92.
        Assert.True(widest > 1.15f * standing.Width, $"the wrong jar rocks too little: {widest:0} wide at most, {standing.Width:0} standing");
        play.Wait(0.6f);
        Assert.True(jar.Bone("body").Bounds.Height < 0.92f * standing.Height, "the wrong jar does not slump");
    }

    [Fact]
    public void An_idle_child_sees_a_jar_dance_four_times_and_then_stand_still()
    {
        using var play = Play.Start("PombyColor_Fish");
        var game = play.UntilReady().Get<FishGame>();
        play.Until(() => game.m_listObject.Any(food => food.Require<TouchFish>().m_AnimationFishFood.Animation == nameof(FISH_FOOD_ANIM.MNG_Fish_Food_Wait)), 7);
        // No time passes between the wait and this search, so it finds the jar that has just begun
        // to dance.
        var dancing = game.m_listObject.Select(food => food.Require<TouchFish>())
            .First(food => food.m_AnimationFishFood.Animation == nameof(FISH_FOOD_ANIM.MNG_Fish_Food_Wait));
        // A time scale of 0 means that the animation stands still; only then is m_nCount final
        // enough to compare with four.
        play.Until(() => dancing.m_AnimationFishFood.TimeScale == 0, 6);
        Assert.Equal(4, dancing.m_nCount);
    }

    [Fact]
    public void A_palette_paints_the_parts_it_names_and_a_part_past_the_list_is_a_fault_only_when_asked()
    {
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            var figure = stage.Add("Fish").Rig(ColorRigs.Fish, nameof(FISH_ANIM.MNG_Swim), 200);
            // The belly's index 9 lies past the two colours given, yet the stage must start
            // without a fault.
            figure.Attach(new ChangeColorSpineRuntime
            {
                m_listSlotsName = ["body", "fins", "belly"],
                m_color_index_in_slots = [1, 0, 9],
                m_dictionary = FishPalettes.All,
                m_color_to_slot = ["ffffff", "0189fd"],
            });
        });
        var paint = play.UntilReady().Get<ChangeColorSpineRuntime>();
        // Green's list has four colours, so index 2 is now within it and the change goes through,
        // replacing the whole list.
        paint.m_color_index_in_slots = [1, 0, 2];
        paint.ChangeColor(FishPalettes.IndexOf(GAMECOLOR.GREEN));
        Assert.Equal(["ffffff", "01d93a", "7ef59b", "d6ffe0"], paint.m_color_to_slot);
        // The same kind of index past the list now meets an explicit ChangeColor, which must
        // throw, unlike the start above.
        paint.m_color_index_in_slots = [1, 0, 7];
        Assert.Throws<ArgumentException>(() => paint.ChangeColor(0));
    }
    /// <summary>
    /// What a child sees of the jars: six large ones, whole on the screen and clear of the back button, each standing on the
    /// jetty's deck, which shows on both sides of its foot, in front and behind, each with its lid in its own colour; and no pot
    /// of paint about them to be taken for one.
    /// </summary>
    static void SeeTheJarsOnTheJetty(Play play, List<TouchFish> foods)
    {
        play.Wait(1);
        using var picture = play.Picture(Screen.Height / 2);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Color At(Node node, Vector2 world)
        {
            // The point is taken as a share of the screen and scaled to the picture, which is half
            // as high: a point 600 up a screen of 1000 is read at 300 of 500.
            var at = node.WorldToScreen(world) / Screen.Size * picture.Size;
            return picture.GetPixel((int)at.X, (int)at.Y);
        }
        // Wood is a bright, warm tone with red over green over blue by more than 0.1 each: (0.8,
        // 0.6, 0.4) passes, while a grey or a blue fails.
        static bool IsWood(Color c) => c.R > c.G + 0.1f && c.G > c.B + 0.1f && c.R > 0.6f;

        Assert.Equal(6, foods.Count);
        var back = play.Read(() => play.Find(UIControllerColor.BackName).Require<UiRect>().Bounds);
        foreach (var food in foods)
        {
            var jar = food.m_AnimationFishFood;
            var box = jar.Bounds;
            // Converted to screen units, because the back button's bounds and the screen rectangle
            // it is compared with are in those.
            var onScreen = Rect.Between(jar.Node.WorldToScreen(box.Min), jar.Node.WorldToScreen(box.Max));
            var color = food.objColor.m_Color;
            Assert.True(screen.Contains(onScreen.Min) && screen.Contains(onScreen.Max), $"the {color} jar {onScreen} is cut by the screen's edge");
            Assert.False(onScreen.Overlaps(back), $"the {color} jar {onScreen} lies under the back button {back}");
            Assert.True(onScreen.Height > 0.16f * Screen.Height, $"the {color} jar stands {onScreen.Height:0} of {Screen.Height} tall");
            // Two points on each side, 14 outside the jar's box: those 8 above its bottom show the
            // deck in front of the foot, those 32 above it the deck behind.
            foreach (var beside in new Vector2[] { new(box.Left - 14, box.Bottom + 8), new(box.Right + 14, box.Bottom + 8), new(box.Left - 14, box.Bottom + 32), new(box.Right + 14, box.Bottom + 32) })
            {
                var ground = At(jar.Node, beside);
                Assert.True(IsWood(ground), $"by the foot of the {color} jar at {beside} lies {ground}, not the jetty's deck");
            }
            var lid = At(jar.Node, new(box.Center.X, box.Top - 0.14f * box.Height));
            // The nearest of the six jar colours is sought rather than an exact match, so shading
            // may shift the pixel as long as no other jar's colour comes closer.
            var nearest = foods.Select(other => other.objColor.m_Color).MinBy(other => Distance(ControlColor.GetColor(other), lid));
            Assert.True(nearest == color, $"the {color} jar's lid shows {lid}, nearest to {nearest}");
        }
        // A sprite without a parent gives null here, which is not true, so it does not count as a
        // pot.
        Assert.DoesNotContain(play.All<SpriteView>(), view => view.Node.Parent?.Name.StartsWith("Pot ") == true);
    }

    /// <summary>As the jar tips over the water to pour, its face stays the right way up, however far the jar turns.</summary>
    static void SeeTheJarPourWithItsFaceUpright(Play play, RigView jar)
    {
        var (tipped, turned) = (0f, 0f);
        for (var frame = 0; frame < 100; frame++)
        {
            // Looking at each single frame keeps the greatest angles from slipping between two
            // samples.
            play.Frames(1);
            tipped = Math.Max(tipped, Math.Abs(jar.Bone("body").Angle));
            turned = Math.Max(turned, Math.Abs(jar.Bone("head").Angle));
        }
        // The jar must be seen to turn far over first; without that, the small angle of its face
        // would prove nothing.
        Assert.True(tipped > 140, $"the jar tips only {tipped:0} degrees to pour");
        Assert.True(turned < 20, $"the jar's face turns {turned:0} degrees from upright as it pours");
    }

    /// <summary>
    /// Sums the differences of the three channels and ignores alpha: pure red and pure blue are 2
    /// apart, equal colours 0.
    /// </summary>
    static float Distance(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}

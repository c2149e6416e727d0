/*
 * Plays the PombyColor_Egg scene through the Play driver and checks three things: how right and
 * wrong answers run, how the valley is laid out on each screen ratio, and where the egg comes to
 * lie. Each test starts its own Play, waits for UntilReady, takes the EggGame and picks dinosaurs
 * out of m_listObject by m_Color, never by position. The asked colour is the static
 * ControlColor.m_currentColor, so a test that needs a certain one sets it in the before callback.
 */
using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Colors.Egg;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Colors;

public sealed class EggTests
{
    [Fact]
    public void A_wrong_dinosaur_walks_off_and_the_right_one_lays_an_egg_that_hatches_and_calls_its_mother()
    {
        using var play = Play.Start("PombyColor_Egg", before: () => ControlColor.m_currentColor = GAMECOLOR.GREEN);
        var game = play.UntilReady().Get<EggGame>();
        // Orange is left out because its wrong answer ends in Dino_Orange_Fly, so the wait for a
        // _Walk animation below would run out.
        var wrong = game.m_listObject.First(dino => dino.m_Color is not GAMECOLOR.GREEN and not GAMECOLOR.ORANGE).Require<TouchEgg>();
        var right = game.m_listObject.Single(dino => dino.m_Color == GAMECOLOR.GREEN).Require<TouchEgg>();

        play.Tap(wrong).Wait(0.2f);
        // Only the ending is compared, since First may pick any of several colours and the colour
        // is part of the animation's name.
        Assert.EndsWith("_Wrong", wrong.m_AnimationDino.Animation);
        play.Until(() => wrong.m_AnimationDino.Animation!.EndsWith("_Walk", StringComparison.Ordinal), 4);
        play.Until(() => !wrong.Node.IsActive, 8);

        play.Tap(right).UntilSound("Green", 0.3f);
        Assert.Equal("Dino_Green_LayEgg", right.m_AnimationDino.Animation);
        Assert.True(right.m_AnimationEgg.Node.IsActive);
        play.UntilObject("Story", 8);
        // The clock starts when Story is found, so the range below measures from the story's start
        // to the mother's call. The wait allows 7 seconds, more than the 6.2 accepted, so a
        // slightly late mother fails with her measured time.
        var started = Time.Now;
        Assert.False(play.Has("Story/Mama"));
        play.UntilObject("Story/Mama", 7).UntilSound(ColorRigs.Mama, 0.2f);
        Assert.InRange(Time.Now - started, 5.9f, 6.2f);
        Assert.Equal(ControlColor.GetColor(GAMECOLOR.GREEN), play.Find("Story/Mama").Require<TextView>().Color);
        Assert.True(game.isEndGame);
        play.UntilGone("Story/Mama", 1).UntilScene("PombyColor_Menu", 5);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_six_dinosaurs_stand_whole_on_the_screen_with_a_quarter_of_it_above_the_far_row_by_a_volcano_and_footprints(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyColor_Egg", Ratio = ratio });
        var game = play.UntilReady().Wait(1).Get<EggGame>();
        // The view as a rectangle in the world, centred on the camera and as large as the screen.
        // This takes one world unit to be one screen unit, so the dinosaurs' bounds need no
        // conversion.
        var screen = Rect.Around(play.Find("Main Camera").XY, Screen.Size);
        var dinosaurs = game.m_listObject.Where(dino => dino.Node.IsActiveInScene).Select(dino => dino.Require<TouchEgg>().m_AnimationDino.Bounds).ToList();
        Assert.Equal(6, dinosaurs.Count);
        foreach (var drawn in dinosaurs)
        {
            Assert.True(screen.Contains(drawn.Min) && screen.Contains(drawn.Max), $"a dinosaur is drawn at {drawn} on a screen of {screen}");
            // Y grows upwards: on a screen 1000 high whose top is at 500, a head may reach 250 at
            // most.
            Assert.True(screen.Top - drawn.Top >= Screen.Height / 4f, $"a dinosaur's head at {drawn.Top} is {screen.Top - drawn.Top} under the top of a screen {Screen.Height} high");
        }

        // The valley is a dinosaurs' own: a volcano smokes over the hills clear of the far row's heads, and footprints
        // cross the meadow between the rows, in sight.
        static Rect Drawn(Node node) => node.AllInChildren<Visual>().Select(visual => visual.Bounds).Aggregate((one, other) => one.Union(other));
        // Drawn unites the bounds of the visuals under a node. Aggregate has no seed here, so a
        // node without visuals throws instead of giving an empty box.
        var volcano = Drawn(play.Find($"Valley/{EggScene.VolcanoName}"));
        Assert.True(screen.Contains(volcano.Center) && dinosaurs.All(dino => dino.Top < volcano.Top), $"The volcano {volcano} at {ratio}");
        var prints = play.Find($"Valley/{EggScene.FootprintsName}").Children.Select(Drawn).ToList();
        // Prints may run off the edge; only those whose centre is in view count towards the six.
        Assert.True(prints.Count(print => screen.Contains(print.Center)) >= 6, $"{prints.Count(print => screen.Contains(print.Center))} footprints in sight at {ratio}");
    }

    [Fact]
    public void The_orange_dinosaur_flies_off()
    {
        // The seed decides which colours are dealt, so seeds 1 to 19 are tried in turn. The first
        // deal with orange ends the test, and each earlier play is disposed before the next one
        // starts.
        for (var seed = 1; seed < 20; seed++)
        {
            using var play = Play.Start("PombyColor_Egg", seed, before: () => ControlColor.m_currentColor = GAMECOLOR.RED);
            var game = play.UntilReady().Get<EggGame>();
            if (game.m_listObject.Find(dino => dino.m_Color == GAMECOLOR.ORANGE) is not { } orange)
                continue;
            play.Tap(orange).Until(() => orange.Require<TouchEgg>().m_AnimationDino.Animation == "Dino_Orange_Fly", 4);
            return;
        }
        Assert.Fail("No seed dealt the orange dinosaur.");
    }

    /// <summary>
    /// The right dinosaur comes to the straw nest in the middle of the valley and lays its egg in it: the egg lies on
    /// the nest's hollow, within its rim.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_right_dinosaur_lays_its_egg_in_the_nest(ScreenRatio ratio)
    {
        using var play = Play.Start("PombyColor_Egg", ratio: ratio, before: () => ControlColor.m_currentColor = GAMECOLOR.GREEN);
        var game = play.UntilReady().Get<EggGame>();
        var right = game.m_listObject.Single(dino => dino.m_Color == GAMECOLOR.GREEN).Require<TouchEgg>();
        play.Tap(right).UntilSound("Green", 0.3f).Wait(2.4f);
        var nest = play.Find("Valley/Nest").Require<Visual>().Bounds;
        var egg = right.m_AnimationEgg.Bounds;
        // A box without height could lie between the nest's edges and pass the checks below, so
        // the egg must first have a size.
        Assert.True(egg.Height > 1, $"{ratio}: no egg");
        Assert.True(nest.Min.X < egg.Min.X && egg.Max.X < nest.Max.X, $"{ratio}: the egg {egg.Min}-{egg.Max} is not over the nest {nest.Min}-{nest.Max}");
        // For a nest from 0 to 100 the egg's lowest point must lie between 25 and 80, above the
        // nest's foot and below its upper edge.
        Assert.InRange(egg.Min.Y, nest.Min.Y + nest.Height * 0.25f, nest.Max.Y - nest.Height * 0.2f);
    }
}

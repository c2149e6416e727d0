using Zingo.Mechanics.Films;
using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class SquareTests
{
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_film_plays_in_a_sitting_room_then_the_square_is_traced_fills_the_six_windows_of_the_forest_house_and_leads_to_its_story(ScreenRatio ratio)
    {
        using var play = Play.Start("PombyShape_Square", ratio: ratio);
        SeeTheSittingRoom(play);
        play.Trace().UntilSound("Victory-Trumpet", 10);
        var game = play.PieceGame<M3_MatchSquarePos>();

        // A wrong shape tapped wiggles and counts; the square tapped says its name and flies into the house by itself.
        var wrong = game.NonSquareList.First(piece => piece.LocalPosition.Y > -1000);
        play.Tap(wrong.Position.XY).UntilSound(PieceGame.WrongSound, 1);
        Assert.Equal(1, game.NumWrongCur);
        play.Tap(game.currentSquare!.Position.XY).UntilSound("Shape-Square", 1).UntilSound(M3_TouchSelect.FlightSound, 2);
        play.Until(() => game.currentIndex == 1, 5);

        play.FillWindows().UntilSound("Victory-Trumpet", 10);
        Assert.Equal(6, game.listSquareMatch.Count);
        Assert.All(game.SquarePosList, window => Assert.Contains(game.AttachmentParent.Children, square =>
            Vector2.Distance(square.Position.XY, window.Position.XY) < 1));
        play.UntilScene("PombyShape_Storyboard", 15).UntilReady().UntilSound("Story-SquareFinal-4", 20);
        play.UntilScene("PombyShape_Menu", 20);
    }

    [Fact]
    public void An_idle_child_sees_the_square_shake_first_silently_then_with_a_prompt_and_three_wrong_tries_shake_it_too()
    {
        using var play = Play.Start("PombyShape_Square");
        play.Trace();
        var game = play.PieceGame<M3_MatchSquarePos>();
        var shaking = game.currentSquare!.Require<Shaking>();
        play.Until(() => shaking.IsShaking(), 3);
        Assert.DoesNotContain(Shaking.IdlePrompt, play.Sounds);
        play.Tap(game.currentSquare.Position.XY).Until(() => game.currentIndex == 1, 5).Wait(0.5f);

        var square = game.currentSquare!;
        var wrong = game.NonSquareList.Where(piece => piece.LocalPosition.Y > -1000).ToList();
        for (int i = 0; i < 3; i++)
            play.Tap(wrong[i].Position.XY).Wait(0.7f);
        play.Until(() => square.Require<Shaking>().IsShaking(), 2).UntilSound("Bot-Lets-Go", 1);
        Assert.Equal(0, game.NumWrongCur);
    }
    /// <summary>
    /// What a child sees as the square's name comes up in its film: under a ceiling, a lamp and a picture hang on the left
    /// and a window shows its sky whole on the wall on the right, with no tall bare wall above them; an armchair stands on
    /// the floor below the window, the mouse's hole is in the skirting beside it, and a plant in front of everything is cut by
    /// the screen's corner; the name stands on
    /// clear pale wall, touching none of them.
    /// </summary>
    static void SeeTheSittingRoom(Play play)
    {
        var film = play.UntilReady().Get<ScreenTV_PombyShape_Old>();
        play.Until(() => film.canvas!.IsActiveInScene, 12).Wait(1);
        using var picture = play.Picture(Screen.Height / 2);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Rect OnScreen(Visual visual) => Rect.Between(visual.Node.WorldToScreen(visual.Bounds.Min), visual.Node.WorldToScreen(visual.Bounds.Max));
        Color At(Vector2 point)
        {
            var at = point / Screen.Size * picture.Size;
            return picture.GetPixel((int)at.X, (int)at.Y);
        }

        var name = OnScreen(film.shapeTextbox!);
        var things = new[] { "Ceiling/lamp", "Sitting room/picture", "Sitting room/window", "Sitting room/armchair" }
            .ToDictionary(path => path, path => OnScreen(play.Find(path).Require<Visual>()));
        foreach (var (path, box) in things)
        {
            Assert.True(screen.Contains(box.Min) && screen.Contains(box.Max), $"the {path} {box} is cut by the screen's edge");
            Assert.False(box.Overlaps(name), $"the {path} {box} runs into the name {name}");
        }
        // However tall the screen, no band of bare wall stretches under the cornice above the picture, the window and the
        // bunting that a squarer screen hangs there.
        var cornice = OnScreen(play.Find("Ceiling/Cornice shade").Require<Visual>());
        var highest = new[] { "Sitting room/picture", "Sitting room/window", "Ceiling/bunting" }.Where(play.Has)
            .Max(path => OnScreen(play.Find(path).Require<Visual>()).Top);
        Assert.True(cornice.Bottom - highest < 0.08f * Screen.Height,
            $"{cornice.Bottom - highest:0} of {Screen.Height} of bare wall stand under the cornice above everything");
        var window = things["Sitting room/window"];
        var sky = At(new(window.Left + 0.38f * window.Width, window.Top - 0.17f * window.Height));
        Assert.True(sky.B > sky.R + 0.2f, $"the window's pane shows {sky}, not the sky");
        var floor = play.Find("Sitting room/armchair").Require<Visual>().Bounds.Bottom;
        Assert.True(floor < play.Find("Room/Far").Position.Y, "the armchair does not stand on the floor");
        // The mouse's hole sits in the skirting, its foot on the floor line, clear of the armchair.
        var hole = play.Find("Sitting room/mouse-hole").Require<Visual>().Bounds;
        Assert.True(Math.Abs(hole.Bottom - play.Find("Room/Far").Position.Y) < 30 && !hole.Overlaps(play.Find("Sitting room/armchair").Require<Visual>().Bounds),
            $"the mouse's hole {hole} does not sit in the skirting clear of the armchair");
        var plant = OnScreen(play.Find("Corner/plant").Require<Visual>());
        Assert.True(plant.Bottom < 0 && plant.Right > Screen.Width, $"the plant {plant} does not stand in the screen's near corner");

        // Round the name, a little way out from its letters, the wall shows pale and plain.
        var ring = name with { Min = name.Min - new Vector2(24), Max = name.Max + new Vector2(24) };
        foreach (var point in new Vector2[] { new(ring.Left, ring.Center.Y), new(ring.Right, ring.Center.Y), new(ring.Center.X, ring.Bottom),
            new(ring.Left, ring.Bottom), new(ring.Right, ring.Bottom) })
        {
            var wall = At(point);
            Assert.True((wall.R + wall.G + wall.B) / 3 > 0.85f && wall.R > wall.B, $"beside the name at {point} the wall shows {wall}");
        }
    }
}

using Zingo.Mechanics.StrokeGames;
using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class OvalTests
{
    [Fact]
    public void The_oval_is_traced_then_throws_every_egg_off_the_screen_and_leads_to_its_story()
    {
        using var play = Play.Start("PombyShape_Papaya");
        play.Trace().UntilScene("PombyShape_PapayaMinigame", 20).UntilReady();
        var game = play.Find("Game").Require<MinigameOvalController>();

        // A flick throws the top egg the way the finger went; it counts once and the edge takes it away.
        var top = game.itemsLayers[0][0];
        play.Drag(top.Node.Position.XY, top.Node.Position.XY + new Vector2(-300, 200), 0.2f).UntilSound(ItemOval.ThrowSound, 1);
        Assert.True(top.dir.X < 0 && top.dir.Y > 0);
        Assert.Equal(14, game.numEggOnScreen);
        play.Until(() => !top.Node.IsActive, 3);

        // The hint comes from the top-most layer left; tapped eggs fly off in any direction.
        play.Wait(game.waitTimeShake + 1);
        Assert.Contains(game.itemsLayers[1], egg => egg.animShake!.IsShaking());
        play.ThrowEggs().UntilSound("Shape-Oval", 2);
        play.Until(() => game.objectCharacter.LocalAngle == 90, 2);
        play.UntilScene("PombyShape_Storyboard", 15).UntilReady().UntilSound("Story-OvalFinal-4", 20);
        play.UntilScene("PombyShape_Menu", 20);
    }

    [Fact]
    public void The_oval_s_outline_is_not_drawn_over_its_film_and_stands_whole_when_the_child_s_turn_comes()
    {
        using var play = Play.Start("PombyShape_Papaya").UntilReady().Wait(2);
        var line = play.All<LineView>(includeInactive: true).Single(view => view.Node.Name == "Line").Node;
        Assert.False(line.IsActiveInScene);
        var game = play.UntilObject("DrawGameController", 40).Get<StrokeGame>();
        play.Until(() => game is { IsPlay: true, IsScaling: false }, 40);
        Assert.True(line.IsActiveInScene);
        Assert.True(line.Require<LineView>().Points.Count > 10);
    }

    /// <summary>At these seeds the eggs' random flights pass over the next egg just as it is tapped.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(7)]
    public void One_tap_at_an_egg_s_middle_throws_it_though_the_egg_thrown_before_flies_over_it_and_the_edges_take_every_egg(int seed)
    {
        using var play = Play.Start("PombyShape_PapayaMinigame", seed).UntilReady();
        var game = play.Find("Game").Require<MinigameOvalController>();

        play.ThrowEggs().UntilSound("Shape-Oval", 2);
        Assert.Equal(0, game.numEggOnScreen);
        play.Until(() => game.eggs.TrueForAll(egg => !egg.Node.IsActive), 3);
    }

    [Fact]
    public void The_napping_oval_answers_a_tap_only_once_awake()
    {
        using var play = Play.Start("PombyShape_PapayaMinigame").UntilReady().Wait(0.5f);
        var game = play.Find("Game").Require<MinigameOvalController>();

        // Asleep, the oval does not hear a tap; awake, it answers with its voice.
        play.Tap(game.characterBox.Node.Position.XY).Wait(0.3f);
        Assert.DoesNotContain("Shape-Oval", play.SoundsSinceTouch);
        play.ThrowEggs().UntilSound("Shape-Oval", 2);
        play.Wait(1).Tap(game.characterBox.Node.Position.XY).UntilSound("Shape-Oval", 0.5f);
    }
}

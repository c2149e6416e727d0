/*
 * Checks that clicks on two buttons sound through the single ButtonSfxPlay of the scene, and that
 * nothing is heard without it. Buttons() builds the same scene for both tests and leaves the
 * player out on request.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class ButtonSoundTests
{
    // Two buttons with click sounds, a long cheer and a short pop, and the scene's player when it has one.
    static Play Buttons(bool withPlayer) => Play.Start(stage =>
    {
        stage.FittedCamera();
        stage.Sounds("Cheering", "Pop");
        var canvas = stage.Canvas();
        if (withPlayer)
            canvas.Add("Clicks").With<ButtonSfxPlay>();
        canvas.Add("Cheer").Anchor(Corner.Center, -400, 0).Size(240, 240).Plate(Palette.Red).Button().With(new ButtonSfx { m_Sfx = "Cheering" });
        canvas.Add("Pop").Anchor(Corner.Center, 400, 0).Size(240, 240).Plate(Palette.Sun).Button().With(new ButtonSfx { m_Sfx = "Pop" });
    }).UntilReady();

    [Fact]
    public void A_click_sounds_through_the_scenes_one_player_and_a_quick_second_click_cuts_the_first_off()
    {
        using var play = Buttons(withPlayer: true);
        var player = play.Get<SoundSource>("Clicks");
        play.Tap("Cheer").Wait(0.1f);
        // The wait is kept short so that the long cheer is still playing here and at the next tap,
        // or there would be nothing to cut off.
        Assert.Equal(("Cheering", true), (player.Clip?.Name, player.IsPlaying));
        play.Tap("Pop").Frames(1);
        // Just one frame passes, so the short pop cannot have ended before it is looked at.
        Assert.Equal(("Pop", true), (player.Clip?.Name, player.IsPlaying));
        // The whole stage is searched, since a button with a playing source of its own would pass
        // the checks above.
        Assert.Single(World.Stage.Descendants(), node => node.Get<SoundSource>() is { IsPlaying: true });
    }

    [Fact]
    public void Without_the_player_the_buttons_stay_silent()
    {
        using var play = Buttons(withPlayer: false);
        play.Tap("Cheer").Tap("Pop").Wait(0.2f);
        // Heard looks back over the run, so a sound that had already ended would count as well.
        Assert.False(play.Heard("Cheering") || play.Heard("Pop"));
    }
}

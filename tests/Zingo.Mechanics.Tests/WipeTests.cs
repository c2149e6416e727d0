/*
 * Checks the picture wipe that covers a change of scene, first through a real change and then on
 * its own. The first test taps a button, follows the wipe frame by frame until its object is gone,
 * and then checks what is left of the old scene, the pointer and the sounds. The second drives
 * ChangeSceneEffect directly under slowed time, and ends with what a change of scene removes.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class WipeTests
{
    [Fact]
    public void The_wipe_runs_its_pictures_for_a_second_over_the_new_scene_and_then_only_the_new_scene_stands()
    {
        using var play = Play.Start(new PlayOptions { Scene = "WipeLab", DeveloperMode = true }).UntilReady();
        // Kept so that the old stage can be shown to be gone once the wipe is over.
        var lab = play.Read(() => World.Stage);
        var told = 0;
        play.Do(() => SceneController.OnSceneLoaded += () => told++);
        play.Tap("Wipe").Step();
        // The effect lives under the persistent root, outside both scenes, so it outlasts the one
        // it started in.
        var effect = play.Read(() => World.Persistent.GetInChildren<ChangeSceneEffect>()!);
        var pictures = effect.m_listEffectTexture;
        Assert.Equal(MaskFadeSceneTemplate.Pictures, pictures.Count);

        // Frame by frame: which picture the wipe shows, while both scenes stand under it.
        List<(Sprite? Picture, int Frames)> shown = [];
        var both = false;
        // The condition runs on each frame and does the recording itself; it ends the wait when
        // the effect has been destroyed.
        play.Until(() =>
        {
            if (!effect.IsAlive())
                return true;
            both |= World.Stages.Count == 2;
            // Touches must be off for the whole wipe, not only at its start.
            Assert.False(PointerEvents.Enabled);
            var picture = effect.m_MainMaterial!.Sprite;
            // Consecutive frames with the same picture are joined into one entry: A, A, B becomes
            // A for 2 frames and B for 1.
            if (shown.Count > 0 && shown[^1].Picture == picture)
                shown[^1] = (shown[^1].Picture, shown[^1].Frames + 1);
            else
                shown.Add((picture, 1));
            return false;
        }, 2);
        Assert.True(both, "the new scene never stood beside the old one under the wipe");
        // Equal lists mean that no picture was skipped, repeated or shown out of order.
        Assert.Equal(pictures, shown.Select(each => each.Picture));
        Assert.All(shown, each => Assert.InRange(each.Frames, 6, 9));
        // A second is 60 frames, with a little room for the first and last.
        Assert.InRange(shown.Sum(each => each.Frames), 58, 64);

        play.Wait(2 / 60f);
        // The listener was added before the tap, so a count of one rules out both a missed and a
        // doubled notice.
        Assert.Equal(1, told);
        Assert.True(play.Read(() => PointerEvents.Enabled));
        Assert.Equal(GlobalDefine.ZINGO_SCENE_MAIN_MENU, play.Scene);
        Assert.Equal([GlobalDefine.ZINGO_SCENE_MAIN_MENU], play.Read(() => World.Stages.Select(stage => stage.Name).ToArray()));
        Assert.False(play.Read(() => lab.IsAlive()));

        // The island keeps the sounds that it registered while it was built beside the lab.
        Assert.True(play.Read(() => AudioManager.Instance.Node.Stage == World.Stage && AudioManager.Instance.DoExist("Take") && AudioManager.Instance.DoExist("Get-Item-1")));
        // Inactive nodes are searched too, so a loader merely switched off would still fail the
        // test.
        Assert.Null(play.Read(() => World.Find<SceneController.WipeLoader>(includeInactive: true)));
        var loading = play.LogLines.Where(line => line.Contains(" Loading ")).ToArray();
        Assert.NotEmpty(loading);
        Assert.All(loading, line => Assert.EndsWith("%", line));
    }

    [Fact]
    public void A_wipe_of_four_pictures_shows_each_for_a_quarter_second_of_real_time_even_slowed_down_and_a_change_of_scene_takes_what_is_marked_to_go()
    {
        using var play = Play.Start(stage =>
        {
            stage.Add("Wipe").Sprite(Sprite.Disc(10)).With(new ChangeSceneEffect { m_listEffectTexture = [Sprite.Disc(1), Sprite.Disc(2), Sprite.Disc(3), Sprite.Disc(4)] });
            stage.Add("Goes").With<DestroyChangeScene>();
        });
        var effect = play.Get<ChangeSceneEffect>("Wipe");
        Assert.Equal(ChangeSceneEffect.Seconds, effect.m_fTime);
        var finished = 0;
        play.Do(() =>
        {
            effect.OnFinishedEffect += () => finished++;
            // On game time the second-long wipe would now take four seconds, and the checks below
            // would fail.
            Time.Scale = 0.25f;
            effect.PlayEffect();
        });
        play.Step();
        Assert.Same(effect.m_listEffectTexture[0], effect.m_MainMaterial!.Sprite);
        // Fifteen frames are a quarter second of real time, one picture's share of a second
        // divided by four.
        play.Wait(15 / 60f);
        Assert.Same(effect.m_listEffectTexture[1], effect.m_MainMaterial!.Sprite);
        // With the step and the 15 frames before, this makes 62 frames, just past the full second.
        play.Wait(46 / 60f);
        Assert.Equal(1, finished);
        Assert.False(play.Read(() => effect.IsAlive()));

        Assert.True(play.Has("Goes"));
        // Even a name that matches no scene is enough to remove the marked node.
        play.Do(() => SceneController.ChangeScene("no such scene"));
        play.Step();
        Assert.False(play.Has("Goes"));
    }
}

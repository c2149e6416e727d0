/*
 * Small helper components are checked here one at a time, each on a stage built for its test
 * alone: a node that follows another, a group that fades its sprites, a sorting order for meshes
 * and a sound played on tap. Each test sets up its nodes in the callback of Play.Start, keeps
 * references to them in locals, then changes them through Do or taps and reads the outcome through
 * Read once some time has passed.
 */
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

public sealed class SceneHelpersTests
{
    [Fact]
    public void A_follower_on_one_axis_tracks_the_target_there_and_keeps_its_start_on_the_other()
    {
        Node target = null!, follower = null!;
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            target = stage.Add("Target").At(100, 50);
            follower = stage.Add("Follower").At(-200, -300).With(new FollowTarget { m_Target = target, m_IsUpdateX = true, m_DisX = 40 });
        }).Wait(0.1f);
        // X is the target's 100 plus the distance of 40; Y stays at the follower's own -300, not
        // the target's 50.
        Assert.Equal(new Vector3(140, -300, 0), play.Read(() => follower.Position));
        // Moving the follower to Y 900 as well shows that it is put back to its starting height,
        // and not merely left where it is. X becomes -500 + 40 = -460.
        play.Do(() => target.Position = new(-500, 400, 0)).Do(() => follower.Position = new(0, 900, 0)).Wait(0.1f);
        Assert.Equal(new Vector3(-460, -300, 0), play.Read(() => follower.Position));
    }

    [Fact]
    public void A_fade_group_fades_its_sprites_in_when_enabled_and_out_on_hide_over_its_time()
    {
        SpriteView one = null!, two = null!;
        Node group = null!;
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            // The group starts inactive, so the fade begins only when the test switches it on and
            // the half second is counted from there.
            group = stage.Add("Group").Inactive();
            one = group.Add("One").Sprite(Sprite.Box(100, 100)).Tint(Color.White.WithAlpha(0)).Require<SpriteView>();
            two = group.Add("Two").Sprite(Sprite.Box(100, 100)).Tint(Palette.Red.WithAlpha(0)).Require<SpriteView>();
            // The null between the two sprites must be passed over without stopping the fade of
            // the one after it.
            group.With(new SetColorAlphaSpriteRD { m_ListRd = [one, null, two], m_IsStartEnable = true, m_Speed = 1 });
        });
        play.Do(() => group.IsActive = true).Wait(0.5f);
        Assert.InRange(play.Read(() => one.Color.A), 0.2f, 0.95f);
        // Together with the first half second this makes 1.1 s, just past the full fade of one
        // second.
        play.Wait(0.6f);
        // The second sprite was tinted red, yet white is expected of both: the fade sets the whole
        // colour, not only its alpha.
        Assert.Equal([Color.White, Color.White], play.Read(() => new[] { one.Color, two.Color }));
        play.Do(() => group.Require<SetColorAlphaSpriteRD>().Hide()).Wait(1.1f);
        Assert.Equal([0f, 0f], play.Read(() => new[] { one.Color.A, two.Color.A }));
    }

    [Fact]
    public void A_mesh_with_the_sorting_helper_stands_in_front_of_every_sprite()
    {
        Node text = null!;
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Add("Sprite").Sprite(Sprite.Box(100, 100)).Order(500);
            text = stage.Add("Words").Rig(Cast.Apple, height: 200).With<SortingOrderUtils>();
        }).Wait(0.1f);
        Assert.Equal(SortingOrderUtils.FrontOrder, play.Read(() => text.Require<Visual>().Order));
    }

    [Fact]
    public void Two_quick_taps_on_a_tap_sound_restart_it_rather_than_lay_one_over_the_other_and_a_switched_off_one_is_silent()
    {
        const string Sound = "Appear-3";
        Node button = null!;
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Sounds(Sound);
            button = stage.Add("Button").Sprite(Sprite.Box(200, 200)).Box(200, 200).With(new CTapSound { m_CharTapSound = Sound });
        }).UntilReady();
        play.Tap("Button").Wait(0.1f).Tap("Button").Wait(0.05f);
        Assert.Equal(1, play.Read(() => AudioManager.Instance.CountWorker(Sound)));
        // Three seconds let the earlier sound run out, so a count of zero speaks for the
        // switched-off tap alone.
        play.Wait(3).Do(() => button.Require<CTapSound>().m_EnableInput = false).Tap("Button").Wait(0.05f);
        Assert.Equal(0, play.Read(() => AudioManager.Instance.CountWorker(Sound)));
    }
}

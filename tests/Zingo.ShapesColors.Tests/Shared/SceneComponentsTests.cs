/*
 * Checks the small scene components one at a time: sound lists and chained sounds, a sliding sign,
 * a beam, a lamp, a drifting cloud, relays for taps and particles, firework bangs and a size beat.
 * Each test builds just the nodes its component needs in the stage callback, lets the scene run,
 * then compares positions, scales, volumes or event counts with figures worked out from the
 * settings. Many waits are chosen to fall just before and just after a moment of change, so
 * altering a delay, speed or lifetime means working out the waits again.
 */
using Zingo.ShapesColors.Shapes;
using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.ShapesColors.Shared;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shared;

public sealed class SceneComponentsTests
{
    /// <summary>
    /// Adds a child node carrying a sound and hands back its source, so a test can watch the source
    /// itself while the component under test drives it.
    /// </summary>
    static SoundSource Source(Node parent, string name, string clip = "Pop", float volume = 1) =>
        parent.Add(name).Sound(clip, volume).Require<SoundSource>();

    /// <summary>
    /// One long run over a single list, in which each step builds on the last: what is playing,
    /// muted or looping carries over, so the order of the calls matters.
    /// </summary>
    [Fact]
    public void A_sound_list_plays_the_first_of_a_name_restarts_a_one_shot_keeps_a_loop_and_stops_mutes_and_switches_by_name()
    {
        AudioController2 sounds = null!;
        SoundSource first = null!, second = null!, loop = null!, off = null!;
        using var play = Play.Start(stage =>
        {
            var holder = stage.Add("Holder");
            // The master volume is halved here so that it shows in the result: the first source's
            // 0.8 must come out as 0.8 × 0.5 = 0.4.
            sounds = holder.Attach(new AudioController2 { p_MasterVolume = 0.5f });
            (first, second, loop, off) = (Source(holder, "a", "Bonus-Item", 0.8f), Source(holder, "b"), Source(holder, "c"), Source(holder, "d"));
            // Two sources share the name "cheer" on purpose: playing by name reaches the first
            // alone, while stopping by name must reach both.
            sounds.AddAudioInfo(first, "cheer");
            sounds.AddAudioInfo(second, "cheer");
            sounds.AddAudioInfo(loop, "loop");
            sounds.AddAudioInfo(off, "off");
        }).Frames(2);
        Assert.Same(first, sounds.PlayAudioName("cheer"));
        Assert.True(first.IsPlaying);
        Assert.False(second.IsPlaying);
        // Its volume as the scene began, under the master volume.
        Assert.Equal(0.4f, first.Volume, 0.001f);
        play.Wait(0.3f);
        var into = first.Position;
        sounds.PlayAudioName("cheer");
        // No frame runs between the two reads, so a smaller position can only mean that the
        // one-shot went back to its start.
        Assert.True(first.Position < into);

        sounds.PlayAudioName("loop", doLoop: true);
        play.Wait(0.2f);
        var along = loop.Position;
        sounds.PlayAudioName("loop", doLoop: true);
        // The opposite of the one-shot: asked for again while it plays, a loop must not jump back.
        Assert.True(loop.IsPlaying && loop.Position >= along);

        sounds.TurnOff("off");
        // A name switched off still returns its source and still sets the loop flag, but makes no
        // sound; an unknown name gives null.
        Assert.Same(off, sounds.PlayAudioName("off", doLoop: true));
        Assert.True(off.Loop);
        Assert.False(off.IsPlaying);
        Assert.Null(sounds.PlayAudioName("nothing"));

        // Started directly, because playing by name would pick the first source and leave this one
        // silent, and the stop below would then prove nothing about it.
        second.Play();
        sounds.Stop("cheer");
        Assert.False(first.IsPlaying || second.IsPlaying);
        Assert.True(loop.IsPlaying);
        sounds.Mute();
        Assert.All(sounds.m_audioSourceList!, source => Assert.True(source.Mute));
        sounds.UnMute();
        sounds.Reset();
        Assert.All(sounds.m_audioSourceList!, source => Assert.False(source.IsPlaying || source.Loop));
        // The first of the name goes, and the source given.
        sounds.RemoveAudioInfo(second, "cheer");
        // The name and the source are removed separately: the first "cheer" leaves the names and
        // the second source leaves the sources. Both lists shrink by one and still line up, with
        // "cheer" beside the first source.
        Assert.Equal(["cheer", "loop", "off"], sounds.m_audioNameList!);
        Assert.Equal([first, loop, off], sounds.m_audioSourceList!);
    }

    /// <summary>
    /// The sound is silenced by muting its source, so the test samples the mute flag once in each
    /// pass of the animation.
    /// </summary>
    [Fact]
    public void A_looping_animation_is_heard_on_its_first_pass_and_every_third_after_it()
    {
        AudioController2 sounds = null!;
        using var play = Play.Start(stage =>
        {
            var figure = stage.Add("Figure").Rig(ShapeRigs.Oval, "Oval" + ShapeRigs.Idle, 300);
            sounds = figure.Attach<AudioController2>();
            sounds.AddAudioInfo(Source(figure, "Snore", "Snore"), "Snore");
            figure.Attach(new SoundSpineUtils { skeAnim = figure.Require<RigView>(), audioControllerTemp = sounds, animLoopName = "Oval" + ShapeRigs.Idle, numLoop = 3 });
        }).Frames(2);
        var figure = play.Get<RigView>("Figure");
        var pass = figure.DurationOf("Oval" + ShapeRigs.Idle);
        var muted = new List<bool>();
        // Half a pass puts every sample in the middle of a pass, away from the turn where the flag
        // changes.
        play.Wait(pass / 2);
        for (int i = 0; i < 7; i++)
        {
            muted.Add(sounds.m_audioSourceList![0].Mute);
            play.Wait(pass);
        }
        // With numLoop at 3, passes 0, 3 and 6 are heard and the two between them are muted.
        Assert.Equal([false, true, true, false, true, true, false], muted);
    }

    /// <summary>
    /// The next sound's node starts inactive and the link has to wake it, set its volume and put
    /// its own node to sleep.
    /// </summary>
    [Fact]
    public void A_chain_of_sounds_hands_on_after_its_pause_each_link_switching_itself_off_and_skips_the_frame_after_a_pause()
    {
        SoundSource first = null!, next = null!;
        AutoPlayNext link = null!;
        using var play = Play.Start(stage =>
        {
            first = Source(stage, "First");
            next = Source(stage, "Next", "Bonus-Item");
            next.Node.IsActive = false;
            link = first.Node.Attach(new AutoPlayNext { p_thisAudio = first, p_nextAudio = next, p_timeDelay = 0.5f, p_volume = 0.6f });
            first.PlayOnAwake = true;
        }).Frames(2);
        Assert.True(first.IsPlaying);
        // 0.3 seconds after the first sound ends is still inside the 0.5 second delay, so the next
        // one must be asleep.
        play.Until(() => !first.IsPlaying, 3).Wait(0.3f);
        Assert.False(next.Node.IsActive);
        // Raising m_pause does not hold the chain up for long: 0.3 seconds later, about 0.6 after
        // the sound ended, the next one is already playing.
        play.Do(() => link.m_pause = true).Wait(0.3f);
        Assert.True(next.IsPlaying);
        Assert.Equal(0.6f, next.Volume, 0.001f);
        Assert.False(first.Node.IsActive);
    }

    /// <summary>
    /// The sign stands at (300, 200) beforehand, so the checks on its position also show that the
    /// slide moves it to the middle first.
    /// </summary>
    [Fact]
    public void The_slide_off_starts_from_the_middle_sweeps_off_to_the_left_and_finishes_once_after_61_physics_steps()
    {
        SlideOffEffect slide = null!;
        using var play = Play.Start(stage => slide = stage.Add("Sign").At(300, 200).Attach<SlideOffEffect>()).Frames(2);
        var (finished, lastX) = (0, 0f);
        play.Do(() =>
        {
            // The position is taken inside the handler because the sign can no longer be found
            // once the slide is over.
            slide.OnFinishEffect += () => (finished, lastX) = (finished + 1, slide.Node.XY.X);
            slide.MoveOverScreen();
        }).Wait(0.1f + 60 * Time.PhysicsStep - 0.05f);
        Assert.Equal(0, finished);
        Assert.Equal(0, play.Find("Sign").XY.Y, 0.01f);
        play.Wait(0.2f);
        Assert.Equal(1, finished);
        // The steps to the left double from 0.5 up to 32 and then stay there: 31.5 over the first
        // six, then 54 × 32 = 1728, which makes 1759.5 in sixty moves from x = 0.
        Assert.Equal(-(0.5f + 1 + 2 + 4 + 8 + 16 + 32 * 54), lastX, 0.01f);
        Assert.False(play.Has("Sign"));
    }

    [Fact]
    public void A_beam_turns_towards_its_target_and_stretches_to_reach_it()
    {
        LightController beam = null!;
        using var play = Play.Start(stage =>
        {
            var target = stage.Add("Target").At(300, -400);
            beam = stage.Add("Beam").At(0, 0).Attach(new LightController { target = target, offset = -90, Distance = 250 });
        }).Frames(2);
        // The angle is taken from the target back to the beam, (-300, 400), which gives about
        // 126.87 degrees; the offset of -90 leaves 36.87.
        Assert.Equal(-90 + float.RadiansToDegrees(MathF.Atan2(400, -300)), beam.Node.LocalEulerAngles.Z, 0.1f);
        // The target is 500 away, as a 3-4-5 triangle, and Distance is the length at scale 1, so
        // the scale is 500 / 250 = 2.
        Assert.Equal(2, beam.Node.LocalScale.Y, 0.001f);
        // Turned so, the beam drawn downwards from its top points at the target.
        var down = Vector2.Transform(-Vector2.UnitY, Matrix3x2.CreateRotation(float.DegreesToRadians(beam.Node.LocalEulerAngles.Z)));
        Assert.Equal(new Vector2(0.6f, -0.8f).X, down.X, 0.01f);
        play.Do(() => beam.target!.XY = new(0, -250)).Frames(1);
        Assert.Equal(1, beam.Node.LocalScale.Y, 0.001f);
    }

    /// <summary>
    /// Both pictures start out active, so the lamp itself must hide one of them, at the start and
    /// again when isOn changes.
    /// </summary>
    [Fact]
    public void A_lamp_shows_its_dark_picture_first_then_the_one_its_switch_asks_for()
    {
        Light light = null!;
        using var play = Play.Start(stage =>
        {
            var lamp = stage.Add("Lamp");
            light = lamp.Attach(new Light { On = lamp.Add("On"), Off = lamp.Add("Off"), isOn = false });
        }).Frames(2);
        Assert.True(play.Has("Lamp/Off") && !play.Has("Lamp/On"));
        play.Do(() => light.isOn = true).Frames(1);
        Assert.True(play.Has("Lamp/On") && !play.Has("Lamp/Off"));
    }

    /// <summary>
    /// The component sits on the trigger box itself here, so it is the cloud that moves, not the
    /// ball inside it.
    /// </summary>
    [Fact]
    public void A_cloud_drifts_up_while_a_body_stays_in_it_and_stops_when_it_leaves()
    {
        using var play = Play.Start(stage =>
        {
            stage.Add("Cloud").At(0, 0).Box(300, 300).AsTrigger().Attach(new WindShaking { Right = true });
            stage.Add("Ball").At(0, 0).Box(40, 40).Body(BodyKind.Kinematic);
        }).Wait(0.5f);
        var cloud = play.Find("Cloud");
        // Half a second at about 150 a second gives 75; the range from 60 to 90 leaves room for
        // the frames before the contact is noticed.
        Assert.InRange(cloud.XY.Y, 150 * 0.4f, 150 * 0.6f);
        play.Do(() => play.Find("Ball").XY = new(2000, 0)).Wait(0.2f);
        var y = cloud.XY.Y;
        play.Wait(0.5f);
        Assert.Equal(y, cloud.XY.Y, 0.01f);
        Assert.Equal(0, cloud.Position.Z);
    }

    /// <summary>
    /// Three unrelated components share one stage, since none of them touches another's nodes.
    /// </summary>
    [Fact]
    public void Small_relays_sort_particles_in_front_hide_a_group_until_asked_and_tell_of_presses_and_taps()
    {
        TapController tap = null!;
        ObjectUtils group = null!;
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Add("Sparks").Particles(EffectStyles.Sparkle).Attach<ParticleSort>();
            var stars = stage.Add("Stars");
            group = stage.Add("Group").Attach(new ObjectUtils { p_gameObjs = [stars.Add("One"), stars.Add("Two")] });
            tap = stage.Add("Button").Box(200, 200).Attach<TapController>();
        }).Frames(2);
        var sparks = play.Get<Emitter>("Sparks");
        Assert.Equal((ParticleSort.Layer, ParticleSort.Order), (sparks.SortingLayer, sparks.Order));
        // The stars were added active, so the group must have hidden them when it started.
        Assert.False(play.Has("Stars/One") || play.Has("Stars/Two"));
        group.ShowObject(true);
        Assert.True(play.Has("Stars/One") && play.Has("Stars/Two"));
        var heard = new List<string>();
        tap.onMouseDown += () => heard.Add("down");
        tap.onClick += () => heard.Add("click");
        play.Press("Button").Step();
        Assert.Equal(["down"], heard);
        play.Release().Step();
        Assert.Equal(["down", "click"], heard);
        // A press dragged off the button is no tap.
        play.Drag("Button", Target.Fraction(0.05f, 0.05f), 0.2f);
        Assert.Equal(["down", "click", "down"], heard.Take(3));
        // The drag adds a third "down" but no second "click": letting go away from the button must
        // not count.
        Assert.Equal(1, heard.Count(word => word == "click"));
    }

    /// <summary>
    /// The bang belongs to a particle's death, not its launch, so the waits follow the lifetimes.
    /// </summary>
    [Fact]
    public void Every_firework_shell_bangs_once_as_it_dies()
    {
        Emitter shells = null!;
        using var play = Play.Start(stage =>
        {
            stage.Sounds(EffectSound.Bang);
            // Bursts at 0, 0.4 and 0.8 seconds with a life of 0.7 die at about 0.7, 1.1 and 1.5.
            // The checks at 0.6, 0.8 and 2 seconds therefore hear none, one and three bangs.
            shells = stage.Add("Shells").Particles(new ParticleStyle { Bursts = [new(1, Times: 3, Interval: 0.4f)], Lifetime = 0.7f, Speed = 300 }).Require<Emitter>();
            shells.Node.Attach(new EffectSound { particleMain = shells });
        }).Wait(0.6f);
        Assert.Equal(0, play.Sounds.Count(name => name == EffectSound.Bang));
        play.Wait(0.2f);
        Assert.Equal(1, play.Sounds.Count(name => name == EffectSound.Bang));
        play.Wait(1.2f);
        Assert.Equal(3, play.Sounds.Count(name => name == EffectSound.Bang));
    }

    [Fact]
    public void A_size_beat_eases_to_the_small_size_then_the_large_and_stays_and_waits_while_inactive()
    {
        ScaleABlur beat = null!;
        // The odd starting size of 1.5 lies between the two targets, 1 and 2, so half a second
        // without change shows that the beat is really waiting for Active.
        using var play = Play.Start(stage => beat = stage.Add("Star").Scaled(1.5f).Attach(new ScaleABlur { shrinkSpeed = 8 })).Wait(0.5f);
        Assert.Equal(1.5f, beat.Node.LocalScale.X, 0.001f);
        play.Do(() => beat.Active = true).Until(() => beat.countScale == 1, 2);
        Assert.Equal(1, beat.Node.LocalScale.X, 0.03f);
        // countScale counts the sizes reached; the extra half second shows that it stops at two
        // and does not shrink again.
        play.Until(() => beat.countScale == 2, 2).Wait(0.5f);
        Assert.Equal(2, beat.Node.LocalScale.X, 0.05f);
        Assert.Equal(2, beat.countScale);
    }
}

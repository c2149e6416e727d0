/*
 * Checks what the films' events do to the scene: the arch, the camera's background, the counted
 * numbers, the drum and the thunder. The tests of whole films set the current number before the
 * storyboard scene starts, then wait with a time limit for an object, a sound or a state. Others
 * hand an event straight to its handler, or build a small decoration on the main menu's stage and
 * let its animation send the events. An event is a string of words parted by underscores, and its
 * handler splits it to find the action and its target.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

/// <summary>The films' events as a child sees and hears them: the arch, the night sky, the counts and the sounds.</summary>
public class FilmEventsTests
{
    /// <summary>
    /// The number is stored before the scene starts, so the storyboard opens with it. The caller
    /// owns the returned play and disposes it.
    /// </summary>
    static Play Film(int number) =>
        Play.Start(GlobalDefine.NUMBERS_STORYBOARD, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(number)).UntilReady();

    /// <summary>
    /// The part of the path after its last slash, which is the name the node bears. Without a slash
    /// LastIndexOf gives -1, the range starts at 0 and the whole string is kept.
    /// </summary>
    static string Arch => FilmBackgrounds.Arch[(FilmBackgrounds.Arch.LastIndexOf('/') + 1)..];

    [Fact]
    public void The_arch_of_a_whole_ten_rises_behind_the_joy_to_stand_on_the_ground_and_goes_with_the_film_on_replay()
    {
        using var play = Film(30);
        var board = play.Get<StoryBoard>();
        // Checked first, so that the wait below proves the arch comes during the film and was not
        // there from the start.
        Assert.False(play.Has(Arch));
        play.UntilObject(Arch, 20);
        var arch = play.Find(Arch);
        // The node exists before it has finished rising, so its place is awaited to within one
        // unit rather than read at once.
        play.Until(() => Vector2.Distance(arch.Position.XY, FilmBackgrounds.RiseTo) <= 1, 3);
        Assert.Equal(board.m_MainStoryBoard, arch.Parent);
        play.UntilObject(StoryBoard.PanelName, 15).Tap(StoryBoard.ReplayName).Wait(1.5f);
        Assert.False(play.Has(Arch));
    }

    [Fact]
    public void A_film_without_an_arch_raises_none_and_a_move_for_another_picture_is_ignored()
    {
        using var play = Film(31);
        var board = play.Get<StoryBoard>();
        play.UntilObject(StoryBoard.PanelName, 20);
        Assert.False(play.Has(Arch));
        // Swapping only the picture's name keeps the event otherwise the same as a real rise, so
        // the name alone must make the board ignore it.
        play.Do(() => board.ProcessEventSpine(FilmBackgrounds.RiseEvent.Replace(Arch, "cloud")));
        Assert.False(play.Has("cloud"));
    }

    [Fact]
    public void Film_82s_sky_turns_to_night_as_its_starfish_shine_and_only_film_82_changes_colour()
    {
        using var play = Film(NumberStories.NightFilm);
        var colours = FilmColours.Current.Of(NumberStories.NightFilm)!;
        var camera = play.Get<Camera>();
        Assert.Equal(colours[0], camera.Background);
        // Waits for exactly the second colour, so a shade halfway through a change does not end
        // the wait.
        play.Until(() => camera.Background == colours[1], 15);
        // The event is sent by hand with the first colour's target, and the background must be
        // back at the first colour at once, without a wait.
        play.Do(() => play.Get<StoryBoard>().ProcessEventSpine($"change_{NumberFilmPlayer.FirstColourTarget}"));
        Assert.Equal(colours[0], camera.Background);

        using var other = Film(81);
        // Compared with its own earlier value, as film 81 is only required to keep whatever
        // background it has.
        var before = other.Get<Camera>().Background;
        other.Do(() => other.Get<StoryBoard>().ProcessEventSpine("change_Night"));
        Assert.Equal(before, other.Get<Camera>().Background);
    }

    [Fact]
    public void The_drum_rolls_while_the_friends_are_counted_and_stops_when_the_count_is_full()
    {
        using var play = Film(47);
        play.UntilSound("Drum-Roll", 10);
        // Single also fails if two sources carry the drum's clip, so the source watched below is
        // the only one that could be rolling.
        var drum = play.All<SoundSource>().Single(source => source.Clip?.Name == "Drum-Roll");
        Assert.True(drum.Loop && drum.IsPlaying);
        play.Until(() => !drum.IsPlaying, NumberStories.Counting);
        play.UntilObject(StoryBoard.PanelName, 15);
        // Asked again once the panel is up, to show that the roll has not started anew after the
        // count.
        Assert.False(drum.IsPlaying);
    }

    [Theory]
    [InlineData("bird_loop", "bird", "loop")]
    [InlineData("audio_bird", "bird", "once")]
    [InlineData("audio_bird_stop", "bird", "stop")]
    [InlineData("Audio_bird_LOOP", "bird", "loop")]
    [InlineData("bird", "bird", "once")]
    public void A_sound_event_names_its_sound_and_loops_stops_or_plays_it_once(string cue, string sound, string kind)
    {
        var (name, mode) = NumberFilmPlayer.SoundEventOf(cue.Split('_'))!.Value;
        // Any mode but loop and stop is folded into "once", so the test does not fix what the
        // parser returns for a plain sound. "Audio_bird_LOOP" must still give "loop" in small
        // letters.
        Assert.Equal((sound, kind), (name, mode is "loop" or "stop" ? mode : "once"));
    }

    /// <summary>In the film of a five, thunder flashes under the rain cloud as the number comes and the thunder rolls.</summary>
    [Fact]
    public void In_a_rain_film_thunder_flashes_under_the_cloud_and_rolls_by_its_own_sound_event()
    {
        // Started without waiting until ready, because the thunder has to be met before its flash:
        // the checks below need its clap to be earlier than FlashAt and its sound still unheard.
        using var play = Play.Start(GlobalDefine.NUMBERS_STORYBOARD, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(25));
        var thunder = play.UntilObject(FilmBackgrounds.ThunderName, 5).Find(FilmBackgrounds.ThunderName);
        Assert.Equal("BG_25", thunder.Parent?.Name);
        var rig = thunder.Require<RigView>();
        Assert.Equal(ThunderRigs.Clap, rig.Animation);
        Assert.True(rig.Current?.Time < ThunderRigs.FlashAt);
        Assert.False(play.Heard(ThunderRigs.Sound));
        // The tenth of a second past the flash leaves time for the sound event to be handled
        // before the sounds are counted; exactly one thunder may be among them.
        play.Until(() => rig.Current?.Time >= ThunderRigs.FlashAt + 0.1f, 3);
        Assert.Single(play.Sounds, sound => sound == ThunderRigs.Sound);
    }

    /// <summary>The thunder's own grammar: a second word is the sound, a third "loop" in any case loops it, any other plays once.</summary>
    [Theory]
    [InlineData("audio_Thunder", "Thunder", false, false)]
    [InlineData("AUDIO_Thunder_LOOP", "Thunder", true, false)]
    [InlineData("audio_Thunder_long", "Thunder", false, false)]
    [InlineData("audio_big_thunder_loop", "big", false, false)]
    [InlineData("Audio_Thunder", "Thunder", false, true)]
    [InlineData("audio_Thunder_loop", "Thunder", true, true)]
    [InlineData("audio_Thunder_x", "Thunder", false, true)]
    public void A_thunder_or_decoration_event_plays_its_sound_once_or_looped(string cue, string sound, bool loops, bool decoration)
    {
        using var play = Play.Start(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
        play.Do(() =>
        {
            var node = World.Stage.Add("Thunder test");
            var sounds = node.Attach<AudioController_Pomby123_New>();
            // Both entries use the same clip and differ only in name, so the name tells which one
            // an event chose. "audio_big_thunder_loop" picks "big", and as its third word is
            // "thunder", it does not loop.
            foreach (var name in new[] { "Thunder", "big" })
                sounds.AddAudioInfo(node.Attach(new SoundSource { Clip = SoundClip.Named(ThunderRigs.Sound) }), name);
            Action<string> process = decoration ? node.Attach(new NumberDecorController { m_AudioController = sounds }).ProcessSpineEvent
                : node.Attach(new ThunderController { m_AudioController = sounds }).ProcessSpineEvent;
            process(cue);
            // An event with another first word and one with no sound named must neither start a
            // second source nor stop the first.
            process("move_Thunder_1");
            process("audio");
            var playing = sounds.m_audioSourceList!.Where(source => source.IsPlaying).ToList();
            // The source list and the name list run in parallel: the index of the one playing
            // source gives its name.
            Assert.Equal(sound, sounds.m_audioNameList![sounds.m_audioSourceList!.IndexOf(Assert.Single(playing))]);
            Assert.Equal(loops, playing[0].Loop);
        });
    }

    [Fact]
    public void A_decoration_plays_the_sound_that_an_event_of_its_running_animation_names()
    {
        using var play = Play.Start(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
        AudioController_Pomby123_New sounds = null!;
        play.Do(() =>
        {
            var decoration = World.Stage.Add("Decoration").Rig(ThunderRigs.Thunder, ThunderRigs.Clap, loop: false);
            sounds = decoration.Attach<AudioController_Pomby123_New>();
            sounds.AddAudioInfo(decoration.Attach(new SoundSource { Clip = SoundClip.Named(ThunderRigs.Sound) }), ThunderRigs.Sound);
            decoration.Attach<NumberDecorController>();
        });
        play.Wait(ThunderRigs.FlashAt - 0.3f);
        Assert.DoesNotContain(sounds.m_audioSourceList!, source => source.IsPlaying);
        // Together the two waits end 0.2 seconds after the flash, so the sound must have begun
        // between 0.3 before it and 0.2 after it.
        play.Wait(0.5f);
        Assert.Contains(sounds.m_audioSourceList!, source => source.IsPlaying);
    }

    /// <summary>A decoration whose figure is built later hears nothing of its animation before it stands, and plays its sounds after.</summary>
    [Fact]
    public void A_decoration_whose_figure_is_built_later_plays_its_sounds_only_once_the_figure_stands()
    {
        using var play = Play.Start(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
        AudioController_Pomby123_New sounds = null!;
        SpineCreateRuntime_Pomby123New builder = null!;
        play.Do(() =>
        {
            var decoration = World.Stage.Add("Decoration");
            sounds = decoration.Attach<AudioController_Pomby123_New>();
            sounds.AddAudioInfo(decoration.Attach(new SoundSource { Clip = SoundClip.Named(ThunderRigs.Sound) }), ThunderRigs.Sound);
            // With manual creation set, no figure is built until ManualCreate is called, so the
            // controller attached next starts without an animation to listen to.
            builder = decoration.Attach(new SpineCreateRuntime_Pomby123New
            {
                asset = ThunderRigs.Thunder,
                m_AnimationName = ThunderRigs.Clap,
                m_isManualCreate = true,
            });
            decoration.Attach<NumberDecorController>();
        });
        // Long enough for the clap to have passed its flash had the figure been built at once, so
        // silence here shows it was not.
        play.Wait(ThunderRigs.FlashAt + 0.3f);
        Assert.DoesNotContain(sounds.m_audioSourceList!, source => source.IsPlaying);
        play.Do(() => builder.ManualCreate());
        // The animation starts with the figure, so the time to the flash is counted anew from
        // ManualCreate.
        play.Wait(ThunderRigs.FlashAt + 0.2f);
        Assert.Contains(sounds.m_audioSourceList!, source => source.IsPlaying);
    }

    [Fact]
    public void The_films_of_two_digits_raise_no_text_the_film_of_8_reuses_one_and_a_films_own_number_stands_still()
    {
        using var two = Film(42);
        two.UntilObject(StoryBoard.PanelName, 20);
        Assert.Empty(two.Get<StoryBoard>().Counts);
        Assert.False(two.Has("Count"));

        using var eight = Film(8);
        eight.UntilObject(StoryBoard.PanelName, 20);
        Assert.Empty(eight.Get<StoryBoard>().Counts);
        // Inactive texts are included, so a hidden second "Count" would also be found and fail the
        // test.
        Assert.Single(eight.All<TextView>(includeInactive: true), text => text.Node.Name == "Count");

        using var five = Film(5);
        var board = five.Get<StoryBoard>();
        five.UntilObject("Count 5", 20).Wait(0.1f);
        Assert.Equal(5, board.Counts.Count);
        // Shortly after the last number appears it stands at full size exactly, while the first
        // count, in the same film, is at some other scale.
        Assert.Equal(Vector3.One, five.Find("Count 5").LocalScale);
        Assert.NotEqual(Vector3.One, five.Find("Count 1").LocalScale);
    }
}

/*
 * Checks the packs' sound system on a stage with six registered clips: AudioMN plays them by name
 * on a fixed set of channels, and AudioClipData holds the clips. Most waits are worked out from
 * the clips' own lengths, so the tests do not depend on how long a voice happens to be. The last
 * part covers managers with options of their own and a story player, which turns a figure's
 * animation cues into sound names.
 */
using Zingo.Mechanics.Sounds;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class PackSoundsTests
{
    /// <summary>
    /// Six names, one more than there are channels, so that the last finds no channel free.
    /// </summary>
    static readonly string[] Letters = ["Letter-A", "Letter-B", "Letter-C", "Letter-D", "Letter-E", "Letter-F"];

    /// <summary>
    /// Puts the registry on the stage and hands it out, so that tests can ask it for clips and
    /// their lengths.
    /// </summary>
    static Play StartWithRegistry(out AudioClipData registry)
    {
        AudioClipData? made = null;
        var play = Play.Start(stage =>
        {
            stage.Camera();
            stage.Add("Clips").With(made = AudioClipData.Of(Letters));
        }).UntilReady();
        registry = made!;
        return play;
    }

    /// <summary>
    /// The name has to be registered, since GetAudioClip returns null for an unknown one.
    /// </summary>
    static float LengthOf(AudioClipData registry, string name) => registry.GetAudioClip(name)!.Length;

    static int Playing() => AudioMN.Instance.Channels.Count(channel => channel.IsPlaying);

    [Fact]
    public void Five_channels_take_five_sounds_and_drop_a_sixth_which_never_calls_back()
    {
        using var play = StartWithRegistry(out var registry);
        var ended = new List<string>();
        // All six are asked for in one step, so no channel can become free between the requests.
        play.Do(() =>
        {
            foreach (var name in Letters)
                AudioMN.Instance.PlayAudioSetting(name, callback: () => ended.Add(name));
        }).Wait(0.1f);
        Assert.Equal(AudioMN.EffectChannels, Playing());
        Assert.True(play.Heard("Letter-E"));
        Assert.False(play.Heard("Letter-F"));

        // Each one-shot frees its channel's clip after its length and then calls back.
        play.Wait(Letters.Max(name => LengthOf(registry, name)) + 0.2f);
        // Clips of different lengths end in their own order, so the names are sorted before they
        // are compared with the first five.
        Assert.Equal(Letters[..5], ended.Order());
        Assert.All(AudioMN.Instance.Channels, channel => Assert.Null(channel.Clip));
    }

    [Fact]
    public void Override_lets_a_clip_sound_twice_and_without_it_a_second_request_is_silent()
    {
        using var play = StartWithRegistry(out _);
        play.Do(() =>
        {
            AudioMN.Instance.PlayAudioSetting("Letter-A");
            AudioMN.Instance.PlayAudioSetting("Letter-A");
        }).Wait(0.05f);
        Assert.Equal(2, Playing());
        // Everything is stopped first, so the count below holds only the two requests for
        // Letter-B.
        play.Do(AudioMN.Instance.StopAllAudioST).Do(() =>
        {
            AudioMN.Instance.PlayAudioSetting("Letter-B", isOverride: false);
            AudioMN.Instance.PlayAudioSetting("Letter-B", isOverride: false);
        }).Wait(0.05f);
        Assert.Equal(1, Playing());
    }

    [Fact]
    public void A_loop_holds_its_channel_until_stopped_a_count_repeats_and_a_stopped_sound_never_calls_back()
    {
        using var play = StartWithRegistry(out var registry);
        var length = LengthOf(registry, "Letter-A");
        // Two and a half lengths lie well past the end of a single play, so a sound still heard
        // must be looping.
        play.Do(() => AudioMN.Instance.PlayAudioSetting("Letter-A", isLoop: true)).Wait(length * 2.5f);
        Assert.True(AudioMN.Instance.IsAudioSourcePlaying("Letter-A"));
        // Stopping a name that is not playing leaves the other channels alone.
        play.Do(() => AudioMN.Instance.StopAudioST("Letter-Z")).Wait(0.05f);
        Assert.True(AudioMN.Instance.IsAudioSourcePlaying("Letter-A"));
        play.Do(() => AudioMN.Instance.StopAudioST("Letter-A")).Wait(0.05f);
        Assert.Equal(0, Playing());

        // A count of two plays the clip three times and calls back only after the third.
        var ends = 0;
        play.Do(() => AudioMN.Instance.PlayAudioSetting("Letter-B", countLoop: 2, callback: () => ends++));
        var b = LengthOf(registry, "Letter-B");
        play.Wait(b * 2.5f);
        // At 2.5 lengths the third play is under way, so three starts are heard and no end; one
        // more length takes it to 3.5, past the end.
        Assert.Equal((0, 3), (ends, play.Sounds.Count(name => name == "Letter-B")));
        play.Wait(b);
        Assert.Equal(1, ends);
        Assert.False(AudioMN.Instance.IsAudioSourcePlaying("Letter-B"));

        var stopped = false;
        // The wait runs past the clip's natural end, the moment at which a callback left over from
        // the stopped play would come.
        play.Do(() => AudioMN.Instance.PlayAudioSetting("Letter-C", callback: () => stopped = true)).Wait(0.05f)
            .Do(AudioMN.Instance.StopAllAudioST).Wait(LengthOf(registry, "Letter-C") + 0.2f);
        Assert.False(stopped);
    }

    [Fact]
    public void A_sound_stopped_and_started_again_is_not_cut_off_by_the_end_of_its_first_play()
    {
        using var play = StartWithRegistry(out var registry);
        var length = LengthOf(registry, "Letter-A");
        var ends = 0;
        // The first play is stopped at half its length and the second starts there. The wait ends
        // just after the first would have finished, when the second is only half through, so an
        // end timer left over from the first would show here as a cut or an early callback.
        play.Do(() => AudioMN.Instance.PlayAudioSetting("Letter-A", callback: () => ends++)).Wait(length / 2)
            .Do(() => AudioMN.Instance.StopAudioST("Letter-A"))
            .Do(() => AudioMN.Instance.PlayAudioSetting("Letter-A", callback: () => ends++)).Wait(length / 2 + 0.05f);
        Assert.True(AudioMN.Instance.IsAudioSourcePlaying("Letter-A"));
        Assert.Equal(0, ends);
        play.Wait(length / 2);
        Assert.Equal(1, ends);
        Assert.All(AudioMN.Instance.Channels, channel => Assert.Null(channel.Clip));
    }

    [Fact]
    public void The_registry_adds_removes_and_trims_the_quiet_ends_of_its_clips()
    {
        using var play = StartWithRegistry(out var registry);
        // The clip is silent up to sample 99, 0.5 at 100, then swings between 0.3 and -0.3 up to
        // 899, is 0.9 at 900 and silent again after it.
        var samples = new float[1000];
        for (var i = 100; i <= 900; i++)
            samples[i] = i == 100 ? 0.5f : -0.3f + (i % 2) * 0.6f;
        samples[900] = 0.9f;
        var clip = new SoundClip("Hum", samples);
        play.Do(() =>
        {
            registry.AddAudioClip(clip);
            // Adding the same clip twice leaves one entry, as the count of the letters plus one
            // shows below.
            registry.AddAudioClip(clip);
            // "Absent" is not registered, and trimming has to pass over it.
            registry.m_ListNameAudioClipTrim = ["Hum", "Absent"];
            registry.TrimAudioClip();
        });
        var trimmed = registry.GetAudioClip("Hum")!;
        Assert.NotSame(clip, trimmed);
        // Only sample 100 is 0.5, so the trimmed clip starts there, and 800 samples take it to
        // 899: the last loud sample marks the end and is not itself included.
        Assert.Equal(800, trimmed.SampleCount);
        Assert.Equal(0.5f, trimmed.ReadSamples()[0], 3);
        // Trimming puts a new clip in the registry and leaves the given one as it was.
        Assert.Equal(1000, clip.SampleCount);
        Assert.Equal(Letters.Length + 1, registry.p_ListAudioClip!.Count);

        play.Do(() => registry.RemoveAudioClip("Hum"));
        Assert.Null(registry.GetAudioClip("Hum"));
        Assert.Same(registry, AudioClipData.ST_Instance);
    }

    [Fact]
    public void A_pack_manager_of_its_own_options_stands_beside_the_shared_one_on_a_new_node_and_a_second_of_it_goes()
    {
        using var play = StartWithRegistry(out _);
        var own = new AudioMNOptions("PackSounds", FindsNodeByName: false);
        // A plain node with the manager's name is placed first, to show that these options do not
        // adopt a node by its name.
        play.Do(() => { World.Stage.Add("PackSounds"); });
        var (pack, shared) = (AudioMN.Of(own), AudioMN.Instance);
        Assert.NotSame(pack, shared);
        Assert.Equal(("PackSounds", AudioMN.NodeName), (pack.Node.Name, shared.Node.Name));
        // The plain node still has no manager on it, so the pack's manager made a second node of
        // the same name for itself.
        Assert.Empty(World.Find("PackSounds")!.Components.OfType<AudioMN>());
        play.Do(() =>
        {
            pack.PlayAudioSetting("Letter-A");
            shared.PlayAudioSetting("Letter-B");
        }).Wait(0.05f);
        // Each manager has its own channels, so one sound apiece shows as one and one.
        Assert.Equal((1, 1), (pack.Channels.Count(c => c.IsPlaying), shared.Channels.Count(c => c.IsPlaying)));

        // A second manager of the same options goes with its node; one given a list of music sets it up as it is made.
        play.Do(() => { World.Stage.Add("Second").Attach(new AudioMN { Options = own }); }).Wait(0.1f);
        Assert.False(play.Has("Second"));
        Assert.Same(pack, AudioMN.Of(own));
        var music = new AudioMNOptions("Music", FindsNodeByName: false);
        // The music names are given before the manager is attached, so PlayMusicBGRD can be called
        // at once.
        play.Do(() => World.Stage.Add("Music").Attach(new AudioMN { Options = music, m_ListNameMusicBG = ["Letter-C"] }).PlayMusicBGRD()).Wait(0.05f);
        Assert.True(play.Heard("Letter-C"));
    }

    /// <summary>A story player that only notes the events it hears.</summary>
    sealed class Ear : StorySoundPlayer
    {
        public readonly List<string> Events = [];

        protected override void Heard(RigCue cue, string eventName) => Events.Add(eventName);
    }

    /// <summary>
    /// Both animations fire a cue 0.1 seconds in. The player cuts "AUDIO_" off the event's name but
    /// passes on an ending such as "_loop".
    /// </summary>
    static readonly Rig Waver = Rig.From(Cast.Bot.Name).Named("tests/story-waver")
        .Animation("Wave", Moves.Wave.Lasting(0.6f), Motion.Cue(0.1f, "AUDIO_Letter-A_loop"))
        .Animation("Hop", Moves.Hop.Lasting(0.6f), Motion.Cue(0.1f, "AUDIO_Letter-B"));

    [Fact]
    public void A_story_player_hears_its_figures_events_past_the_prefix_only_once_it_listens_and_once_however_often_asked()
    {
        Ear? ear = null;
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            stage.Sounds("Letter-A", "Letter-B");
            var figure = stage.Add("Figure").Rig(Waver, "Wave", height: 300, loop: true);
            // Setting itself up is turned off, so the half second played next brings cues but no
            // events.
            ear = figure.Attach(new Ear { p_autoSetup = false, p_delayTimeSetup = 0.9f });
        }).UntilReady().Wait(0.5f);
        Assert.Equal((0, false), (ear!.Events.Count, ear.IsSetuped));

        // The cue returns every 0.6 seconds, so 1.2 seconds hold two. Listening twice would note
        // four, and waiting out the 0.9 seconds of delay would leave at most one, so SetupEvent
        // listens at once and only once.
        play.Do(ear.SetupEvent).Do(ear.SetupEvent).Wait(1.2f);
        Assert.Equal(["Letter-A_loop", "Letter-A_loop"], ear.Events);
        Assert.True(ear.IsSetuped);
        play.Do(() => ear.p_skeAnim!.Play("Hop", true)).Wait(0.3f);
        Assert.Equal("Letter-B", ear.Events[^1]);
    }
}

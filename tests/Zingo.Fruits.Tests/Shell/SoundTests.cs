/*
 * The fruit scenes' own sound manager is checked against the shared one: both exist side by side
 * as separate instances, and a second manager added to the scene is removed while the first
 * remains.
 */
using Zingo.Mechanics.Sounds;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

public sealed class SoundTests
{
    [Fact]
    public void The_fruit_scenes_manager_stands_beside_the_pack_bases_plays_a_clip_twice_and_loops_a_tune_of_its_list()
    {
        using var play = Play.Start().ToFruitMenu();
        var (fruit, shared) = play.Read(() => (AudioMNFruit.Instance, AudioMN.Instance));
        Assert.NotSame(fruit, shared);
        Assert.Equal(AudioMNFruit.NodeName, fruit.Node.Name);
        play.Do(() =>
        {
            // Silencing everything first leaves only the two button clips to count.
            AudioMNFruit.Instance.StopAllAudioST();
            AudioMNFruit.Instance.PlayAudioSetting(FruitSounds.Button);
            AudioMNFruit.Instance.PlayAudioSetting(FruitSounds.Button);
        }).Wait(0.05f);
        // Two busy channels show that the second play is laid over the first instead of restarting
        // it.
        Assert.Equal(2, play.Read(() => AudioMNFruit.Instance.Channels.Count(channel => channel.IsPlaying)));
        Assert.Equal(FruitSounds.Music, play.Read(() => AudioMNFruit.Instance.m_ListNameMusicBG));

        // A second manager in the scene goes with its node, and the first stays the scene's.
        play.Do(() => World.Stage.Add("Second").Attach(new AudioMN { Options = AudioMNFruit.Options })).Wait(0.1f);
        Assert.False(play.Has("Second"));
        Assert.Same(fruit, play.Read(() => AudioMNFruit.Instance));
    }
}

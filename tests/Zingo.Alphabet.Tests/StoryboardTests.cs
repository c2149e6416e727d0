/*
 * Plays the storyboard scene from a start string of scene, topic and word, and checks how stories
 * follow one another, how their sound events are obeyed and how a story is held in time. The
 * stepping tests read the current word from the shared DataTcAndDragManager and confirm it by the
 * sound of the story that opens. The other two call the sound player and figure controller
 * directly within a running story.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

public class StoryboardTests
{
    /// <summary>
    /// Do returns the play for chaining, so the word comes out through a captured local.
    /// </summary>
    static string Word(Play play)
    {
        var word = "";
        play.Do(() => word = DataTcAndDragManager.Instance.p_NameWord);
        return word;
    }

    [Fact]
    public void From_the_list_the_stories_follow_one_another_and_wrap_after_the_last_word()
    {
        using var play = Play.Start($"{GlobalDefine.ALPHABET_STORYBOARD}:Animal_Zebra").UntilReady();
        Assert.Equal("Zebra", Word(play));
        play.UntilSound("Animal-Zebra", 3);
        play.Tap(new Vector2(300, 200)).Wait(0.2f);
        Assert.Contains(play.All<TextView>(), text => text.Text == "Zebra");

        // The story plays once; three seconds after it the next word's, the first of the topic, follows by itself.
        play.UntilObject(UIControllAlphabet.ResetName, 16).Wait(2);
        // Two seconds in, the scene must still be there; the step is due at three, inside the
        // further three seconds allowed below.
        Assert.Equal(GlobalDefine.ALPHABET_STORYBOARD, play.Scene);
        play.Until(() => Word(play) == "Alligator", 3).UntilScene(GlobalDefine.ALPHABET_STORYBOARD).UntilReady().UntilSound("Animal-Alligator", 3);
    }

    [Fact]
    public void Previous_on_the_first_word_shows_the_last_and_replay_keeps_the_word()
    {
        using var play = Play.Start($"{GlobalDefine.ALPHABET_STORYBOARD}:Animal_Alligator").UntilReady();
        // The wait of 4 outlasts the three-second automatic step. Were that step still pending, it
        // would move the word on from Zebra to Alligator.
        play.UntilObject(UIControllAlphabet.BackLevelName, 16).Tap(UIControllAlphabet.BackLevelName).Wait(4);
        Assert.Equal("Zebra", Word(play));
        play.UntilScene(GlobalDefine.ALPHABET_STORYBOARD).UntilReady().UntilSound("Animal-Zebra", 3);

        // Replay keeps the word, and the wait of the story that was left steps nothing during the fade.
        play.UntilObject(UIControllAlphabet.ResetName, 16).Tap(UIControllAlphabet.ResetName).Wait(4);
        Assert.Equal("Zebra", Word(play));
        play.UntilReady().UntilSound("Animal-Zebra", 3);
    }

    [Fact]
    public void A_story_sounds_its_events_unless_they_are_held_back_and_a_stop_always_fades()
    {
        using var play = Play.Start($"{GlobalDefine.ALPHABET_STORYBOARD}:Animal_Dog").UntilReady().Wait(0.5f);
        var player = play.Get<StbSoundPlayerAlphabet>();
        var board = player.p_audioController!;
        // The two lists run in parallel, so the place of a name in one finds its source in the
        // other. It is looked up afresh at each call.
        SoundSource Knock() => board.m_audioSourceList[board.m_audioNameList.IndexOf("Knock")];

        // The command is read in any case, and a volume of nought counts as full.
        play.Do(() => player.ProcessEventSpine("Knock_loop", 0)).Wait(0.1f);
        Assert.True(Knock().IsPlaying && Knock().Loop);
        // Automatic play is off here, yet the stop must still work: the flag holds back starts,
        // not stops. The 0.7 seconds leave room for the fade.
        play.Do(() => player.p_IsAutoPlay = false).Do(() => player.ProcessEventSpine("Knock_STOP", 1)).Wait(0.7f);
        Assert.False(Knock().IsPlaying);

        play.Do(() => player.ProcessEventSpine("Knock", 1)).Wait(0.1f);
        Assert.False(Knock().IsPlaying);
        // Automatic play is switched back on first, so the list of names not to play is the one
        // thing left that can silence this event.
        play.Do(() => player.p_IsAutoPlay = true).Do(() => player.AddNoPlayAudioName("Knock")).Do(() => player.ProcessEventSpine("Knock_CONT", 1));
        Assert.False(Knock().IsPlaying);
    }

    [Fact]
    public void A_story_held_at_a_moment_stays_there_until_it_is_reset_and_is_not_restarted_by_its_own_name()
    {
        using var play = Play.Start($"{GlobalDefine.ALPHABET_STORYBOARD}:Animal_Bear").UntilReady().Wait(1);
        var controll = play.Get<SpineControllAlphabet>();
        var story = controll.p_Skele!;
        play.Do(() => controll.SetTime(2)).Wait(1);
        // The last 2 is a number of decimal places, not a tolerance as in the checks that pass
        // 0.5f.
        Assert.Equal(2, story.Current!.AnimationTime, 2);
        play.Do(() => controll.ChangeAnimOther(story.Animation!, false)).Wait(0.5f);
        Assert.Equal(2, story.Current!.AnimationTime, 2);
        play.Do(controll.ResetTime).Wait(0.5f);
        // Reset takes the story back to its start and lets it run, so half a second later it
        // stands near 0.5; going on from 2 would give about 2.5.
        Assert.InRange(story.Current!.AnimationTime, 0.4f, 0.6f);
        Assert.Contains(story.Animation!, controll.GetListNameAnim());
    }
}

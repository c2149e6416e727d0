/*
 * Plays the stories' two choosers: the screen of topics and the endless strip of eggs that a topic
 * opens. A choice is handed from scene to scene through `DataTcAndDragManager.Instance`, so the
 * tests read the topic, the index and the word there. The last test measures the topics' screen at
 * three screen ratios, comparing the drawn bounds of the audience with the topics and the edges.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

public class VideoListTests
{
    [Fact]
    public void A_topic_opens_its_strip_of_words_and_an_egg_its_story_whose_back_returns_to_the_strip()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(0.5f);
        play.Tap(UIControllAlphabet.StbName).UntilScene(GlobalDefine.ALPHABET_MENU_VIDEO_LIST).UntilReady();

        // Two quick taps: only the first topic is taken and heard.
        play.Tap("Topics/Thing").Tap("Topics/Food").Wait(0.3f);
        Assert.False(play.Heard("Topic-Food"));
        play.UntilScene(GlobalDefine.ALPHABET_VIDEO_LIST, 5).UntilReady();
        play.Do(() => Assert.Equal("Thing", DataTcAndDragManager.Instance.p_NameLevel));
        // Counted with the inactive eggs, so the number does not depend on where the strip stands.
        Assert.Equal(26, play.All<EggListCtr>(includeInactive: true).Count);

        // The strip follows the finger and never ends: dragged far to the left, the eggs of A come round again.
        var strip = play.Find(VideoListScene.StripName).Require<ScrollMenuMenuVideoListMN>();
        for (var i = 0; i < 4; i++)
            play.Drag(new Vector2(600, -200), new Vector2(-600, -200), 0.3f).Wait(0.2f);
        play.Wait(2);
        // `Offset` counts in groups along the strip, not in pixels: at the end of this test it is
        // rounded to an egg's index.
        Assert.True(strip.Offset > 4);
        // Each group stays within its reach of the middle: dragged on past half the strip, the first words come round after
        // the last, one group further on.
        var groups = strip.m_ListItem;
        // The number of drags is capped at 20, so a strip that sticks ends in a failed check and
        // not in an endless loop. The division is whole: 26 groups would give 13 + 2 = 15.
        for (var i = 0; i < 20 && strip.Offset < groups.Count / 2 + 2; i++)
            play.Drag(new Vector2(600, -200), new Vector2(-600, -200), 0.3f).Wait(0.2f);
        play.Wait(1);
        // A group's place is the panel's shift plus its own, and the sum must stay within
        // `m_ValueRs` to either side.
        Assert.All(groups, group => Assert.InRange(strip.m_panel!.LocalXY.X + group.LocalXY.X, -strip.m_ValueRs, strip.m_ValueRs));
        Assert.Equal(groups[^1].LocalXY.X + strip.m_DisItem, groups[0].LocalXY.X, 1);
        // The egg nearest the middle is taken, as one further out may lie beyond the screen's
        // edge.
        var egg = play.All<EggListCtr>().MinBy(egg => Math.Abs(egg.Node.X))!;
        var slot = $"Strip/{VideoListScene.ContentName}/{egg.Node.Parent!.Name}";
        // `UntilSound` has already met the first tap's voice, so `Heard` below asks about the
        // second tap.
        play.Tap(slot).UntilSound(egg.m_Voice, 1).Tap(slot).Wait(0.2f);
        Assert.False(play.Heard(egg.m_Voice));
        play.UntilScene(GlobalDefine.ALPHABET_STORYBOARD, 5).UntilReady();
        play.Do(() => Assert.Equal((egg.m_Index, egg.NameItem), (DataTcAndDragManager.Instance.p_IndexPlay, DataTcAndDragManager.Instance.p_NameWord)));
        play.Tap(UIControllAlphabet.BackName).UntilScene(GlobalDefine.ALPHABET_VIDEO_LIST).UntilReady();
        // The strip is found again because its scene was opened anew; its offset must round to the
        // egg that was played.
        Assert.Equal(egg.m_Index, (int)MathF.Round(play.Find(VideoListScene.StripName).Require<ScrollMenuMenuVideoListMN>().Offset));
    }

    [Fact]
    public void Home_of_the_topics_goes_back_to_the_letters_at_A()
    {
        // Index 7 is saved first, so the ring standing at 0 afterwards shows that Home put it
        // back.
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_VIDEO_LIST).UntilReady().Do(() => DataTcAndDragManager.Instance.SaveIndexPlay(7));
        play.Tap(UIControllAlphabet.HomeName).UntilScene(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(0.5f);
        Assert.Equal(0, play.Find(MenuScene.RingName).Require<ScrollMenuManager>().p_IndexShow);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Below_the_screens_friends_sit_in_rows_of_seats_clear_of_every_topic_and_the_curtains(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.ALPHABET_MENU_VIDEO_LIST, Ratio = ratio }).UntilReady().Wait(1);
        var friends = play.Find($"{MenuVideoListScene.AuditoriumName}/{MenuVideoListScene.AudienceName}").Children;
        // Counting first keeps the loop below from passing over an empty row.
        Assert.True(friends.Count >= 4, $"{friends.Count} friends at {ratio}");
        var topics = play.Find("Topics").Children.Select(topic => topic.Get<Collider>()!.Bounds).ToList();
        var seats = play.Find($"{MenuVideoListScene.AuditoriumName}/Back Row").Require<Visual>().Bounds;
        Assert.True(seats.Width >= Screen.Width, $"the seats span {seats.Width} of {Screen.Width}");
        foreach (var friend in friends)
        {
            var box = friend.Require<RigView>().Bounds;
            Assert.DoesNotContain(topics, topic => topic.Overlaps(box));
            // The curtains are given 150 at each side: a screen 2048 wide leaves -874 to 874 for
            // the friends.
            Assert.InRange(box.Left, -Screen.Width / 2f + 150, Screen.Width / 2f - 150);
            Assert.InRange(box.Right, -Screen.Width / 2f + 150, Screen.Width / 2f - 150);
            Assert.True(box.Bottom < 0, $"{friend.Name} sits at {box} at {ratio}");
        }
    }
}

/*
 * Loads topic packs through TopicLoader and checks what comes out: the items match the configured
 * names and counts, can be dressed on a RigView at a common size, and are reported as they load.
 * Broken and unknown topics must end the load too, with HasFailed set. Two small tests pin down
 * how item and pack names are formed.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests.Topics;

public sealed class TopicTests
{
    [Fact]
    public void Every_configured_topic_has_its_items_with_a_voice_a_colour_and_one_size()
    {
        using var play = Play.Start(stage => stage.Add("Figure").With<RigView>());
        var view = play.Get<RigView>();
        var set = CConfigManager.Instance.ActivityGameConfig!.CommonDataConfig!.TopicData!.GameplayData;
        Assert.Equal(Topic.All.Select(topic => topic.Picture.Name), set.BundleNameList);

        // Names and counts are parallel lists, so each topic is paired with the count at its own
        // index.
        foreach (var (topic, count) in set.BundleNameList!.Zip(set.BundleAssetCountList!))
        {
            var items = Load(play, new(topic)).Items;
            Assert.Equal(count, items.DistinctBy(item => item.DisplayName).Count());
            Assert.All(items, item =>
            {
                // Dressing scales the figure so that its longer side is 300 and its middle lies at
                // the origin, within half a unit. It then plays the last animation in the item's
                // list and shows no shadow.
                view.Dress(item, size: 300);
                Assert.True(item is { VoiceClip: not null, Color.A: 1 });
                Assert.Equal(300, Math.Max(view.RestBounds.Width, view.RestBounds.Height), 0.5f);
                Assert.Equal(0, view.RestBounds.Center.Length(), 0.5f);
                Assert.Equal((item.AnimNameArr[^1], false), (view.Animation, view.Has("shadow")));
            });
        }
    }

    [Fact]
    public void The_mix_reports_two_items_of_each_topic()
    {
        using var play = Play.Start(_ => { });
        List<CTopicContentSO> reported = [];

        var loader = Load(play, new("Mix", ActivityName.Puzzle) { ItemLoaded = reported.Add });

        // The callback must report the same items in the same order as the loader keeps them; the
        // next check rules out repeats.
        Assert.Equal(loader.Items, reported);
        Assert.Equal(loader.ExpectedCount, reported.Distinct().Count());
        // The mix draws on six topics with two items each, twelve in all.
        Assert.Equal([2, 2, 2, 2, 2, 2], reported.CountBy(item => item.TopicName).Select(topic => topic.Value));
    }

    [Theory]
    [InlineData("Mix", 4, true)]
    [InlineData("Animals_River", 0, true)]
    [InlineData("Dinosaurs", 0, true)]
    [InlineData("FRUITS", 12, false)]
    [InlineData("", 12, false)]
    public void A_load_always_ends_and_keeps_what_came_before_a_broken_pack(string topic, int items, bool fails)
    {
        // Only the river pack is broken. The mix therefore keeps the four items loaded before it
        // and reports failure, while "FRUITS" shows that a topic is found whatever its case.
        using var play = Play.Start(_ => { }, new() { IsPackBroken = name => name == "topics_gameplay_animals_river" });

        var loader = Load(play, new(topic));

        Assert.Equal((items, fails), (loader.Items.Count, loader.HasFailed));
    }

    [Theory]
    [InlineData("Form_Car_Police", "Police Car")]
    [InlineData("Form_Animal_Forest_Bear", "Bear")]
    [InlineData("Bear", "Bear")]
    public void An_item_is_written_as_its_entry_or_its_last_word(string item, string word) =>
        Assert.Equal(word, TopicNames.TrimText(item));

    [Fact]
    public void A_pack_is_named_after_its_path() =>
        Assert.Equal("topics_gameplay_animals", TopicPack.NameOf(@"Topics\Gameplay/", "Animals"));

    /// <summary>
    /// Runs the load on the scheduler inside the play and waits for IsDone, which must also be set
    /// when the load fails, or the wait would not end well.
    /// </summary>
    static TopicLoader Load(Play play, TopicLoader loader)
    {
        play.Do(() => Scheduler.Run(loader.Load())).Until(() => loader.IsDone);
        return loader;
    }
}

/*
 * Checks the bundle of word assets from both sides: that it holds what the scenes ask for by name,
 * and that a round can be played to its card without it. The first test builds the names with
 * `WordAssets.NamesOf` and `LetterRigs.NameOf` and loads each through `DataTcAndDragManager`; the
 * second breaks that one pack and plays on.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

public class WordAssetsTests
{
    [Fact]
    public void The_shipped_bundle_holds_six_assets_for_each_of_the_130_words_and_the_52_letters()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady();
        var data = DataTcAndDragManager.Instance;
        // The scene can be ready before the bundle is, so the assets are asked for only once it is
        // there.
        play.Until(() => data.HasBundle, 2);
        Assert.Equal(WordAssets.PackName, data.BundleName);

        var words = WordStories.Words.ToList();
        Assert.Equal(130, words.Count);
        var names = words.SelectMany(entry => WordAssets.NamesOf(entry.Level, entry.Word)).ToList();
        // 130 words with six names each make 780; `Distinct` would show two words sharing a name
        // as a smaller count.
        Assert.Equal(780, names.Distinct().Count());
        Assert.All(names, name => Assert.NotNull(data.Asset<object>(name)));
        foreach (var letter in Enumerable.Range(0, 26).SelectMany(i => new[] { (char)('A' + i), (char)('a' + i) }))
            Assert.NotNull(data.Asset<Template>(LetterRigs.NameOf(letter.ToString())));

        // Each kind as the scenes read it: the word's round egg hides the word that hatches, its card has the picture twice.
        Assert.IsAssignableFrom<Sprite>(data.Asset<object>("icon_Fruit_banana"));
        var egg = data.Asset<Template>("EggFull_Banana")!.Create();
        Assert.False(egg.Find(WordAssets.Picture)!.IsActive);
        var card = data.Asset<Template>("IconF_Volcano")!.Create();
        Assert.NotNull(card.Find(WordAssets.NotMasked)?.Get<SpriteView>()?.Sprite);
        Assert.NotNull(card.Find(WordAssets.Masked)?.Get<SpriteView>()?.Sprite);
        Assert.Equal(["Y", "y"], data.Asset<Template>("DecorL_Yoyo")!.Create().Require<DecorLetter>().p_Letters);
        Assert.NotNull(data.Asset<Template>("Alb_Natural_Hill")!.Create().Get<Album_Item_Controll>());
    }

    [Fact]
    public void Without_the_bundle_a_round_plays_on_with_a_plain_egg_and_plain_letters_to_its_card()
    {
        // The predicate is true for the words' pack alone, so any other pack still loads.
        using var play = RoundTests.StartRound(LEVEL.Animal, 0, 0, new PlayOptions { IsPackBroken = pack => pack == WordAssets.PackName });
        Assert.False(DataTcAndDragManager.Instance.HasBundle);
        play.UntilSound("Letter-A", 5);
        RoundTests.Trace(play);
        play.UntilSound("Good-Job-B", 3);
        RoundTests.BreakAndSpell(play);
        play.UntilScene(GlobalDefine.ALPHABET_FLASHCARD, 20).UntilReady();
    }
}

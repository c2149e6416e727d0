using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

public class FlashcardTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_round_of_either_case_ends_on_its_card_whose_rocks_say_the_parts_and_whose_egg_lets_the_picture_out_before_its_story(int type)
    {
        using var play = RoundTests.StartRound(LEVEL.Animal, 0, type);
        RoundTests.Trace(play);
        RoundTests.BreakAndSpell(play);
        play.UntilScene(GlobalDefine.ALPHABET_FLASHCARD, 20).UntilReady().Wait(1.2f);
        Assert.Equal(["Alligator"], DataAlbumWords(play, "Animal"));

        foreach (var i in new[] { 1, 2, 3 })
            play.Tap($"Rocks/Rock {i}").UntilSound($"Part-Alligator-{i}").Wait(0.8f);
        play.UntilSound("Animal-Alligator", 3).UntilSound("Door-Heaven", 8).Wait(1.5f);
        var egg = play.Find(FlashcardScene.EggName).Require<FlashcardEggControll>();
        Assert.True(egg.IsWaiting);
        play.Tap("CardEgg/Crack 1").Wait(0.4f).Tap("CardEgg/Crack 2").UntilSound("Victory-Trumpet", 3);
        Assert.True(egg.IsOpen && play.Has($"{FlashcardScene.EggName}/{FlashcardScene.PictureName}"));
        play.Do(() => Assert.Equal(DataTcAndDragManager.STATUS_ACTIVE.Flashcard, DataTcAndDragManager.Instance.p_StatusActive));

        // The alligator's story: it naps until the parrot pecks it awake; then replay, previous and next appear, and three
        // seconds later the letters come back with B chosen.
        play.UntilScene(GlobalDefine.ALPHABET_STORYBOARD, 10).UntilReady().UntilSound("Animal-Alligator", 3)
            .UntilSound("Snore", 6).UntilSound("Knock", 6);
        Assert.False(play.Has(UIControllAlphabet.ResetName));
        play.UntilObject(UIControllAlphabet.ResetName, 10);
        Assert.True(play.Has(UIControllAlphabet.NextLevelName) && play.Has(UIControllAlphabet.BackLevelName));
        play.UntilScene(GlobalDefine.ALPHABET_MENU_MAIN, 6).UntilReady().Wait(0.5f);
        Assert.Equal(1, play.Find(MenuScene.RingName).Require<ScrollMenuManager>().p_IndexShow);
        play.Do(() => Assert.Equal("Bear", DataTcAndDragManager.Instance.p_NameWord));
    }

    [Fact]
    public void Home_on_the_card_goes_back_to_the_letters()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_FLASHCARD).UntilReady().Wait(0.5f);
        play.Tap(UIControllAlphabet.HomeName).UntilScene(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady();
    }

    static List<string> DataAlbumWords(Play play, string level)
    {
        var words = new List<string>();
        play.Do(() => words.AddRange(DataTcAndDragManager.Instance.LoadDataAlbum(level).Select(icon => icon.p_Name)));
        return words;
    }
}

using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

public class FlashcardTests
{
    [Fact]
    public void A_round_ends_on_its_card_whose_rocks_say_the_parts_and_whose_egg_lets_the_picture_out()
    {
        using var play = RoundTests.StartRound(LEVEL.Animal, 0, 0);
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
        play.Tap(UIControllAlphabet.HomeName).UntilScene(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady();
    }

    static List<string> DataAlbumWords(Play play, string level)
    {
        var words = new List<string>();
        play.Do(() => words.AddRange(DataTcAndDragManager.Instance.LoadDataAlbum(level).Select(icon => icon.p_Name)));
        return words;
    }
}

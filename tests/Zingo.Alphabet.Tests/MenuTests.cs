using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

public class MenuTests
{
    [Fact]
    public void The_island_opens_the_film_whose_letters_hatch_and_which_leads_to_the_menu()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_App_Alphabet").UntilScene(GlobalDefine.ALPHABET_NEW_SCENE_INTRO).UntilReady();
        play.UntilSound("Letter-A", 5).UntilSound("Letter-C", 8).UntilSound("Bot-Lets-Go", 5);
        play.UntilScene(GlobalDefine.ALPHABET_MENU_MAIN, 10).UntilReady();
        Assert.Equal("Animal", Prefs.GetString("Level"));
        play.Tap(UIControllAlphabet.BackToZingoName).Tap(UIControllAlphabet.BackToZingoName).UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
        Assert.False(play.Has(DataTcAndDragManager.NodeName));
    }

    [Fact]
    public void Two_taps_close_together_skip_the_film()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_NEW_SCENE_INTRO).UntilReady().Wait(1);
        play.Tap(new Vector2(0.5f, 0.5f)).Wait(1).Tap(new Vector2(0.5f, 0.5f)).Wait(0.5f);
        Assert.Equal(GlobalDefine.ALPHABET_NEW_SCENE_INTRO, play.Scene);
        play.Tap(new Vector2(0.5f, 0.5f)).Wait(0.4f).Tap(new Vector2(0.5f, 0.5f)).UntilScene(GlobalDefine.ALPHABET_MENU_MAIN, 3);
    }

    [Fact]
    public void A_topic_paints_the_ring_the_ring_turns_and_the_middle_egg_opens_the_choice_of_case_which_starts_the_round()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(0.5f);
        var egg = play.Find("Ring/Egg A/Body").Require<SpriteView>();
        play.Tap("Topics/Fruit").UntilSound("Topic-Fruit").Wait(0.5f);
        Assert.Equal(Palette.Red, egg.Color);
        Assert.Equal("Fruit", play.Find("Board/Title").Require<TextView>().Text);
        Assert.Equal("Fruit", Prefs.GetString("Level"));

        // A drag to the left brings the later letters to the middle; a tap beside the middle takes the next one.
        play.Drag(new Vector2(300, 0), new Vector2(-300, 0), 0.5f).Wait(1);
        var ring = play.Find("Ring").Require<ScrollMenuManager>();
        Assert.True(ring.IsSettled);
        var shown = ring.p_IndexShow;
        Assert.InRange(shown, 1, 4);
        play.Tap("Ring/Egg " + UtilityCollection.numberToAlpha(shown + 1, false));
        var letter = UtilityCollection.numberToAlpha(shown + 1, false);
        play.UntilSound("Letter-" + letter).UntilObject(MenuScene.CaseName).Wait(0.5f);
        Assert.Equal(shown + 1, Prefs.GetInt("IndexPlay"));
        Assert.Equal(letter.ToLowerInvariant(), play.Find("CaseScreen/EggLower/Letter").Require<TextView>().Text);

        play.Tap("CaseScreen/EggLower").UntilSound("Letter-" + letter).Wait(MenuManager.BotRunSeconds + 0.5f);
        Assert.Equal(1, Prefs.GetInt("TypeLetter"));
        play.Do(() => Assert.Equal($"Fruit", DataTcAndDragManager.Instance.p_NameLevel));
    }

    [Fact]
    public void The_home_button_of_the_case_screen_brings_the_letters_back()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(0.5f);
        play.Tap("Ring/Egg A").UntilSound("Letter-A").UntilObject(MenuScene.CaseName).Wait(0.3f);
        play.Tap(UIControllAlphabet.HomeName).UntilScene(GlobalDefine.ALPHABET_MENU_MAIN).Wait(1.5f).UntilReady();
        Assert.True(play.Has("Ring/Egg A"));
        Assert.False(play.Has(MenuScene.CaseName));
    }
}

public class MenuExitTests
{
    [Fact]
    public void The_way_out_from_the_case_screen_leads_through_the_letters_to_the_island()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(0.5f);
        play.Tap("Ring/Egg A").UntilSound("Letter-A").UntilObject(MenuScene.CaseName).Wait(0.3f);
        play.Leave();
        Assert.Equal(GlobalDefine.ZINGO_SCENE_MAIN_MENU, play.Scene);
    }
}

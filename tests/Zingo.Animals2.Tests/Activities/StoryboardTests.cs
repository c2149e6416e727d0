/*
 * Plays the farm's picture stories from the two places that lead to them, the button in an
 * animal's own scene and the hub's TV. Progress is followed by the sounds heard and the objects
 * that appear, since a story runs on by itself once begun. The tests also check what comes after
 * the story: the end screen, the way back to the animal and the flag that records the story as
 * seen.
 */
using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class StoryboardTests
{
    const string Horse = "FennimoAnimal2_Activity_Horse";

    [Fact]
    public void The_horses_button_plays_its_story_with_its_words_and_the_end_screen_leads_back_to_the_horse()
    {
        using var play = Play.Start(Horse).UntilReady().Tap("StoryboardBtn").UntilSound("Animal-Horse")
            .UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().UntilSound("Story-Horse-2", 12);
        // The words are read just after the second sound is heard, while the caption of Horse_2
        // belongs to it.
        Assert.Equal("Oh no! The horse has lost a horseshoe.", play.Find("Storyboard/Horse_2/Caption/Words").Require<TextView>().Text);

        play.UntilSound("Story-Horse-5", 20).UntilObject("Canvas/Screen Button", 10).Wait(1);
        // The wait of 1 after the button appears lets the veil and the music settle before both
        // are checked.
        var projector = play.Get<StoryProjector>();
        Assert.True(projector.Veil.Hidden && projector.Music.Volume == 0, "the end screen stands on the film's last frame");
        play.Tap("Return").UntilScene(Horse);
        play.Do(() => Assert.True(UserCache.GetBool("HORSE_STB")));
    }

    [Fact]
    public void Replay_starts_the_story_again_and_the_end_screen_cannot_send_the_child_away_meanwhile()
    {
        // The part after the colon chooses the story, so no animal scene has been visited before.
        // The back button must still lead to the horse.
        using var play = Play.Start($"{GlobalDefine.ANIMAL_2_STORYBOARD}:HORSE").UntilReady().Wait(25)
            .Tap("Replay").Wait(5);
        // Replay is tapped on the end screen. Staying in this scene for 5 more shows that no
        // leftover exit is still running.
        Assert.Equal(GlobalDefine.ANIMAL_2_STORYBOARD, play.Scene);
        play.UntilReady().Tap(StoryboardScene.BackButtonName).UntilScene(Horse);
    }

    [Fact]
    public void The_hub_tvs_farm_button_plays_the_horses_story()
    {
        using var play = Play.Start(GlobalDefine.ZINGO_TV).UntilReady();
        // Four steps along the TV's pages bring up the one whose play button offers FARM.
        for (var i = 0; i < 4; i++)
            play.Tap("Button Next").Wait(1);
        play.Tap("PlayBtn").UntilObject("FARM", 10).Wait(1).Tap("FARM").UntilScene(GlobalDefine.ZINGO_SCENE_TV_PLAYER)
            .UntilObject("Chicken_2", 10).UntilObject("Horse_2", 40).UntilSound("Story-Horse-3", 15);
    }

    [Fact]
    public void The_sheeps_button_plays_its_story_of_the_wolf_and_the_end_screen_leads_back_to_the_sheep()
    {
        const string sheep = "FennimoAnimal2_Activity_Sheep";
        using var play = Play.Start(sheep).UntilReady().Tap("StoryboardBtn").UntilSound("Animal-Sheep")
            .UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().UntilSound("Story-Sheep-3", 15);
        Assert.Equal("The wolf grabs the lamb! Big sheep, help!", play.Find("Storyboard/Sheep_2/Caption/Words").Require<TextView>().Text);
        play.UntilSound("Story-Sheep-5", 15).UntilObject("Canvas/Screen Button", 12).Wait(1);
        play.Tap("Return").UntilScene(sheep);
        play.Do(() => Assert.True(UserCache.GetBool("SHEEP_STB")));
    }

    [Fact]
    public void The_hub_tvs_farm_button_plays_the_sheeps_story_after_the_horses()
    {
        using var play = Play.Start(GlobalDefine.ZINGO_TV).UntilReady();
        for (var i = 0; i < 4; i++)
            play.Tap("Button Next").Wait(1);
        // The farm's stories follow one another in one player, so the sheep is reached only after
        // the chicken's and the horse's have run. Hence the long limits.
        play.Tap("PlayBtn").UntilObject("FARM", 10).Wait(1).Tap("FARM").UntilScene(GlobalDefine.ZINGO_SCENE_TV_PLAYER)
            .UntilObject("Chicken_2", 10).UntilObject("Horse_2", 40).UntilObject("Sheep_2", 40).UntilSound("Story-Sheep-4", 25);
    }
}

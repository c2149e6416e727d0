using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>The film button of each river, pond and bowl room.</summary>
public class RiverExitsTests
{
    [Theory]
    [InlineData("Beaver", "Animal-Beaver")]
    [InlineData("Hippo", "Animal-Hippo")]
    [InlineData("Turtle", "Animal-Turtle")]
    [InlineData("Flamingo", "Animal-Flamingo")]
    [InlineData("Alligator", "Animal-Alligator")]
    [InlineData("Frog", "Animal-Frog")]
    [InlineData("Chameleon", "Animal-Chameleon")]
    public void The_film_button_says_the_animals_name_and_then_plays_its_own_story(string animal, string voice)
    {
        // A rough finger: the button pressed twice while the name is said leaves once, for the one film.
        using var play = Play.Start("FennimoAnimal2_Activity_" + animal).UntilReady().Wait(0.5f)
            .Tap("StoryboardBtn").Wait(0.2f).Tap("StoryboardBtn").UntilSound(voice, 3);
        Assert.Equal("FennimoAnimal2_Activity_" + animal, play.Scene);
        play.UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().UntilObject($"Storyboard/{animal}_2", 5);
    }
}

/*
 * Runs one feeding per animal in that animal's own activity scene: it taps the bowl, picks the
 * first food, waits for the eating animation, then checks where the animal stopped and which way
 * it faces.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>The house animals' walk to their bowl, which the cat, the dog and the mouse share.</summary>
public class HouseBowlTests
{
    [Theory]
    [InlineData("Cat")]
    [InlineData("Dog")]
    [InlineData("Mouse")]
    public void A_chosen_food_sends_the_animal_to_the_far_side_of_its_bowl_where_it_faces_the_bowl_and_eats(string animal)
    {
        using var play = Play.Start($"FennimoAnimal2_Activity_{animal}").UntilReady().Wait(0.5f);
        var controller = play.Find("Activity").Require<AnimalActivity>();
        var bowl = play.Find("Bowl").Require<FoodDispenser>();
        var figure = play.Find($"{animal}/Figure").Require<RigView>();
        // Read before the tap, because the walk changes the animal's X. An animal that starts left
        // of the bowl must end at stopPosLeft facing right.
        var fromLeft = controller.movement.Node.Position.X < bowl.Node.Position.X;
        var stand = (fromLeft ? bowl.stopPosLeft : bowl.stopPosRight).Position;

        play.Tap("Bowl").Wait(0.6f).Tap("Bowl/Panel/Food 1").Until(() => figure.Animation == $"{animal}_Eat", 8);

        Assert.Equal(stand.X, controller.movement.Node.Position.X, AnimalActivity.ArrivalDistance);
        Assert.Equal(fromLeft ? SpineObject.FACE_DIRECTION.RIGHT : SpineObject.FACE_DIRECTION.LEFT, controller.faceDir);
        play.Until(() => !controller.IsBusy, 6);
    }
}

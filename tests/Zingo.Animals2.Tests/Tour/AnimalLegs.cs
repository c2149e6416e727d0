using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>
/// From the island through the intro to the planets, into an animal's room, what the leg does there, and back by the room's
/// back button to the planets and the island. The intro is skipped, as by a child who has seen it, but in the one leg that
/// watches it to its end.
/// </summary>
abstract class AnimalLeg(string planet, ANIMAL animal) : TourLeg
{
    protected ANIMAL Animal => animal;

    protected string Room => GlobalDefine.ActivityOf(animal);

    /// <summary>Whether the leg watches the pack's intro to its end rather than skip it.</summary>
    protected virtual bool WatchesIntro => false;

    public sealed override void Walk(Play play)
    {
        if (!WatchesIntro)
            play.Do(() => UserCacherAnimal2.FIRST_TIME_INTRO = false);
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady();
        if (!WatchesIntro)
            play.Wait(0.5f).Tap("Skip");
        play.UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet(planet).Wait(1.5f).Tap(GlobalDefine.NameOf(animal))
            .UntilScene(Room).UntilReady();
        InRoom(play);
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }

    /// <summary>What the leg does in the room, which it leaves open at the end.</summary>
    protected abstract void InRoom(Play play);
}

/// <summary>In the room, a tap on one of its things, and a while to watch what the animal does with it.</summary>
abstract class PropLeg(string planet, ANIMAL animal, Target prop, float watch = 3) : AnimalLeg(planet, animal)
{
    protected override void InRoom(Play play) => play.Wait(1).Tap(prop).Wait(watch);
}

/// <summary>
/// In the room, by its game button into the animal's game, a while for it to settle, a little play, and back to the room by
/// the game's back button.
/// </summary>
abstract class GameLeg(string planet, ANIMAL animal, float settle, float arrival = Play.Patience) : AnimalLeg(planet, animal)
{
    protected override void InRoom(Play play)
    {
        play.Wait(1).Tap("MinigameBtn").UntilScene(GlobalDefine.MinigameOf(Animal), arrival).UntilReady().Wait(settle);
        PlayAWhile(play);
        play.Tap(MinigameScene.BackButtonName).UntilScene(Room).UntilReady();
    }

    /// <summary>The touches of the leg in the game.</summary>
    protected abstract void PlayAWhile(Play play);
}

// ---- a thing of each room

sealed class AlligatorLeg() : PropLeg("River", ANIMAL.ALLIGATOR, AlligatorScene.MeatName);

sealed class BearLeg() : PropLeg("Forest", ANIMAL.BEAR, "Wardrobe/Picture", watch: 4);

sealed class BeaverLeg() : PropLeg("River", ANIMAL.BEAVER, BeaverScene.SignName);

/// <summary>Up the cat's tree.</summary>
sealed class CatLeg() : PropLeg("House", ANIMAL.CAT, "Branch/Picture");

/// <summary>Up the chameleon's tree.</summary>
sealed class ChameleonLeg() : PropLeg("House", ANIMAL.CHAMELEON, "Tree/Picture");

sealed class ChickenLeg() : PropLeg("Farm", ANIMAL.CHICKEN, "HenHouse");

sealed class CowLeg() : PropLeg("Farm", ANIMAL.COW, "Well/Figure");

sealed class DogLeg() : PropLeg("House", ANIMAL.DOG, "Ball/Shown/Picture");

sealed class ElephantLeg() : PropLeg("Forest", ANIMAL.ELEPHANT, "Ball/Picture");

sealed class FishLeg() : PropLeg("House", ANIMAL.FISH, "Radio/Figure");

/// <summary>Into the flamingo's water.</summary>
sealed class FlamingoLeg() : PropLeg("River", ANIMAL.FLAMINGO, new Vector2(-300, 0));

/// <summary>Onto the frog's middle pad.</summary>
sealed class FrogLeg() : PropLeg("River", ANIMAL.FROG, "Pads/Pad 3");

sealed class HippoLeg() : PropLeg("River", ANIMAL.HIPPO, HippoScene.BallName);

sealed class LionLeg() : PropLeg("Forest", ANIMAL.LION, "Dandelion/Picture");

sealed class MonkeyLeg() : PropLeg("Forest", ANIMAL.MONKEY, "Glove/Picture");

sealed class MouseLeg() : PropLeg("House", ANIMAL.MOUSE, "Radio/Figure");

/// <summary>Along the parrot's bridge.</summary>
sealed class ParrotLeg() : PropLeg("House", ANIMAL.PARROT, ParrotScene.Bridge);

/// <summary>Into the pig's mud bath.</summary>
sealed class PigLeg() : PropLeg("Farm", ANIMAL.PIG, "Mud Bath/Figure");

/// <summary>Up the rabbit's stairs.</summary>
sealed class RabbitLeg() : PropLeg("Farm", ANIMAL.RABBIT, "Stairs");

/// <summary>Onto the squirrel's swing.</summary>
sealed class SquirrelLeg() : PropLeg("Forest", ANIMAL.SQUIRREL, "Swing");

/// <summary>Into the turtle's water.</summary>
sealed class TurtleLeg() : PropLeg("River", ANIMAL.TURTLE, "WhirlPool/Swirl");

/// <summary>Onto the woodpecker's branch.</summary>
sealed class WoodpeckerLeg() : PropLeg("Forest", ANIMAL.WOODPECKER, "Branch/Picture");

/// <summary>Through the whole intro, to the horse's bowl, then its story, skipped, back to the farm.</summary>
sealed class PlanetsLeg() : AnimalLeg("Farm", ANIMAL.HORSE)
{
    protected override bool WatchesIntro => true;

    protected override void InRoom(Play play)
    {
        play.Wait(1).Tap("Bowl").Wait(1);
        play.Tap("StoryboardBtn").UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().Wait(3)
            .Tap(StoryboardScene.BackButtonName).UntilScene(Room).UntilReady();
    }
}

/// <summary>To the sheep's machine, then its story, skipped, back to the farm.</summary>
sealed class SheepLeg() : AnimalLeg("Farm", ANIMAL.SHEEP)
{
    protected override void InRoom(Play play)
    {
        play.Wait(1).Tap("Machine").Wait(2);
        play.Tap("StoryboardBtn").UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().Wait(3)
            .Tap(StoryboardScene.BackButtonName).UntilScene(Room).UntilReady();
    }
}

// ---- a little of each game

/// <summary>At the alligator's dentist's, a pull with the tweezers.</summary>
sealed class AlligatorDentistLeg() : GameLeg("River", ANIMAL.ALLIGATOR, settle: 1.5f)
{
    protected override void PlayAWhile(Play play) =>
        play.DragAlong([new Vector2(730, -40), new Vector2(300, 200), new Vector2(-500, 200)], 1.5f);
}

/// <summary>The bear's fishing, a few swipes.</summary>
sealed class BearFishingLeg() : GameLeg("Forest", ANIMAL.BEAR, settle: 3)
{
    protected override void PlayAWhile(Play play) => play.Tap(Target.Fraction(0.7f, 0.3f)).Wait(1).Tap(Target.Fraction(0.3f, 0.3f)).Wait(1);
}

/// <summary>The cat's paws game, a tap on each hole.</summary>
sealed class CatPawsLeg() : GameLeg("House", ANIMAL.CAT, settle: 3)
{
    protected override void PlayAWhile(Play play)
    {
        for (var hole = 1; hole <= 5; hole++)
            play.Tap($"Holes/Hole {hole}").Wait(0.4f);
    }
}

/// <summary>The chameleon's flies, a few licks.</summary>
sealed class ChameleonFliesLeg() : GameLeg("House", ANIMAL.CHAMELEON, settle: 3)
{
    protected override void PlayAWhile(Play play)
    {
        foreach (var (x, y) in new[] { (0.5f, 0.5f), (0.3f, 0.3f), (0.7f, 0.25f) })
            play.Tap(Target.Fraction(x, y)).Wait(1.2f);
    }
}

/// <summary>The cow's milking race, a few strokes.</summary>
sealed class CowRaceLeg() : GameLeg("Farm", ANIMAL.COW, settle: 4)
{
    protected override void PlayAWhile(Play play)
    {
        for (var i = 0; i < 3; i++)
            play.Tap(new Vector2(560, -100)).Wait(0.6f);
    }
}

/// <summary>The dog's dig, a push down at the arrow.</summary>
sealed class DogDigLeg() : GameLeg("House", ANIMAL.DOG, settle: 1)
{
    protected override void PlayAWhile(Play play) => play.Drag(new Vector2(600, 0), new Vector2(600, -300), 2).Wait(1);
}

/// <summary>The elephant's colouring book, a stroke and a fill.</summary>
sealed class ElephantPaintLeg() : GameLeg("Forest", ANIMAL.ELEPHANT, settle: 0.5f)
{
    public override IReadOnlyList<string> NotForChildren => [ElephantBook.PartsScene];

    protected override void PlayAWhile(Play play) =>
        play.Drag(Target.Fraction(0.45f, 0.5f), Target.Fraction(0.55f, 0.6f), 0.8f).Wait(0.3f)
            .Tap("Tools/Brush_Board").Wait(0.5f).Tap(Target.Fraction(0.5f, 0.3f)).Wait(1).Tap("Colours/UpBtn").Wait(1.5f);
}

/// <summary>The fish's bowl-jumping game, a few taps.</summary>
sealed class FishJumpLeg() : GameLeg("House", ANIMAL.FISH, settle: 6)
{
    protected override void PlayAWhile(Play play)
    {
        for (var tap = 0; tap < 3; tap++)
            play.Tap(Target.Fraction(0.5f, 0.5f)).Wait(2.5f);
    }
}

/// <summary>The flamingo's fishing, a few dips.</summary>
sealed class FlamingoFishingLeg() : GameLeg("River", ANIMAL.FLAMINGO, settle: 3.5f)
{
    protected override void PlayAWhile(Play play) => play.Tap(Target.Fraction(0.5f, 0.5f)).Wait(1).Tap(Target.Fraction(0.3f, 0.3f)).Wait(1);
}

/// <summary>The frog's lotus-leaf hops, a few jumps.</summary>
sealed class FrogLotusLeg() : GameLeg("River", ANIMAL.FROG, settle: 0.5f)
{
    protected override void PlayAWhile(Play play)
    {
        for (var tap = 0; tap < 3; tap++)
            play.Tap(Target.Fraction(0.5f, 0.5f)).Wait(1.5f);
    }
}

/// <summary>The hippo's slingshot, a pull or two.</summary>
sealed class HippoShotLeg() : GameLeg("River", ANIMAL.HIPPO, settle: 2)
{
    protected override void PlayAWhile(Play play)
    {
        var paddle = play.Get<CHippoPaddleController>();
        for (var pull = 0; pull < 2; pull++)
            play.Until(() => paddle.IsLoaded, 5).Drag(paddle.Node.XY, paddle.Node.XY - new Vector2(0, 250), 0.8f).Wait(1);
    }
}

/// <summary>The horse's race, a few taps.</summary>
sealed class HorseRaceLeg() : GameLeg("Farm", ANIMAL.HORSE, settle: 1)
{
    protected override void PlayAWhile(Play play)
    {
        for (var i = 0; i < 4; i++)
            play.Tap(Target.Fraction(0.6f, 0.6f)).Wait(0.8f);
    }
}

/// <summary>The lion's hide-and-seek, a few taps about.</summary>
sealed class LionHideLeg() : GameLeg("Forest", ANIMAL.LION, settle: 4.5f)
{
    protected override void PlayAWhile(Play play) => play.Tap(Target.Fraction(0.55f, 0.7f)).Wait(1).Tap(Target.Fraction(0.4f, 0.5f)).Wait(1);
}

/// <summary>Along the monkey's vine to its rope game, a few taps over the river.</summary>
sealed class MonkeyRopeLeg() : GameLeg("Forest", ANIMAL.MONKEY, settle: 1.5f, arrival: 20)
{
    protected override void PlayAWhile(Play play) => play.Tap(Target.Fraction(0.5f, 0.5f)).Wait(1.5f).Tap(Target.Fraction(0.6f, 0.55f)).Wait(3.5f);
}

/// <summary>The mouse's runner, a few jumps.</summary>
sealed class MouseRunLeg() : GameLeg("House", ANIMAL.MOUSE, settle: 6)
{
    protected override void PlayAWhile(Play play)
    {
        for (var i = 0; i < 3; i++)
            play.Tap(Target.Fraction(0.6f, 0.6f)).Wait(2);
    }
}

/// <summary>The parrot's colour game, a few toys dragged to the buckets.</summary>
sealed class ParrotSortLeg() : GameLeg("House", ANIMAL.PARROT, settle: 3)
{
    public override IReadOnlyList<string> NotForChildren => [ParrotEffectsScene.SceneName];

    protected override void PlayAWhile(Play play)
    {
        for (var toy = 1; toy <= 3; toy++)
            play.Drag($"Places/Place {toy}", $"Bucket {toy}", 0.8f).Wait(1.5f);
    }
}

/// <summary>The pig's wash, a scrub with the brush.</summary>
sealed class PigWashLeg() : GameLeg("Farm", ANIMAL.PIG, settle: 1.5f)
{
    protected override void PlayAWhile(Play play) =>
        play.DragAlong([(Target)"Brush", new Vector2(300, -100), new Vector2(0, -250), new Vector2(250, -300)], 1.5f);
}

/// <summary>The rabbit's carrot patch, watched a while.</summary>
sealed class RabbitCarrotsLeg() : GameLeg("Farm", ANIMAL.RABBIT, settle: 2)
{
    protected override void PlayAWhile(Play play)
    {
    }
}

/// <summary>The sheep's haircuts, a tap on a pair of scissors.</summary>
sealed class SheepCutLeg() : GameLeg("Farm", ANIMAL.SHEEP, settle: 5)
{
    protected override void PlayAWhile(Play play) => play.Tap("Scissors 2").Wait(1);
}

/// <summary>The turtle's race, a swipe down and one up.</summary>
sealed class TurtleLanesLeg() : GameLeg("River", ANIMAL.TURTLE, settle: 1)
{
    protected override void PlayAWhile(Play play)
    {
        var turtle = play.Get<CTurtleController>();
        play.Drag(turtle.Node.XY, turtle.Node.XY - new Vector2(0, 400), 0.7f).Wait(1.5f);
        play.Drag(turtle.Node.XY, turtle.Node.XY + new Vector2(0, 400), 0.7f).Wait(1);
    }
}

/// <summary>The woodpecker's flight, a wake and a few flaps.</summary>
sealed class WoodpeckerFlyLeg() : GameLeg("Forest", ANIMAL.WOODPECKER, settle: 1)
{
    protected override void PlayAWhile(Play play)
    {
        for (var flap = 0; flap < 4; flap++)
            play.Tap(Target.Fraction(0.6f, 0.55f)).Wait(1.2f);
    }
}

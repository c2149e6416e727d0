/*
 * Plays each animal's whole round as a tour leg, with the walk in GameLeg and only the animal's
 * name in its subclasses. The name picks the habitat, the food to give, the minigame scene and the
 * player that finishes the game. The order of steps matters: each one waits for the scene that the
 * next one acts in.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

/// <summary>From the island into an animal's habitat, the animal fed, its game played to its story, and back to the island.</summary>
abstract class GameLeg(string animal) : TourLeg
{
    public override void Walk(Play play)
    {
        // The enum's names are in capitals, so Cat is parsed as CAT; a name that is no ANIMAL
        // throws here, before anything is tapped.
        var habitat = Habitats.Of(Enum.Parse<ANIMAL>(animal.ToUpperInvariant()));
        play.EnterPack().ChooseHabitat(habitat).Feed(animal).UntilScene(GlobalDefine.MinigameOf(animal), 30).UntilReady();
        // Looked up by the name as written, not in capitals, so a leg's spelling must match the
        // key in GamePlayers.
        GamePlayers.All[animal](play);
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 15).UntilReady();
        play.Tap(PackBar.BackButtonName).UntilScene(habitat.Menu).UntilReady();
        play.Tap(PackBar.BackButtonName).UntilScene(GlobalDefine.POMBYANIMAL_MENUCHOOSEGROUP).UntilReady();
        play.LeaveForIsland();
    }
}

sealed class CatGameLeg() : GameLeg("Cat");

sealed class RabbitGameLeg() : GameLeg("Rabbit");

sealed class ChickenGameLeg() : GameLeg("Chicken");

sealed class CowGameLeg() : GameLeg("Cow");

sealed class DogGameLeg() : GameLeg("Dog");

sealed class BearGameLeg() : GameLeg("Bear");

sealed class MouseGameLeg() : GameLeg("Mouse");

sealed class ElephantGameLeg() : GameLeg("Elephant");

sealed class ChameleonGameLeg() : GameLeg("Chameleon");

sealed class WoodpeckerGameLeg() : GameLeg("Woodpecker");

sealed class BeaverGameLeg() : GameLeg("Beaver");

sealed class MonkeyGameLeg() : GameLeg("Monkey");

sealed class FishGameLeg() : GameLeg("Fish");

sealed class LionGameLeg() : GameLeg("Lion");

sealed class SquirrelGameLeg() : GameLeg("Squirrel");

sealed class HippoGameLeg() : GameLeg("Hippo");

sealed class FlamingoGameLeg() : GameLeg("Flamingo");

sealed class ParrotGameLeg() : GameLeg("Parrot");

sealed class FrogGameLeg() : GameLeg("Frog");

sealed class HorseGameLeg() : GameLeg("Horse");

sealed class AlligatorGameLeg() : GameLeg("Alligator");

sealed class SheepGameLeg() : GameLeg("Sheep");

sealed class PigGameLeg() : GameLeg("Pig");

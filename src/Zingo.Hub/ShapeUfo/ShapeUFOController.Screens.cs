/*
 * Takes the game from landscape to landscape. Setup chooses the first one, places its saucer and
 * animals and calls FlyIn, which allows touches once the saucer has arrived. ShowNext, reached by
 * a tap on the saucer or at the end of FlyOut, prepares an inactive landscape, slides it in and
 * calls FlyIn again. During the slide isSpawning is true and currentEnvironment still names the
 * old landscape; both change just before FlyIn, which reads the new one.
 */
using Zingo.Mechanics.ShapeParts;

namespace Zingo.Hub.ShapeUfo;

// One landscape after another, and the UFO's way in and out.
public sealed partial class ShapeUFOController
{
    public const string SlideSound = "Effect-scene";
    const float FlightSeconds = 1.8f, SlideSeconds = 1;

    /// <summary>Slides the next landscape in after a delay.</summary>
    public void ShowNext(bool hideAnimal, float delay) => Schedule(delay, () =>
    {
        (enableShooting, isSpawning) = (false, true);
        GameUtils.DeactiveAll(ammunitions);
        var (previous, next) = (currentEnvironment!, PrepareNextScreen(hideAnimal));
        // The distance that sets the new sky's left edge against the old sky's right edge. For two
        // skies 2560 wide, each centred on its node, it is 1280 + 1280 = 2560. With the old
        // landscape at zero, both travel equally far in the same time, so they stay joined.
        float offset = SkyOf(previous).Right - previous.Node.X + next.Node.X - SkyOf(next).Left;
        next.Node.X = offset;
        next.Node.IsActive = true;
        previous.Node.MoveTo(new Vector3(-offset, 0, 0), SlideSeconds);
        AudioManager.Play(SlideSound);
        next.Node.MoveTo(Vector3.Zero, SlideSeconds).Then(() =>
        {
            (isSpawning, currentEnvironment) = (false, next);
            Schedule(delay / 2, () => (previous.Node.IsActive, previous.Node.Position) = (false, Vector3.Zero));
            FlyIn();
        });
    });

    /// <summary>Draws one of the resting landscapes and gives it its UFO and three free animals.</summary>
    public BackgroundShape PrepareNextScreen(bool hideActiveAnimals)
    {
        // The landscape on show is still active here, so it cannot be drawn twice running.
        var screen = Rand.Pick(environments.FindAll(environment => !environment.Node.IsActiveInScene));
        screen.Setup();
        PlaceUfo(screen);
        // Listed before the current animals are hidden, so that those on show are not drawn again
        // at once. They remain children of the old landscape and count as free after it is
        // switched off.
        var free = animals.FindAll(animal => !animal.Node.IsActiveInScene);
        if (hideActiveAnimals)
            GameUtils.DeactiveAll(listActiveAnimals);
        PlaceAnimals(screen, free);
        return screen;
    }

    static Box2D_Utils SkyOf(BackgroundShape screen)
    {
        var box = screen.skyDay.Require<Box2D_Utils>();
        box.GetBound();
        return box;
    }

    static void Put(Node node, BackgroundShape screen, Node place)
    {
        node.SetParent(screen.Node);
        node.Position = place.Position;
        node.IsActive = true;
    }

    void Setup()
    {
        environments.ForEach(environment => environment.Setup());
        if (randomBG)
        {
            GameUtils.DeactiveAll(environments);
            Rand.Pick(environments).Node.IsActive = true;
        }
        GameUtils.DeactiveAll(ufoShapes);
        currentEnvironment = environments.FindLast(environment => environment.Node.IsActiveInScene);
        if (currentEnvironment is null)
            return;
        PlaceUfo(currentEnvironment);
        EffectTapScreenManager.Instance?.TurnOffAutoInit();
        GameUtils.DeactiveAll(ammunitions);
        // PlaceAnimals removes the animals it draws from the list it is given, so it gets a copy
        // and the full pool stays whole.
        PlaceAnimals(currentEnvironment, [.. animals]);
        FlyIn();
        Run(KeepLowerAnimalsInFront());
    }

    void PlaceUfo(BackgroundShape screen)
    {
        foreach (var ufo in ufoShapes.Where(ufo => ufo.shape == screen.shape))
        {
            Put(ufo.Node, screen, screen.initUfoPosition);
            ufo.isTouchable = false;
        }
    }

    void PlaceAnimals(BackgroundShape screen, List<AnimalShapeBase> free)
    {
        listActiveAnimals.Clear();
        goal?.Begin(screen.shape.Picture);
        foreach (var (index, slot) in screen.spawnSlots.Index())
        {
            var animal = Rand.Pick(free);
            free.Remove(animal);
            Put(animal.Node, screen, slot);
            (animal.voiceClip, animal.position) = (screen.voiceClip, FindPosition(index));
            animal.ResetValue();
            animal.SetAnimIdle();
            listActiveAnimals.Add(animal);
        }
        GameUtils.DeactiveAll(free);
    }

    void FlyIn()
    {
        // FindActiveUFO also stores the saucer in currentUfo, on which BlockTouchUFO and FlyOut
        // rely.
        var (screen, ufo) = (currentEnvironment!, FindActiveUFO()!);
        screen.NightFall();
        AllowTouch(false);
        ufo.ChangeAnimCharacterIdle();
        ufo.Node.MoveTo(screen.ufoPosition.Position, FlightSeconds).Then(() =>
        {
            AllowTouch(true);
            screen.PlayVoiceClip();
        });

        void AllowTouch(bool allowed)
        {
            ufo.isTouchable = allowed;
            listActiveAnimals.ForEach(animal => animal.isTouchable = allowed);
        }
    }

    void FlyOut()
    {
        BlockTouchUFO();
        currentUfo!.ChangeAnimCharacterIdle();
        currentUfo.Node.MoveTo(currentEnvironment!.initUfoPosition.Position, FlightSeconds).Linear()
            .Then(() => ShowNext(hideAnimal: false, delay: 0));
    }

    /// <summary>
    /// Finished routines are dropped at each call so that the list does not grow. The rest stay in
    /// it for OnDestroyed to stop.
    /// </summary>
    void Schedule(float delay, Action action)
    {
        savedRoutines.RemoveAll(routine => routine.IsDone);
        savedRoutines.Add(GameUtils.DelayCallBackMEC(delay, action));
    }
}

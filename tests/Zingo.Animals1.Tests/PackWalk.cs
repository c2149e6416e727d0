using Zingo.Testing;

namespace Zingo.Animals1.Tests;

/// <summary>A child's ways through the pack, by touch.</summary>
static class PackWalk
{
    /// <summary>From the island into the intro, through its film and by the play button to the choice of habitats.</summary>
    public static Play EnterPack(this Play play) => play.ChooseOnIsland("Menu_Drum_Animal")
        .UntilScene(GlobalDefine.POMBYANIMAL_INTRO).UntilReady().UntilObject(IntroScene.PlayButtonName, 30).Tap(IntroScene.PlayButtonName)
        .UntilScene(GlobalDefine.POMBYANIMAL_MENUCHOOSEGROUP).UntilReady();

    /// <summary>Chooses a habitat once the choice takes taps, and waits for its animals.</summary>
    public static Play ChooseHabitat(this Play play, Habitat habitat) => play.Wait(0.6f).Tap(habitat.Button)
        .UntilScene(habitat.Menu).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f);

    /// <summary>Turns the habitat's pages by the arrow until the animal is on the one shown, and waits until it takes a touch.</summary>
    public static Play TurnTo(this Play play, string animal)
    {
        for (var turns = 0; !play.Has(animal); turns++)
        {
            if (turns == 2)
                throw new InvalidOperationException($"No page of the menu shows {animal}.");
            play.Tap(HabitatMenuScene.NextName).Wait(MenuPageTurner.SlideTime + 0.7f);
        }
        return play;
    }

    /// <summary>Touches an animal, on whatever page it is, and gives it its three foods, let go on the left, on the right and in the middle.</summary>
    public static Play Feed(this Play play, string animal)
    {
        play.TurnTo(animal).Tap(animal);
        foreach (var (food, to) in new[] { (1, World(-500, 0)), (2, World(500, 0)), (3, World(0, 100)) })
        {
            var name = $"{animal} Food {food}";
            play.UntilObject(name, 20).Wait(0.2f).Drag(name, to).Wait(0.1f);
        }
        return play;
    }

    /// <summary>A slow and wobbly finger, a little off the point: pressed, held, slid aside and lifted.</summary>
    public static Play SlowTap(this Play play, Vector2 at) =>
        play.Press(at + new Vector2(40, -50)).Wait(0.35f).Move(at + new Vector2(55, -30), 0.15f).Release().Wait(0.1f);

    /// <summary>A child's drag: the finger lingers, wobbles on its way and lets go a little short of the point.</summary>
    public static Play SlowDrag(this Play play, Vector2 from, Vector2 to) =>
        play.Press(from).Wait(0.3f).MoveAlong([(from + (to - from) * 0.4f + new Vector2(30, 40)).WithZ(0), (to + new Vector2(-20, 15)).WithZ(0)], 0.8f)
            .Wait(0.2f).Release().Wait(0.1f);

    static Target World(float x, float y) => Target.World(x, y);
}

/*
 * Plays the elephant's colouring game as a scripted chain in which each scene must arrive and be
 * ready before the next tap, then unwinds the same scenes in reverse to the island.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>From the island into the elephant's forest, by its game button to the colouring book, a stroke and a fill, and back.</summary>
sealed class ElephantPaintLeg : TourLeg
{
    public override IReadOnlyList<string> NotForChildren => [ElephantBook.PartsScene];

    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady()
            .UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady().ChoosePlanet("Forest").Wait(1.5f).Tap("Elephant")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.ELEPHANT)).UntilReady().Wait(1).Tap("MinigameBtn")
            .UntilScene(GlobalDefine.MinigameOf(ANIMAL.ELEPHANT)).UntilReady().Wait(0.5f);
        // The stroke comes before the tap on Brush_Board, so it uses whatever tool the book opens
        // with; the tap at (0.5, 0.3) comes after the switch.
        play.Drag(Target.Fraction(0.45f, 0.5f), Target.Fraction(0.55f, 0.6f), 0.8f).Wait(0.3f)
            .Tap("Tools/Brush_Board").Wait(0.5f).Tap(Target.Fraction(0.5f, 0.3f)).Wait(1).Tap("Colours/UpBtn").Wait(1.5f);
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.ELEPHANT)).UntilReady();
        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.LeaveForIsland();
    }
}

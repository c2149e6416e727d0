using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Colors.Menu;
using Zingo.ShapesColors.Shapes;
using Zingo.ShapesColors.Shapes.Menu;
using Zingo.ShapesColors.Tests.Colors;
using Zingo.ShapesColors.Tests.Shapes;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests;

/// <summary>A child's walks from the island into every scene of the shapes and the colours, and back.</summary>
public sealed class TourTests
{
    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void A_child_reaches_every_scene_of_the_pack_from_the_island_and_comes_back() =>
        Play.Start().TourArea(typeof(TourTests).Assembly).Dispose();
}

/// <summary>From the island through the whales' chooser and a pack's intro into its menu.</summary>
abstract class ChooserLeg : TourLeg
{
    /// <remarks>The drawing board opens from the colours' panel for developers.</remarks>
    public override IReadOnlyList<string> NotForChildren => [Zingo.ShapesColors.Shared.ShapesLabScene.SceneName, Zingo.ShapesColors.Shared.TongsLabScene.SceneName, Zingo.ShapesColors.Colors.Board.DrawBoardScene.SceneName, SpineTest.SceneName];

    static Play ToChooser(Play play) => play.ChooseOnIsland("Menu_Whale").UntilScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE).UntilReady();

    protected static Play ToShapesMenu(Play play) => ToChooser(play).ToShapesMenu();

    protected static Play ToColorsMenu(Play play) => ToChooser(play).ToColorsMenu();
}

/// <summary>A shape chosen on the menu, traced, its game played and its story told, back to the menu.</summary>
abstract class ShapeLeg(int index) : ChooserLeg
{
    public override void Walk(Play play)
    {
        ToShapesMenu(play);
        var carousel = play.Find(ShapeMenuScene.RowName).Require<ButtonController>();
        // The row brings a button beside the middle one to the middle at a tap, and the menu comes back at the last shape
        // chosen: the leg steps along either way, a button at a time.
        while (carousel.CentredIndex != index)
        {
            var next = carousel.CentredIndex + Math.Sign(index - carousel.CentredIndex);
            play.Tap($"{ShapeMenuScene.RowName}/{ShapeButtons.All[next].Scene}/Shape").Until(() => carousel.IsSettled && carousel.CentredIndex == next, 5);
        }
        var button = ShapeButtons.All[index];
        play.Tap($"{ShapeMenuScene.RowName}/{button.Scene}/Shape").UntilScene(button.Scene, 15).Trace();
        if (button.HasOwnMinigame)
            play.UntilScene(button.MinigameScene, 20).UntilReady();
        Shapes.RoadTests.Games[button.Name](play).UntilScene("PombyShape_Storyboard", 20).UntilReady();
        play.UntilScene("PombyShape_Menu", 60).UntilReady();
        play.LeaveForIsland();
    }
}

sealed class ShapeLeg0() : ShapeLeg(0);

sealed class ShapeLeg1() : ShapeLeg(1);

sealed class ShapeLeg2() : ShapeLeg(2);

sealed class ShapeLeg3() : ShapeLeg(3);

sealed class ShapeLeg4() : ShapeLeg(4);

sealed class ShapeLeg5() : ShapeLeg(5);

sealed class ShapeLeg6() : ShapeLeg(6);

sealed class ShapeLeg7() : ShapeLeg(7);

sealed class ShapeLeg8() : ShapeLeg(8);

sealed class ShapeLeg9() : ShapeLeg(9);

/// <summary>
/// The colours' menu deals its item at random: the leg comes into the menu again until it deals this leg's item, then
/// chooses a colour and plays the item wrong and then right, back to the menu.
/// </summary>
abstract class ColorLeg(ITEMCOLOR item, GAMECOLOR color) : ChooserLeg
{
    const int MostVisits = 80;

    public override void Walk(Play play)
    {
        ToColorsMenu(play);
        for (var visit = 0; play.Get<MenuColorBoard>().NextScene != ColorItems.Of(item).Scene; visit++)
        {
            if (visit >= MostVisits)
                throw play.Failure($"the colours' menu did not deal {item} in {MostVisits} visits");
            play.Leave().UntilScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE, 10).ToColorsMenu();
        }
        play.ChooseColor(color).WrongThenRight().UntilScene("PombyColor_Menu", 30).UntilReady();
        play.LeaveForIsland();
    }
}

sealed class BallLeg() : ColorLeg(ITEMCOLOR.BALL, GAMECOLOR.PINK);

sealed class BusLeg() : ColorLeg(ITEMCOLOR.BUS, GAMECOLOR.GREEN);

sealed class PombyLeg() : ColorLeg(ITEMCOLOR.POMBY, GAMECOLOR.YELLOW);

sealed class EggLeg() : ColorLeg(ITEMCOLOR.EGG, GAMECOLOR.PURPLE);

sealed class PlayDohLeg() : ColorLeg(ITEMCOLOR.PLAYDOH, GAMECOLOR.BLUE);

sealed class FishLeg() : ColorLeg(ITEMCOLOR.FISH, GAMECOLOR.ORANGE);

sealed class IceCreamLeg() : ColorLeg(ITEMCOLOR.ICECREAM, GAMECOLOR.WHITE);

sealed class PencilLeg() : ColorLeg(ITEMCOLOR.PENCIL, GAMECOLOR.BLACK);

sealed class PigLeg() : ColorLeg(ITEMCOLOR.PIG, GAMECOLOR.BROWN);

sealed class SpiderLeg() : ColorLeg(ITEMCOLOR.SPIDERMAN, GAMECOLOR.PINK);

/*
 * Defines the hub's legs of the tour, each a walk from the island through a group of real scenes
 * and back to the island. A leg picks a figure on the island, opens each game in turn, waits until
 * it is ready, usually touches the middle of the screen, and leaves for the menu it came from.
 * That return matters, because the next round of the loop taps a figure in that menu. The waits
 * between touches let scenes settle before they are used.
 */
using Zingo.Hub.Tests.Tracing;
using Zingo.Hub.Tracing;
using Zingo.Hub.Tracing.Choice;
using Zingo.Mechanics.Paths;
using Zingo.Testing;

namespace Zingo.Hub.Tests;

/// <summary>The volcano's activities: the topic games, the piano and the dance floor.</summary>
sealed class ActivitiesLeg : TourLeg
{
    /// <summary>
    /// Activities is the menu to which each round returns, and Topics is the chooser that stands
    /// between that menu and the three topic games.
    /// </summary>
    const string Activities = GlobalDefine.ZINGO_SCENE_ACTIVITY_MENU, Topics = GlobalDefine.ZINGO_SCENE_TITLE_CHOICE;

    public override int Order => 1;

    public override IReadOnlyList<string> NotForChildren => ["KitGallery", "Meadow", "PathLab", "WipeLab", "Test Menu", "AppThumbnail"];

    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_Volcano");
        // The figure tapped in the menu and the scene it leads to can differ, as with "Matching"
        // and "CardMatching", so both are listed along with the topic to choose.
        foreach (var (figure, topic, scene) in new[]
                 {
                     ("Puzzle", "Animals_Forest", "Puzzle"), ("Matching", "Animals_Forest", "CardMatching"),
                     ("Paint", TopicNames.Farm, "Paint"),
                 })
        {
            play.TapActivity(figure).UntilScene(Topics).UntilReady().Wait(2).Tap(topic).UntilScene(scene).UntilReady();
            play.Wait(1).Tap(Tour.Middle).Wait(1);
            play.LeaveFor(Activities);
        }
        // The piano and the dance floor open straight from the menu, without a topic.
        foreach (var (figure, scene) in new[] { ("Piano", "Piano"), ("Dancing", "Dancing") })
        {
            play.TapActivity(figure).UntilScene(scene).UntilReady().Wait(1).Tap(Tour.Middle).Wait(2);
            play.LeaveFor(Activities);
        }
        play.LeaveForIsland();
    }
}

/// <summary>Every digit's and every shape's own scene, each traced from the tracing choice: two legs, walked side by side.</summary>
abstract class TracingLeg(string button, IEnumerable<string> figures) : TourLeg
{
    const string Activities = GlobalDefine.ZINGO_SCENE_ACTIVITY_MENU, Tracing = GlobalDefine.ZINGO_SCENE_ACTIVITY_TRACING,
        Choice = GlobalDefine.ZINGO_SCENE_TRACE_ITEM_CHOICE;

    public override int Order => 1;

    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_Volcano");
        foreach (var figure in figures)
        {
            // Leaving a traced figure leads back to the activity menu, not to the list, so every
            // figure passes through the tracing choice and its digit or shape button again.
            play.TapActivity("Tracing").UntilScene(Choice).UntilReady().Tap(button).UntilGone("TitleChoice", 1);
            play.Wait(1).Tap(BringIntoView(play, figure)).UntilScene(Tracing).UntilReady();
            // The guided trace happens in the shared tracing scene; finishing it must open the
            // figure's own scene, named "TC_" and the figure's name.
            new Hand(play).TraceGuided(Figures.Named(figure), TYPE_TC.One);
            play.UntilScene($"TC_{figure}").UntilReady().Wait(1);
            play.LeaveFor(Activities);
        }
        play.LeaveForIsland();
    }

    /// <summary>Swipes the endless list of figures, whose cells come and go, until the wanted one stands well inside the screen.</summary>
    static Node BringIntoView(Play play, string figure)
    {
        const float Swipe = 0.3f, Row = 0.55f;
        for (var swipes = 0; swipes < 20; swipes++)
        {
            // The cell is looked up again after every swipe, because the list reuses its cells and
            // one found earlier may no longer stand for the wanted figure.
            var cell = play.All<CTraceScrollIndex>().Select(index => index.Node).FirstOrDefault(node => node.Name == figure);
            // Dividing by the X of the right edge turns the cell's place into a share of the
            // width. With the edge at 1000, cells between 150 and 850 are accepted, which keeps
            // the tap away from the borders.
            if (cell is not null && play.Locate(cell).X / play.Locate(Target.Fraction(1, 0)).X is > 0.15f and < 0.85f)
                return cell;
            // Swipes left from 65% to 35% of the width, then waits two seconds for the list to
            // come to rest. After 20 swipes without success the leg fails with the figure's name.
            play.Drag(Target.Fraction(0.5f + Swipe / 2, Row), Target.Fraction(0.5f - Swipe / 2, Row), 0.5f).Wait(2);
        }
        throw play.Failure($"\"{figure}\" did not come into view in the list.");
    }
}

/// <summary>
/// Supplies the button that shows the digits and the names to trace; the walk itself is inherited,
/// as it is for the shapes.
/// </summary>
sealed class DigitTracingLeg() : TracingLeg("Number123Btn", Figures.Digits.Select(figure => figure.Name));

sealed class ShapeTracingLeg() : TracingLeg("ShapeBtn", Figures.Shapes.Select(figure => figure.Name));

/// <summary>The six bot games, each played a little past its GO.</summary>
sealed class BotGamesLeg : TourLeg
{
    public override int Order => 2;

    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_FeatureGame");
        foreach (var game in (string[])["Game_NinjaBot", "Game_HeroBot", "Game_PirateBot", "Game_SurferBot", "Game_FlappyBot", "Game_CollectorBot"])
        {
            play.Tap(game).UntilScene(game).UntilReady().Wait(1);
            // Not every game needs to have a GO button: where it is missing, the game is only
            // opened and left.
            if (play.Has("GOBtn"))
                play.Tap("GOBtn").Wait(2).Tap(Tour.Middle).Wait(2);
            play.LeaveFor(GlobalDefine.ZINGO_SCENE_FEATURE_GAME_TITLE_CHOICE);
        }
        play.LeaveForIsland();
    }
}

/// <summary>The octopus's three practice games.</summary>
sealed class PracticeLeg : TourLeg
{
    public override int Order => 3;

    public override void Walk(Play play)
    {
        play.ChooseOnIsland("Menu_Octupus");
        // Pairs each object tapped in the practice menu with the scene it must open, since their
        // names have nothing in common.
        foreach (var (door, game) in new[] { ("Gate", "Practice_SoundPicture"), ("Menu/Island", "Practice_SoundText"), ("Clam_Body", "Practice_TextPicture") })
        {
            play.Tap(door).UntilScene(game).UntilReady().Wait(2).Tap(Tour.Middle).Wait(1);
            play.LeaveFor(GlobalDefine.ZINGO_SCENE_PRACTICE_MENU);
        }
        play.LeaveForIsland();
    }
}

/// <summary>The submarine and the shape UFO.</summary>
sealed class SeaGamesLeg : TourLeg
{
    public override int Order => 4;

    public override void Walk(Play play)
    {
        // Both games are entered directly from the island, so each round ends there and the next
        // can choose its figure.
        foreach (var figure in (string[])["Menu_Submarine", "Menu_UFO_Shape"])
        {
            play.ChooseOnIsland(figure).Wait(2).Tap(Tour.Middle).Wait(2);
            play.LeaveForIsland();
        }
    }
}

/// <summary>The lighthouse's TV and a film on it.</summary>
sealed class TvLeg : TourLeg
{
    public override int Order => 5;

    public override void Walk(Play play)
    {
        // The film's button may appear some time after the play button is tapped, so the walk
        // waits for it and one second more before tapping. The film then runs for five seconds.
        play.ChooseOnIsland("Menu_LightHouse").Tap("PlayBtn").Wait(2).Until(() => play.Has("PombyShape")).Wait(1)
            .Tap("PombyShape").UntilScene(GlobalDefine.ZINGO_SCENE_TV_PLAYER).UntilReady().Wait(5);
        play.LeaveForIsland();
    }
}

/// <summary>The whales' chooser of the old apps.</summary>
sealed class OldAppsLeg : TourLeg
{
    public override int Order => 6;

    public override void Walk(Play play)
    {
        // Only opens the chooser and leaves it again, without tapping anything inside.
        play.ChooseOnIsland("Menu_Whale");
        play.LeaveForIsland();
    }
}

using Zingo.Common;
using Zingo.Hub.Tracing;
using Zingo.Hub.Tracing.Choice;
using Zingo.Mechanics.Paths;

namespace Zingo.Testing;

/// <summary>A child's one long walk from the island into every scene that can be reached, and out again by its exit.</summary>
public static class Tour
{
    const string Island = GlobalDefine.ZINGO_SCENE_MAIN_MENU, Activities = "Activity_Menu", Topics = "TitleChoice",
        Games = "FeatureGame_Title_Choice", Practice = "Practice_Menu", Tracing = "TracingZingo", Choice = "TraceItemChoice";

    /// <summary>Scenes for developers, and the one behind a download, which no child reaches from a fresh install.</summary>
    public static readonly IReadOnlyList<string> NotForChildren = ["KitGallery", "Meadow", "PathLab", "Test Menu", "AppThumbnail"];

    /// <summary>The digits and shapes, each of which leads into a scene of its own.</summary>
    static readonly (string Button, string Figure)[] OwnScenes =
    [
        .. Figures.Digits.Select(figure => ("Number123Btn", figure.Name)), .. Figures.Shapes.Select(figure => ("ShapeBtn", figure.Name)),
    ];

    static readonly Target Middle = Target.Fraction(0.5f, 0.55f);

    /// <summary>Goes from the island into every scene that a child can reach, and back to the island.</summary>
    public static Play TourEveryScene(this Play play)
    {
        play.UntilIsland().ChooseOnIsland("Menu_Volcano");
        foreach (var (figure, topic, scene) in new[]
                 {
                     ("Puzzle", "Animals_Forest", "Puzzle"), ("Matching", "Animals_Forest", "CardMatching"),
                     ("Paint", TopicNames.Farm, "Paint"),
                 })
        {
            play.TapActivity(figure).UntilScene(Topics).UntilReady().Wait(2).Tap(topic).UntilScene(scene).UntilReady();
            play.Wait(1).Tap(Middle).Wait(1);
            LeaveFor(play, Activities);
        }
        foreach (var (figure, scene) in new[] { ("Piano", "Piano"), ("Dancing", "Dancing") })
        {
            play.TapActivity(figure).UntilScene(scene).UntilReady().Wait(1).Tap(Middle).Wait(2);
            LeaveFor(play, Activities);
        }
        TraceOwnScenes(play);
        LeaveFor(play, Island);

        play.ChooseOnIsland("Menu_FeatureGame");
        foreach (var game in (string[])["Game_NinjaBot", "Game_HeroBot", "Game_PirateBot", "Game_SurferBot", "Game_FlappyBot", "Game_CollectorBot"])
        {
            play.Tap(game).UntilScene(game).UntilReady().Wait(1);
            if (play.Has("GOBtn"))
                play.Tap("GOBtn").Wait(2).Tap(Middle).Wait(2);
            LeaveFor(play, Games);
        }
        LeaveFor(play, Island);

        play.ChooseOnIsland("Menu_Octupus");
        foreach (var (door, game) in new[] { ("Gate", "Practice_SoundPicture"), ("Menu/Island", "Practice_SoundText"), ("Clam_Body", "Practice_TextPicture") })
        {
            play.Tap(door).UntilScene(game).UntilReady().Wait(2).Tap(Middle).Wait(1);
            LeaveFor(play, Practice);
        }
        LeaveFor(play, Island);

        foreach (var figure in (string[])["Menu_Submarine", "Menu_UFO_Shape"])
        {
            play.ChooseOnIsland(figure).Wait(2).Tap(Middle).Wait(2);
            LeaveFor(play, Island);
        }

        play.ChooseOnIsland("Menu_LightHouse").Tap("PlayBtn").Wait(2).Until(() => play.Has("PombyShape")).Wait(1)
            .Tap("PombyShape").UntilScene(GlobalDefine.ZINGO_SCENE_TV_PLAYER).UntilReady().Wait(5);
        LeaveFor(play, Island);

        play.ChooseOnIsland("Menu_Whale");
        LeaveFor(play, Island);
        return play.UntilIsland();
    }

    /// <summary>Chooses a figure, traces its first stage, and so comes into its own scene.</summary>
    static void TraceOwnScenes(Play play)
    {
        foreach (var (button, figure) in OwnScenes)
        {
            play.TapActivity("Tracing").UntilScene(Choice).UntilReady().Tap(button).UntilGone("TitleChoice", 1);
            play.Wait(1).Tap(BringIntoView(play, figure)).UntilScene(Tracing).UntilReady();
            new Hand(play).TraceGuided(Figures.Named(figure), TYPE_TC.One);
            play.UntilScene($"TC_{figure}").UntilReady().Wait(1);
            LeaveFor(play, Activities);
        }
    }

    /// <summary>Swipes the endless list of figures, whose cells come and go, until the wanted one stands well inside the screen.</summary>
    static Node BringIntoView(Play play, string figure)
    {
        const float Swipe = 0.3f, Row = 0.55f;
        for (var swipes = 0; swipes < 20; swipes++)
        {
            var cell = play.All<CTraceScrollIndex>().Select(index => index.Node).FirstOrDefault(node => node.Name == figure);
            if (cell is not null && play.Locate(cell).X / play.Locate(Target.Fraction(1, 0)).X is > 0.15f and < 0.85f)
                return cell;
            play.Drag(Target.Fraction(0.5f + Swipe / 2, Row), Target.Fraction(0.5f - Swipe / 2, Row), 0.5f).Wait(2);
        }
        throw play.Failure($"\"{figure}\" did not come into view in the list.");
    }

    /// <summary>Leaves by each scene's exit, scene after scene, until the wanted one is open.</summary>
    static void LeaveFor(Play play, string scene)
    {
        const int MostExits = 6;
        for (var scenes = 0; play.Scene != scene; scenes++)
        {
            if (scenes >= MostExits)
                throw play.Failure($"{scene} was not reached by exits; stuck in {play.Scene}");
            play.UntilReady().Leave();
        }
        play.UntilReady();
    }
}

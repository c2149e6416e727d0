/*
 * Checks the order in which the game manager makes, loads, updates and ends its managers, and when
 * it lets input through. Sea gives it eight makers in the order of ManagerKind, each of which asks
 * the test's function for a manager or null. The Noting managers of a test write to one shared
 * list, so the order of its lines is the order of calls across managers. The factory test needs no
 * scene and calls Init and Load by hand.
 */
using Zingo.Testing;
using static Zingo.Undersea.CGameManager;

namespace Zingo.Undersea.Tests.Engine;

public class GameManagerTests
{
    /// <summary>A manager that notes what is asked of it and needs so many loads.</summary>
    sealed class Noting(string name, List<string> notes, int loads = 1) : CBaseComponent, IManager
    {
        int done;

        public override void Init()
        {
            _loadedFramesCount = -1;
            notes.Add($"{name} init");
        }

        public override void Load()
        {
            // A call that PaceLoading turns down leaves no note and does not count toward loads,
            // so the notes show loads done and not frames passed.
            if (!PaceLoading())
                return;
            notes.Add($"{name} load");
            _isLoaded = ++done >= loads;
        }

        public override void FixedUpdateManually() => notes.Add($"{name} physics");

        public override void UpdateManually() => notes.Add($"{name} update");

        public void LateUpdateManually() => notes.Add($"{name} late");

        public override void DestroyOnExit() => notes.Add($"{name} exit");
    }

    static Play Sea(List<string> notes, Func<int, CBaseComponent?> make) => Play.Start(stage =>
    {
        stage.Camera(576);
        // Each maker captures its own kind, so it asks for the right manager whenever it is
        // called. The range of eight has to match the number of names in ManagerKind.
        stage.Add("Game").With(new CGameManager
        {
            managerMakers = [.. Enumerable.Range(0, 8).Select(kind => (Func<CBaseComponent?>)(() => make(kind)))],
        });
    });

    [Fact]
    public void Managers_are_made_one_a_frame_loaded_one_after_another_and_the_sea_opens_only_then()
    {
        List<string> notes = [];
        // Kind 2 is Event. Its three loads show that Camera, the next in line, waits until Event
        // is done.
        using var play = Sea(notes, kind => new Noting(((ManagerKind)kind).ToString(), notes, loads: kind == 2 ? 3 : 1));
        var game = play.Get<CGameManager>();
        play.Until(() => game.Game_State == GameState.ProcessingGameplay, 2);
        string[] kinds = Enum.GetNames<ManagerKind>();
        // The eight inits come before any load, and each manager is loaded to its end before the
        // next begins. Cutscene, Minigame and Effect are loaded but have no update in the opening
        // frame.
        string[] expected =
        [
            .. kinds.Select(kind => $"{kind} init"), "Entity load", "Environment load", "Event load", "Event load", "Event load",
            "Camera load", "Cutscene load", "Minigame load", "Effect load", "Addressable load",

            // The frame that opens the curtain updates the managers once.
            "Entity update", "Environment update", "Event update", "Camera update", "Addressable update",
        ];
        // Other notes, such as late updates, may follow, so only the beginning is compared.
        Assert.Equal(expected, notes.Take(expected.Length));
        Assert.True(game.AllowUpdatingInput());

        notes.Clear();
        play.Frames(2);
        Assert.Contains("Camera late", notes);
        Assert.Contains("Entity physics", notes);
        Assert.DoesNotContain("Cutscene update", notes);

        play.Do(() => game.Node.Destroy()).Frames(1);
        int count = notes.Count;
        // Managers exit in the order they were made, and as these are the last eight notes, none
        // is called after the exits begin.
        Assert.Equal([.. kinds.Select(kind => $"{kind} exit")], notes.TakeLast(8));
        // Two more frames must add no notes, as nothing drives the managers once the game node is
        // gone.
        play.Frames(2);
        Assert.Equal(count, notes.Count);
    }

    [Fact]
    public void Input_waits_for_the_sea_to_open_and_kinds_not_built_yet_are_passed_over()
    {
        List<string> notes = [];
        using var play = Sea(notes, kind => kind == 0 ? new Noting("Entity", notes) : null);
        var game = play.Get<CGameManager>();
        Assert.False(game.AllowUpdatingInput());
        // Loaded does not yet mean open: input is still refused at this point and is allowed
        // within the next tenth of a second, about six frames.
        play.Until(() => game.IsLoadingManagersComplete(), 1);
        Assert.False(game.AllowUpdatingInput());
        play.Until(() => game.AllowUpdatingInput(), 0.1f);
        Assert.Equal(["Entity init", "Entity load", "Entity update"], notes.Take(3));
    }

    [Fact]
    public void The_sea_is_still_loading_until_its_managers_are_loaded_and_it_asks_for_its_curtain_to_open()
    {
        List<string> notes = [];
        // Thirty loads stretch the loading, so there is time to see the play still loading before
        // the managers are complete.
        using var play = Sea(notes, kind => new Noting(((ManagerKind)kind).ToString(), notes, loads: kind == 2 ? 30 : 1));
        var game = play.Get<CGameManager>();
        Assert.True(play.IsLoading);
        play.Until(() => game.IsLoadingManagersComplete(), 2);
        Assert.True(play.IsLoading, "the sea has not yet asked for its curtain to open");
        play.Until(() => !play.IsLoading, 0.1f);
        // The sea may have reached either state when the flag is seen to drop, so both are
        // accepted.
        Assert.True(game.AllowUpdatingInput() || game.Game_State == GameState.Gameplay);
    }

    [Fact]
    public void A_manager_that_never_finishes_loading_sends_the_child_back_to_the_menu()
    {
        List<string> notes = [];
        using var play = Sea(notes, kind => kind == 3 ? new Noting("Camera", notes, loads: int.MaxValue) : null);
        play.UntilScene(GlobalDefine.GUBBLY_MENU, LoadingPatienceFrames / 60f + 5);
        // The manager must get its full patience before the sea gives up. The exact frame is left
        // open, hence at least and not equal.
        Assert.True(notes.Count(note => note == "Camera load") >= LoadingPatienceFrames);
    }

    [Fact]
    public void A_factory_is_ready_on_its_third_load_having_built_its_table_once()
    {
        var factory = new CountingFactory();
        factory.Init();
        factory.Load();
        factory.Load();
        Assert.False(factory.IsLoaded);
        factory.Load();
        Assert.True(factory.IsLoaded);
        // Three loads but one build: the later calls must not make the table again.
        Assert.Equal(1, factory.Built);
    }

    sealed class CountingFactory : CFactoryBase
    {
        public int Built { get; private set; }

        public override void InitFactory() => Built++;
    }
}

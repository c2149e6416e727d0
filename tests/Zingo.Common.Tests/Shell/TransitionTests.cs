/*
 * Tests the curtain that covers a change of scene. The manager closes it, runs the caller's action
 * behind it and keeps it closed until a scene asks for it to open. Meadow is a plain black scene
 * whose Opener asks at once, so the share of black pixels in a picture tells how much is
 * uncovered: 0 behind a whole curtain, 1 when it has gone. Other tests cover missing scenes,
 * requests made from inside an action, the swimming threats and the release of memory.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class TransitionTests : IDisposable
{
    readonly Play play = Play.Start(new Meadow(), new() { Tolerate = fault => fault.MissingName == "Nowhere" });

    static CSceneTransitionManager Manager => CSceneTransitionManager.Instance;

    /// <summary>
    /// Open means more than an unclosed curtain: both master input and pointer events must be back,
    /// or the scene could be seen but not used.
    /// </summary>
    static bool IsOpen => !Manager.IsClosed && CGameMasterInput.AllowMasterInput && PointerEvents.Enabled;

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_opening_covers_the_first_second_whatever_the_scene_asks()
    {
        // Meadow asks for the opening as soon as it is created, yet nothing of it may show after
        // 0.9 seconds.
        Assert.Equal(0, play.Wait(0.9f).ShareOfMeadow());
        Assert.Equal(1, play.Until(() => IsOpen, 1).ShareOfMeadow());
    }

    [Theory]
    [InlineData(SceneTransitionType.Rainbow, ScreenRatio.Tablet)]
    [InlineData(SceneTransitionType.Rainbow, ScreenRatio.Phone)]
    [InlineData(SceneTransitionType.Windscreen, ScreenRatio.Tablet)]
    [InlineData(SceneTransitionType.Windscreen, ScreenRatio.Phone)]
    [InlineData(SceneTransitionType.Flash, ScreenRatio.Tablet)]
    [InlineData(SceneTransitionType.Flash, ScreenRatio.Phone)]
    [InlineData(SceneTransitionType.Fade, ScreenRatio.Tablet)]
    [InlineData(SceneTransitionType.Fade, ScreenRatio.Phone)]
    public void The_action_runs_behind_a_whole_curtain_that_nothing_can_stop(SceneTransitionType type, ScreenRatio ratio)
    {
        using var sized = Play.Start(new Meadow(), new() { Ratio = ratio });
        var runs = 0;
        sized.Until(() => IsOpen).Do(() =>
        {
            // With time stopped the curtain has to run on unscaled time, or the action would never
            // be reached.
            Time.Scale = 0;
            Manager.DeloyTransition(() => runs++, type);
            // This request comes while the first is under way and must be dropped; if it ran, runs
            // would gain 100 and miss the final 1. The early call to open must not lift the
            // closing curtain either.
            Manager.DeloyTransition(() => runs += 100, SceneTransitionType.Fade);
            Manager.CloseAllTransitions();
        });
        sized.Wait(0.25f).Do(() =>
        {
            // Halfway through the closing, the tweens and the killable jobs are ended, as a scene
            // might do when it leaves. The curtain must still finish and run its action.
            Tween.KillAll();
            Scheduler.Kill(GameUtils.CanBeKilled);
        });
        Assert.False(CGameMasterInput.AllowMasterInput || PointerEvents.Enabled);
        Assert.Equal(0, sized.Until(() => runs > 0, 1).ShareOfMeadow());
        // The action loads no scene, so nothing asks for the curtain to open and it stays whole.
        // The Meadow loaded next asks through its Opener.
        Assert.Equal(0, sized.Wait(3).ShareOfMeadow());
        sized.Do(() => Scenes.Load(new Meadow())).Until(() => IsOpen, 1);
        Assert.Equal((1, 1), (runs, sized.ShareOfMeadow()));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void A_scene_that_does_not_exist_opens_the_curtain_again(float after, bool gradually)
    {
        // With 0 the load is asked for under the opening curtain, with 2 after it has gone; the
        // flag picks the gradual load or the direct one. In each case the failed load must open
        // the curtain and give back input.
        play.Wait(after).Do(() =>
        {
            if (gradually)
                Utilities.LoadSceneAsyncByNameWithTransition(Camera.Main, "Nowhere", SceneTransitionType.Fade);
            else
                Utilities.LoadSceneByNameWithTransition("Nowhere", SceneTransitionType.Fade);
        });
        // The short wait lets the curtain begin to close, so that IsOpen is not met by the state
        // before the request.
        play.Wait(0.2f).Until(() => IsOpen, 2);
        Assert.Single(play.Faults);
    }

    [Fact]
    public void A_request_made_by_a_completion_keeps_its_action()
    {
        var reached = false;
        // A request made during a transition is normally dropped, but one made by the transition's
        // own action must be kept, and its action must run.
        play.Wait(2).Do(() => Manager.DeloyTransition(
            () => Manager.DeloyTransition(() => reached = true, SceneTransitionType.Flash), SceneTransitionType.Fade));
        play.Until(() => reached, 2).Do(() => Manager.CloseAllTransitions()).Until(() => IsOpen, 1);
    }

    [Fact]
    public void The_threats_take_turns_in_water_of_the_curtains_colour_and_scare_the_bot()
    {
        // The fourth round expects the shark again, which shows that the turns start over after
        // the third threat.
        foreach (var expected in new[] { "shark", "tentacle", "fin", "shark" })
        {
            // A null action is allowed: the curtain closes and stays until the end of the round
            // opens it.
            play.Until(() => IsOpen).Do(() => Manager.DeloyTransition(null, SceneTransitionType.Flash)).Wait(1);
            Assert.Equal(expected, Assert.Single(play.All<CLoadingThreatController>()).Node.Parent!.Name);
            Assert.Equal(play.Get<Visual>("Full Circle").Color, play.Get<Visual>("WaterChunk").Color);
            Assert.Equal(nameof(PirateBotAnim.Bot_Swim_Scare), play.Get<RigView>("PirateBot").Animation);
            play.Do(() => Manager.CloseAllTransitions());
        }
    }

    [Theory]
    [InlineData(CLoadingThreatController.MovementType.Once, new float[] { 10, 20, 30, 30, 30, 30 })]
    [InlineData(CLoadingThreatController.MovementType.Continuous, new float[] { 10, 20, 30, 10, 20, 30 })]
    [InlineData(CLoadingThreatController.MovementType.Yoyo, new float[] { 10, 20, 30, 20, 10, 10 })]
    public void A_threat_runs_its_path_in_its_own_way(CLoadingThreatController.MovementType way, float[] visits)
    {
        var threat = new CLoadingThreatController
        {
            m_MovementType = way,
            m_ThreatType = CLoadingThreatController.ThreatType.Tentacle,
            m_MovementSpeed = 6000,
        };
        threat.SetPathPoints([new(10, 0), new(20, 0), new(30, 0)]);
        play.Do(() => World.Stage.Add("Threat").With(threat));
        // At a speed of 6000 a gap of 10 takes 1/600 of a second, so each reading, two frames
        // after the last, finds the threat at its next point. Once stays at 30, Continuous jumps
        // back to 10, and Yoyo returns by 20 to 10 and rests there.
        Assert.Equal(visits, visits.Select(_ => play.Frames(2).Find("Threat").X));
    }

    [Fact]
    public void What_a_scene_that_opens_its_own_curtain_worked_with_until_it_asks_is_let_go_behind_the_curtain()
    {
        using var releasing = Play.Start(new Meadow(), new() { ReleasesMemoryBetweenScenes = true });
        var loader = new LateLoader();
        releasing.Until(() => IsOpen, 2)
            .Do(() => Manager.DeloyTransition(() => Scenes.Load(new Loading(loader)), SceneTransitionType.Fade));
        releasing.Until(() => loader.HasAsked, 2);
        // The curtain must still be closed when the scratch data is gone, which places the release
        // before the opening and not after it.
        Assert.True(Manager.IsClosed);
        Assert.False(loader.Scratch.TryGetTarget(out _));
    }

    sealed class Meadow() : Scene("Meadow")
    {
        protected override void Build(Stage stage) => stage.Camera(background: Color.Black).With<Opener>();
    }

    sealed class Opener : Component
    {
        protected override void OnCreated() => Manager.CloseAllTransitions();
    }

    /// <summary>
    /// Carries the IOpensTheCurtain marker and leaves the request to the loader component, which
    /// makes it only when its work is done.
    /// </summary>
    sealed class Loading(LateLoader loader) : Scene("Loading"), IOpensTheCurtain
    {
        protected override void Build(Stage stage) => stage.Camera(background: Color.Black).With(loader);
    }

    /// <summary>Works for longer than the half second after which the loader releases memory by itself, then opens the curtain.</summary>
    sealed class LateLoader : Component
    {
        const int WorkFrames = 45;
        int frames;

        /// <summary>
        /// A weak reference does not keep its target alive, so the test can see whether the array
        /// has been collected.
        /// </summary>
        public WeakReference<object> Scratch { get; } = new(null!);

        public bool HasAsked => frames >= WorkFrames;

        protected override void OnUpdate()
        {
            // Only the frame on which the count reaches WorkFrames passes, so the work and the
            // request happen once.
            if (++frames != WorkFrames)
                return;
            Aged(Scratch);
            Manager.CloseAllTransitions();
        }

        /// <summary>Lays out something that lives long enough to reach the oldest generation, as a load's work does.</summary>
        static void Aged(WeakReference<object> scratch)
        {
            // KeepAlive holds the array through the forced collection, which it therefore
            // survives. When the method returns, only the weak reference still points to it, so a
            // later collection can take it.
            var worked = new byte[64 * 1024];
            scratch.SetTarget(worked);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
            GC.KeepAlive(worked);
        }
    }
}

file static class Looking
{
    /// <summary>How much of the picture is the scene's own black.</summary>
    public static float ShareOfMeadow(this Play play)
    {
        using var picture = play.Picture(height: 72);
        var pixels = picture.GetPixels();
        // A pixel counts as black when its channels add up to less than 30: (9, 9, 9) does, (10,
        // 10, 10) does not. The cast keeps the division from being cut to a whole number.
        return pixels.Count(pixel => pixel.Red + pixel.Green + pixel.Blue < 30) / (float)pixels.Length;
    }
}

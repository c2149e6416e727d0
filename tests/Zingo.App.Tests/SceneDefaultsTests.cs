/*
 * Runs scenes through Play and checks what the engine supplies when the scene does not write it
 * out, set against scenes that do. The tap and cue tests build their stage inline. The curtain and
 * exit tests start the private scenes Plain and OpensItself by name, which differ in that
 * OpensItself opens its own curtain and declares its own exit.
 */
using Zingo.Testing;
using static Zingo.Engine.Motion;

namespace Zingo.App.Tests;

/// <summary>What every scene has without writing it out: taps, an opening curtain, its kit exit and figures that are heard.</summary>
public class SceneDefaultsTests
{
    /// <summary>
    /// Built from this assembly so that the private scenes below can be found by name.
    /// </summary>
    static readonly Catalog catalog = Play.CatalogWith(typeof(SceneDefaultsTests).Assembly);

    /// <summary>
    /// The third row adds a Raycaster to a camera that already takes taps: the count must stay 1,
    /// as a second caster must not report the same tap twice.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 1)]
    public void A_fitted_camera_takes_taps_once_unless_the_scene_says_otherwise(bool taps, bool writtenOut, int heard)
    {
        var tapped = 0;
        using var play = Play.Start(stage =>
        {
            var camera = stage.FittedCamera(taps: taps);
            if (writtenOut)
                camera.With<Raycaster>();
            stage.Add("Box").Box(300, 300).OnTap(() => tapped++);
        });

        play.Tap(Target.Fraction(0.5f, 0.5f)).Wait(0.5f);

        Assert.Equal(heard, tapped);
    }

    [Theory]
    [InlineData("Plain", 0)]
    [InlineData("OpensItself", OpensItself.Seconds)]
    public void The_curtain_opens_once_the_scene_stands_unless_the_scene_opens_it_itself(string scene, float opensAfter)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.ZINGO_SCENE_TEST_MENU, Catalog = catalog });
        // The scene is reached through a transition from the menu, so there is a curtain that has
        // to open.
        play.UntilReady().Do(() => Utilities.LoadSceneByNameWithTransition(scene, SceneTransitionType.Flash)).UntilScene(scene);

        // Plain must be ready within 1.5 s. OpensItself holds its curtain for 3 s, so the same
        // wait must run out, and it then gets 3 + 1.5 s more.
        var opened = play.TryUntil(() => play.IsReady, 1.5f);

        Assert.Equal(opensAfter == 0, opened);
        play.UntilReady(opensAfter + 1.5f);
    }

    [Fact]
    public void The_kits_home_or_back_button_is_the_exit_unless_the_scene_declares_one()
    {
        using var play = Play.Start(new PlayOptions { Scene = "Plain", Catalog = catalog });
        IReadOnlyList<string> exit = [];
        play.Do(() => exit = Scenes.Active!.Exit);
        Assert.Equal([KitButtons.HomeButtonName], exit);

        play.Leave().UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
        // OpensItself builds a home button too, yet its declared exit is the one that counts.
        Assert.Equal(["Elsewhere"], catalog.Find<Scene>("OpensItself")!.Exit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_figure_with_cues_sounds_them_once_whether_or_not_the_scene_writes_that_out(bool writtenOut)
    {
        var rig = Rig.From("cast/cow").Animation("Moo", Cue(0.2f, "AUDIO_Call-Cow"));
        using var play = Play.Start(stage =>
        {
            var cow = stage.Add("Cow").Rig(rig, "Moo", height: 300, loop: false);
            if (writtenOut)
                cow.CuedSounds();
        });

        // The cue comes 0.2 s into an animation that does not loop, so a second sounding within
        // the extra second would be a doubled cue.
        play.UntilSound("Call-Cow").Wait(1);

        Assert.Single(play.Sounds, "Call-Cow");
    }

    sealed class Loader : Component
    {
        protected override void OnUpdate()
        {
            if (Time.SinceSceneLoad >= OpensItself.Seconds)
                CSceneTransitionManager.Instance.CloseAllTransitions();
        }
    }

    sealed class Plain() : Scene("Plain")
    {
        protected override void Build(Stage stage)
        {
            stage.FittedCamera();
            stage.HomeButton();
        }
    }

    sealed class OpensItself() : Scene("OpensItself"), IOpensTheCurtain
    {
        /// <summary>
        /// A constant, so that the theory's attribute and Loader share the one number.
        /// </summary>
        public const float Seconds = 3;

        public override IReadOnlyList<string> Exit => ["Elsewhere"];

        protected override void Build(Stage stage)
        {
            stage.FittedCamera();
            stage.HomeButton();
            stage.Add("Loader").With<Loader>();
        }
    }
}

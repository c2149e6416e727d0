namespace Zingo.Numbers;

/// <summary>The pack's first scene: its two opening films in a row, after which, or after two quick taps, the number menu opens.</summary>
sealed class IntroScene() : Scene(GlobalDefine.FENNIMO123_NEW_INTRO), IOpensTheCurtain
{
    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    /// <summary>Films play here, and a child follows all of them.</summary>
    public override bool IsCalmAtRest => false;

    // As far as three, at its place on the right, stays whole inside a 4:3 screen.
    const float WideScreenHeight = 1152, MostGrowth = 1.12f;

    static float HelloGrowth => Math.Clamp(Screen.Height / WideScreenHeight, 1, MostGrowth);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var controller = new IntroController_Pomby123_New();
        stage.Sounds(Enumerable.Range(1, 3).Select(NumberVoices.Number));
        foreach (var (name, story, film) in new[] { ("Hello", IntroFilms.Hello, IntroFilms.HelloFilm), ("Parade", IntroFilms.Parade, IntroFilms.ParadeFilm) })
        {
            var screen = story.Screen(stage.Add(name), film);
            // One, two and three stand taller on a taller screen, on the same ground.
            if (story == IntroFilms.Hello)
                screen.At(0, Story.Ground * (1 - HelloGrowth)).Scaled(HelloGrowth);
            var view = screen.Require<RigView>();
            // One, two and three say their names in the language that the pack speaks.
            view.Cued += cue =>
            {
                if (cue.Name == IntroFilms.SayCue && int.TryParse(cue.Text, out var number))
                    AudioManager.Play(NumberVoices.Number(number));
            };
            controller.m_IntroSkeletonAnimList.Add(view);
        }
        stage.Add("Intro Controller").With(controller);
        stage.HomeButton();
    }
}

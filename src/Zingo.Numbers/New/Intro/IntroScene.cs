namespace Zingo.Numbers;

/// <summary>The pack's first scene: its two opening films in a row, after which, or after two quick taps, the number menu opens.</summary>
sealed class IntroScene() : Scene(GlobalDefine.FENNIMO123_NEW_INTRO), IOpensTheCurtain
{
    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    /// <summary>Films play here, and a child follows all of them.</summary>
    public override bool IsCalmAtRest => false;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var controller = new IntroController_Pomby123_New();
        stage.Sounds(Enumerable.Range(1, 3).Select(NumberVoices.Number));
        var size = new Vector2(Screen.Width, Screen.Height);
        foreach (var (name, story) in new[] { ("Hello", IntroFilms.HelloOn(size)), ("Parade", IntroFilms.ParadeOn(size)) })
        {
            var screen = story.Screen(stage.Add(name), story.Film);
            var view = screen.Require<RigView>();
            // The last film stays on its last picture until the menu fades in, where it faded to a bare cream screen.
            if (name == "Parade")
                screen.Get<Zingo.Mechanics.Films.StoryProjector>()?.Veiled = false;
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

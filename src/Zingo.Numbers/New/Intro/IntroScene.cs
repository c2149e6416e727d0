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
        foreach (var (name, story, film) in new[] { ("Hello", IntroFilms.Hello, IntroFilms.HelloFilm), ("Parade", IntroFilms.Parade, IntroFilms.ParadeFilm) })
            controller.m_IntroSkeletonAnimList.Add(story.Screen(stage.Add(name), film).Require<RigView>());
        stage.Add("Intro Controller").With(controller);
        stage.HomeButton();
    }
}

namespace Zingo.Animals2;

/// <summary>
/// The pack's first scene: its film, which a child who has seen it to the end may skip with a tap. The home button in its
/// corner goes back to the island at any time, so that even the first film has a way out on the screen.
/// </summary>
sealed class IntroScene() : Scene(GlobalDefine.ANIMAL_2_INTRO), IOpensTheCurtain
{
    /// <summary>The home in the corner; a tap on the film, which skips it into the pack, goes on rather than out.</summary>
    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    /// <summary>A film plays here, and a child follows all of it.</summary>
    public override bool IsCalmAtRest => false;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var film = IntroRigs.Story.Screen(stage.Add("Intro"), IntroRigs.Film).With<SpineObject>();
        stage.Add("Skip").Box(4000, 3000)
            .With(new IntroControllerAnimal2 { spineIntro = film.Require<SpineObject>() });
        stage.HomeButton();
    }
}

using Zingo.Mechanics.Films;

namespace Zingo.Animals2;

/// <summary>The pack's first scene: its film, which a child who has seen it to the end may skip with a tap.</summary>
sealed class IntroScene() : Scene(GlobalDefine.ANIMAL_2_INTRO), IOpensTheCurtain
{
    public override IReadOnlyList<string> Exit => ["Skip"];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var film = IntroRigs.Story.Screen(stage.Add("Intro"), IntroRigs.Film).With<SpineObject>();
        stage.Add("Skip").Box(4000, 3000)
            .With(new IntroControllerAnimal2 { spineIntro = film.Require<SpineObject>() });
    }
}

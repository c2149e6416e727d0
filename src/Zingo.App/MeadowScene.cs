/*
 * Builds the whole load once in Build, with plant places and dances picked through Rand; after
 * that the button's tap just switches the night plate, made beforehand, on and off.
 */
namespace Zingo.App;

/// <summary>The engine's yardstick: twenty dancers among two hundred plants, and a button that brings on the night.</summary>
sealed class MeadowScene() : Scene("Meadow")
{
    static readonly string[] Dances = ["Dance", "DanceStep", "DanceTwist", "Hop", "Cheer"];

    public override bool IsForDevelopers => true;

    protected override void Build(Stage stage)
    {
        stage.Camera(halfHeight: 768);
        stage.Sounds("Take");
        stage.Add("Land").Sprite("app/meadow/land");
        var grass = new Rect(-768 * new Vector2(Screen.Aspect, 1), new(768 * Screen.Aspect, 20));
        // Every third plant, from i = 0, is a flower: 67 flowers and 133 tufts.
        for (var i = 0; i < 200; i++)
            stage.Add("Plant").At(Rand.In(grass)).Sprite(i % 3 == 0 ? "app/meadow/flower" : "app/meadow/tuft").Order(1);
        // Rows of seven, 280 apart, with the middle row shifted right by 80: i = 8 stands at x =
        // 280 - 880 + 80 = -520, y = -120 - 290 = -410.
        foreach (var (i, dancer) in Cast.Mascots.Concat(Cast.Animals).Take(20).Index())
            stage.Add("Dancer").At(i % 7 * 280 - 880 + i / 7 % 2 * 80, -120 - i / 7 * 290).Rig(dancer, Rand.Pick(Dances), height: 230, order: 2);

        var canvas = stage.Canvas();
        var night = canvas.Add("Night").Stretch().Plate(Palette.Ink.WithAlpha(0.6f)).Untouchable().Inactive();
        canvas.RoundButton("NightButton", Icon.Star, Corner.TopLeft).OnTap(() =>
        {
            night.IsActive = !night.IsActive;
            AudioManager.Play("Take");
        });
    }
}

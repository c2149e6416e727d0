using Zingo.Testing;

namespace Zingo.App.Tests;

// The scene of "Adding a scene" in ARCHITECTURE.md, played as a child would: keep the two alike.
public class NewSceneTests
{
    [Fact]
    public void A_cow_moos_when_tapped_and_the_home_button_leaves_for_the_island()
    {
        using var play = Play.Start(new PlayOptions { Scene = "Cow", Catalog = Play.CatalogWith(typeof(CowScene).Assembly) });

        play.UntilReady().Tap("Cow").UntilSound("Call-Cow");
        Assert.Equal("Call", play.Find("Cow").Require<RigView>().Animation);

        play.Leave().UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
    }

    /// <summary>A cow on the farm, which moos when it is tapped.</summary>
    sealed class CowScene() : Scene("Cow")
    {
        protected override void Build(Stage stage)
        {
            stage.FittedCamera();
            stage.Farm();
            stage.Sounds("Call-Cow");
            var cow = stage.Add("Cow").At(0, -350).Rig(Cast.Cow, "Idle", height: 420).Box(420, 420, y: 210);
            cow.OnTap(() =>
            {
                cow.Require<RigView>().Animation = "Call";
                AudioManager.Play("Call-Cow");
            });
            stage.HomeButton();
        }
    }
}

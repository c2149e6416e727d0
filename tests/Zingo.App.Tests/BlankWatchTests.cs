/*
 * Builds one small stage for each row and asks BlankWatch about it once it has been drawn. Every
 * stage starts with the same camera, meadow and home button, which alone count as blank; Build
 * then adds the figure or board that the row describes.
 */
using Zingo.Testing;

namespace Zingo.App.Tests;

// What the watch over blank screens takes for something shown: a figure, a picture or a board of the scene's own, drawn
// and seen, and not the backdrop and the buttons alone.
public class BlankWatchTests
{
    /// <summary>
    /// The layer that the test takes out of the main camera's mask.
    /// </summary>
    const int Hidden = 7;

    /// <summary>
    /// Each text is also the key by which Build picks what to add, so the two must be changed
    /// together.
    /// </summary>
    public static TheoryData<string, bool> Scenes => new()
    {
        { "the backdrop and the home button", true },
        { "a cow", false },
        { "a cow standing in the backdrop", false },
        { "a cow on a layer that no camera draws", true },
        { "a cow dissolved away", true },
        { "a board with a picture", false },
        { "a board with a picture, faded out as a whole", true },
        { "a cow under a plain screen", true },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_is_blank_when_nothing_of_its_own_is_drawn_for_the_child_to_see(string scene, bool blank)
    {
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Meadow();
            stage.HomeButton();
            Build(stage, scene);
        }).Frames(1);
        // The mask is narrowed for every row, which affects only what stands on the hidden layer.
        // The frames after it let the change be drawn before the question is asked.
        play.Do(() => Camera.FindMain()!.Layers = LayerMask.All.Without(Hidden)).Frames(2);
        var found = false;
        play.Do(() => found = BlankWatch.IsBlank());
        Assert.Equal(blank, found);
    }

    static void Build(Stage stage, string scene)
    {
        Node Cow() => stage.Add("Cow").At(0, -200).Rig(Cast.Cow, "Idle", height: 420);
        // A text without a case adds nothing, which is what the first row relies on.
        switch (scene)
        {
            case "a cow":
                Cow();
                break;
            case "a cow standing in the backdrop":
                // The cow is a child of the backdrop and shares its sorting layer, so neither of
                // these may be what makes the watch pass over a thing.
                World.FindAll<Backdrop>()[0].Node.Add("Cow").At(0, -200).Rig(Cast.Cow, "Idle", height: 420).Order(Backdrop.NearOrder, Backdrop.SortingLayer);
                break;
            case "a cow on a layer that no camera draws":
                Cow().OnLayer(Hidden);
                break;
            case "a cow dissolved away":
                // The cow stays in the tree and on a drawn layer; only its dissolve, at 1, hides
                // it.
                Cow().Require<RigView>().Dissolve = 1;
                break;
            case "a board with a picture" or "a board with a picture, faded out as a whole":
                var board = stage.Add(new Node("Board").AsCanvas(new() { Space = CanvasSpace.World })).Size(600, 400);
                board.Add("Picture").Size(600, 400).Image("kit/scenery/rock");
                // Only the faded row ends in "whole". Its group's alpha of 0 hides the picture,
                // whose own settings stay the same.
                if (scene.EndsWith("whole", StringComparison.Ordinal))
                    board.With(new UiGroup { Alpha = 0 });
                break;
            case "a cow under a plain screen":
                Cow();
                // The veil covers the view at order 900 and is itself drawn, yet a plain box must
                // not count as something shown.
                stage.Add("Veil").Sprite(Sprite.Box(5000, 5000)).Order(900);
                break;
        }
    }
}

/*
 * Checks parts of the sea that its managers steer: how sprites are sorted, when the water counts
 * as surface, how far and how fast the camera goes, and when the go button answers. The tests each
 * wake a sea of their own through Sea(), and only after that can the managers' static instances be
 * read. Changes are made inside play.Do, and where an effect needs time the test runs frames or
 * seconds before it asserts.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Gameplay;

public class SeaPartsTests
{
    static Play Sea() => SeaPlay.Woken();

    /// <summary>
    /// Manual is the mode by which a component keeps its node out of the sort: Own stays at ("UI",
    /// 7), while Placed, which has no such component, goes from ("UI", 40) to ("Interaction", 3).
    /// </summary>
    sealed class KeepsItsOwn : Component, ILayerAndOrder
    {
        public SortingLayerAndOrderMode SortingMode => SortingLayerAndOrderMode.Manual;
    }

    [Fact]
    public void Every_return_to_gameplay_sorts_by_layer_and_group_but_leaves_what_sorts_itself()
    {
        using var play = Sea();
        var environment = CEnvironmentManager.Instance!;
        var group = environment.GetOrderParentOfLayer(SortingLayerType.Interaction, SortingOrderType.Middle_Front)!;
        SpriteView? placed = null, own = null;
        play.Do(() =>
        {
            placed = group.Add("Placed").Sprite(Sprite.Box(1, 1)).Order(40, "UI").Require<SpriteView>();
            own = group.Add("Own").Sprite(Sprite.Box(1, 1)).Order(7, "UI").With<KeepsItsOwn>().Require<SpriteView>();
        });
        // Setting the state is what sets off the sort; within the two frames the state also moves
        // on by itself to ProcessingGameplay.
        play.Do(() => CGameManager.Instance.SetGameState(CGameManager.GameState.Gameplay)).Frames(2);
        Assert.Equal(("Interaction", 3), (placed!.SortingLayer, placed.Order));
        Assert.Equal(("UI", 7), (own!.SortingLayer, own.Order));
        Assert.Equal(("BG", 0), (play.Find("Sky").Require<Visual>().SortingLayer, play.Find("Sky").Require<Visual>().Order));
        Assert.Equal(CGameManager.GameState.ProcessingGameplay, CGameManager.Instance.Game_State);
    }

    [Fact]
    public void The_surface_begins_just_over_its_line_and_a_repeated_state_turns_again_without_a_splash()
    {
        using var play = Sea();
        var water = CEnvironmentManager.Instance!.WaterController!;
        var player = play.Find(CSeaWrap.PlayerName);
        var controller = play.Get<CPlayerController>();
        // Moves the controller's target along with the player, so that no older target is left for
        // it to swim back to.
        void Place(float y) => play.Do(() =>
        {
            player.Y = y;
            controller.ForceUpdateMousePos(player.Position);
        }).Frames(2);

        // The line itself still counts as inside; only a height above it, here by 0.02, is
        // surface.
        Place(CWaterController.WaterPosYEventThreshold);
        Assert.Equal(WaterState.Interior, water.CurrentWaterState);
        Place(CWaterController.WaterPosYEventThreshold + 0.02f);
        Assert.Equal(WaterState.Surface, water.CurrentWaterState);
        Assert.Equal(CWaterController.WaterPosYEventOffset, play.Get<CCameraController>().WaterOffsetY);
        Assert.Equal(1, play.Sounds.Count(sound => sound == CAudioNameCache.waterOar));

        play.Do(() => water.ChangeWaterState(WaterState.Surface)).Frames(1);
        Assert.Equal(1, play.Sounds.Count(sound => sound == CAudioNameCache.waterOar));
        play.Do(() => water.ChangeWaterState(WaterState.None)).Wait(2);
        Assert.Equal(0, play.Get<CCameraController>().WaterOffsetY);
        Assert.Equal(180, play.Find(CWaterController.SubWaterCoverName).Parent!.LocalEulerAngles.X, 1);
    }

    [Fact]
    public void The_camera_never_shows_beyond_the_sky_or_the_floor_and_runs_three_times_as_fast_for_an_arrival()
    {
        using var play = Sea();
        var controller = play.Get<CCameraController>();
        var bounds = GubblyGameplayScene.CameraHeightBounds;
        // Z is the view's bottom and W its top. With the top on the upper bound a move of 10 up is
        // cut to 0; with the bottom 3 above the lower bound a move of 10 down is cut to -3.
        var view = new Vector4(0, 20, bounds.Y - 4, bounds.Y);
        Assert.Equal(0, controller.CorrectDiffPos(view, new(0, 10, 0)).Y);
        Assert.Equal(-3, controller.CorrectDiffPos(view with { Z = bounds.X + 3 }, new(0, -10, 0)).Y);

        // A view taller than the space between the bounds stands on the bottom one.
        Assert.Equal(bounds.X - 1, controller.CorrectDiffPos(new(0, 20, 1, 100), Vector3.Zero).Y, 0.001f);

        var cameras = CCameraManager.Instance!;
        play.Do(() => cameras.SetArrivalSpeed(true));
        Assert.Equal(3 * controller.DefaultMovementSpeed, controller.movementSpeed);
        play.Do(() => cameras.SetArrivalSpeed(false));
        Assert.Equal(controller.DefaultMovementSpeed, controller.movementSpeed);
    }

    [Fact]
    public void The_go_button_hides_until_a_shop_shows_it_and_does_only_what_it_was_last_told()
    {
        using var play = Sea();
        var ui = CGameplayUI.Instance!;
        // The button starts inactive, so the search has to take in inactive nodes.
        var go = play.Find("GameplayUI").AllInChildren<Button>(includeInactive: true).Single(button => button.Node.Name == CGameplayUI.GoButtonName).Node;
        Assert.False(go.IsActive);
        var calls = new List<string>();
        play.Do(() =>
        {
            ui.EnableGoBtn(true);
            ui.SetBtnGoEvent(() => calls.Add("first"));
            ui.SetBtnGoEvent(() => calls.Add("second"));
        }).Frames(1).Tap(CGameplayUI.GoButtonName).Frames(2);
        Assert.Equal(["second"], calls);
        Assert.True(play.Heard("Pop"));
    }
}

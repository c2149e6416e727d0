/*
 * Checks the loader that turns a list of picture files into textures or sprites, one per frame,
 * and the components that wait for them. The loader announces each picture by its number, counted
 * from 1. Consumers take their picture by that number, some as soon as it is there and others
 * after the whole list is done. The tests subscribe before the first frame runs, so they hear the
 * first report too.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public class LoadingTextureTests
{
    [Fact]
    public void Pictures_arrive_one_a_frame_behind_a_growing_bar()
    {
        using var play = Play.Start(stage => stage.FittedCamera());
        var screen = World.Stage.Add("Screen");
        var bar = screen.Add("Bar").Sprite(Sprite.Box(800, 40)).Require<SpriteView>();
        var loader = World.Stage.Add("Loader").Attach(new LoadingTexture
        {
            m_gLoadingScreen = screen,
            m_MeshLoadingBarHide = bar,
            m_ListTextAssetTexture = [.. Enumerable.Repeat(Catalog.Current.FindFile("cast/cow")!, 4)],
            m_listNameTextAssetTexture = ["a", "b", "c", "d"],
            m_ListSizeTex = [.. Enumerable.Repeat(new Vector2(52, 44), 4)],
            m_listIsSprite = [true, false, true, true],
        });
        var user = World.Stage.Add("User").Sprite((Sprite?)null).With(new GetSprFromLoading { m_IDSprite = 3 });
        List<int> reported = [];
        loader.OnLoadStepbyStep += reported.Add;

        play.Until(() => reported.Count == 1);
        // The bar is 800 wide and centred, from -400 to 400. One picture of four shows 200 of it,
        // with the left edge fixed.
        Assert.Equal((-400, -200), (bar.Bounds.Left, bar.Bounds.Right));
        play.Step().Step().Step();
        Assert.Equal([1, 2, 3, 4], reported);
        // Loading is complete on the frame of the last report, but the screen stays for one more
        // frame.
        Assert.True(loader.IsLoadingComplete && screen.IsActive);
        Assert.Same(loader.GetSpr(3), user.Require<SpriteView>().Sprite);
        // The second flag is false, so picture 2 exists as a texture and has no sprite.
        Assert.Null(loader.GetSpr(2));
        Assert.Equal("b", loader.GetTex(2).Name);
        play.Step();
        Assert.False(screen.IsActive);
    }

    [Fact]
    public void A_figure_waits_for_its_last_picture_and_a_mesh_for_them_all()
    {
        using var play = Play.Start(stage => stage.FittedCamera());
        var figure = World.Stage.Add("Figure")
            .Attach(new SpineCreateRuntime { asset = Cast.Cow, m_AnimationName = "Idle", m_GetTexFromLoading = true, m_isManualCreate = true });
        var mesh = World.Stage.Add("Mesh").Attach<MeshView>();
        var loader = World.Stage.Add("Loader").Attach(new LoadingTexture
        {
            m_ListTextAssetTexture = [.. Enumerable.Repeat(Catalog.Current.FindFile("cast/cow")!, 5)],
            m_listNameTextAssetTexture = ["a", "b", "c", "d", "e"],
            m_ListSizeTex = [.. Enumerable.Repeat(new Vector2(52, 44), 5)],
        });
        mesh.Node.Attach(new GetTexFromLoading { m_IDTex = 2, m_MainRenderer = mesh, sortingOrder = 7 });
        var lastReported = 0;
        loader.OnLoadStepbyStep += number => lastReported = number;

        figure.ManualCreate(3, 1);
        play.Until(() => figure.IsCreated);
        // The figure is created once picture 3 is reported, without waiting for 4 and 5, and
        // begins hidden.
        Assert.Equal((3, "Idle", true), (lastReported, figure.SkeAnimation.Animation, figure.SkeAnimation.Hidden));
        // Picture 2 has been loaded by now, yet the mesh stays off until the whole list is
        // complete.
        Assert.False(mesh.IsEnabled);
        play.Until(() => loader.IsLoadingComplete);
        Assert.Equal((true, 7, new Vector2(52, 44)), (mesh.IsEnabled, mesh.Order, mesh.Picture!.Size));
    }
}

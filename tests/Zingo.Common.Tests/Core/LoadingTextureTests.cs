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
        Assert.Equal((-400, -200), (bar.Bounds.Left, bar.Bounds.Right));
        play.Step().Step().Step();
        Assert.Equal([1, 2, 3, 4], reported);
        Assert.True(loader.IsLoadingComplete && screen.IsActive);
        Assert.Same(loader.GetSpr(3), user.Require<SpriteView>().Sprite);
        Assert.Null(loader.GetSpr(2));
        Assert.Equal("b", loader.GetTex(2).Name);
        play.Step();
        Assert.False(screen.IsActive);
    }
}

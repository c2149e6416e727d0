/*
 * Checks that the game's settings load through the path config into typed values, and how absent
 * or oddly typed JSON is read. It also pins the life of a singleton: made on first asking, the
 * same afterwards, and null once destroyed. The first and last tests need a running play, while
 * the parsing test works on inline text.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Config;

public class ConfigTests
{
    [Fact]
    public void The_sea_reads_its_start_from_its_own_files()
    {
        using var play = Play.Start(GlobalDefine.GUBBLY_MENU).UntilReady();
        var config = CConfigManagerGubbly.Instance;
        Assert.Same(config, CConfigManagerGubbly.Instance);
        Assert.Equal("undersea/config/game", config.GeneralPathConfig!.GameConfigPath);
        var scene = config.GameConfig!.GameplayScene_Config!;
        Assert.Equal(7.5f, scene.CameraStartOrthographic);
        Assert.Equal(new Vector3(8, -13, 0), scene.CharacterStartPosition);
        Assert.NotNull(config.GameConfig.SetupScene_Config);
    }

    [Fact]
    public void Missing_keys_leave_their_values_none_or_zero_and_numbers_may_be_written_as_text()
    {
        Assert.Null(new CGeneralPathConfig(Json.Parse("""{"FONT_ASSET_PATH": "fonts"}""")).GameConfigPath);
        var game = new CGameConfig(Json.Parse("""
            {"GameplayScene": {"CameraStartOrthographic": "7.5"}, "GameLoadingInfo": {"LoadingEventManager": "Waking", "Nap": "x"}}
            """));
        // The text "7.5" is read as a number, while the absent position beside it becomes zero.
        Assert.Equal(7.5f, game.GameplayScene_Config!.CameraStartOrthographic);
        Assert.Equal(Vector3.Zero, game.GameplayScene_Config.CameraStartPosition);
        Assert.Null(game.SetupScene_Config);
        var info = game.LoadingInfo_Config!;
        // Both entries count towards the total, and a message with no entry gives an empty text,
        // not null.
        Assert.Equal((2, "Waking", ""), (info.TotalInfos, info.GetLoadingInfoMsg(GameLoadingInfo.LoadingEventManager),
            info.GetLoadingInfoMsg(GameLoadingInfo.CreatingCutscenes)));
        // A number where an object is expected is treated like a missing section.
        Assert.Null(new CGameConfig(Json.Parse("""{"GameplayScene": 3}""")).GameplayScene_Config);
    }

    /// <summary>
    /// Has nothing of its own and is used by no other test here, so its first Instance must make
    /// it.
    /// </summary>
    sealed class Keeper : Singleton<Keeper>;

    [Fact]
    public void A_singleton_is_found_or_made_once_and_after_one_is_destroyed_none_is_handed_out()
    {
        using var play = Play.Start(stage => stage.Camera(10));
        Keeper? first = null;
        play.Do(() => first = Keeper.Instance);
        Assert.NotNull(first);
        play.Do(() => Assert.Same(first, Keeper.Instance));
        // One frame passes between Destroy and the next asking, so the node is gone by then.
        play.Do(() => first!.Node.Destroy()).Frames(1);
        play.Do(() => Assert.Null(Keeper.Instance));
    }
}

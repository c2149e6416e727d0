/*
 * Plays scenes and checks which background tunes sound at which moment: the chained music on a
 * bare stage, in a minigame that ends in a celebration, and beside a story's film. Each test
 * starts its own Play, moves it on by frames or seconds and then reads the state of the sound
 * sources, so the waits carry the timing that is being tested.
 */
using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.ShapesColors.Shared;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class MusicTests
{
    [Fact]
    public void The_music_chains_first_second_first_third_each_a_little_before_the_last_ends_and_stops_for_good()
    {
        CBGSound music = null!;
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            music = CBGSound.Of(stage, ShapeMinigameScene.PlayMusic, volume: 0.5f);
        }).Frames(3);
        Assert.Equal(4, music.list.Count);
        // Maps each source's clip back to its place in the array: three clips fill four sources,
        // the first clip twice.
        Assert.Equal([0, 1, 0, 2], music.list.Select(source => Array.IndexOf(music.m_AudioClipArr, source.Clip)));
        Assert.True(music.list[0].IsPlaying);

        // The second piece starts at 0.95 of the first, while the first still plays out; then the first again.
        var (first, second) = (music.m_AudioClipArr[0]!.Length, music.m_AudioClipArr[1]!.Length);
        // Stops 0.3 s short of the second piece's start; the next wait lands 0.2 s past it. With a
        // 20 s first clip the start is due at 19 s, and the looks fall at about 18.7 s and 19.2 s,
        // while the first still has 0.8 s to play.
        play.Wait(0.95f * first - 0.3f);
        Assert.False(music.list[1].IsPlaying);
        play.Wait(0.5f);
        Assert.True(music.list[0].IsPlaying && music.list[1].IsPlaying);
        play.Wait(0.95f * second);
        Assert.True(music.list[2].IsPlaying);
        Assert.False(music.list[3].IsPlaying);

        music.StopPlay();
        // Runs past the moment the fourth piece was due, so a start still pending after the stop
        // would show.
        play.Wait(first + 1);
        Assert.All(music.list, source => Assert.False(source.IsPlaying));
    }

    [Fact]
    public void A_minigame_scene_plays_its_chained_music_and_the_celebration_stops_it()
    {
        using var play = Play.Start("PombyShape_PolygonMinigame");
        play.UntilReady().Wait(0.5f);
        var game = play.Find("Game").Require<MinigamePentagonController>();
        Assert.True(game.BGSound!.list[0].IsPlaying);
        play.CutStone().Wait(1);
        Assert.True(game.BGSound.stop);
        Assert.All(game.BGSound.list, source => Assert.False(source.IsPlaying));
    }

    [Theory]
    [InlineData("PombyShape_Circle")]
    [InlineData("PombyShape_Square")]
    public void While_a_shapes_film_plays_its_tune_is_the_only_one_and_the_scenes_own_comes_in_after_it(string scene)
    {
        using var play = Play.Start(scene).UntilReady();
        var film = play.Get<MainGameControllerShape>().m_Introduce!;
        var heard = new List<string>();
        while (film.Node.IsActiveInScene)
        {
            var tunes = Tunes(play);
            // Silence passes here, which is why the names heard are gathered and must not be empty
            // at the end.
            Assert.True(tunes.Count <= 1, $"{string.Join(" and ", tunes)} at once, {film.Current?.AnimationTime} s into the film");
            heard.AddRange(tunes);
            play.Wait(0.5f);
        }
        play.Frames(2);
        Assert.Single(Tunes(play));
        Assert.NotEmpty(heard);
    }

    static List<string> Tunes(Play play) =>
        [.. play.All<SoundSource>().Where(source => source.Node.Name == "BG_Music" && source.IsPlaying && source.Volume > 0).Select(source => source.Clip!.Name)];
}

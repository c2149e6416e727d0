using Zingo.Mechanics.Films;
using Zingo.Testing;
using CAR_TYPE = Zingo.Cars.ENumCollection.CAR_TYPE;

namespace Zingo.Cars.Tests;

public class FilmWordsTests
{
    public static TheoryData<string, string, ScreenRatio> Films()
    {
        var data = new TheoryData<string, string, ScreenRatio>();
        foreach (var ratio in Enum.GetValues<ScreenRatio>())
        {
            data.Add("Choose_Police", CarStories.LineSound(CAR_TYPE.POLICE_CAR, begin: true, 2), ratio);
            data.Add(GlobalDefine.POMBYCAR_SCENE_STB_FINAL, CarStories.LineSound(CAR_TYPE.POLICE_CAR, begin: false, 2), ratio);
            data.Add(GlobalDefine.POMBYCAR_SCENE_INTRO, "Story-CarsIntro-2", ratio);
        }
        return data;
    }

    /// <summary>Where a node of the canvas, or the pill drawn in the world, lies on the screen.</summary>
    static Rect OnScreen(Play play, string name) => play.Find(name).Require<UiRect>().Bounds;

    internal static Rect OnScreen(Rect world)
    {
        var (a, b) = (Camera.Main.WorldToScreen(world.Min.WithZ(0)), Camera.Main.WorldToScreen(world.Max.WithZ(0)));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    [Theory]
    [MemberData(nameof(Films))]
    public void The_storytellers_words_stand_on_the_pill_clear_of_the_one_corner_button(string scene, string line, ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, ratio: ratio);
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.POLICE_CAR, CHARACTER_ENUM.PIRRO));
        play.Open(scene).UntilReady().UntilSound(line, 20).Wait(0.6f);
        var caption = play.Get<StoryCaption>();
        Assert.Equal(caption.lines[int.Parse(line[(line.LastIndexOf('-') + 1)..]) - 1], caption.text.Text);
        var screen = Rect.Around(Screen.Size / 2, Screen.Size);
        var pill = OnScreen(caption.caption.Find("Rim")!.Require<Visual>().Bounds);
        Assert.True(screen.Contains(pill.Min) && screen.Contains(pill.Max), $"the pill {pill} runs off the screen {screen}");
        // Every film of the pack writes its words on a banner no taller than a seventh of the screen.
        Assert.True(pill.Height <= Screen.Height / 7f, $"the words' banner {pill} stands {pill.Height:0} tall of {Screen.Height}");
        var buttons = new[] { KitButtons.HomeButtonName, UIScreenMain.BackButtonName }.Where(play.Has).Select(name => (name, Box: OnScreen(play, name))).ToList();
        // The intro's film shows the way home in the corner, and a film after the wheel the one way back to it.
        var way = scene == GlobalDefine.POMBYCAR_SCENE_INTRO ? KitButtons.HomeButtonName : UIScreenMain.BackButtonName;
        Assert.Equal([way], buttons.Select(button => button.name));
        foreach (var (name, box) in buttons)
        {
            Assert.True(screen.Contains(box.Min) && screen.Contains(box.Max), $"{name} at {box} is off the screen {screen}");
            Assert.False(box.Grown(8).Overlaps(pill), $"{name} at {box} lies on the pill {pill}");
        }
        play.Shot($"/tmp/cars/words/{scene}-{ratio}.png", 540);
    }
}

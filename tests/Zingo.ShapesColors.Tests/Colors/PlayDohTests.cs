using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Colors.Games;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Colors;

public sealed class PlayDohTests
{
    /// <summary>
    /// What hangs on the craft room's wall, the window, the clock, the picture and the shelf of books, is whole on every
    /// screen, not cut by its top edge.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void What_hangs_on_the_craft_rooms_wall_is_whole_on_the_screen(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyColor_PlayDoh", Ratio = ratio }).UntilReady().Wait(1);
        var view = play.Find("Main Camera").Require<Camera>().View.Grown(1);
        foreach (var name in new[] { "window", "clock", "picture", "shelf-books" })
        {
            var box = play.Find($"Room/Middle/{name}").Require<Visual>().Bounds;
            Assert.True(view.Contains(box.Min) && view.Contains(box.Max), $"{ratio}: the {name} {box.Min}-{box.Max} is cut by the screen {view.Min}-{view.Max}");
        }
    }

    /// <summary>
    /// A lump of clay is one smooth dome, whatever its colour: its top edge rises from one side to a single crown and falls
    /// to the other, with no dips between lobes heaped on one another, which in brown read as something else.
    /// </summary>
    [Fact]
    public void The_brown_clay_is_one_dome_and_no_heap_of_lobes()
    {
        using var play = Play.Start("PombyColor_PlayDoh", before: () => ControlColor.m_currentColor = GAMECOLOR.BROWN).UntilReady().Wait(0.5f);
        var clay = play.Get<MiniGameBase>().m_listObject.Single(candidate => candidate.m_Color == GAMECOLOR.BROWN).Node.Find("Figure")!;
        var box = clay.Require<RigView>().Bounds;
        var brown = ControlColor.GetColor(GAMECOLOR.BROWN);
        using var picture = play.Picture(720);
        Vector2 Pixel(float x, float y) => Camera.Main.WorldToViewport(new Vector3(x, y, 0)) * picture.Size;
        var tops = new List<float>();
        for (var i = 0; i <= 20; i++)
        {
            var x = box.Left + (0.15f + 0.035f * i) * box.Width;
            var (from, to) = (Pixel(x, box.Top), Pixel(x, box.Center.Y));
            var (step, rows) = (Math.Sign(to.Y - from.Y), (int)MathF.Abs(to.Y - from.Y));
            var top = Enumerable.Range(0, rows).Select(row => (int)from.Y + step * row)
                .FirstOrDefault(row => Play.Apart(picture.GetPixel((int)from.X, row), brown) < 0.3f, (int)to.Y);
            tops.Add(step * (from.Y - top));
        }
        var crown = tops.IndexOf(tops.Max());
        var slack = 0.02f * picture.Size.Y;
        var dips = tops.Take(crown).Zip(tops.Skip(1).Take(crown)).Count(pair => pair.Second < pair.First - slack)
            + tops.Skip(crown).Zip(tops.Skip(crown + 1)).Count(pair => pair.Second > pair.First + slack);
        Assert.True(dips == 0, $"the clay's top edge dips {dips} times across it: {string.Join(", ", tops.Select(top => top.ToString("0")))}");
    }
}

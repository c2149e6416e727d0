using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Colors.IceCream;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Colors;

/// <summary>What a child sees of the parlour before the first touch, on each shape of screen.</summary>
public sealed class IceCreamLooksTests
{
    static Rect OnScreen(Rect world)
    {
        var (a, b) = (Camera.Main.WorldToScreen(world.Min.WithZ(0)), Camera.Main.WorldToScreen(world.Max.WithZ(0)));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    static float Distance(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    /// <summary>
    /// Six large tubs, each with an empty cone as large beside it, in two rows that stand on two counters, the back row's on
    /// the back counter's top and the front row's on the front counter's; nothing of them reaches up into the awning, and
    /// neither they nor anything on the counters lies under the back button; each tub's ice cream shows its own colour; and the
    /// parlour's furniture fills the room that the rows leave free.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Large_tubs_and_cones_stand_on_two_counters_under_the_awning_clear_of_the_back_button(ScreenRatio ratio)
    {
        using var play = Play.Start("PombyColor_IceCream", ratio: ratio);
        var game = play.UntilReady().Get<IceCreamGame>();
        play.Wait(2);
        using var picture = play.Picture(Screen.Height / 2);
        Color At(Vector2 world)
        {
            var at = Camera.Main.WorldToViewport(world.WithZ(0)) * picture.Size;
            return picture.GetPixel((int)at.X, (int)at.Y);
        }
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var awning = OnScreen(play.Find("Parlour/Awning").Require<SpriteView>().Bounds);
        var button = play.Locate($"Canvas/{Zingo.Mechanics.Minigames.MinigameScene.BackButtonName}");
        bool UnderButton(Rect box) => Vector2.Distance(Vector2.Clamp(button, box.Min, box.Max), button) < ButtonPictures.Diameter / 2;
        var faults = new List<string>();

        var items = game.m_listObject.Select(item => item.Require<TouchIceCream>()).ToList();
        Assert.Equal(6, items.Count);
        foreach (var item in items)
        {
            var name = item.Node.Name;
            var tub = item.Node["Tub"].Require<RigView>();
            var tubBox = OnScreen(tub.Bounds);
            if (tubBox.Height < 0.215f * Screen.Height)
                faults.Add($"{name}'s tub stands {tubBox.Height:0} of {Screen.Height} tall");
            var cone = OnScreen(item.Node["Cones/EmptyCone"].Require<RigView>().Bounds);
            if (cone.Height < 0.17f * Screen.Height)
                faults.Add($"{name}'s cone stands {cone.Height:0} of {Screen.Height} tall");
            foreach (var part in item.Node.Descendants().SelectMany(node => node.Components.OfType<RigView>()).Where(view => view.Node.IsActiveInScene))
            {
                var box = OnScreen(part.Bounds);
                if (!screen.Contains(box.Min) || !screen.Contains(box.Max))
                    faults.Add($"{part.Node.Name} of {name} {box} is cut by the screen's edge");
                if (box.Max.Y > awning.Min.Y)
                    faults.Add($"{part.Node.Name} of {name} {box} reaches into the awning {awning}");
                if (UnderButton(box))
                    faults.Add($"{part.Node.Name} of {name} {box} lies under the back button");
            }

            // The ice cream on the tub, left of the middle between its sprinkles, is of the tub's colour, nearest to it of the six.
            var cream = At(new(tub.Bounds.Left + 0.33f * tub.Bounds.Width, tub.Bounds.Top - 0.32f * tub.Bounds.Height));
            var nearest = items.Select(other => other.objColor.m_Color).MinBy(other => Distance(ControlColor.GetColor(other), cream));
            if (nearest != item.objColor.m_Color)
                faults.Add($"{name}'s ice cream shows {cream}, nearer to {nearest}");
        }

        // The back row stands on the back counter's top and the front row on the front counter's, each in front of its counter.
        var rows = items.GroupBy(item => item.Node.Position.Y > items.Average(other => other.Node.Position.Y)).ToList();
        Assert.Equal([3, 3], rows.Select(row => row.Count()));
        foreach (var (row, counter) in rows.Select(row => (row, row.Key ? "Shelf/Shelf" : "Counter/Counter")))
        {
            var top = play.Find(counter).Require<SpriteView>().Bounds.Top;
            foreach (var item in row)
            {
                var foot = item.Node["Tub"].Position.Y;
                if (foot > top || foot < top - 80)
                    faults.Add($"{item.Node.Name}'s tub stands at {foot:0}, not on the top of {counter} at {top:0}");
            }
        }

        // The parlour's furniture dresses the room the rows leave free: a chalkboard and a jar of sweets at the front
        // counter's end, or stools on the floor of a squarer screen, each whole and clear of every tub and cone.
        var furniture = play.Find("Counter").Descendants().Where(node => node.Name is "Chalkboard" or "Sweets" or "Stool").ToList();
        Assert.Equal(ratio == ScreenRatio.Tablet ? ["Stool", "Stool"] : ["Chalkboard", "Sweets"], furniture.Select(node => node.Name));
        var wares = items.SelectMany(item => item.Node.Descendants().SelectMany(node => node.Components.OfType<RigView>()))
            .Where(view => view.Node.IsActiveInScene).Select(view => OnScreen(view.Bounds)).ToList();
        foreach (var piece in furniture)
        {
            var box = OnScreen(piece.Require<SpriteView>().Bounds);
            if (!screen.Contains(box.Min) || !screen.Contains(box.Max))
                faults.Add($"{piece.Name} {box} is cut by the screen's edge");
            if (wares.Any(ware => ware.Overlaps(box)))
                faults.Add($"{piece.Name} {box} stands over a tub or a cone");
        }

        // Whatever stands on the counters keeps out from under the back button.
        foreach (var view in play.Find("Shelf").Descendants().SelectMany(node => node.Components.OfType<Visual>()))
            if (view.Node.Name is not ("Shelf" or "Shelf Front") && UnderButton(OnScreen(view.Bounds)))
                faults.Add($"{view.Node.Name} {OnScreen(view.Bounds)} lies under the back button");
        foreach (var view in play.Find("Parlour").Descendants().SelectMany(node => node.Components.OfType<Visual>()))
            if (view.Node.Name is not ("Awning" or "bunting") && UnderButton(OnScreen(view.Bounds)))
                faults.Add($"{view.Node.Name} {OnScreen(view.Bounds)} lies under the back button");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}

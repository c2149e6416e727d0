using Zingo.Mechanics.Films;
using Zingo.Testing;
using CAR_TYPE = Zingo.Cars.ENumCollection.CAR_TYPE;

namespace Zingo.Cars.Tests;

public class DecorTests
{
    internal static Play Open(string scene, CAR_TYPE car, CHARACTER_ENUM driver, Action? before = null, int seed = 1)
    {
        var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, seed, before: before);
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (car, driver));
        return play.Open(scene).UntilReady();
    }

    static DecorManager Manager => DecorManager.ST_Instance!;

    /// <summary>Taps a decoration button and waits for its part to settle.</summary>
    internal static Play Decorate(Play play, int button) => play.Tap(DecorScene.ButtonName(button)).Until(() => !Manager.IsMoving, 3);

    internal static ListDecorSnapShot Album() => ListDecorSnapShot.Load(SaveCarDecor.AlbumFolder, SaveCarDecor.FileName);

    [Fact]
    public void The_end_film_tells_its_story_and_leads_to_the_decoration_of_the_turns_vehicle()
    {
        using var play = Open(GlobalDefine.POMBYCAR_SCENE_STB_FINAL, CAR_TYPE.FIRE_TRUCK, CHARACTER_ENUM.WENDRA);
        foreach (var line in Enumerable.Range(1, 4))
            play.UntilSound(CarStories.LineSound(CAR_TYPE.FIRE_TRUCK, begin: false, line), 25);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 15).UntilReady();
        Assert.True(GameManager.IsWatched_STB(CarStories.NameOf(CAR_TYPE.FIRE_TRUCK, CHARACTER_ENUM.WENDRA, begin: false)));
        Assert.True(play.Find("Pomby/WENDRA").IsActiveInScene);
    }

    /// <summary>Once the vehicle has mended a trouble that turned up, the trouble is gone and what the lead wished for stands in its place.</summary>
    [Fact]
    public void After_the_rescue_the_trouble_is_gone_and_the_wished_for_thing_stands_in_its_place()
    {
        foreach (var car in GlobalDefine.Cars.Where(car => CarStories.Of(car).Trouble == CarStories.Trouble.TurnsUp))
        {
            using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU);
            play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (car, Vehicles.Of(car).Drivers[0]));
            play.Open(GlobalDefine.POMBYCAR_SCENE_STB_FINAL).UntilReady();
            var film = play.Find($"{FinalScene.LoaderName}/{FinalScene.FilmName}").Require<RigView>();
            // Over three leads' heads the trouble stands far off, and smaller.
            var least = Screen.Height * (CarStories.IsGroup(car) ? 0.15f : 0.25f);
            play.Wait(2);
            Assert.True(film.Bone("prop").Bounds.Height > least, $"{car}: the trouble is not there at first");
            Assert.True(film.Bone(CarStories.MendedName).Bounds.Height < 1, $"{car}: the wish is there before the rescue");
            play.Wait(11);
            Assert.True(film.Bone("prop").Bounds.Height < 1, $"{car}: the trouble is back at the end");
            Assert.True(film.Bone(CarStories.MendedName).Bounds.Height > least, $"{car}: the wish does not come");
        }
    }

    /// <summary>
    /// In every end film the lead stands as large as in the begin film (three leads each nearly as large), and a bot
    /// that brings a thing back nearly as large, whole on the screen and below the storyteller's words, from the vehicle's arrival to the last cheer.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Each_end_film_shows_its_lead_as_large_as_the_begin_film_whole_and_below_the_words(ScreenRatio ratio)
    {
        foreach (var car in GlobalDefine.Cars)
        {
            var driver = Vehicles.Of(car).Drivers[0];
            using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, ratio: ratio);
            play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (car, driver));
            play.Open(GlobalDefine.POMBYCAR_SCENE_STB_FINAL).UntilReady();
            var film = play.Find($"{FinalScene.LoaderName}/{FinalScene.FilmName}").Require<RigView>();
            var view = play.Find("Main Camera").Require<Camera>().View;
            (string Name, float Least)[] figures = CarStories.IsGroup(car)
                ? [.. Vehicles.Of(car).Drivers.Select((one, i) => (one.ToString().ToLowerInvariant(), i == 0 ? 0.38f : 0.34f))]
                : CarStories.Of(car).Trouble == CarStories.Trouble.TakenAway ? [(driver.ToString().ToLowerInvariant(), 0.44f), ("bot", 0.3f)]
                : [(driver.ToString().ToLowerInvariant(), 0.44f)];
            var last = 0f;
            foreach (var moment in new[] { 2f, 8f, 12.5f, 18f })
            {
                play.Wait(moment - last);
                last = moment;
                var pill = play.Get<StoryCaption>().caption.Find("Rim")!.Require<Visual>().Bounds;
                foreach (var (name, least) in figures)
                {
                    var box = film.Bone(name).Bounds;
                    if (name == "bot" && moment < 8)
                        continue;
                    Assert.True(box.Size.Y >= Screen.Height * least, $"{car} {ratio} {moment}s: the {name} stands {box.Size.Y} high of {Screen.Height}");
                    Assert.True(view.Grown(30).Contains(box.Min) && view.Grown(30).Contains(box.Max), $"{car} {ratio} {moment}s: the {name} {box} runs off the screen {view}");
                    Assert.True(box.Max.Y < pill.Min.Y, $"{car} {ratio} {moment}s: the {name} {box} reaches the words {pill}");
                }
            }
        }
    }

    /// <summary>
    /// In every end film the lead or the three leads, the stopped vehicle and the trouble, what replaces it or the bot with
    /// what it brings back each stand whole on the screen, below the storyteller's words and apart from one another, so
    /// that nothing stands in front of the vehicle; the three leads' vehicle and thing stand whole over their heads.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void In_every_end_film_the_leads_the_stopped_vehicle_and_the_thing_stand_whole_and_apart(ScreenRatio ratio)
    {
        var faults = new List<string>();
        foreach (var car in GlobalDefine.Cars)
        {
            var driver = Vehicles.Of(car).Drivers[0];
            using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, ratio: ratio);
            play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (car, driver));
            play.Open(GlobalDefine.POMBYCAR_SCENE_STB_FINAL).UntilReady();
            var film = play.Find($"{FinalScene.LoaderName}/{FinalScene.FilmName}").Require<RigView>();
            var view = play.Find("Main Camera").Require<Camera>().View.Grown(30);
            var leads = (CarStories.IsGroup(car) ? Vehicles.Of(car).Drivers : [driver]).Select(one => one.ToString().ToLowerInvariant()).ToArray();
            // The bot holds what it brings back.
            static bool Together(string one, string other) => (one, other) is ("bot", "prop");
            var horizon = 0f;
            play.Do(() =>
            {
                // The hills' line of a country place, or the foot of a town square's buildings.
                var place = World.AllNodes().First(node => node.IsActiveInScene && node.Name == $"Place_{car}");
                horizon = (place.Find("Middle") ?? place.Find("Street")!.Find("Pavement")!).ToWorld(Vector2.Zero).Y;
            });
            var last = 0f;
            foreach (var moment in new[] { 5f, 8f, 12.5f, 18f })
            {
                play.Wait(moment - last);
                last = moment;
                // A bot that brings a thing back walks in from the right after the vehicle has stopped.
                var things = CarStories.Of(car).Trouble == CarStories.Trouble.TakenAway
                    ? moment < 8 ? [] : new[] { "bot", "prop" }
                    : ["prop", CarStories.MendedName];
                var boxes = leads.Append("vehicle").Concat(things).Select(name => (Name: name, Box: film.Bone(name).Bounds))
                    .Where(each => each.Box.Height > 1).ToArray();
                var pill = play.Get<StoryCaption>().caption.Find("Rim")!.Require<Visual>().Bounds;
                // The vehicle stands on the ground, below the hills' line: as tall as the leads where it stands as near
                // as they do, and far off, over three leads' heads, under half their height, as the thing beside it.
                var vehicle = film.Bone("vehicle").Bounds;
                var near = boxes.Where(each => leads.Contains(each.Name)).Select(each => each.Box).ToArray();
                if (vehicle.Min.Y > horizon - 40)
                    faults.Add($"{car} {ratio} {moment}s: the vehicle's wheels {vehicle.Min} stand above the ground, whose hills' line is at {horizon}");
                var atTheirDepth = vehicle.Min.Y < near.Max(box => box.Min.Y) + 0.12f * Screen.Height;
                if (atTheirDepth ? vehicle.Height < 0.65f * near.Min(box => box.Height) : vehicle.Height > 0.5f * near.Min(box => box.Height))
                    faults.Add($"{car} {ratio} {moment}s: the vehicle stands {vehicle.Height} tall at {vehicle.Min.Y}, the leads {near.Min(box => box.Height)} at {near.Max(box => box.Min.Y)}");
                if (!atTheirDepth && things.Select(thing => film.Bone(thing).Bounds).FirstOrDefault(box => box.Height > 0.5f * near.Min(lead => lead.Height)) is { Height: > 0 } large)
                    faults.Add($"{car} {ratio} {moment}s: a thing beside the far vehicle stands {large.Height} tall, the leads {near.Min(box => box.Height)}");
                foreach (var (i, (name, box)) in boxes.Index())
                {
                    if (!view.Contains(box.Min) || !view.Contains(box.Max))
                        faults.Add($"{car} {ratio} {moment}s: the {name} {box.Min}-{box.Max} runs off the screen");
                    if (box.Max.Y >= pill.Min.Y)
                        faults.Add($"{car} {ratio} {moment}s: the {name} {box.Min}-{box.Max} reaches the words {pill.Min}");
                    foreach (var (other, with) in boxes.Skip(i + 1))
                        if (!Together(name, other) && box.Intersection(with) is { IsEmpty: false } shared
                            && shared.Size.X * shared.Size.Y > 0.04f * Math.Min(box.Size.X * box.Size.Y, with.Size.X * with.Size.Y))
                            faults.Add($"{car} {ratio} {moment}s: the {name} {box.Min}-{box.Max} stands over the {other} {with.Min}-{with.Max}");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The end films' places are worked out from how wide each figure is written to stand: as wide as it is drawn.</summary>
    [Fact]
    public void The_breadths_the_end_films_are_laid_out_by_are_those_of_the_drawings()
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU);
        static float Breadth(Rig rig) => rig.Sized(500).Bounds is var box ? box.Width / box.Height : 0;
        var faults = new List<string>();
        play.Do(() =>
        {
            foreach (var driver in Enum.GetValues<CHARACTER_ENUM>().Where(one => one != CHARACTER_ENUM.NONE))
                Near(driver.ToString(), CarStories.EndPlaces.BreadthOf(driver), Breadth(Vehicles.DriverRig(driver).Flipped()));
            foreach (var car in GlobalDefine.Cars)
                Near(car.ToString(), CarStories.EndPlaces.BreadthOf(car), Breadth(CarRigs.Of(car)));
            foreach (var thing in CarStories.All.SelectMany(plot => new[] { plot.Prop, plot.Wish ?? plot.Prop }).Distinct())
                Near(thing, CarStories.EndPlaces.BreadthOf(thing), Breadth(Zingo.Mechanics.Films.Stagecraft.Thing(thing, 500)));
            Near("bot", CarStories.EndPlaces.BotBreadth, Breadth(Cast.Bot));
        });
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        void Near(string name, float written, float drawn)
        {
            if (MathF.Abs(written - drawn) > 0.02f * drawn)
                faults.Add($"{name} is written {written:0.000} wide for its height and drawn {drawn:0.000}");
        }
    }

    /// <summary>
    /// The two buttons of each kind, wheels, upper parts and body, look plainly apart on every vehicle, as the looks they
    /// put on do: what they draw is in colours far apart, where the jeep's two flags were alike and its two bodies differed
    /// only in a lamp. A tap on each shows on the vehicle the look of its button.
    /// </summary>
    [Fact]
    public void The_two_buttons_of_each_kind_look_apart_and_each_puts_on_what_it_shows()
    {
        var faults = new List<string>();
        foreach (var car in GlobalDefine.Cars)
        {
            using var play = Open(GlobalDefine.POMBYCAR_SCENE_DECOR, car, Vehicles.Of(car).Drivers[0]).Wait(0.5f);
            var camera = play.Find("Main Camera").Require<Camera>();
            using var picture = play.Picture(360);
            // What a button's plate shows inside its rim.
            Color[] Pixels(int button)
            {
                var box = play.Find(DecorScene.ButtonName(button)).Require<HitBox>().Bounds;
                var middle = camera.WorldToScreen(box.Center.WithZ(0)) * picture.Height / Screen.Height;
                var radius = 0.42f * box.Width * picture.Height / Screen.Height;
                return [.. from y in Enumerable.Range((int)(middle.Y - radius), (int)(2 * radius))
                           from x in Enumerable.Range((int)(middle.X - radius), (int)(2 * radius))
                           where Vector2.Distance(new Vector2(x, y), middle) < radius
                           select picture.GetPixel(Math.Clamp(x, 0, picture.Width - 1), Math.Clamp(y, 0, picture.Height - 1))];
            }
            // Each pair a child tells apart at a glance, the wheels as much as the rest.
            const float Least = 0.3f;
            foreach (var (kind, first) in new[] { ("wheels", 0), ("upper parts", 2), ("bodies", 4) })
            {
                // The mean colour of what each picture draws on the plate's cream, wherever on the plate it lies.
                var (one, other) = (Pixels(first), Pixels(first + 1));
                var plate = one.Concat(other).GroupBy(color => color).MaxBy(group => group.Count())!.Key;
                Color Mean(Color[] pixels)
                {
                    var drawn = pixels.Where(color => Play.Apart(color, plate) > 0.15f).DefaultIfEmpty(plate).ToList();
                    return new Color(drawn.Average(color => color.R), drawn.Average(color => color.G), drawn.Average(color => color.B), 1);
                }
                if (Play.Apart(Mean(one), Mean(other)) is var apart && apart < Least)
                    faults.Add($"{car}: the two buttons of the {kind} are drawn in colours only {apart:0.00} apart");
            }
            foreach (var button in Enumerable.Range(0, 6))
            {
                var shown = play.Find($"{DecorScene.ButtonName(button)}/Icon").Require<ImageAssetCar>().m_mainBinary;
                Decorate(play, button);
                var onCar = play.All<ImageAssetCar>().Where(image => image.Node.IsActiveInScene && image.Node.Path.Contains(DecorScene.CarName))
                    .Select(image => image.m_mainBinary).ToList();
                if (!onCar.Contains(shown))
                    faults.Add($"{car}: button {button + 1} shows {shown}, and the vehicle wears {string.Join(", ", onCar)}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The painted body keeps the vehicle's own face: its eyes and mouth, the darkest of it, stand on the car and on the
    /// body's button in the colours they have on the plain body, where the paint had turned them pink, green or blue.
    /// </summary>
    [Fact]
    public void The_painted_body_keeps_the_vehicles_own_face_on_the_car_and_on_its_button()
    {
        var faults = new List<string>();
        foreach (var car in GlobalDefine.Cars)
        {
            using var play = Open(GlobalDefine.POMBYCAR_SCENE_DECOR, car, Vehicles.Of(car).Drivers[0]).Wait(0.5f);
            // Where a point of a face, as a fraction of the face's box, lies in a picture of the screen.
            Vector2 Pixel(Texture picture, Rect face, Vector2 at) => Camera.Main.WorldToViewport((face.Min + at * face.Size).WithZ(0)) * picture.Size;
            Rect Face(string path) => play.Find($"{path}/Look").Require<RigView>().Bone("head").Bounds;
            var grid = (from i in Enumerable.Range(0, 24) from j in Enumerable.Range(0, 24) select new Vector2((i + 0.5f) / 24, (j + 0.5f) / 24)).ToList();

            Decorate(play, 5).Wait(0.5f);
            using var plain = play.Picture(720);
            var worn = Face($"{DecorScene.CarName}/Vehicle/Body1");
            Decorate(play, 4).Wait(0.5f);
            using var painted = play.Picture(720);
            var faces = new[]
            {
                ("car", worn, Face($"{DecorScene.CarName}/Vehicle/Body2")),
                ("button", Face($"{DecorScene.ButtonName(5)}/Icon"), Face($"{DecorScene.ButtonName(4)}/Icon")),
            };
            foreach (var (where, before, after) in faces)
            {
                // The darkest points of the plain face, each against the painted face about the same point, a pixel either way.
                var dark = grid.Select(at => (At: at, Color: plain.GetPixel((int)Pixel(plain, before, at).X, (int)Pixel(plain, before, at).Y)))
                    .Where(point => point.Color.R + point.Color.G + point.Color.B < 0.75f).ToList();
                var moved = dark.Count(point =>
                {
                    var (x, y) = ((int)Pixel(painted, after, point.At).X, (int)Pixel(painted, after, point.At).Y);
                    return (from dx in new[] { -1, 0, 1 } from dy in new[] { -1, 0, 1 } select Play.Apart(point.Color, painted.GetPixel(x + dx, y + dy))).Min() > 0.12f;
                });
                if (dark.Count == 0 || moved > dark.Count / 6)
                    faults.Add($"{car}: {moved} of the {dark.Count} darkest points of the face on the painted body's {where} change colour");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void No_button_of_the_studio_lies_over_or_under_its_lights(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_DECOR, ratio: ratio).UntilReady();
        var lights = play.Find(DecorScene.SceneryName).Children.Select(light => (light.Name, Box: light.Require<Visual>().Bounds)).ToList();
        Assert.Equal(2, lights.Count);
        var buttons = Enumerable.Range(0, 6).Select(DecorScene.ButtonName).Append(DecorScene.SaveName)
            .Select(name => (Name: name, Box: play.Find(name).Require<HitBox>().Bounds));
        string[] clashes = [.. from button in buttons
                               from light in lights
                               where button.Box.Overlaps(light.Box)
                               select $"{button.Name} {button.Box.Min}-{button.Box.Max} over {light.Name} {light.Box.Min}-{light.Box.Max}"];
        Assert.True(clashes.Length == 0, string.Join("\n", clashes));
    }

    /// <summary>
    /// The garland's stars swing on its cord across the backdrop, whole on the screen, and none of them hides behind the
    /// flash umbrella or any of the twelve vehicles or lies under a button.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_garlands_stars_hang_clear_of_the_lights_the_vehicle_and_the_buttons(ScreenRatio ratio)
    {
        foreach (var car in GlobalDefine.Cars)
            GarlandHangsClear(ratio, car);
    }

    static void GarlandHangsClear(ScreenRatio ratio, CAR_TYPE car)
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, ratio: ratio);
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (car, Vehicles.Of(car).Drivers[0]));
        play.Open(GlobalDefine.POMBYCAR_SCENE_DECOR).UntilReady();
        var stars = play.Find(DecorScene.GarlandName).Children.Where(star => star.Name.StartsWith("Star", StringComparison.Ordinal))
            .Select(star => star.Find("Light")!.Require<Visual>()).ToList();
        Assert.InRange(stars.Count, 5, 12);
        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        var others = Enumerable.Range(0, 6).Select(DecorScene.ButtonName).Append(DecorScene.SaveName)
            .Select(name => (Name: name, Box: play.Find(name).Require<HitBox>().Bounds))
            .Append(("the umbrella", play.Find(DecorScene.SceneryName + "/Umbrella").Require<Visual>().Bounds))
            .Append(("the vehicle", play.Find("Studio/" + DecorScene.CarName).AllInChildren<Visual>().Select(part => part.Bounds).Aggregate((a, b) => a.Union(b)))).ToList();
        var swings = new HashSet<float>();
        for (var moment = 0; moment < 5; moment++)
        {
            foreach (var star in stars)
            {
                var box = star.Bounds;
                swings.Add(MathF.Round(box.Center.X));
                Assert.True(screen.Contains(box.Min) && screen.Contains(box.Max), $"{star.Node.Path} at {box} runs off the screen");
                foreach (var (name, other) in others)
                    Assert.False(box.Overlaps(other), $"{car}: {star.Node.Path} at {box} lies over {name} at {other}");
            }
            play.Wait(0.7f);
        }
        Assert.True(swings.Count > stars.Count, "the stars hang still");
    }

    /// <summary>
    /// The garland reads as one on every screen: its cord hangs in swags across the roll, and its stars and bulbs, in sight
    /// by turns, run along most of the roll's width, not just a few stars in a clump.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_garland_hangs_its_lights_in_swags_across_the_roll(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_DECOR, ratio: ratio).UntilReady();
        var garland = play.Find(DecorScene.GarlandName).Children;
        Assert.True(garland.Count(part => part.Name.StartsWith("Cord", StringComparison.Ordinal)) >= 2, "the cord hangs in one swag");
        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        var lights = garland.Where(part => part.Name.StartsWith("Star", StringComparison.Ordinal) || part.Name.StartsWith("Bulb", StringComparison.Ordinal))
            .Select(light => light.AllInChildren<Visual>().Select(visual => visual.Bounds).Aggregate((a, b) => a.Union(b)))
            .Where(box => screen.Contains(box.Center)).ToList();
        Assert.True(lights.Count >= 12, $"only {lights.Count} lights of the garland are in sight");
        var roll = play.Find(DecorScene.RollName).Require<Visual>().Bounds;
        var inSight = Math.Min(roll.Max.X, screen.Max.X) - Math.Max(roll.Min.X, screen.Min.X);
        var spread = lights.Max(box => box.Center.X) - lights.Min(box => box.Center.X);
        Assert.True(spread > 0.55f * inSight, $"the garland's lights span {spread} of the roll's {inSight} in sight");
    }

    /// <summary>
    /// The studio's paper takes the vehicle's colour, but its wall and its floor keep their own, and the backdrop's roll
    /// ends short of the buttons, so that nothing of the studio runs behind them.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_studio_has_a_wall_and_a_floor_of_its_own_round_the_vehicles_paper(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, ratio: ratio);
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.POLICE_CAR, CHARACTER_ENUM.QUAF));
        play.Open(GlobalDefine.POMBYCAR_SCENE_DECOR).UntilReady().Wait(0.5f);
        var paper = Hue(Vehicles.Of(CAR_TYPE.POLICE_CAR).Background);
        using var picture = play.Picture(360);
        foreach (var (place, x, y) in new[] { ("wall", 0.985f, 0.04f), ("floor", 0.5f, 0.985f), ("floor", 0.02f, 0.985f) })
        {
            var seen = Hue(picture.GetPixel((int)(x * picture.Width), (int)(y * picture.Height)));
            var apart = MathF.Min(MathF.Abs(seen - paper), 360 - MathF.Abs(seen - paper));
            Assert.True(apart > 40, $"the {place} at {x}, {y} is a shade of the paper's colour: hue {seen:0} beside {paper:0}");
        }
        var roll = play.Find(DecorScene.RollName).Require<Visual>().Bounds;
        var buttons = Enumerable.Range(0, 6).Select(DecorScene.ButtonName).Append(DecorScene.SaveName).Select(name => play.Find(name).Require<HitBox>().Bounds);
        Assert.True(buttons.All(button => roll.Max.X < button.Min.X), $"the roll reaches {roll.Max.X:0}, behind the buttons");

        static float Hue(Color color)
        {
            var (max, min) = (MathF.Max(color.R, MathF.Max(color.G, color.B)), MathF.Min(color.R, MathF.Min(color.G, color.B)));
            if (max - min < 0.001f)
                return 0;
            var hue = max == color.R ? (color.G - color.B) / (max - min) : max == color.G ? 2 + (color.B - color.R) / (max - min) : 4 + (color.R - color.G) / (max - min);
            return (hue * 60 + 360) % 360;
        }
    }

    [Fact]
    public void Pirro_thinks_aloud_while_he_waits_and_cheers_in_his_own_lines_once_the_vehicle_is_done()
    {
        using var play = Open(GlobalDefine.POMBYCAR_SCENE_DECOR, CAR_TYPE.POLICE_CAR, CHARACTER_ENUM.PIRRO);
        play.Until(() => CharacterDecor.PirroWait.Any(play.Heard), 30);
        Assert.DoesNotContain(CharacterDecor.PirroFun, play.Heard);

        Decorate(play, 0);
        Decorate(play, 2);
        Decorate(play, 4);
        Assert.Equal("Decor_Car_Fun", play.Find("Pomby/PIRRO").Require<RigView>().Animation);
        play.Until(() => CharacterDecor.PirroFun.Any(play.Heard), 30);
        Assert.DoesNotContain(CharacterDecor.PirroWait, play.Heard);
    }

    [Fact]
    public void A_category_counts_once_the_save_waits_for_all_three_and_then_keeps_the_picture_and_opens_the_album()
    {
        using var play = Open(GlobalDefine.POMBYCAR_SCENE_DECOR, CAR_TYPE.POLICE_CAR, CHARACTER_ENUM.PIRRO);
        Decorate(play, 1);
        Decorate(play, 0);
        Decorate(play, 1);
        Assert.Equal(1, Manager.p_CountClick);
        Assert.True(play.Find("Cardecor/Vehicle/Wheel2").IsActiveInScene);
        Assert.False(play.Has("Cardecor/Vehicle/Wheel"));
        Decorate(play, 3);
        play.Tap(DecorScene.SaveName).Wait(0.5f);
        Assert.False(play.Heard(SaveCarDecor.CameraSound));

        Decorate(play, 4);
        Assert.Equal("Decor_Car_Fun", play.Find("Pomby/PIRRO").Require<RigView>().Animation);
        Assert.Equal(4, Manager.p_CountClick);
        play.Tap(DecorScene.SaveName).UntilSound(SaveCarDecor.CameraSound).UntilSound("Vehicle-Police", 3);
        var picture = Assert.Single(Album().p_ListCarDecor);
        Assert.Equal(("POLICE_CAR", "PIRRO", 1), (picture.NameCar, picture.NameCharactor, picture.ID));
        Assert.Contains(picture.p_ListCarPartDecor, part => part.PathMainBinary == "PIRRO_POLICE_CAR/Body2");
        Assert.Contains(picture.p_ListCarPartDecor, part => part.PathMainBinary == "PIRRO_POLICE_CAR/Wheel2-2");
        Assert.DoesNotContain(picture.p_ListCarPartDecor, part => part.PathMainBinary.EndsWith("Body1", StringComparison.Ordinal));
        Assert.Equal("PIRRO", Prefs.GetString(UserCache.AlbumKey(CAR_TYPE.POLICE_CAR)));
        Assert.Equal(4, GameManager.Instance.p_IndexSnapshot);
        play.Until(() => GameManager.Instance.p_EffectAlbum && !play.IsReady, 5);
    }

    [Fact]
    public void The_steamroller_shows_a_driver_other_than_the_one_of_its_last_picture()
    {
        foreach (var seed in Enumerable.Range(1, 6))
        {
            using var play = Open(GlobalDefine.POMBYCAR_SCENE_DECOR, CAR_TYPE.STEAMROLLER, CHARACTER_ENUM.ZUD,
                before: () => Prefs.Set(UserCache.AlbumKey(CAR_TYPE.STEAMROLLER), "ZUD"), seed: seed);
            Assert.NotEqual("ZUD", DecorManager.ST_NamePomby);
            Assert.True(play.Find($"Pomby/{DecorManager.ST_NamePomby}").IsActiveInScene);
        }
    }
    [Fact]
    public void A_steamroller_picture_remembers_the_driver_who_stands_in_it()
    {
        using var play = Open(GlobalDefine.POMBYCAR_SCENE_DECOR, CAR_TYPE.STEAMROLLER, CHARACTER_ENUM.ZUD,
            before: () => Prefs.Set(UserCache.AlbumKey(CAR_TYPE.STEAMROLLER), "ZUD"));
        var pictured = DecorManager.ST_NamePomby;
        Assert.NotEqual("ZUD", pictured);
        foreach (var button in new[] { 1, 3, 4 })
            Decorate(play, button);
        play.Tap(DecorScene.SaveName).UntilSound(SaveCarDecor.CameraSound).Wait(0.5f);
        play.Do(() => Assert.Equal(pictured, Prefs.GetString(UserCache.AlbumKey(CAR_TYPE.STEAMROLLER))));
        Assert.Equal(pictured, Assert.Single(Album().p_ListCarDecor).NameCharactor);
    }
}

using Zingo.Hub.Piano;
using Zingo.Mechanics.ShapeParts;

namespace Zingo.Hub.ShapeUfo;

// The landscapes, each wider than the widest screen. Night veils the land, but not the animals or the UFO.
sealed partial class ShapeScene
{
    const float LandWidth = 2560, SkyTop = 770, SkyBottom = -110;
    const int StarCount = 36, SpeckCount = 44;

    /// <summary>The props that stand below this, at the front, ring and send up a note when they are tapped.</summary>
    const float FrontY = -500;

    const float NoteRise = 230, NoteHeight = 90;
    const int NoteCount = 6;

    /// <summary>A landscape's layers, from the back to the front.</summary>
    enum Depth { NightSky, Stars, DaySky, Heavens, Land, Cover, Fireflies }

    static BackgroundShape AddLandscape(Stage stage, Landscape landscape, List<ItemBackground> singing)
    {
        var node = stage.Add(landscape.Name).Inactive();
        var screen = node.Attach(new BackgroundShape
        {
            shape = landscape.Shape,
            voiceClip = SoundClip.Named(landscape.Shape.Voice),
            haveSky = true,
            skyNight = AddSky(node, "Sky Night", landscape.Night, Depth.NightSky),
            skyDay = AddSky(node, "Sky Day", landscape.Day, Depth.DaySky),
            skyCover = AddCover(node),
            skyCoverColor = Color.Hex("#2430a844"),
            sunCircle = AddSunCircle(node),
        });
        screen.skyDay.Node.OnLayer(Colliders.IgnoredLayer).Box(LandWidth, SkyTop - SkyBottom).With<Box2D_Utils>();
        AddStars(node, landscape.Shape);
        AddFarLand(node, landscape);
        var land = node.Add("Land").Sprite($"hub/shapeufo/lands/{landscape.Name}");
        foreach (var piece in landscape.Pieces)
        {
            var prop = land.Prop(piece.Name, piece.X, piece.Y, piece.Scale);
            if (piece.Sway > 0)
                prop.Sway(piece.Sway);
            if (piece.Y < FrontY)
                singing.Add(Sing(prop));
        }
        Sorted(land, Depth.Land);
        var fireflies = EffectStyles.Fireflies with { StaysInWorld = false };
        Sorted(node.Add("Fireflies").At(0, -100).Particles(fireflies), Depth.Fireflies);
        AddPlaces(node);
        return screen;
    }

    /// <summary>A prop that swells and rings when tapped, and a note rises from its top.</summary>
    static ItemBackground Sing(Node prop)
    {
        var bounds = prop.Require<SpriteView>().LocalBounds;
        var top = prop.Add("Note Point").At(bounds.Center.X, bounds.Center.Y + bounds.Size.Y / 2);
        return prop.Box().With(new SpawnPosition { point = top }).Attach(new ItemBackground
        {
            sfx = prop.Attach(new SoundSource { Clip = SoundClip.Named("Magic-Chime") }),
            scaleRange = new(0.9f, 1.15f),
        });
    }

    /// <summary>The notes that the props send up, a few at a time, in the piano's colours.</summary>
    static MusicNoteController AddNotes(Stage stage)
    {
        var pool = stage.Add("Music Notes");
        var notes = Enumerable.Range(0, NoteCount).Select(i =>
        {
            var color = Palette.Rainbow[i % Palette.Rainbow.Count];
            var picture = Sprite.Stack(
                Sprite.Named("hub/piano/notes#quaver_rim"), Sprite.Named("hub/piano/notes#quaver").Tinted(color));
            var note = pool.Add("Note").Sprite(picture, height: NoteHeight);
            Sorted(note, Depth.Fireflies);
            return note.Attach(new CPianoMusicNote { m_DesLocalPosYOffset = NoteRise });
        });
        return pool.Attach(new MusicNoteController { musicNotes = [.. notes] });
    }

    static void AddPlaces(Node node)
    {
        // Just out of sight above the top edge, lower on the wide screens, so that the UFO flying off is seen until the
        // next landscape slides in with its animals.
        node.Add("Init Position").At(-500, Screen.Pick(1050, 820, 820));
        node.Add("UFO Position").At(0, HoverY);
        for (int i = 0; i < 3; i++)
            node.Add($"Slot {i + 1}").At((i - 1) * SlotSpacing, SlotY);
        for (int i = 0; i < 2; i++)
            node.Add($"Zone {i + 1}").At(i == 0 ? -480 : 480, -400).OnLayer(Colliders.IgnoredLayer).Box(660, 240)
                .With<Box2D_Utils>();
    }

    static SpriteView AddSky(Node node, string name, string shades, Depth depth)
    {
        // A little too wide, so that no seam shows between two landscapes.
        var picture = Sprite.Gradient(LandWidth + 4, SkyTop - SkyBottom, [.. shades.Split(' ').Select(Color.Hex)]);
        return Sorted(node.Add(name).At(0, (SkyTop + SkyBottom) / 2).Sprite(picture), depth).Require<SpriteView>();
    }

    /// <summary>It thins out above the horizon, so that the moon and the stars stay bright.</summary>
    static SpriteView AddCover(Node node)
    {
        const float thinning = 300;
        Color[] shades = [Color.White.WithAlpha(0), Color.White, Color.White, Color.White, Color.White];
        var veil = Sprite.Gradient(LandWidth, SkyTop + thinning, shades).Moved(0, (thinning - SkyTop) / 2);
        return Sorted(node.Add("Sky Cover").Sprite(veil), Depth.Cover).Require<SpriteView>();
    }

    /// <summary>A wheel behind the land: a quarter turn sets the sun and raises the moon.</summary>
    static Node AddSunCircle(Node node)
    {
        const float radius = 760;
        var wheel = node.Add("Sun Circle").At(660, -360);
        wheel.Sun(0, radius, 0.85f);
        wheel.Add("Moon").At(radius, 0).Turned(-90).Prop("moon", 0, 0, 0.9f).Sway(5, 7);
        Sorted(node.Prop("cloud-long", 150, 470, 0.6f).Faded(0.35f).Roam(60, 30), Depth.Heavens);
        return Sorted(wheel, Depth.Heavens);
    }

    /// <summary>The brighter stars have the landscape's own shape; specks of light between them twinkle.</summary>
    static void AddStars(Node node, SHAPE_TYPE shape)
    {
        var stars = node.Add("Stars");
        for (int i = 1; i <= StarCount; i++)
        {
            // Two irrational steps cover the sky evenly with no pattern to be seen.
            var star = stars.Add("Star").At((i * 0.7548777f % 1 - 0.5f) * (LandWidth - 100), 90 + i * 0.5698403f % 1 * 660);
            if (i % 3 == 0)
                star.Sprite(shape.Picture).FittedIn(46, 46).Tint(Color.Hex("#fff3a0")).Pulse(0.15f, 2.4f);
            else
                star.Sprite("kit/effects/sparkle", height: 16 + i % 4 * 4).Pulse(0.5f, 2).Twinkle(0.6f, 1.4f + i % 5 * 0.3f);
        }
        for (int i = 1; i <= SpeckCount; i++)
        {
            var place = new Vector2((i * 0.4142136f % 1 - 0.5f) * (LandWidth - 60), 40 + i * 0.7320508f % 1 * 720);
            stars.Add("Speck").At(place).Sprite(Sprite.Disc(5 + i % 3 * 2)).Tint(Color.Hex("#e8ecff"))
                .Twinkle(0.8f, 1 + i % 7 * 0.35f);
        }

        // Now and then a shooting star falls across the sky.
        var path = stars.Add("Meteor Path").At(0, 380).Turned(-16);
        path.Add("Shooting Star").At(-4200, 0).Sprite("hub/shapeufo/shooting-star").Drift(1500, 8000);

        // Birds fly home across the night, dark against it.
        var dusk = Color.Hex("#1c1a48").WithAlpha(0.7f);
        foreach (var (x, y, scale) in new[] { (-520f, 470f, 0.55f), (-440f, 430f, 0.4f), (-600f, 420f, 0.35f) })
            stars.Prop("gull", x, y, scale).Tint(dusk).Drift(40, LandWidth / 2).Bob(12, 2.6f).Sway(8, 1.8f);
        Sorted(stars, Depth.Stars);
    }

    /// <summary>Far hills, and in some lands a row of trees, paler than the land and veiled with it at night.</summary>
    static void AddFarLand(Node node, Landscape landscape)
    {
        var far = node.Add("Far Land").At(0, SkyBottom + 30);
        var haze = Color.Hex(landscape.Day.Split(' ')[^1]);
        var (hills, fold) = (Color.Lerp(haze, Color.Hex(landscape.Hills), 0.45f), Color.Lerp(haze, Color.Hex(landscape.Hills), 0.7f));
        far.Strip("hills-far", 0, 1.1f, width: LandWidth).Tint(hills);
        far.Strip("hills-far", -40, 0.8f, width: LandWidth).Mirrored().Tint(fold);
        if (landscape.Skyline is { } skyline)
            far.Strip(skyline, -70, 0.7f, width: LandWidth).Tint(Color.Lerp(fold, Color.Hex(landscape.Hills), 0.4f));
        Sorted(far, Depth.Heavens);
    }

    static Node Sorted(Node node, Depth depth) => node.OrderAll((int)depth, Backdrop.SortingLayer);
}

/*
 * Builds the moving pictures of the four curtains; each method adds its nodes under layers and
 * returns the clips that cover the screen, keep it covered and uncover it. The clips find their
 * pictures by node name, so target and node must be named alike. Parts that follow one another
 * start a lag apart, and the clip's length has to leave room for the last. AddCurtain calls these
 * methods, then adds what all curtains share.
 */
namespace Zingo.Common;

sealed partial class TransitionTemplate
{
    /// <summary>Arches spring up from the bottom edge, the outermost first, and sink back the other way round.</summary>
    static Clips Rainbow(Node layers)
    {
        const float lag = 0.035f, rise = 0.35f;
        Color[] colors =
            [Palette.Sky, Palette.Red, Palette.Orange, Palette.Sun, Palette.Grass, Palette.Sea, Palette.Violet, Palette.Cream];
        // Eight colours give 0.35 + 8 * 0.035 = 0.63 seconds; the last arch is up at 0.595, and
        // the first, which leaves last, is gone at 0.63.
        var seconds = rise + lag * colors.Length;
        var clips = new Clips(new(seconds), new(1, loops: true), new(seconds));
        foreach (var (i, color) in colors.Index())
        {
            var arch = layers.Add($"Arch {i}").At(0, Below).Sprite(Folder + "disc", width: i == 0 ? 4100 : 2860 - 230 * i)
                .Tint(color).Name;
            var (up, down) = (lag * i, lag * (colors.Length - i));
            clips.Expand.Scale(arch, (up, 0), (up + rise, 1, Ease.OutQuad));
            clips.Close.Scale(arch, (down, 1), (down + rise, 0, Ease.InQuad));
        }
        foreach (var (name, picture, x, y, width) in new[]
        {
            ("Beams", "sunbeams", 0, -430, 520), ("Sun", "sun", 0, -430, 290),
            ("Left Cloud", "cloud", -880, -570, 1000), ("Right Cloud", "cloud", 880, -570, 1000),
        })
        {
            layers.Add(name).At(x, y).Sprite(Folder + picture, width);
            // Starts and ends at -1150, below the bottom edge at -800, and comes to rest at the
            // height where the loop begins and ends.
            clips.Expand.Y(name, (0.2f, -1150), (seconds, y, Ease.OutBack));
            clips.Loop.Y(name, (0, y), (0.5f, y + 16), (1, y));
            clips.Close.Y(name, (0, y), (0.3f, -1150, Ease.InBack));
        }
        return clips;
    }

    /// <summary>A sunny sky that swings over the screen like a wiper, between scalloped blades of colour.</summary>
    static Clips Windscreen(Node layers)
    {
        const float lag = 0.05f, sweep = 0.55f, parked = 186;
        Color[] blades = [Palette.Pink, Palette.Orange, Palette.Sun];
        var seconds = sweep + lag * blades.Length;
        var clips = new Clips(new(seconds), new(1, loops: true), new(seconds));
        void Swing(Node layer, int place)
        {
            // Place 0 comes first and goes last: the sky, at place 3, sweeps in from 0.15 to 0.7
            // seconds but leaves at 0. The angle runs 186, 0, -186, so the layers leave onward
            // instead of turning back.
            var (comes, goes) = (lag * place, lag * (blades.Length - place));
            clips.Expand.Turn(layer.Name, (comes, parked), (comes + sweep, 0));
            clips.Close.Turn(layer.Name, (goes, 0), (goes + sweep, -parked));
        }
        foreach (var (i, color) in blades.Index())
            Swing(layers.Add($"Blade {i}").At(0, Below).Sprite(Folder + "blade").Tint(color), i);

        var sky = layers.Add("Sky").At(0, Below).Sprite(Folder + "fan");
        Swing(sky, blades.Length);
        // The sky turns about the bottom edge, so -Below lifts this child by 800 to the middle of
        // the screen.
        sky.Add("Beams").At(0, -Below).Sprite(Folder + "sunbeams", width: 900)
            .Animator(new KeyClip(2, loops: true).Turn("", (0, 0), (2, -60, Ease.Linear)));
        sky.Add("Sun").At(0, -Below).Sprite(Folder + "sun", width: 480)
            .Animator(new KeyClip(1.2f, loops: true).Turn("", (0, -6), (0.6f, 6), (1.2f, -6)));
        // The sign mirrors the drift: the cloud at -760 goes from -720 to -800 while the one at
        // 800 goes from 760 to 840.
        foreach (var (x, y, width) in new[] { (-760, 1120, 420), (800, 1060, 340), (-640, 440, 520), (720, 400, 460) })
            sky.Add("Cloud").At(x, y).Sprite(Folder + "cloud", width).Animator(Drifting(x, Math.Sign(x) * 40));
        return clips;
    }

    /// <summary>Circles spread from the middle like ripples, the bot meets a threat, and all shrinks away again.</summary>
    static Clips Flash(Node layers)
    {
        // Climbs from Layers past the curtain's node to the root, so it breaks if either is nested
        // differently.
        const string decor = "../../LoadingState";
        const float lag = 0.035f, spread = 0.32f, decorAt = 0.2f, diameter = 2800;
        var last = CSceneTransitionFlash.Circles.Count - 1;
        var clips = new Clips(new(0.9f), new(1, loops: true), new(0.65f));
        foreach (var (i, name) in CSceneTransitionFlash.Circles.Index())
        {
            layers.Add(name).Sprite(Folder + (i == last ? "disc" : i % 2 == 0 ? "halo" : "ring"), diameter).Tint(Palette.Sea);
            // Closing is counted back from the clip's end: circle 0 starts to shrink at 0.65 -
            // 0.32 = 0.33 and circle 1 at 0.295.
            var (opens, shuts) = (lag * i, clips.Close.Length - spread - lag * i);
            clips.Expand.Scale(name, (opens, 0), (opens + spread, 1, Ease.InQuad));
            clips.Close.Scale(name, (shuts, 1), (shuts + spread, 0, Ease.InSine));
        }

        // The decor stays inside the full circle, whose colour its water has.
        var (full, gone) = (lag * last + spread, clips.Close.Length - lag * last);
        clips.Expand.Scale(decor, (decorAt, 0), (full, 1.06f, Ease.InQuad), (full + 0.15f, 1))
            .Call<CSceneTransitionEvent>(0, relay => relay.RandomFlashTransitionColor())
            .Call<CSceneTransitionEvent>(0, relay => relay.OnShowCharAnim())
            .Call<CSceneTransitionEvent>(0, relay => relay.OnHideThreat())
            .Call<CSceneTransitionEvent>(decorAt, relay => relay.OnShowThreat());
        // The decor is built at scale 0, so the loop must hold it at 1 or it would vanish while
        // the screen is covered.
        clips.Loop.Scale(decor, (0, 1));
        clips.Close.Scale(decor, (gone - spread, 1), (gone, 0, Ease.InSine))
            .Call<CSceneTransitionEvent>(gone, relay => relay.OnHideThreat())
            .Call<CSceneTransitionEvent>(gone, relay => relay.OnHideCharAnim());
        return clips;
    }

    /// <summary>An evening sky fades in, and a star twirls into its middle.</summary>
    static Clips Fade(Node layers)
    {
        const float seconds = 0.4f;
        layers.Add("Dusk").Sprite(Folder + "dusk");
        var star = layers.Add("Star").Sprite(Folder + "star", width: 440);
        // The size also sets the pace, 0.8 seconds for 80 and 0.54 for 54, so the sparkles do not
        // pulse together.
        foreach (var (x, y, size) in new[] { (-290, 190, 80), (300, 130, 60), (250, -230, 90), (-260, -190, 54) })
            star.Add("Sparkle").At(x, y).Sprite(Folder + "sparkle", size).Tint(Palette.Cream).Animator(Twinkling(size / 100f));
        return new(
            new KeyClip(seconds).Alpha("Dusk", (0, 0), (0.3f, 1))
                .Scale("Star", (0.1f, 0), (seconds, 1, Ease.OutBack)).Turn("Star", (0.1f, 90), (seconds, 0, Ease.OutQuad)),
            new KeyClip(1.2f, loops: true).Turn("Star", (0, 0), (0.3f, -8, Ease.OutSine), (0.9f, 8), (1.2f, 0, Ease.InSine)),
            new KeyClip(seconds).Alpha("Dusk", (0.1f, 1), (seconds, 0))
                .Scale("Star", (0, 1), (0.3f, 0, Ease.InBack)).Turn("Star", (0, 0), (0.3f, -90, Ease.InQuad)));
    }
}

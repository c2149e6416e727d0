using Zingo.Common;

namespace Zingo.Testing;

/// <summary>
/// Fails a play in which a scene stands blank for longer than <see cref="LongestBlank"/>: nothing in the main camera's view
/// but the backdrop, a plain screen laid over it and the buttons, with no figure, picture or prop of the scene's own; a
/// figure that stands in the backdrop counts. It looks
/// at every sixth frame, from what is in the scene, so that it costs a tour next to nothing; words alone, sparkles, what
/// lies under a screen that covers the whole view, what no camera draws, what is dissolved away and what a group around it
/// has faded out count as nothing. While a curtain covers the screen or a scene is still loading nothing is blank;
/// a developers' scene may stand blank.
/// </summary>
public sealed class BlankWatch(IReadOnlyCollection<string> allowed, bool keepsOn)
{
    public const float LongestBlank = 0.5f;

    const int SampleEvery = 6;

    /// <summary>The least share of the view that a thing fills to count as shown.</summary>
    const float LeastShare = 0.002f, LeastOnBoard = 0.02f, CoverShare = 0.98f, Opaque = 0.95f, Faint = 0.05f;

    /// <summary>The least share of the screen that a picture on the screen's own layer fills to be a card, not a button.</summary>
    const float LeastCard = 0.05f;

    /// <summary>The share of the view beyond which a rig in the backdrop is scenery, not a figure.</summary>
    const float LargestFigure = 0.25f;

    int blankSince = -1;
    string? blankScene;
    readonly HashSet<string> reported = [];

    /// <summary>What a watch that keeps on has found, a line for each scene that stood blank.</summary>
    public List<string> Found { get; } = [];

    /// <summary>What is wrong with the frame just played, once a blank has lasted too long.</summary>
    internal string? Look(Play play)
    {
        if (Time.Frame % SampleEvery != 0)
            return null;
        var scene = Scenes.Active?.Name;
        if (scene is null || allowed.Contains(scene) || Scenes.Active!.IsForDevelopers || play.IsLoading
            || World.Persistent.GetInChildren<ICurtain>() is { IsClosed: true } || !IsBlank())
        {
            blankSince = -1;
            return null;
        }
        if (blankSince < 0 || blankScene != scene)
            (blankSince, blankScene) = (Time.Frame, scene);
        var seconds = (Time.Frame - blankSince) / 60f;
        if (seconds <= LongestBlank || reported.Contains(scene))
            return null;
        var found = $"{scene} shows nothing but its backdrop and its buttons for more than {LongestBlank} s, at {Time.UnscaledNow:0.0} s; in view: {Described()}";
        if (!keepsOn)
            return found;
        reported.Add(scene);
        Found.Add(found);
        return null;
    }

    /// <summary>Whether nothing of the scene's own shows in the main camera's view.</summary>
    public static bool IsBlank()
    {
        if (Camera.FindMain() is not { IsRunning: true } camera)
            return false;
        var view = camera.View;
        var screen = Rect.Between(Vector2.Zero, Screen.Size);
        var backdrop = SortingLayers.IdOf(Backdrop.SortingLayer);
        List<Visual> seen = [];
        DrawOrder? cover = null;
        foreach (var visual in World.FindAll<Visual>())
        {
            var onTheScreen = visual.IsOverlay || visual.DrawnBy is { IsOverlay: true };
            if (!visual.IsVisible || ShownAlpha(visual) < Faint || visual is TextView or Emitter or Canvas)
                continue;
            // What the screen's own layer draws stands in the screen's coordinates, not the world's.
            var frame = onTheScreen ? screen : view;
            var box = visual.Bounds.Intersection(frame);
            if (box.IsEmpty)
                continue;
            var share = box.Width * box.Height / (frame.Width * frame.Height);
            // What the screen's own layer draws is buttons and words, except a figure, as a title's cast stands there, and a
            // picture as large as a card, short of a veil over the whole screen.
            if (onTheScreen && visual is not RigView && !(visual is Image && share is >= LeastCard and < CoverShare))
                continue;
            if (visual is SpriteView or Image && share >= CoverShare)
            {
                // A plain screen over the whole view, such as a film's veil: what lies under it does not show.
                if (ShownAlpha(visual) >= Opaque && (cover is null || visual.DrawOrder > cover) && CoversAll(visual, view))
                    cover = visual.DrawOrder;
                continue;
            }
            // On a board in the world a button is small beside a card or a picture.
            var least = visual.DrawnBy is null && !onTheScreen ? LeastShare : LeastOnBoard;
            // A figure that lives in the scenery, as a stall's keeper or a visitor at a fair, is seen as a figure; a rig as
            // large as the scenery itself is scenery.
            var aFigure = visual is RigView && share < LargestFigure;
            if ((aFigure || visual.SortingLayerId != backdrop && !InBackdrop(visual.Node)) && share >= least)
                seen.Add(visual);
        }
        return !seen.Exists(shown => cover is not { } top || shown.DrawOrder > top);
    }

    /// <summary>
    /// How opaque it is drawn: its own alpha, times that of every group around it on its canvas, as a board that fades
    /// out as a whole; nothing once it is dissolved away.
    /// </summary>
    static float ShownAlpha(Visual visual)
    {
        if (visual.Dissolve >= 1)
            return 0;
        var alpha = visual.Alpha;
        for (var above = visual.DrawnBy is null ? null : visual.Node; above is not null; above = above.Parent)
        {
            if (above.Get<UiGroup>() is { IsRunning: true } group)
                alpha *= group.Alpha;
            if (above.Get<Canvas>() is { } canvas && canvas.DrawnBy is null)
                break;
        }
        return alpha;
    }

    /// <summary>Whether it paints the middle and the corners of the view, as a plain screen does and a ring does not.</summary>
    static bool CoversAll(Visual visual, Rect view)
    {
        foreach (var (x, y) in new[] { (0.5f, 0.5f), (0.05f, 0.05f), (0.95f, 0.05f), (0.05f, 0.95f), (0.95f, 0.95f) })
        {
            if (!visual.Covers(view.Min + view.Size * new Vector2(x, y)))
                return false;
        }
        return true;
    }

    /// <summary>The largest things in the main camera's view, for the message of a failure.</summary>
    static string Described()
    {
        var view = Camera.FindMain()!.View;
        return string.Join(", ", World.FindAll<Visual>()
            .Where(visual => visual.IsRunning && !visual.Hidden && !visual.IsOverlay && visual.DrawnBy is null)
            .Select(visual => (visual, box: visual.Bounds.Intersection(view)))
            .Where(seen => !seen.box.IsEmpty)
            .OrderByDescending(seen => seen.box.Width * seen.box.Height)
            .Take(8)
            .Select(seen => $"\"{seen.visual.Node.Name}\" {seen.visual.GetType().Name} {seen.visual.Alpha:0.00}"
                + $" {SortingLayers.NameOf(seen.visual.SortingLayerId)}{(InBackdrop(seen.visual.Node) ? " backdrop" : "")}"));
    }

    static bool InBackdrop(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Backdrop>() is not null)
                return true;
        }
        return false;
    }
}

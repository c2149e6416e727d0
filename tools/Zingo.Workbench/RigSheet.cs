/*
 * Draws rigs into one PNG, with each requested name played on a stage of its own and its cells
 * added to a shared contact sheet. Draw starts the play and wraps its RigView; AddSkins and
 * AddAnimation turn skins and moments into captioned pose actions, and AddRow runs each action
 * twice, first to measure and then to draw. What goes wrong with one rig is noted in Problems
 * while the others are still drawn, and the sheet is saved before the report.
 */
using System.CommandLine;
using Zingo.App;
using Zingo.Testing;

namespace Zingo.Workbench;

/// <summary>Draws rigs: a row of frames for each animation, all at one scale so that its movement shows, and then the skins.</summary>
sealed class RigSheet(ContactSheet sheet, Play play, RigView view, int frames)
{
    const int RowWidth = 1880;
    const float Margin = 1.08f;

    static readonly Color Backdrop = Color.Hex("#cdebfb");

    public static Command Create()
    {
        var names = new Argument<string[]>("name") { Description = "NAME, or NAME:TEXT for the animations with TEXT in their names.", Arity = ArgumentArity.OneOrMore };
        var output = new Option<string>("--output", "-o") { Description = "The PNG to write.", Required = true };
        var frames = new Option<int>("--frames") { Description = "Frames in a row, 2 to 16.", DefaultValueFactory = _ => 10 };
        var command = new Command("rig", "A row of frames for each animation, and the skins.") { names, output, frames };
        command.SetAction(parsed =>
        {
            using var sheet = new ContactSheet();
            var problems = new Problems();
            foreach (var name in parsed.GetRequiredValue(names))
                problems.Try(name, () => Draw(sheet, name, Math.Clamp(parsed.GetValue(frames), 2, 16), problems));
            sheet.Save(parsed.GetRequiredValue(output));
            return problems.Report();
        });
        return command;
    }

    static void Draw(ContactSheet sheet, string request, int frames, Problems problems)
    {
        // Only the first colon splits: "fox:run" asks for the rig "fox" and its animations with
        // "run" in their names, in any case. With no text, the skins are drawn too and each
        // animation matches.
        var parts = request.Split(':', 2);
        var rig = ZingoApp.Catalog.Find<Rig>(parts[0]) ?? throw new PlayException("There is no such rig; see ./workbench rigs.");
        var wanted = parts.ElementAtOrDefault(1) ?? "";
        using var play = Play.Start(
            stage =>
            {
                stage.Camera(1, Backdrop);
                stage.Add("Figure").With(new RigView { Rig = rig, MixSeconds = 0 });
            },
            problems.Noting(request));
        var rows = new RigSheet(sheet, play, play.Get<RigView>(), frames);
        if (wanted == "")
            rows.AddSkins(rig);
        foreach (var animation in rig.AnimationNames.Where(name => name.Contains(wanted, StringComparison.OrdinalIgnoreCase)))
            rows.AddAnimation(rig, animation);
    }

    void AddSkins(Rig rig)
    {
        // Each pose changes the skin, so what was worn is put back, or the animations that follow
        // would be drawn in the last skin.
        var worn = view.Skins;
        AddRow([.. rig.SkinNames.Select<string, (string, Action)>((skin, i) => (i == 0 ? rig.Name : skin, () => view.Skin = skin))]);
        view.Skins = worn;
    }

    void AddAnimation(Rig rig, string animation)
    {
        var duration = rig.DurationOf(animation);
        view.ResetPose();
        view.Play(animation);
        // Dividing by frames - 1 puts the last cell at the very end: 0.9 s in 10 frames gives 0,
        // 0.1 and so on to 0.9. The clamp to at least 2 keeps the divisor above zero, and an
        // animation of no length gets one cell at 0.
        var moments = Enumerable.Range(0, duration == 0 ? 1 : frames).Select(frame => duration * frame / (frames - 1));
        AddRow([.. moments.Select<float, (string, Action)>((at, i) => (i == 0 ? animation : $"{at:0.00} s", () => view.Seek(at)))]);
    }

    void AddRow(List<(string Caption, Action Pose)> cells)
    {
        var reach = Rect.Empty;
        foreach (var (_, pose) in cells)
        {
            pose();
            reach = reach.Union(view.Bounds);
        }

        // The screen is wider than a cell, so the camera takes in a square and the cell is cut from the middle.
        Camera.Main.Node.XY = reach.Center;
        // The longer side of all poses together sets the scale for the whole row: a reach of 3 by
        // 2 gives 1.5 * 1.08 = 1.62. The floor keeps the height above zero when the reach is
        // empty.
        Camera.Main.HalfHeight = Math.Max(1e-3f, Math.Max(reach.Width, reach.Height)) / 2 * Margin;
        var side = RowWidth / frames;
        sheet.NewRow();
        foreach (var (caption, pose) in cells)
        {
            pose();
            using var screen = play.Picture(side);
            sheet.Add(caption, Middle(screen));
        }
    }

    /// <summary>
    /// Cuts the central square, so a 300 by 200 screen is cut from x = 50. The trip through PNG
    /// gives the cell a texture of its own, which outlives the screen that AddRow disposes.
    /// </summary>
    static Texture Middle(Texture screen)
    {
        using var square = screen.Image.Subset(SkiaSharp.SKRectI.Create((screen.Width - screen.Height) / 2, 0, screen.Height, screen.Height));
        using var png = square.Encode();
        return Texture.Decode(png.AsSpan())!;
    }
}

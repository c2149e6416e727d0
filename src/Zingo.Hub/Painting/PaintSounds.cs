/*
 * Names the painting sounds in one place; Build hands All to the stage, so a sound added as a
 * constant has to be listed there too.
 */
namespace Zingo.Hub.Painting;

/// <summary>What is heard while painting.</summary>
static class PaintSounds
{
    public const string Take = "Take", Paper = "Paper-sound", Bucket = "Exactly";
    public const string Brush = "Boost-Feel-Good-3", Pencil = "Write-Pencil", Eraser = "Boost-Grabbed-Item";
    public const string EggHops = "Bounce", StickerRises = "Award", EggReturns = "Get-Item-2", EggRollsIn = "jump-01";

    public static IEnumerable<string> All =>
        [Take, Paper, Bucket, Brush, Pencil, Eraser, EggHops, StickerRises, EggReturns, EggRollsIn];
}

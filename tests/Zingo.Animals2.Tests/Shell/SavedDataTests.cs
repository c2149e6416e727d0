/*
 * Starts the game on a preferences file with out-of-range, non-numeric and empty values, then
 * walks from the planets to the horse's farm and back. Reaching each scene is the whole check.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class SavedDataTests
{
    /// <summary>The pack's keys with values that it never writes, as a damaged or hand-edited file may hold them.</summary>
    [Theory]
    [InlineData("99", "2", "57")]
    [InlineData("-7", "yes", "-3")]
    [InlineData("1.5e9", "", "NaN")]
    public void The_planets_and_the_horses_farm_open_on_values_the_pack_never_wrote(string planet, string intro, string coat)
    {
        var folder = Directory.CreateTempSubdirectory("zingo-prefs").FullName;
        try
        {
            // The file must exist before the game starts on this folder. The values are written as
            // JSON strings, so the file itself parses and only its contents are odd.
            File.WriteAllText(Path.Join(folder, "preferences.json"), $$"""
                {"{{UserCache.PLANETS_STATE}}": "{{planet}}", "{{UserCache.FIRST_PLAY_INTRO_ANIMAL_2}}": "{{intro}}",
                 "{{HorseController.SkinKey}}": "{{coat}}"}
                """);
            using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.ANIMAL_2_MENU, DataFolder = folder }).UntilReady();
            play.Wait(2).Tap("Planet Farm").Wait(1.5f).Tap("Horse").UntilScene(GlobalDefine.ActivityOf(ANIMAL.HORSE)).UntilReady()
                .Wait(2);
            play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        }
        finally
        {
            // The play is disposed on leaving the try block, before its folder is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }
}

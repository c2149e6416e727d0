/*
 * Checks how the JSON of the places is read into trigger and reset entries, and how
 * CActivityEntity.ReadData picks the pair for one place. The first test walks through the
 * configuration in use; the others feed small texts to Read. An entry that cannot be read stays in
 * its list as null, so positions do not shift. ReadData gives nothing for a place behind such a
 * hole, which is why one bad entry can cost its neighbours their data.
 */
using Zingo.Testing;
using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;

namespace Zingo.Undersea.Tests.Events;

public class ActivitiesConfigTests
{
    static CActivitiesConfig Read(string json) => new(Json.Parse(json));

    [Fact]
    public void Every_place_has_its_entries_in_the_places_file_and_its_films_are_known()
    {
        using var play = Play.Start(stage => stage.Camera(576));
        var config = ActivitiesConfigFile.Current!;
        // The distances must keep this order, with the signal's reach outside the trigger's.
        Assert.True(config.TriggerDistance > 0 && config.SignalDistance > config.TriggerDistance);
        var places = Enum.GetValues<ActivityName>().Where(name => name != ActivityName.None).ToArray();
        Assert.Equal(30, places.Length);
        foreach (var place in places)
        {
            var data = CActivityEntity.ReadData(place, config);
            Assert.True(data is { TriggerInfo: not null, ResetInfo: not null }, $"{place} has no entries");
            Assert.Equal(place, data!.GetActivityName());
            // A place without films gives null here and passes; one with films may name only those
            // in the file's own list.
            Assert.All(data.GetCutscenes() ?? [], film => Assert.Contains(film, config.CutsceneNames!));
        }
        // A hole would also take the data from places listed after it, so the file in use may have
        // none.
        Assert.DoesNotContain(null, config.ActivityTriggerInfos!);
        Assert.DoesNotContain(null, config.ActivityResetInfos!);
        // Sorting both sides leaves the file's order free but demands each film exactly once.
        Assert.Equal(Enum.GetValues<CutsceneName>().Order(), config.CutsceneNames!.Order());
    }

    [Fact]
    public void Entries_that_cannot_be_read_leave_holes_or_fall_back_as_the_format_says()
    {
        using var play = Play.Start(stage => stage.Camera(576));
        var config = Read("""
            { "SignalDistance": "8.5", "TriggerDistance": 3, "Cutscenes": ["ShipSceneOne", "Nope", "BathSceneOne"],
              "Info": {
                "TriggerInfo": [
                  { "ActivityMode": "OnlyOnce", "CutsceneNames": ["ShipSceneOne", "Boat", "BathSceneOne"], "LocalSignalPosition": "(1.5, -2, 0)" },
                  { "ActivityName": "Ship", "ActivityMode": "Repaet" },
                  "not an object",
                  { "ActivityName": "10", "CutscenePlayMode": "1", "LocalSignalPosition": "1.5,-2,0" },
                  { "ActivityName": "Swing", "LocalSignalPosition": "(1, 2)" }
                ],
                "ResetInfo": [ { "ActivityName": "Bath", "ResetConditions": ["OutOfCameraView", "Sideways"], "AnimNames": ["Reset", ""], "IsLastAnimLoop": "TRUE" },
                               { "ActivityName": "Nowhere" } ] } }
            """);
        // A number in quotes reads the same as a bare one.
        Assert.Equal((8.5f, 3f), (config.SignalDistance, config.TriggerDistance));
        // An unknown film costs more than its own slot: Nope and the name after it both come out
        // as GubblyHomeSceneOne, while the one before it stands. The list keeps its length of
        // three.
        Assert.Equal([CutsceneName.ShipSceneOne, CutsceneName.GubblyHomeSceneOne, CutsceneName.GubblyHomeSceneOne], config.CutsceneNames);

        var triggers = config.ActivityTriggerInfos!;
        Assert.Equal(5, triggers.Length);
        // The entry has no ActivityName and is still kept, under Gubbly_Home.
        Assert.Equal((ActivityName.Gubbly_Home, ActivityMode.OnlyOnce, new Vector3(1.5f, -2, 0)),
            (triggers[0]!.ActivityName, triggers[0]!.ActivityMode, triggers[0]!.LocalSignalPosition));
        Assert.Equal([CutsceneName.ShipSceneOne, CutsceneName.GubblyHomeSceneOne, CutsceneName.GubblyHomeSceneOne], triggers[0]!.CutsceneNames);
        // Here the mode is misspelt, and that drops the whole entry although its name is readable.
        Assert.Null(triggers[1]);
        Assert.Null(triggers[2]);
        // Enum values may be given as numbers in text, so "10" is Ship and "1" is Random, and a
        // point may go without its brackets.
        Assert.Equal((ActivityName.Ship, CutscenePlayMode.Random, new Vector3(1.5f, -2, 0)),
            (triggers[3]!.ActivityName, triggers[3]!.PlayingCutsceneMode, triggers[3]!.LocalSignalPosition));

        // Two numbers are not a point: the signal stands on the place rather than somewhere half read.
        Assert.Equal(Vector3.Zero, triggers[4]!.LocalSignalPosition);

        var reset = config.ActivityResetInfos![0]!;
        // Unlike a bad mode, an unknown condition keeps the entry and turns into None.
        Assert.Equal([ActivityResetCondition.OutOfCameraView, ActivityResetCondition.None], reset.ResetConditions);
        // An empty animation name becomes null but holds its position in the list.
        Assert.Equal(new string?[] { "Reset", null }, reset.AnimNames!.AsEnumerable());
        Assert.True(reset.IsAnimLoop);
        Assert.Null(config.ActivityResetInfos[1]);
    }

    /// <summary>
    /// In the first case the reset list is sound, yet the empty trigger list before it leaves both
    /// null.
    /// </summary>
    [Theory]
    [InlineData("""{ "Info": { "TriggerInfo": [], "ResetInfo": [{ "ActivityName": "Bath" }] } }""")]
    [InlineData("""{ "Info": {} }""")]
    [InlineData("""{ "Info": [1] }""")]
    public void An_empty_trigger_list_or_info_leaves_both_lists_unread(string json)
    {
        var config = Read(json);
        Assert.Null(config.ActivityTriggerInfos);
        Assert.Null(config.ActivityResetInfos);
    }

    [Fact]
    public void A_place_gets_no_data_from_an_empty_reset_list_or_a_hole_before_its_entry()
    {
        using var play = Play.Start(stage => stage.Camera(576));
        // In the strings with two dollar signs below, double braces insert this entry and single
        // braces are plain JSON.
        const string Ship = """{ "ActivityName": "Ship" }""";
        Assert.Null(CActivityEntity.ReadData(ActivityName.Ship, Read($$"""{ "Info": { "TriggerInfo": [{{Ship}}], "ResetInfo": [] } }""")));
        Assert.Null(CActivityEntity.ReadData(ActivityName.Ship, Read($$"""{ "Info": { "TriggerInfo": [{{Ship}}] } }""")));
        // Oops makes the first trigger a hole, so Ship behind it is not reached, though its own
        // trigger and reset entries are both readable.
        Assert.Null(CActivityEntity.ReadData(ActivityName.Ship,
            Read($$"""{ "Info": { "TriggerInfo": [{ "ActivityName": "Oops" }, {{Ship}}], "ResetInfo": [{{Ship}}] } }""")));
        Assert.Null(CActivityEntity.ReadData(ActivityName.Ship, null));

        // A reset list that has entries, but none for this place, is a milder case than an empty
        // one: the data is returned with ResetInfo null.
        var data = CActivityEntity.ReadData(ActivityName.Ship,
            Read($$"""{ "Info": { "TriggerInfo": [{{Ship}}], "ResetInfo": [{ "ActivityName": "Bath" }] } }"""))!;
        Assert.NotNull(data.TriggerInfo);
        Assert.Null(data.ResetInfo);
        // The entry names no mode, so Repeat is the default.
        Assert.Equal(ActivityMode.Repeat, data.GetActivityMode());
    }
}

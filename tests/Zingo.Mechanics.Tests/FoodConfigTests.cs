/*
 * Checks how the feeding documents are read, looked up, written back and used to choose foods.
 * Most tests feed small JSON texts with odd entries to one config class and check what is kept,
 * what is skipped and what becomes null. The last test reads the game's own documents for each
 * animal and draws foods from them through FoodMenu.
 */
using System.Text.Json.Nodes;
using Zingo.Mechanics.Animals;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class FoodConfigTests
{
    /// <summary>
    /// Builds the config with no document and then reads the parsed text into it, so each test can
    /// state its own groups.
    /// </summary>
    static CFoodGroupInfoConfig Groups(string json)
    {
        var config = new CFoodGroupInfoConfig(null);
        config.Read(JsonNode.Parse(json));
        return config;
    }

    [Fact]
    public void Food_groups_are_read_in_order_the_first_of_a_number_wins_and_a_root_of_the_wrong_kind_gives_none()
    {
        var groups = Groups("""[{"No": 3, "Type": "Herbivorous", "Base": "Grass", "FoodList": ["hay", 7]}, null, 5,""" +
            """ {"No": "3", "FoodList": ["other"]}, {"No": 4}]""");
        // The second entry's "3" is text but counts as the same number, and the first entry wins.
        // The 7 in the food list is read as the text "7".
        Assert.Equal(["hay", "7"], groups.GetFoodGroupData(3)!.FoodNameList!);
        Assert.Equal(FEEDING_FOOD_BASE.Grass, groups.GetFoodGroupData(3)!.FeedingFoodBase);
        Assert.Null(groups.GetFoodGroupData(4)!.FoodNameList);
        // The null and the 5 are skipped, while the duplicate stays in the list: the entries
        // numbered 3, 3 and 4 make three.
        Assert.Equal(3, groups.FoodGroupDataList!.Count);
        Assert.Null(Groups("""{"No": 1}""").GetFoodGroupData(1));
        // An object at the root leaves the list null rather than empty, and a lookup then returns
        // null instead of throwing.
        Assert.Null(Groups("""{"No": 1}""").FoodGroupDataList);
    }

    [Fact]
    public void Feeding_types_match_names_exactly_and_a_pour_that_is_no_list_is_empty()
    {
        var kinds = new CFeedingTypeData(JsonNode.Parse("""{"Drop_Single": ["apple"], "Pour": "12_Dog"}""")!.AsObject());
        Assert.True(kinds.IsSingleDropFood("apple"));
        Assert.False(kinds.IsSingleDropFood("Apple"));
        // A key with a value of the wrong kind gives an empty list, while a list that the document
        // lacks stays null; asking about a food in a missing list answers false.
        Assert.Empty(kinds.PourList!);
        Assert.Null(kinds.DropMultipleList);
        Assert.False(kinds.IsMultipleDropFood("apple"));
    }

    [Fact]
    public void A_food_without_a_placement_keeps_its_template_and_what_is_written_reads_back_rounded()
    {
        var data = new CAnimalFoodData();
        data.Read(JsonNode.Parse("""{"AnimalName": "HORSE", "FoodGroup": [8, "10"], "FoodData": {"apple":""" +
            """ {"Rotation": "(0, 0, 15)", "Scale": "(1, 2, 3, 4)", "OrderInLayer": 21}, "odd": 5}}"""));
        var none = data.GetFoodInfoByFoodName("pear");
        // IsNullData tells these defaults apart from a placement that was read, such as the
        // apple's below.
        Assert.Equal((Vector3.Zero, Vector3.One, "Default", 0, true, -1f, 0.2f, 6),
            (none.Position, none.Scale, none.SortingLayer, none.OrderInLayer, none.IsNullData, none.RotateValue,
                none.RotateDuration, none.RotateCount));
        var apple = data.GetFoodInfoByFoodName("apple");
        // Only the first three numbers of the four in Scale are used.
        Assert.Equal((new Vector3(0, 0, 15), new Vector3(1, 2, 3), false), (apple.Rotation, apple.Scale, apple.IsNullData));
        // The entry "odd" holds a number instead of an object, so it is left out.
        Assert.False(data.FoodInfoDic!.ContainsKey("odd"));

        data.UpdateFoodInfo("pear", none with { Position = new(1.234f, -5.678f, 0), IsNullData = false });
        var again = new CAnimalFoodData();
        again.Read(data.SaveJson());
        Assert.Equal([8, 10], again.FoodGroupList!);
        // Positions are written with two decimals: 1.234 comes back as 1.23 and -5.678 as -5.68.
        Assert.Equal(new Vector3(1.23f, -5.68f, 0), again.GetFoodInfoByFoodName("pear").Position);

        var panel = new CFoodPanelData();
        panel.UpdateFoodInfo("hay", default);
        // Before anything is read there is no dictionary, and an update then neither creates one
        // nor throws.
        Assert.Null(panel.FoodPanelInfoDic);
        panel.Read(JsonNode.Parse("""{"hay": {"Rotation": "(0, 0, -12.34)"}}"""));
        var read = new CFoodPanelData();
        read.Read(panel.SaveJson());
        // Panel rotations are written with one decimal, so -12.34 comes back as -12.3.
        Assert.Equal(-12.3f, read.GetFoodInfoByFoodName("hay").Rotation.Z, 0.001f);
    }

    [Fact]
    public void A_value_that_does_not_read_stops_the_document_there_and_the_game_goes_on()
    {
        var data = new CAnimalFoodData();
        // Reading inside the stage builder lets the play's log catch the message.
        using var play = Play.Start(stage => data.Read(JsonNode.Parse("""{"AnimalName": "X", "FoodGroup": [1, "two", 3]}""")));
        // The 1 read before the failure is kept; "two" ends the reading, so the 3 is not reached.
        Assert.Equal([1], data.FoodGroupList!);
        Assert.Contains(play.LogLines, line => line.Contains("does not read"));
    }

    [Fact]
    public void An_animal_is_offered_two_different_foods_that_it_eats_and_one_from_a_group_that_it_does_not()
    {
        using var play = Play.Start(stage => { }).UntilReady();
        var groups = new CFoodGroupInfoConfig(FoodMenu.GroupsDocument);
        foreach (var animal in Enum.GetValues<ANIMAL>())
        {
            var food = new CAnimalFoodData();
            food.LoadJson(FoodMenu.FoodDocumentOf(animal));
            var edible = FoodMenu.EdibleGroups(food, groups);
            var inedible = FoodMenu.InedibleGroups(edible, groups);
            Assert.NotEmpty(edible);
            Assert.DoesNotContain(inedible, group => group.No is >= 12 and <= 17);
            // The choice is random, so it is repeated to make a rare bad draw likelier to show.
            for (var i = 0; i < 20; i++)
            {
                var chosen = FoodMenu.Choose(edible, inedible);
                Assert.Equal(3, chosen.Distinct().Count());
                Assert.All(chosen[..2], name => Assert.Contains(edible, group => group.FoodNameList!.Contains(name)));
                // The third food is checked against all edible groups, since a name from an
                // inedible group could also stand in an edible one.
                Assert.DoesNotContain(edible, group => group.FoodNameList!.Contains(chosen[2]));
                Assert.All(chosen, name => Assert.NotNull(Catalog.Current.FindFile(FoodMenu.PictureOf(name), ".svg")));
            }
        }

        // One food in all: the draws give it once, and then the refused one.
        var lone = Groups("""[{"No": 1, "FoodList": ["hay"]}, {"No": 2, "FoodList": ["bone"]}]""");
        // With a single edible food the result shrinks to two names, so the refused food is then
        // at index 1, not 2.
        var few = FoodMenu.Choose([lone.GetFoodGroupData(1)!], [lone.GetFoodGroupData(2)!]);
        Assert.Equal(["hay", "bone"], few);
    }
}

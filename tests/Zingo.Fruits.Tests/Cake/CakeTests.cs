using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

public sealed class CakeTests
{
    static Play AtTheCakeShop(Fruit_Name fruit) =>
        Play.Start(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake), before: () => Prefs.Set(DataCtr.NameFruit, fruit.ToString())).UntilReady();

    static void PutOnFruit(Play play, string plate, int pieces)
    {
        for (var i = 0; i < pieces; i++)
        {
            play.Until(() => play.Read(() => play.Get<GetFruitsDecorCtr>().m_Status) == GetFruitsDecorCtr.Status.WaitClick, 5);
            play.Drag(plate, Target.Fraction(0.5f, 0.3f), 0.3f).Wait(0.5f);
        }
    }

    static void PipeCream(Play play, int swirls)
    {
        for (var i = 0; i < swirls; i++)
        {
            play.Until(() => play.Read(() => play.Get<PastryBagCtr>().m_Status) == PastryBagCtr.Status.WaitClick, 10);
            play.Tap(CakeScene.BagName).UntilSound("Ut", 2);
        }
    }

    [Theory]
    [InlineData(Fruit_Name.Apple, "Banana", true, false)]
    [InlineData(Fruit_Name.Strawberry, "Strawberry", false, true)]
    [InlineData(Fruit_Name.Cherries, "Cherries", false, false)]
    public void Each_cake_is_decorated_in_its_own_steps_by_touch_and_the_kitchen_step_is_done(Fruit_Name fruit, string cake, bool creamFirst, bool creamLast)
    {
        using var play = AtTheCakeShop(fruit);
        var plate = $"Fruit/{DataCtr.CakeDecorPath}{cake}/Plate";
        var pieces = play.Read(() => CakeDecorManager.ST_Instance!.m_CakeDecorCtr!.p_ListPointDecorFruits.Count);
        var swirls = play.Read(() => CakeDecorManager.ST_Instance!.m_CakeDecorCtr!.p_ListObjDecorCream.Count);
        if (creamFirst)
            PipeCream(play, swirls);
        PutOnFruit(play, plate, pieces);
        Assert.Equal(Enumerable.Range(1, pieces).Select(ComboClimb.Sound), play.Sounds.Where(sound => sound.StartsWith("Combo-")));
        if (creamLast)
            PipeCream(play, swirls);
        // The finishing sparkles over the cake fade in over a second.
        play.UntilObject("Decor End", 15);
        var sparkle = play.Find("Decor End/Sparkle").Require<Visual>();
        Assert.True(sparkle.Color.A < 0.5f);
        play.Wait(1.1f);
        Assert.Equal(1, sparkle.Color.A, 3);
        play.UntilSound("Melody-Swells", 15).UntilSound("Food-Cake", 5).UntilObject(FruitsUi.GroupName, 10);
        Assert.Equal(1, play.Read(() => DataCtr.GetStatus(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MenuCooking))));
    }

    [Theory]
    [MemberData(nameof(KitchenLayout.Ratios), MemberType = typeof(KitchenLayout))]
    public void The_plate_the_cake_and_the_bag_stand_large_and_whole_on_the_worktop_beside_the_cook_at_each_step(ScreenRatio ratio)
    {
        using var play = Play.Start(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Cake), ratio: ratio, before: () => Prefs.Set(DataCtr.NameFruit, nameof(Fruit_Name.Strawberry))).UntilReady().Wait(0.5f);
        const string shop = $"Fruit/{DataCtr.CakeDecorPath}Strawberry", cook = $"Kitchen/{KitchenSetting.CookName}";
        play.Whole("at the start", 0.28f, [$"{shop}/Cake"]).Whole("at the start", 0.12f, [$"{shop}/Plate", cook])
            .Fills("at the start", 0.64f, $"{shop}/Plate", $"{shop}/Cake", cook);
        PutOnFruit(play, $"{shop}/Plate", 6);
        play.Until(() => play.Read(() => play.Get<PastryBagCtr>().m_Status) == PastryBagCtr.Status.WaitClick, 10);
        play.Whole("with the bag out", 0.25f, [CakeScene.BagName], lifted: true).Whole("with the bag out", 0.28f, [$"{shop}/Cake", cook]);
        PipeCream(play, 5);
        play.UntilSound("Food-Cake", 15).Wait(1);
        play.Whole("with the cake done", 0.28f, [$"{shop}/Cake"]).Whole("with the cake done", 0.12f, [cook]);
    }

    [Fact]
    public void A_second_release_while_the_last_piece_jumps_ends_the_fruit_step_once()
    {
        using var play = AtTheCakeShop(Fruit_Name.Cherries);
        const string plate = "Fruit/CakeDecorCherries/Plate";
        PutOnFruit(play, plate, 3);
        play.Until(() => play.Read(() => play.Get<GetFruitsDecorCtr>().m_Status) == GetFruitsDecorCtr.Status.WaitClick, 5);
        play.Drag(plate, Target.Fraction(0.5f, 0.3f), 0.3f).Frames(3).Tap(plate).Frames(3).Tap(plate).Wait(1);
        Assert.Equal(4, play.Sounds.Count(sound => sound.StartsWith("Combo-")));
        play.UntilSound("Melody-Swells", 15).Wait(1);
        Assert.Equal(1, play.Sounds.Count(sound => sound == "Melody-Swells"));
    }
}

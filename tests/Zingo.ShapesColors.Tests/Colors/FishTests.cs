using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Colors.Fish;
using Zingo.Testing;
using static Zingo.ShapesColors.Colors.Fish.FISH_GAME;

namespace Zingo.ShapesColors.Tests.Colors;

public sealed class FishTests
{
    [Fact]
    public void A_wrong_jar_goes_alone_and_the_right_one_feeds_its_fish_then_every_fish_takes_its_colour()
    {
        using var play = Play.Start("PombyColor_Fish", before: () => ControlColor.m_currentColor = GAMECOLOR.BLUE);
        var game = play.UntilReady().Get<FishGame>();
        var foods = game.m_listObject.Select(food => food.Require<TouchFish>()).ToList();
        var wrong = foods.First(food => food.objColor.m_Color != GAMECOLOR.BLUE);
        var right = foods.Single(food => food.objColor.m_Color == GAMECOLOR.BLUE);
        var fish = play.All<Fish>();
        Assert.Equal(10, fish.Count);
        Assert.Equal(10, fish.Select(one => one.m_fYPos).Distinct().Count());

        play.Tap(wrong).Wait(0.2f);
        Assert.All(foods.Where(food => food != wrong), food => Assert.False(food.Node.IsActive));
        play.Until(() => wrong.m_AnimationFishFood.Animation == nameof(FISH_FOOD_ANIM.MNG_Fish_Food_Wrong), 2);
        play.Until(() => !wrong.Node.IsActive, 5);
        Assert.All(foods.Where(food => food != wrong), food => Assert.True(food.Node.IsActive));
        play.UntilSound("Blue", 0.5f);

        play.Tap(right).UntilSound("Blue", 0.3f);
        Assert.True(play.Heard(TouchFish.RightSound));
        Assert.All(foods.Where(food => food != right), food => Assert.False(food.Node.IsActive));
        play.Until(() => right.m_AnimationFishFood.Animation == nameof(FISH_FOOD_ANIM.MNG_Fish_Food_Feeding), 1);
        var arrived = Time.Now;
        Assert.Equal(TouchFish.FeedingSpot, new Vector2(right.Node.Position.X, right.Node.Position.Y));
        Assert.All(fish.Where(one => one != right.m_fish), one => Assert.True(one.m_isMoveOut));
        play.UntilSound(Fish.BiteSound, 4);
        play.Until(() => fish.Where(one => one != right.m_fish).All(one => !one.m_isMoveOut), 6);
        play.UntilSound(TouchFish.FedSound, 4);
        play.Until(() => fish.All(one => one.Require<ChangeColorSpineRuntime>().m_color_to_slot.SequenceEqual(FishPalettes.ListOf(GAMECOLOR.BLUE))), 8);
        play.Until(() => game.isEndGame, 12);
        Assert.InRange(Time.Now - arrived, 11.9f, 12.2f);
        play.UntilScene("PombyColor_Menu", 4);
    }

    [Fact]
    public void An_idle_child_sees_a_jar_dance_four_times_and_then_stand_still()
    {
        using var play = Play.Start("PombyColor_Fish");
        var game = play.UntilReady().Get<FishGame>();
        play.Until(() => game.m_listObject.Any(food => food.Require<TouchFish>().m_AnimationFishFood.Animation == nameof(FISH_FOOD_ANIM.MNG_Fish_Food_Wait)), 7);
        var dancing = game.m_listObject.Select(food => food.Require<TouchFish>())
            .First(food => food.m_AnimationFishFood.Animation == nameof(FISH_FOOD_ANIM.MNG_Fish_Food_Wait));
        play.Until(() => dancing.m_AnimationFishFood.TimeScale == 0, 6);
        Assert.Equal(4, dancing.m_nCount);
    }

    [Fact]
    public void A_palette_paints_the_parts_it_names_and_a_part_past_the_list_is_a_fault_only_when_asked()
    {
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            var figure = stage.Add("Fish").Rig(ColorRigs.Fish, nameof(FISH_ANIM.MNG_Swim), 200);
            figure.Attach(new ChangeColorSpineRuntime
            {
                m_listSlotsName = ["body", "fins", "belly"],
                m_color_index_in_slots = [1, 0, 9],
                m_dictionary = FishPalettes.All,
                m_color_to_slot = ["ffffff", "0189fd"],
            });
        });
        var paint = play.UntilReady().Get<ChangeColorSpineRuntime>();
        paint.m_color_index_in_slots = [1, 0, 2];
        paint.ChangeColor(FishPalettes.IndexOf(GAMECOLOR.GREEN));
        Assert.Equal(["ffffff", "01d93a", "7ef59b", "d6ffe0"], paint.m_color_to_slot);
        paint.m_color_index_in_slots = [1, 0, 7];
        Assert.Throws<ArgumentException>(() => paint.ChangeColor(0));
    }
}

/*
 * Follows visits to places on a small stretch of sea: how one is chosen by tap or nearness,
 * becomes busy and gives control back. Sea builds the stage with three places and a game manager
 * that makes only the entity and event managers. The tests that choose a place first wait for
 * input to be allowed, then for the scene to be ready, since the start place plays before free
 * choice begins. They then read the event manager's RunningActivity, BusyActivities and
 * LastActivity to see how far a visit has come.
 */
using Zingo.Testing;
using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;
using static Zingo.Undersea.CEventManager;

namespace Zingo.Undersea.Tests.Events;

public class EventManagerTests
{
    /// <summary>
    /// A stretch of sea with the character, which starts at (8, -13) as the sea's configuration says, the start, a shop
    /// and a place that plays its films in turn.
    /// </summary>
    static Play Sea(float shopX = 20, float shopY = -18) => Play.Start(stage =>
    {
        stage.Camera(10).With<Raycaster>().At(8, -12);
        stage.Sounds(PlaceTapSound);
        var player = stage.Add(PlayerName).At(-20, 0).With<CCharacterEntity>();
        player.Add(CCharacterEntity.EffectTriggerName).With(new TriggerBox { Size = new(3, 3, 2) });
        SeaPlaces.AddPlace(stage, ActivityName.StartGame, 0, -18, 0, 0);
        SeaPlaces.AddPlace(stage, ActivityName.Shop_Bag, shopX, shopY, 620, 580);
        SeaPlaces.AddPlace(stage, ActivityName.Dancing_Eel, 40, -18, 460, 720);
        // A maker's index is its ManagerKind, so the kinds left out keep their slot with a maker
        // of null.
        stage.Add("Game").With(new CGameManager { managerMakers = [.. new CGameManager().managerMakers.Select(EntitiesAndEvents)] });
    });

    /// <summary>The entity and event managers alone: the sea without its camera, water and films.</summary>
    static Func<CBaseComponent?> EntitiesAndEvents(Func<CBaseComponent?> make, int kind) =>
        kind is (int)CGameManager.ManagerKind.Entity or (int)CGameManager.ManagerKind.Event ? make : () => null;

    /// <summary>
    /// Input alone is not enough, because it is still allowed for a moment after a place has been
    /// chosen. The state and the empty RunningActivity rule that moment out.
    /// </summary>
    static bool ControlIsBack(CGameManager game, CEventManager events) =>
        game.AllowUpdatingInput() && events is { Updating_State: UpdatingState.FindActivityToPlay, RunningActivity: null };

    static CActivityEntity Place(Play play, ActivityName name) => play.All<CActivityEntity>().First(place => place.Activity_Name == name);

    [Fact]
    public void The_start_plays_then_a_tapped_place_is_visited_and_control_comes_back_even_when_the_character_never_arrives()
    {
        using var play = Sea();
        var game = play.Get<CGameManager>();
        play.Until(() => game.AllowUpdatingInput(), 3).UntilReady();
        var events = CEventManager.Instance!;
        play.Until(() => events.Updating_State == UpdatingState.FindActivityToPlay, 1);
        Assert.Empty(events.BusyActivities);

        // A character without its swimming controller never arrives: the walk gives up, the visit goes on and ends.
        var shop = Place(play, ActivityName.Shop_Bag);
        Assert.Equal(new Vector3(8, -13, 0), play.Find(PlayerName).Position);
        // The shop stands at (20, -18), so the tap lands 3 units above its base. The character is
        // 12 units away, which leaves the tap as the reason for the choice.
        play.Tap(Target.World(20, -15));
        play.Until(() => events.RunningActivity == shop, 1);
        // The stages are awaited in their order: the place is chosen, input is taken away, the
        // place becomes busy. Without these waits, the check for control could pass before the
        // visit had begun.
        play.Until(() => !game.AllowUpdatingInput(), 1);
        play.Until(() => events.BusyActivities.Contains(shop), 1);
        // The character may use up the whole patience for its walk, counted at 60 frames a second;
        // three seconds more cover the rest of the visit.
        play.Until(() => ControlIsBack(game, events), WalkPatienceFrames / 60f + 3);
        // LastActivity outlives the visit, while RunningActivity is null again by now.
        Assert.Equal(shop, events.LastActivity);
    }

    /// <summary>
    /// The limit itself is already too long: 0.95 seconds chooses the place and exactly 1 does not.
    /// </summary>
    [Theory]
    [InlineData(0.95f, true)]
    [InlineData(1, false)]
    [InlineData(1.5f, false)]
    public void A_press_on_a_place_chooses_it_only_when_let_go_within_a_second(float held, bool chooses)
    {
        using var play = Sea();
        var game = play.Get<CGameManager>();
        play.Until(() => game.AllowUpdatingInput(), 3).UntilReady();
        var events = CEventManager.Instance!;
        play.Until(() => events.Updating_State == UpdatingState.FindActivityToPlay, 1);
        play.Hold(Target.World(20, -15), held).Frames(2);
        // When the press was too long RunningActivity is not the shop, so the comparison is false,
        // as expected.
        Assert.Equal(chooses, events.RunningActivity == Place(play, ActivityName.Shop_Bag));
    }

    [Fact]
    public void The_nearest_free_place_is_chosen_by_nearness_once_until_the_character_has_left_it()
    {
        // The shop's signal stands about 5.3 to the left of its base and 5.3 above it, so a base
        // at (13.3, -18.3) puts the signal at (8, -13).
        using var play = Sea(shopX: 13.3f, shopY: -18.3f);
        var game = play.Get<CGameManager>();
        play.Until(() => game.AllowUpdatingInput(), 3).UntilReady();
        var events = CEventManager.Instance!;
        var (shop, eel) = (Place(play, ActivityName.Shop_Bag), Place(play, ActivityName.Dancing_Eel));

        // The shop's signal point is where the character starts: within the trigger distance, so it is chosen at once.
        play.Until(() => events.RunningActivity == shop, 1);
        Assert.Equal(shop, events.LastActivity);
        play.Until(() => events.BusyActivities.Contains(shop), 1);
        // The eel at x 40 is far away and still available: with ignoreTriggerDistance false, the
        // question is not whether the character is near enough.
        Assert.True(eel.IsAvailable(ignoreTriggerDistance: false));

        // Standing still by it after the visit does not start it again; a shop may be played again at once.
        play.Until(() => ControlIsBack(game, events), WalkPatienceFrames / 60f + 3);
        play.Frames(10);
        Assert.Null(events.RunningActivity);
        // The character has not left since its visit, which rules out a choice by nearness but not
        // one that ignores the distance.
        Assert.False(shop.IsAvailable(ignoreTriggerDistance: false));
        Assert.True(shop.IsAvailable(ignoreTriggerDistance: true));
        Assert.Empty(events.BusyActivities);
    }

    [Fact]
    public void A_visit_whose_films_are_missing_ends_and_a_random_place_plays_its_second_film_first()
    {
        using var play = Sea();
        var game = play.Get<CGameManager>();
        play.Until(() => game.AllowUpdatingInput(), 3).UntilReady();
        var events = CEventManager.Instance!;
        var eel = Place(play, ActivityName.Dancing_Eel);

        play.Do(() =>
        {
            List<CutsceneName> order = [];
            for (int i = 0; i < 4; i++)
            {
                eel.PrepareCutscenes();
                order.Add(eel.GetCutscenes()!.Single());
            }
            // The place moves on before it hands out a film, and does so one at a time: with three
            // films numbered from 0, four calls give 1, 2, 0 and 1.
            Assert.Equal([CutsceneName.DancingEelSceneTwo, CutsceneName.DancingEelSceneThree, CutsceneName.DancingEelSceneOne,
                CutsceneName.DancingEelSceneTwo], order);

            // PlayActivity works on the running activity, so that is set first. No cutscene
            // manager is made in this sea, so there is no film to start and the answer is false.
            // Clearing it afterwards leaves no visit half begun.
            events.SetRunningActivity(eel);
            Assert.False(events.PlayActivity());
            events.SetRunningActivity(null);
        });
    }
}

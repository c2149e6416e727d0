using Zingo.Testing;
using static Zingo.Undersea.CEventManager;

namespace Zingo.Undersea.Tests.Events;

public class SeaPlacesTests
{
    static Node Player(Play play) => play.Find(CSeaWrap.PlayerName);

    static float Distance(Node player, Vector3 point) => Vector2.Distance(new(player.X, player.Y), new(point.X, point.Y));

    /// <summary>
    /// Where a finger on the screen stands for a point of the world, kept a little inside the screen's edges and below the
    /// back button in its corner.
    /// </summary>
    internal static Target Toward(Vector3 world) => Target.Pixel(OnScreen(Camera.Main.WorldToScreen(world)));

    static Vector2 OnScreen(Vector2 point)
    {
        // Pixels count from the bottom left.
        var inset = Screen.Size * 0.06f;
        return Vector2.Clamp(point, inset, Screen.Size - inset with { Y = Screen.Size.Y * 0.3f });
    }

    /// <summary>Whether a point of the world shows where <see cref="Toward"/> can reach it.</summary>
    internal static bool InView(Vector3 world) => Camera.Main.WorldToScreen(world) is var point && point == OnScreen(point);

    /// <summary>Holds a finger ahead of the character, following it along, until the character is near the point.</summary>
    static void SwimNear(Play play, Func<Vector3> point, float near, float seconds = 60) =>
        SwimUntil(play, point, () => Distance(Player(play), point()) <= near, seconds);

    /// <summary>Holds a finger ahead of the character toward the point, following it along, until the condition holds.</summary>
    internal static void SwimUntil(Play play, Func<Vector3> point, Func<bool> arrived, float seconds = 60)
    {
        var player = Player(play);
        play.Press(Toward(point()));
        for (float waited = 0; !arrived(); waited += 0.25f)
        {
            if (waited > seconds)
                throw play.Failure($"the character did not come near {point()} but stayed at {player.Position}");
            play.Move(Toward(point()), 0.25f);
        }
        play.Release();
    }

    /// <summary>
    /// Where the camera rests over the character at a point: on it, raised at the surface, and never showing beyond the sea's
    /// height bounds; and where on the screen a point of the world then shows.
    /// </summary>
    static Vector2 SeenFrom(Vector2 world, Vector2 character)
    {
        var controller = Camera.Main.Node.Require<CCameraController>();
        float half = controller.GetHalfCameraSize().Y, raised = character.Y + (character.Y > CWaterController.WaterPosYEventThreshold ? CWaterController.WaterPosYEventOffset : 0);
        var at = character with { Y = Math.Clamp(raised, controller.heightBoundaryV2.X + half, controller.heightBoundaryV2.Y - half) };
        return Screen.Size / 2 + Camera.Main.WorldToScreen(world.WithZ(0)) - Camera.Main.WorldToScreen(at.WithZ(0));
    }

    [Theory]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    [InlineData(ScreenRatio.Tablet)]
    public void No_place_lies_under_the_back_button_with_the_character_at_it_or_swimming_by_along_the_floor(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.GUBBLY_GAMEPLAY, ratio: ratio).UntilReady();
        var back = play.Find(CGameplayUI.BackButtonName);
        var button = Rect.Between(back.WorldToScreen(back.Ui.Bounds.Min), back.WorldToScreen(back.Ui.Bounds.Max));
        float lowest = GubblyGameplayScene.CharacterHeightBounds.X;
        foreach (var place in play.All<CActivityEntity>().Where(place => place.Activity_Name != ENumCollection.ActivityName.StartGame))
        {
            var signal = place.GetWorldSignalPosition().XY;
            foreach (var area in place.Node.Descendants().Where(node => node.Name == CActivityEntity.TriggerAreaName).Select(node => node.Require<Collider>().Bounds))
            {
                // Brought to the place, the child sees where to tap it clear of the button.
                var (middle, low, high) = (SeenFrom(area.Center, signal), SeenFrom(area.Min, signal), SeenFrom(area.Max, signal));
                Assert.False(button.Contains(middle), $"{place.Name}: its middle shows at {middle} under the button {button}");
                var shown = Rect.Between(Vector2.Clamp(low, Vector2.Zero, Screen.Size), Vector2.Clamp(high, Vector2.Zero, Screen.Size));
                var covered = Vector2.Max(Vector2.Zero, Vector2.Min(shown.Max, button.Max) - Vector2.Max(shown.Min, button.Min));
                Assert.True(covered.X * covered.Y < 0.1f * shown.Size.X * shown.Size.Y, $"{place.Name}: the button covers {covered} of its {shown}");
                // Swimming along the sand, wherever the place shows across the screen, its middle stays below the button.
                if (area.Center.Y < GubblyGameplayScene.Waterline - 6)
                    Assert.True(SeenFrom(area.Center, new(area.Center.X, lowest)).Y < button.Min.Y, $"{place.Name} shows as high as the back button from the floor");
            }
        }
    }

    [Fact]
    [Trait("Run", SideBySide.Long)]
    public void A_child_swims_by_touch_to_every_place_by_nearness_and_by_a_tap_and_gets_control_back_each_time()
    {
        using var play = SeaPlay.Woken();
        var events = CEventManager.Instance!;
        var player = Player(play);
        // The sea goes round with the character, so the places are taken in the order in which they stand now.
        var places = play.All<CActivityEntity>().Where(place => place.Activity_Name != ENumCollection.ActivityName.StartGame)
            .OrderBy(place => place.WorldPosition.X).ToList();
        Assert.Equal(30, places.Count);

        var config = ActivitiesConfigFile.Current!;
        for (int i = 0; i < places.Count; i++)
        {
            var place = places[i];
            bool byTap = i % 2 == 1;
            if (byTap)
            {
                // Near enough to see it, and then a tap on it, which takes the character the rest of the way.
                Vector3 Middle()
                {
                    var box = place.WorldBoundary;
                    return new((box[0] + box[1]) / 2, (box[2] + box[3]) / 2, 0);
                }
                SwimUntil(play, place.GetWorldSignalPosition, () => Distance(player, place.GetWorldSignalPosition()) <= config.SignalDistance + 4 && InView(Middle()));
                play.Wait(0.5f);
                Assert.True(InView(Middle()), $"{place.Name} went out of sight");
                play.Tap(Toward(Middle()));
            }
            else
            {
                SwimNear(play, place.GetWorldSignalPosition, config.TriggerDistance * 0.6f);
            }
            play.Until(() => events.RunningActivity == place, 3, $"{place.Name} to be chosen");
            SeaPlay.UntilControlIsBack(play, 60, place.Name);
            // A place with a film leaves the character where its film ends; one without leaves it at its signal.
            bool filmed = place.GetAllCutscenes()?.Any(name => (CCutsceneManager.Instance?.KnownCutscene(name) as CStoryCutscene)?.MainTimeline is not null) == true;
            Assert.True(filmed || Distance(player, place.GetWorldSignalPosition()) < 0.5f, $"{place.Name}: the character stopped at {player.Position}");
        }
    }

    [Fact]
    [Trait("Run", SideBySide.Long)]
    public void A_toddler_let_loose_beside_each_place_in_turn_leaves_the_sea_playable()
    {
        using var play = SeaPlay.Woken(seed: 5);
        var toddler = new Toddler(5);
        var player = Player(play);
        var events = CEventManager.Instance!;
        var config = ActivitiesConfigFile.Current!;
        List<CActivityEntity> Places() => [.. play.All<CActivityEntity>().Where(place => place.Activity_Name != ENumCollection.ActivityName.StartGame)];
        var count = Places().Count;

        for (var i = 0; i < count; i++)
        {
            var place = Places()[i];
            var name = place.Activity_Name;
            SwimNear(play, place.GetWorldSignalPosition, config.SignalDistance + 2);
            for (var frame = 0; frame < 20 * Time.FramesPerSecond && play.Scene == GlobalDefine.GUBBLY_GAMEPLAY; frame++)
            {
                toddler.Act();
                play.Step();
            }
            toddler.LetGo();
            play.Step();
            // A back button tapped twice just as the toddler stops still leaves: the curtain that it drew closes first.
            play.Until(() => play.Scene != GlobalDefine.GUBBLY_GAMEPLAY || World.Persistent.GetInChildren<ICurtain>() is not { IsClosed: true }, 5);
            if (play.Scene != GlobalDefine.GUBBLY_GAMEPLAY)
            {
                // The toddler found the back button: the sea opens again, the character woken as before.
                play.UntilReady();
                play.Open(GlobalDefine.GUBBLY_GAMEPLAY).UntilReady();
                SeaPlay.Wake(play);
                player = Player(play);
                events = CEventManager.Instance!;
            }
            SeaPlay.UntilControlIsBack(play, 60, $"a toddler at {name}");
            Assert.InRange(player.Y, GubblyGameplayScene.CharacterHeightBounds.X - 0.5f, GubblyGameplayScene.CharacterHeightBounds.Y + 0.5f);
        }
    }

    [Fact]
    public void A_child_who_floats_idle_far_from_every_place_is_led_by_the_hand_through_the_water_to_one_whose_film_plays()
    {
        using var play = SeaPlay.Woken();
        var events = CEventManager.Instance!;
        var gubbly = CEntityManager.Instance!.FindCharacterEntityByName(PlayerName)!;
        var far = Player(play).Position + new Vector3(170, 9, 0);
        play.Do(() => gubbly.SetPosition(false, far, forceUpdateMousePosition: true)).Wait(1.5f);

        for (var hint = 1; events.RunningActivity is null; hint++)
        {
            Assert.True(hint <= 6, $"six hints did not lead Gubbly from {far} to a place; it is at {Player(play).Position}");
            // The hand comes soon after the child stops: sooner than a four-year-old waits for something to happen.
            play.Until(() => play.HintedSinceTouch || events.RunningActivity is not null, 2.5f, $"hint {hint}");
            if (events.RunningActivity is not null)
                break;
            // The first points into the open water, no place being in sight.
            var at = play.Hint!.Value.From;
            if (hint == 1)
                Assert.Null(Colliders.At(Camera.Main.ScreenToWorld(at), LayerMask.Of(InteractionLayer)));
            play.Follow(play.Hint!.Value).Wait(2);
        }
        SeaPlay.UntilControlIsBack(play, 60, events.RunningActivity.Name);
    }

    public static TheoryData<int> EveryPlace() =>
        [.. Enumerable.Range(0, SeaPlaces.Layout.Length).Where(i => SeaPlaces.Layout[i].Name != ENumCollection.ActivityName.StartGame)];

    // Gubbly swims up to a place from its right, above it and above the signals of the places beside it, and the child
    // looks about before it chooses, so that the window draws the sea seldom; then it clicks the place, at one shape of
    // screen or another.
    [Theory]
    [MemberData(nameof(EveryPlace))]
    public void A_first_click_on_any_place_once_nobody_has_touched_the_sea_for_a_while_chooses_it(int index)
    {
        var ratio = (ScreenRatio[])[ScreenRatio.Wide, ScreenRatio.Tablet, ScreenRatio.Phone];
        using var play = SeaPlay.Wake(Play.Start(new PlayOptions { Scene = GlobalDefine.GUBBLY_GAMEPLAY, Ratio = ratio[index % 3] }).UntilReady());
        var events = CEventManager.Instance!;
        var name = SeaPlaces.Layout[index].Name;
        var place = play.All<CActivityEntity>().Where(place => place.Activity_Name == name).OrderBy(place => place.WorldPosition.X)
            .ElementAt(SeaPlaces.Layout.Take(index).Count(other => other.Name == name));
        var gubbly = CEntityManager.Instance!.FindCharacterEntityByName(PlayerName)!;
        var signal = place.GetWorldSignalPosition();
        var area = place.Node.Children.First(child => child.Name == CActivityEntity.TriggerAreaName).Require<Collider>().Bounds;
        var start = new Vector3(signal.X + 8, Math.Min(Math.Max(signal.Y + 3.5f, area.Top + 1.5f), GubblyGameplayScene.Waterline - 2), signal.Z);
        play.Do(() => gubbly.SetPosition(false, start + new Vector3(3, 0, 0), forceUpdateMousePosition: true));
        var window = play.AsWindow(15);
        window.RunFor(TimeSpan.FromSeconds(1));
        // Where the sea goes round, everything has moved on by a span with Gubbly; it swims three units on to the left.
        var water = play.Read(() => Camera.Main.WorldToScreen(Player(play).Position - new Vector3(3, 0, 0)));
        window.Press(window.Now, water);
        window.Release(window.Now + TimeSpan.FromSeconds(0.05), water);
        window.RunFor(TimeSpan.FromSeconds(IdleWatch.MostFramesFollowed / (float)Time.FramesPerSecond + 5));
        Assert.True(events.RunningActivity is null, $"Gubbly, let be at {Player(play).Position}, went to {events.RunningActivity?.Name} by itself");

        area = place.Node.Children.First(child => child.Name == CActivityEntity.TriggerAreaName).Require<Collider>().Bounds;
        var shown = play.Read(() => Rect.Between(Camera.Main.WorldToScreen(area.Min.WithZ(0)), Camera.Main.WorldToScreen(area.Max.WithZ(0)))
            .Intersection(new Rect(Screen.Size * 0.04f, Screen.Size * 0.8f)));
        Assert.False(shown.IsEmpty, $"{place.Name} shows nowhere in the middle of the screen from {start}");
        var now = window.Now;
        window.Press(now, shown.Center);
        window.Release(now + TimeSpan.FromSeconds(0.012), shown.Center);
        for (var until = now + TimeSpan.FromSeconds(1); events.RunningActivity != place && window.Now < until;)
            window.RunFor(TimeSpan.FromSeconds(0.05));
        Assert.True(events.RunningActivity == place, $"a click on {place.Name} chose {events.RunningActivity?.Name ?? "nothing"}");
    }

    [Fact]
    public void A_place_that_gubbly_swims_past_and_back_by_does_not_take_it_and_a_tap_on_it_plays_its_film()
    {
        using var play = SeaPlay.Woken();
        var events = CEventManager.Instance!;
        var player = Player(play);
        var gubbly = CEntityManager.Instance!.FindCharacterEntityByName(PlayerName)!;
        var castle = play.All<CActivityEntity>().Single(place => place.Activity_Name == ENumCollection.ActivityName.Crab_Castle);
        var signal = castle.GetWorldSignalPosition();

        // Let go from a tap, Gubbly glides on past the crab castle's signal, two units above it, and back again, over the
        // castle's low walls and clear of the hat shop beside it.
        play.Do(() => gubbly.SetPosition(false, signal + new Vector3(-3.3f, 2, 0), forceUpdateMousePosition: true)).Wait(1);
        foreach (var side in (float[])[9, -3.3f])
        {
            play.Tap(Toward(signal + new Vector3(side, 2, 0)));
            for (int i = 0; i < 12; i++)
                Assert.Null(play.Wait(0.25f) is var _ ? events.RunningActivity : null);
            Assert.True(Math.Sign(player.X - signal.X) == Math.Sign(side), $"Gubbly stopped at {player.X}, short of passing {signal.X}");
        }

        // The child asks for it with a tap on the place, which answers at once, before Gubbly is there.
        var box = castle.WorldBoundary;
        play.Tap(Toward(new((box[0] + box[1]) / 2, (box[2] + box[3]) / 2, 0)));
        play.Until(() => events.RunningActivity == castle, 3, "the crab castle to be chosen");
        play.Until(() => play.SoundsSinceTouch.Contains(PlaceTapSound), 0.5f, "the crab castle to answer the tap");
        SeaPlay.UntilControlIsBack(play, 30, "the crab castle's film");
    }

    [Fact]
    public void Places_far_from_the_camera_are_switched_off_and_come_back_on_as_the_character_nears_them()
    {
        using var play = SeaPlay.Woken();
        var places = play.All<CAddressableSpineEntity>();
        Assert.Equal(30, places.Count);
        Assert.All(places, place => Assert.Equal(place.IsAssetUnloaded, !place.EvaluateLoadingDistance()));
        Assert.Contains(places, place => place.IsAssetUnloaded);
        var home = places.Single(place => place.Name == nameof(ENumCollection.ActivityName.Gubbly_Home));
        Assert.True(home.Figures[0].IsEnabled);

        var far = places.First(place => place.IsAssetUnloaded);
        Assert.All(far.Figures, figure => Assert.False(figure.IsEnabled));
        SwimNear(play, () => far.Node.Position + new Vector3(0, 6, 0), 12);
        play.Frames(2);
        // All come back on but a theatre's show, which is off between its films.
        Assert.All(far.Figures, figure => Assert.Equal(figure.Node.Parent?.Name != CMovieAnimalsSlideShow.AnimalsMovieName, figure.IsEnabled));
    }
}

/*
 * Plays the films in a running sea and checks what a child would see and hear: animations, sounds,
 * draw order, the tap hint, and control coming back at the end. Apart from the opening, the tests
 * start from SeaPlay.Woken, with the character already awake. A film is started either by a tap on
 * its place or by Visit, which sets the place running directly, and its end is known by control
 * being back. Two tests play no film and only inspect where the plants stand. PlaceOf finds the
 * place of a film, and Free counts the bubbles left in their pool.
 */
using Zingo.Testing;
using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;

namespace Zingo.Undersea.Tests.Cutscenes;

public class FilmTests
{
    static Node Player(Play play) => play.Find(CSeaWrap.PlayerName);

    /// <summary>
    /// The drawn figure is a child of the player's node, so its local position shows any shift that
    /// a film left between the two.
    /// </summary>
    static RigView Figure(Play play) => Player(play).Children.First(child => child.Name == CPlayerController.SkeletonName).Require<RigView>();

    [Fact]
    public void The_sea_opens_on_the_character_asleep_and_a_tap_plays_its_waking_with_its_sounds_and_gives_control()
    {
        // Started directly and not through SeaPlay.Woken, because the waking itself is under test.
        using var play = Play.Start(GlobalDefine.GUBBLY_GAMEPLAY).UntilReady();
        play.Until(SeaPlay.IsAsleep, 10).Wait(2);
        Assert.Equal(SeaFilms.Asleep, Figure(play).Animation);
        Assert.False(CGameManager.Instance.AllowUpdatingInput());

        // A tap on the back button does not wake it: that is the way out.
        var start = Player(play).Position;
        play.Tap(Target.Fraction(0.5f, 0.3f)).Wait(0.5f);
        Assert.Equal("Activity/Home_Screen_1", Figure(play).Animation);
        Assert.Equal(TimelineState.Playing, CCutsceneManager.Instance!.Timeline_State);
        // The sounds are awaited in this order, each with its own limit in seconds.
        play.UntilSound("Surprised-B", 2).UntilSound("Happy-B", 8);
        play.Until(() => SeaPlay.ControlIsBack(CEventManager.Instance!), 5);
        Assert.Equal(TimelineState.Idle, CCutsceneManager.Instance.Timeline_State);
        Assert.Equal(GubblyRigs.Wait, Figure(play).Animation);
        Assert.Equal(start, Player(play).Position);
        Assert.Equal(Vector3.Zero, Figure(play).Node.LocalPosition);
    }

    [Fact]
    [Trait("Run", SideBySide.Long)]
    public void Every_film_of_every_place_plays_to_its_end_with_its_sounds_and_hands_control_back()
    {
        using var play = SeaPlay.Woken();
        var events = CEventManager.Instance!;
        var manager = CCutsceneManager.Instance!;
        // Films with no main timeline are left out, as there is no story to compare them with.
        var made = manager.CreatedCutscenes.OfType<CStoryCutscene>()
            .Where(cutscene => cutscene.MainTimeline is not null).ToList();
        // Without this the loop below could pass by playing nothing.
        Assert.NotEmpty(made);
        // All places are looked up before the first visit, because Visit cuts a place's list to
        // one film, and a second film of that place might then no longer be found.
        var places = made.ToDictionary(cutscene => cutscene, cutscene => PlaceOf(play, cutscene.CutsceneName));
        foreach (var cutscene in made)
        {
            var place = places[cutscene];
            var story = SeaFilms.All[cutscene.CutsceneSetting!.MainTimelineAsset!];
            Visit(play, place, cutscene.CutsceneName);
            var heard = new HashSet<string>();
            bool acted = false;
            // Samples the film four times a second until control returns. The counter holds only
            // the time waited in this loop.
            for (float waited = 0; !SeaPlay.ControlIsBack(events); waited += 0.25f)
            {
                // The limit allows half a minute beyond the story's own length, so a story of 10
                // seconds fails once more than 40 have been counted.
                if (waited > story.Seconds + 30)
                    throw play.Failure($"{story.Name} did not end: {cutscene.Cutscene_State}, timeline {manager.Timeline_State}");
                // A child taps whenever a film waits for a tap.
                SeaPlay.TapWhatAFilmWaitsFor(play);
                play.Wait(0.25f);
                // The acting animation may be over before the film is, so one sighting is
                // remembered.
                acted |= Figure(play).Animation == story.Acting;
                heard.UnionWith(story.Sounds.Where(play.Heard));
            }
            Assert.True(acted, $"{story.Name}: the character never played {story.Acting}");
            // Only the story's own sounds are gathered, so a sound outside the story does not fail
            // this, but a missing one does. The gathered names form a set, so a story that listed
            // a sound twice would fail too.
            Assert.Equal(story.Sounds.Order(), heard.Order());
            Assert.Equal(Vector3.Zero, Figure(play).Node.LocalPosition);
        }
    }

    [Fact]
    public void The_monster_tapped_plays_its_film_and_leaves_the_character_beside_its_face_not_over_it()
    {
        using var play = SeaPlay.Woken();
        var monster = play.Find(nameof(ActivityName.HugeMonster));
        var gubbly = CEntityManager.Instance!.FindCharacterEntityByName(CEventManager.PlayerName)!;
        // Puts the character to the upper left of the monster, so that it comes to the face from
        // the left, the side measured below.
        play.Do(() => gubbly.SetPosition(false, monster.Position + new Vector3(-11, 6, 0), forceUpdateMousePosition: true)).Wait(3);
        play.Tap($"{monster.Name}/{CActivityEntity.TriggerAreaName}").Until(() => CEventManager.Instance!.IsCutscenePlaying(), 10);
        SeaPlay.UntilControlIsBack(play, 30, "the monster's film").Wait(1);
        var (face, character) = (monster.Find(CActivityEntity.SpineName)!.Require<RigView>().Bounds, Figure(play).Bounds);
        // Touching edges are allowed; any overlap in width fails, whatever the heights are.
        Assert.True(character.Right <= face.Left, $"the character reaches {character.Right}, over the monster's face from {face.Left}");
    }

    [Theory]
    [InlineData(12, 6)]
    [InlineData(14, 2)]
    public void Gubbly_called_to_the_monster_from_behind_it_swims_behind_its_head_and_never_over_its_face(float x, float y)
    {
        using var play = SeaPlay.Woken();
        var monster = play.Find(nameof(ActivityName.HugeMonster));
        var gubbly = CEntityManager.Instance!.FindCharacterEntityByName(CEventManager.PlayerName)!;
        // Both starting points have a positive x, so the character begins to the right of the
        // monster, away from its face.
        play.Do(() => gubbly.SetPosition(false, monster.Position + new Vector3(x, y, 0), forceUpdateMousePosition: true)).Wait(2);
        var figure = monster.Find(CActivityEntity.SpineName)!.Require<RigView>();
        // The head has a layer with a draw order of its own, so it is compared by itself and not
        // through the whole figure.
        var head = monster.Find(CActivityEntity.SpineName)!.Find(PlaceRigs.MonsterHead)!.Require<RigLayer>();
        // Counts the frames in which character and head overlap. With none, the order would never
        // have been tested, so the last assertion demands at least one.
        int crossed = 0;
        // A tap on its coils, the end of it that is in sight.
        play.Tap(Events.SeaPlacesTests.Toward(monster.Position + new Vector3(8, 4, 0)));
        // Goes frame by frame for at most ten seconds and stops when the film begins, since only
        // the swim towards it is judged.
        for (int frame = 0; frame < 10 * Time.FramesPerSecond && !CEventManager.Instance!.IsCutscenePlaying(); frame++)
        {
            play.Step();
            if (!Figure(play).Bounds.Overlaps(figure.Bone(PlaceRigs.MonsterHead).Bounds))
                continue;
            crossed++;
            // The higher draw order is drawn on top, so the head must have the greater one, and
            // not an equal one.
            Assert.True(head.DrawOrder > Figure(play).DrawOrder, $"Gubbly is drawn over the monster's face at {Figure(play).Node.Position}");
        }
        Assert.True(crossed > 0, "Gubbly never passed the monster's head on its way");
    }

    [Fact]
    public void No_sea_grass_or_floor_plant_stands_in_front_of_the_treasure_chest()
    {
        using var play = SeaPlay.Woken();
        var treasure = play.Find(nameof(ActivityName.PirateTreasure));
        var chest = treasure.Find(CActivityEntity.SpineName)!.Require<RigView>();
        var gubbly = CEntityManager.Instance!.FindCharacterEntityByName(CEventManager.PlayerName)!;
        // Brings the character near the chest, so the plants are judged as they stand when a child
        // visits.
        play.Do(() => gubbly.SetPosition(false, treasure.Position + new Vector3(-7, 6, 0), forceUpdateMousePosition: true)).Wait(2);
        var inFront = new List<string>();
        play.Do(() =>
        {
            var box = chest.Bounds;
            string[] plants = ["Grass", "kelp", "weed", "coral", "coral-fan", "anemone", "coral-tubes", "coral-dome"];
            // A plant is known by a whole part of its path, so "coral" does not cover "coral-fan"
            // and each name is listed. Only plants drawn above the chest that cover more than a
            // fiftieth of its box count: for a box of 5 by 4, more than 0.4.
            foreach (var view in World.FindAll<Visual>())
                if (view.IsEnabled && !view.Hidden && plants.Any(plant => view.Node.Path.Split('/').Contains(plant))
                    && view.Bounds.Overlaps(box) && view.DrawOrder.CompareTo(chest.DrawOrder) > 0
                    && view.Bounds.Intersection(box) is var shared && shared.Width * shared.Height > 0.02f * box.Width * box.Height)
                    inFront.Add($"{view.Node.Path} at {view.Bounds}");
        });
        Assert.True(inFront.Count == 0, $"before the chest at {chest.Bounds}: {string.Join("; ", inFront)}");
    }

    [Fact]
    public void No_clump_of_sea_grass_stands_in_the_face_of_a_place_on_the_sea_floor()
    {
        using var play = SeaPlay.Woken();
        var hidden = new List<string>();
        play.Do(() =>
        {
            // Gathered once, as the blades are the same for each place compared below.
            var blades = World.FindAll<Visual>().Where(view => view.Node.Name == "Grass").Select(view => view.Bounds).ToList();
            foreach (var (name, _, level, height, _) in SeaPlaces.Layout)
            {
                // Places off the floor, or with no height above it, are not judged.
                if (level != SeaPlaces.Level.Floor || height <= 0)
                    continue;
                // Several nodes may bear one place's name, so each active one is checked.
                foreach (var place in World.AllNodes().Where(node => node.IsActiveInScene && node.Name == name.ToString()))
                {
                    if (place.Find(CActivityEntity.SpineName)?.Get<RigView>() is not { } figure)
                        continue;
                    var box = figure.Bounds;
                    // The face is the middle three fifths of the width at full height: a box from
                    // 0 to 10 is judged from 2 to 8, so grass may still cover its edges.
                    var face = Rect.Around(box.Center, box.Size * new Vector2(0.6f, 1));
                    // When no blade overlaps, FirstOrDefault gives an empty Rect, which the
                    // IsEmpty pattern keeps from being reported.
                    if (blades.FirstOrDefault(blade => blade.Overlaps(face)) is { IsEmpty: false } blade)
                        hidden.Add($"{name} at {face} behind grass at {blade}");
                }
            }
        });
        Assert.Empty(hidden);
    }

    [Fact]
    public void The_shut_treasure_chest_wobbles_while_a_hand_shows_the_tap_it_waits_for_and_opens_on_its_gold_for_good()
    {
        using var play = SeaPlay.Woken();
        var treasure = play.Find(nameof(ActivityName.PirateTreasure));
        var chest = treasure.Find(CActivityEntity.SpineName)!.Require<RigView>();
        var hand = play.Find(TapHint.HandName).Require<HandTutorial>().handRenderer;
        // Judges by the picture shown in the lid's slot. A slot with no picture counts as shut.
        bool Open() => chest.Slot(PlaceRigs.ChestLid).Picture?.EndsWith(PlaceRigs.LidOpen, StringComparison.Ordinal) == true;
        var gubbly = CEntityManager.Instance!.FindCharacterEntityByName(CEventManager.PlayerName)!;
        play.Do(() => gubbly.SetPosition(false, treasure.Position + new Vector3(-7, 6, 0), forceUpdateMousePosition: true)).Wait(2);
        Assert.False(Open(), "the chest stood open before its film");
        // The film waits for a tap by pausing its timeline, so Paused marks the moment at which
        // the chest is ready.
        play.Tap($"{treasure.Name}/{CActivityEntity.TriggerAreaName}").Until(() => CCutsceneManager.Instance!.Timeline_State == TimelineState.Paused, 10);

        // While it waits, the chest stays shut and wobbles, and the hand comes to tap on it.
        play.Until(() => hand.Node.IsActiveInScene && hand.Bounds.Overlaps(chest.Bounds), PirateTreasureSceneOne.HintSeconds + 2, "the hand on the chest");
        // Six more seconds without a tap show that the film does not go on by itself.
        play.Wait(6);
        Assert.Equal(TimelineState.Paused, CCutsceneManager.Instance!.Timeline_State);
        Assert.False(Open(), "the chest opened before the tap");
        // A wobbling chest changes its bounds, so the distinct boxes are counted: of six samples
        // taken five frames apart, at least four must differ.
        var poses = new HashSet<Rect>();
        for (int i = 0; i < 6; i++)
            play.Frames(5).Do(() => poses.Add(chest.Bounds));
        Assert.True(poses.Count > 3, $"the waiting chest stands still after {chest.Current?.Name}");

        // The tap bursts it open on its gold, and it is still open when the child has control again.
        play.Tap(Target.Fraction(0.5f, 0.3f)).Wait(0.5f);
        Assert.Equal(PlaceActing.Burst, chest.Current?.Name);
        // The hand may be gone in either of two ways, by its node being inactive or by having
        // faded to zero.
        Assert.False(hand.Node.IsActiveInScene && hand.Alpha > 0, "the hand stayed after the tap");
        SeaPlay.UntilControlIsBack(play, 30, "the treasure's film");
        Assert.True(Open(), "the chest shut again at the end of its film");
    }

    [Fact]
    public void The_bubbles_of_a_film_go_back_to_their_pool_once_blown_so_films_seen_again_and_again_take_no_new_ones()
    {
        using var play = SeaPlay.Woken();
        var ship = PlaceOf(play, CutsceneName.ShipSceneOne);
        // Counted before the film, so the same count afterwards means that no bubble was kept and
        // none was added.
        var free = Free(play);
        Visit(play, ship, CutsceneName.ShipSceneOne);
        // The bubbles may outlast the film, so four seconds are given for them to return to the
        // pool.
        SeaPlay.UntilControlIsBack(play, 30, "the ship's film").Wait(4);
        Assert.Equal(free, Free(play));
    }

    /// <summary>How many bubble copies wait in their pool: as many as can be taken before it must make a new one, all given back.</summary>
    static int Free(Play play)
    {
        var effects = CEffectManager.Instance!;
        var pool = play.Find(CEffectManager.RootName).Children.Single(holder => holder.Name.StartsWith(nameof(EffectType.WaterBurstBubble), StringComparison.Ordinal));
        // A copy taken out still counts as a child of the pool's node, so the number of children
        // grows only when a new copy is made.
        var copies = pool.Children.Count;
        List<Node> taken = [];
        play.Do(() =>
        {
            // With three copies free, the fourth taking adds a child and ends the loop; four were
            // taken, so the answer is three.
            while (effects.GetEffectFromPool(EffectType.WaterBurstBubble) is { } copy)
            {
                taken.Add(copy);
                if (pool.Children.Count > copies)
                    break;
            }
            // The last one taken was made for the asking, and goes again; the others go back.
            taken[^1].DestroyNow();
            foreach (var copy in taken[..^1])
                effects.ReturnToPool(EffectType.WaterBurstBubble, copy);
        });
        return taken.Count - 1;
    }

    /// <summary>Sends the character to the place as a tap on it would, with only that film in its list.</summary>
    static void Visit(Play play, CActivityEntity place, CutsceneName film)
    {
        var events = CEventManager.Instance!;
        var trigger = place.Data!.TriggerInfo!;
        (trigger.CutsceneNames, trigger.PlayingCutsceneMode) = ([film], CutscenePlayMode.Respective);
        // A test may visit one place several times, so it is taken off the busy ones before it is
        // set running again.
        events.RemoveBusyActivity(place);
        events.SetRunningActivity(place);
        // The visit needs to have begun before a caller asks whether control is back, or the
        // answer could be yes from before it started.
        play.Frames(2);
    }

    static CActivityEntity PlaceOf(Play play, CutsceneName film)
    {
        var config = ActivitiesConfigFile.Current!;
        // The home film is tied to its place here by hand. Any other film belongs to the first
        // trigger that lists it, passing over null triggers and null lists, and a film that is in
        // no list makes First throw.
        var name = film == CutsceneName.GubblyHomeSceneOne ? ActivityName.Gubbly_Home
            : config.ActivityTriggerInfos!.First(trigger => trigger?.CutsceneNames?.Contains(film) == true)!.ActivityName;
        return play.All<CActivityEntity>().First(place => place.Activity_Name == name);
    }
}

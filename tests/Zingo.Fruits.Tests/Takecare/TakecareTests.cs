using Zingo.Mechanics.Paths;
using Zingo.Mechanics.Films;
using Zingo.Testing;
using Task = Zingo.Fruits.ManagerTakecare.Takecare;

namespace Zingo.Fruits.Tests;

public sealed class TakecareTests
{
    /// <summary>Opens tree care with the task given first, on the fruit given or the step's own, and waits for play to begin.</summary>
    static Play Care(Task first, Fruit_Name? fruit = null, ScreenRatio ratio = ScreenRatio.Wide)
    {
        var play = Play.Start(GlobalDefine.FRUITS_TAKECARE, ratio: ratio, before: () =>
        {
            Prefs.Set(ManagerTakecare.NameTestIndexTakecare, (int)first);
            if (fruit is { } chosen)
                Prefs.Set(DataCtr.NameFruit, chosen.ToString());
        }).UntilReady();
        var manager = play.Get<ManagerTakecare>();
        return play.Until(() => manager.State == ManagerTakecare.Status.Play, 10);
    }

    [Fact]
    public void A_fruits_tree_grows_and_three_rounds_of_care_played_by_touch_end_the_step()
    {
        using var play = Play.Start().ToFruitMenu().ChooseFruit(Fruit_Name.Apple).ChooseStep("Takecare", GlobalDefine.FRUITS_TAKECARE);
        var manager = play.Get<ManagerTakecare>();
        play.Until(() => manager.State == ManagerTakecare.Status.Play, 10);
        Assert.Equal(Task.CatchInsect, manager.RoundTasks[0]);
        Assert.Equal(3, manager.RoundTasks.Distinct().Count());
        play.CareForTree().UntilSound("Victory-Trumpet");
        Assert.Equal(1, play.Read(() => DataCtr.GetStatus(GlobalDefine.FRUITS_TAKECARE)));
        Assert.Equal(["Storyboard", "MenuCooking"], play.Get<MenuIconCtr>().ActiveIcons.Select(icon => icon.Name));
    }

    [Theory]
    [InlineData(Task.Sprinkler)]
    [InlineData(Task.Umbrella)]
    [InlineData(Task.CatchBird)]
    [InlineData(Task.Atomizer)]
    public void Each_care_task_can_open_the_visit_and_is_played_to_its_end(Task first)
    {
        using var play = Care(first, Fruit_Name.Watermelon);
        var manager = play.Get<ManagerTakecare>();
        Assert.Equal(first, manager.Task);
        Assert.DoesNotContain(first, manager.RoundTasks.Skip(1));
        TakecarePlay.Round(play, manager, first);
        play.Until(() => manager.Level == 1, 30).UntilSound("Magic-Chime");
    }

    [Fact]
    public void In_the_rain_the_hand_shows_the_umbrella_dragged_under_the_cloud_once_it_stands_and_held_there_and_a_held_one_is_shown_held()
    {
        using var play = Care(Task.Umbrella, Fruit_Name.Apple);
        var umbrella = play.Find(TakecareScene.UmbrellaName);
        play.Until(() => play.HintedSinceTouch, 3, "the umbrella's way under the cloud");
        var hint = play.Hint!.Value;
        Assert.Equal((HintGesture.Drag, ItemTakecareCtr.TiltSeconds + 3), (hint.Gesture, hint.Held));
        var at = play.Read(umbrella.ScreenPoint);
        Assert.True(Vector2.Distance(hint.From, at) < 5, $"the hand takes the umbrella at {hint.From}, not where it stands at {at}");

        // Carried under the cloud and let go there too soon, it is shown held where it lies.
        play.Press(Target.Pixel(hint.From)).Step().Move(Target.Pixel(hint.To), 0.5f).Wait(0.5f).Release();
        Assert.True(play.Read(() => umbrella.Get<UmbrellaCtr>()!.p_IsCheckUpdate), "the drag left the umbrella out of the rain");
        play.Until(() => play.HintedSinceTouch, 6, "the umbrella held under the rain");
        Assert.Equal(HintGesture.Hold, play.Hint!.Value.Gesture);
        Assert.True(Vector2.Distance(play.Hint.Value.From, play.Read(umbrella.ScreenPoint)) < 5, "the hold is shown away from the umbrella");
    }

    [Fact]
    public void In_the_rain_copying_each_hint_once_sends_the_cloud_on_from_every_stop_to_the_rounds_end()
    {
        using var play = Care(Task.Umbrella, Fruit_Name.Apple);
        var manager = play.Get<ManagerTakecare>();
        var rain = play.Get<RainCtr>();
        var stops = rain.m_ListTransPosActive.Count;
        for (var stop = 1; stop <= stops; stop++)
        {
            play.Until(() => play.HintedSinceTouch && !rain.p_IsMove, 8, $"the hint at stop {stop}");
            var hint = play.Hint!.Value;
            Assert.NotEqual(HintGesture.Tap, hint.Gesture);
            var cloud = play.Read(() => rain.Node.Position);
            play.Follow(hint);
            play.Until(() => rain.Node.Position != cloud || manager.Level == 1, 1.5f,
                $"the cloud sent on from stop {stop} by the {hint.Gesture} that the hand showed, held {hint.Held} s");
        }
        play.Until(() => manager.Level == 1, 5).UntilSound("Magic-Chime");
    }

    /// <summary>
    /// What a child sees round the grown tree: the bot who tends it whole beside it, a basket and two crates of the fruit
    /// as wide as a third of the tree and no further back than it, all on the screen, and the tree in a bed of dug earth;
    /// then, played by touch to the end, the bot claps at each round done and cheers at the last.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_tree_grows_in_a_bed_with_its_gardener_beside_it_and_full_crates_and_basket_of_its_size_in_front(ScreenRatio ratio)
    {
        using var play = Care(Task.CatchInsect, Fruit_Name.Apple, ratio).Wait(0.5f);
        var manager = play.Get<ManagerTakecare>();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        bool Whole(Rect box) => screen.Contains(box.Min) && screen.Contains(box.Max);
        Rect OnScreen(Rect world) => Rect.Between(Camera.Main.WorldToScreen(world.Min.WithZ(0)), Camera.Main.WorldToScreen(world.Max.WithZ(0)));
        Rect BoxOf(Node node) => node.AllInChildren<Visual>().Select(visual => visual.Bounds).Aggregate((a, b) => a.Union(b));

        var treeNode = manager.Tree!.Node;
        var tree = treeNode.AllInChildren<RigView>().Where(view => !view.Node.Path.Contains("IconFruit")).Select(view => view.Bounds).MaxBy(box => box.Height);
        var foot = treeNode.Position.Y;
        var face = BoxOf(manager.Tree.m_IconFruit!);

        var gardener = play.Find($"Garden/{TakecareScene.GardenerName}").Require<RigView>();
        Assert.Equal(ManagerTakecare.GardenerIdle, gardener.Animation);
        var keeper = gardener.Bounds;
        Assert.True(Whole(OnScreen(keeper)), $"the gardener {OnScreen(keeper)} is cut by the screen's edge");
        Assert.True(keeper.Height > 0.5f * tree.Height, $"the gardener stands {keeper.Height:0} beside a tree {tree.Height:0} tall");
        Assert.True(keeper.Right < treeNode.Position.X && keeper.Right > tree.Left - tree.Width / 4 && !keeper.Overlaps(face),
            $"the gardener {keeper} is not beside the tree {tree}, clear of its fruit {face}");
        Assert.True(keeper.Bottom <= foot, $"the gardener's feet {keeper.Bottom:0} stand behind the tree's {foot:0}");

        foreach (var name in new[] { "Basket", "Crate 1", "Crate 2" })
        {
            var holder = play.Find($"Garden/{name}");
            var box = BoxOf(holder);
            Assert.True(Whole(OnScreen(box)), $"the {name} {OnScreen(box)} is cut by the screen's edge");
            Assert.True(box.Width > tree.Width / 3, $"the {name} is {box.Width:0} wide by a tree {tree.Width:0} wide");
            Assert.True(box.Bottom <= foot, $"the {name} {box} stands further back than the tree's foot {foot:0}");
            var fruits = holder.Children.Where(child => child.Name.StartsWith("Fruit", StringComparison.Ordinal)).ToList();
            Assert.True(fruits.Count >= 3 && fruits.All(fruit => fruit.Require<SpriteView>().Sprite!.Name == "red-apple"), $"the {name} is not full of apples");
        }

        // The tree stands in a bed of dark dug earth, which shows either side of its trunk.
        using (var picture = play.Picture(Screen.Height / 2))
        {
            var bed = play.Find("Garden/Bed").Require<SpriteView>().Bounds;
            Assert.True(bed.Contains(new Vector2(treeNode.Position.X, foot)) && bed.Width > tree.Width, $"the bed {bed} is not round the tree's foot {tree}");
            var near = new[] { "Basket", "Crate 1", "Crate 2", TakecareScene.GardenerName }.Select(name => BoxOf(play.Find($"Garden/{name}"))).Append(face).ToList();
            var ground = new[] { -0.3f, -0.18f, 0.18f, 0.3f }.Select(across => new Vector2(treeNode.Position.X + across * tree.Width, foot - 45))
                .Where(point => !near.Any(box => box.Contains(point))).ToList();
            Assert.True(ground.Count >= 2, $"the bed round the tree is hidden by what stands in front of it");
            foreach (var point in ground)
            {
                var at = Camera.Main.WorldToViewport(point.WithZ(0)) * picture.Size;
                var soil = picture.GetPixel((int)at.X, (int)at.Y);
                Assert.True(soil.R > soil.G && soil.G > soil.B && soil.R < 0.7f, $"beside the trunk the ground at {point} is {soil}, not dug earth");
            }
        }

        foreach (var task in manager.RoundTasks)
        {
            play.Until(() => manager.State == ManagerTakecare.Status.Play && manager.Task == task, 15);
            var level = manager.Level;
            TakecarePlay.Round(play, manager, task);
            play.Until(() => manager.Level > level, 30);
            Assert.Equal(manager.Level < 3 ? ManagerTakecare.GardenerClap : ManagerTakecare.GardenerCheer, gardener.Animation);
        }
        play.UntilObject(FruitsUi.GroupName, 20).Until(() => gardener.Animation == ManagerTakecare.GardenerIdle, 5);
    }

    [Fact]
    public void The_atomizer_held_over_the_tree_puffs_with_a_squeeze_of_its_bulb_and_stands_still_once_let_go()
    {
        using var play = Care(Task.Atomizer);
        var manager = play.Get<ManagerTakecare>();
        var picture = play.Find($"{TakecareScene.AtomizerName}/Picture");
        var squeezes = 0;
        play.Press(TakecareScene.AtomizerName).Move(manager.Tree!.p_TransPosCenter!.Position - new Vector3(TakecareScene.ReachX, TakecareScene.ReachY, 0), 0.6f);
        for (var frame = 0; frame < 120; frame++)
        {
            play.Wait(1 / 60f);
            if (picture.LocalScale.Y < SprayCtr.PictureScale.Y - 0.05f)
                squeezes++;
        }
        Assert.True(play.SoundsSinceTouch.Count(sound => sound == "Atomizer-Puff") >= 2);
        Assert.InRange(squeezes, 10, 100);
        play.Release().Wait(SprayCtr.SqueezeSeconds + 0.1f);
        Assert.Equal(SprayCtr.PictureScale, picture.LocalScale);
        var puffs = play.Sounds.Count(sound => sound == "Atomizer-Puff");
        play.Wait(1.5f);
        Assert.Equal(puffs, play.Sounds.Count(sound => sound == "Atomizer-Puff"));
    }

    /// <summary>
    /// The bottle carried quickly once over the sick marks, the finger passing over each as a child sweeps it across the
    /// tree, cleans each mark that the finger passes over, and the last one ends the round; a mark tapped with a finger is answered by the bottle, which hops, and
    /// the hand shows it carried to the tree.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet, 60)]
    [InlineData(ScreenRatio.Wide, 15)]
    [InlineData(ScreenRatio.Phone, 60)]
    [InlineData(ScreenRatio.Tablet, 15)]
    public void A_quick_pass_of_the_bottle_over_the_sick_marks_cleans_each_and_a_tapped_mark_points_to_the_bottle(ScreenRatio ratio, int pictures)
    {
        using var play = Care(Task.Atomizer, Fruit_Name.Apple, ratio).Wait(0.5f);
        var window = play.AsWindow(pictures);
        var manager = play.Get<ManagerTakecare>();
        var marks = manager.m_ListCross.Where(mark => mark.IsActiveInScene).ToList();
        Assert.Equal(ManagerTakecare.Insects, marks.Count);

        // A finger on a mark: the bottle hops, to say that it is what cleans the marks.
        var bottle = play.Find($"{TakecareScene.AtomizerName}/Picture");
        var rest = bottle.LocalScale;
        window.Tap(marks[0]).Until(() => bottle.LocalScale != rest, 0.3f, "the bottle's hop, the sign that a tap on a sick mark gets");
        window.Wait(0.6f);
        Assert.True(play.Read(() => manager.m_Tutorial!.IsShowing), "no hand shows the bottle carried to the tree");
        Shoot(play, $"sick-marks-{ratio}");
        window.Wait(1);

        // Taken up beside the tree, it tilts and sprays; then one quick sweep of the finger from mark to mark, a quarter
        // of a second each: the mist falls where the finger is.
        window.Press(TakecareScene.AtomizerName).MoveAlong(0.3f, manager.Tree!.p_TransPosCenter!.Position + new Vector3(700, 0, 0)).Wait(0.6f);
        var path = marks.OrderBy(mark => mark.Position.X).Select(mark => (Target)mark.Position).ToList();
        window.MoveAlong(0.3f, path[0]).MoveAlong(0.25f * (path.Count - 1), [.. path.Skip(1)]);
        window.Wait(0.25f).Release().Wait(0.3f);
        var left = marks.Count(mark => mark.IsActiveInScene);
        Assert.True(left == 0, $"{left} of {marks.Count} sick marks are left after a quick pass of the bottle over them");
        Assert.NotEqual(ManagerTakecare.Status.Play, manager.State);
    }

    /// <summary>
    /// The bottle carried by the window's mouse onto a sick mark and held there, the finger still on the mark, cleans that
    /// mark: its mist falls under the finger, not beside it. Also on a slow machine.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void A_finger_held_on_a_sick_mark_with_the_bottle_cleans_it(int pictures)
    {
        using var play = Care(Task.Atomizer, Fruit_Name.Apple, ScreenRatio.Wide).Wait(0.5f);
        var window = play.AsWindow(pictures);
        var manager = play.Get<ManagerTakecare>();
        var mark = manager.m_ListCross.First(mark => mark.IsActiveInScene);
        // It comes onto the mark from the left, so that no mist falls on it on the way.
        window.Press(TakecareScene.AtomizerName).MoveAlong(0.6f, mark.Position - new Vector3(320, 120, 0)).Wait(0.3f).MoveAlong(0.3f, mark.Position);
        window.Until(() => !mark.IsActiveInScene || mark.Get<ItemCrossAndDewCtr>() is { IsCleared: true }, 3, "the mark under the finger cleaned");
        window.Release();
    }

    /// <summary>
    /// A tap that sets the glove down with its fingers on an insect, the glove's middle below and beside the insect, catches
    /// it and flicks it off, as where the glove lands square on it; on a slow machine too.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Wide, 15)]
    [InlineData(ScreenRatio.Tablet, 60)]
    public void A_glove_set_down_with_its_fingers_on_an_insect_catches_it(ScreenRatio ratio, int pictures)
    {
        using var play = Care(Task.CatchInsect, Fruit_Name.Apple, ratio);
        var window = play.AsWindow(pictures);
        var manager = play.Get<ManagerTakecare>();
        var insect = play.Read(() => manager.m_ListInsect.First(insect => insect.IsActive));
        var heard = play.Sounds.Count;
        window.Tap(insect.Position + new Vector3(85, -85, 0));
        window.Until(() => insect.Get<Insect>()!.p_IsActive, 0.5f, "the insect under the glove's fingers caught");
        window.Until(() => play.Sounds.Skip(heard).Contains("Throw"), 1, "the insect flicked off");
    }

    /// <summary>
    /// The hand shows the whole of the watering or the spraying, 1.5 s after the child lets go: the item carried from where
    /// it stands over every drop or mark left. Copied once through the window as a child of four copies it, landing a little
    /// off the item, wobbling across the tree at its own pace and lifting at the end, it clears them all and ends the round,
    /// also on a slow machine, also after a first try that only carried the item onto the tree.
    /// </summary>
    [Theory]
    [InlineData(Task.Sprinkler, ScreenRatio.Wide, 15, false)]
    [InlineData(Task.Sprinkler, ScreenRatio.Tablet, 60, false)]
    [InlineData(Task.Sprinkler, ScreenRatio.Phone, 15, true)]
    [InlineData(Task.Atomizer, ScreenRatio.Wide, 60, true)]
    [InlineData(Task.Atomizer, ScreenRatio.Phone, 15, false)]
    public void The_hand_shows_the_item_carried_over_every_mark_left_and_one_wobbly_copy_ends_the_round(Task task, ScreenRatio ratio, int pictures, bool tried)
    {
        using var play = Care(task, Fruit_Name.Apple, ratio);
        var window = play.AsWindow(pictures);
        var manager = play.Get<ManagerTakecare>();
        var item = play.Read(() => manager.p_ListTakecareof[(int)task]);
        if (tried)
        {
            // A first try carries the item onto the tree beside the marks and lets go there, spraying little.
            window.Press(item).MoveAlong(0.4f, manager.Tree!.p_TransPosCenter!.Position + new Vector3(0, -260, 0)).Release();
        }
        var shown = window.Now;
        window.Until(() => play.HintedSinceTouch, ManagerTakecare.Insects, "the hand");
        Assert.InRange((window.Now - shown).TotalSeconds, 0, tried ? play.Read(() => manager.m_TimerActiveTutorial) + 0.3 : 0.3);
        var hint = play.Hint!.Value;
        Assert.True(hint.Path is { Count: > ManagerTakecare.Insects }, $"the hand shows a drag from {hint.From} to {hint.To}, not over every mark left");
        Assert.True(Vector2.Distance(hint.From, play.Read(() => item.ScreenPoint())) < 1, "the hand's drag does not start at the item where it stands");
        CopyAsAChild(play, window, hint);
        Assert.True(MarksLeft(play, task) == 0, $"{MarksLeft(play, task)} of {ManagerTakecare.Insects} marks are left after one copy of the hand");
        Assert.NotEqual(ManagerTakecare.Status.Play, manager.State);
        play.UntilSound("Magic-Chime", 10);
    }

    /// <summary>
    /// A child who carries the item over the tree and lets go as soon as one drop or mark is left, the item beside it: the
    /// next hand gives the item time to tilt and spray there, and copied at the hand's own pace it clears it.
    /// </summary>
    [Theory]
    [InlineData(Task.Sprinkler, ScreenRatio.Wide)]
    [InlineData(Task.Sprinkler, ScreenRatio.Phone)]
    [InlineData(Task.Atomizer, ScreenRatio.Tablet)]
    [InlineData(Task.Atomizer, ScreenRatio.Wide)]
    public void After_a_child_lets_go_beside_the_last_mark_the_next_hand_copied_clears_it(Task task, ScreenRatio ratio)
    {
        using var play = Care(task, Fruit_Name.Apple, ratio);
        const int pictures = 60;
        var window = play.AsWindow(pictures);
        var manager = play.Get<ManagerTakecare>();
        window.Until(() => play.HintedSinceTouch, 1, "the hand");
        var way = play.Hint!.Value.Path!;
        var length = way.Length();
        window.Press(Target.Pixel(way[0]));
        for (var along = 0f; MarksLeft(play, task) > 1; along += 15)
        {
            Assert.True(along < length, "the hand's way cleared fewer than all but one mark");
            window.MoveAlong(1f / pictures, Target.Pixel(way.PointAlong(along)));
        }
        window.Release();
        Assert.Equal(1, MarksLeft(play, task));
        window.Until(() => play.HintedSinceTouch, play.Read(() => manager.m_TimerActiveTutorial) + 0.3f, "the next hand");
        CopyAsAChild(play, window, play.Hint!.Value, pace: 1);
        Assert.True(MarksLeft(play, task) == 0, $"the last mark is left after a copy of the hand {play.Hint}");
    }

    static int MarksLeft(Play play, Task task)
    {
        var manager = play.Get<ManagerTakecare>();
        return play.Read(() => (task == Task.Sprinkler ? manager.m_ListDews : manager.m_ListCross)
            .Count(mark => mark.IsActive && mark.Get<ItemCrossAndDewCtr>() is { IsCleared: false }));
    }

    /// <summary>
    /// A child's copy of the hand through the window: it lands half a fingertip off where the hand starts, goes along the
    /// hand's way at two thirds of its pace or at <paramref name="pace"/> of it, swaying half a fingertip across it, stays down as long as the hand does, and
    /// lets go.
    /// </summary>
    static void CopyAsAChild(Play play, Play.WindowLoop window, HintShown hint, float pace = 2f / 3)
    {
        var fingertip = Child.FingertipPixels * window.PixelSize;
        IReadOnlyList<Vector2> way = hint.Path ?? [hint.From, hint.To];
        var length = way.Length();
        way = [.. way.Take(1), .. Enumerable.Range(1, 20).Select(step => way.PointAlong(length * step / 20))];
        List<Target> wobbly = [];
        for (var leg = 1; leg < way.Count; leg++)
        {
            var (from, to) = (way[leg - 1], way[leg]);
            var across = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X) + new Vector2(1e-3f, 0));
            wobbly.Add(Target.Pixel(to + across * fingertip * 0.5f * (leg % 2 == 0 ? 1 : -1)));
        }
        var perUnit = play.Read(() => Vector2.Distance(Camera.Main.WorldToScreen(Vector3.Zero), Camera.Main.WorldToScreen(Vector3.UnitX)));
        var seconds = Math.Max(0.3f, length / perUnit / (TutorialHand.AlongPace * pace));
        window.Press(Target.Pixel(way[0] + new Vector2(fingertip / 2, -fingertip / 3))).MoveAlong(seconds, [.. wobbly])
            .Wait(hint.Held + 0.1f).Release().Wait(0.5f);
    }

    [Fact]
    public void The_fruits_face_shivers_aloud_on_the_first_loop_of_its_mood_and_then_only_on_every_third()
    {
        using var play = Care(Task.Sprinkler, Fruit_Name.Apple);
        var manager = play.Get<ManagerTakecare>();
        var face = play.Get<StbSoundPlayerFruits>();
        const string cold = "PombyFruits_Apple_Takecare_Cold";
        var loop = play.Read(() => face.p_skeAnim!.DurationOf(cold));
        int Sighs() => play.Sounds.Count(sound => sound == "Brr-Fruit");
        var before = Sighs();

        // A cold apple's face shivers with a "brr" each loop; of four loops from its start only the first and the fourth are heard.
        play.Do(() => manager.Tree!.ChangeAnimIcon(cold, loop: true)).Wait(loop * 4 - 0.2f);
        Assert.Equal(2, Sighs() - before);
    }

    [Fact]
    public void In_the_sun_round_the_vapour_rises_through_its_soft_round_mask_and_fades_from_half_seen_to_nothing_in_200_frames()
    {
        using var play = Care(Task.Sprinkler, Fruit_Name.Apple);
        var manager = play.Get<ManagerTakecare>();
        var mask = play.Get<SpriteMaskCus>();
        var wisp = play.Find("Vapour/Wisp 1").Require<Visual>();
        play.Wait(0.2f);
        Assert.Equal(Masking.Inside, play.Read(() => wisp.Masking));

        // Its window is a soft oval, which fades out towards its rim.
        Assert.True(play.Read(() => mask.type == SpriteMaskCus.Type.Texture && mask.Node.Find("Mask Shape")!.Require<Mask>().IsSoft));
        var start = play.Read(() => mask.pivot.Y);

        // Each cycle starts half seen with the window below the wisps, then climbs 4 of its heights as they fade away.
        play.Until(() => play.Read(() => mask.pivot.Y) < start - 0.01f, 6);
        play.Until(() => play.Read(() => mask.pivot.Y) <= start - 3.99f, 5);
        Assert.InRange(play.Read(() => wisp.Color.A), 0, 0.01f);
        play.Until(() => play.Read(() => wisp.Color.A) > 0.49f, 2);
        Assert.Equal(start, play.Read(() => mask.pivot.Y), 3);
    }

    [Theory]
    [InlineData(Fruit_Name.Apple)]
    [InlineData(Fruit_Name.Grape)]
    public void After_a_round_the_balloons_fly_their_own_paths_up_wobbling_and_trailing_and_a_popped_one_stops_and_rests_again(Fruit_Name fruit)
    {
        using var play = Care(Task.CatchInsect, fruit);
        var manager = play.Get<ManagerTakecare>();
        var balloons = play.Read(() => manager.m_EffectBBManager!.m_ListBBCtr.ToArray());
        var rest = play.Read(() => balloons.Select(balloon => balloon.Node.Position).ToArray());
        TakecarePlay.Round(play, manager, Task.CatchInsect);
        play.Until(() => manager.m_EffectBBManager!.Node.IsActiveInScene, 10).Wait(1.5f);
        Shoot(play, $"balloons-{fruit}-1.5s");

        // Dressed as the fruit: the apple rides on each balloon, the grape flies a bunch of its own.
        var figure = balloons[0].m_AnimBBFruitCtr!;
        if (fruit == Fruit_Name.Grape)
            Assert.True(play.Read(() => !figure.Node.IsActive && balloons[0].m_Skin!.Find("GrapeBB")!.IsActive));
        else
            Assert.Equal(EffectBBCtr.SkinOf(fruit), play.Read(() => figure.Node.Require<RigView>().Skin));

        // Each is on its own path, rising, each trailing, each wobbling.
        var now = play.Read(() => balloons.Select(balloon => balloon.Node.Position).ToArray());
        Assert.Equal(balloons.Length, now.Select(at => at.X).Distinct().Count());
        Assert.All(now.Zip(rest), pair => Assert.True(pair.First.Y > pair.Second.Y + 300, $"a balloon at {pair.First} has not risen from {pair.Second}"));
        Assert.All(play.Read(() => balloons.Select(balloon => balloon.m_ParticleEffectFall!.IsEmitting).ToArray()), Assert.True);
        var widths = play.Read(() => balloons[0].m_Skin!.LocalScale.X);
        play.Wait(0.3f);
        Assert.NotEqual(widths, play.Read(() => balloons[0].m_Skin!.LocalScale.X));
        Shoot(play, $"balloons-{fruit}-1.8s");

        // One popped by touch stops where it is, bursts, can not be popped again, and rests again three seconds later.
        var aim = balloons.First(balloon => play.Read(() => Camera.Main.View.Contains(balloon.Node.Position.XY + new Vector2(0, 120))));
        play.Tap((Target)(play.Read(() => aim.Node.Position) + new Vector3(0, 120, 0))).Wait(0.1f);
        Assert.True(play.Heard("Balloon-bang") && play.Heard("Gold-Leprechauns-3"));
        var popped = Assert.Single(balloons, balloon => !play.Read(() => balloon.IsPlayable));
        var stopped = play.Read(() => popped.Node.Position);
        Assert.True(play.Read(() => !popped.m_Skin!.IsActive && popped.m_EffectClick!.IsActive && !popped.m_ParticleEffectFall!.IsEmitting && !popped.IsPlayable));
        Shoot(play, $"balloons-{fruit}-pop");
        play.Wait(1);
        Assert.Equal(stopped, play.Read(() => popped.Node.Position));
        play.Wait(EffectBBCtr.BackAfterPop - 1);
        Assert.Equal(rest[Array.IndexOf(balloons, popped)], play.Read(() => popped.Node.Position));
        Assert.True(play.Read(() => popped.m_Skin!.IsActive && !popped.m_EffectClick!.IsActive));

        // The second path crosses evenly, neither poppable nor trailing.
        var other = balloons[^1];
        play.Until(() => !manager.m_EffectBBManager!.Node.IsActive, 10).Do(() => manager.m_EffectBBManager!.Node.IsActive = true)
            .Do(() => other.ActiveEffect2(4)).Wait(2);
        var (start, end) = play.Read(() => (other.m_Point2!.Start, other.m_Point2.End));
        Assert.InRange(Vector3.Distance((start + end) / 2, play.Read(() => other.Node.Position)), 0, 3);
        Assert.False(play.Read(() => other.m_ParticleEffectFall!.IsEmitting));
    }

    [Fact]
    public void Every_balloon_stays_within_a_childs_reach_for_at_least_four_seconds_of_its_flight()
    {
        using var play = Care(Task.CatchInsect);
        var manager = play.Get<ManagerTakecare>();
        var effect = play.Read(() => manager.m_EffectBBManager!);
        var balloons = play.Read(() => effect.m_ListBBCtr.ToArray());
        for (var i = 1; i <= ManagerTakecare.Insects; i++)
            play.Tap($"Insect {i}").TryUntil(() => effect.Node.IsActiveInScene, i < ManagerTakecare.Insects ? 1.2f : 10);
        Assert.True(play.Read(() => effect.Node.IsActiveInScene), "no balloons after the round");
        var reachable = new float[balloons.Length];
        const float Step = 0.1f;
        for (var t = 0f; t < ManagerTakecare.NextRoundAfter && effect.Node.IsActiveInScene; t += Step)
        {
            var seen = play.Read(() => balloons.Select(balloon => Camera.Main.View.Contains(balloon.Require<Collider>().Bounds.Center)).ToArray());
            for (var i = 0; i < seen.Length; i++)
                reachable[i] += seen[i] ? Step : 0;
            play.Wait(Step);
        }
        Assert.All(reachable, seconds => Assert.True(seconds >= 4, $"a balloon is within reach for only {seconds:0.0} s: {string.Join(", ", reachable)} in {play.Read(() => Camera.Main.View)}"));
    }

    static void Shoot(Play play, string name)
    {
        if (Environment.GetEnvironmentVariable("FRUITS_SHOTS") is { Length: > 0 } folder)
            play.Shot(Path.Combine(folder, name + ".png"));
    }

    [Fact]
    public void An_aeroplane_crosses_the_orchards_sky_slowly_to_the_left_and_comes_in_again_once_it_has_gone()
    {
        using var play = Play.Start(GlobalDefine.FRUITS_TAKECARE).UntilReady();
        var plane = play.Find(TakecareScene.AeroplaneName);
        var (x, view) = play.Read(() => (plane.Position.X, Camera.Main.View));
        Assert.True(view.Contains(play.Read(() => plane.Position.XY)), "the aeroplane is not in the sky at the start");
        play.Wait(1);
        Assert.Equal(x - Maybay.Speed, play.Read(() => plane.Position.X), 1);
        var entries = play.Read(() => new[] { play.Find("Aeroplane In 1").Position, play.Find("Aeroplane In 2").Position });
        play.Do(() => plane.Position = plane.Position with { X = Maybay.LeaveX + 0.5f });
        play.Frames(1);
        Assert.Contains(play.Read(() => plane.Position), entries);
    }
}

/// <summary>How a child plays each round of tree care.</summary>
static class TakecarePlay
{
    public static void Round(Play play, ManagerTakecare manager, Task task)
    {
        switch (task)
        {
            case Task.CatchInsect:
                for (var i = 1; i <= ManagerTakecare.Insects; i++)
                    play.Tap($"Insect {i}").Wait(1.2f);
                break;
            case Task.CatchBird:
                for (var i = 1; i <= 3 && manager.State == ManagerTakecare.Status.Play; i++)
                {
                    if (!play.Has($"Bird {i}"))
                        continue;
                    var bird = play.Find($"Bird {i}");
                    play.Until(() => bird.Require<Bird>().p_IsTutorial, 10).Tap(bird).Wait(1.5f);
                }
                break;
            case Task.Sprinkler or Task.Atomizer:
                var item = task == Task.Sprinkler ? TakecareScene.SprinklerName : TakecareScene.AtomizerName;
                play.Press(item).Move(manager.Tree!.p_TransPosCenter!.Position - new Vector3(TakecareScene.ReachX, TakecareScene.ReachY, 0), 0.6f).Wait(5).Release();
                break;
            case Task.Umbrella:
                play.Press(TakecareScene.UmbrellaName);
                for (var step = 0; step < 12 && manager.State == ManagerTakecare.Status.Play; step++)
                    play.Move(play.Find("RainCloud/CheckRain").Position, 0.3f).Wait(1);
                play.Release();
                break;
        }
    }
}

public sealed class TakecareMusicTests
{
    [Fact]
    public void The_orchards_two_tunes_take_turns_each_coming_in_just_before_the_other_ends()
    {
        using var play = Play.Start(GlobalDefine.FRUITS_TAKECARE, before: () => Prefs.Set(DataCtr.NameFruit, nameof(Fruit_Name.Apple))).UntilReady();
        var manager = play.Get<ManagerTakecare>();
        var (first, second) = (manager.soundBgLoop_1!, manager.soundBGLoop_2!);
        Assert.True(play.Read(() => first.IsPlaying && !second.IsPlaying), "The first tune does not start the visit");
        var firstLength = first.Clip!.Length;
        play.Until(() => second.IsPlaying, firstLength);
        Assert.True(play.Read(() => first.IsPlaying), "The second tune waits for the first to end");
        Assert.InRange(play.Read(() => first.Position), ManagerTakecare.LoopShare * firstLength - 0.1f, ManagerTakecare.LoopShare * firstLength + 0.1f);
        play.Until(() => !first.IsPlaying, 2).Until(() => first.IsPlaying, second.Clip!.Length);
        Assert.True(play.Read(() => second.IsPlaying), "The first tune waits for the second to end");
    }
}

/*
 * Plays the dressing scene through taps and drags, then checks what the figure wears, the profile
 * held by CDataManager and, where saving matters, the profile file on disk. Most tests enter by
 * Setup; the others walk in from the island, or start the scene themselves to choose the saved
 * profile or the moment they begin counting. ShopMinigames holds the bags at 0, the hats at 1 and
 * the clothes at 2, beside the scene nodes Bag, Hat and Clothing. A slot changes its ItemSkinName
 * once its item is worn or dropped, so a test must read the name before the gesture.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Setup;

public class CharacterSetupTests
{
    /// <summary>
    /// Being ready is not enough: the manager must also reach ProcessingPlaying, within five
    /// seconds, before the test goes on. While Instance is still null the comparison is simply
    /// false, so the wait goes on instead of throwing.
    /// </summary>
    static Play Setup(ScreenRatio ratio = ScreenRatio.Wide) =>
        Play.Start(GlobalDefine.GUBBLY_CHARACTERSETUP, ratio: ratio).UntilReady()
            .Until(() => CCharacterSetupManager.Instance?.Game_State == CCharacterSetupManager.GameState.ProcessingPlaying, 5).Wait(1);

    /// <summary>
    /// Looks the figure up again at each call. CharacterData is taken as present, so call this only
    /// once the figure has loaded.
    /// </summary>
    static CCharacter Character(Play play) => play.Find(CCharacterSetupManager.CharacterName).Require<CCharacterEntity>().CharacterData!;

    /// <summary>
    /// Fetched from the data manager at each use, so an assertion sees the profile as it stands
    /// then.
    /// </summary>
    static CPlayerProfile Profile => CDataManager.Instance.PlayerProfile!;

    [Fact]
    public void A_child_comes_from_the_island_dresses_gubbly_in_all_three_displays_and_swims_out_dressed()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_Gubbly").UntilScene(GlobalDefine.GUBBLY_MENU).UntilReady()
            .Tap("PlayButton").UntilScene(GlobalDefine.GUBBLY_CHARACTERSETUP).UntilReady()
            .Until(() => CCharacterSetupManager.Instance?.Game_State == CCharacterSetupManager.GameState.ProcessingPlaying, 5).Wait(1);
        Assert.True(play.Heard(CAudioNameCache.rainbowRolls1));

        // A tapped hat flies onto the head; a bag and a shirt dragged onto the body are worn at once.
        var hat = play.Get<CCharacterSetupManager>().ShopMinigames[1].ItemInfos[0];
        // Kept as a string now, because the slot will show another hat by the time the worn one is
        // checked.
        var hatName = hat.ItemSkinName;
        play.Tap("Hat/Item_0/Icon").Wait(1);
        // Either sound passes, since this test does not settle whether the hat pleases.
        Assert.True(play.Heard(GubblyRigs.GiggleSound) || play.Heard(GubblyRigs.SadSound), "Gubbly says nothing to what it was given");
        var bag = play.Get<CCharacterSetupManager>().ShopMinigames[0].ItemInfos[1].ItemSkinName;
        play.Drag("Bag/Item_1/Icon", CCharacterSetupManager.CharacterName, 0.6f).Wait(0.5f);
        var shirt = play.Get<CCharacterSetupManager>().ShopMinigames[2].ItemInfos[0].ItemSkinName;
        play.Drag("Clothing/Item_0/Icon", CCharacterSetupManager.CharacterName, 0.8f).Wait(1);
        Assert.True(play.Heard(CAudioNameCache.throwSound));
        // A worn skin is named by its place and its own name, and the place for the Clothing
        // display is Body.
        string[] worn = [$"Body/{shirt}", $"Hat/{hatName}", $"Bag/{bag}"];
        play.Do(() =>
        {
            // Both sides are sorted, so the order of dressing does not matter, but a missing or an
            // extra skin fails.
            Assert.Equal(worn.Order(), Character(play).WornSkins.Order());
            // The colour is None because a shirt is worn, and a shirt and a chosen colour exclude
            // each other.
            Assert.Equal((shirt, bag, hatName, CharacterSkinSlotColorId.None),
                (Profile.Skin_Name_Info!.Body, Profile.Skin_Name_Info.Bag, Profile.Skin_Name_Info.Hat, Profile.SkinSlotColorId));
        });
        // The slot whose hat was worn has been filled with a different one.
        Assert.NotEqual(hatName, hat.ItemSkinName);

        play.Tap(CCharacterSetupManager.PlayButtonName).UntilScene(GlobalDefine.GUBBLY_GAMEPLAY, 4).UntilReady();
        var saved = File.ReadAllText(Path.Join(play.DataFolder, CDataManager.ProfileFileName));
        // Matches the raw JSON text, so a space after the colon or a renamed key would fail here
        // even with the right hat saved.
        Assert.Contains($"\"Hat\":\"{hatName}\"", saved);
        // The figure in the sea is another entity that loads in its own time; its CharacterData is
        // read only after IsLoaded turns true.
        play.Until(() => play.Find(CEventManager.PlayerName).Get<CCharacterEntity>()?.IsLoaded == true, 10);
        play.Do(() => Assert.Equal(worn.Order(), play.Find(CEventManager.PlayerName).Require<CCharacterEntity>().CharacterData!.WornSkins.Order()));
    }

    [Fact]
    public void A_colour_tapped_undresses_to_the_defaults_and_one_dropped_beside_gubbly_springs_back_changing_nothing()
    {
        using var play = Setup();
        // A hat from the display goes on first, so that finding the Cap afterwards shows that the
        // colour took it off.
        play.Tap("Hat/Item_1/Icon").Wait(1).Tap("ColorPanel/OptionPanel/Red").Wait(0.7f);
        var choices = play.Get<CCharacterSetupManager>().ColorChoices;
        play.Do(() =>
        {
            Assert.Equal(CharacterSkinSlotColorId.Red, Profile.SkinSlotColorId);
            Assert.Equal("Cap", Profile.Skin_Name_Info!.Hat);
            Assert.Contains("Hat/Cap", Character(play).WornSkins);
        });
        // Red is the fifth choice, and the chosen one is drawn larger than the rest.
        Assert.Equal(CCharacterSetupManager.ChosenSkinColorImgScale, choices[4].LocalScale.X, 0.01f);

        var pink = play.Find("ColorPanel/OptionPanel/Pink");
        // Taken before the drag, since the check below asks for exactly this position with no
        // tolerance.
        var home = pink.LocalPosition;
        play.Drag("ColorPanel/OptionPanel/Pink", Target.Fraction(0.4f, 0.92f), 0.5f).Wait(0.2f);
        Assert.Equal(home, pink.LocalPosition);
        play.Do(() => Assert.Equal(CharacterSkinSlotColorId.Red, Profile.SkinSlotColorId));
        // The same swatch let go on the figure does change the colour, so it was the place of the
        // drop that made the first drag count for nothing.
        play.Drag("ColorPanel/OptionPanel/Pink", CCharacterSetupManager.CharacterName, 0.5f).Wait(0.2f);
        play.Do(() => Assert.Equal(CharacterSkinSlotColorId.Pink, Profile.SkinSlotColorId));

        // A shirt takes the place of the colour, and no colour is chosen while it is worn.
        play.Tap("Clothing/Item_2/Icon").Wait(1.2f);
        play.Do(() => Assert.Equal(CharacterSkinSlotColorId.None, Profile.SkinSlotColorId));
        // With no colour chosen, all the swatches are back at scale 1, Pink included.
        Assert.All(choices, choice => Assert.Equal(1, choice.LocalScale.X, 0.01f));
    }

    [Fact]
    public void An_item_dropped_away_from_gubbly_falls_out_of_view_and_comes_back_as_another_while_gubbly_looks_sad()
    {
        using var play = Setup();
        var shop = play.Get<CCharacterSetupManager>().ShopMinigames[1];
        var item = shop.ItemInfos[2];
        var first = item.ItemSkinName;
        // The new skin name is the sign that the fall is over and the slot refilled; six seconds
        // is the limit, and two more frames pass before the figure is looked at.
        play.Drag("Hat/Item_2/Icon", Target.Fraction(0.75f, 0.6f), 0.4f).Until(() => item.ItemSkinName != first, 6).Frames(2);
        Assert.Equal(GubblyRigs.ChooseSad2, play.Find(CCharacterSetupManager.CharacterName).GetInChildren<RigView>()!.Animation);
        play.UntilSound(GubblyRigs.SadSound, 1);
        // The dropped skin goes to the end of the pool rather than being lost, so it can be
        // offered again later.
        Assert.Equal(first, shop.SkinNamePool.Last());
        // A dropped hat never reaches the profile, which keeps the default Cap.
        play.Do(() => Assert.Equal("Cap", Profile.Skin_Name_Info!.Hat));
    }

    [Fact]
    public void A_hat_dropped_on_gubblys_head_and_a_bag_on_its_back_are_worn()
    {
        using var play = Setup();
        var (bags, hats) = (play.Get<CCharacterSetupManager>().ShopMinigames[0], play.Get<CCharacterSetupManager>().ShopMinigames[1]);
        var (hat, bag) = (hats.ItemInfos[0].ItemSkinName, bags.ItemInfos[0].ItemSkinName);
        // The head and the back have trigger nodes of their own beneath the figure, so these drops
        // aim at a part and not at the figure's own position.
        var head = $"{CCharacterSetupManager.CharacterName}/{CCharacterEntity.HatItemTriggerName}";
        var back = $"{CCharacterSetupManager.CharacterName}/{CCharacterEntity.BagItemTriggerName}";
        play.Drag("Hat/Item_0/Icon", head, 0.5f).Wait(0.5f).Drag("Bag/Item_0/Icon", back, 0.5f).Wait(0.5f);
        play.Do(() => Assert.Equal((hat, bag), (Profile.Skin_Name_Info!.Hat, Profile.Skin_Name_Info.Bag)));
        // Stricter than the first test, which accepts either sound: a drop on the right part must
        // not bring the sad one.
        Assert.False(play.Heard(GubblyRigs.SadSound), "Gubbly frowned at what it was given");
    }

    [Theory]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void A_hat_let_go_on_top_of_gubblys_head_where_a_crown_sits_is_worn(ScreenRatio ratio)
    {
        using var play = Setup(ratio);
        var hats = play.Get<CCharacterSetupManager>().ShopMinigames[1];
        var crown = hats.ItemInfos[0].ItemSkinName;
        // The finger lets the hat go with its middle half a fingertip over the top of the figure, over the hat worn now.
        var figure = play.Find(CCharacterSetupManager.CharacterName).GetInChildren<RigView>()!.Bounds;
        var head = play.Find($"{CCharacterSetupManager.CharacterName}/{CCharacterEntity.HatItemTriggerName}").XY;
        // Takes its X from the head's trigger and its Y from the top of the figure's bounds, then
        // adds 20 pixels for each 720 of screen height, so 30 on a screen 1080 high. Scaling it
        // keeps the gesture the same on all three shapes.
        var top = Camera.Main.WorldToScreen(new Vector3(head.X, figure.Top, 0)) + new Vector2(0, 20 / 720f * Screen.Height);
        play.Drag("Hat/Item_0/Icon", Target.Pixel(top), 0.5f).Wait(0.5f);
        play.Do(() => Assert.Equal(crown, Profile.Skin_Name_Info!.Hat));
    }

    [Fact]
    public void A_child_who_stops_after_each_item_is_shown_the_next_display_once_gubbly_is_done_and_its_tap_is_answered()
    {
        using var play = Setup();
        var figure = play.Find(CCharacterSetupManager.CharacterName).GetInChildren<RigView>()!;
        play.Tap("Hat/Item_0/Icon");
        // The first hat is the child's own move; each lap then waits for the hand and does what it
        // shows, so three hints must be enough to reach the sea.
        for (var move = 1; move <= 3; move++)
        {
            // Read through the game's unscaled clock just after the touch, as the start for
            // measuring how long the hand takes.
            var touched = play.Read(() => Time.UnscaledNow);
            // Waits longer than the 4.5 seconds allowed below, so a late hand is reported with its
            // time instead of as a bare timeout.
            play.Until(() => play.HintedSinceTouch, 6, $"the hand after move {move}");
            // The hand comes soon once Gubbly has taken the item, never while it is still taking it.
            var after = play.Read(() => Time.UnscaledNow) - touched;
            Assert.True(after < 4.5f, $"the hand came {after:0.0} s after move {move}");
            // The figure must be back in its waiting animation when the hand appears, which shows
            // that the hand did not interrupt a reaction.
            Assert.Equal(GubblyRigs.Wait, figure.Animation);
            play.Follow(play.Hint!.Value);
            // Any sound counts as an answer, and so does leaving the scene, because the last hint
            // leads out to the sea.
            play.Until(() => play.SoundsSinceTouch.Count > 0 || play.Scene != GlobalDefine.GUBBLY_CHARACTERSETUP, 3,
                $"an answer to the move that the hand after move {move} showed");
        }
        play.UntilScene(GlobalDefine.GUBBLY_GAMEPLAY, 4);
    }

    [Fact]
    public void Left_alone_the_set_up_rests_once_the_hung_clothes_have_stopped_swinging()
    {
        // Starts without Setup, whose extra waiting would use up part of the time being counted.
        using var play = Play.Start(GlobalDefine.GUBBLY_CHARACTERSETUP).UntilReady();
        var frames = 0;
        // The limit on frames ends the loop for a scene that never rests, so the test fails below
        // with the last thing that stirred instead of hanging.
        while (!play.Game.Idle.IsIdling && frames < IdleWatch.MostFramesFollowed)
        {
            play.Step();
            frames++;
        }
        // Frames are turned into seconds by FramesPerSecond, so the scene has eight seconds to
        // come to rest.
        Assert.True(frames < 8 * Time.FramesPerSecond, $"Rested only after {frames / (float)Time.FramesPerSecond:0.0} s, held by {play.Game.Idle.LastStir}.");

        // At rest the ropes hang still, and stay so, their links asleep once they have crept for a while.
        for (var frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
            Assert.True(play.Step().Game.Idle.IsIdling, $"Woken at frame {frame} by {play.Game.Idle.LastStir}.");
        var item = play.Get<CCharacterSetupManager>().ShopMinigames[2].ItemInfos.Cast<CClothingShopItemInfo>().First();
        play.Until(() => item.Ropes.LeftLinks.All(link => link.IsAsleep), 3);
        // ToList fixes the positions now. Left as a lazy query, it would read the links again at
        // the comparison and always match itself.
        var hung = item.Ropes.LeftLinks.Select(link => link.Node.XY).ToList();
        play.Wait(1);
        Assert.Equal(hung, item.Ropes.LeftLinks.Select(link => link.Node.XY));

        // A pull that does not tear the item loose wakes its ropes, which swing and then sleep again.
        var icon = item.Icon!;
        // Pulls the icon 1.5 units sideways and lets go, enough to stir the ropes without breaking
        // them.
        play.Press(icon).Move(icon.XY + new Vector2(1.5f, 0), 0.3f).Release().Frames(3);
        // The checks that follow mean something only while the item still hangs from its ropes.
        Assert.False(item.IsLinkBroken);
        Assert.Contains(item.Ropes.LeftLinks, link => !link.IsAsleep);
        play.Wait(0.3f);
        Assert.NotEqual(hung, item.Ropes.LeftLinks.Select(link => link.Node.XY));
        play.Until(() => item.Ropes.LeftLinks.All(link => link.IsAsleep), 12);
    }

    [Fact]
    public void Gubbly_tapped_giggles_and_turns_a_somersault_once_and_then_waits_again()
    {
        using var play = Setup();
        var figure = play.Find(CCharacterSetupManager.CharacterName).GetInChildren<RigView>()!;
        play.Tap(CCharacterSetupManager.CharacterName).Wait(0.3f);
        Assert.Equal(GubblyRigs.Tickled, figure.Animation);
        play.UntilSound(GubblyRigs.GiggleSound, 1);
        // Read at least 0.3 s after the first tap. Had the second tap restarted the laugh, the
        // time 0.2 s later would have fallen back instead of grown.
        var time = figure.Current!.Time;
        play.Tap(CCharacterSetupManager.CharacterName).Wait(0.2f);
        Assert.True(figure.Current!.Time > time, "a second tap cut the laugh short");
        play.Until(() => figure.Animation == GubblyRigs.Wait, 5);
        // Once the waiting animation is back, a tap tickles again, so the tap ignored before was
        // ignored only for the length of the laugh.
        play.Tap(CCharacterSetupManager.CharacterName).Wait(0.2f);
        Assert.Equal(GubblyRigs.Tickled, figure.Animation);
    }

    [Fact]
    public void Home_needs_a_second_tap_within_three_seconds_and_then_goes_back_to_the_title_with_the_dress_saved()
    {
        using var play = Setup();
        play.Tap("Bag/Item_0/Icon").Wait(1);
        // The second tap comes 3.2 s after the first, past the three seconds, so it only arms the
        // button anew and the scene stays.
        play.Tap(CCharacterSetupUI.HomeButtonName).Wait(3.2f).Tap(CCharacterSetupUI.HomeButtonName).Wait(1);
        Assert.Equal(GlobalDefine.GUBBLY_CHARACTERSETUP, play.Scene);
        // About 1.5 s after the second tap, this third one falls within its three seconds and
        // leaves.
        play.Wait(0.5f).Tap(CCharacterSetupUI.HomeButtonName).UntilScene(GlobalDefine.GUBBLY_MENU);
        // Checks that the default bag has gone from the saved file, without naming the one that
        // took its place.
        Assert.DoesNotContain("\"Bag\":\"Backpack\"", File.ReadAllText(Path.Join(play.DataFolder, CDataManager.ProfileFileName)));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet, 28)]
    [InlineData(ScreenRatio.Wide, 24)]
    [InlineData(ScreenRatio.Phone, 24)]
    public void Each_screen_takes_the_layout_of_its_own_shape_and_a_saved_colour_is_chosen_from_the_start(ScreenRatio ratio, float halfHeight)
    {
        // Builds its own options because the profile must already lie in the data folder when the
        // scene reads it.
        using var play = Play.Start(new PlayOptions
        {
            Scene = GlobalDefine.GUBBLY_CHARACTERSETUP,
            Ratio = ratio,
            Before = () => DataFolder.Current.WriteText(CDataManager.ProfileFileName,
                """{"SkinSlotColorID":"Purple","SkinNameInfo":{"Body":"Plain","Bag":"Backpack","Hat":"Cap"}}"""),
        }).UntilReady().Wait(1);
        var layout = play.Get<CCharacterSetupManager>().ResolutionSetting!;
        Assert.Equal(halfHeight, Camera.Main.HalfHeight);
        Assert.Equal(layout.MainCharLocalPos, play.Find(CCharacterSetupManager.CharacterName).LocalPosition);
        var choices = play.Get<CCharacterSetupManager>().ColorChoices;
        // Purple is the third of the five, so it alone stands at 1.4. Rounding to two places
        // absorbs small float errors.
        Assert.Equal([1, 1, 1.4f, 1, 1], choices.Select(choice => MathF.Round(choice.LocalScale.X, 2)));
        // The colours stand in a row clear of the screen's edges, of the play button and of Gubbly's stage.
        var view = Camera.Main.View;
        var bar = play.Find("ColorPanel/BG").Require<Visual>().Bounds;
        // Four hundredths of the view's height: with a half height of 24 the view is 48 high and
        // the margin 1.92 units.
        var margin = 0.04f * view.Size.Y;
        Assert.True(bar.Min.X > view.Min.X + margin && bar.Min.Y > view.Min.Y + margin, $"the colours crowd the corner: {bar} in {view}");
        Assert.False(bar.Overlaps(play.Find(CCharacterSetupManager.PlayButtonName).Require<Visual>().Bounds), "the colours touch the play button");
        Assert.False(bar.Overlaps(play.Find($"{CCharacterSetupManager.CharacterName}/Stage").Require<Visual>().Bounds), "the colours touch Gubbly's stage");
        // Gubbly stands whole on the screen, tail and all, above the colours.
        var gubbly = play.Find(CCharacterSetupManager.CharacterName).Descendants().Select(node => node.Get<RigView>()).First(rig => rig is not null)!.Bounds;
        // Two opposite corners are enough, since both the bounds and the view are upright
        // rectangles.
        Assert.True(view.Contains(gubbly.Min) && view.Contains(gubbly.Max), $"Gubbly is cut by the screen's edge: {gubbly} in {view}");
        Assert.False(bar.Overlaps(gubbly), "the colours cover Gubbly");
        // The cast gives the collection expression a type, which foreach cannot infer by itself.
        foreach (var part in (string[])["Hat", "Bag", "Clothing"])
        {
            foreach (var item in play.Find($"Shop/{part}").Children)
                Assert.True(Camera.Main.View.Contains(item.Find("Icon")!.XY), $"{part}/{item.Name} is off the screen");
        }
    }
}

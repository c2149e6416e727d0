/*
 * Plays the sea's three shops, from a child's tap on the stall to the go that leads out again. Two
 * ways lead into a shop: the full one puts Gubbly near the place, taps its trigger area or sign
 * and waits for SeaPlay.IsShopOpen; the short one, Open, calls the shop's own Open and has a Visit
 * component step it each frame. Where the moment of a click matters, the mouse goes through
 * play.AsWindow with times counted from window.Now; elsewhere play.Tap is enough. The managers'
 * instances exist only once the scene has started, and the player's profile is read inside
 * play.Do.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Minigames;

public class SeaShopTests
{
    /// <summary>Steps a shop each frame, as the film of its place does, and keeps the character where it shops.</summary>
    sealed class Visit : Component
    {
        public CMinigameShopBase? Shop;
        public Vector3 Spot;

        /// <summary>
        /// The position is set again before each step and the mouse target with it, so the
        /// character neither drifts nor swims off. While there is no manager or character yet, the
        /// frame simply passes.
        /// </summary>
        protected override void OnUpdate()
        {
            CEntityManager.Instance?.FindCharacterEntityByName(CEventManager.PlayerName)?.SetPosition(false, Spot, forceUpdateMousePosition: true);
            // The shop is stepped on after it is complete as well, so its exit state still gets
            // its updates; without a shop nothing is stepped.
            if (Shop is { } shop && !shop.IsComplete())
                shop.UpdateManually();
            else if (Shop is { } done)
                done.UpdateManually();
        }
    }

    /// <summary>Brings the character below the shop's items, short of its signal, and opens the shop once the camera is there.</summary>
    static CMinigameShopBase Open(Play play, MinigameName name, ENumCollection.ActivityName place)
    {
        CMinigameShopBase shop = null!;
        // The offset is to the left of the place and above it; the two seconds in the next
        // statement give the camera time to follow before the shop opens.
        var at = play.Find(place.ToString()).Position + new Vector3(-9.2f, 3.5f, 0);
        play.Do(() => CEntityManager.Instance!.FindCharacterEntityByName(CEventManager.PlayerName)!.SetPosition(false, at, true)).Wait(2).Do(() =>
        {
            shop = (CMinigameShopBase)CMinigameManager.Instance!.FindMinigame(name)!;
            shop.Open();
            // Attached in the same Do as Open, so that the shop is stepped from its first frame
            // on.
            World.Stage.Add("Visit").Attach(new Visit { Shop = shop, Spot = at });
        });
        return shop;
    }

    /// <summary>
    /// Asked of the manager each time rather than kept, so a test sees the profile as it is now. It
    /// has to be loaded already, or the use of it throws.
    /// </summary>
    static CPlayerProfile Profile => CDataManager.Instance.PlayerProfile!;

    /// <summary>How soon after a tap on a shop a child sees it open: the swim there, the knock and the shop's welcome.</summary>
    const float ShopOpensWithin = 5.5f;

    /// <summary>
    /// Reads the picture that the icon really shows, which can differ from ItemSkinName if a stand
    /// takes a new item without redrawing it.
    /// </summary>
    static string? Drawn(CShopItemInfoBase item) => item.Icon!.Get<SpriteView>()!.Sprite?.Name;

    [Fact]
    public void Every_skin_a_shop_can_show_has_its_own_picture_the_one_worn_from_the_start_too()
    {
        using var play = Play.Start(GlobalDefine.GUBBLY_GAMEPLAY).UntilReady();
        var names = CConfigManagerGubbly.Instance.CharacterInfoConfig!.Skin_Name_Data!;
        foreach (var part in Enum.GetValues<CharacterSkinPart>())
        {
            // The custom names leave out the default skin, so it is added here: four to sell and
            // the one worn at the start make five.
            var skins = names.GetAllCustomSkinNames(part)!.Append(names.GetDefaultSkinName(part)!).ToList();
            Assert.Equal(5, skins.Count);
            var pictures = skins.Select(skin => CDataManager.Instance.LoadSkinPartIcon(part, skin)?.Name).ToList();
            // Has to come before the count of distinct names, where a single missing picture would
            // pass as one more different name.
            Assert.All(pictures, Assert.NotNull);
            Assert.Equal(skins.Count, pictures.Distinct().Count());
        }
    }

    [Theory]
    [InlineData(ENumCollection.ActivityName.Shop_Hat, MinigameName.ShopHatMinigame, CharacterSkinPart.Hat)]
    [InlineData(ENumCollection.ActivityName.Shop_Bag, MinigameName.ShopBagMinigame, CharacterSkinPart.Bag)]
    [InlineData(ENumCollection.ActivityName.Shop_Clothing, MinigameName.ShopClothingMinigame, CharacterSkinPart.Body)]
    public void A_child_swims_to_a_shop_puts_on_what_it_sells_goes_and_swims_on_in_it(
        ENumCollection.ActivityName placeName, MinigameName name, CharacterSkinPart part)
    {
        using var play = SeaPlay.Woken();
        var place = play.Find(placeName.ToString());
        // Put near the shop, with two seconds for the camera, so that the trigger area is on the
        // screen when it is tapped.
        play.Do(() => CEntityManager.Instance!.FindCharacterEntityByName(CEventManager.PlayerName)!
            .SetPosition(false, place.Position + new Vector3(-9, 6, 0), forceUpdateMousePosition: true)).Wait(2);
        play.Tap($"{place.Name}/{CActivityEntity.TriggerAreaName}").Until(() => SeaPlay.IsShopOpen(play), 30).Wait(1);
        var shop = (CMinigameShopBase)CMinigameManager.Instance!.FindMinigame(name)!;
        // Read before the tap, because the slot is filled with another skin once this one is worn.
        var item = shop.ItemInfos[2].ItemSkinName;
        play.Tap($"{name}/Item_2/Icon").Wait(1.5f);
        play.Do(() => Assert.Equal(item, Profile.Skin_Name_Info!.GetSkinName(part)));
        play.Tap(CGameplayUI.GoButtonName);
        SeaPlay.UntilControlIsBack(play, 30, $"the shop {name}");
        // The shop's node is switched off and not removed: FindDeep still has to find it.
        Assert.False(play.Find(place.Name).FindDeep(name.ToString())!.IsActive);
        // The choice is checked in three places that could part ways: the profile in memory, the
        // skins drawn on the figure, and the profile saved on disk.
        play.Do(() => Assert.Contains($"{part}/{item}", CDataManager.Instance.CharacterData!.WornSkins));
        Assert.Contains($"\"{part}\":\"{item}\"", File.ReadAllText(Path.Join(play.DataFolder, CDataManager.ProfileFileName)));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet, ENumCollection.ActivityName.Shop_Bag)]
    [InlineData(ScreenRatio.Wide, ENumCollection.ActivityName.Shop_Hat)]
    [InlineData(ScreenRatio.Phone, ENumCollection.ActivityName.Shop_Bag)]
    [InlineData(ScreenRatio.Phone, ENumCollection.ActivityName.Shop_Hat)]
    [InlineData(ScreenRatio.Tablet, ENumCollection.ActivityName.Shop_Clothing)]
    public void An_open_shop_shows_its_items_whole_its_stall_full_of_its_goods_and_one_way_out_and_a_tap_there_leaves(ScreenRatio ratio, ENumCollection.ActivityName placeName)
    {
        using var play = SeaPlay.Wake(Play.Start(new PlayOptions { Scene = GlobalDefine.GUBBLY_GAMEPLAY, Ratio = ratio }).UntilReady());
        var place = play.Find(placeName.ToString());
        play.Do(() => CEntityManager.Instance!.FindCharacterEntityByName(CEventManager.PlayerName)!
            .SetPosition(false, place.Position + new Vector3(-7, 6, 0), forceUpdateMousePosition: true)).Wait(2);
        play.Tap($"{place.Name}/{CActivityEntity.TriggerAreaName}").Until(() => SeaPlay.IsShopOpen(play), 30).Wait(2);
        var view = new Rect(Vector2.Zero, Screen.Size);
        // Begins a fiftieth of the screen in from the corner, so a bubble that only just touches
        // the left or lower edge already fails.
        var clear = new Rect(Screen.Size * 0.02f, Screen.Size * 0.98f);
        foreach (var bubble in place.FindDeep(SeaShops.Shops[placeName].ToString())!.Descendants().Where(node => node.Name == "Decor"))
        {
            var box = bubble.Require<SpriteView>().Bounds;
            // Bounds are in the world's units, so both corners are turned into screen points; with
            // the two opposite corners inside, the whole box is inside.
            var (low, high) = (Camera.Main.WorldToScreen(new Vector3(box.Min, 0)), Camera.Main.WorldToScreen(new Vector3(box.Max, 0)));
            Assert.True(clear.Contains(low) && clear.Contains(high), $"{bubble.Parent!.Name} stands from {low} to {high}, out of {Screen.Size}");
        }
        // Both lamps that shine on Gubbly hang whole in sight, on the narrow screen too.
        var bulbs = play.Find(CMinigameShopBase.CharacterLightsName).Descendants().Where(node => node.Name == "Bulb")
            .Select(node => node.Require<SpriteView>()).ToList();
        Assert.Equal(2, bulbs.Count);
        foreach (var bulb in bulbs)
        {
            var box = bulb.Bounds;
            var (low, high) = (Camera.Main.WorldToScreen(new Vector3(box.Min, 0)), Camera.Main.WorldToScreen(new Vector3(box.Max, 0)));
            // Only the sides are checked, because the lamps hang from above and may reach past the
            // upper edge.
            Assert.True(low.X >= 0 && high.X <= Screen.Size.X, $"{bulb.Node.Parent!.Name} hangs from {low} to {high}, out of {Screen.Size}");
        }
        // Behind the stall's glass stand three of the things it sells, each whole inside the stall and side by side.
        var stall = place.Descendants().Select(node => node.Get<RigView>()).First(view => view is not null && view.Has("good0"))!;
        var front = stall.Bone("shop").Bounds;
        var goods = Enumerable.Range(0, 3).Select(i => stall.Bone($"good{i}").Bounds).ToList();
        foreach (var good in goods)
        {
            Assert.True(front.Contains(good.Min) && front.Contains(good.Max), $"a good stands from {good.Min} to {good.Max}, out of its stall {front}");
            // Keeps the goods from passing while too small to make out: in a stall 10 wide the
            // longer side of each must be over 1.5.
            Assert.True(MathF.Max(good.Size.X, good.Size.Y) > front.Size.X * 0.15f, $"a good {good.Size} large in a stall {front.Size.X} wide");
        }
        Assert.True(goods[0].Center.X < goods[1].Center.X && goods[1].Center.X < goods[2].Center.X);
        // Looks for exit sprites that are active in the scene; with the go button on show, a
        // second way out would leave the child two to choose from.
        var exits = play.All<SpriteView>().Where(sprite => sprite.Node.IsActiveInScene && sprite.Node.Name is CMinigameShopBase.ExitClickColliderName);
        Assert.Empty(exits);
        // Checked before the tap, since the button has to be within the screen for a child to
        // reach it at this ratio.
        Assert.True(view.Contains(play.Find(CGameplayUI.GoButtonName).ScreenPoint()));
        play.Tap(CGameplayUI.GoButtonName);
        SeaPlay.UntilControlIsBack(play, 30, $"the shop {placeName}");
    }

    [Theory]
    [InlineData(ScreenRatio.Wide, ENumCollection.ActivityName.Shop_Hat)]
    [InlineData(ScreenRatio.Wide, ENumCollection.ActivityName.Shop_Clothing)]
    [InlineData(ScreenRatio.Wide, ENumCollection.ActivityName.Shop_Bag)]
    [InlineData(ScreenRatio.Tablet, ENumCollection.ActivityName.Shop_Hat)]
    [InlineData(ScreenRatio.Tablet, ENumCollection.ActivityName.Shop_Clothing)]
    [InlineData(ScreenRatio.Tablet, ENumCollection.ActivityName.Shop_Bag)]
    [InlineData(ScreenRatio.Phone, ENumCollection.ActivityName.Shop_Hat)]
    [InlineData(ScreenRatio.Phone, ENumCollection.ActivityName.Shop_Clothing)]
    [InlineData(ScreenRatio.Phone, ENumCollection.ActivityName.Shop_Bag)]
    public void A_first_tap_on_a_shops_sign_soon_opens_it_and_no_bubble_of_the_open_shop_covers_the_sign(ScreenRatio ratio, ENumCollection.ActivityName placeName)
    {
        using var play = SeaPlay.Wake(Play.Start(new PlayOptions { Scene = GlobalDefine.GUBBLY_GAMEPLAY, Ratio = ratio }).UntilReady());
        var place = play.Find(placeName.ToString());
        play.Do(() => CEntityManager.Instance!.FindCharacterEntityByName(CEventManager.PlayerName)!
            .SetPosition(false, place.Position + new Vector3(-12, 3, 0), forceUpdateMousePosition: true)).Wait(2);
        var stall = place.Descendants().Select(node => node.Get<RigView>()).First(view => view is not null && view.Has("good0"))!;
        // The mouse comes over the sign and clicks there, as in the window, at the rate of a busy machine's pictures.
        var window = play.AsWindow(15);
        // The point is worked out once, while the sea is at rest after the wait; the mouse then
        // stays there even if the camera moves.
        var point = play.Read(() => Camera.Main.WorldToScreen(new Vector3(stall.Bone("item").Bounds.Center, 0)));
        var now = window.Now;
        window.Move(now + TimeSpan.FromSeconds(0.05), point);
        window.Press(now + TimeSpan.FromSeconds(0.3), point);
        window.Release(now + TimeSpan.FromSeconds(0.33), point);
        // Steps of 0.1 s, so the opening is noticed at most that much late. The limit counts from
        // now and the press comes 0.3 s after it, which leaves about 5.2 s from the press.
        for (var until = now + TimeSpan.FromSeconds(ShopOpensWithin); !SeaPlay.IsShopOpen(play) && window.Now < until;)
            window.RunFor(TimeSpan.FromSeconds(0.1));
        // Asked first, so that a failure tells a tap that was missed from a swim that took too
        // long.
        Assert.True(play.Heard(CEventManager.PlaceTapSound), "the tap on the sign was not taken");
        Assert.True(SeaPlay.IsShopOpen(play), $"the shop was not open {ShopOpensWithin} s after a tap on its sign");
        play.Wait(2);

        // Clear of its own sign and of the neighbouring shops' signs in sight, which a child taps as readily.
        var seen = Camera.Main.View;
        // View and the signs are both in the world's units. Shops out of sight are dropped, as
        // nobody can tap them.
        var signs = SeaShops.Shops.Keys.Select(name => (name, sign: SignOf(play.Find(name.ToString())))).Where(shop => shop.sign.Overlaps(seen)).ToList();
        // Makes sure that the shop's own sign is among those compared; with an empty list the loop
        // below would pass without checking anything.
        Assert.Contains(signs, shop => shop.name == placeName);
        foreach (var bubble in place.FindDeep(SeaShops.Shops[placeName].ToString())!.Descendants().Where(node => node.Name == "Decor"))
        {
            var box = bubble.Require<SpriteView>().Bounds;
            foreach (var (name, sign) in signs)
                Assert.False(box.Overlaps(sign), $"{bubble.Parent!.Name} from {box.Min} to {box.Max} covers the sign of {name} from {sign.Min} to {sign.Max}");
        }
    }

    /// <summary>
    /// From the right of a shop a first click on its sign has Gubbly swim past the stall, turn round and knock, so the shop
    /// opens a little later than from its left.
    /// </summary>
    const float ShopOpensFromItsRightWithin = 7;

    [Theory]
    [InlineData(ScreenRatio.Wide, ENumCollection.ActivityName.Shop_Hat, 8, 1)]
    [InlineData(ScreenRatio.Wide, ENumCollection.ActivityName.Shop_Hat, 11, 6)]
    [InlineData(ScreenRatio.Tablet, ENumCollection.ActivityName.Shop_Hat, 8, 1)]
    [InlineData(ScreenRatio.Phone, ENumCollection.ActivityName.Shop_Hat, 8, 1)]
    [InlineData(ScreenRatio.Wide, ENumCollection.ActivityName.Shop_Clothing, 8, 1)]
    [InlineData(ScreenRatio.Tablet, ENumCollection.ActivityName.Shop_Bag, 8, 1)]
    public void A_first_click_on_a_shops_sign_once_nobody_has_touched_the_sea_for_a_while_opens_it(ScreenRatio ratio,
        ENumCollection.ActivityName placeName, float right, float up)
    {
        using var play = SeaPlay.Wake(Play.Start(new PlayOptions { Scene = GlobalDefine.GUBBLY_GAMEPLAY, Ratio = ratio }).UntilReady());
        var place = play.Find(placeName.ToString());
        var window = play.AsWindow(15);
        // Gubbly swims a little toward the shop from its right, and the child leaves the sea be, as a child who looks about
        // before it chooses does; the window then draws the sea seldom, and the click's press and release come a moment apart.
        play.Do(() => CEntityManager.Instance!.FindCharacterEntityByName(CEventManager.PlayerName)!
            .SetPosition(false, place.Position + new Vector3(right + 3, up, 0), forceUpdateMousePosition: true));
        window.RunFor(TimeSpan.FromSeconds(1));
        var water = play.Read(() => Camera.Main.WorldToScreen(place.Position + new Vector3(right, up, 0)));
        window.Press(window.Now, water);
        window.Release(window.Now + TimeSpan.FromSeconds(0.05), water);
        // Waits out the idle watch's count of frames, turned into seconds, and 5 s more. The cast
        // to float keeps the division from dropping the fraction.
        window.RunFor(TimeSpan.FromSeconds(IdleWatch.MostFramesFollowed / (float)Time.FramesPerSecond + 5));
        // Read only after the long wait, because the swim has moved the camera and an earlier
        // screen point would miss the sign.
        var sign = play.Read(() => Camera.Main.WorldToScreen(new Vector3(SignOf(place).Center, 0)));
        var now = window.Now;
        // Down for 12 ms only, far less than one picture at 15 a second, and while the window
        // draws seldom.
        window.Press(now, sign);
        window.Release(now + TimeSpan.FromSeconds(0.012), sign);
        for (var until = now + TimeSpan.FromSeconds(ShopOpensFromItsRightWithin); !SeaPlay.IsShopOpen(play) && window.Now < until;)
            window.RunFor(TimeSpan.FromSeconds(0.1));
        Assert.True(play.Heard(CEventManager.PlaceTapSound), "the click on the sign was not taken");
        Assert.True(SeaPlay.IsShopOpen(play), $"the shop was not open {ShopOpensFromItsRightWithin} s after a click on its sign");
    }

    /// <summary>
    /// The sign is the bone named item on the stall's rig, given in the world's units. A place
    /// without such a rig makes First throw, so this is only for shops.
    /// </summary>
    static Rect SignOf(Node place) => place.Descendants().Select(node => node.Get<RigView>()).First(view => view is not null && view.Has("good0"))!.Bone("item").Bounds;

    [Theory]
    [InlineData(ScreenRatio.Wide, 60)]
    [InlineData(ScreenRatio.Tablet, 15)]
    [InlineData(ScreenRatio.Phone, 60)]
    public void A_shop_tapped_while_a_place_film_holds_gubbly_opens_once_the_film_is_done(ScreenRatio ratio, int pictures)
    {
        using var play = SeaPlay.Wake(Play.Start(new PlayOptions { Scene = GlobalDefine.GUBBLY_GAMEPLAY, Ratio = ratio }).UntilReady());
        var events = CEventManager.Instance!;
        var crab = play.Find(ENumCollection.ActivityName.Hermit_Crab.ToString());
        var shop = play.Find(ENumCollection.ActivityName.Shop_Bag.ToString());
        play.Do(() => CEntityManager.Instance!.FindCharacterEntityByName(CEventManager.PlayerName)!
            .SetPosition(false, crab.Position + new Vector3(-5, 6, 0), forceUpdateMousePosition: true)).Wait(1);
        // The click on the shop must come after the film has taken hold, so the test waits for
        // PlayActivity before it goes on.
        play.Tap($"{crab.Name}/{CActivityEntity.TriggerAreaName}")
            .Until(() => events.Updating_State == CEventManager.UpdatingState.PlayActivity, 10);
        // The crab's film holds Gubbly; the child clicks the shop beside it.
        var window = play.AsWindow(pictures);
        var stall = shop.Descendants().Select(node => node.Get<RigView>()).First(view => view is not null && view.Has("good0"))!;
        // Gives the sign's place on the screen as the film begins; the click lands there half a
        // second later.
        var sign = play.Read(() => Camera.Main.WorldToScreen(new Vector3(stall.Bone("item").Bounds.Center, 0)));
        var now = window.Now;
        window.Press(now + TimeSpan.FromSeconds(0.5), sign);
        window.Release(now + TimeSpan.FromSeconds(0.6), sign);
        // The 25 s cover the rest of the crab's film as well as the swim and the welcome, so this
        // limit only tells a remembered tap from a lost one, not a quick shop from a slow one.
        while (!SeaPlay.IsShopOpen(play) && window.Now < now + TimeSpan.FromSeconds(25))
            window.RunFor(TimeSpan.FromSeconds(0.1));
        Assert.True(SeaPlay.IsShopOpen(play), $"the shop tapped during the crab's film is not open, the sea at {events.Updating_State} with {events.RunningActivity?.Activity_Name}");
    }

    [Theory]
    [InlineData(ScreenRatio.Phone, 1)]
    [InlineData(ScreenRatio.Wide, 2.6f)]
    [InlineData(ScreenRatio.Tablet, 0.6f)]
    public void After_gubbly_turns_round_on_its_way_to_a_shop_both_lamps_hang_level_over_it_at_the_top(ScreenRatio ratio, float swim)
    {
        using var play = SeaPlay.Wake(Play.Start(new PlayOptions { Scene = GlobalDefine.GUBBLY_GAMEPLAY, Ratio = ratio }).UntilReady());
        var place = play.Find(ENumCollection.ActivityName.Shop_Bag.ToString());
        play.Do(() => CEntityManager.Instance!.FindCharacterEntityByName(CEventManager.PlayerName)!
            .SetPosition(false, place.Position + new Vector3(-9, 6, 0), forceUpdateMousePosition: true)).Wait(1);
        // The child swims off to the left a while, and then taps the shop behind Gubbly, which turns round to swim there.
        var window = play.AsWindow(60);
        var now = window.Now;
        // Close to the left edge, so that Gubbly keeps swimming away from the shop for as long as
        // the button is held.
        var left = Screen.Size * new Vector2(0.01f, 0.55f);
        window.Press(now + TimeSpan.FromSeconds(0.1), left);
        window.Release(now + TimeSpan.FromSeconds(0.1 + swim), left);
        // Runs 1.5 s past the release: with a swim of 2.6 the button goes up at 2.7 and the window
        // runs until 4.2.
        window.RunFor(TimeSpan.FromSeconds(swim + 1.6));
        // Puts Gubbly back where it began, so that whatever the swim's length, the way to the shop
        // is the same and only the turn before it differs.
        play.Do(() => CEntityManager.Instance!.FindCharacterEntityByName(CEventManager.PlayerName)!
            .SetPosition(false, place.Position + new Vector3(-9, 6, 0), forceUpdateMousePosition: true)).Wait(1);
        play.Tap($"{place.Name}/{CActivityEntity.TriggerAreaName}").Until(() => SeaPlay.IsShopOpen(play), 30).Wait(2);
        var gubbly = play.Find(CEventManager.PlayerName).ScreenPoint();
        // Both corners go through the camera, and Rect.Between makes one screen box of them, which
        // can then be measured against the screen's size.
        var lamps = play.Find(CMinigameShopBase.CharacterLightsName).Descendants().Where(node => node.Name == "Bulb")
            .Select(node => node.Require<SpriteView>().Bounds).Select(box => Rect.Between(Camera.Main.WorldToScreen(new Vector3(box.Min, 0)),
                Camera.Main.WorldToScreen(new Vector3(box.Max, 0)))).ToList();
        Assert.Equal(2, lamps.Count);
        // On a screen 1000 high the two lower edges may differ by less than 20.
        Assert.True(Math.Abs(lamps[0].Bottom - lamps[1].Bottom) < 0.02f * Screen.Size.Y, $"the lamps hang unevenly: {lamps[0]} and {lamps[1]}");
        // The lower edge has to be well above Gubbly, by three tenths of the screen, and the upper
        // edge beyond the screen's top; a lamp that turned over with Gubbly would fail one or the
        // other.
        Assert.All(lamps, lamp => Assert.True(lamp.Bottom > gubbly.Y + 0.3f * Screen.Size.Y && lamp.Top > Screen.Size.Y,
            $"a lamp hangs at {lamp}, not from the top over Gubbly at {gubbly}"));
    }

    [Theory]
    [InlineData(ScreenRatio.Wide, ENumCollection.ActivityName.Shop_Hat, 0.5f)]
    [InlineData(ScreenRatio.Tablet, ENumCollection.ActivityName.Shop_Clothing, 0.8f)]
    [InlineData(ScreenRatio.Phone, ENumCollection.ActivityName.Shop_Bag, 1.5f)]
    [InlineData(ScreenRatio.Wide, ENumCollection.ActivityName.Shop_Bag, 2.5f)]
    public void A_shop_tapped_from_afar_opens_though_the_child_taps_the_water_as_gubbly_swims_there(ScreenRatio ratio,
        ENumCollection.ActivityName placeName, float later)
    {
        using var play = SeaPlay.Wake(Play.Start(new PlayOptions { Scene = GlobalDefine.GUBBLY_GAMEPLAY, Ratio = ratio }).UntilReady());
        var place = play.Find(placeName.ToString());
        play.Do(() => CEntityManager.Instance!.FindCharacterEntityByName(CEventManager.PlayerName)!
            .SetPosition(false, place.Position + new Vector3(-14, 4, 0), forceUpdateMousePosition: true)).Wait(2);
        var stall = place.Descendants().Select(node => node.Get<RigView>()).First(view => view is not null && view.Has("good0"))!;
        var window = play.AsWindow(60);
        var sign = play.Read(() => Camera.Main.WorldToScreen(new Vector3(stall.Bone("item").Bounds.Center, 0)));
        // Lies on the left of the screen, while the shop is to Gubbly's right: if this tap were
        // obeyed, it would lead away from the shop.
        var water = Screen.Size * new Vector2(0.2f, 0.6f);
        var now = window.Now;
        window.Press(now + TimeSpan.FromSeconds(0.1), sign);
        window.Release(now + TimeSpan.FromSeconds(0.2), sign);
        // The second tap comes the given time after the first is released: with 0.5 it goes down
        // at 0.7 s.
        window.Press(now + TimeSpan.FromSeconds(0.2 + later), water);
        window.Release(now + TimeSpan.FromSeconds(0.3 + later), water);
        // The limit grows by the same time, so a tap at 2.5 allows 8 s in all.
        for (var until = now + TimeSpan.FromSeconds(ShopOpensWithin + later); !SeaPlay.IsShopOpen(play) && window.Now < until;)
            window.RunFor(TimeSpan.FromSeconds(0.1));
        Assert.True(SeaPlay.IsShopOpen(play), $"the shop was not open {ShopOpensWithin + later} s after a tap on its sign");
    }

    [Theory]
    [InlineData(ScreenRatio.Wide, ENumCollection.ActivityName.Shop_Hat, MinigameName.ShopHatMinigame, CharacterSkinPart.Hat)]
    [InlineData(ScreenRatio.Tablet, ENumCollection.ActivityName.Shop_Clothing, MinigameName.ShopClothingMinigame, CharacterSkinPart.Body)]
    [InlineData(ScreenRatio.Phone, ENumCollection.ActivityName.Shop_Bag, MinigameName.ShopBagMinigame, CharacterSkinPart.Bag)]
    public void A_child_who_stops_in_a_shop_is_shown_an_item_to_try_on_and_once_dressed_the_go_that_leaves(
        ScreenRatio ratio, ENumCollection.ActivityName placeName, MinigameName name, CharacterSkinPart part)
    {
        using var play = SeaPlay.Wake(Play.Start(new PlayOptions { Scene = GlobalDefine.GUBBLY_GAMEPLAY, Ratio = ratio }).UntilReady());
        var place = play.Find(placeName.ToString());
        play.Do(() => CEntityManager.Instance!.FindCharacterEntityByName(CEventManager.PlayerName)!
            .SetPosition(false, place.Position + new Vector3(-7, 6, 0), forceUpdateMousePosition: true)).Wait(2);
        play.Tap($"{place.Name}/{CActivityEntity.TriggerAreaName}").Until(() => SeaPlay.IsShopOpen(play), 30);
        var shop = (CMinigameShopBase)CMinigameManager.Instance!.FindMinigame(name)!;

        // A child who stops is shown a tap on an item that Gubbly does not wear, where the item stands.
        play.Until(() => play.HintedSinceTouch, CEventManager.HintSeconds + 3, "a hint in the open shop");
        var hint = play.Hint!.Value;
        Assert.Equal(HintGesture.Tap, hint.Gesture);
        // A hint within 40 of an item's screen point is taken to mean that item. SingleOrDefault
        // throws if two are that near, so the match cannot be a chance pick between neighbours.
        var shown = shop.ItemInfos.SingleOrDefault(item => Vector2.Distance(item.Icon!.ScreenPoint(), hint.From) < 40)
            ?? throw play.Failure($"the hint {hint} shows no item of {string.Join(", ", shop.ItemInfos.Select(item => item.Icon!.ScreenPoint()))}");
        // Kept now, because the stand holds another skin once this one has flown to Gubbly.
        var skin = shown.ItemSkinName;
        play.Do(() => Assert.NotEqual(CDataManager.Instance.PlayerProfile!.Skin_Name_Info!.GetSkinName(part), skin));

        // Doing it sends the item onto Gubbly, who answers; a second tap while it flies sparkles.
        play.Follow(hint).Frames(6);
        play.Tap(shown.Icon!).Until(() => play.SoundsSinceTouch.Contains(Effect.Twinkle.Sound), 0.3f, "the sparkle of a tap on a flying item");
        // The sparkle is left out, as it would otherwise pass for the answer; any other sound
        // since the last touch will do.
        play.Until(() => play.SoundsSinceTouch.Any(sound => sound != Effect.Twinkle.Sound), 3, "Gubbly's answer to the item put on");
        play.Do(() => Assert.Equal(skin, CDataManager.Instance.PlayerProfile!.Skin_Name_Info!.GetSkinName(part)));

        // Stopping again shows the go, and doing it leaves the shop.
        play.Until(() => play.HintedSinceTouch, CEventManager.HintSeconds + 3, "a hint once dressed");
        Assert.True(Vector2.Distance(play.Find(CGameplayUI.GoButtonName).ScreenPoint(), play.Hint!.Value.From) < 40,
            $"the hint once dressed shows {play.Hint} rather than the go");
        play.Follow(play.Hint!.Value).Frames(3);
        // The shop is complete within three frames of the go, while control comes back to the
        // child only later.
        Assert.True(shop.IsComplete());
        SeaPlay.UntilControlIsBack(play, 30, $"the shop {name}");
    }

    [Fact]
    public void A_hat_tapped_in_the_shop_is_worn_and_kept_and_go_leaves_with_the_profile_saved()
    {
        using var play = SeaPlay.Woken();
        var shop = Open(play, MinigameName.ShopHatMinigame, ENumCollection.ActivityName.Shop_Hat);
        play.Wait(1.2f);
        // Of the five hats the cap is on Gubbly, three stand here, and Party waits its turn in the
        // pool.
        Assert.Equal(["Crown", "Pirate", "Straw"], shop.ItemInfos.Select(item => item.ItemSkinName));
        Assert.True(play.Find(CGameplayUI.GoButtonName).IsActiveInScene);
        Assert.False(play.Has(CGameplayUI.BackButtonName), "the sea's back stands beside the shop's go");
        Assert.True(play.Heard(CAudioNameCache.rainbowRolls1));

        // Pirate is put on, Party comes from the pool to its stand, and the cap taken off goes
        // into the pool. The cap is not offered at once, as the next stand filled shows.
        play.Tap($"{MinigameName.ShopHatMinigame}/Item_1/Icon").Wait(1.2f);
        play.Do(() =>
        {
            Assert.Equal("Pirate", Profile.Skin_Name_Info!.Hat);
            Assert.Contains("Hat/Pirate", CDataManager.Instance.CharacterData!.WornSkins);
        });
        Assert.Equal("Party", shop.ItemInfos[1].ItemSkinName);

        // The cap taken off comes back on a stand, and the child can put it on again.
        play.Tap($"{MinigameName.ShopHatMinigame}/Item_0/Icon").Wait(1.2f);
        Assert.Equal("Cap", shop.ItemInfos[0].ItemSkinName);
        // The crown is now worn and the cap has left the pool for stand 0, so only the hat just
        // taken off is waiting.
        Assert.Equal(["Pirate"], shop.SkinNamePool);
        // On its stand the cap is drawn as the cap, not as the crown that stood there before it.
        Assert.Equal(CDataManager.Instance.LoadSkinPartIcon(CharacterSkinPart.Hat, "Cap")!.Name, Drawn(shop.ItemInfos[0]));
        play.Tap($"{MinigameName.ShopHatMinigame}/Item_0/Icon").Wait(1.2f);
        play.Do(() => Assert.Contains("Hat/Cap", CDataManager.Instance.CharacterData!.WornSkins));
        // With one hat waiting the choice is certain: the pirate's hat comes back, and the crown
        // taken off takes its place in the pool.
        Assert.Equal("Pirate", shop.ItemInfos[0].ItemSkinName);

        // The go is hidden and the back button returns as the shop ends, the reverse of what was
        // checked on opening.
        play.Tap(CGameplayUI.GoButtonName).Frames(3);
        Assert.True(shop.IsComplete());
        Assert.False(play.Get<CGameplayUI>().Node.FindDeep(CGameplayUI.GoButtonName)!.IsActive);
        Assert.True(play.Has(CGameplayUI.BackButtonName));
        // Read right after leaving, so the profile has to be written by then and not at some later
        // save.
        Assert.Contains("\"Hat\":\"Cap\"", File.ReadAllText(Path.Join(play.DataFolder, CDataManager.ProfileFileName)));
        // The cap is worn on leaving, and a worn hat must not be waiting to be sold.
        Assert.DoesNotContain("Cap", shop.SkinNamePool);
    }

    [Fact]
    public void The_hat_stalls_window_never_shows_the_hat_that_gubbly_has_on()
    {
        using var play = SeaPlay.Woken();
        var stall = play.Find(ENumCollection.ActivityName.Shop_Hat.ToString()).Descendants().Select(node => node.Get<RigView>())
            .First(view => view is not null && view.Has("good0"))!;
        // Reads the three pictures anew at each call. A slot without a picture gives an empty
        // text, which fails the comparison instead of throwing.
        string[] Window() => [.. Enumerable.Range(0, 3).Select(i => stall.Slot(PlaceRigs.GoodSlot(i)).Picture ?? "")];
        var shop = Open(play, MinigameName.ShopHatMinigame, ENumCollection.ActivityName.Shop_Hat);
        play.Wait(1.2f);
        Assert.Equal(["Crown", "Pirate", "Straw"], Window());

        play.Tap($"{MinigameName.ShopHatMinigame}/Item_0/Icon").Wait(1.2f);
        play.Do(() => Assert.Equal("Crown", Profile.Skin_Name_Info!.Hat));
        // Each slot has a hat of its own, and Party stands in for the one worn: with the crown on,
        // slot 0 shows Party; with the pirate's hat on, slot 1 does and slot 0 has its crown
        // again.
        Assert.Equal(["Party", "Pirate", "Straw"], Window());

        play.Tap($"{MinigameName.ShopHatMinigame}/Item_1/Icon").Wait(1.2f);
        play.Do(() => Assert.Equal("Pirate", Profile.Skin_Name_Info!.Hat));
        Assert.Equal(["Crown", "Party", "Straw"], Window());
        // A picture's name in a slot does not prove that anything is seen, so the drawn height is
        // checked too.
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(stall.Bone($"good{i}").Bounds.Size.Y > 0, $"good {i} is not drawn"));
    }

    [Fact]
    public void Clothes_hang_on_their_ropes_tear_loose_when_pulled_away_and_a_shirt_dragged_on_gubbly_is_worn()
    {
        using var play = SeaPlay.Woken();
        var shop = Open(play, MinigameName.ShopClothingMinigame, ENumCollection.ActivityName.Shop_Clothing);
        // Longer than in the hat shop, to let the ropes come to rest before distances are
        // measured.
        play.Wait(2.5f);
        var items = shop.ItemInfos.Cast<CClothingShopItemInfo>().ToList();
        Assert.All(items, item =>
        {
            Assert.False(item.IsLinkBroken);
            Assert.Equal(CRopeSystem.LinksPerRope, item.Ropes.LeftLinks.Count);
            // The node's own position and the middle of its picture are measured apart, since a
            // skin drawn off its node's centre could pass one and fail the other.
            Assert.InRange(Vector2.Distance(item.Icon!.XY, item.Ropes.RopeCenterPosition), 0, 0.8f);
            // Each hangs by the middle of its picture, the tutu too, which is worn by a point above it.
            Assert.InRange(Vector2.Distance(item.Icon!.Require<SpriteView>().Bounds.Center, item.Ropes.RopeCenterPosition), 0, 0.8f);
        });

        var icon = items[2].Icon!;
        // A pull of 1.2 stretches the ropes without breaking them, so a small slip of the finger
        // does not tear the clothes off.
        play.Press(icon).Move(icon.XY + new Vector2(0, -1.2f), 0.4f).Frames(2);
        Assert.False(items[2].IsLinkBroken);
        // icon.XY is read again here, so the 3 units are counted from where the first pull has
        // brought the icon, not from where it hung.
        play.Move(icon.XY + new Vector2(0, -3), 0.4f).Frames(2);
        Assert.True(items[2].IsLinkBroken);
        // With the shirt gone from between them, the two ropes are joined end to end until another
        // item hangs there.
        Assert.True(items[2].Ropes.AreEndsJoined);
        // Letting go over Gubbly is what puts the shirt on; half a second is left for it to be
        // worn.
        play.Move(play.Find(CEventManager.PlayerName).Position.XY, 0.4f).Release().Wait(0.5f);
        play.Do(() => Assert.Equal(CharacterSkinSlotColorId.None, Profile.SkinSlotColorId));
        Assert.Equal(CharacterSkinPart.Body, ShopKind.Of(MinigameName.ShopClothingMinigame).Part);
        play.Do(() => Assert.Contains(Profile.Skin_Name_Info!.Body, GubblyRigs.Bodies));
        // After another second the next item hangs in this place: its links are whole, and the
        // rope ends are apart again to hold it.
        play.Wait(1);
        Assert.False(items[2].IsLinkBroken);
        Assert.False(items[2].Ropes.AreEndsJoined);

        // The scarf next, and then the empty hanger, which takes the clothes off again.
        Assert.Equal("Scarf", items[2].ItemSkinName);
        // A tap does the same as the drag, and the slot is again filled from the pool, this time
        // with the Plain taken off earlier.
        play.Tap(items[2].Icon!).Wait(1.5f);
        play.Do(() => Assert.Contains("Body/Scarf", CDataManager.Instance.CharacterData!.WornSkins));
        Assert.Equal("Plain", items[2].ItemSkinName);
        play.Tap(items[2].Icon!).Wait(1.5f);
        play.Do(() =>
        {
            Assert.Equal("Plain", Profile.Skin_Name_Info!.Body);
            Assert.Contains("Body/Plain", CDataManager.Instance.CharacterData!.WornSkins);
            // Putting on one body must take the one before it off the figure, or both would be
            // drawn; the scarf then goes back to the pool.
            Assert.DoesNotContain("Body/Scarf", CDataManager.Instance.CharacterData!.WornSkins);
        });
        Assert.Contains("Scarf", shop.SkinNamePool);

        // Leaves by the exit collider instead of the go, so this other way out is shown to
        // complete the shop too.
        play.Tap(CMinigameShopBase.ExitClickColliderName).Frames(3);
        Assert.True(shop.IsComplete());
    }
}

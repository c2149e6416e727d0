using Zingo.Testing;
using static Zingo.Animals2.NameAnimCollection.Sheep;

namespace Zingo.Animals2.Tests;

public class SheepTests
{
    const string Scene = "FennimoAnimal2_Activity_Sheep";

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void A_child_goes_from_the_island_to_the_sheep_feeds_it_plays_with_the_farm_chases_the_wolf_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Farm").Wait(1.5f).Tap("Sheep")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var sheep = Controller(play);

        // Two foods are eaten, and the third is refused.
        Feed(play, 0, "Sheep_Eat");
        Feed(play, 2, "Sheep_Eat_Scare");

        // The farm's own things play.
        play.PlaysTheBarn().PlaysTheWindmill();

        // The wool machine swallows the sheep, shows its head, and gives it back shivering.
        play.Tap("Machine").Until(() => sheep.InMachine, 8);
        Assert.True(play.Find("Machine/Head").IsActive);
        play.Until(() => !sheep.InMachine, 10);
        Assert.Equal("Sheep_MayMay_Lanh", Animation(play));
        play.Until(() => !sheep.IsBusy, 6);

        // It hops the fence into the paddock, and hops back.
        play.Tap("Fence").Until(() => sheep.IsOverFence, 10).Until(() => !sheep.IsBusy, 2);
        play.Tap("Fence").Until(() => !sheep.IsOverFence && !sheep.IsBusy, 10);

        // In time the wolf comes by himself for a lamb; a tap on him sends the sheep charging, and the lamb runs home.
        play.Until(() => sheep.WolfOnStage, 40).Until(() => play.Find("Wolf").Require<ActivityObject>().isReady, 15);
        var lamb = Assert.IsType<MiniSheep>(sheep.Kidnapped);
        play.Tap("Wolf").Wait(0.2f);
        Assert.Equal("Sheep_Attack_Bot_Woft_Run", Animation(play));
        play.Until(() => !sheep.WolfOnStage, 8).Until(() => lamb.InsideCage && !sheep.IsGateOpen, 10);

        // Night puts the sheep and its lambs to sleep, and day wakes them.
        play.Tap("Sun").Until(() => Animation(play) == "Sheep_Sleep_Loop", 10);
        Assert.All(sheep.miniSheeps, mini => Assert.Equal(ANIMAL_STATUS.SLEEPING, mini.SheepStatus));
        play.Tap("moon").Until(() => Animation(play) == "Sheep_Idle", 10);
        Assert.All(sheep.miniSheeps, mini => Assert.Equal(ANIMAL_STATUS.WAKEUP, mini.SheepStatus));

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void The_prankster_lets_the_lambs_out_and_the_gate_shuts_once_each_is_tapped_or_carried_home()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var sheep = Controller(play);
        var pen = play.Find("Pen").Require<ActivityObject>();

        play.Tap("Gate Button").Until(() => sheep.IsGateOpen, 10)
            .Until(() => sheep.miniSheeps.TrueForAll(lamb => lamb.IsControllable), 10);
        Assert.False(pen.isReady);

        // A second tap while the gate is open does nothing.
        play.Tap("Gate Button").Wait(0.5f);
        Assert.True(sheep.IsGateOpen);

        // One lamb is carried home by the finger and dropped over the fence; it lands in the pen and bleats.
        play.Press(sheep.miniSheeps[0].Node).Wait(0.1f).Move(play.Find("Pen"), 0.5f).Wait(0.1f);
        var carried = Assert.Single(sheep.miniSheeps, lamb => lamb.spineAnim.Animation == nameof(SHEEP_ANIMS.Sheep_Tap_Chuong));
        play.Release().Wait(0.1f);
        Assert.True(carried.InsideCage);
        Assert.False(pen.isReady);

        foreach (var lamb in sheep.miniSheeps.Where(lamb => lamb != carried))
            TapHome(play, lamb);
        play.Until(() => pen.isReady && !sheep.IsGateOpen, 12);
        Assert.All(sheep.miniSheeps, lamb => Assert.True(lamb.InsideCage));
    }

    [Fact]
    public void A_gate_opened_while_the_wolf_fetches_shuts_when_the_flock_is_home_and_the_stolen_lamb_comes_back()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var sheep = Controller(play);
        var pen = play.Find("Pen").Require<ActivityObject>();
        var stolen = sheep.miniSheeps[1];

        play.Do(() => sheep.StartWolf(stolen)).Wait(0.3f).Tap("Gate Button")
            .Until(() => sheep.miniSheeps.Where(lamb => lamb != stolen).All(lamb => lamb.IsControllable), 12);
        Assert.False(stolen.IsControllable);

        foreach (var lamb in sheep.miniSheeps.Where(lamb => lamb != stolen))
            TapHome(play, lamb);

        // The wolf walks off the stage with his lamb, which later comes back from the left; then all is quiet again.
        play.Until(() => !sheep.WolfOnStage, 30).Until(() => stolen.Node.IsActive && stolen.InsideCage, 15)
            .Until(() => pen.isReady && !sheep.IsGateOpen, 12);
    }

    [Fact]
    public void A_sleeping_sheep_wakes_before_it_hops_the_fence()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var sheep = Controller(play);
        play.Tap("Sun").Until(() => Animation(play) == "Sheep_Sleep_Loop", 10);

        play.Tap("Fence").Wait(0.1f);
        Assert.Equal("Sheep_Sleep_Up", Animation(play));
        play.Until(() => Animation(play) == "Sheep_HangRao", 8).Until(() => sheep.IsOverFence && !sheep.IsBusy, 8);
        Assert.Equal(ANIMAL_STATUS.WAKEUP, sheep.status);

        // From the paddock, a walk goes round the fence's end first.
        play.Tap(new Vector2(-200, -480)).Wait(0.2f);
        Assert.False(sheep.IsOverFence);
        play.Until(() => !sheep.IsBusy && Animation(play) == "Sheep_Idle", 10);
        Assert.InRange(play.Find("Sheep").Position.X, -215, -185);
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void Night_falling_while_the_sheep_is_busy_still_puts_the_lambs_to_sleep_and_day_wakes_them()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var sheep = Controller(play);

        play.Tap("Machine").Wait(0.3f).Tap("Sun").Until(() => Animation(play) == "Sheep_Sleep_Loop", 20);
        Assert.All(sheep.miniSheeps, lamb => Assert.Equal(ANIMAL_STATUS.SLEEPING, lamb.SheepStatus));

        play.Tap("Sheep").Wait(0.1f).Tap("moon").Wait(0.1f);
        play.Until(() => sheep.miniSheeps.TrueForAll(lamb => lamb.SheepStatus == ANIMAL_STATUS.WAKEUP), 15);
    }

    [Fact]
    public void Tapped_it_says_its_name_and_the_lambs_wander_in_the_pen()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var lamb = play.Find("Lamb 1").Position;
        play.Tap("Sheep").UntilSound("Animal-Sheep").Until(() => Animation(play) is "Sheep_Tap_1" or "Sheep_Tap_2", 4);
        play.Until(() => play.Find("Lamb 1").Position != lamb, 10);
        Assert.True(play.Find("Lamb 1").Require<MiniSheep>().InsideCage);
    }

    [Fact]
    public void The_back_key_first_puts_away_the_card_of_a_game_still_to_come_and_then_goes_back_to_the_planets()
    {
        // Every farm and house game is built, so the parrot's room shows the card as it would for a game still to come.
        var farm = GlobalDefine.ActivityOf(ANIMAL.PARROT);
        using var play = Play.Start(farm).UntilReady().Wait(0.5f);
        play.Do(() =>
        {
            var room = play.Get<GP_Parrot_Manager>();
            room.LockGame();
            room.uiController!.GetPanel<UIDialogNotification>(nameof(UIEnum.PANEL_NAME.DIALOG_MESSAGE))!
                .ShowMessage(AnimalActivity.ComingSoon, room.UnlockGame);
        }).UntilObject(FarmActivityScene.DialogName, 3).Wait(0.5f);
        play.Key(Key.Escape).UntilGone(FarmActivityScene.DialogName, 3);
        Assert.Equal(farm, play.Scene);
        play.Key(Key.Escape).UntilScene(GlobalDefine.ANIMAL_2_MENU);
    }

    /// <summary>A tap on a lamb outside sends it home; one that another lamb walked across is tapped again.</summary>
    static void TapHome(Play play, MiniSheep lamb)
    {
        for (var tries = 0; tries < 4 && lamb.IsControllable; tries++)
            play.Tap(lamb.Node).Wait(0.3f);
        Assert.False(lamb.IsControllable);
    }

    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 8)
            .Until(() => !Controller(play).IsBusy, 6);
        Assert.Equal("Sheep_Idle", Animation(play));
    }

    static SheepController Controller(Play play) => play.Find("Activity").Require<SheepController>();

    static string? Animation(Play play) => play.Find("Sheep/Figure").Require<RigView>().Animation;
}

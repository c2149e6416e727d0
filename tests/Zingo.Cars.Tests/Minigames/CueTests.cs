/*
 * Opens the tank and mixer scenes directly, acts by touch and waits for the sounds that go with
 * the animations. Each test first waits until the game accepts input, as an earlier tap might not
 * set the animation off.
 */
using Zingo.Testing;
using THAO = Zingo.Cars.AnimCollection.AGITATOR_THAO;

namespace Zingo.Cars.Tests;

/// <summary>The sounds that the vehicles' own animations call for are heard, without the scene playing them.</summary>
public class CueTests
{
    [Fact]
    public void The_tanks_cannon_is_heard_firing_and_then_spluttering_at_a_friend()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.TANK)!).UntilReady();
        TankTests.ReadyToFire(play);
        var manager = MinigameTankManager.Instance!;
        // BotAt must return this same bot at its balloon's point, so that the press reaches the
        // friend and not another bot standing there.
        var friend = manager.Bots.First(bot => !bot.IsBlack && manager.BotAt(bot.BalloonPoint.XY) == bot);
        // The shot has to end before the friend is pressed.
        play.Tap(new Vector3(600, 300, 0)).UntilSound(TankRigs.ShotSound, 1).Until(() => !manager.p_tank.m_isShooting, 3);
        play.Press(friend.BalloonPoint).Wait(0.1f).Release().UntilSound(TankRigs.RefuseSound, 1);
    }

    [Fact]
    public void The_mixer_is_heard_pouring()
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(CAR_TYPE.AGITATOR_TRUCK)!).UntilReady();
        var manager = MinigameAgitator.Instance!;
        play.Until(() => !manager.IsProcess && manager.p_icons.All(slot => slot.IconObject!.LocalScale == Vector3.One), 8);
        // ToList fixes the right slots before the taps begin to change them.
        foreach (var slot in manager.p_icons.Where(slot => !AgitatorScene.WrongItems.Contains(slot.IconObject!.Get<Item>()!.p_type)).ToList())
            play.Tap(slot.Node).Wait(0.3f);
        play.Until(() => manager.p_skeAnimThao.Animation == nameof(THAO.DoVaoThao_Lan1), 2).UntilSound(AgitatorRigs.PourSound, 2);
    }
}

using Zingo.Mechanics.Harvest;
using Zingo.Hub.BotGames.Collector;
using Zingo.Hub.BotGames.Hero;
using Zingo.Testing;

namespace Zingo.Hub.Tests.BotGames;

public class FixedWaitTests
{
    public static TheoryData<Rig, string, float> Waits => new()
    {
        // A bomb keeps the miner still for 2.51 s, a mole scolds it for 2.167 s and then sends it 0.7 s back.
        { HeroRigs.Miner, nameof(CHeroBot_Controller.BOT_HERO_ANIM.Miner_Bot_Boom), 2.51f },
        { HeroRigs.Miner, nameof(CHeroBot_Controller.BOT_HERO_ANIM.Miner_Bot_Mole), 2.167f + 0.7f },
        // The fish grabs the harvest for 1.167 s before it lifts it.
        { CollectorRigs.Fish, nameof(CCollectorBot_BotFish.BOT_FISH_ANIM.Bot_Khieng_Do), 1.167f },
    };

    [Theory, MemberData(nameof(Waits))]
    public void An_animation_that_a_fixed_wait_counts_on_ends_with_the_wait(Rig rig, string animation, float seconds)
    {
        using var play = Play.Start("Game_HeroBot");
        Assert.Equal(seconds, rig.DurationOf(animation), tolerance: 0.05f);
    }
}

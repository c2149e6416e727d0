using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class AudioHolderTests
{
    [Fact]
    public void A_voice_without_a_gap_plays_its_queue_straight_through_and_then_takes_the_next()
    {
        AudioHolder holder = null!;
        using var play = Play.Start(stage =>
        {
            stage.Sounds("Appear-2", "Appear-3", "Applause");
            holder = stage.Add("Voice").Attach(new AudioHolder { p_sounds = ["Appear-2", "Appear-3", "Applause"], p_timeBetweenTwoSound = 0 });
        });
        play.Do(() => holder.PlayQueueSound(0, 1)).UntilSound("Appear-2", 2).UntilSound("Appear-3", 5);
        play.Wait(2).Do(() => holder.PlayQueueSound(2)).UntilSound("Applause", 5);
    }
}

namespace Zingo.Mechanics.Minigames;

/// <summary>The party that greets a minigame's goal.</summary>
public static class GoalParty
{
    /// <summary>When the right-hand firework goes off, after the left.</summary>
    public const float SecondFirework = 0.5f;

    /// <summary>
    /// Fills <paramref name="party"/> with a burst of stars over the hero at <paramref name="stars"/>, a firework high on
    /// either side (at <paramref name="leftX"/> and <paramref name="rightX"/>, the right one a little later) and a rain of
    /// confetti that falls from <paramref name="confettiFrom"/>, above the top of the screen.
    /// </summary>
    public static Node Cheer(this Node party, Vector2 stars, float leftX, float rightX, float confettiFrom = 800)
    {
        party.Add("Stars").At(stars).Scaled(1.6f).Burst(Effect.Stars);
        party.Add("Left").At(leftX, 300).Fireworks(startAfter: 0);
        party.Add("Right").At(rightX, 260).Fireworks(startAfter: SecondFirework);
        party.Add("Confetti").At(0, confettiFrom).Particles(EffectStyles.ConfettiRain with { Rate = 26, Loops = true })
            .Order(Effect.Order, Effect.SortingLayer);
        return party;
    }
}

namespace Zingo.Mechanics.Flyer;

/// <summary>The game around a flyer: its lives, its gates, its hint and its end.</summary>
public interface IFlyerGame
{
    /// <summary>The lives left.</summary>
    int p_Count { get; }

    /// <summary>A life is lost; with none left the game starts afresh.</summary>
    void CallDead();

    /// <summary>A gate was flown through without a life lost in it.</summary>
    void CallAddCountCloud();

    /// <summary>Shows the hand and the circle on the flyer.</summary>
    void ActiveHand();

    void DeActiveHand();

    /// <summary>The flyer rests on the last tree: the show begins.</summary>
    void StartAnimFinal();
}

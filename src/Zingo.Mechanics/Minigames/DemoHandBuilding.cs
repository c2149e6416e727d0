namespace Zingo.Mechanics.Minigames;

/// <summary>The word that adds a game's tapping or dragging tutorial hand, the same size through any camera.</summary>
public static class DemoHandBuilding
{
    const float HandHeight = 230;

    /// <summary>Adds a holder with a hand, "Finger", that taps where the holder stands or shows a drag.</summary>
    public static Node DemoHand(this Node parent, out MN_Pig_HandControll hand, string name = "Hand")
    {
        var holder = new Node(name).With<PixelSpace>();
        holder.Add("Finger").Sprite(GuideBuilding.HandPicture, height: HandHeight).With(new MN_Pig_HandControll(), out hand);
        return parent.Add(holder.OrderAll(Effect.Order + 100, Effect.SortingLayer));
    }

    /// <summary>Adds the hand as <see cref="DemoHand"/> does, out of sight until the game wakes its finger to show a move.</summary>
    public static MN_Pig_HandControll HiddenDemoHand(this Node parent, string name = "Hand")
    {
        parent.DemoHand(out var hand, name);
        hand.Node.IsActive = false;
        return hand;
    }
}

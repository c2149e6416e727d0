namespace Zingo.Mechanics.Minigames;

/// <summary>The names of what the jumping goldfish plays, and of the splash at the top of a bowl's water.</summary>
public enum FishBowlAnims { Fish_Idle, Fish_Jump_Minigame, Fish_Scare_Minigame, Fish_Fun, Fish_Radio_Fun, Fish_Effect_NuocVang }

/// <summary>The water of a bowl, which the fish comes to rest in: it tells the game of each landing.</summary>
public abstract class FishBowlWater : Component
{
    public FishBowlGame controller = null!;

    protected override void OnBumpBegan(Bump bump) => controller.OnLanding();
}

/// <summary>The catch below the view: a fish that falls into it is put back over its bowl.</summary>
public abstract class FishBowlCatch : Component
{
    public FishBowlGame controller = null!;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == FishBowlGame.PlayerTag)
            controller.RespawnFish();
    }
}

/// <summary>A star over the bowls: a fish passing through it on a good leap takes it, swells in a bounce and leaps on.</summary>
public abstract class FishBowlStar : Component
{
    public FishBowlGame controller = null!;

    /// <summary>What shows where the star was taken.</summary>
    public Node? Effect;

    /// <summary>The pace of the fish's bounce: its beats last this many times their length.</summary>
    public float Speed = 0.8f;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node == controller.fishGo)
            controller.TakeStar(Node, Effect, Speed);
    }
}

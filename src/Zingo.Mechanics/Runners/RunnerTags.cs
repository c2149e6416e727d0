namespace Zingo.Mechanics.Runners;

/// <summary>The tags that tell the runner's colliders apart for the ground and for the pieces on the way.</summary>
public static class RunnerTags
{
    /// <summary>The runner's body, which the ground carries.</summary>
    public const string Player = "Player";

    /// <summary>The collider that collects, and in some games also hits.</summary>
    public const string Body = "Body";

    /// <summary>The runner's feet, for games whose obstacles are met underfoot.</summary>
    public const string Foot = "Foot";
}

namespace Zingo.Mechanics.Runners;

/// <summary>A game whose runner travels to the right and meets pieces on its way: what those pieces may do to the run.</summary>
public interface IRunner
{
    /// <summary>The runner's physical body, which lands on the ground and is thrown by a jump.</summary>
    Body RunnerBody { get; }

    /// <summary>Where a caught treasure flies to.</summary>
    Node Backpack { get; }

    /// <summary>When the next piece comes, which a hit puts off.</summary>
    RunnerSpawns Spawns { get; }

    /// <summary>The boost that a star gives, which a hit ends at once.</summary>
    RunnerBoost Boost { get; }
}

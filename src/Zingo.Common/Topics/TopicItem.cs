namespace Zingo.Common;

/// <summary>A member of the cast in its role as a topic's item.</summary>
public sealed class TopicItem(string name, Rig character, string voice)
{
    public string Name => name;

    /// <summary>The sound of its spoken name.</summary>
    public string Voice => voice;

    /// <summary>Items float on cards and through the air, so they have no shadow.</summary>
    public Rig Rig { get; } = Rig.From(character.Name).Named($"topics/{name}")
        .WithoutShadow().Fitting(CTopicContentSO.Size, CTopicContentSO.Size).Centered()
        .Animation("Idle", Moves.Idle)
        .Animation("Wave", Moves.Wave.Then(Moves.Idle))
        .Animation("Laugh", Moves.Laugh.Then(Moves.Idle))
        .Animation("Look", Moves.LookAround.Then(Moves.Idle))
        .Animation("Dance", Moves.Dance);
}

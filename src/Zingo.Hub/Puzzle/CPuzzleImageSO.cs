namespace Zingo.Hub.Puzzle;

/// <summary>One picture of a topic whose pictures are plain images.</summary>
public sealed record CPuzzleImageSO(string ImageName, string TopicName, bool IsCommonData, Sprite ImageSource);

namespace Zingo.Common;

/// <summary>A topic as the choice screens and topic panels show it.</summary>
/// <param name="TopicName">What is stored as the chosen topic.</param>
/// <param name="TopicImg">A square picture with round corners, named like the topic.</param>
/// <param name="VoiceClip">Its spoken name.</param>
public sealed record CTopicUISO(string TopicName, Sprite TopicImg, SoundClip? VoiceClip);

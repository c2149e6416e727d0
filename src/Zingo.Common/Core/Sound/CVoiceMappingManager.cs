using System.Text.Json.Nodes;

namespace Zingo.Common;

/// <summary>A table from voice names to the names of recordings in a folder of the app's data.</summary>
public sealed class CVoiceMappingManager(JsonObject? data)
{
    public string audioPath = data?["VoicePath"]?.ToString() ?? "";

    public Dictionary<string, string> MappingData { get; } =
        (data?[nameof(MappingData)] as JsonObject)?.ToDictionary(entry => entry.Key, entry =>
            entry.Value?.ToString() ?? "") ?? [];

    /// <summary>Always null: the app plays only the voices that ship with it, and loads none from the data folder.</summary>
    public SoundClip? FindVoice(string name) => null;
}

/// <summary>Marks the developers' panel for trying voices.</summary>
public sealed class CVoiceTestUI : Component;

/// <summary>Marks the object that holds a scene's debugging aids.</summary>
public sealed class DebugManager : Component;

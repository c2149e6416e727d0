namespace Zingo.Common;

// Watched sounds: each has a count that plays and silent frames use up, and calls back once when it is spent.
public sealed partial class StbSoundPlayer
{
    readonly OrderedDictionary<string, AudioConstraint> m_AudioConstraintDic = [];

    public bool IsAbleToPlay(string audioName) => m_AudioConstraintDic.GetValueOrDefault(audioName) is not { CurLoopCount: < 0 };

    /// <summary>Watches a sound; a name that is watched already keeps its constraint.</summary>
    public void RegisterAudioConstraint(string audioName, int loopCount, Action? callback) =>
        m_AudioConstraintDic.TryAdd(audioName, new(audioName, loopCount, callback));

    public void RemoveAudioConstraint(string audioName) => m_AudioConstraintDic.Remove(audioName);

    public void ResetAudioConstraint()
    {
        foreach (var constraint in m_AudioConstraintDic.Values)
            constraint.ResetData();
    }

    void CountPlay(string soundName, SoundSource? source)
    {
        if (!m_AudioConstraintDic.TryGetValue(soundName, out var constraint))
            return;
        if (constraint.Audio_Source is not null)
            constraint.CurLoopCount--;
        constraint.Audio_Source = source;
    }

    void UpdateConstraints()
    {
        // By position, since a callback may add or remove constraints.
        for (var i = 0; i < m_AudioConstraintDic.Count; i++)
        {
            var constraint = m_AudioConstraintDic.GetAt(i).Value;
            if (constraint is { Audio_Source.IsPlaying: false, CurLoopCount: >= 0 })
            {
                constraint.CurLoopCount--;
            }
            else if (constraint is { Audio_Source: not null, CurLoopCount: < 0, Callback: { } callback })
            {
                constraint.Callback = null;
                callback();
            }
        }
    }

    /// <summary>One watched sound.</summary>
    public sealed class AudioConstraint(string audioName, int loopCount, Action? callback)
    {
        public string AudioName => audioName;
        public int DefaultLoopCount { get; } = loopCount;
        public int CurLoopCount { get; set; } = loopCount;
        public SoundSource? Audio_Source { get; set; }
        public Action? Callback { get; set; } = callback;

        public void ResetData() => (CurLoopCount, Audio_Source) = (DefaultLoopCount, null);
    }
}

namespace Zingo.ShapesColors.Shared;

/// <summary>
/// A scene's music as an endless chain of three pieces in the order first, second, first, third, each on a source of its
/// own; the next starts a little before the one playing ends, so that there is no gap. <see cref="StopPlay"/> ends it.
/// </summary>
/// <remarks>
/// Order of events: start (a source for each step, the one already on the object for the first) → a frame later the
/// first step plays → each step waits 0.95 of its piece (0.955 for the first piece's second playing, all of it for the
/// third piece) and hands on to the next → <see cref="StopPlay"/> silences every source and no further step begins.
/// </remarks>
sealed class CBGSound : Component
{
    /// <summary>The piece that each step plays.</summary>
    static readonly int[] Steps = [0, 1, 0, 2];

    /// <summary>How long a step waits after a piece whose clip is missing, before it tries the next.</summary>
    const float MissingPieceWait = 1;

    public SoundClip?[] m_AudioClipArr = [];
    public float m_MasterVolume = 0.5f;
    public int m_SequenceIndex;
    public bool stop;
    public List<SoundSource> list = [];

    /// <summary>The music for a scene, made of three named pieces.</summary>
    public static CBGSound Of(Node parent, IReadOnlyList<string> pieces, float volume) =>
        parent.Add("BG_Music").Attach(new CBGSound { m_AudioClipArr = [.. pieces.Select(SoundClip.Named)], m_MasterVolume = volume });

    protected override void OnFirstFrame()
    {
        var existing = Get<SoundSource>();
        foreach (var (i, piece) in Steps.Index())
        {
            var source = i == 0 && existing is not null ? existing : Node.Attach(new SoundSource());
            (source.Clip, source.Volume, source.PlayOnAwake) = (m_AudioClipArr[piece], m_MasterVolume, false);
            list.Add(source);
        }
        Run(PlayBG());
    }

    IEnumerable<Wait> PlayBG()
    {
        stop = false;
        yield return Wait.Frame;
        while (!stop)
        {
            var source = list[m_SequenceIndex];
            if (source.Clip is null)
                yield return Wait.Frame;
            if (stop)
                yield break;
            source.Play();
            float length = source.Clip?.Length ?? 0;
            float seconds = length <= 0 ? MissingPieceWait : m_SequenceIndex switch
            {
                2 => 0.955f * length,
                3 => length,
                _ => 0.95f * length,
            };
            m_SequenceIndex = (m_SequenceIndex + 1) % Steps.Length;
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>Silences every piece at once; the chain does not begin again.</summary>
    public void StopPlay()
    {
        stop = true;
        list.ForEach(source => source.Stop());
    }
}

namespace Zingo.Fruits;

/// <summary>
/// The fruit scenes' sound manager: the pack base's <see cref="AudioMN"/>, kept apart from it on a node of its own, with the
/// scene's list of tunes given to it as it is made.
/// </summary>
/// <remarks>
/// Beside <see cref="AudioMN"/>: with none in the scene it makes a new node "AudioMNFruit" and never looks for one by name;
/// its tunes are the list <see cref="m_ListMusicBG"/> that the scene sets; every play may sound again over the same clip;
/// <see cref="ClearAllWaitingCoroutine"/> stops the wait started last. A play's end clears its channel only while the
/// channel still holds that play, so a knife stopped and started again keeps its new sound.
/// </remarks>
public sealed class AudioMNFruit : AudioMN
{
    public new const string NodeName = "AudioMNFruit";

    static readonly Slot<AudioMN?> m_Instance = new();

    /// <summary>The scene's tunes, by name; none gives a scene without music.</summary>
    public List<string>? m_ListMusicBG;

    /// <summary>The scene's manager; a new node "AudioMNFruit" with a bare one when the scene has none.</summary>
    public static new AudioMNFruit Instance =>
        m_Instance.Value is AudioMNFruit live && live.IsAlive() ? live : World.Stage.Add(NodeName).Attach<AudioMNFruit>();

    protected override Slot<AudioMN?> Registration => m_Instance;

    /// <summary>Plays a clip on the first free channel, again beside one that still sounds it.</summary>
    public void PlayAudioSetting(string name, bool _IsLoop = false, float _Volume = 1, int _CountLoop = 0, Action? _Callback = null) =>
        PlayAudioSetting(name, _IsLoop, _Volume, _CountLoop, isOverride: true, _Callback);

    public void ClearAllWaitingCoroutine() => ClearLastWait();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsRegistered && m_ListMusicBG is { } tracks)
            SetUpAudioBG([.. tracks]);
    }
}

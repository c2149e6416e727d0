namespace Zingo.Animals1;

/// <summary>
/// The music of the pack's games and storyboard: one of its tunes, chosen at random, looping, once the scene's pictures
/// are there. Music made in a scene whose name starts with "MiniGame" outlives it; when a load finds two players, the
/// first of those that may outlive scenes goes.
/// </summary>
public sealed class MNG_STB_MusicBG : Component
{
    const string GameScenes = "MiniGame";

    public bool m_isDontDestroyOnLoad = true;
    public List<string> m_listRandomAudioClips = [];
    public float m_fDefaultVolumn = 0.5f;

    SoundSource m_AudioSource = null!;
    string m_SceneName = "";

    public bool IsDontDestroyOnload => m_isDontDestroyOnLoad;

    protected override void OnCreated()
    {
        m_AudioSource = Node.GetOrAttach<SoundSource>();
        m_SceneName = Utilities.GetCurActiveSceneName();
        m_AudioSource.Volume = m_fDefaultVolumn;
        if (m_isDontDestroyOnLoad && m_SceneName.Length > GameScenes.Length && m_SceneName.StartsWith(GameScenes, StringComparison.Ordinal))
            Node.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        var players = World.FindAll<MNG_STB_MusicBG>().ToList();
        if (players.Count >= 2 && players.FirstOrDefault(player => player != this && player.m_isDontDestroyOnLoad) is { } older)
            older.Node.Destroy();
        if (LoadingTexture.Instance is { } loader)
            loader.WhenComplete(this, Play);
        else
            Play();
    }

    public void Play()
    {
        m_AudioSource.Loop = true;
        if (m_listRandomAudioClips.Count > 0)
            m_AudioSource.Clip = SoundClip.Find(m_listRandomAudioClips[Rand.Range(0, m_listRandomAudioClips.Count)]);
        if (!m_AudioSource.IsPlaying)
            m_AudioSource.Play();
    }
}

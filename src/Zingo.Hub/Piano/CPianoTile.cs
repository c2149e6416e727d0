namespace Zingo.Hub.Piano;

/// <summary>One key. It sounds as soon as a finger lands on it or slides onto it, and stays down until the finger leaves.</summary>
public sealed class CPianoTile : Component, ICrossingHandler, IPressHandler
{
    const string PrefixAudioName = "Piano";
    const float TravelSeconds = 0.3f;

    /// <summary>The name of its note.</summary>
    public string p_PostfixAudioName = "";

    public Action? p_OnTileDown;
    public SpriteView m_TopTileRenderer = null!;
    public CPianoMusicNote m_MusicNote = null!;
    public Node m_DimGO = null!;

    Tween? m_TileMoveTweener;
    float restingHeight;

    public bool IsDown { get; private set; }

    static CPianoManager Piano => CPianoManager.Instance;

    public static void SetTileColor(SpriteView? renderer, Color color) => renderer?.Color = color;

    public void Init()
    {
        restingHeight = m_TopTileRenderer.Node.LocalXY.Y;
        m_MusicNote.Init();
        m_MusicNote.SetData(Piano.DataManager.GetMusicNoteData(p_PostfixAudioName));

        // The row of keys is stretched to the screen; its notes stay round.
        m_MusicNote.Node.Scaled(1, Node.WorldScale.X / Node.WorldScale.Y);
    }

    public void OnEnter(Pointer pointer)
    {
        if (IsDown || !Piano.AllowInput)
            return;
        IsDown = true;
        p_OnTileDown?.Invoke();
        PlayTile();
        PlayMusicNote();
    }

    public void OnExit(Pointer pointer)
    {
        if (!IsDown || !Piano.AllowInput)
            return;
        IsDown = false;
        StopTile();
    }

    /// <summary>A key that is struck counts twice towards the speed, and one that is slid over only once.</summary>
    public void OnPress(Pointer pointer)
    {
        if (Piano.AllowInput)
            p_OnTileDown?.Invoke();
    }

    public void PlayTile()
    {
        AudioManager.Play($"{PrefixAudioName}-{Piano.GetCurTemplateName()}-{p_PostfixAudioName}");
        MoveTop(0, Piano.DataManager.PressedTileColor);
    }

    public void StopTile() => MoveTop(restingHeight, Color.White);

    public void PlayMusicNote()
    {
        m_MusicNote.EnableGO(true);
        m_MusicNote.Move();
    }

    public void EnableTile(bool enable) => EnableTileDim(!enable);

    public void EnableTileDim(bool enable) => m_DimGO.IsActive = enable;

    public void SetPosition(Vector3 position) => Node.LocalPosition = position;

    protected override void OnFirstFrame() => Init();

    void MoveTop(float height, Color color)
    {
        SetTileColor(m_TopTileRenderer, color);
        m_TileMoveTweener?.Kill();
        m_TileMoveTweener = m_TopTileRenderer.Node.MoveLocalYTo(height, TravelSeconds).Eased(Ease.OutQuint);
    }
}

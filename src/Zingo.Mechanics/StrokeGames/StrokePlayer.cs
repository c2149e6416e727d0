namespace Zingo.Mechanics.StrokeGames;

/// <summary>Which way the character last went.</summary>
public enum PLAYER_MOVE { STAND, FORWARD, BACKWARD }

/// <summary>What a character reports through.</summary>
public delegate void PlayerHandle();

/// <summary>The character of a <see cref="StrokeGame"/>. Its node has a sprite, a round collider and a sound source.</summary>
/// <remarks>
/// Each frame runs one step: the first-game step once, which starts the game; the in-game step until the closing run has ended;
/// then the last-game step until that stops itself.
/// </remarks>
public abstract class StrokePlayer : Component
{
    /// <summary>How many times the size of its sprite the area is in which a finger takes hold.</summary>
    const float Reach = 2.25f;

    /// <summary>What the child sees, if that is not a part of the character's own node.</summary>
    public Node? Charater;

    public Vector2 PosOffset;
    public List<SoundClip> m_PlayerSound = [];

    bool m_FirstGame = true, m_InGame, m_LastGame;

    public event PlayerHandle? OnBeginEnd;

    public event PlayerHandle? OnEnd;

    public PLAYER_MOVE m_player_move { get; protected set; }

    /// <summary>Where a finger takes hold.</summary>
    public Rect PlayerBound => SpriteBoundsTimes(Reach);

    /// <summary>What touches the marks.</summary>
    public Rect PlayerBoundCollider => Require<HitCircle>().Bounds;

    protected abstract StrokeGame DrawGame { get; }

    protected SpriteView m_SpriteRenderer => Require<SpriteView>();

    protected SoundSource m_PlayerAudio => Require<SoundSource>();

    protected bool IsMoving => m_player_move != PLAYER_MOVE.STAND;

    protected override void OnCreated() => Init();

    protected override void OnUpdate() => UpdatePlayer();

    protected virtual void Init()
    {
        DrawGame.OnPlayForWard += () => SetMove(PLAYER_MOVE.FORWARD);
        DrawGame.OnPlayBackWard += () => SetMove(PLAYER_MOVE.BACKWARD);
        DrawGame.OnStand += () => SetMove(PLAYER_MOVE.STAND);
        DrawGame.OnAutoPlayEnd += () =>
        {
            Charater?.XY = DrawGame.m_list_path[0].LinePointList[0] + PosOffset;
            DemonstrationEnded();
        };
        DrawGame.OnEndPlay += () =>
        {
            (m_LastGame, m_InGame) = (true, false);
            ClosingRunEnded();
        };
    }

    protected virtual void SetMove(PLAYER_MOVE move) => m_player_move = move;

    protected abstract void DemonstrationEnded();

    protected abstract void ClosingRunEnded();

    protected virtual void PlaceCharacter(Node character) => character.XY = Node.XY + PosOffset;

    protected virtual void PlayerFirstGame() => CallBeginEnd();

    protected virtual void PlayerInGame() { }

    protected abstract void PlayerLastGame();

    protected void CallBeginEnd()
    {
        (m_InGame, m_FirstGame) = (true, false);
        OnBeginEnd?.Invoke();
    }

    protected virtual void CallEnd()
    {
        StopUpdateLastGame();
        OnEnd?.Invoke();
    }

    protected void StopUpdateLastGame() => m_LastGame = false;

    protected Rect SpriteBoundsTimes(float factor) =>
        Rect.Around(m_SpriteRenderer.Bounds.Center, factor * m_SpriteRenderer.Bounds.Size);

    void UpdatePlayer()
    {
        if (Charater is not null)
            PlaceCharacter(Charater);
        if (m_FirstGame)
            PlayerFirstGame();
        else if (m_LastGame)
            PlayerLastGame();
        else if (m_InGame)
            PlayerInGame();
    }
}

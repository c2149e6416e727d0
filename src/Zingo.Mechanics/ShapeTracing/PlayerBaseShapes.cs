/*
 * Gives a shape's character its sounds and closes its tracing. SetMove starts the next sound when
 * the character moves and mutes the audio when it stands. PlayerLastGame leads to CallEnd, which
 * sets EndGame, after which MainGameAnimController ignores taps.
 */
using Zingo.Mechanics.StrokeGames;

namespace Zingo.Mechanics.ShapeTracing;

/// <summary>The character of one shape, which makes its sounds in turn while it moves.</summary>
public abstract class PlayerBaseShapes : StrokePlayer
{
    public const string SuccessSound = "Exactly";

    public DrawGameBaseShape m_DrawGame = null!;

    /// <summary>The seconds before each of its sounds.</summary>
    public float m_SoundDelay = 0.6f;

    int m_AudioIndex;

    /// <summary>Whether the shape is finished.</summary>
    public bool EndGame { get; private set; }

    public Rect PlayerBoundsx2 => SpriteBoundsTimes(2);

    protected override StrokeGame DrawGame => m_DrawGame;

    protected override void SetMove(PLAYER_MOVE move)
    {
        base.SetMove(move);
        if (!IsMoving)
        {
            m_PlayerAudio.Mute = true;
        }
        else if (m_PlayerSound.Count > 0 && !m_PlayerAudio.IsPlaying)
        {
            // Steps before use, so three sounds play in the order 1, 2, 0, and a single one
            // repeats.
            m_AudioIndex = (m_AudioIndex + 1) % m_PlayerSound.Count;
            (m_PlayerAudio.Clip, m_PlayerAudio.Mute) = (m_PlayerSound[m_AudioIndex], false);
            m_PlayerAudio.PlayDelayed(m_SoundDelay);
        }
    }

    protected override void DemonstrationEnded() => m_PlayerAudio.Mute = true;

    protected override void ClosingRunEnded() => m_PlayerAudio.Mute = true;

    /// <summary>
    /// Ends at once; PlayerSquare overrides this to let its followers catch up first.
    /// </summary>
    protected override void PlayerLastGame() => CallEnd();

    protected override void CallEnd()
    {
        // Set first, so that whatever the base call runs already finds the shape finished.
        EndGame = true;
        base.CallEnd();
        AudioManager.Play(SuccessSound);
    }
}

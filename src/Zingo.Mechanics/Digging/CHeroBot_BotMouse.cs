using static Zingo.Mechanics.Digging.MN_DOG_NAME_ANIM_BOTMOLE;

namespace Zingo.Mechanics.Digging;

/// <summary>The animations of the fish that sometimes lives in the mole's place.</summary>
public enum MN_DOG_NAME_ANIM_BOTFISH { Bot_Angry, Bot_Wait }

/// <summary>The mole, or the fish, who sleeps in the ground and fills in any square that is dug next to it.</summary>
public sealed class CHeroBot_BotMouse : Component
{
    const float WalkSeconds = 0.7f, FillSeconds = 0.1f;

    public BOT_TYPE m_botType;
    public SpineControll m_ControllSpine = null!;
    public AudioController m_audioController = null!;
    public GroundCrumble Crumble = null!;

    /// <summary>Who it turns round to face it as it scolds; none for a fish.</summary>
    public IFacing? m_Digger;

    /// <summary>Its home.</summary>
    public Vector3 p_PosStart;

    MN_DOG_DIRECTION m_DirectMove;

    /// <summary>Whether the creature that runs through the tunnels is a mole or a fish.</summary>
    public enum BOT_TYPE { MOLE, FISH }

    bool IsFish => m_botType == BOT_TYPE.FISH;

    public static MN_DOG_DIRECTION GetDirec(Vector2 offset) => Digger.DirectionOf(offset);

    /// <summary>
    /// Scolds the digger, fills the square in again once the scolding is over, and goes back to sleep. The game that asks
    /// keeps the time, so that the filling goes with the game.
    /// </summary>
    public void ScoldAndRefill(IFacing digger, Node square, float scoldSeconds, Component game, Action? onDone)
    {
        m_Digger = digger;
        ChangeAnimAngry(square.XY);
        game.After(scoldSeconds, () =>
        {
            ChangeAnimBuildDirect(square.XY);
            BuildGround(square, () =>
            {
                ChangeAnimSleep();
                onDone?.Invoke();
            });
        });
    }

    public void ChangeAnimAngry(Vector2 square)
    {
        m_DirectMove = GetDirec(square - p_PosStart.XY);
        TurnOnSound();
        TurnToSquare(isDrawnFacingLeft: IsFish);
        if (IsFish)
        {
            ChangeAnimBotFish(MN_DOG_NAME_ANIM_BOTFISH.Bot_Angry);
            return;
        }
        if (m_DirectMove == MN_DOG_DIRECTION.Left)
            m_Digger?.RotateRight();
        else if (m_DirectMove == MN_DOG_DIRECTION.Right)
            m_Digger?.RotateLeft();
        ChangeAnimBotMole(Toward(ChuotChui_Angry_Up, ChuotChui_Angry_Down, ChuotChui_Angry));
    }

    /// <summary>The mole goes head first, the fish tail first.</summary>
    public void ChangeAnimBuildDirect(Vector2 square)
    {
        m_DirectMove = GetDirec(square - p_PosStart.XY);
        TurnToSquare(isDrawnFacingLeft: false);
        if (IsFish)
        {
            TurnOffSound();
            ChangeAnimBotFish(MN_DOG_NAME_ANIM_BOTFISH.Bot_Wait);
        }
        else
        {
            ChangeAnimBotMole(Toward(ChuotChui_Walk_Up, ChuotChui_Walk_Down, ChuotChui_Walk));
        }
    }

    public void ChangeAnimSleep()
    {
        if (IsFish)
            ChangeAnimBotFish(MN_DOG_NAME_ANIM_BOTFISH.Bot_Wait);
        else
            ChangeAnimBotMole(ChuotChui_Sleep);
    }

    /// <summary>Walks into the square, and leaves it whole on the way home.</summary>
    public void BuildGround(Node square, Action? onDone) => Move(square.XY, WalkSeconds, () =>
    {
        Crumble.ActiveGroundtFill(square, m_DirectMove.Turn, 0, FillSeconds);
        Move(p_PosStart.XY, WalkSeconds, () =>
        {
            Crumble.HideGroundDig();
            square.IsActive = true;
            onDone?.Invoke();
        });
    });

    public void ChangeAnimBotMole(MN_DOG_NAME_ANIM_BOTMOLE animation, bool loop = true) =>
        m_ControllSpine.ChangeAnimOther(animation.ToString(), loop);

    public void ChangeAnimBotFish(MN_DOG_NAME_ANIM_BOTFISH animation, bool loop = true) =>
        m_ControllSpine.ChangeAnimOther(animation.ToString(), loop);

    public void TurnOnSound() => m_audioController.UnMute();

    public void TurnOffSound() => m_audioController.Mute();

    public void Move(Vector2 target, float seconds, Action? onDone) => Node.MoveTo(target, seconds).Then(onDone);

    public void SetAnimSpeed(float speed) => m_ControllSpine.SetSpeed(speed);

    T Toward<T>(T up, T down, T sideways) =>
        m_DirectMove switch { MN_DOG_DIRECTION.Up => up, MN_DOG_DIRECTION.Down => down, _ => sideways };

    void TurnToSquare(bool isDrawnFacingLeft)
    {
        if (m_DirectMove is MN_DOG_DIRECTION.Left or MN_DOG_DIRECTION.Right)
            Node.LocalEulerAngles = new(0, m_DirectMove == MN_DOG_DIRECTION.Left == isDrawnFacingLeft ? 0 : -180, 0);
    }
}

namespace Zingo.Mechanics.ShapeTracing;

/// <summary>Chooses the animations of a shape's character from what happens in the tracing, and answers a tap on it.</summary>
public sealed class MainGameAnimController : Component, ITapHandler
{
    public const string MoveSuffix = "_Move", WaitSuffix = "_Wait";

    /// <summary>The character that has a move for each of its three strokes.</summary>
    public const string TriangleType = "Triangle_Tracing";

    const int CharacterOrder = 10, SquareOrder = 2, TriangleStrokes = 3;

    /// <summary>What the name of each of the character's animations begins with.</summary>
    public string type = "";

    public string m_TapCharSound = "";
    public PlayerBaseShapes Player = null!;
    public RigView? Figure;

    bool FirstTouch, TutDraw = true;
    string moveAnim = MoveSuffix;
    string? nextAnim;

    public void PlayAnim(string name, bool loop = true)
    {
        if (type.Length > 0)
            Figure?.Play(name, loop);
    }

    /// <summary>Asks for an animation in the next frame; the character no longer follows the demonstration.</summary>
    public void SetNextAnim(string suffix) => (nextAnim, TutDraw) = (suffix, false);

    public void OnTap(Pointer pointer)
    {
        if (Player.EndGame)
            return;
        AudioManager.Instance.KillWorker(m_TapCharSound);
        AudioManager.Play(m_TapCharSound);
    }

    protected override void OnCreated() => Figure?.Order = type == "Square" ? SquareOrder : CharacterOrder;

    protected override void OnFirstFrame()
    {
        var game = Player.m_DrawGame;
        if (type == TriangleType)
        {
            moveAnim = TriangleMove(1);
            game.OnChangePath += info =>
            {
                moveAnim = TriangleMove(info.Path);
                if (TutDraw || FirstTouch)
                    nextAnim = moveAnim;
            };
        }
        PlayAnim(type + moveAnim);
        game.OnStand += () => PlayAnim(type + WaitSuffix);
        game.OnAutoPlayDontTouch += () =>
        {
            (FirstTouch, nextAnim) = (true, null);
            PlayAnim(type + moveAnim);
        };
        game.onMouseDown += () => (FirstTouch, nextAnim) = (true, moveAnim);
        game.onMouseUp += () => nextAnim = WaitSuffix;
    }

    protected override void OnUpdate()
    {
        if (nextAnim is not null)
            PlayAnim(type + nextAnim);
        nextAnim = null;
    }

    static string TriangleMove(int stroke) => stroke <= TriangleStrokes ? $"{MoveSuffix}_{stroke}" : WaitSuffix;
}

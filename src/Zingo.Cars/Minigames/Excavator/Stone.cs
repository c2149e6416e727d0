using DIRECTION = Zingo.Cars.ENumCollection.DIRECTION;

namespace Zingo.Cars;

/// <summary>
/// A heap of stones with a driver trapped under it: its touch box, the side it is dug from, where each driver lies
/// under it and where the freed driver walks off to, its digging excavator and its two layers of stones.
/// </summary>
public sealed class Stone : Component
{
    public int p_stoneId;
    public RigView? p_skeAnim;
    public CharacterExcavator? p_character, p_subCharacter;
    public Excavator p_subExcavator = null!;
    public Excavator p_subStone = null!;
    public Excavator p_subStone2 = null!;
    public Node? p_spawnQuafPosition, p_spawnZudPosition, p_spawnWendraPosition;
    public Node? p_exitPoint;
    public HitBox p_box = null!;
    public DIRECTION p_direction = DIRECTION.LEFT;
    public Vector3 m_oldPosition;

    public bool IsFinish { get; set; }

    protected override void OnFirstFrame() => IsFinish = false;

    /// <summary>Where a driver lies under this heap; none for a driver the heap does not know.</summary>
    public Node? SpawnOf(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.QUAF => p_spawnQuafPosition,
        CHARACTER_ENUM.ZUD => p_spawnZudPosition,
        CHARACTER_ENUM.WENDRA => p_spawnWendraPosition,
        _ => null,
    };

    public void ChangeAnim(string animation, bool loop) => p_skeAnim?.Play(animation, loop);

    public void SetOutOfCamera() => GameUtils.SetOutofCamera(this, out m_oldPosition);

    public void ReturnViewOfCamera() => Node.Position = m_oldPosition;

    /// <summary>Puts the exit point just beyond the screen's edge on its side.</summary>
    public void ResetExitPoint()
    {
        if (p_exitPoint is not { } exit || Camera.FindMain()?.Node.Get<CameraUtils>() is not { } camera)
            return;
        var beyond = 200 + camera.Width / 2;
        if (exit.Position.X > 0)
            exit.Position = exit.Position with { X = beyond };
        else if (exit.Position.X < 0)
            exit.Position = exit.Position with { X = -beyond };
    }
}

namespace Zingo.Hub.BotGames.Ninja;

/// <summary>A dart, which flies straight through its target and on, pointing ahead or spinning.</summary>
public sealed class CNinjaBotWeapon : Component
{
    public const string Tag = "NinjaDart";

    const float SpinSeconds = 0.2f;

    public WeaponType Weapon_Type;
    public float m_MovementSpeed;

    Vector2 m_MovementDir;

    /// <summary>A straight dart, or a spinning one that cuts a picture into more pieces.</summary>
    public enum WeaponType { Spike_Dart, Spin_Dart }

    public void ChangeWeaponImg(Sprite? picture) => Require<SpriteView>().Sprite = picture;

    /// <summary>A target right at the start sends it the way it points.</summary>
    public void SetTargetPos(Vector2 target) =>
        m_MovementDir = (target - Node.XY).Direction is var way && way != Vector2.Zero ? way : Node.Up.XY;

    protected override void OnUpdate()
    {
        if (CNinjaBotManager.Instance!.IsPausing)
            return;
        Node.XY += m_MovementDir * m_MovementSpeed * Time.Delta;
        if (Weapon_Type == WeaponType.Spin_Dart)
            Node.LocalAngle += 360 * Time.Delta / SpinSeconds;
    }
}

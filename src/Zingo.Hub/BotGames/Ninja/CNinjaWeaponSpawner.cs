namespace Zingo.Hub.BotGames.Ninja;

/// <summary>Has the ninja throw a dart at the point where a finger lifts, with a short rest between throws.</summary>
public sealed class CNinjaWeaponSpawner : Component
{
    readonly Timer m_SpawnWeaponTimer = new();
    bool m_AllowToSpawn;

    // A button may be gone by the time its tap ends, so where the touch began counts as well.
    bool beganInPlay;

    static CNinjaBotManager Manager => CNinjaBotManager.Instance!;

    /// <summary>Whether a tap now throws a dart: the rest after the last throw is over and the game is not held.</summary>
    public bool IsReady => m_AllowToSpawn && Manager is { AllowInput: true, IsPausing: false };

    static bool IsOverUi => PointerEvents.TopAt(Input.Position) is not null;

    protected override void OnEnabled() => Rest();

    protected override void OnUpdate()
    {
        m_AllowToSpawn |= m_SpawnWeaponTimer.Tick();
        if (Input.Pressed)
            beganInPlay = !IsOverUi;
        if (Input.Released && beganInPlay && IsReady && !IsOverUi)
            Throw(Camera.Main.ScreenToWorld(Input.Position).XY);
    }

    void Throw(Vector2 target)
    {
        var start = Manager.Ninja.GetNinjaWeaponPos();
        var angle = (target - start).Angle - Vector2.UnitY.Angle;
        var dart = Manager.Data.GetNinjaWeapon(start, angle, Manager.NinjaWeaponType, Manager.NinjaWeaponImg);
        dart.SetTargetPos(target);
        Manager.Release(dart.Node, Manager.Data.m_WeaponLifeTime);
        AudioManager.Play("Throw");
        Rest();
        Manager.Ninja.ChangeAnim(CNinjaBotController.NinjaBotAnim.Bot_Attack);
        Manager.Ninja.EnableNinjaWeapon(false);
    }

    void Rest()
    {
        m_AllowToSpawn = false;
        m_SpawnWeaponTimer.SetCountDown(Manager.Data.m_SpawnWeaponInterval);
    }
}

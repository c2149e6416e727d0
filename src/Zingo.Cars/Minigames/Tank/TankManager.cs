using Zingo.Mechanics.Rigs;
using TANK = Zingo.Cars.AnimCollection.TANK;

namespace Zingo.Cars;

/// <summary>
/// The tank and its cannon: the cannon turns toward a point within its limits and fires a shell from its pool, or plays
/// a refusing splutter that blocks firing until it has finished.
/// </summary>
/// <remarks>
/// The cannon is its own figure under the tank's bone chain down to the barrel, turned on a node of its own, so that the
/// tank rolls on while the cannon aims. Until <see cref="SetupMainCannon"/> is called the cannon never settles again.
/// </remarks>
public sealed class TankManager : Component
{
    public RigView p_skeAnim = null!;
    public BoneSpawner p_boneSpawner = null!;
    public RigView p_skeAnimCannon = null!;

    /// <summary>The barrel's limits, in degrees against the clock from pointing right.</summary>
    public float p_maxRotateCannon = 80, p_minRotateCannon = -5;

    /// <summary>Makes a shell under the node it is given.</summary>
    public Func<Node, Projectile> p_projectilePrefabs = null!;

    /// <summary>The muzzle, at the barrel's end.</summary>
    public Node p_spawnPos = null!;

    /// <summary>The node the cannon turns on.</summary>
    public Node? m_mainCannon;

    public readonly Queue<Projectile> m_protilePool = new();
    public float m_poolSize = 10;
    public bool m_isInited, m_isShooting;

    Node? aim;
    float restAngle;
    Routine? pending;
    bool listening;

    /// <summary>Where the barrel points now in the world, in degrees against the clock from pointing right.</summary>
    public float BarrelAngle => MathF.IEEERemainder(aim is null ? restAngle : restAngle + Handedness * aim.LocalAngle, 360);

    float Handedness => aim?.Parent is { } parent && parent.FlatMatrix.GetDeterminant() < 0 ? -1 : 1;

    protected override void OnFirstFrame()
    {
        if (p_boneSpawner.IsFinish)
            TakeCannon();
        else
            p_boneSpawner.OnFinish += TakeCannon;
        CreatePool();
    }

    void TakeCannon()
    {
        m_mainCannon = p_boneSpawner.LastBone;
        pending?.Stop();
        pending = After(0, () =>
        {
            if (m_mainCannon is not { } joint || !p_skeAnimCannon.Node.IsAlive())
                return;
            // The cannon's figure hangs under the aiming node with its barrel's pivot on it, and the muzzle at the barrel's end.
            aim = p_skeAnimCannon.Node.Parent!;
            aim.SetParent(joint, keepWorldPose: false);
            aim.LocalPosition = Vector3.Zero;
            var pivot = p_skeAnimCannon.Bone(TankRigs.CannonBone);
            p_skeAnimCannon.Node.Position += (aim.XY - pivot.Position).WithZ(0);
            var barrel = pivot.Bounds;
            var tip = FarCorner(barrel, aim.XY);
            restAngle = (tip - aim.XY).Angle;
            p_spawnPos.SetParent(aim, keepWorldPose: false);
            p_spawnPos.Position = tip.WithZ(0);
            m_isInited = true;
        });
    }

    /// <summary>The corner of the barrel's box farthest from its pivot, pulled in a little: where the muzzle is.</summary>
    static Vector2 FarCorner(Rect box, Vector2 pivot)
    {
        Vector2[] corners = [new(box.Left, box.Bottom), new(box.Left, box.Top), new(box.Right, box.Bottom), new(box.Right, box.Top)];
        var far = corners.MaxBy(corner => Vector2.DistanceSquared(corner, pivot));
        return pivot + (far - pivot) * 0.85f;
    }

    public void CreatePool()
    {
        for (var made = 0; made < m_poolSize; made++)
        {
            var shell = p_projectilePrefabs(Node.Parent ?? Node);
            shell.p_tank = this;
            shell.Node.IsActive = false;
            m_protilePool.Enqueue(shell);
        }
    }

    /// <summary>Turns the barrel toward a point in the world, within its limits; nothing before the cannon is ready.</summary>
    public void RotateMainCannon(Vector3 target)
    {
        if (!m_isInited || aim is null)
            return;
        var toward = target.XY - aim.XY;
        if (toward.LengthSquared() < 1e-6f)
            return;
        var wanted = ClampAngle(toward.Angle);
        aim.LocalAngle = MathF.IEEERemainder(wanted - restAngle, 360) * Handedness;
    }

    /// <summary>An angle kept within the barrel's limits: one below the ground's line goes to the lower, one beyond the upper to it.</summary>
    public float ClampAngle(float degrees)
    {
        var e = ((degrees % 360) + 360) % 360;
        if (e > 180)
            return e < p_minRotateCannon + 360 ? p_minRotateCannon : e - 360;
        return e > p_maxRotateCannon ? p_maxRotateCannon : e;
    }

    /// <summary>Fires: the barrel kicks, and at eight tenths of its kick a shell leaves the muzzle. Shots may follow each other.</summary>
    public void ShootProjectile()
    {
        if (m_isShooting)
            return;
        ChangeAnimMainCannon(nameof(TANK.NongSung), false, true);
        After(TankRigs.FireAt, Launch);
    }

    void Launch()
    {
        if (!m_protilePool.TryDequeue(out var shell))
            return;
        shell.Node.IsActive = true;
        shell.Node.Position = p_spawnPos.Position;
        shell.Node.LocalAngle = BarrelAngle;
    }

    /// <summary>Will not fire: a splutter, and no shot until it has finished.</summary>
    public void ShootNoProjectile()
    {
        if (m_isShooting)
            return;
        ChangeAnimMainCannon(nameof(TANK.Tank_BanSai), false, false);
        m_isShooting = true;
    }

    public void HideProjectile(Projectile shell)
    {
        if (!shell.Node.IsActive)
            return;
        shell.Node.Position = p_spawnPos.Position;
        shell.Node.IsActive = false;
        m_protilePool.Enqueue(shell);
    }

    public void ChangeAnimMainCannon(string animation, bool loop, bool direct) => p_skeAnimCannon.Play(animation, loop);

    /// <summary>Lets the cannon settle after a shot or a splutter; the scene calls it once the tank stands.</summary>
    public void SetupMainCannon()
    {
        if (listening)
            return;
        listening = true;
        p_skeAnimCannon.Completed += OnCompleteAnimCannon;
    }

    void OnCompleteAnimCannon(RigPlay play)
    {
        if (p_skeAnimCannon.Animation is nameof(TANK.Tank_BanSai) or nameof(TANK.NongSung))
        {
            p_skeAnimCannon.Play(nameof(TANK.NongSung_Lac), loop: true);
            m_isShooting = false;
        }
    }

    public void ChangeAnim(string animation, bool loop) => p_skeAnim.Play(animation, loop);
}

/// <summary>A shell: it flies straight along its own x and goes back to the pool once well out of view or at a balloon.</summary>
public sealed class Projectile : Component
{
    public const string AmmoTag = "Ammo";

    public float p_speed = 1000, p_space = 200;
    public TankManager? p_tank;
    public CameraUtils? m_camUtils;
    public HitCircle? m_circle2D;
    public bool m_selfDestroy;

    bool waitingToGo;

    protected override void OnPhysicsStep()
    {
        var heading = Node.LocalAngle * MathF.PI / 180;
        Node.Position += new Vector3(MathF.Cos(heading), MathF.Sin(heading), 0) * p_speed * Time.Delta;
        CheckOutOfCamera();
    }

    public void CheckOutOfCamera()
    {
        m_camUtils ??= Camera.FindMain()?.Node.Get<CameraUtils>();
        m_circle2D ??= Node.Get<HitCircle>();
        if (m_camUtils is not { } camera)
        {
            if (m_selfDestroy && !waitingToGo)
            {
                waitingToGo = true;
                After(5, () => p_tank?.HideProjectile(this));
            }
            return;
        }
        var radius = m_circle2D?.Radius ?? 0;
        var (x, y) = (Math.Abs(Node.XY.X - camera.Node.XY.X), Math.Abs(Node.XY.Y - camera.Node.XY.Y));
        if (x > radius + camera.Width / 2 + p_space || y > radius + camera.Size + p_space)
            p_tank?.HideProjectile(this);
    }

    /// <summary>Bursts on a balloon: back to the pool.</summary>
    public void Exlopsion() => p_tank?.HideProjectile(this);
}

/*
 * Each frame the submarine first glides towards its target and then reads the finger, so a new
 * target takes effect on the next frame. A touched creature arrives through the trigger callback,
 * which makes it answer, speaks a shape's name and shakes the hull. While the shake runs, gliding
 * is suspended but steering is still read. Catches add up until they bring the monster through the
 * manager.
 */
using Zingo.Mechanics.ShapeParts;

namespace Zingo.Hub.Submarine;

/// <summary>The submarine: it rises and sinks to the finger, and names the shape of whatever it touches.</summary>
public sealed class CSubmarineController : Component
{
    const float NearEnough = 0.1f, MonsterDelay = 1, ShakeSeconds = 0.5f, ShakeStrength = 0.6f;

    public float moveSpeed, topBound, bottomBound, rotateSpeed = 5, maxRotateDown, maxRotateUp;
    public int maxHit = 10;

    /// <summary>Shows the fish caught towards the sea monster.</summary>
    public GoalMeter? goal;
    public Node tailPosition = null!;
    public List<Emitter> smokeEffects = [];

    List<ShapeType> smokeEffectShapes = [];
    /// <summary>
    /// Its x is the one the submarine started with, since steering changes only the height.
    /// </summary>
    Vector3 targetPoint;
    float targetRotate;
    /// <summary>
    /// Catches since the monster was last called; back to 0 as soon as it reaches maxHit.
    /// </summary>
    int numHit;
    bool isMoving, isMouseDown;
    Tween? shake;

    bool isShaking => shake is { IsActive: true };

    public static void PlayVoiceShape(SHAPE_TYPE shape)
    {
        if (shape != SHAPE_TYPE.None)
            AudioManager.Play(shape.Voice);
    }

    /// <summary>
    /// Points at or behind the tail are refused, so a finger there steers nothing.
    /// </summary>
    public bool CheckTouchZone(Vector2 point) => point.X > tailPosition.X;

    public void UpdateTargetPosition(Vector2 point) =>
        targetPoint = new(targetPoint.X, Math.Clamp(point.Y, bottomBound, topBound), 0);

    /// <summary>The tilt that points the nose at a point, as far as the hull can.</summary>
    public float RotateShip(Vector2 point) => Math.Clamp((point - Node.XY).Angle, maxRotateDown, maxRotateUp);

    public void ActiveSmoke(int index)
    {
        smokeEffects.ForEach(smoke => smoke.Stop());
        smokeEffects[index].Play();
    }

    protected override void OnFirstFrame()
    {
        // Kept in the same order as smokeEffects, because Catch finds an index here and uses it
        // there.
        smokeEffectShapes = smokeEffects.ConvertAll(smoke => smoke.Require<ShapeType>());
        targetPoint = Node.Position;
    }

    protected override void OnUpdate()
    {
        // The shake also moves the node, so the two must not write its position in the same frame.
        if (!isShaking)
            Move();
        Steer();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // A creature still answering matches neither case, so brushing it again counts for
        // nothing; a collider without a creature falls through too.
        switch (other.Get<SeaCreature>())
        {
            case CSubmarineFishController { Playing_Anim: false } fish:
                Catch(fish);
                Bump(fish.shape);
                break;
            case CSubmarineCrabController { Playing_Anim: false } crab:
                crab.PlayAnimationHit();
                Bump(SHAPE_TYPE.Oval);
                break;
        }
    }

    void Move()
    {
        if (!isMoving)
        {
            // At rest the hull levels out only once the finger is lifted; a held finger keeps the
            // tilt.
            if (!isMouseDown)
                TurnTowards(0);
        }
        else if (Vector3.Distance(Node.Position, targetPoint) > NearEnough)
        {
            Node.Position = Vector3.MoveTowards(Node.Position, targetPoint, moveSpeed * Time.Delta);
            TurnTowards(targetRotate);
        }
        else
        {
            isMoving = false;
        }
    }

    /// <summary>
    /// Turns by a share of the angle that is left, so it eases in: at speed 5 and a frame of 0.02
    /// seconds, a tenth of it.
    /// </summary>
    void TurnTowards(float tilt) =>
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.AboutZ(tilt), Time.Delta * rotateSpeed);

    void Steer()
    {
        isMouseDown = Input.Pressed || (isMouseDown && Input.Held);
        var point = Camera.Main.ScreenToWorld(Input.Position).XY;
        if (!isMouseDown || !CheckTouchZone(point))
            return;
        isMoving = true;
        UpdateTargetPosition(point);
        // The first press tilts towards the finger; while it is held, the tilt is the full one up
        // or down, by the side the clamped target lies on.
        targetRotate = Input.Pressed ? RotateShip(point) : targetPoint.Y > Node.Y ? maxRotateUp : maxRotateDown;
    }

    void Catch(CSubmarineFishController fish)
    {
        // A shape without smoke gives -1, and the smoke is left alone.
        if (smokeEffectShapes.FindLastIndex(smoke => smoke.type == fish.shape) is >= 0 and var index)
            ActiveSmoke(index);
        goal?.Reach(++numHit);
        if (numHit >= maxHit)
        {
            // Cleared now and not in the callback, so fish caught during the delay count towards
            // the next monster. With two caught in that second, the meter begins again and goes
            // straight to 2.
            numHit = 0;
            After(MonsterDelay, () =>
            {
                CSubmarineManager.Instance?.ShowMonster();
                goal?.Begin();
                goal?.Reach(numHit);
            });
        }
        fish.TransformShape();
    }

    void Bump(SHAPE_TYPE voice)
    {
        PlayVoiceShape(voice);
        // A shake that began in the middle of another would leave the submarine off its line.
        shake?.Kill(complete: true);
        shake = Node.ShakePosition(new(ShakeStrength, ShakeStrength, 0), ShakeSeconds, vibrato: 250, randomness: 180);
    }
}

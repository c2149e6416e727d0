namespace Zingo.Animals2;

/// <summary>
/// A thing of the scenery that plays one animation when it is tapped, and takes no other tap until that animation is over.
/// </summary>
public abstract class TapProp : Component
{
    public SpineObject spineObject = null!;
    public bool runningAnim;

    /// <summary>The animation that a tap starts.</summary>
    protected abstract string TapAnimation { get; }

    protected override void OnCreated()
    {
        spineObject ??= Require<SpineObject>();
        spineObject.skeAnimation ??= Require<RigView>();
        spineObject.skeAnimation.Completed += play => Completed(play.Name);
    }

    public void OnPointerClick()
    {
        if (runningAnim)
            return;
        runningAnim = true;
        spineObject.ChangeAnim(TapAnimation, loop: false);
        Tapped();
    }

    protected virtual void Tapped() { }

    protected virtual void Completed(string animation) => runningAnim = false;
}

/// <summary>A chest that opens on its treasure and shuts again.</summary>
public sealed class TreasureChest : TapProp
{
    protected override string TapAnimation => "Fish_KhoBau";
}

/// <summary>The farm's barn, whose doors swing open and shut when it is tapped.</summary>
public sealed class Barn : TapProp
{
    protected override string TapAnimation => "Farm_House";

    public bool isAnimRunning => runningAnim;

    public void ClickOject() => OnPointerClick();
}

/// <summary>A pot whose plant shakes a flower loose; the flower falls, lies a while and fades away.</summary>
public sealed class FlowerPot : TapProp
{
    public Node prefabFlower = null!;
    public Node spawnPoint = null!;

    /// <summary>The bounds of the sideways push that the falling flower gets.</summary>
    public Vector2 initForce = new(20, -20);

    protected override string TapAnimation => "House_HoaRoi";

    protected override void Tapped()
    {
        var flower = prefabFlower.Copy(null, spawnPoint.Position);
        flower.IsActive = true;
        flower.Require<Flower>().Push(Rand.Range(Math.Min(initForce.X, initForce.Y), Math.Max(initForce.X, initForce.Y)));
    }
}

/// <summary>A fallen flower: it drops, stays a few seconds, fades and is gone.</summary>
public sealed class Flower : Component
{
    const float Gravity = -1800;

    public Visual? spriteRenderer;
    public float alphaTime = 5, destroyTime = 6, startAt = 5, runtime, runAlphaTime;

    /// <summary>Where it comes to rest, in the world.</summary>
    public float floorY = float.NegativeInfinity;

    Vector2 velocity;

    /// <summary>Sets it falling with a sideways push.</summary>
    public void Push(float force) => velocity = new(force * 10, 0);

    protected override void OnCreated() => spriteRenderer ??= Node.GetInChildren<Visual>();

    protected override void OnUpdate()
    {
        var dt = Time.Delta;
        if (Node.Position.Y > floorY)
        {
            velocity.Y += Gravity * dt;
            var next = Node.Position.AsVector2() + velocity * dt;
            Node.Position = new(next.X, Math.Max(next.Y, floorY), Node.Position.Z);
            Node.LocalAngle += velocity.X * dt;
        }
        runtime += dt;
        if (runtime >= startAt)
        {
            runAlphaTime += dt;
            spriteRenderer?.Alpha = Math.Max(0, 1 - runAlphaTime / alphaTime);
        }
        if (runtime > destroyTime)
            Node.Destroy();
    }
}

/// <summary>A cactus that ducks down into its pot and comes up again, with a sound.</summary>
public sealed class CactusPot : TapProp
{
    public const string Down = "Dog_XR_Down", Up = "Dog_XR_Up";

    public string? sound;

    protected override string TapAnimation => Down;

    protected override void Tapped()
    {
        if (sound is not null)
            AudioManager.Play(sound);
    }

    protected override void Completed(string animation)
    {
        if (spineObject.skeAnimation.Animation == Down)
            spineObject.ChangeAnim(Up, loop: false);
        else if (spineObject.skeAnimation.Animation == Up)
            runningAnim = false;
    }
}

/// <summary>
/// A field of the farm that plays its animation a few times running, then rests for a while; a tap while it rests starts the
/// next round at once.
/// </summary>
public sealed class FarmField : Component
{
    public RigView spine = null!;
    public float delay = 6;
    readonly Timer runtime = new();
    public int numLoop, loopCount;
    public string animName = "";
    public bool isAnimActive;

    protected override void OnCreated()
    {
        spine ??= Require<RigView>();
        runtime.SetCountDown(delay);
        spine.Completed += play => OnCompleteAnim();
    }

    protected override void OnUpdate()
    {
        if (isAnimActive)
            return;
        if (!Countdown.Runs(runtime))
            StartCycle();
    }

    public void ClickField()
    {
        if (!isAnimActive)
            StartCycle();
    }

    void StartCycle()
    {
        isAnimActive = true;
        runtime.SetCountDown(delay);
        loopCount = 0;
        RunAnim();
    }

    public void RunAnim()
    {
        spine.TimeScale = 1;
        spine.Play(animName);
    }

    public void OnCompleteAnim()
    {
        if (!isAnimActive)
            return;
        if (loopCount < numLoop)
        {
            loopCount++;
            RunAnim();
            return;
        }
        After(0.5f, () =>
        {
            isAnimActive = false;
            runtime.SetCountDown(delay);
        });
    }
}

/// <summary>The round of a decoration that repeats a small motion: so many times running, then a pause.</summary>
public abstract class TimedDecoration : Component
{
    public float timePerReplay = 4;
    readonly Timer runtime = new();
    public int numLoop, loopCount;
    public bool runOnStart, isFinish = true;

    protected override void OnCreated()
    {
        Remember();
        runtime.SetCountDown(runOnStart ? 0 : timePerReplay);
    }

    protected override void OnUpdate()
    {
        if (!Countdown.Ends(ref isFinish, runtime))
            return;
        loopCount = 0;
        runtime.SetCountDown(timePerReplay);
        Play();
    }

    /// <summary>After each run, the next one, or the end of the round.</summary>
    public void CheckCondition()
    {
        loopCount++;
        if (numLoop >= loopCount)
            Play();
        else
            isFinish = true;
    }

    protected abstract void Remember();

    protected abstract void Play();
}

/// <summary>A tree or a stone of the scenery that leans over and back now and then.</summary>
public sealed class AnimateBGForest : TimedDecoration
{
    public float rotateValue = 3, rotateTime = 1.2f;
    public Vector3 originRotate;

    protected override void Remember() => originRotate = Node.LocalEulerAngles;

    protected override void Play() => RotateBg();

    public void RotateBg() =>
        Node.TurnLocalTo(originRotate with { Z = originRotate.Z + rotateValue }, rotateTime / 2).Then(() =>
            Node.TurnLocalTo(originRotate, rotateTime / 2).Then(CheckCondition));
}

/// <summary>A bush of the scenery that swells and settles now and then.</summary>
public sealed class AnimateBushForest : TimedDecoration
{
    public Vector3 endScaleValue = new(1.05f, 1.08f, 1), originScale;
    public float scaleTime = 0.4f;

    protected override void Remember() => originScale = Node.LocalScale;

    protected override void Play() => ScaleBush();

    public void ScaleBush() =>
        Node.ScaleTo(endScaleValue, scaleTime).Then(() => Node.ScaleTo(originScale, scaleTime).Then(CheckCondition));
}

/// <summary>Goes to and fro between two points of the world, turning round at each end when it should.</summary>
public sealed class PingPong : Component
{
    public Vector3 startPoint, endPoint;
    public float speed = 200, nearToDesValue = 5;
    public bool flipX, enableUpdate = true, useStartPointInit = true, moveForward = true;

    protected override void OnCreated()
    {
        if (useStartPointInit)
            Node.Position = startPoint;
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate)
            return;
        var target = moveForward ? endPoint : startPoint;
        var here = Node.Position;
        var distance = Vector3.Distance(here, target);
        if (distance > nearToDesValue)
        {
            var step = speed * Time.Delta;
            Node.Position = step >= distance ? target : here + (target - here) / distance * step;
            return;
        }
        moveForward = !moveForward;
        if (flipX)
            Node.LocalScale = Node.LocalScale with { X = -Node.LocalScale.X };
    }
}

/// <summary>Keeps the offset from another thing that it had at the start.</summary>
public sealed class ObjectFollower : Component
{
    public Node target = null!;
    public Vector3 delta;

    protected override void OnCreated() => delta = Node.Position - target.Position;

    protected override void OnUpdate()
    {
        if (target.IsAlive())
            Node.Position = target.Position + delta;
    }
}

/// <summary>
/// Fireworks that go up one after another: each is launched with a whistle, and once its sparks are all gone it bangs and
/// the next one goes up.
/// </summary>
public sealed class ParticleFireworkSFX : Component
{
    public string? soundEffect, soundExplosion;
    public float delayTime;
    public bool effectPlayed, enableUpdate;
    public Emitter parSys = null!;

    protected override void OnCreated()
    {
        parSys ??= Node.GetInChildren<Emitter>()!;
        parSys.Ending = EmitterEnding.None;
        parSys.Style = parSys.Style with { Loops = false };
        if (delayTime > 0)
            After(delayTime, () => enableUpdate = true);
        else
            enableUpdate = true;
    }

    protected override void OnUpdate()
    {
        if (!enableUpdate || parSys.IsPlaying)
            return;
        if (effectPlayed && soundExplosion is not null)
            AudioManager.Play(soundExplosion);
        parSys.Play();
        if (soundEffect is not null)
            AudioManager.Play(soundEffect);
        effectPlayed = true;
    }
}

/// <summary>
/// A look that several pictures share: each picture that uses it is drawn with its shader, so that a change of shader
/// changes them all at once.
/// </summary>
public sealed class Material(string name)
{
    public string Name { get; } = name;

    /// <summary>The pictures drawn with it.</summary>
    public List<Visual> users = [];

    public Shader? shader;

    /// <summary>Draws every picture that uses it with another shader, the change taking so many seconds where it can.</summary>
    public void SetShader(Shader newShader, float seconds = 0)
    {
        shader = newShader;
        foreach (var visual in users)
        {
            if (visual.IsAlive())
                newShader.Apply(visual, seconds);
        }
    }
}

/// <summary>
/// A way of drawing pictures, by its name: on our renderer, the light a picture is drawn in, and for a figure whether it
/// shows as a flat shape of that colour, or the colour that its whole figure takes on, keeping its shades.
/// </summary>
public sealed record Shader(string Name, Color Light, bool Flat = false, Color? Tint = null)
{
    /// <summary>The shaders that the pack's pictures can be drawn with.</summary>
    public static IReadOnlyList<Shader> All { get; } =
    [
        new("Sprites/Default", Color.White),
        new("Sprites/Dusk", Color.Hex("#c9b6ff")),
        new("Sprites/Night", Color.Hex("#7f86c9")),
        new("Sprites/Shadow", Color.Hex("#2b2350").WithAlpha(0.5f), Flat: true),
        new("Sprites/Tint/Red", Color.White, Tint: Color.Hex("#f4675f")),
        new("Sprites/Tint/Yellow", Color.White, Tint: Color.Hex("#ffc83d")),
        new("Sprites/Tint/Blue", Color.White, Tint: Color.Hex("#2b8ff5")),
        new("Sprites/Tint/Violet", Color.White, Tint: Color.Hex("#8b6cff")),
        new("Sprites/Tint/Pink", Color.White, Tint: Color.Hex("#ff80c4")),
    ];

    public static Shader? Find(string name) => All.FirstOrDefault(shader => shader.Name == name);

    /// <summary>Draws a picture with it; a figure's tint changes over so many seconds, from whatever it was.</summary>
    public void Apply(Visual visual, float seconds = 0)
    {
        visual.Color = Light;
        if (visual is not RigView figure)
            return;
        figure.Silhouette = Flat ? Light : null;
        var tint = Tint ?? figure.FigureTint?.WithAlpha(0);
        if (seconds > 0 && tint is { } to)
            figure.TintFigureTo(to, seconds);
        else
            figure.FigureTint = Tint;
    }
}

/// <summary>
/// Sets a shader, found by its name, on materials when it starts; every picture that uses them changes, a figure's tint
/// over <see cref="seconds"/>.
/// </summary>
public sealed class ShaderChanger : Component
{
    public string shaderName = "";
    public List<Material> mats = [];
    public float seconds;

    protected override void OnCreated()
    {
        if (shaderName == "")
            return;
        if (Shader.Find(shaderName) is not { } shader)
        {
            Log.Missing("shader", shaderName, Node.Path);
            return;
        }
        foreach (var material in mats)
            material.SetShader(shader, seconds);
    }
}

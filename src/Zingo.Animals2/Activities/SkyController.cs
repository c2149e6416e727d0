namespace Zingo.Animals2;

/// <summary>
/// The farm's day and night. Tapping the sun brings the night, and tapping the moon the day: the night farm fades in over
/// the day one or out again, the farm's light follows, and the wheel that carries the sun and the moon turns a quarter,
/// so that the one sinks away as the other rises. The activity hears when the change starts and when it is over.
/// </summary>
public sealed class SkyController : Component
{
    /// <summary>How long a change of sky takes.</summary>
    public const float ChangeTime = 1;

    /// <summary>The farm by day and by night; the night one is drawn over the day one while it fades.</summary>
    public Node day = null!, night = null!;

    /// <summary>The wheel of the sun and the moon, and the arms on which they ride, a quarter turn apart.</summary>
    public Node wheel = null!, sunArm = null!, moonArm = null!;

    /// <summary>How far from the wheel's hub the sun and the moon ride.</summary>
    public float wheelRadius = 700;

    /// <summary>What stands on the farm, which the night dims as it dims the farm itself.</summary>
    public List<Visual> shaded = [];

    /// <summary>The light of the night on what stands on the farm.</summary>
    public Color nightLight = Color.Hex("#8c9fe6");

    /// <summary>The layer of the night farm, which the scene's own camera leaves out while a fade draws it as one picture.</summary>
    public const int NightLayer = 20;

    /// <summary>
    /// A camera that draws the night farm alone, and the picture over the day farm that shows what it draws: while the sky
    /// changes, the night fades as that one picture, so that its hills, barn and trees never show through one another.
    /// Without them, each drawing of the night fades by itself.
    /// </summary>
    public Camera? duskCamera;
    public SpriteView? duskPicture;

    /// <summary>The clouds that drift by day, and the stars that shoot by night.</summary>
    public CloudSpawner? cloudController;
    public BolideSpawner? bolideSpawner;

    public Action? OnChangeSkyStart { get; set; }

    public Action? OnChangeSkyComplete { get; set; }

    public Daytime skyStatus { get; private set; } = Daytime.Day;

    public bool IsChanging { get; private set; }

    /// <summary>Each drawing of the night farm with its own opacity, which the fade brings it back to.</summary>
    readonly List<(Visual Visual, float Alpha)> nightLooks = [];

    protected override void OnCreated()
    {
        nightLooks.AddRange(night.AllInChildren<Visual>(includeInactive: true).Select(visual => (visual, visual.Alpha)));
        night.IsActive = false;
    }

    /// <summary>Turns day into night and night into day, unless a change is already under way.</summary>
    public void ChangeSky()
    {
        if (IsChanging)
            return;
        IsChanging = true;
        OnChangeSkyStart?.Invoke();
        AudioManager.Play("Rise-Up");
        var toNight = skyStatus == Daytime.Day;
        if (toNight)
        {
            night.IsActive = true;
            if (!BeginDusk(0, 1))
            {
                foreach (var (visual, alpha) in nightLooks)
                {
                    visual.Alpha = 0;
                    visual.FadeTo(alpha, ChangeTime);
                }
            }
            cloudController?.pauseSpawn = true;
            cloudController?.FadeOut(ChangeTime);
            skyStatus = Daytime.Night;
        }
        else
        {
            day.IsActive = true;
            if (!BeginDusk(1, 0))
            {
                foreach (var (visual, _) in nightLooks)
                    visual.FadeTo(0, ChangeTime);
            }
            bolideSpawner?.pauseSpawn = true;
            skyStatus = Daytime.Day;
        }
        foreach (var visual in shaded)
            visual.TintTo(toNight ? nightLight : Color.White, ChangeTime);

        var turned = wheel.LocalEulerAngles.Z + 90;
        wheel.TurnLocalTo(turned, ChangeTime).Then(() =>
        {
            IsChanging = false;
            EndDusk();
            // The one that has sunk waits below the horizon, ahead of the wheel, for the next change.
            WaitAhead(toNight ? sunArm : moonArm, turned);
            if (toNight)
            {
                day.IsActive = false;
                cloudController?.PauseAllCloud();
                bolideSpawner?.pauseSpawn = false;
            }
            else
            {
                cloudController?.ResumeAllCloud();
                night.IsActive = false;
                foreach (var (visual, alpha) in nightLooks)
                    visual.Alpha = alpha;
            }
            OnChangeSkyComplete?.Invoke();
        });
    }

    /// <summary>Starts drawing the night farm as one picture, fading from one opacity to another; false without a dusk camera.</summary>
    bool BeginDusk(float from, float to)
    {
        if (duskCamera is null || duskPicture is null || Camera.FindMain() is not { } main)
            return false;
        main.Layers = new(LayerMask.All.Bits & ~(1u << NightLayer));
        duskCamera.HalfHeight = main.HalfHeight;
        duskCamera.Node.Position = main.Node.Position;
        // Half as many pixels each way are enough for a second's fade, and take a quarter of the drawing.
        var target = duskCamera.Target ??= new Texture(Screen.Width / 2, Screen.Height / 2);
        duskCamera.Node.IsActive = true;
        var picture = duskPicture.Node;
        picture.Position = main.Node.Position with { Z = 0 };
        picture.LocalScale = new(2 * main.HalfWidth / target.Size.X, 2 * main.HalfHeight / target.Size.Y, 1);
        duskPicture.Sprite = Sprite.From(duskCamera.Target);
        picture.IsActive = true;
        duskPicture.Alpha = from;
        duskPicture.FadeTo(to, ChangeTime);
        return true;
    }

    /// <summary>The night farm is drawn by the scene's camera again, if it shows.</summary>
    void EndDusk()
    {
        if (duskCamera is null || duskPicture is null)
            return;
        Camera.FindMain()?.Layers = LayerMask.All;
        duskCamera.Node.IsActive = false;
        duskPicture.Node.IsActive = false;
    }

    /// <summary>Puts an arm where the next quarter turn of the wheel brings it up to the top, upright.</summary>
    void WaitAhead(Node arm, float wheelAngle)
    {
        var angle = -wheelAngle * MathF.PI / 180;
        arm.LocalPosition = new(wheelRadius * MathF.Cos(angle), wheelRadius * MathF.Sin(angle), 0);
        arm.LocalEulerAngles = new(0, 0, -wheelAngle - 90);
    }
}

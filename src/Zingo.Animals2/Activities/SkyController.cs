namespace Zingo.Animals2;

/// <summary>
/// The farm's day and night. Tapping the sun brings the night, and tapping the moon the day: a dusk veil covers the farm
/// while the one sky gives way to the other, and the activity hears when the change starts and when it is over.
/// </summary>
public sealed class SkyController : Component
{
    const float HalfChange = 0.6f;

    /// <summary>The farm by day and by night; one of them shows.</summary>
    public Node day = null!, night = null!;

    /// <summary>Covers the farm while the sky changes.</summary>
    public SpriteView veil = null!;

    /// <summary>What stands on the farm, which the night dims as it dims the farm itself.</summary>
    public List<Visual> shaded = [];

    /// <summary>The light of the night on what stands on the farm.</summary>
    public Color nightLight = Color.Hex("#8c9fe6");

    /// <summary>The clouds that drift by day, and the stars that shoot by night.</summary>
    public CloudSpawner? cloudController;
    public BolideSpawner? bolideSpawner;

    public Action? OnChangeSkyStart { get; set; }

    public Action? OnChangeSkyComplete { get; set; }

    public Daytime skyStatus { get; private set; } = Daytime.Day;

    public bool IsChanging { get; private set; }

    protected override void OnCreated()
    {
        night.IsActive = false;
        veil.Alpha = 0;
        veil.Hidden = true;
    }

    /// <summary>Turns day into night and night into day, unless a change is already under way.</summary>
    public void ChangeSky()
    {
        if (IsChanging)
            return;
        IsChanging = true;
        OnChangeSkyStart?.Invoke();
        AudioManager.Play(skyStatus == Daytime.Day ? "Sky-Night" : "Sky-Day");
        veil.Hidden = false;
        var toNight = skyStatus == Daytime.Day;
        if (toNight)
        {
            cloudController?.pauseSpawn = true;
            cloudController?.FadeOut(HalfChange);
        }
        else
        {
            bolideSpawner?.pauseSpawn = true;
        }
        veil.FadeTo(1, HalfChange).Then(() =>
        {
            skyStatus = skyStatus == Daytime.Day ? Daytime.Night : Daytime.Day;
            (day.IsActive, night.IsActive) = (skyStatus == Daytime.Day, skyStatus == Daytime.Night);
            foreach (var visual in shaded)
                visual.Color = skyStatus == Daytime.Night ? nightLight : Color.White;
            veil.FadeTo(0, HalfChange).Then(() =>
            {
                (veil.Hidden, IsChanging) = (true, false);
                if (toNight)
                {
                    cloudController?.PauseAllCloud();
                    bolideSpawner?.pauseSpawn = false;
                }
                else
                {
                    cloudController?.ResumeAllCloud();
                }
                OnChangeSkyComplete?.Invoke();
            });
        });
    }
}

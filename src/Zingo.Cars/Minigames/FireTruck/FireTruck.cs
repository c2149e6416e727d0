using FIRE_TRUCK = Zingo.Cars.AnimCollection.FIRE_TRUCK;

namespace Zingo.Cars;

/// <summary>
/// The fire truck below the burning building: at a tap it raises its ladder and its hose for that balcony sprays; the
/// balcony's splash shows while the water falls, a fire goes out and a driver is relieved at nine tenths of the spray,
/// and the spray's end lets the next tap in and asks the game whether all is done.
/// </summary>
public sealed class FireTruck : Component
{
    public const string SpraySound = "Water-Spray", OutSound = "Poof";

    /// <summary>The share of a spray after which what it hits is put out or calmed.</summary>
    public const float HitAt = 0.9f;

    public RigView p_skeCar = null!;

    /// <summary>The hoses, one for each balcony by its number, each aimed at it.</summary>
    public List<RigView> p_voiNuocs = [];

    RigView? m_SkeVoiNuoc;

    public void SetAnimWatering(int id)
    {
        FindVoiNuoc(id - 1);
        if (id is < 1 or > 8 || m_SkeVoiNuoc is not { } hose || MinigameFireTruck.Instance is not { } manager)
            return;
        manager.IsWatering = true;
        ChangeAnimCar(nameof(FIRE_TRUCK.Xe_Phun_Nuoc), false);
        ChangeAnimVoiNuoc($"Phunnuoc_{id}", false);
        AudioManager.Play(SpraySound);
        var seconds = hose.DurationOf(hose.Animation ?? "");
        var balcony = FindBalcony(id)!;
        balcony.p_cucNuoc?.IsActive = true;
        After(seconds, () =>
        {
            balcony.p_cucNuoc?.IsActive = false;
            OnWateringEnd();
        });
        var driver = balcony.Character?.Get<CharacterFireTruck>();
        driver?.PrepareSubChar();
        After(HitAt * seconds, () =>
        {
            if (driver is not null)
            {
                driver.SetAnimAfterWatering();
            }
            else if (balcony.Character is { } fire)
            {
                Effect.Smoke.Play(fire.XY + new Vector2(0, 90));
                fire.IsActive = false;
            }
        });
    }

    public void OnWateringEnd()
    {
        if (MinigameFireTruck.Instance is not { } manager)
            return;
        manager.IsWatering = false;
        manager.CheckFinish();
    }

    public Balcony? FindBalcony(int id) => MinigameFireTruck.Instance?.p_balconys.FirstOrDefault(balcony => balcony.p_balconyId == id);

    /// <summary>Shows the hose of this index and hides the others; an index outside the list hides them all.</summary>
    public void FindVoiNuoc(int index)
    {
        m_SkeVoiNuoc = null;
        foreach (var (i, hose) in p_voiNuocs.Index())
        {
            hose.Node.IsActive = i == index;
            if (i == index)
                m_SkeVoiNuoc = hose;
        }
    }

    public void ChangeAnimCar(string animation, bool loop) => p_skeCar.Play(animation, loop);

    public void ChangeAnimVoiNuoc(string animation, bool loop) => m_SkeVoiNuoc?.Play(animation, loop);

    /// <summary>Stops a spray by hand; no tap leads here.</summary>
    public void StopAnimWatering(int id)
    {
        ChangeAnimCar(nameof(FIRE_TRUCK.Idle), true);
        OnWateringEnd();
    }
}

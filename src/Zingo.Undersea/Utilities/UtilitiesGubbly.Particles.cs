/*
 * Copies a settings object onto a live emitter in one call. The emitter's style is read once and
 * replaced whole by a changed copy, so whatever the copy does not name keeps its old value; the
 * ending and the triggers are then set apart from the style. Minimum and maximum pairs pass
 * through the small helper at the end.
 */
namespace Zingo.Undersea;

public static partial class UtilitiesGubbly
{
    /// <summary>
    /// Writes a look over an emitter, module by module: its cycle, rates and first burst, the area it is born in, its drift,
    /// its push, the colours of its colour keys when their count matches, and its trigger touches, with the sea's clearing
    /// triggers in the first trigger slots.
    /// </summary>
    public static void SetupParticleSetting(Emitter? particleSystem, CParticleEffectSettingSO? setting)
    {
        if (particleSystem is null || setting is null)
            return;
        var style = particleSystem.Style;
        var bursts = style.Bursts;
        // Only an existing first burst is replaced. With three bursts the second and third are
        // carried over, and an emitter that has none gains none.
        if (setting.EmissionBurstEnable && bursts.Count > 0)
        {
            var first = new Burst((setting.EmissionFirstBurstCountMinMax.X, setting.EmissionFirstBurstCountMinMax.Y),
                setting.EmissionFirstBurstStartTime, setting.EmissionFirstBurstCycles, setting.EmissionFirstBurstInterval);
            bursts = [first, .. bursts.Skip(1)];
        }
        // Curve modes 0 and 1 take the setting's modifier; any other mode leaves the emitter's own
        // scale as it was.
        float driftScale = setting.VelocityOverTimeCurveMode is 0 or 1 ? setting.VelocityOverTimeMaxSpeedModifier : style.DriftScale;
        // When the force is off, both pushes go back to their default rather than keeping what the
        // emitter had.
        bool pushes = setting.ForceOverLifetimeEnable;
        particleSystem.Style = style with
        {
            Duration = setting.MainDuration,
            Loops = setting.MainIsLoop,
            Lifetime = Spread(setting.MainStartLifeTimeMinMax),
            Speed = Spread(setting.MainStartSpeedMinMax),
            Size = Spread(setting.MainStartSizeMinMax),
            StaysInWorld = setting.MainSimulationSpace != 0,
            Rate = Spread(setting.EmissionRateOverTimeMinMax),
            RateOverDistance = Spread(setting.EmissionRateOverDistanceMinMax),
            Bursts = bursts,
            ShapeOffset = setting.ShapePosition.XY,
            ShapeAngle = setting.ShapeRotation.Z,
            Scatter = setting.ShapeRandomizePosition,
            DriftX = Spread(setting.VelocityLinearXMinMax),
            DriftY = Spread(setting.VelocityLinearYMinMax),
            Radial = Spread(setting.VelocityRadialMinMax),
            DriftScale = driftScale,
            ForceX = pushes ? Spread(setting.ForceOverLifetimeXMinMax) : default,
            ForceY = pushes ? Spread(setting.ForceOverLifetimeYMinMax) : default,
            ColorOverLife = style.ColorOverLife?.WithColors(setting.ColorOverTimeColorKeys).WithAlphas(setting.ColorOverTimeAlphaKeys),
        };
        // Any number but 1 and 2, 0 included, leaves the emitter alone when it ends.
        particleSystem.Ending = setting.MainStopAction switch
        {
            1 => EmitterEnding.Deactivate,
            2 => EmitterEnding.Destroy,
            _ => EmitterEnding.None,
        };
        var triggers = particleSystem.Triggers;
        // The touch numbers are cast straight to the enum, so the settings must number them as
        // ParticleTouch does.
        triggers.IsEnabled = setting.TriggersEnable;
        (triggers.Inside, triggers.Outside) = ((ParticleTouch)setting.TriggerInsideOverlapAction, (ParticleTouch)setting.TriggerOutsideOverlapAction);
        (triggers.Enter, triggers.Exit) = ((ParticleTouch)setting.TriggerEnterOverlapAction, (ParticleTouch)setting.TriggerExitOverlapAction);
        // Slots beyond the manager's count keep what they held, as do all of them without a
        // manager.
        if (CEffectManager.Instance is { } effects)
        {
            for (int i = 0; i < effects.ParticleClearTriggers.Count; i++)
                triggers[i] = effects.ParticleClearTriggers[i];
        }
    }

    static Spread Spread(Vector2 range) => new(range.X, range.Y);
}

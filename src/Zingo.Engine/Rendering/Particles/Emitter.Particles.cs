/*
 * Bear gives a particle its random traits once, at birth; Move then ages and carries the particles
 * on, and Draw works out size, colour, flutter and sway afresh from the age. Positions are in the
 * world's space if the style stays in the world and otherwise in the node's, so anything that
 * tests them against the world transforms them first. Within one Move the order matters: flight,
 * triggers, removal of the expired, then collisions.
 */
namespace Zingo.Engine;

// The birth, flight and look of single particles.
public sealed partial class Emitter
{
    const float SwaysPerSecond = 0.6f;

    static readonly Sprite Dot = Sprite.Disc(100);

    public override Matrix3x2 LocalToWorld => Style.StaysInWorld ? Matrix3x2.Identity : Node.FlatMatrix;

    /// <summary>
    /// Takes the greatest growth and the full sway, not those of the moment: size 10, growth 1,
    /// sway 3 and scale 1 ask for 26 a side.
    /// </summary>
    public override Rect LocalBounds
    {
        get
        {
            var bounds = Rect.Empty;
            float growth = Style.SizeOverLife?.Greatest ?? 1;
            foreach (ref var particle in Particles)
                bounds =
                    bounds.Union(Rect.Around(particle.Position, new(2 * (particle.Size * growth + Style.Sway * particle.Scale))));
            return bounds;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (ref var particle in Particles)
        {
            float life = particle.Age / particle.Lifetime;
            var picture = particle.Sprite.Size;
            // The picture's longer side becomes the particle's size: 200 by 100 at size 50 gives
            // 0.25, so 50 by 25.
            float scale = particle.Size * (Style.SizeOverLife?[life] ?? 1) / MathF.Max(picture.X, picture.Y);
            // Flutter counts turns per second: at phase 0 and flutter 0.5 the picture is edge-on
            // after 0.5 s and mirrored after 1 s. Without flutter the phase must not squash it,
            // hence the plain 1.
            float turnedOver = particle.Flutter == 0 ? 1 : float.CosPi(2 * (particle.Phase + particle.Flutter * particle.Age));
            // Sway is only added to the drawing, never to Position, so triggers and collisions do
            // not see it.
            float sway = Style.Sway * particle.Scale * float.SinPi(2 * (particle.Phase + SwaysPerSecond * particle.Age));
            float angle = particle.Angle + (Style.FacesForward ? particle.Velocity.Angle : 0);

            painter.Save();
            painter.Transform(Matrix3x2.CreateScale(scale, scale * turnedOver)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(angle))
                * Matrix3x2.CreateTranslation(particle.Position.X + sway, particle.Position.Y));
            particle.Sprite.Paint(painter, particle.Color * Color * (Style.ColorOverLife?[life] ?? Color.White));
            painter.Restore();
        }
    }

    void Bear(Vector2 worldPlace)
    {
        NoteChange();
        // A birth refused here is lost, not postponed, as EmitSteadily has already taken it off
        // what is owed.
        if (particles.Count >= Style.MostAlive)
            return;
        // In the world, the node's turn and scale are fixed into the particle at birth, at the
        // given place. Otherwise the place is ignored, since LocalToWorld applies the node's
        // matrix later.
        var space = Style.StaysInWorld ? Node.FlatMatrix with { M31 = worldPlace.X, M32 = worldPlace.Y } : Matrix3x2.Identity;
        float scale = MathF.Sqrt(MathF.Abs(space.GetDeterminant()));
        var outward = Vector2.FromAngle(Rand.Range(0f, 360f));
        // The square root spreads births evenly over the disc: a quarter of its area lies within
        // half its radius, so a value of 0.25 must give 0.5.
        var place = Style.Area / 2 * Style.Shape switch
        {
            EmitterShape.Ring => outward,
            EmitterShape.Disc => outward * MathF.Sqrt(Rand.Value),
            _ => new Vector2(Rand.Range(-1f, 1f), Rand.Range(-1f, 1f)),
        };
        place = Vector2.Transform(place, Matrix3x2.CreateRotation(float.DegreesToRadians(Style.ShapeAngle))) + Style.ShapeOffset;
        if (Style.Scatter > 0)
            place += Rand.InUnitCircle * Style.Scatter;
        var heading = Style.Direction is { } direction ? Vector2.FromAngle(direction.Pick()) : outward;
        // Set here too, so that particles sent out by Emit while stopped still lead to an ending.
        awaitsEnding = true;
        Emitted++;
        particles.Add(new()
        {
            Position = Vector2.Transform(place, space),
            Velocity = Vector2.TransformNormal(heading * Style.Speed.Pick(), space),
            Lifetime = Style.Lifetime.Pick(),
            Size = Style.Size.Pick() * scale,
            Angle = Style.Angle.Pick(),
            Spin = Style.Spin.Pick(),
            Color = StartColor * (Style.Colors.Count > 0 ? Rand.Pick(Style.Colors) : Color.White),
            Sprite = Style.Sprites.Count > 0 ? Rand.Pick(Style.Sprites) : Dot,
            Flutter = Style.Flutter.Pick(),
            Phase = Rand.Value,
            Scale = scale,
            Drift = Vector2.TransformNormal(new(Style.DriftX.Pick(), Style.DriftY.Pick()), space),
            Push = Vector2.TransformNormal(new(Style.ForceX.Pick(), Style.ForceY.Pick()), space),
            Radial = Style.Radial.Pick() * scale,
            Origin = Vector2.Transform(Vector2.Zero, space),
        });
    }

    void Move(float seconds)
    {
        // Exponential decay makes the drag independent of the step: two steps of 0.1 s keep as
        // much speed as one of 0.2 s. Drift is not slowed by it.
        float kept = MathF.Exp(-Style.Drag * seconds);
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + (Style.Acceleration * particle.Scale + particle.Push) * seconds) * kept;
            // A particle exactly on its origin normalizes to NaN; the finite check below drops
            // that push, which would otherwise spoil its position for good.
            var outward = particle.Radial == 0 ? default : Vector2.Normalize(particle.Position - particle.Origin);
            var drift = (particle.Drift + (float.IsFinite(outward.X) ? outward * particle.Radial : default)) * Style.DriftScale;
            particle.Position += (particle.Velocity + drift) * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        // Must come before the removal: the places handed to Touched are indices into the list as
        // it is now, and particles ended by a trigger or handler go in this same pass.
        if (Triggers.Reacts)
            React();
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (Collides)
            Collide();
    }

    // Every collider under a particle hears this emitter once, in the order in which the particles first reach them.
    void Collide()
    {
        var space = Style.StaysInWorld ? Matrix3x2.Identity : Node.FlatMatrix;
        hitThisFrame.Clear();
        foreach (ref var particle in Particles)
        {
            Colliders.AllAt(Vector2.Transform(particle.Position, space), CollidesWith, underParticle);
            foreach (var collider in underParticle)
            {
                if (!hitThisFrame.Contains(collider))
                    hitThisFrame.Add(collider);
            }
            underParticle.Clear();
        }
        // Raised only after the loop over the particles, so a handler may emit or clear without
        // changing the list under the span. An earlier handler may have destroyed a collider,
        // hence the check.
        foreach (var collider in hitThisFrame)
        {
            if (collider.IsAlive())
                collider.ParticlesHit.Raise(this);
        }
        hitThisFrame.Clear();
    }

    void React()
    {
        var space = Style.StaysInWorld ? Matrix3x2.Identity : Node.FlatMatrix;
        foreach (var list in touched)
            list.Clear();
        var particlesNow = Particles;
        for (int i = 0; i < particlesNow.Length; i++)
        {
            ref var particle = ref particlesNow[i];
            if (particle.Age >= particle.Lifetime)
                continue;
            bool inside = Triggers.Holds(Vector2.Transform(particle.Position, space));
            bool changed = inside != particle.IsInTrigger;
            particle.IsInTrigger = inside;
            // Applied in every pass, with the crossing applied in addition: a particle that has
            // just entered can be listed under both Inside and Enter, even if the first touch
            // killed it.
            Apply(ref particle, i, inside ? Triggers.Inside : Triggers.Outside, inside ? ParticleTouchKind.Inside : ParticleTouchKind.Outside);
            if (changed)
                Apply(ref particle, i, inside ? Triggers.Enter : Triggers.Exit, inside ? ParticleTouchKind.Enter : ParticleTouchKind.Exit);
        }
        bool anyTouched = false;
        foreach (var list in touched)
            anyTouched |= list.Count > 0;
        if (anyTouched)
            Touched.Raise(this);
    }

    void Apply(ref Particle particle, int index, ParticleTouch touch, ParticleTouchKind kind)
    {
        // Killing only makes it expired; Move removes it afterwards, which keeps the indices
        // steady during the loop.
        if (touch == ParticleTouch.Kill)
            particle.Age = particle.Lifetime;
        else if (touch == ParticleTouch.Callback)
            touched[(int)kind].Add(index);
    }
}

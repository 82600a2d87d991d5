/*
 * Ages, emits and draws particles whose current place is never stored. Play or OnActivated reaches
 * Start, which opens a run; on each animation step OnAnimate ages the living particles, drops the
 * expired ones and adds what the run owes through Emit. Emit rolls a particle's values once, and
 * Draw works out its position, turn, size and tint from those and its age. Values read straight
 * from Emitter, such as Drag, Gravity or Colors, therefore act on living particles as soon as it
 * is replaced.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Questfall.Engine.Particles;

/// <summary>Emits and draws particles. Playing, stopping and clearing reach the systems on the objects below it too.</summary>
public sealed class ParticleSystem() : Renderer
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// Seconds into the current run, negative while the emitter's delay lasts.
    /// </summary>
    private float runTime;
    /// <summary>
    /// Particles due but not yet emitted. The fraction left after a step carries over, so low rates
    /// still emit.
    /// </summary>
    private float owed;
    private bool burstIsDue;

    public ParticleSystem(Emitter emitter)
        : this() => Emitter = emitter;

    [Authored]
    public Emitter Emitter
    {
        get;
        set => (field = value).Sprite.Prepare();
    } = null!;

    [Authored]
    public bool PlaysOnActivation { get; set; } = true;

    [Authored]
    public bool UsesUnscaledTime { get; set; }

    public float Duration => Emitter.Duration;

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it, or a system below it, still emits or has particles alive.</summary>
    public bool IsPlaying => Any(Object, static system => system.IsEmitting || system.particles.Count > 0);

    /// <summary>Starts a new run wherever none is under way.</summary>
    public void Play() => ForAll(static system => system.Start());

    /// <summary>Stops emitting; the living particles run out.</summary>
    public void Stop() => ForAll(static system => system.IsEmitting = false);

    /// <summary>Removes the living particles.</summary>
    public void Clear() => ForAll(static system => system.particles.Clear());

    internal override void Draw(DrawContext context)
    {
        if (particles.Count == 0)
        {
            return;
        }

        var (emitter, here) = (Emitter, Object.Position);
        // The widest a particle starts out, relative to the sprite: a Size.Max of 96 on a sprite
        // 64 wide asks for 1.5. Sizes is not counted in.
        var enlargement = emitter.Size.Max / emitter.Sprite.Size.X;
        if (context.Pixels(emitter.Sprite, Math.Max(enlargement, 0.6f)) is not { } image)
        {
            return;
        }

        // Orbits are turned as circles and then squashed. An area of 200 by 50 gives (1, 0.25): a
        // start of (0, 25) is stretched to (0, 100), turned by 90 degrees to (-100, 0), and so
        // stays on the ellipse. Without a full area the orbit is a circle.
        var flatness = emitter.Area is { X: > 0, Y: > 0 } area ? new Vector2(1, area.Y / area.X) : Vector2.One;
        Matrix3x2.Invert(DrawContext.PixelSpace(Object, Object.WorldMatrix), out var fromWorld);
        context.Blend = emitter.Additive ? SKBlendMode.Plus : context.Blend;
        var (space, whole) = (context.Matrix, SKRect.Create(image.Width, image.Height));
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var (age, share) = (particle.Age, particle.Age / particle.Life);
            var slowed = MathF.Exp(-emitter.Drag * age);
            // The integral of a speed that decays by e^(-Drag * age). Without drag that formula
            // would divide by zero, so the plain age stands in.
            var at = particle.Start + (particle.Velocity * (emitter.Drag > 0 ? (1 - slowed) / emitter.Drag : age));
            at = particle.Orbit == 0 ? at : Vector2.Transform(at / flatness, Matrix3x2.CreateRotation(particle.Orbit * age)) * flatness;
            // Added after the orbit, so that neither the offset nor the fall is turned with it;
            // drag does not slow the fall either.
            at += emitter.Offset + (emitter.Gravity * (age * age / 2));

            var flight = (particle.Velocity * slowed) + (emitter.Gravity * age);
            var turn = particle.Rotation + (particle.Spin * age) + (emitter.FacesFlight ? MathF.Atan2(flight.Y, flight.X) : 0);
            // How far the emitter has moved since the birth, undone in drawing space. It is a
            // difference of positions, so only the matrix's turn and scale may apply, not its
            // translation.
            var lag = emitter.StaysBehind ? Vector2.TransformNormal(particle.Birthplace - here, fromWorld) : default;
            // Particles reckon with y up and the canvas with y down, hence the negated angle and
            // height.
            var place = Matrix3x2.CreateRotation(-turn) * Matrix3x2.CreateTranslation(new Vector2(at.X, -at.Y) + lag);

            var half = particle.Size * Over(emitter.Sizes, share, float.Lerp) / 2;
            // Keeps the sprite's proportions: a size of 24 on a 64 by 32 sprite gives halves of 12
            // and 6 before Heights applies.
            var halfHeight = half * Over(emitter.Heights, share, float.Lerp) * emitter.Sprite.Size.Y / emitter.Sprite.Size.X;
            var tint = Color * Over(emitter.Colors, share, Color.Lerp) * Color.White.WithAlpha(Over(emitter.Alphas, share, float.Lerp));
            context.DrawPart(image, whole, new SKRect(-half, -halfHeight, half, halfHeight), place * space, tint);
        }
    }

    protected override void OnActivated()
    {
        if (PlaysOnActivation)
        {
            Start();
        }
    }

    protected override void OnDeactivated()
    {
        IsEmitting = false;
        particles.Clear();
    }

    private protected override void OnAnimate()
    {
        if (!IsEmitting && particles.Count == 0)
        {
            return;
        }

        var step = UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta;
        // Particle is a struct, so ages must be changed by reference; the list must not grow or
        // shrink while its span is in use.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += step;
        }

        // Runs before anything is emitted, so new particles start at age 0, and Draw finds only
        // ages below Life.
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        runTime += step;
        if (!IsEmitting || runTime < 0)
        {
            return;
        }

        // A frame longer than the run is paid for the run's length only. At a rate of 20, a step
        // of 0.03 owes 0.6; the next makes it 1.2, which emits one and keeps 0.2.
        owed += (Emitter.Rate * Math.Min(step, Emitter.Duration)) + (burstIsDue ? Emitter.Burst : 0);
        for (; owed >= 1; owed--)
        {
            particles.Add(Emit(Application.State<Dice>().Random));
        }

        // A finished run hands its surplus time to the next, whose burst comes with the following
        // step. At most one run ends per step.
        burstIsDue = runTime >= Emitter.Duration;
        if (burstIsDue)
        {
            runTime -= Emitter.Duration;
            IsEmitting = Emitter.Loop;
        }
    }

    private static T Over<T>(T[] stops, float share, Func<T, T, float, T> mix)
    {
        // Needs at least one stop. With the alphas [1, 1, 0], a share of 0.75 falls at 1.5,
        // halfway between the last two, and gives 0.5. The clamp serves a single stop, which has
        // no successor.
        var at = share * (stops.Length - 1);
        return mix(stops[(int)at], stops[Math.Min((int)at + 1, stops.Length - 1)], at % 1);
    }

    private static bool Any(SceneObject at, Predicate<ParticleSystem> test)
    {
        foreach (var component in at.ComponentList)
        {
            if (component is ParticleSystem system && test(system))
            {
                return true;
            }
        }

        foreach (var child in at.ChildList)
        {
            if (Any(child, test))
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2 Heading(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>
    /// Any stops at the first match; answering false each time makes it walk the whole tree.
    /// </summary>
    private void ForAll(Action<ParticleSystem> action) => Any(Object, system =>
    {
        action(system);
        return false;
    });

    private void Start()
    {
        // A run under way is not restarted. Particles left from an earlier run live on beside the
        // new ones.
        if (!IsEmitting && Object.IsActive)
        {
            (IsEmitting, burstIsDue, runTime, owed) = (true, true, -Emitter.Delay, 0);
        }
    }

    private Particle Emit(Random random)
    {
        var emitter = Emitter;
        var area = emitter is { Area: { X: 0, Y: 0 }, Shape: EmitterShape.Box or EmitterShape.Frame } && Object is RectObject rect
            ? rect.Size
            : emitter.Area;
        var (u, v) = (random.NextSingle(), random.NextSingle());
        // The switch binds before the multiplication: its arms give points between -0.5 and 0.5,
        // which the area then scales. The root spreads points evenly over the ellipse instead of
        // crowding its centre. Frame picks its edges by length, so 300 by 100 puts three quarters
        // on the top and bottom.
        var start = area * emitter.Shape switch
        {
            EmitterShape.Ring => Heading(u * MathF.Tau) / 2,
            EmitterShape.Box => new Vector2(u - 0.5f, v - 0.5f),
            EmitterShape.Frame when random.NextSingle() * (area.X + area.Y) < area.X => new Vector2(u - 0.5f, MathF.Round(v) - 0.5f),
            EmitterShape.Frame => new Vector2(MathF.Round(u) - 0.5f, v - 0.5f),
            _ => Heading(u * MathF.Tau) * MathF.Sqrt(v) / 2,
        };
        // The centre itself has no outward direction, and normalizing zero would give NaN, so
        // Direction decides there.
        var heading = emitter.Outward && start != default
            ? Vector2.Normalize(start)
            : Heading(float.DegreesToRadians(emitter.Direction.Draw(random)));
        return new Particle(start, heading * emitter.Speed.Draw(random), emitter.StaysBehind ? Object.Position : default)
        {
            Life = Math.Max(emitter.Life.Draw(random), 0.001f),
            Size = emitter.Size.Draw(random),
            Rotation = float.DegreesToRadians(emitter.Rotation.Draw(random)),
            Spin = float.DegreesToRadians(emitter.Spin.Draw(random)),
            Orbit = float.DegreesToRadians(emitter.Orbit.Draw(random)),
        };
    }

    /// <summary>A particle as it was born; where it is now follows from its age, and is worked out only for drawing.</summary>
    private record struct Particle(Vector2 Start, Vector2 Velocity, Vector2 Birthplace)
    {
        public float Age;
        /// <summary>
        /// At least 0.001, so that Draw can divide by it.
        /// </summary>
        public float Life;
        public float Size;
        /// <summary>
        /// In radians, as Spin and Orbit are in radians a second; Emit converts them from the
        /// emitter's degrees.
        /// </summary>
        public float Rotation;
        public float Spin;
        public float Orbit;
    }

    /// <summary>Particles have their own generator, so that changing an effect changes no roll of the game.</summary>
    private sealed class Dice
    {
        public Random Random { get; } = new(1);
    }
}

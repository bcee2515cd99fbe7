using System.Runtime.InteropServices;
using Velquist.Engine.Rendering;

namespace Velquist.Engine.Particles;

/// <summary>Emits, moves and draws particles. This file plays and simulates them.</summary>
public sealed partial class ParticleEmitter : Renderer, ILateFrameHook
{
    private const int PREWARM_STEPS = 60;

    private readonly List<Particle> particles = [];
    private float elapsed;
    private float owed;
    private float noiseTime;
    private int firstFreeSlot;
    private bool isStarting;

    public ParticleEmitter() => Blend = Blend.Additive;

    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>True until it has stopped emitting and its last particle has died.</summary>
    public bool IsPlaying => !IsPaused && (IsEmitting || Count > 0);

    public int Count { get; private set; }

    /// <summary>The slots, to read or write. Not all of them hold a live particle.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    // Decoration has its own dice, so that adding some never changes how a puzzle is dealt.
    private Random Chance => field ??= new Random((int)Serial);

    /// <summary>Starts emitting, or goes on after a pause.</summary>
    public void Play(bool withChildren = true) => Apply(withChildren, static emitter =>
    {
        if (!emitter.IsEmitting)
        {
            (emitter.IsEmitting, emitter.isStarting, emitter.elapsed) = (true, true, 0);
        }

        emitter.IsPaused = false;
    });

    /// <summary>Stops emitting, and lets the live particles finish.</summary>
    public void Stop(bool withChildren = true) =>
        Apply(withChildren, static emitter => emitter.IsEmitting = emitter.IsPaused = emitter.isStarting = false);

    public void Pause(bool withChildren = true) => Apply(withChildren, static emitter => emitter.IsPaused = true);

    public void Clear(bool withChildren = true) => Apply(withChildren, static emitter =>
    {
        emitter.particles.Clear();
        emitter.Count = emitter.firstFreeSlot = 0;
    });

    /// <summary>Adds particles at once, playing or not.</summary>
    public void Emit(int count) => Emit(count, over: 0);

    public void OnLateFrame()
    {
        if (IsPaused)
        {
            return;
        }

        if (isStarting)
        {
            Begin();
        }

        Simulate(Clock.DeltaTime);
        elapsed += Clock.DeltaTime;
        IsEmitting &= Looping || elapsed < Duration;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
        {
            Play(withChildren: false);
        }
    }

    protected override void OnDisabled()
    {
        Stop(withChildren: false);
        Clear(withChildren: false);
    }

    private void Apply(bool withChildren, Action<ParticleEmitter> action)
    {
        action(this);
        if (withChildren)
        {
            ApplyBelow(Node, action);
        }
    }

    private static void ApplyBelow(Node parent, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Get<ParticleEmitter>() is { } emitter)
            {
                action(emitter);
            }

            ApplyBelow(parent.Children[i], action);
        }
    }

    // Put off until the frame's end, when the node stands where the particles should appear.
    private void Begin()
    {
        isStarting = false;
        for (var step = 0; Prewarm && float.IsFinite(Lifetime.Max) && step < PREWARM_STEPS; step++)
        {
            Simulate(Lifetime.Max / PREWARM_STEPS);
        }

        Emit(Burst);
    }

    private void Simulate(float seconds)
    {
        noiseTime += NoiseScrollSpeed * seconds;
        if (Count > 0)
        {
            Move(seconds);
        }

        if (IsEmitting)
        {
            owed += Math.Max(Rate, 0) * seconds;
            Emit((int)owed, over: seconds);
            owed %= 1;
        }
    }

    private void Move(float seconds)
    {
        var down = InWorldSpace ? -Vector2.UnitY * BirthScale : (-Vector2.UnitY).Rotated(-Node.Angle);
        var push = (InSimulationSpace(Force) + (down * Gravity)) * seconds;
        var drift = InSimulationSpace(Drift);
        var keptSpeed = MathF.Exp(-Drag * seconds);
        var orbit = Matrix3x2.CreateRotation(float.DegreesToRadians(Orbit * seconds), InWorldSpace ? Node.Position : default);
        var slots = Particles;
        (Count, firstFreeSlot) = (0, 0);
        foreach (ref var particle in slots)
        {
            particle.Age += seconds;
            if (particle.IsAlive)
            {
                particle.Velocity = (particle.Velocity + push) * keptSpeed;
                particle.Position = Vector2.Transform(particle.Position + ((particle.Velocity + drift) * seconds), orbit);
                Count++;
            }
        }
    }

    /// <summary>Births are spread over the time just passed, so that a fast stream does not come in clumps.</summary>
    private void Emit(int count, float over)
    {
        for (var i = 0; i < count && Count < MaxParticles; i++)
        {
            while (firstFreeSlot < particles.Count && particles[firstFreeSlot].IsAlive)
            {
                firstFreeSlot++;
            }

            if (firstFreeSlot == particles.Count)
            {
                particles.Add(default);
            }

            particles[firstFreeSlot] = Bear(age: over * Chance.NextSingle());
            Count++;
        }
    }
}

/*
 * Ages, moves and emits particles, and walks the transform tree to play, stop, clear or query
 * systems. Live particles fill the first _particleCount slots of _particles: emission appends
 * there and a death moves the last one into the gap, so their order is not stable. Simulate ages
 * before it emits, so new particles first move on the following step. PlayOwn sizes the array and
 * must run before anything can be emitted.
 */
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;

namespace Engine.Rendering;

public sealed partial class ParticleSystem
{
    private const float MaxConeAngle = 89f;

    private enum TreeAction
    {
        Play,
        Stop,
        Clear,
    }

    /// <summary>Moves time on by <paramref name="seconds"/>: ages and moves particles, then emits what is due.</summary>
    internal void Simulate(float seconds)
    {
        if (seconds <= 0f)
        {
            return;
        }

        AgeParticles(seconds);
        if (_isEmitting)
        {
            Emit(seconds);
        }
    }

    /// <summary>
    /// Objects without a system are still walked through, so systems deeper down are reached.
    /// Inactive objects are included, unlike in AnyChildAlive.
    /// </summary>
    private static void Apply(Transform root, bool withChildren, TreeAction action)
    {
        if (root.GameObject.GetComponent<ParticleSystem>() is { } system)
        {
            switch (action)
            {
                case TreeAction.Play:
                    system.PlayOwn();
                    break;
                case TreeAction.Stop:
                    system._isEmitting = false;
                    break;
                case TreeAction.Clear:
                    system.ClearOwn();
                    break;
            }
        }

        if (!withChildren)
        {
            return;
        }

        for (int i = 0; i < root.ChildCount; i++)
        {
            Apply(root.GetChild(i), withChildren: true, action);
        }
    }

    private static bool AnyChildAlive(Transform parent)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Transform child = parent.GetChild(i);
            if (!child.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            // Asks the child about itself only, since the recursion below covers its descendants.
            if (child.GameObject.GetComponent<ParticleSystem>() is { } system && system.IsAlive(withChildren: false))
            {
                return true;
            }

            if (AnyChildAlive(child))
            {
                return true;
            }
        }

        return false;
    }

    private void PlayOwn()
    {
        // Playing again mid-cycle keeps the time and debt; OnEnable lowers the flag first to force
        // a restart.
        if (_isEmitting)
        {
            return;
        }

        int capacity = Math.Max(_maxParticles, 0);
        if (_particles.Length != capacity)
        {
            var resized = new Particle[capacity];
            // Shrinking keeps the particles in the lowest slots: 8 alive with a new capacity of 5
            // leaves the first 5.
            _particleCount = Math.Min(_particleCount, capacity);
            _particles.AsSpan(0, _particleCount).CopyTo(resized);
            _particles = resized;
        }

        _isEmitting = true;
        _time = 0f;
        _emissionDebt = 0f;
        _burstDue = true;
    }

    private void ClearOwn() => _particleCount = 0;

    private void AgeParticles(float seconds)
    {
        Vector3 gravity = -Vector3.UnitY * (Gravity * _gravityModifier);
        // Local particles store velocity in the system's space, so world down must be turned into
        // it.
        if (_simulationSpace == ParticleSimulationSpace.Local && _gravityModifier != 0f)
        {
            gravity = Transform.InverseTransformDirection(gravity);
        }

        // Backwards, so a dead particle can take the last one's place without skipping it.
        for (int i = _particleCount - 1; i >= 0; i--)
        {
            ref Particle particle = ref _particles[i];
            particle.RemainingLifetime -= seconds;
            if (particle.RemainingLifetime <= 0f)
            {
                // The particle moved in was already aged this step, as the loop runs from the end.
                _particles[i] = _particles[--_particleCount];
                continue;
            }

            particle.Velocity += gravity * seconds;
            particle.Position += particle.Velocity * seconds;
        }
    }

    private void Emit(float seconds)
    {
        if (_burstDue)
        {
            _burstDue = false;
            EmitMany(_burstCount);
        }

        _time += seconds;
        _emissionDebt += _emissionRate * seconds;
        // The fraction carries over: at rate 10 and 0.25 s steps, 2.5 emits 2 and keeps 0.5, then
        // 3.0 emits 3.
        int due = (int)_emissionDebt;
        _emissionDebt -= due;
        EmitMany(due);
        if (_time < _duration)
        {
            return;
        }

        // A looping system with zero duration stops here, which also keeps the remainder below
        // from dividing by zero.
        if (_loop && _duration > 0f)
        {
            // Keeps the overshoot, so 5.25 of 5 s becomes 0.25. The next burst waits for the next
            // Simulate call.
            _time %= _duration;
            _burstDue = true;
        }
        else
        {
            _isEmitting = false;
        }
    }

    private void EmitMany(int count)
    {
        // Particles that find no room are not owed later, as the debt was already reduced.
        for (int i = 0; i < count && _particleCount < _particles.Length; i++)
        {
            _particles[_particleCount++] = NewParticle();
        }
    }

    private Particle NewParticle()
    {
        _random ??= EngineContext.Current.Service<RandomSource>();
        // The tangent is the cone's radius at distance 1, so 45 degrees gives 1; the clamp stays
        // below 90, where it grows without bound.
        float spread = MathF.Tan(MathUtil.Clamp(_coneAngle, 0f, MaxConeAngle) * MathUtil.Deg2Rad);
        Vector2 offset = _random.InsideUnitCircle * spread;
        Vector3 direction = Vector3.Normalize(new Vector3(offset, 1f));
        Vector3 position = Vector3.Zero;
        if (_simulationSpace == ParticleSimulationSpace.World)
        {
            position = Transform.Position;
            direction = Transform.TransformDirection(direction);
        }

        return new Particle
        {
            Position = position,
            Velocity = direction * _startSpeed,
            Color = _startColor,
            Size = _startSize,
            RemainingLifetime = _startLifetime,
            StartLifetime = _startLifetime,
        };
    }
}

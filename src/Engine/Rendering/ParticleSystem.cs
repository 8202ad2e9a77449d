using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Serialization;

namespace Engine.Rendering;

/// <summary>
/// Emits particles along its transform's +z within a cone: a burst at the start of every cycle plus a steady
/// rate while emitting, for <see cref="Duration"/> seconds or in a loop. Particles move in scaled game time.
/// </summary>
/// <remarks>
/// When <see cref="PlayOnAwake"/> is set, every enable clears the system and plays it from the start. The particle array is made when the system first plays,
/// so simulating allocates nothing. Registers with the context's <see cref="RenderRegistry"/> while enabled.
/// </remarks>
public sealed partial class ParticleSystem : Behaviour
{
    private const float Gravity = 9.81f;

    [SerializeField]
    private float _duration = 5f;

    [SerializeField]
    private bool _loop = true;

    [SerializeField]
    private float _startLifetime = 5f;

    [SerializeField]
    private float _startSpeed = 5f;

    [SerializeField]
    private float _startSize = 1f;

    [SerializeField]
    private Color _startColor = Color.White;

    [SerializeField]
    private float _emissionRate = 10f;

    [SerializeField]
    private int _burstCount;

    [SerializeField]
    private int _maxParticles = 1000;

    [SerializeField]
    private float _coneAngle = 25f;

    [SerializeField]
    private float _gravityModifier;

    [SerializeField]
    private bool _playOnAwake = true;

    [SerializeField]
    private ParticleSimulationSpace _simulationSpace = ParticleSimulationSpace.Local;

    private Particle[] _particles = [];
    private int _particleCount;
    private float _time;
    private float _emissionDebt;
    private bool _isEmitting;
    private bool _burstDue;
    private RandomSource? _random;

    /// <summary>Length of one emission cycle in seconds.</summary>
    public float Duration
    {
        get => _duration;
        set => _duration = value;
    }

    /// <summary>Whether emission starts a new cycle when one ends, rather than stopping.</summary>
    public bool Loop
    {
        get => _loop;
        set => _loop = value;
    }

    /// <summary>Seconds each particle lives.</summary>
    public float StartLifetime
    {
        get => _startLifetime;
        set => _startLifetime = value;
    }

    /// <summary>Speed of a new particle in units per second.</summary>
    public float StartSpeed
    {
        get => _startSpeed;
        set => _startSpeed = value;
    }

    /// <summary>Size of a new particle in world units.</summary>
    public float StartSize
    {
        get => _startSize;
        set => _startSize = value;
    }

    public Color StartColor
    {
        get => _startColor;
        set => _startColor = value;
    }

    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate
    {
        get => _emissionRate;
        set => _emissionRate = value;
    }

    /// <summary>Particles emitted at once at the start of each cycle.</summary>
    public int BurstCount
    {
        get => _burstCount;
        set => _burstCount = value;
    }

    /// <summary>The most particles alive at once; emission beyond it is dropped. Takes effect at the next play.</summary>
    public int MaxParticles
    {
        get => _maxParticles;
        set => _maxParticles = value;
    }

    /// <summary>Half-angle in degrees of the cone around the transform's +z that particles leave in (0 to 89).</summary>
    public float ConeAngle
    {
        get => _coneAngle;
        set => _coneAngle = value;
    }

    /// <summary>Multiple of the world's downward gravity that pulls on particles; 0 leaves them flying straight.</summary>
    public float GravityModifier
    {
        get => _gravityModifier;
        set => _gravityModifier = value;
    }

    public bool PlayOnAwake
    {
        get => _playOnAwake;
        set => _playOnAwake = value;
    }

    public ParticleSimulationSpace SimulationSpace
    {
        get => _simulationSpace;
        set => _simulationSpace = value;
    }

    /// <summary>Whether this system or any active child system is emitting or has particles alive.</summary>
    public bool IsPlaying => IsAlive(withChildren: true);

    /// <summary>Whether this system itself is emitting (its particles may outlive emission).</summary>
    public bool IsEmitting => _isEmitting;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time => _time;

    public int ParticleCount => _particleCount;

    /// <summary>The live particles, in <see cref="SimulationSpace"/>; see <see cref="ToWorld"/>.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _particleCount);

    /// <summary>A particle position in world space.</summary>
    public Vector3 ToWorld(Vector3 simulated) =>
        _simulationSpace == ParticleSimulationSpace.Local ? Transform.TransformPoint(simulated) : simulated;

    /// <summary>Starts emitting from the start of a cycle, unless already emitting; live particles carry on.</summary>
    public void Play(bool withChildren = true) => Apply(Transform, withChildren, TreeAction.Play);

    /// <summary>Stops emitting; live particles carry on until their lifetime ends.</summary>
    public void Stop(bool withChildren = true) => Apply(Transform, withChildren, TreeAction.Stop);

    /// <summary>Removes every live particle at once; emission goes on if playing.</summary>
    public void Clear(bool withChildren = true) => Apply(Transform, withChildren, TreeAction.Clear);

    /// <summary>Whether this system (and, when asked, any active child system) is emitting or has particles alive.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (_isEmitting || _particleCount > 0)
        {
            return true;
        }

        return withChildren && AnyChildAlive(Transform);
    }

    protected internal override void OnEnable()
    {
        RenderRegistry.Current.Add(this);
        if (_playOnAwake)
        {
            ClearOwn();
            _isEmitting = false;
            PlayOwn();
        }
    }

    protected internal override void OnDisable() => RenderRegistry.Current.Remove(this);

    protected internal override void Update() => Simulate(Engine.Time.GameTime.DeltaTime);
}

using System.Numerics;
using Brindleway.Audio;
using Brindleway.Gameplay.Pieces;
using Engine.Audio;
using Engine.Core;
using Engine.Time;
using Keelwork.Display.Transitions.GameActions;
using Keelwork.Structure.GameActions;

namespace Brindleway.Gameplay.Board;

/// <summary>Answers a refused move: the end of every pattern shakes briefly and a soft knock plays, so a move that does nothing still shows it was heard.</summary>
/// <remarks>
/// Shakes the "Body" child of each pattern's last object, never the object itself, whose position the next
/// placement and its ray casts read. A refusal while the same ends still shake only knocks: a second shake would
/// take the shaken place for the rest and leave the body there.
/// </remarks>
public sealed class RefusalFeedback : Behaviour
{
    public const string BodyName = "Body";

    public const float ShakeSeconds = 0.3f;

    public AudioSource? source;

    private readonly GameActionShakeGameObject _shake = new()
    {
        TargetType = GameActionTargetType.Specified,
        Duration = ShakeSeconds,
        Range = new Vector3(0.08f, 0f, 0.08f),
        DecayStart = 0.1f,
    };

    private GameObject? _shaking;

    private float _shakeEnds;

    /// <summary>Shakes and knocks; a <paramref name="repeated"/> direction also brings the rules hint, the first time ever.</summary>
    public void Refuse(IReadOnlyList<Origin> origins, bool repeated)
    {
        var first = origins.Count > 0 && origins[0].IsAlive() ? origins[0].LastPatternObject : null;
        if (first != _shaking || GameTime.Time >= _shakeEnds)
        {
            _shaking = first;
            _shakeEnds = GameTime.Time + ShakeSeconds;
            foreach (var origin in origins)
            {
                if (origin.IsAlive() && origin.LastPatternObject.Transform.Find(BodyName) is { } body)
                {
                    _shake.Target = body.GameObject;
                    _shake.ExecuteNow(false);
                }
            }
        }

        if (source.IsAlive())
        {
            source.PlayOneShot(GameSounds.Current.Refuse);
        }

        if (repeated)
        {
            RulesHint.ShowOnce();
        }
    }

    protected override void Awake() => _shake.Initialise(this);
}

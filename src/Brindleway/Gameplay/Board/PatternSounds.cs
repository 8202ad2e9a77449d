using Brindleway.Audio;
using Brindleway.Gameplay.Pieces;
using Engine.Audio;
using Engine.Core;

namespace Brindleway.Gameplay.Board;

/// <summary>Plays the pluck when a pattern grows and the lower blip when it shrinks, watching one origin's pattern.</summary>
[ExecutionOrder(100)]
public sealed class PatternSounds : Behaviour
{
    public Origin? origin;

    public AudioSource? source;

    private int _count = -1;

    protected override void Update()
    {
        if (!origin.IsAlive())
        {
            return;
        }

        int count = origin.patternObjects.Count;
        if (_count >= 0 && count != _count && source.IsAlive())
        {
            source.PlayOneShot(count > _count ? GameSounds.Current.Place : GameSounds.Current.Undo);
        }

        _count = count;
    }
}

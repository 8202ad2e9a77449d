/*
 * Sets one volume on all audio sources found on the target at construction; sources added later
 * are not picked up.
 */
using Engine.Audio;
using Engine.Core;

namespace Keelwork.Display.Transitions.Steps;

/// <summary>Changes the volume of the target's audio sources; the first one is read.</summary>
public sealed class TransitionStepVolume : TransitionStepFloat
{
    private readonly List<AudioSource> _sources = [];

    public TransitionStepVolume(
        GameObject target,
        float? startValue = null,
        float? endValue = null,
        TransitionStepMode stepMode = TransitionStepMode.Specified)
        : base(target, stepMode)
    {
        // Fills the list before Initialise reads the first source's volume as the original.
        target.GetComponents(_sources);
        Initialise(startValue, endValue);
    }

    /// <summary>
    /// Gives 0 when there is no source or the first is gone, even if later ones live.
    /// </summary>
    public override float GetCurrent() => _sources.Count > 0 && _sources[0].IsAlive() ? _sources[0].Volume : 0f;

    protected override void Write(float value)
    {
        for (int i = 0; i < _sources.Count; i++)
        {
            if (_sources[i].IsAlive())
            {
                _sources[i].Volume = value;
            }
        }
    }
}

/*
 * Changes audio volume between configured levels and the one recorded at set-up. The in step ends
 * at the recorded volume; the out step starts from the volume the step reads when it is set up.
 */
using Engine.Audio;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.Components;

/// <summary>Brings the volume of its target's audio sources in from a start volume to the original, and out to an end volume.</summary>
public sealed class TransitionVolume : TransitionGameObjectBase
{
    public VolumeInSettings InConfig = new();

    public VolumeOutSettings OutConfig = new();

    private float _originalVolume;

    /// <summary>
    /// The volume of a single source is taken as the original; without a source it is 0, which then
    /// becomes the end value of the in step.
    /// </summary>
    protected override void SetupInitialState() => _originalVolume = TargetObject.GetComponent<AudioSource>()?.Volume ?? 0f;

    protected override TransitionStep CreateTransitionStep() => new TransitionStepVolume(TargetObject);

    protected override void SetupTransitionStepIn(TransitionStep step)
    {
        base.SetupTransitionStepIn(step);
        RunIn(step, InConfig.StartVolume, _originalVolume);
    }

    protected override void SetupTransitionStepOut(TransitionStep step)
    {
        base.SetupTransitionStepOut(step);
        RunOut(step, OutConfig.EndVolume);
    }

    [Serializable]
    public sealed class VolumeInSettings
    {
        public float StartVolume;
    }

    [Serializable]
    public sealed class VolumeOutSettings
    {
        public float EndVolume;
    }
}

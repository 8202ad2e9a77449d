using System.Collections;
using Engine.Core;
using Engine.Routines;

namespace Brindleway.Gameplay.Patching;

/// <summary>The start-up step that makes the hard-mode scene available from the patch client.</summary>
/// <remarks>
/// <see cref="Begin"/> (on start when <see cref="BeginOnStart"/> is set) waits three seconds of real time, then asks the
/// patch client to load the scene asset and waits for the load. The loaded asset is not kept, and a failed load simply ends the step.
/// </remarks>
public sealed class HardModePatchStep : Behaviour
{
    public const string HardModeScenePath = "Assets/_Brindleway/GameHard/GameHard";
    public const string SceneFileExtension = ".scene";
    public const float StartDelaySeconds = 3f;

    public bool BeginOnStart;

    public Routine Begin() => StartRoutine(LoadHardModeScene());

    protected override void Start()
    {
        if (BeginOnStart)
        {
            Begin();
        }
    }

    private static IEnumerator LoadHardModeScene()
    {
        yield return new WaitForSecondsRealtime(StartDelaySeconds);
        var load = IPatchClient.Current.LoadAssetAsync(HardModeScenePath + SceneFileExtension);
        yield return new WaitUntil(() => load.IsDone);
    }
}

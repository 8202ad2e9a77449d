/*
 * Appends one "label:hook" entry to a list for each life-cycle call it receives. Recorders given
 * the same list interleave their entries, so a test can compare the call order across objects.
 */
using Engine.Core;

namespace Engine.Tests.Support;

/// <summary>Records life-cycle hooks into a shared journal as "name:Hook".</summary>
public class HookRecorder : Behaviour
{
    /// <summary>
    /// Each recorder starts with its own list; assign one list to several to share it.
    /// </summary>
    public List<string> Journal = [];

    public string Label = "";

    protected override void Awake() => Note("Awake");

    protected override void OnEnable() => Note("OnEnable");

    protected override void Start() => Note("Start");

    protected override void Update() => Note("Update");

    protected override void LateUpdate() => Note("LateUpdate");

    protected override void OnDisable() => Note("OnDisable");

    protected override void OnDestroy() => Note("OnDestroy");

    protected override void OnApplicationQuit() => Note("Quit");

    protected override void OnApplicationPause(bool paused) => Note(paused ? "Pause" : "Resume");

    private void Note(string hook) => Journal.Add($"{Label}:{hook}");
}

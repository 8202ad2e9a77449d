/*
 * Turns each overridden hook into one line of text, so that a test can compare the whole order of
 * calls with a list of strings. FixedUpdate is not overridden and leaves no entry.
 */
using Engine.Core;

namespace Engine.Tests.Support;

/// <summary>Records life-cycle hooks into a shared journal as "name:Hook".</summary>
public class HookRecorder : Behaviour
{
    /// <summary>
    /// Give several recorders the same list to see their hooks interleaved. Hooks that run before
    /// the assignment are written to the recorder's own initial list.
    /// </summary>
    public List<string> Journal = [];

    public string Label = "";

    protected internal override void Awake() => Note("Awake");

    protected internal override void OnEnable() => Note("OnEnable");

    protected internal override void Start() => Note("Start");

    protected internal override void Update() => Note("Update");

    protected internal override void LateUpdate() => Note("LateUpdate");

    protected internal override void OnDisable() => Note("OnDisable");

    protected internal override void OnDestroy() => Note("OnDestroy");

    protected internal override void OnApplicationQuit() => Note("Quit");

    /// <summary>
    /// One hook gives two different entries: "Pause" for true and "Resume" for false.
    /// </summary>
    protected internal override void OnApplicationPause(bool paused) => Note(paused ? "Pause" : "Resume");

    private void Note(string hook) => Journal.Add($"{Label}:{hook}");
}

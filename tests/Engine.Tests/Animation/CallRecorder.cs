/*
 * Turns received event calls into short strings such as "Count 2" in one list, so a test can
 * compare both order and arguments.
 */
using Engine.Core;

namespace Engine.Tests.Animation;

/// <summary>Receives animation events and notes each call.</summary>
public sealed class CallRecorder : Behaviour
{
    public List<string> Calls { get; } = [];

    public void Ping() => Calls.Add("Ping");

    public void Say(string text) => Calls.Add($"Say {text}");

    public void Count(int number) => Calls.Add($"Count {number}");

    public void Weigh(float weight) => Calls.Add($"Weigh {weight}");
}

using System.Diagnostics.CodeAnalysis;

namespace Engine.Core;

/// <summary>The one test for absence used throughout: null and destroyed objects are both absent.</summary>
public static class EngineObjectExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? engineObject) =>
        engineObject is not null && !engineObject.IsDestroyed;
}

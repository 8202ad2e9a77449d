namespace Engine.Core;

/// <summary>
/// The base of everything the engine owns: scene objects, components, data assets, sprites, clips and templates.
/// </summary>
/// <remarks>
/// A destroyed object stays reachable through old references but counts as absent: test references with
/// <see cref="EngineObjectExtensions.IsAlive"/> rather than against null.
/// </remarks>
public abstract partial class EngineObject
{
    public abstract string Name { get; set; }

    /// <summary>True once the engine has destroyed the object.</summary>
    public bool IsDestroyed { get; private protected set; }

    internal void MarkDestroyed() => IsDestroyed = true;

    public override string ToString() => $"{Name} ({GetType().Name})";
}

namespace Engine.Core;

/// <summary>
/// The base of everything the engine owns: scene objects, components, data assets, sprites, clips and templates.
/// </summary>
/// <remarks>
/// A destroyed object stays reachable through old references but counts as absent: test references with
/// <see cref="EngineObjectExtensions.IsAlive"/> rather than against null. Holds no fields itself: each kind keeps its
/// name and destroyed flag where they pack best, since a scene is made of many small components and a frame walks them.
/// </remarks>
public abstract partial class EngineObject
{
    public abstract string Name { get; set; }

    /// <summary>True once the engine has destroyed the object.</summary>
    public abstract bool IsDestroyed { get; }

    internal abstract void MarkDestroyed();

    public override string ToString() => $"{Name} ({GetType().Name})";
}

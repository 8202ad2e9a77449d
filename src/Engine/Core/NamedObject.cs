namespace Engine.Core;

/// <summary>An engine object that keeps a name of its own: scene objects and assets.</summary>
/// <remarks>Components keep none: theirs is their object's, which leaves each of them a field smaller.</remarks>
public abstract class NamedObject : EngineObject
{
    private string _name = string.Empty;
    private bool _isDestroyed;

    public override string Name
    {
        get => _name;
        set => _name = value ?? string.Empty;
    }

    public override bool IsDestroyed => _isDestroyed;

    internal override void MarkDestroyed() => _isDestroyed = true;
}

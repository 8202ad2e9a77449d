namespace Engine.Core;

/// <summary>An engine object that keeps a name of its own: scene objects and assets.</summary>
/// <remarks>Components keep none: theirs is their object's, which leaves each of them a field smaller.</remarks>
public abstract class NamedObject : EngineObject
{
    private string _name = string.Empty;

    public override string Name
    {
        get => _name;
        set => _name = value ?? string.Empty;
    }
}

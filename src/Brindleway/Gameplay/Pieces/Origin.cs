using Engine.Core;

namespace Brindleway.Gameplay.Pieces;

/// <summary>An origin point of a level and the ordered scene objects of its pattern, the origin itself first.</summary>
/// <remarks>The origin enters its own object when it wakes, so the last entry is the origin until a piece is laid.</remarks>
public sealed class Origin : Behaviour
{
    public List<GameObject> patternObjects = [];

    /// <summary>The object at the end of the pattern, where the next piece starts.</summary>
    public GameObject LastPatternObject => patternObjects[^1];

    protected override void Awake() => patternObjects.Add(GameObject);
}

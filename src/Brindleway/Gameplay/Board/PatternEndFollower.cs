using Brindleway.Gameplay.Pieces;
using Engine.Core;

namespace Brindleway.Gameplay.Board;

/// <summary>Keeps its object on the end of one origin's pattern, so the placement sparkles burst where the last piece landed.</summary>
/// <remarks>Runs after the swipe's placement in the same frame, before the particle systems emit.</remarks>
[ExecutionOrder(100)]
public sealed class PatternEndFollower : Behaviour
{
    public Origin? origin;

    protected override void Update()
    {
        if (origin.IsAlive() && origin.patternObjects.Count > 0)
        {
            Transform.Position = origin.LastPatternObject.Transform.Position;
        }
    }
}

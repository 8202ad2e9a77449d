/*
 * Checks an Origin with no neighbours: after one frame its pattern list holds just its own object,
 * so the last pattern object is that same object, still at (10, 0, 0).
 */
using System.Numerics;
using Brindleway.Gameplay.Pieces;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;

namespace Brindleway.Tests.Gameplay.Pieces;

public class OriginTests
{
    [Fact]
    public void An_origin_alone_is_the_end_of_its_own_pattern()
    {
        var host = new HeadlessHost();
        Origin? origin = null;
        host.Load(new SceneFixture("Level", () =>
        {
            var point = new GameObject("Origin");
            point.Transform.Position = new Vector3(10, 0, 0);
            // The component is captured from the scene callback, so it is non-null only once Load
            // has run.
            origin = point.AddComponent<Origin>();
        }));
        host.RunFrame();

        Assert.Equal([origin!.GameObject], origin.patternObjects);
        Assert.Equal(new Vector3(10, 0, 0), origin.LastPatternObject.Transform.Position);
    }
}

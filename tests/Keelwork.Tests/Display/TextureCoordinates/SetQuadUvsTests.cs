/*
 * Checks how SetQuadUvs maps a rectangle of texture coordinates onto the mesh held by its object's
 * MeshFilter. The scenes are built in a SceneFixture callback that HeadlessHost.Load runs, and
 * captured locals carry the components out to the assertions. The first and third tests judge what
 * loading alone has done, while the other two call SetUVs afterwards. Unsuitable input, such as a
 * cube or an object with no filter, has to end in a logged error and not in an exception.
 */
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tests.Support;
using Keelwork.Display.TextureCoordinates;

namespace Keelwork.Tests.Display.TextureCoordinates;

public class SetQuadUvsTests
{
    [Fact]
    public void On_creation_the_region_rises_from_its_y_on_the_objects_own_mesh()
    {
        var host = new HeadlessHost();
        var shared = Mesh.CreateQuad();
        MeshFilter? filter = null;
        MeshFilter? neighbour = null;
        host.Load(new SceneFixture("S", () =>
        {
            var quad = new GameObject("Quad");
            filter = quad.AddComponent<MeshFilter>();
            filter.SharedMesh = shared;
            quad.AddComponent<SetQuadUvs>().Uvs = new Rect(0.5f, 0.5f, 0.5f, 0.5f);
            neighbour = new GameObject("Other").AddComponent<MeshFilter>();
            neighbour.SharedMesh = shared;
        }));

        // The corners run (x, y), (x + w, y + h), (x + w, y), (x, y + h), so 0.5 + 0.5 gives the
        // 1s.
        Assert.Equal([new(0.5f, 0.5f), new(1f, 1f), new(1f, 0.5f), new(0.5f, 1f)], filter!.SharedMesh!.Uv);
        // Both filters were given the same mesh, so plain quad coordinates here prove that the
        // shared mesh was not written to.
        Assert.Equal(Mesh.CreateQuad().Uv, neighbour!.SharedMesh!.Uv);
    }

    [Fact]
    public void SetUVs_at_run_time_shows_another_region()
    {
        var host = new HeadlessHost();
        SetQuadUvs? uvs = null;
        host.Load(new SceneFixture("S", () =>
        {
            var quad = new GameObject("Quad");
            quad.AddComponent<MeshFilter>().SharedMesh = Mesh.CreateQuad();
            uvs = quad.AddComponent<SetQuadUvs>();
        }));

        uvs!.SetUVs(new Rect(0.25f, 0f, 0.25f, 0.5f));

        Assert.Equal(new Rect(0.25f, 0f, 0.25f, 0.5f), uvs.Uvs);
        // Width 0.25 from x 0.25 ends at 0.5, and height 0.5 from y 0 ends at 0.5.
        Assert.Equal([new(0.25f, 0f), new(0.5f, 0.5f), new(0.5f, 0f), new(0.25f, 0.5f)], uvs.GetComponent<MeshFilter>()!.SharedMesh!.Uv);
    }

    [Fact]
    public void A_mesh_of_another_layout_is_left_alone_with_an_error()
    {
        var host = new HeadlessHost();
        MeshFilter? filter = null;
        host.Load(new SceneFixture("S", () =>
        {
            var cube = new GameObject("Cube");
            filter = cube.AddComponent<MeshFilter>();
            filter.SharedMesh = Mesh.CreateCube();
            cube.AddComponent<SetQuadUvs>().Uvs = new Rect(0.5f, 0.5f, 0.5f, 0.5f);
        }));

        Assert.Equal(Mesh.CreateCube().Uv, filter!.SharedMesh!.Uv);
        Assert.True(host.HasLogged(LogType.Error, "maps a mesh of 4 vertices"));
    }

    [Fact]
    public void An_object_without_a_mesh_logs_an_error_and_carries_on()
    {
        var host = new HeadlessHost();
        SetQuadUvs? uvs = null;
        host.Load(new SceneFixture("S", () => uvs = new GameObject("Empty").AddComponent<SetQuadUvs>()));

        uvs!.SetUVs(new Rect(0f, 0f, 0.5f, 0.5f));

        Assert.True(host.HasLogged(LogType.Error, "needs a mesh filter"));
        // The rectangle is stored even though there was no mesh to apply it to.
        Assert.Equal(new Rect(0f, 0f, 0.5f, 0.5f), uvs.Uvs);
    }
}

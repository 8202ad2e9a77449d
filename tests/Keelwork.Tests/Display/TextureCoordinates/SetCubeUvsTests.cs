/*
 * Checks how SetCubeUvs maps a texture region onto each face of the built-in cube mesh. BuildCube
 * loads a cube, lets the test configure the component and returns the mesh's UV array, which the
 * tests read by vertex index. A region's y is its upper edge and its height runs downwards, so the
 * lower corners lie at y minus height.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tests.Support;
using Keelwork.Display.TextureCoordinates;

namespace Keelwork.Tests.Display.TextureCoordinates;

public class SetCubeUvsTests
{
    /// <summary>
    /// Its y of 1 is the top of the texture, so the region covers 0.75 to 1 vertically.
    /// </summary>
    private static readonly Rect s_front = new(0f, 1f, 0.25f, 0.25f);

    /// <summary>
    /// The indices a to d are the face's upper left, upper right, lower left and lower right
    /// vertices. The cube mesh numbers its faces differently, so they follow no common pattern and
    /// must match its layout.
    /// </summary>
    [Theory]
    [InlineData("front", 2, 3, 0, 1)]
    [InlineData("back", 6, 7, 10, 11)]
    [InlineData("left", 19, 17, 16, 18)]
    [InlineData("right", 23, 21, 20, 22)]
    [InlineData("top", 4, 5, 8, 9)]
    [InlineData("bottom", 15, 13, 12, 14)]
    public void Each_face_hangs_its_region_down_from_y_on_its_own_vertices(string face, int a, int b, int c, int d)
    {
        // Spans x from 0.5 to 0.75 and y from 0.75 down to 0.25. These fractions are exact in
        // binary, which allows plain equality below.
        var region = new Rect(0.5f, 0.75f, 0.25f, 0.5f);
        var uv = BuildCube(cube =>
        {
            switch (face)
            {
                case "front": cube.UvsFront = region; break;
                case "back": cube.UvsBack = region; break;
                case "left": cube.UvsLeft = region; break;
                case "right": cube.UvsRight = region; break;
                case "top": cube.UvsTop = region; break;
                default: cube.UvsBottom = region; break;
            }
        });

        Assert.Equal(new Vector2(0.5f, 0.75f), uv[a]);
        Assert.Equal(new Vector2(0.75f, 0.75f), uv[b]);
        Assert.Equal(new Vector2(0.5f, 0.25f), uv[c]);
        Assert.Equal(new Vector2(0.75f, 0.25f), uv[d]);
    }

    [Fact]
    public void A_front_region_at_the_top_edge_maps_its_corners()
    {
        var uv = BuildCube(cube => cube.UvsFront = s_front);

        Assert.Equal(new Vector2(0f, 1f), uv[2]);
        Assert.Equal(new Vector2(0.25f, 0.75f), uv[1]);
    }

    [Fact]
    public void All_same_as_front_ignores_the_other_regions()
    {
        var uv = BuildCube(cube =>
        {
            cube.AllSameAsFront = true;
            cube.UvsFront = s_front;
            // The other five faces get a different region, so any one that ignored AllSameAsFront
            // would show 0.5 values.
            cube.UvsBack = cube.UvsLeft = cube.UvsRight = cube.UvsTop = cube.UvsBottom = new Rect(0.5f, 0.5f, 0.5f, 0.5f);
        });

        // Both lists go front, back, left, right, top, bottom, and match the first and last vertex
        // columns of the face test. Opposite corners are enough to pin down each region.
        int[] upperLefts = [2, 6, 19, 23, 4, 15];
        int[] lowerRights = [1, 11, 18, 22, 9, 14];
        Assert.All(upperLefts, vertex => Assert.Equal(new Vector2(0f, 1f), uv[vertex]));
        Assert.All(lowerRights, vertex => Assert.Equal(new Vector2(0.25f, 0.75f), uv[vertex]));
    }

    /// <summary>
    /// Compares the whole array with a fresh cube's, so leaving the component unconfigured must not
    /// alter a single vertex.
    /// </summary>
    [Fact]
    public void Unset_regions_show_the_whole_texture_as_the_built_in_cube_does()
    {
        Assert.Equal(Mesh.CreateCube().Uv, BuildCube(_ => { }));
    }

    /// <summary>
    /// The regions are set inside the scene build, after the component is added, and the UVs must
    /// be ready when Load returns, as no frame is run.
    /// </summary>
    private static Vector2[] BuildCube(Action<SetCubeUvs> configure)
    {
        var host = new HeadlessHost();
        MeshFilter? filter = null;
        host.Load(new SceneFixture("S", () =>
        {
            var cube = new GameObject("Cube");
            filter = cube.AddComponent<MeshFilter>();
            filter.SharedMesh = Mesh.CreateCube();
            configure(cube.AddComponent<SetCubeUvs>());
        }));
        // Reads the mesh from the filter again after loading, so the result is right whether the
        // component changed the mesh or put another in its place.
        return filter!.SharedMesh!.Uv;
    }
}

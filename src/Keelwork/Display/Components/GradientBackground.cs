using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Keelwork.Display.Components;

/// <summary>Draws a two-colour gradient behind what its camera shows, through a second camera that sees only the gradient's layer.</summary>
/// <remarks>
/// Sits on a camera's object. On creation it makes the "Gradient Cam" one depth below its own camera and the
/// "Gradient Plane" that camera sees; <see cref="DisplayGradient"/> rebuilds the plane after colour changes.
/// </remarks>
public sealed class GradientBackground : Behaviour
{
    public const string GradientCameraName = "Gradient Cam";
    public const string GradientPlaneName = "Gradient Plane";

    // At distance 1 a 60-degree vertical view spans -0.577 to 0.577, so 0 and 1 map to its bottom and top.
    private const float ViewHeightAtUnitDistance = 1.154f;
    private const float ViewBottomAtUnitDistance = -0.577f;
    private const float HalfWidth = 100f;
    private const int HighestLayer = 31;

    public Color TopColor = Color.Blue;

    public Color BottomColor = Color.White;

    /// <summary>The name of the shader the plane's material draws with; one that shows vertex colours.</summary>
    public string Shader = "Unlit/VertexColor";

    public int GradientLayer = 7;

    public float NormalisedTop = 1f;

    public float NormalisedBottom;

    private GameObject? _gradientPlane;

    /// <summary>The plane that shows the gradient now; none before set-up or without a camera.</summary>
    public GameObject? GradientPlane => _gradientPlane;

    /// <summary>Replaces the gradient plane with one in the current colours and edges.</summary>
    public void DisplayGradient()
    {
        if (_gradientPlane.IsAlive())
        {
            Destroy(_gradientPlane);
        }

        float top = (NormalisedTop * ViewHeightAtUnitDistance) + ViewBottomAtUnitDistance;
        float bottom = (NormalisedBottom * ViewHeightAtUnitDistance) + ViewBottomAtUnitDistance;
        var mesh = new Mesh { Name = GradientPlaneName };
        mesh.Vertices = [new(-HalfWidth, top, 1f), new(HalfWidth, top, 1f), new(-HalfWidth, bottom, 1f), new(HalfWidth, bottom, 1f)];
        mesh.Colors = [TopColor, TopColor, BottomColor, BottomColor];
        mesh.Triangles = [0, 1, 2, 1, 3, 2];

        var plane = new GameObject(GradientPlaneName) { Layer = GradientLayer };
        plane.AddComponent<MeshFilter>().Mesh = mesh;
        plane.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader);
        _gradientPlane = plane;
    }

    protected override void Awake()
    {
        GradientLayer = Math.Clamp(GradientLayer, 0, HighestLayer);
        var ownCamera = GetComponent<Camera>();
        if (ownCamera is null)
        {
            Log.Error("You must attach a GradientBackground script to the same gameobject as a Camera");
            return;
        }

        int layerBit = 1 << GradientLayer;
        ownCamera.ClearFlags = CameraClearFlags.DepthOnly;
        ownCamera.CullingMask &= ~layerBit;

        var gradientCamera = new GameObject(GradientCameraName).AddComponent<Camera>();
        gradientCamera.Transform.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        gradientCamera.Depth = ownCamera.Depth - 1f;
        gradientCamera.CullingMask = layerBit;

        // The plane covers the gradient camera's whole view, so a colour clear under it would only be painted over.
        gradientCamera.ClearFlags = CameraClearFlags.DepthOnly;

        DisplayGradient();
    }
}

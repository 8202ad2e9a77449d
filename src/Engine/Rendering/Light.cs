using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Serialization;

namespace Engine.Rendering;

/// <summary>A directional light shining along its transform's +z, which the backend uses for flat shading.</summary>
/// <remarks>Registers with the context's <see cref="RenderRegistry"/> while enabled.</remarks>
public sealed class Light : Behaviour
{
    /// <summary>Where light comes from when a scene has none: from above, a little to the left and behind the viewer.</summary>
    public static readonly Vector3 DefaultDirection = Vector3.Normalize(new Vector3(0.3f, -1f, 0.6f));

    [SerializeField]
    private Color _color = Color.White;

    [SerializeField]
    private float _intensity = 1f;

    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    public float Intensity
    {
        get => _intensity;
        set => _intensity = value;
    }

    /// <summary>The unit direction the light travels in, in world space.</summary>
    public Vector3 Direction => Transform.Forward;

    /// <summary>The direction of the context's main light, or <see cref="DefaultDirection"/> when there is none.</summary>
    public static Vector3 CurrentDirection => RenderRegistry.Current.MainLight is { } light ? light.Direction : DefaultDirection;

    protected internal override void OnEnable() => RenderRegistry.Current.Add(this);

    protected internal override void OnDisable() => RenderRegistry.Current.Remove(this);
}

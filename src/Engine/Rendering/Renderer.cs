using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Serialization;

namespace Engine.Rendering;

/// <summary>
/// Something the backend draws for its object: a material, a place in the sorting order and world-space bounds.
/// </summary>
/// <remarks>Registers with the context's <see cref="RenderRegistry"/> while enabled.</remarks>
public abstract class Renderer : Behaviour
{
    [SerializeField]
    private Material? _sharedMaterial;

    [SerializeField]
    private string _sortingLayerName = SortingLayers.DefaultLayerName;

    [SerializeField]
    private int _sortingOrder;

    private Material? _ownMaterial;
    private MaterialPropertyBlock? _propertyBlock;

    /// <summary>The material as assigned, possibly shared with other renderers; changing it changes them all.</summary>
    public Material? SharedMaterial
    {
        get => _sharedMaterial;
        set
        {
            _sharedMaterial = value;
            _ownMaterial = null;
        }
    }

    /// <summary>This renderer's own material: on first read a copy of the shared one replaces it, so changes stay here.</summary>
    public Material? Material
    {
        get
        {
            if (_ownMaterial is null && _sharedMaterial is not null)
            {
                _ownMaterial = new Material(_sharedMaterial) { Name = _sharedMaterial.Name + " (Instance)" };
                _sharedMaterial = _ownMaterial;
            }

            return _ownMaterial;
        }
        set
        {
            _sharedMaterial = value;
            _ownMaterial = value;
        }
    }

    /// <summary>Whether a non-empty property block overrides values of this renderer's material.</summary>
    public bool HasPropertyBlock => _propertyBlock is { IsEmpty: false };

    /// <summary>Overrides values of the material for this renderer only, with a copy of <paramref name="block"/>; null removes them.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? block)
    {
        if (block is null)
        {
            _propertyBlock = null;
            return;
        }

        _propertyBlock ??= new MaterialPropertyBlock();
        _propertyBlock.CopyFrom(block);
    }

    /// <summary>Fills <paramref name="block"/> with this renderer's overrides (none when no block was set).</summary>
    public void GetPropertyBlock(MaterialPropertyBlock block)
    {
        ArgumentNullException.ThrowIfNull(block);
        if (_propertyBlock is null)
        {
            block.Clear();
            return;
        }

        block.CopyFrom(_propertyBlock);
    }

    /// <summary>The colour the backend should use for a property: the block's override, else the shared material's, else transparent black.</summary>
    public Color GetEffectiveColor(string name)
    {
        if (_propertyBlock is not null && _propertyBlock.HasColor(name))
        {
            return _propertyBlock.GetColor(name);
        }

        return _sharedMaterial?.GetColor(name) ?? Color.Clear;
    }

    /// <summary>The sorting layer by name; a name that <see cref="SortingLayers"/> does not know sorts as the default layer.</summary>
    public string SortingLayerName
    {
        get => _sortingLayerName;
        set => _sortingLayerName = value ?? SortingLayers.DefaultLayerName;
    }

    /// <summary>The place of the sorting layer in the context's layer order; later layers draw on top.</summary>
    public int SortingLayerValue => SortingLayers.Current.GetLayerValueFromName(_sortingLayerName);

    /// <summary>Order within the sorting layer; higher draws on top.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set => _sortingOrder = value;
    }

    /// <summary>The box that holds what this renderer draws, in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Local to world space for row vectors: the object's scale, then rotation, then position.</summary>
    public Matrix4x4 LocalToWorldMatrix =>
        Matrix4x4.CreateScale(Transform.LossyScale) * Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);

    /// <summary>Whether an enabled camera whose culling mask includes this object's layer has the bounds in view.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsActiveAndEnabled)
            {
                return false;
            }

            Span<Plane> planes = stackalloc Plane[Camera.FrustumPlaneCount];
            Bounds bounds = Bounds;
            var cameras = RenderRegistry.Current.CamerasByDepth;
            for (int i = 0; i < cameras.Count; i++)
            {
                Camera camera = cameras[i];
                if (!camera.IncludesLayer(GameObject.Layer))
                {
                    continue;
                }

                camera.CalculateFrustumPlanes(planes);
                if (Camera.TestPlanesAABB(planes, bounds))
                {
                    return true;
                }
            }

            return false;
        }
    }

    protected internal override void OnEnable() => RenderRegistry.Current.Add(this);

    protected internal override void OnDisable() => RenderRegistry.Current.Remove(this);

    /// <summary>The world-space box around a local box moved by this object's transform.</summary>
    protected Bounds LocalToWorld(Bounds local)
    {
        Transform transform = Transform;
        Vector3 min = local.Min;
        Vector3 max = local.Max;
        Vector3 first = transform.TransformPoint(min);
        var world = new Bounds(first, Vector3.Zero);
        for (int corner = 1; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            world = world.Encapsulate(transform.TransformPoint(point));
        }

        return world;
    }
}

using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine.Core;

/// <summary>Placement of a scene object: local position, rotation and scale under its parent, and its ordered children.</summary>
/// <remarks>Axes: x right, y up, z forward (left-handed). World values are derived from the parent chain on read.</remarks>
public sealed class Transform : Component
{
    private static readonly IReadOnlyList<Transform> s_noChildren = [];

    // Where the change stamp lies in a transform's memory, the same for every transform. A move reads the clock
    // and the position on either side of it, so the stamp's stretch of memory holds most of what a move touches.
    private static readonly int s_changedAtOffset = MeasureChangedAtOffset();

    private readonly GameObject _owner;

    // Made with the first child: most objects have none, and leaving it out keeps a frame's data closer together.
    private List<Transform>? _children;
    private Transform? _parent;

    // The last reference, so that it sits beside the change stamp and the position: a move touches one short stretch.
    private readonly ChangeClock _clock = EngineContext.Current.Service<ChangeClock>();
    private long _changedAt;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    internal Transform(GameObject owner) => _owner = owner;

    /// <summary>The scene object this transform places; every other component reaches its object through here.</summary>
    internal GameObject Owner => _owner;

    public Transform? Parent => _parent;

    public IReadOnlyList<Transform> Children => _children ?? s_noChildren;

    public int ChildCount => _children?.Count ?? 0;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition != value)
            {
                _localPosition = value;
                MarkChanged();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation != value)
            {
                _localRotation = value;
                MarkChanged();
            }
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale != value)
            {
                _localScale = value;
                MarkChanged();
            }
        }
    }

    public Transform Root => Parent is null ? this : Parent.Root;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Quaternion.Normalize(Quaternion.Concatenate(LocalRotation, Parent.Rotation));
        set => LocalRotation = Parent is null
            ? value
            : Quaternion.Normalize(Quaternion.Concatenate(value, Quaternion.Inverse(Parent.Rotation)));
    }

    /// <summary>World scale as the product of the scales up the chain (exact without skewing rotations).</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? GameObject.Scene?.RootIndexOf(GameObject) ?? 0;
        set
        {
            if (Parent is null)
            {
                GameObject.Scene?.MoveRoot(GameObject, value);
                HierarchyClock.Tick();
                return;
            }

            var siblings = Parent.ChildList;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            HierarchyClock.Tick();
        }
    }

    /// <summary>When this transform or an ancestor last changed, on the context's <see cref="ChangeClock"/>.</summary>
    internal long ChangedInChainAt
    {
        get
        {
            long latest = _changedAt;
            for (var ancestor = Parent; ancestor is not null; ancestor = ancestor.Parent)
            {
                latest = Math.Max(latest, ancestor._changedAt);
            }

            return latest;
        }
    }

    public Transform GetChild(int index) => ChildList[index];

    /// <summary>Notes a change of placement here, or of anything on this object that shapes its contacts or its children's.</summary>
    internal void MarkChanged() => _changedAt = _clock.Now;

    /// <summary>Brings what a move reads and writes into the processor's caches, ahead of a hook that may move it.</summary>
    internal void FetchPlacementAhead() => CacheHint.Fetch(this, s_changedAtOffset);

    public Vector3 TransformPoint(Vector3 local) => Position + Vector3.Transform(LossyScale * local, Rotation);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var unrotated = Vector3.Transform(world - Position, Quaternion.Inverse(Rotation));
        var scale = LossyScale;
        return new Vector3(SafeDivide(unrotated.X, scale.X), SafeDivide(unrotated.Y, scale.Y), SafeDivide(unrotated.Z, scale.Z));
    }

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void Translate(Vector3 offset) => LocalPosition += offset;

    /// <summary>Moves by <paramref name="offset"/> along the world's axes or the object's own (turned, not scaled).</summary>
    public void Translate(Vector3 offset, Space relativeTo) =>
        Position += relativeTo == Space.Self ? TransformDirection(offset) : offset;

    /// <summary>Turns by Euler angles in degrees about the object's own axes or the world's.</summary>
    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self)
    {
        var turn = Mathematics.Rotation.Euler(eulerDegrees);
        if (relativeTo == Space.Self)
        {
            LocalRotation = Quaternion.Normalize(Quaternion.Concatenate(turn, LocalRotation));
        }
        else
        {
            Rotation = Quaternion.Normalize(Quaternion.Concatenate(Rotation, turn));
        }
    }

    /// <summary>Turns the forward axis towards a world point, keeping up towards the world's up; a point at the object's own position leaves it as it is.</summary>
    public void LookAt(Vector3 worldPosition)
    {
        var direction = worldPosition - Position;
        if (direction.LengthSquared() > 0f)
        {
            Rotation = Mathematics.Rotation.LookRotation(direction, Vector3.UnitY);
        }
    }

    public void LookAt(Transform target)
    {
        ArgumentNullException.ThrowIfNull(target);
        LookAt(target.Position);
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>The direct child of that name, or a path of names separated by "/".</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            current = current._children?.Find(child => string.Equals(child.Name, part, StringComparison.Ordinal));
            if (current is null)
            {
                return null;
            }
        }

        return current;
    }

    public bool IsChildOf(Transform ancestor)
    {
        for (var current = this; current is not null; current = current.Parent)
        {
            if (current == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Moves this object under a new parent (or to the scene root), keeping its world placement by default.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"Cannot parent {Name} under its own descendant {parent.Name}.");
        }

        bool wasLive = GameObject.IsLive;
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        Detach();
        if (parent is null)
        {
            GameObject.Scene?.AddRoot(GameObject);
        }
        else
        {
            SetParentQuietly(parent);
            MoveToScene(parent.GameObject.Scene, parent.GameObject.IsTemplate);
        }

        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = Parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(SafeDivide(scale.X, parentScale.X), SafeDivide(scale.Y, parentScale.Y), SafeDivide(scale.Z, parentScale.Z));
        }

        GameObject.RefreshActiveInHierarchy();

        // Only a move out of a template or an unloaded scene can leave dormant components behind.
        if (!wasLive && GameObject.IsLive && GameObject.ActiveInHierarchy)
        {
            GameLoop.Current.WakeHierarchy(GameObject);
        }
    }

    /// <summary>Detaches every child to the scene root, keeping world placement.</summary>
    public void DetachChildren()
    {
        for (int i = ChildCount - 1; i >= 0; i--)
        {
            _children![i].SetParent(null);
        }
    }

    internal void SetParentQuietly(Transform parent)
    {
        _parent = parent;
        parent.ChildList.Add(this);
        MarkChanged();
        HierarchyClock.Tick();
    }

    internal void Detach()
    {
        if (Parent is null)
        {
            GameObject.Scene?.RemoveRoot(GameObject);
        }
        else
        {
            Parent.ChildList.Remove(this);
            _parent = null;
        }

        MarkChanged();
        HierarchyClock.Tick();
    }

    internal void MoveToScene(Scenes.Scene? scene, bool template)
    {
        GameObject.Scene = scene;
        GameObject.IsTemplate = template;
        if (_children is null)
        {
            return;
        }

        foreach (var child in _children)
        {
            child.MoveToScene(scene, template);
        }
    }

    private List<Transform> ChildList => _children ??= [];

    private static int MeasureChangedAtOffset()
    {
        var probe = (Transform)RuntimeHelpers.GetUninitializedObject(typeof(Transform));
        return CacheHint.OffsetOf(probe, in probe._changedAt);
    }

    private static float SafeDivide(float value, float by) => by == 0f ? 0f : value / by;
}

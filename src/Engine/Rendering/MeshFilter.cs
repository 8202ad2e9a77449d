using Engine.Core;
using Engine.Serialization;

namespace Engine.Rendering;

/// <summary>Holds the mesh a <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Component
{
    [SerializeField]
    private Mesh? _sharedMesh;

    private Mesh? _ownMesh;

    /// <summary>The mesh as assigned, possibly shared with other filters; changing it changes them all.</summary>
    public Mesh? SharedMesh
    {
        get => _sharedMesh;
        set
        {
            _sharedMesh = value;
            _ownMesh = null;
        }
    }

    /// <summary>
    /// This filter's own mesh: on first read a copy of the shared mesh replaces it, so changes stay on this object.
    /// </summary>
    public Mesh? Mesh
    {
        get
        {
            if (_ownMesh is null && _sharedMesh is not null)
            {
                _ownMesh = new Mesh(_sharedMesh) { Name = _sharedMesh.Name + " (Instance)" };
                _sharedMesh = _ownMesh;
            }

            return _ownMesh;
        }
        set
        {
            _sharedMesh = value;
            _ownMesh = value;
        }
    }
}

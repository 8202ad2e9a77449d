using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// The enabled cameras, renderers, particle systems and lights of one context, so the backend can draw
/// without scanning scenes. Components join in their enable hook and leave in their disable hook.
/// </summary>
/// <remarks>Iterate the lists by index: that allocates nothing, where <c>foreach</c> over the interface would.</remarks>
public sealed class RenderRegistry
{
    private readonly List<Camera> _camerasInEnableOrder = [];
    private readonly List<Camera> _camerasByDepth = [];
    private readonly List<Renderer> _renderers = [];
    private readonly List<ParticleSystem> _particleSystems = [];
    private readonly List<Light> _lights = [];

    public static RenderRegistry Current => EngineContext.Current.Service<RenderRegistry>();

    /// <summary>Cameras in drawing order: increasing depth, ties in the order they were enabled.</summary>
    public IReadOnlyList<Camera> CamerasByDepth => _camerasByDepth;

    public IReadOnlyList<Camera> CamerasInEnableOrder => _camerasInEnableOrder;

    /// <summary>Renderers in the order they were enabled; the backend sorts them by layer and order.</summary>
    public IReadOnlyList<Renderer> Renderers => _renderers;

    public IReadOnlyList<ParticleSystem> ParticleSystems => _particleSystems;

    public IReadOnlyList<Light> Lights => _lights;

    /// <summary>The first enabled camera tagged as the main camera.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in _camerasInEnableOrder)
            {
                if (camera.CompareTag(Camera.MainCameraTag))
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>The light the backend shades with: the first enabled one, if any.</summary>
    public Light? MainLight => _lights.Count > 0 ? _lights[0] : null;

    internal void Add(Camera camera)
    {
        if (_camerasInEnableOrder.Contains(camera))
        {
            return;
        }

        _camerasInEnableOrder.Add(camera);
        _camerasByDepth.Add(camera);
        SortCameras();
    }

    internal void Remove(Camera camera)
    {
        _camerasInEnableOrder.Remove(camera);
        _camerasByDepth.Remove(camera);
    }

    /// <summary>Insertion sort: stable, so equal depths keep their enabling order, and it allocates nothing.</summary>
    internal void SortCameras()
    {
        _camerasByDepth.Clear();
        foreach (var camera in _camerasInEnableOrder)
        {
            int index = _camerasByDepth.Count;
            while (index > 0 && _camerasByDepth[index - 1].Depth > camera.Depth)
            {
                index--;
            }

            _camerasByDepth.Insert(index, camera);
        }
    }

    internal void Add(Renderer renderer) => AddOnce(_renderers, renderer);

    internal void Remove(Renderer renderer) => _renderers.Remove(renderer);

    internal void Add(ParticleSystem system) => AddOnce(_particleSystems, system);

    internal void Remove(ParticleSystem system) => _particleSystems.Remove(system);

    internal void Add(Light light) => AddOnce(_lights, light);

    internal void Remove(Light light) => _lights.Remove(light);

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }
}

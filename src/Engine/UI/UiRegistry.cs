using Engine.Core;
using Engine.UI.Events;
using Engine.UI.Layout;

namespace Engine.UI;

/// <summary>The enabled canvases of one context and their graphics in draw order, for the backend and the event system.</summary>
/// <remarks>
/// The order is rebuilt only after a canvas or graphic was enabled or disabled, a sorting order changed or the
/// hierarchy was re-parented or re-ordered; in a steady state reading it allocates nothing.
/// Draw order: root canvases that are a camera's background first, then the overlays; each part by ascending sorting
/// order (ties in enable order), then each canvas's hierarchy in pre-order, so children draw over their parents and
/// later siblings over earlier ones.
/// </remarks>
public sealed class UiRegistry
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _rootCanvases = [];
    private readonly List<Graphic> _graphics = [];
    private readonly List<LayoutGroup> _layoutGroups = [];
    private readonly List<EventSystem> _eventSystems = [];
    private bool _orderDirty = true;
    private int _backgroundGraphicCount;
    private int _seenHierarchyVersion = -1;

    public static UiRegistry Current => EngineContext.Current.Service<UiRegistry>();

    /// <summary>The enabled event system enabled last, if any.</summary>
    public EventSystem? EventSystem => _eventSystems.Count > 0 ? _eventSystems[^1] : null;

    /// <summary>Enabled canvases in the order they were enabled.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>Enabled root canvases, back to front.</summary>
    public IReadOnlyList<Canvas> RootCanvasesInDrawOrder
    {
        get
        {
            RefreshOrder();
            return _rootCanvases;
        }
    }

    /// <summary>Grows by one each time the draw order is rebuilt: a screen's graphics came, went or moved.</summary>
    public int OrderVersion { get; private set; }

    /// <summary>Enabled graphics on active objects under enabled root canvases, back to front.</summary>
    public IReadOnlyList<Graphic> GraphicsInDrawOrder
    {
        get
        {
            RefreshOrder();
            return _graphics;
        }
    }

    /// <summary>How many of <see cref="GraphicsInDrawOrder"/>, from the first, belong to canvases that are a camera's background.</summary>
    public int BackgroundGraphicCount
    {
        get
        {
            RefreshOrder();
            return _backgroundGraphicCount;
        }
    }

    /// <summary>Lays out what changed and refreshes the draw order; the backend calls it once before drawing.</summary>
    public void PrepareForDrawing()
    {
        for (int i = 0; i < _layoutGroups.Count; i++)
        {
            _layoutGroups[i].RebuildIfDirty();
        }

        RefreshOrder();
    }

    public void MarkOrderDirty() => _orderDirty = true;

    internal void Add(Canvas canvas)
    {
        _canvases.Add(canvas);
        _orderDirty = true;
    }

    internal void Remove(Canvas canvas)
    {
        _canvases.Remove(canvas);
        _orderDirty = true;
    }

    internal void Add(EventSystem eventSystem) => _eventSystems.Add(eventSystem);

    internal void Remove(EventSystem eventSystem) => _eventSystems.Remove(eventSystem);

    internal void Add(LayoutGroup group) => _layoutGroups.Add(group);

    internal void Remove(LayoutGroup group) => _layoutGroups.Remove(group);

    private void RefreshOrder()
    {
        int version = EngineContext.Current.Service<HierarchyClock>().Version;
        if (!_orderDirty && version == _seenHierarchyVersion)
        {
            return;
        }

        _orderDirty = false;
        _seenHierarchyVersion = version;
        OrderVersion++;
        CollectRootCanvases();
        _graphics.Clear();
        _backgroundGraphicCount = 0;
        foreach (var canvas in _rootCanvases)
        {
            CollectGraphics(canvas.GameObject);
            if (canvas.BackgroundOf is not null)
            {
                _backgroundGraphicCount = _graphics.Count;
            }
        }
    }

    private void CollectRootCanvases()
    {
        _rootCanvases.Clear();
        foreach (var canvas in _canvases)
        {
            if (canvas.IsRootCanvas)
            {
                _rootCanvases.Add(canvas);
            }
        }

        // Insertion sort: stable, so equal orders keep enable order, and allocation-free.
        for (int i = 1; i < _rootCanvases.Count; i++)
        {
            var item = _rootCanvases[i];
            int j = i - 1;
            while (j >= 0 && DrawsAfter(_rootCanvases[j], item))
            {
                _rootCanvases[j + 1] = _rootCanvases[j];
                j--;
            }

            _rootCanvases[j + 1] = item;
        }
    }

    private static bool DrawsAfter(Canvas canvas, Canvas other)
    {
        bool background = canvas.BackgroundOf is not null, otherBackground = other.BackgroundOf is not null;
        return background != otherBackground ? otherBackground : canvas.SortingOrder > other.SortingOrder;
    }

    private void CollectGraphics(GameObject gameObject)
    {
        if (!gameObject.ActiveInHierarchy)
        {
            return;
        }

        for (int i = 0; i < gameObject.ComponentCount; i++)
        {
            if (gameObject.ComponentAt(i) is Graphic { IsActiveAndEnabled: true } graphic)
            {
                _graphics.Add(graphic);
            }
        }

        var children = gameObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            CollectGraphics(children[i].GameObject);
        }
    }
}

using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Serialization;

namespace Engine.UI.Events;

/// <summary>Turns this frame's pointer input into UI events and keeps the selected object.</summary>
/// <remarks>
/// Each Update it reads the first touch, or the mouse and its primary button when nobody touches the screen, casts the
/// position into the UI and delivers enter, exit, down, up, click and drag events to the topmost object under the
/// pointer, or to its nearest ancestor that handles the event. A click needs the press and the release on the same
/// handler; a drag that another object takes over cancels it. The last one enabled is the context's current one.
/// </remarks>
[ExecutionOrder(-1000)]
public sealed partial class EventSystem : Behaviour
{
    [SerializeField]
    private float _dragThreshold = 10f;

    private readonly PointerEventData _pointer = new();
    private readonly List<RaycastResult> _hits = [];
    private GameObject? _hovered;
    private Vector2 _lastPosition;
    private bool _hasLastPosition;

    /// <summary>The current context's event system, if one is enabled.</summary>
    public static EventSystem? Current => UiRegistry.Current.EventSystem;

    /// <summary>How far, in pixels, a press must move before it becomes a drag.</summary>
    public float DragThreshold
    {
        get => _dragThreshold;
        set => _dragThreshold = value;
    }

    public GameObject? CurrentSelectedGameObject { get; private set; }

    /// <summary>The pointer as the last Update saw it.</summary>
    public PointerEventData Pointer => _pointer;

    /// <summary>Selects an object (or nothing), telling the old selection it lost it and the new one it gained it.</summary>
    public void SetSelectedGameObject(GameObject? selected)
    {
        if (selected == CurrentSelectedGameObject)
        {
            return;
        }

        var previous = CurrentSelectedGameObject;
        CurrentSelectedGameObject = selected;
        EventDispatch.Execute<IDeselectHandler, int>(previous, 0, static (handler, _) => handler.OnDeselect());
        EventDispatch.Execute<ISelectHandler, int>(selected, 0, static (handler, _) => handler.OnSelect());
    }

    /// <summary>Whether any UI raycast target is under the pointer now.</summary>
    public bool IsPointerOverGameObject()
    {
        ReadPointer(out Vector2 position, out _, out _, out _);
        RaycastAll(position, _hits);
        return _hits.Count > 0;
    }

    /// <summary>The UI graphics under a screen point, front to back, into <paramref name="results"/> (cleared first).</summary>
    /// <remarks>
    /// Front means a later root canvas in sorting order, then later in hierarchy order (children over parents, later
    /// siblings over earlier ones). Graphics that are not raycast targets, or sit under a canvas group that does not
    /// block raycasts, are skipped.
    /// </remarks>
    public static void RaycastAll(Vector2 screenPosition, List<RaycastResult> results)
    {
        results.Clear();
        var graphics = UiRegistry.Current.GraphicsInDrawOrder;
        for (int i = graphics.Count - 1; i >= 0; i--)
        {
            var graphic = graphics[i];
            if (!graphic.RaycastTarget || !graphic.IsActiveAndEnabled || !graphic.Raycast(screenPosition)
                || !CanvasGroup.AllowsRaycasts(graphic.GameObject))
            {
                continue;
            }

            results.Add(new RaycastResult(graphic.GameObject, graphic, graphic.Canvas?.RootCanvas.SortingOrder ?? 0));
        }
    }

    public static List<RaycastResult> RaycastAll(Vector2 screenPosition)
    {
        var results = new List<RaycastResult>();
        RaycastAll(screenPosition, results);
        return results;
    }

    protected internal override void OnEnable() => UiRegistry.Current.Add(this);

    protected internal override void OnDisable()
    {
        UiRegistry.Current.Remove(this);
        _hasLastPosition = false;
    }

    protected internal override void Update() => Process();

    private static void ReadPointer(out Vector2 position, out bool pressed, out bool released, out bool isTouch)
    {
        if (Input.Input.TouchCount > 0)
        {
            var touch = Input.Input.GetTouch(0);
            position = touch.Position;
            pressed = touch.Phase == TouchPhase.Began;
            released = touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;
            isTouch = true;
            return;
        }

        position = Input.Input.MousePosition;
        pressed = Input.Input.GetMouseButtonDown(0);
        released = Input.Input.GetMouseButtonUp(0);
        isTouch = false;
    }
}

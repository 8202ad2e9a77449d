using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Serialization;
using Engine.Time;
using Engine.UI.Events;

namespace Engine.UI.Controls;

/// <summary>Turns the <see cref="ScrollRect"/> on its object into a pager: each child of the content is a page, and the view settles centred on one.</summary>
/// <remarks>
/// Pages run along the scroll rect's horizontal axis when it scrolls horizontally, else its vertical one. A swipe longer
/// than <see cref="SwipeThreshold"/> of the viewport turns one page that way; a shorter one settles on the nearest page.
/// Paging stops at the first and the last page. <see cref="OnPageChanged"/> is raised when the current page changes,
/// as the move starts. Moves animate in unscaled time, easing out over <see cref="TransitionSeconds"/>.
/// </remarks>
public class ScrollSnap : Behaviour, IBeginDragHandler, IEndDragHandler
{
    [SerializeField]
    private float _swipeThreshold = 0.1f;

    [SerializeField]
    private float _transitionSeconds = 0.25f;

    [SerializeField]
    private UiEvent<int> _onPageChanged = new();

    private ScrollRect? _scrollRect;
    private Vector2 _from;
    private Vector2 _to;
    private float _elapsed;
    private bool _animating;

    public UiEvent<int> OnPageChanged
    {
        get => _onPageChanged;
        set => _onPageChanged = value;
    }

    /// <summary>The fraction of the viewport's size a swipe must cover to turn a page.</summary>
    public float SwipeThreshold
    {
        get => _swipeThreshold;
        set => _swipeThreshold = value;
    }

    public float TransitionSeconds
    {
        get => _transitionSeconds;
        set => _transitionSeconds = value;
    }

    public int CurrentPage { get; private set; }

    public bool IsMoving => _animating;

    public int PageCount => ScrollRect.Content.IsAlive() ? ScrollRect.Content.Transform.ChildCount : 0;

    private ScrollRect ScrollRect => _scrollRect.IsAlive() ? _scrollRect : _scrollRect = GetComponent<ScrollRect>()
        ?? throw new InvalidOperationException($"{GameObject.Name} has a scroll snap without a scroll rect.");

    private bool IsHorizontal => ScrollRect.Horizontal;

    /// <summary>Moves to a page, clamped to the first and last; at once when not animated.</summary>
    public void GoToPage(int page, bool animate = true)
    {
        int count = PageCount;
        if (count == 0 || !ScrollRect.Content.IsAlive())
        {
            return;
        }

        int target = Math.Clamp(page, 0, count - 1);
        var content = ScrollRect.Content!;
        ScrollRect.StopMovement();
        _to = PositionFor(target);
        if (animate && _transitionSeconds > 0f)
        {
            _from = content.AnchoredPosition;
            _elapsed = 0f;
            _animating = true;
        }
        else
        {
            content.AnchoredPosition = _to;
            _animating = false;
        }

        if (target != CurrentPage)
        {
            CurrentPage = target;
            _onPageChanged.Invoke(target);
        }
    }

    public void NextPage() => GoToPage(CurrentPage + 1);

    public void PreviousPage() => GoToPage(CurrentPage - 1);

    public void OnBeginDrag(PointerEventData eventData) => _animating = false;

    public void OnEndDrag(PointerEventData eventData)
    {
        Vector2 travel = eventData.Position - eventData.PressPosition;
        float along = IsHorizontal ? travel.X : travel.Y;
        Rect view = ScrollRect.Viewport.GetScreenRect();
        float threshold = _swipeThreshold * (IsHorizontal ? view.Width : view.Height);
        if (MathF.Abs(along) > threshold)
        {
            // Content follows the finger: dragging left (or up) brings the next page in.
            bool forward = IsHorizontal ? along < 0f : along > 0f;
            GoToPage(CurrentPage + (forward ? 1 : -1));
        }
        else
        {
            GoToPage(NearestPage());
        }
    }

    protected internal override void Start() => GoToPage(CurrentPage, animate: false);

    protected internal override void LateUpdate()
    {
        if (!_animating || !ScrollRect.Content.IsAlive())
        {
            return;
        }

        _elapsed += GameTime.UnscaledDeltaTime;
        float t = MathUtil.Clamp01(_elapsed / _transitionSeconds);
        float eased = 1f - ((1f - t) * (1f - t));
        ScrollRect.Content!.AnchoredPosition = Vector2.Lerp(_from, _to, eased);
        _animating = t < 1f;
    }

    /// <summary>The content position that centres the page in the viewport.</summary>
    private Vector2 PositionFor(int page)
    {
        var content = ScrollRect.Content!;
        var pageRect = PageAt(page).GetScreenRect();
        Vector2 offset = ScrollRect.Viewport.GetScreenRect().Center - pageRect.Center;
        offset = IsHorizontal ? new Vector2(offset.X, 0f) : new Vector2(0f, offset.Y);
        float scale = GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f;
        return content.AnchoredPosition + (offset / scale);
    }

    private int NearestPage()
    {
        Vector2 centre = ScrollRect.Viewport.GetScreenRect().Center;
        int nearest = CurrentPage;
        float best = float.MaxValue;
        for (int i = 0; i < PageCount; i++)
        {
            float distance = Vector2.DistanceSquared(PageAt(i).GetScreenRect().Center, centre);
            if (distance < best)
            {
                best = distance;
                nearest = i;
            }
        }

        return nearest;
    }

    private RectTransform PageAt(int page) => RectTransform.Of(ScrollRect.Content!.Transform.GetChild(page).GameObject);
}

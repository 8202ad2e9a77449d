using Engine.Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Platform;
using Engine.UI;

namespace Brindleway.Gameplay.Device;

/// <summary>Fits its interface element into the part of the screen that notches and rounded corners leave free.</summary>
/// <remarks>
/// Applies the safe area when created and again whenever the platform reports a different one; an unchanged area
/// costs one comparison a frame. An object without a rect transform is reported and destroyed.
/// </remarks>
public sealed class SafeArea : Behaviour
{
    public RectTransform? TargetRect;

    /// <summary>The safe area applied last, as the platform reported it, in screen pixels.</summary>
    public Rect LastSafeArea;

    public bool ConformX = true;

    public bool ConformY = true;

    public void Refresh()
    {
        var area = Screen.SafeArea;
        if (area != LastSafeArea)
        {
            ApplySafeArea(area);
        }
    }

    public void ApplySafeArea(Rect r)
    {
        float screenWidth = Screen.Width;
        float screenHeight = Screen.Height;

        // Before the host knows the screen there is nothing to divide by; a later frame applies the area.
        if (!TargetRect.IsAlive() || screenWidth <= 0f || screenHeight <= 0f)
        {
            return;
        }

        LastSafeArea = r;
        float x = r.X;
        float y = r.Y;
        float width = r.Width;
        float height = r.Height;
        if (!ConformX)
        {
            x = 0f;
            width = screenWidth;
        }

        if (!ConformY)
        {
            y = 0f;
            height = screenHeight;
        }

        TargetRect.AnchorMin = new(x / screenWidth, y / screenHeight);
        TargetRect.AnchorMax = new((x + width) / screenWidth, (y + height) / screenHeight);
    }

    protected override void Awake()
    {
        TargetRect = GetComponent<RectTransform>();
        if (TargetRect is null)
        {
            Log.Error("Cannot apply safe area - no RectTransform found on " + GameObject.Name);
            Destroy(GameObject);
            return;
        }

        Refresh();
    }

    protected override void Update()
    {
        if (TargetRect.IsAlive())
        {
            Refresh();
        }
    }
}

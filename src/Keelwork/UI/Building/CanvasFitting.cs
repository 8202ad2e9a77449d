using Engine.Core;
using Engine.Platform;
using Engine.UI;

namespace Keelwork.UI.Building;

/// <summary>Keeps its canvas scaling by width on screens narrower than the reference and by height on wider ones, as the window is resized.</summary>
public sealed class CanvasFitting : Behaviour
{
    private Action<int, int>? _onResolutionChanged;

    protected override void OnEnable()
    {
        _onResolutionChanged ??= Fit;
        Screen.ResolutionChanged += _onResolutionChanged;
        Fit(Screen.Width, Screen.Height);
    }

    protected override void OnDisable() => Screen.ResolutionChanged -= _onResolutionChanged;

    private void Fit(int width, int height)
    {
        var scaler = GetComponent<CanvasScaler>();
        if (scaler is not null)
        {
            scaler.MatchWidthOrHeight = UiBuilder.FittingMatch(width, height);
        }
    }
}

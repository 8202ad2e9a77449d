using System.Numerics;
using Engine.Core;
using Engine.Platform;
using Keelwork.UI.Building;

namespace Brindleway.Scenes;

/// <summary>Draws an object of the backdrop in towards the middle, and smaller, on a window narrower than the layout, so it keeps its place beside the screens as they are laid out on a 16:9 one.</summary>
/// <remarks>
/// The camera keeps its height of view at any width, so a narrower window sees less to each side: a pebble set near the
/// edge of a wide window would be cut in half by a 4:3 one. The screens scale down with the width there, so the pebble
/// follows them: its place about the camera's axis and its size shrink alike, and it stands beside the screens as on 16:9.
/// </remarks>
public sealed class NarrowWindowPlacement : Behaviour
{
    private static readonly float s_layoutAspect = UiBuilder.ReferenceSize.X / UiBuilder.ReferenceSize.Y;

    private Vector3 _layoutPosition;
    private Vector3 _layoutScale;
    private Action<int, int>? _onResolutionChanged;

    protected override void Awake()
    {
        _layoutPosition = Transform.Position;
        _layoutScale = Transform.LocalScale;
    }

    protected override void OnEnable()
    {
        _onResolutionChanged ??= Place;
        Screen.ResolutionChanged += _onResolutionChanged;
        Place(Screen.Width, Screen.Height);
    }

    protected override void OnDisable() => Screen.ResolutionChanged -= _onResolutionChanged;

    private void Place(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return;
        }

        float shrink = MathF.Min(1f, (float)width / height / s_layoutAspect);
        Transform.Position = new Vector3(_layoutPosition.X * shrink, _layoutPosition.Y * shrink, _layoutPosition.Z);
        Transform.LocalScale = _layoutScale * shrink;
    }
}

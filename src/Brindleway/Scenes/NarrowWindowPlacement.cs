using System.Numerics;
using Engine.Core;
using Engine.Platform;
using Keelwork.UI.Building;

namespace Brindleway.Scenes;

/// <summary>Draws an object of the backdrop in towards the middle on a window narrower than the layout, so it keeps its place beside the screen's edge.</summary>
/// <remarks>The camera keeps its height of view at any width, so a narrower window sees less to each side: a pebble set near the edge of a wide window would be cut in half by a 4:3 one.</remarks>
public sealed class NarrowWindowPlacement : Behaviour
{
    private static readonly float s_layoutAspect = UiBuilder.ReferenceSize.X / UiBuilder.ReferenceSize.Y;

    private float _layoutX;
    private float _placedFor = float.NaN;

    protected override void Awake() => _layoutX = Transform.Position.X;

    protected override void LateUpdate()
    {
        if (Screen.Width <= 0 || Screen.Height <= 0)
        {
            return;
        }

        float aspect = (float)Screen.Width / Screen.Height;
        if (aspect == _placedFor)
        {
            return;
        }

        _placedFor = aspect;
        var position = Transform.Position;
        Transform.Position = new Vector3(_layoutX * MathF.Min(1f, aspect / s_layoutAspect), position.Y, position.Z);
    }
}

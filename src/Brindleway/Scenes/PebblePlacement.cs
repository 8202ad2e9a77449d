using System.Numerics;
using Engine.Core;
using Engine.Platform;
using Keelwork.UI.Building;

namespace Brindleway.Scenes;

/// <summary>Keeps the backdrop's pebbles at their places beside a screen's centred layout, sized with it, whatever the window's shape.</summary>
/// <remarks>
/// Places are in reference units from the screen's middle, as the centred panels are laid out, so a pebble stays
/// where the layout leaves room in a wide, a square or a tall window; placed on start and again on each resize.
/// </remarks>
public sealed class PebblePlacement : Behaviour
{
    /// <summary>How far in front of the camera the pebbles float, in world units.</summary>
    public const float Depth = 14f;

    public Engine.Rendering.Camera? view;

    public Transform[] pebbles = [];

    public Vector2[] places = [];

    /// <summary>A pebble's side in reference units.</summary>
    public float side = 53f;

    private Action<int, int>? _onResolutionChanged;

    protected override void OnEnable()
    {
        _onResolutionChanged ??= Place;
        Screen.ResolutionChanged += _onResolutionChanged;
    }

    protected override void OnDisable() => Screen.ResolutionChanged -= _onResolutionChanged;

    protected override void Start() => Place(Screen.Width, Screen.Height);

    private void Place(int width, int height)
    {
        if (!view.IsAlive() || width <= 0 || height <= 0)
        {
            return;
        }

        float scale = UiBuilder.FittedScale(width, height);
        var middle = new Vector3(width / 2f, height / 2f, Depth);
        var centre = view.ScreenToWorldPoint(middle);
        float worldPerUnit = Vector3.Distance(centre, view.ScreenToWorldPoint(middle + new Vector3(scale, 0f, 0f)));
        for (int i = 0; i < pebbles.Length && i < places.Length; i++)
        {
            pebbles[i].Position = view.ScreenToWorldPoint(middle + new Vector3(places[i] * scale, 0f));
            pebbles[i].LocalScale = new Vector3(side * worldPerUnit);
        }
    }
}

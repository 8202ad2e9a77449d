using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Keelwork.UI.Building;

/// <summary>Gives its object room in a panel only while the object is shown: the panel is <see cref="shownHeight"/> tall then, and <see cref="room"/> shorter otherwise.</summary>
/// <remarks>
/// Follows the object's enable and disable hooks, so an object hidden before it was ever shown leaves the panel at its
/// shorter height, which is why the panel is built short. The panel's content keeps to its top and its buttons to its bottom.
/// </remarks>
public sealed class RoomWhileShown : Behaviour
{
    public RectTransform? panel;

    public float shownHeight;

    public float room;

    protected override void OnEnable() => Fit(shownHeight);

    protected override void OnDisable() => Fit(shownHeight - room);

    private void Fit(float height)
    {
        if (panel.IsAlive())
        {
            panel.SizeDelta = new Vector2(panel.SizeDelta.X, height);
        }
    }
}

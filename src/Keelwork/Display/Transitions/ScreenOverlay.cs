using Engine.Core;
using Engine.UI;

namespace Keelwork.Display.Transitions;

/// <summary>Makes the hidden full-screen overlays that screen transitions draw over everything else.</summary>
internal static class ScreenOverlay
{
    // Above every canvas the game makes, so a covering overlay hides the whole screen.
    private const int SortingOrder = short.MaxValue;

    public static RawImage Create(Transform parent, string name)
    {
        var overlay = new GameObject($"(Veilshift - {name})", parent);
        overlay.AddComponent<Canvas>().SortingOrder = SortingOrder;
        var image = overlay.AddComponent<RawImage>();
        image.RaycastTarget = true;
        overlay.SetActive(false);
        return image;
    }
}

using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Tests.Support;
using Engine.UI;
using Engine.UI.Events;

namespace Engine.Tests.UI;

/// <summary>A headless host with a screen of a given size, a scene built in code and a pointer to drive.</summary>
internal sealed class UiTestbed
{
    public UiTestbed(int width = 800, int height = 600)
    {
        Host = new HeadlessHost(frameSeconds: 1f / 60f);
        Host.Screen.SetResolution(width, height);
        Input = Host.Input;
    }

    public HeadlessHost Host { get; }

    public InputState Input { get; }

    public void Load(Action build)
    {
        Host.Load(new SceneFixture("UI", build));
        Host.RunFrame();
    }

    /// <summary>A root canvas with an event system beside it.</summary>
    public static Canvas MakeCanvas(string name = "Canvas", int sortingOrder = 0, bool withEventSystem = true)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        if (withEventSystem)
        {
            canvas.GameObject.AddComponent<EventSystem>();
        }

        return canvas;
    }

    /// <summary>A child with a rect transform whose anchors coincide at <paramref name="anchor"/> (centre by default).</summary>
    public static RectTransform MakeRect(string name, Component parent, Vector2 size, Vector2 position = default, Vector2? anchor = null)
    {
        var rect = RectTransform.Of(new GameObject(name, parent.Transform));
        rect.AnchorMin = anchor ?? new Vector2(0.5f, 0.5f);
        rect.AnchorMax = anchor ?? new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>Runs one frame with the pointer at (x, y) and the primary button held or not.</summary>
    public void Pointer(float x, float y, bool down)
    {
        Input.SetPointer(x, y);
        Input.SetMouseButton(0, down);
        Host.RunFrame();
    }

    /// <summary>Moves there, presses and releases, a frame each.</summary>
    public void Click(float x, float y)
    {
        Pointer(x, y, down: false);
        Pointer(x, y, down: true);
        Pointer(x, y, down: false);
    }

    /// <summary>Presses at the start, moves in steps to the end and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Pointer(from.X, from.Y, down: false);
        Pointer(from.X, from.Y, down: true);
        for (int i = 1; i <= steps; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)steps);
            Pointer(at.X, at.Y, down: true);
        }

        Pointer(to.X, to.Y, down: false);
    }
}

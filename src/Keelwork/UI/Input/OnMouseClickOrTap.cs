using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI.Events;
using Keelwork.UI.Dialogs;
using EngineInput = Engine.Input.Input;

namespace Keelwork.UI.Input;

/// <summary>Runs <see cref="RunMethod"/> when the primary pointer button or a touch goes down anywhere on the screen.</summary>
/// <remarks>
/// Checked once per frame. A press is ignored while a dialog is open, and, when <see cref="BlockingGameObjects"/> is
/// set, when the pointer is over one of those interface objects.
/// </remarks>
public abstract class OnMouseClickOrTap : Behaviour
{
    public List<GameObject>? BlockingGameObjects;

    private readonly List<RaycastResult> _hits = [];

    public abstract void RunMethod();

    protected override void Update()
    {
        if (!TryGetPress(out Vector2 position) || DialogManager.Count > 0 || IsBlocked(position))
        {
            return;
        }

        RunMethod();
    }

    private static bool TryGetPress(out Vector2 position)
    {
        if (EngineInput.TouchCount > 0)
        {
            var touch = EngineInput.GetTouch(0);
            position = touch.Position;
            return touch.Phase == TouchPhase.Began;
        }

        position = EngineInput.MousePosition;
        return EngineInput.GetMouseButtonDown(0);
    }

    private bool IsBlocked(Vector2 position)
    {
        if (BlockingGameObjects is null || EventSystem.Current is null)
        {
            return false;
        }

        EventSystem.RaycastAll(position, _hits);
        foreach (var hit in _hits)
        {
            if (BlockingGameObjects.Contains(hit.GameObject))
            {
                return true;
            }
        }

        return false;
    }
}

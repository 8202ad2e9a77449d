using System.Collections;
using Engine.Core;
using Engine.Routines;
using Engine.Serialization;
using Engine.UI.Controls;
using Engine.UI.Events;

namespace Brindleway.Gameplay.WorldSelection;

/// <summary>Raises <see cref="OnLastItemSelected"/> shortly after a snapping scroll view reaches page <see cref="index"/>, counted from 1.</summary>
/// <remarks>The scene binds <see cref="CurrentIndex"/> to the view's page change; the short wait lets the view settle.</remarks>
public class OnIndicator : Behaviour
{
    private const float SettleDelay = 0.2f;

    public ScrollSnap? indexTableManager;

    public int index = 4;

    [SerializeField]
    private UiEvent _onLastItemSelected = new();

    public UiEvent OnLastItemSelected
    {
        get => _onLastItemSelected;
        set => _onLastItemSelected = value;
    }

    public void CurrentIndex() => StartRoutine(CheckPageAfterSettling());

    private IEnumerator CheckPageAfterSettling()
    {
        yield return new WaitForSeconds(SettleDelay);
        if (indexTableManager.IsAlive() && indexTableManager.CurrentPage + 1 == index)
        {
            _onLastItemSelected.Invoke();
        }
    }
}

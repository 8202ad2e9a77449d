using Engine.Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Serialization;
using Keelwork.Display.Components;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Gives the gradient background on its object the top and bottom colours of two of its item's colour variables.</summary>
/// <remarks>A missing variable is warned about and leaves its edge's colour as it was; the gradient is rebuilt either way.</remarks>
public abstract class SetGradientBackgroundFromGameItemVariable<T> : GameItemContextBaseRunnable<T>
    where T : GameItem
{
    [SerializeField]
    private string _tagTopColor = string.Empty;

    [SerializeField]
    private string _tagBottomColor = string.Empty;

    private GradientBackground? _gradientBackground;

    public string TagTopColor
    {
        get => _tagTopColor;
        set => _tagTopColor = value;
    }

    public string TagBottomColor
    {
        get => _tagBottomColor;
        set => _tagBottomColor = value;
    }

    protected override void Awake()
    {
        _gradientBackground = GetComponent<GradientBackground>();
        base.Awake();
    }

    protected override void RunMethod(bool isStart)
    {
        if (GameItem is not { } item)
        {
            return;
        }

        if (!_gradientBackground.IsAlive())
        {
            Log.Error($"{GetType().Name} on {GameObject.Name}: there is no gradient background on the object.");
            return;
        }

        _gradientBackground.TopColor = ColourOf(item, _tagTopColor) ?? _gradientBackground.TopColor;
        _gradientBackground.BottomColor = ColourOf(item, _tagBottomColor) ?? _gradientBackground.BottomColor;
        _gradientBackground.DisplayGradient();
    }

    private Color? ColourOf(GameItem item, string tag)
    {
        if (item.Variables.GetColor(tag) is { } variable)
        {
            return variable.Value;
        }

        Log.Warning($"{GetType().Name} on {GameObject.Name}: the item has no colour variable '{tag}'.");
        return null;
    }
}

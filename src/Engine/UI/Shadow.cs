using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>Asks the backend to draw the graphic on its object once more, behind it, offset and in the effect colour.</summary>
public class Shadow : Behaviour
{
    [SerializeField]
    private Color _effectColor = new(0f, 0f, 0f, 0.5f);

    [SerializeField]
    private Vector2 _effectDistance = new(1f, -1f);

    [SerializeField]
    private bool _useGraphicAlpha = true;

    public Color EffectColor
    {
        get => _effectColor;
        set => _effectColor = value;
    }

    /// <summary>The offset in canvas units, y up.</summary>
    public Vector2 EffectDistance
    {
        get => _effectDistance;
        set => _effectDistance = value;
    }

    /// <summary>Multiply the effect's alpha by the graphic's drawn alpha.</summary>
    public bool UseGraphicAlpha
    {
        get => _useGraphicAlpha;
        set => _useGraphicAlpha = value;
    }
}

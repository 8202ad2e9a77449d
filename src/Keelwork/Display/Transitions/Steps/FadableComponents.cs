using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;

namespace Keelwork.Display.Transitions.Steps;

/// <summary>The components of one object whose alpha or colour the fade and colour steps write, gathered once.</summary>
/// <remarks>
/// A sprite renderer is faded through its own colour only, and any other renderer through its own material, so
/// no surface is faded twice.
/// </remarks>
public sealed class FadableComponents
{
    private readonly List<Graphic> _graphics = [];
    private readonly CanvasGroup? _canvasGroup;
    private readonly SpriteRenderer? _spriteRenderer;
    private readonly Material? _material;

    public FadableComponents(GameObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        _canvasGroup = target.GetComponent<CanvasGroup>();
        target.GetComponents(_graphics);
        var renderer = target.GetComponent<Renderer>();
        _spriteRenderer = renderer as SpriteRenderer;
        _material = renderer is not null and not SpriteRenderer ? renderer.Material : null;
    }

    /// <summary>The alpha of the first of canvas group, UI graphic, sprite renderer and material that exists; 1 when none does.</summary>
    public float ReadAlpha()
    {
        if (_canvasGroup.IsAlive())
        {
            return _canvasGroup.Alpha;
        }

        if (_graphics.Count > 0 && _graphics[0].IsAlive())
        {
            return _graphics[0].Color.A;
        }

        if (_spriteRenderer.IsAlive())
        {
            return _spriteRenderer.Color.A;
        }

        return _material?.Color.A ?? 1f;
    }

    /// <summary>The colour of the first UI graphic, sprite renderer or material that exists; white when none does.</summary>
    public Color ReadColor()
    {
        if (_graphics.Count > 0 && _graphics[0].IsAlive())
        {
            return _graphics[0].Color;
        }

        if (_spriteRenderer.IsAlive())
        {
            return _spriteRenderer.Color;
        }

        return _material?.Color ?? Color.White;
    }

    public void WriteAlpha(float alpha)
    {
        if (_canvasGroup.IsAlive())
        {
            _canvasGroup.Alpha = alpha;
        }

        for (int i = 0; i < _graphics.Count; i++)
        {
            var graphic = _graphics[i];
            if (graphic.IsAlive())
            {
                graphic.Color = graphic.Color.WithAlpha(alpha);
            }
        }

        if (_spriteRenderer.IsAlive())
        {
            _spriteRenderer.Color = _spriteRenderer.Color.WithAlpha(alpha);
        }

        if (_material is not null)
        {
            _material.Color = _material.Color.WithAlpha(alpha);
        }
    }

    /// <summary>Writes the colour to every graphic, the sprite renderer and the material, and its alpha to the canvas group.</summary>
    public void WriteColor(Color color)
    {
        if (_canvasGroup.IsAlive())
        {
            _canvasGroup.Alpha = color.A;
        }

        for (int i = 0; i < _graphics.Count; i++)
        {
            if (_graphics[i].IsAlive())
            {
                _graphics[i].Color = color;
            }
        }

        if (_spriteRenderer.IsAlive())
        {
            _spriteRenderer.Color = color;
        }

        if (_material is not null)
        {
            _material.Color = color;
        }
    }
}

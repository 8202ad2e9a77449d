using System.Numerics;
using Engine.Core;
using Engine.Platform;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>Sets the scale factor of the canvas on its object: a constant, or the screen measured against a reference resolution.</summary>
public sealed class CanvasScaler : Behaviour
{
    [SerializeField]
    private ScaleMode _mode = ScaleMode.ConstantPixelSize;

    [SerializeField]
    private float _constantScaleFactor = 1f;

    [SerializeField]
    private Vector2 _referenceResolution = new(800f, 600f);

    [SerializeField]
    private float _matchWidthOrHeight;

    public ScaleMode Mode
    {
        get => _mode;
        set => _mode = value;
    }

    /// <summary>The scale factor in <see cref="ScaleMode.ConstantPixelSize"/> mode.</summary>
    public float ConstantScaleFactor
    {
        get => _constantScaleFactor;
        set => _constantScaleFactor = value;
    }

    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set => _referenceResolution = value;
    }

    /// <summary>0 follows the width, 1 the height, values between blend the two.</summary>
    public float MatchWidthOrHeight
    {
        get => _matchWidthOrHeight;
        set => _matchWidthOrHeight = value;
    }

    public float ScaleFactor => _mode == ScaleMode.ConstantPixelSize ? _constantScaleFactor : ScaleWithScreenSize();

    private float ScaleWithScreenSize()
    {
        if (_referenceResolution.X <= 0f || _referenceResolution.Y <= 0f || Screen.Width <= 0 || Screen.Height <= 0)
        {
            return 1f;
        }

        // Blending in log space makes a screen twice as wide and half as high come out at 1 when matching halfway.
        float widthLog = MathF.Log2(Screen.Width / _referenceResolution.X);
        float heightLog = MathF.Log2(Screen.Height / _referenceResolution.Y);
        float match = Math.Clamp(_matchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, widthLog + ((heightLog - widthLog) * match));
    }
}

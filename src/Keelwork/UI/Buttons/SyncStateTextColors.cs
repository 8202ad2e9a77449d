using Engine.Mathematics;
using Engine.UI;

namespace Keelwork.UI.Buttons;

/// <summary>Recolours the texts, shadows and outlines below its object by the state of the button on its object.</summary>
/// <remarks>Collects them, inactive ones included, when it wakes; the first of each kind gives the normal colour.</remarks>
public class SyncStateTextColors : SyncState
{
    public Color DisabledTextColor = new(0.5f, 0.5f, 0.5f, 1f);
    public Color HighlightedTextColor = Color.White;
    public Color PressedTextColor = new(0.8f, 0.8f, 0.8f, 1f);
    public Color DisabledShadowColor = new(0f, 0f, 0f, 0.25f);
    public Color HighlightedShadowColor = new(0f, 0f, 0f, 0.5f);
    public Color PressedShadowColor = new(0f, 0f, 0f, 0.5f);
    public Color DisabledOutlineColor = new(0f, 0f, 0f, 0.25f);
    public Color HighlightedOutlineColor = new(0f, 0f, 0f, 0.5f);
    public Color PressedOutlineColor = new(0f, 0f, 0f, 0.5f);

    private Text[] _texts = [];
    private Shadow[] _shadows = [];
    private Outline[] _outlines = [];

    public Color NormalTextColor { get; private set; } = Color.White;

    public Color NormalShadowColor { get; private set; }

    public Color NormalOutlineColor { get; private set; }

    public override void StateChanged()
    {
        var textColor = StateColor(NormalTextColor, DisabledTextColor, HighlightedTextColor, PressedTextColor);
        foreach (var text in _texts)
        {
            text.Color = textColor;
        }

        var shadowColor = StateColor(NormalShadowColor, DisabledShadowColor, HighlightedShadowColor, PressedShadowColor);
        foreach (var shadow in _shadows)
        {
            shadow.EffectColor = shadowColor;
        }

        var outlineColor = StateColor(NormalOutlineColor, DisabledOutlineColor, HighlightedOutlineColor, PressedOutlineColor);
        foreach (var outline in _outlines)
        {
            outline.EffectColor = outlineColor;
        }
    }

    protected override void Awake()
    {
        _texts = GetComponentsInChildren<Text>(includeInactive: true);
        if (_texts.Length > 0)
        {
            NormalTextColor = _texts[0].Color;
        }

        // An outline is a kind of shadow; it is kept apart so that it takes the outline colours only.
        _shadows = Array.FindAll(GetComponentsInChildren<Shadow>(includeInactive: true), shadow => shadow is not Outline);
        if (_shadows.Length > 0)
        {
            NormalShadowColor = _shadows[0].EffectColor;
        }

        _outlines = GetComponentsInChildren<Outline>(includeInactive: true);
        if (_outlines.Length > 0)
        {
            NormalOutlineColor = _outlines[0].EffectColor;
        }

        base.Awake();
    }
}

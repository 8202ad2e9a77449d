using Engine.Diagnostics;

namespace Keelwork.UI.Input;

/// <summary>The former name of <see cref="OnMouseClickOrTapLoadScene"/>; it warns when it wakes and otherwise behaves the same.</summary>
public class OnMouseClickOrTapLoadLevel : OnMouseClickOrTapLoadScene
{
    protected override void Awake() =>
        Log.Warning("OnMouseClickOrTapLoadLevel is deprecated and will be removed. Replace it with OnMouseClickOrTapLoadScene");
}

using Engine.Diagnostics;

namespace Keelwork.UI.Input;

/// <summary>The former name of <see cref="OnEscapeLoadScene"/>; it warns when it wakes and otherwise behaves the same.</summary>
public class OnEscapeLoadLevel : OnEscapeLoadScene
{
    protected override void Awake() =>
        Log.Warning("OnEscapeLoadLevel is deprecated and will be removed. Replace it with OnEscapeLoadScene");
}

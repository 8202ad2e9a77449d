using Engine.Diagnostics;
using Keelwork.Core.Game;

namespace Keelwork.UI.Input;

/// <summary>The former name of <see cref="OnMouseClickOrTapLoadScene"/>; it warns when it wakes and otherwise behaves the same.</summary>
public class OnMouseClickOrTapLoadLevel : OnMouseClickOrTap
{
    public string SceneName = string.Empty;

    public override void RunMethod() => GameManager.LoadSceneWithTransitions(SceneName);

    protected override void Awake() =>
        Log.Warning("OnMouseClickOrTapLoadLevel is deprecated and will be removed. Replace it with OnMouseClickOrTapLoadScene");
}

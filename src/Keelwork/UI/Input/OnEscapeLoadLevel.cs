using Engine.Core;
using Engine.Diagnostics;
using Keelwork.Core.Game;
using EngineInput = Engine.Input.Input;

namespace Keelwork.UI.Input;

/// <summary>The former name of <see cref="OnEscapeLoadScene"/>; it warns when it wakes and otherwise behaves the same.</summary>
public class OnEscapeLoadLevel : Behaviour
{
    public string SceneName = string.Empty;

    protected override void Awake() =>
        Log.Warning("OnEscapeLoadLevel is deprecated and will be removed. Replace it with OnEscapeLoadScene");

    protected override void Update()
    {
        if (EngineInput.IsBackPressed)
        {
            GameManager.LoadSceneWithTransitions(SceneName);
        }
    }
}

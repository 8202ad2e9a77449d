using Engine.Core;
using Engine.Diagnostics;
using Keelwork.Core.Game;
using Keelwork.UI.Dialogs;

namespace Brindleway.Scenes;

/// <summary>Places the dialogs that a screen keeps in its own scene, such as the settings dialog its settings button opens.</summary>
public static class ScreenDialogs
{
    public static void PlaceSettings()
    {
        var template = GameManager.LoadResource<GameObject>(DialogManager.ResourceFolder + DialogTemplates.SettingsName, useFallbacks: true);
        if (!template.IsAlive())
        {
            Log.Error("The settings dialog template is missing: the settings button opens nothing.");
            return;
        }

        EngineObject.Instantiate(template).Name = DialogTemplates.SettingsName;
    }
}

using Engine.Core;

namespace Keelwork.UI.Dialogs;

/// <summary>A scene's replacement template for one dialog name.</summary>
[Serializable]
public sealed class DialogPrefabOverride
{
    public string Path = string.Empty;

    public GameObject? Prefab;
}

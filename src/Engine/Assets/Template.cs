using Engine.Core;
using Engine.Scenes;

namespace Engine.Assets;

/// <summary>Makes templates: dormant object hierarchies that never wake, whose copies come alive.</summary>
public static class Template
{
    /// <summary>Makes a template root; every object the builder makes under it stays dormant too.</summary>
    public static GameObject Create(string name, Action<GameObject> build)
    {
        GameObject? root = null;
        SceneDirector.Current.BuildTemplate(() =>
        {
            root = new GameObject(name);
            build(root);
        });
        return root!;
    }

    public static bool IsTemplate(this GameObject gameObject) => gameObject.IsTemplate;
}

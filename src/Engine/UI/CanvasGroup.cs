using Engine.Core;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>Fades and locks a whole branch of a UI: alpha multiplies down the hierarchy, and either flag off turns it off below.</summary>
public sealed class CanvasGroup : Behaviour
{
    [SerializeField]
    private float _alpha = 1f;

    [SerializeField]
    private bool _interactable = true;

    [SerializeField]
    private bool _blocksRaycasts = true;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable
    {
        get => _interactable;
        set => _interactable = value;
    }

    public bool BlocksRaycasts
    {
        get => _blocksRaycasts;
        set => _blocksRaycasts = value;
    }

    /// <summary>The product of the alphas of the enabled groups on the object and its ancestors.</summary>
    public static float AlphaOf(GameObject gameObject)
    {
        float alpha = 1f;
        for (var current = gameObject.Transform; current is not null; current = current.Parent)
        {
            var group = current.GameObject.GetComponent<CanvasGroup>();
            if (group is { Enabled: true })
            {
                alpha *= group._alpha;
            }
        }

        return alpha;
    }

    /// <summary>Whether no enabled group on the object or its ancestors turns interaction off.</summary>
    public static bool AllowsInteraction(GameObject gameObject) => AllowAll(gameObject, static group => group._interactable);

    /// <summary>Whether no enabled group on the object or its ancestors turns raycasts off.</summary>
    public static bool AllowsRaycasts(GameObject gameObject) => AllowAll(gameObject, static group => group._blocksRaycasts);

    private static bool AllowAll(GameObject gameObject, Func<CanvasGroup, bool> allows)
    {
        for (var current = gameObject.Transform; current is not null; current = current.Parent)
        {
            var group = current.GameObject.GetComponent<CanvasGroup>();
            if (group is { Enabled: true } && !allows(group))
            {
                return false;
            }
        }

        return true;
    }
}

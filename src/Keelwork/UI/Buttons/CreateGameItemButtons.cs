using Engine.Core;
using Engine.Diagnostics;
using Engine.Serialization;
using Keelwork.Core.Game;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;

namespace Keelwork.UI.Buttons;

/// <summary>Fills its object with one copy of <see cref="Prefab"/> per item of the kind, each copy's button standing for its item.</summary>
/// <remarks>
/// Creates the buttons when it is created. The template's button is set to take its item from the loop and to use
/// this component's click settings, so every copy does. Level buttons take their scene name from the selected world.
/// </remarks>
public abstract class CreateGameItemButtons<TButton, TItem> : Behaviour
    where TButton : GameItemButton<TItem>
    where TItem : GameItem
{
    /// <summary>The button template, carrying a <typeparamref name="TButton"/>.</summary>
    public GameObject? Prefab;

    public GameItemButtonClickMode SelectionMode = GameItemButtonClickMode.ClickThrough;

    public string ClickUnlockedSceneToLoad = string.Empty;

    [SerializeField]
    private bool _clickToUnlock;

    public bool ClickToUnlock
    {
        get => _clickToUnlock;
        set => _clickToUnlock = value;
    }

    /// <summary>The button objects made, the last one on top.</summary>
    public Stack<GameObject> CreatedButtons { get; } = new();

    public bool ButtonsCreated { get; private set; }

    /// <summary>Whether the kind's scene name comes from the selected world's first string variable: true for levels.</summary>
    protected virtual bool TakesSceneFromWorld => false;

    /// <summary>Destroys the buttons and makes them again for the kind's current items; true, for use as a message handler.</summary>
    public bool RebuildButtons(Message message)
    {
        DestroyButtons();
        CreateButtons();
        return true;
    }

    protected override void Awake()
    {
        if (!ButtonsCreated)
        {
            DestroyButtons();
        }

        CreateButtons();
    }

    private void CreateButtons()
    {
        if (TakesSceneFromWorld)
        {
            TakeSceneFromSelectedWorld();
        }

        var template = Prefab.IsAlive() ? Prefab.GetComponent<TButton>() : null;
        if (template is null)
        {
            Log.Warning($"{GameObject.Name}: the button template is missing or carries no {typeof(TButton).Name}, so no buttons are made.");
            return;
        }

        template.Context.ContextMode = GameItemContextMode.FromLoop;
        template.SelectionMode = SelectionMode;
        template.ClickUnlockedSceneToLoad = ClickUnlockedSceneToLoad;
        template.ClickToUnlock = ClickToUnlock;
        if (ButtonsCreated)
        {
            return;
        }

        if (template.GetTypedGameItemManager() is IEnumerable<TItem> items)
        {
            // Each copy takes the manager's loop item as it is created, so it must be made inside the loop.
            foreach (var _ in items)
            {
                CreatedButtons.Push(Instantiate(Prefab!, Transform, worldPositionStays: false));
            }
        }

        ButtonsCreated = true;
    }

    private void DestroyButtons()
    {
        while (CreatedButtons.TryPop(out var button))
        {
            if (button.IsAlive())
            {
                // Inactive at once, so layouts and lookups this frame no longer see it.
                button.SetActive(false);
                Destroy(button);
            }
        }

        ButtonsCreated = false;
    }

    // A world without a string variable keeps the scene's value: a level screen still works, and the data is named.
    private void TakeSceneFromSelectedWorld()
    {
        var world = GameManager.Instance?.Worlds?.Selected;
        if (world is null)
        {
            return;
        }

        var variables = world.Variables.StringVariables;
        string? scene = variables.Length > 0 ? variables[0].Value : null;
        if (string.IsNullOrEmpty(scene))
        {
            Log.Warning($"{GameObject.Name}: world {world.Number} has no string variable naming its level scenes, so the buttons keep \"{ClickUnlockedSceneToLoad}\".");
            return;
        }

        ClickUnlockedSceneToLoad = scene;
    }
}

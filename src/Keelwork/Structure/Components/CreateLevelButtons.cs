using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Buttons;

namespace Keelwork.Structure.Components;

/// <summary>Makes the level buttons of the selected world, and makes them again whenever another world is selected.</summary>
/// <remarks>Their scene name is the selected world's first string variable, such as "Level{0}"; "Game" without one.</remarks>
public class CreateLevelButtons : CreateGameItemButtons<LevelButton, Level>
{
    private readonly MessageHandler _onWorldChanged;

    public CreateLevelButtons()
    {
        ClickUnlockedSceneToLoad = "Game";
        _onWorldChanged = RebuildButtons;
    }

    protected override bool TakesSceneFromWorld => true;

    protected override void Awake()
    {
        base.Awake();
        GameManager.SafeAddListener<WorldChangedMessage>(_onWorldChanged);
    }

    protected override void OnDestroy() => GameManager.SafeRemoveListener<WorldChangedMessage>(_onWorldChanged);
}

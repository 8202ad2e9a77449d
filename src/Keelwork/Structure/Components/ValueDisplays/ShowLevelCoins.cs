using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ValueDisplays;

/// <summary>Shows the selected level's coins, animated; every <see cref="LevelCoinsChangedMessage"/> is shown, whichever level it names.</summary>
public class ShowLevelCoins : ShowValueAnimatedMessaging<int, LevelCoinsChangedMessage>
{
    private Level? _level;

    public override int GetValueFromMessage(LevelCoinsChangedMessage? message) => message?.NewCoins ?? _level?.Coins ?? 0;

    protected override void Start()
    {
        _level = GameManager.Instance?.Levels?.Selected;
        base.Start();
    }
}

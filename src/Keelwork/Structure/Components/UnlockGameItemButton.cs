using Engine.Animation;
using Engine.Core;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Buttons;
using Keelwork.UI.Localisation;

namespace Keelwork.Structure.Components;

/// <summary>
/// A button that spends the player's coins on a game item: its context's item, or one the item manager draws. It can
/// ask first, shows what was won, and after <see cref="MaxFailedUnlocks"/> draws of owned items in a row draws only locked ones.
/// </summary>
/// <remarks>
/// Hooks its click and reads the failed-draw count, kept per player under the kind + ".FailedUnlockAttempts", when
/// created; keeps itself interactable only while an unlock is possible. One round at a time: a tap while its dialogs
/// are open is ignored. Payment pays, unlocks and saves in one step, checking the price again.
/// </remarks>
public abstract partial class UnlockGameItemButton<T> : GameItemContextBaseRunnable<T>
    where T : GameItem
{
    public GameItemSelectionMode UnlockMode = GameItemSelectionMode.RandomAll;

    public int MaxFailedUnlocks = 999;

    public bool DisableIfCanNotUnlock = true;

    public LocalisableText CanNotUnlockTitleText;

    public LocalisableText CanNotUnlockText1;

    public LocalisableText CanNotUnlockText2;

    public DialogSpriteType CanNotUnlockDialogSpriteType = DialogSpriteType.None;

    public LocalisableSprite? CanNotUnlockDialogSprite;

    public GameObject? CanNotUnlockContentPrefab;

    public AnimatorController? CanNotUnlockContentAnimatorController;

    public bool CanNotUnlockContentShowsButtons;

    public bool ShowConfirmWindow;

    public LocalisableText ConfirmTitleText;

    public LocalisableText ConfirmText1;

    public LocalisableText ConfirmText2 = LocalisableText.CreateNonLocalised(string.Empty);

    public DialogSpriteType ConfirmDialogSpriteType = DialogSpriteType.FromGameItem;

    public LocalisableSprite? ConfirmDialogSprite;

    public GameObject? ConfirmContentPrefab;

    public AnimatorController? ConfirmContentAnimatorController;

    public bool ConfirmContentShowsButtons;

    public bool ShowUnlockWindow = true;

    public LocalisableText UnlockTitleText;

    public LocalisableText UnlockedText1;

    public LocalisableText UnlockedText2;

    public LocalisableText AlreadyUnlockedText1;

    public LocalisableText AlreadyUnlockedText2;

    public GameObject? UnlockContentPrefab;

    public AnimatorController? UnlockContentAnimatorController;

    public bool UnlockContentShowsButtons;

    private readonly string _identifier;
    private Button? _button;
    private LegacyAnimation? _animation;
    private int _failedUnlocks;
    private T? _item;
    private bool _alreadyUnlocked;

    protected UnlockGameItemButton(string identifier)
    {
        _identifier = identifier;
        CanNotUnlockTitleText = LocalisableText.CreateLocalised(identifier + ".Unlock.Title");
        CanNotUnlockText1 = LocalisableText.CreateLocalised(identifier + ".Unlock.NotEnoughCoins");
        CanNotUnlockText2 = LocalisableText.CreateLocalised(identifier + ".Unlock.Existing.Text2");
        ConfirmTitleText = LocalisableText.CreateLocalised(identifier + ".Unlock.Title");
        ConfirmText1 = LocalisableText.CreateLocalised(identifier + ".Unlock.Confirm.Text1");
        UnlockTitleText = LocalisableText.CreateLocalised(identifier + ".Unlock.Title");
        UnlockedText1 = LocalisableText.CreateLocalised(identifier + ".Unlock.New.Text1");
        UnlockedText2 = LocalisableText.CreateLocalised(identifier + ".Unlock.New.Text2");
        AlreadyUnlockedText1 = LocalisableText.CreateLocalised(identifier + ".Unlock.Existing.Text1");
        AlreadyUnlockedText2 = LocalisableText.CreateLocalised(identifier + ".Unlock.Existing.Text2");
    }

    /// <summary>Draws of items the player already had, in a row; kept with the player.</summary>
    public int FailedUnlocks => _failedUnlocks;

    private string FailedUnlocksKey => _identifier + ".FailedUnlockAttempts";

    private static Player? Player => GameManager.Instance?.Player;

    private bool UsesContext => UnlockMode >= GameItemSelectionMode.Selected;

    private IGameItemUnlockManager<T>? Manager => GetTypedGameItemManager() as IGameItemUnlockManager<T>;

    protected override void Awake()
    {
        if (UsesContext)
        {
            Context.ContextMode = (GameItemContextMode)(UnlockMode - GameItemSelectionMode.Selected);
        }

        base.Awake();
        _button = GetComponent<Button>();
        _button?.OnClick.AddListener(Unlock);
        _animation = GetComponent<LegacyAnimation>();
        _failedUnlocks = Player?.GetSettingInt(FailedUnlocksKey, 0) ?? 0;
    }

    protected override void Update()
    {
        bool interactable = CanUnlockNow();
        if (_button.IsAlive())
        {
            _button.Interactable = interactable;
        }

        if (_animation.IsAlive())
        {
            _animation.Enabled = interactable;
        }
    }

    protected override void RunMethod(bool isStart)
    {
    }

    private bool CanUnlockNow()
    {
        var manager = Manager;
        if (!DisableIfCanNotUnlock)
        {
            return manager?.IsAnyUnlockable() ?? false;
        }

        int coins = Player?.Coins ?? 0;
        if (UsesContext)
        {
            return GameItem is { IsUnlocked: false } item && coins >= item.ValueToUnlock;
        }

        return manager?.CanUnlock((GameItems.UnlockMode)UnlockMode, coins) ?? false;
    }
}

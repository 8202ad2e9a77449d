using Engine.Animation;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Serialization;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Localisation;

namespace Keelwork.UI.Buttons;

/// <summary>
/// A button that stands for one game item on a selection screen: it shows the item's name, picture, lock, high
/// score and price, marks the selected item, and on a tap selects the item and goes on, or runs the coin unlock.
/// </summary>
/// <remarks>
/// Finds its display objects and hooks its click when created; from start to destruction it follows the selection,
/// the item-unlocked event of its manager, language changes and, with <see cref="LegacyDisplayMode"/>, the player's
/// coins. Taps are ignored while any dialog is open.
/// </remarks>
public abstract partial class GameItemButton<T> : GameItemContextBaseRunnable<T>
    where T : GameItem
{
    /// <summary>The item number; the item itself comes from the context.</summary>
    public int Number;

    public bool LegacyDisplayMode = true;

    public GameItemButtonClickMode SelectionMode = GameItemButtonClickMode.ClickThrough;

    /// <summary>The scene name format for <see cref="GameItemButtonClickMode.ClickThrough"/>; "{0}" takes the item number.</summary>
    public string ClickUnlockedSceneToLoad = string.Empty;

    public Color CoinColorCanUnlock = Color.Green;

    public Color CoinColorCantUnlock = Color.White;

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

    public LocalisableText UnlockText1;

    public LocalisableText UnlockText2;

    public GameObject? UnlockContentPrefab;

    public AnimatorController? UnlockContentAnimatorController;

    public bool UnlockContentShowsButtons;

    public bool ShowNotEnoughCoinsWindow = true;

    public LocalisableText NotEnoughCoinsTitleText;

    public LocalisableText NotEnoughCoinsText1;

    public LocalisableText NotEnoughCoinsText2 = LocalisableText.CreateNonLocalised(string.Empty);

    public DialogSpriteType NotEnoughCoinsDialogSpriteType = DialogSpriteType.FromGameItem;

    public LocalisableSprite? NotEnoughCoinsDialogSprite;

    public GameObject? NotEnoughCoinsContentPrefab;

    public AnimatorController? NotEnoughCoinsContentAnimatorController;

    public bool NotEnoughCoinsContentShowsButtons;

    [SerializeField]
    private bool _clickToUnlock;

    private readonly string _identifierBase;
    private readonly SelectionFollower _highlightFollower;
    private readonly Action<T> _onItemUnlocked;
    private readonly MessageHandler _onLocalisationChanged;
    private readonly MessageHandler _onPlayerCoinsChanged;
    private IGameItemUnlockManager<T>? _unlockEvents;
    private bool _listening;
    private T? _currentItem;

    protected GameItemButton(string identifierBase)
    {
        _identifierBase = identifierBase;
        ConfirmTitleText = LocalisableText.CreateLocalised(identifierBase + ".Unlock.Title");
        ConfirmText1 = LocalisableText.CreateLocalised(identifierBase + ".Unlock.Confirm.Text1");
        UnlockTitleText = LocalisableText.CreateLocalised(identifierBase + ".Unlock.Title");
        UnlockText1 = LocalisableText.CreateLocalised(identifierBase + ".Unlock.New.Text1");
        UnlockText2 = LocalisableText.CreateLocalised(identifierBase + ".Unlock.New.Text2");
        NotEnoughCoinsTitleText = LocalisableText.CreateLocalised(identifierBase + ".Unlock.Title");
        NotEnoughCoinsText1 = LocalisableText.CreateLocalised(identifierBase + ".Unlock.NotEnoughCoins");
        _highlightFollower = new SelectionFollower((_, _) => RunMethod(false));
        _onItemUnlocked = OnItemUnlocked;
        _onLocalisationChanged = OnLocalisationChanged;
        _onPlayerCoinsChanged = OnPlayerCoinsChanged;
    }

    /// <summary>Whether a tap on a locked item starts the coin unlock.</summary>
    public bool ClickToUnlock
    {
        get => _clickToUnlock;
        set => _clickToUnlock = value;
    }

    /// <summary>The kind's name in keys and texts, such as "Level".</summary>
    public string IdentifierBase => _identifierBase;

    /// <summary>No longer used: reading it logs an error; <see cref="GameItemContextBase.GameItem"/> is the button's item.</summary>
    public T? CurrentItem
    {
        get
        {
            Log.Error("GameItemButton CurrentItem property is DEPRECATED and no longer used. Change references to GameItemButton GameItem or GetGameItem<T>() instead");
            return _currentItem;
        }

        set => _currentItem = value;
    }

    /// <summary>The player who pays; the game manager's current one.</summary>
    protected Player? Player => GameManager.Instance?.Player;

    protected override void Awake()
    {
        base.Awake();
        _animator = GetComponent<Animator>();
        if (LegacyDisplayMode)
        {
            FindDisplayObjects();
        }

        if (GetComponent<Button>() is { } button)
        {
            button.OnClick.AddListener(OnClick);
        }
    }

    protected override void Start()
    {
        base.Start();
        _animator = GetComponent<Animator>();
        if (GameItem is { IsUnlocked: true, IsUnlockedAnimationShown: false })
        {
            Unlock();
        }

        _unlockEvents = GetTypedGameItemManager() as IGameItemUnlockManager<T>;
        if (_unlockEvents is not null)
        {
            _unlockEvents.SelectedCallback += _onItemUnlocked;
        }

        // The base follows the selection only for selected items; a button for a given item follows it for its highlight.
        if (Context.GetEffectiveContextMode() != GameItemContextMode.Selected)
        {
            _highlightFollower.Follow(GetTypedGameItemManager());
        }

        _listening = GameManager.SafeAddListener<LocalisationChangedMessage>(_onLocalisationChanged);
        if (_listening && LegacyDisplayMode)
        {
            GameManager.SafeAddListener<PlayerCoinsChangedMessage>(_onPlayerCoinsChanged);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _highlightFollower.Stop();
        if (_unlockEvents is not null)
        {
            _unlockEvents.SelectedCallback -= _onItemUnlocked;
            _unlockEvents = null;
        }

        if (_listening)
        {
            GameManager.SafeRemoveListener<LocalisationChangedMessage>(_onLocalisationChanged);
            GameManager.SafeRemoveListener<PlayerCoinsChangedMessage>(_onPlayerCoinsChanged);
            _listening = false;
        }
    }

    protected override void RunMethod(bool isStart) => SetupDisplay();

    private void OnItemUnlocked(T item)
    {
        if (GameItem is { } shown && shown.Number == item.Number)
        {
            Unlock();
        }
    }

    private bool OnLocalisationChanged(Message message)
    {
        SetupDisplay();
        return true;
    }

    private bool OnPlayerCoinsChanged(Message message)
    {
        if (message is not PlayerCoinsChangedMessage coins || !_priceText.IsAlive() || GameItem is not { } item)
        {
            return false;
        }

        ShowPrice(item, coins.NewCoins);
        return true;
    }
}

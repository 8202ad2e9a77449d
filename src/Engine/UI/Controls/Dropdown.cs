using Engine.Core;
using Engine.Serialization;
using Engine.UI.Events;

namespace Engine.UI.Controls;

/// <summary>A choice of one option from a list: the caption shows the chosen one, and a click opens the list.</summary>
/// <remarks>
/// <see cref="OnValueChanged"/> is raised only when the chosen index changes. The list is the <see cref="Template"/>
/// object: opening it activates the template and fills it with a copy of its first child per option (the copy's first
/// text shows the option, a click on its button chooses it); closing destroys the copies and hides the template.
/// </remarks>
public class Dropdown : Selectable, IPointerClickHandler
{
    [SerializeField]
    private List<OptionData> _options = [];

    [SerializeField]
    private int _value;

    [SerializeField]
    private Text? _captionText;

    [SerializeField]
    private Image? _captionImage;

    [SerializeField]
    private RectTransform? _template;

    [SerializeField]
    private UiEvent<int> _onValueChanged = new();

    private readonly List<GameObject> _items = [];

    public UiEvent<int> OnValueChanged
    {
        get => _onValueChanged;
        set => _onValueChanged = value;
    }

    public List<OptionData> Options
    {
        get => _options;
        set
        {
            _options = value ?? [];
            RefreshShownValue();
        }
    }

    /// <summary>The chosen index, clamped to the options.</summary>
    public int Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public Text? CaptionText
    {
        get => _captionText;
        set => _captionText = value;
    }

    public Image? CaptionImage
    {
        get => _captionImage;
        set => _captionImage = value;
    }

    public RectTransform? Template
    {
        get => _template;
        set => _template = value;
    }

    public bool IsExpanded { get; private set; }

    public void SetValueWithoutNotify(int value) => Set(value, notify: false);

    public void AddOptions(IEnumerable<string> texts)
    {
        foreach (string text in texts)
        {
            _options.Add(new OptionData(text));
        }

        RefreshShownValue();
    }

    public void ClearOptions()
    {
        _options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    /// <summary>Writes the chosen option into the caption text and image.</summary>
    public void RefreshShownValue()
    {
        var option = _value >= 0 && _value < _options.Count ? _options[_value] : null;
        if (_captionText.IsAlive())
        {
            _captionText.Value = option?.Text ?? string.Empty;
        }

        if (_captionImage.IsAlive())
        {
            _captionImage.Sprite = option?.Image;
            _captionImage.Enabled = option?.Image is not null;
        }
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }

        if (IsExpanded)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    public void Show()
    {
        if (IsExpanded || !_template.IsAlive() || _template.Transform.ChildCount == 0)
        {
            return;
        }

        IsExpanded = true;
        var templateObject = _template.GameObject;
        templateObject.SetActive(true);
        var itemTemplate = _template.Transform.GetChild(0).GameObject;
        for (int i = 0; i < _options.Count; i++)
        {
            var item = EngineObject.Instantiate(itemTemplate, _template.Transform);
            item.Name = $"Item {i}: {_options[i].Text}";
            item.SetActive(true);
            if (item.GetComponentInChildren<Text>(includeInactive: true) is { } label)
            {
                label.Value = _options[i].Text;
            }

            // An item's toggle, when it has one, marks the option chosen now.
            item.GetComponentInChildren<Toggle>(includeInactive: true)?.SetIsOnWithoutNotify(i == _value);
            int index = i;
            item.GetComponentInChildren<Button>(includeInactive: true)?.OnClick.AddListener(() => Choose(index));
            _items.Add(item);
        }

        itemTemplate.SetActive(false);
    }

    public void Hide()
    {
        if (!IsExpanded)
        {
            return;
        }

        IsExpanded = false;
        foreach (var item in _items)
        {
            EngineObject.Destroy(item);
        }

        _items.Clear();
        if (_template.IsAlive())
        {
            _template.GameObject.SetActive(false);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        RefreshShownValue();
    }

    protected internal override void OnDisable()
    {
        Hide();
        base.OnDisable();
    }

    private void Choose(int index)
    {
        Value = index;
        Hide();
    }

    private void Set(int value, bool notify)
    {
        int clamped = _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
        if (clamped == _value)
        {
            return;
        }

        _value = clamped;
        RefreshShownValue();
        if (notify)
        {
            _onValueChanged.Invoke(clamped);
        }
    }
}

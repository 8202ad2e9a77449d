/*
 * Chooses the buttons a dialog offers and ties those it makes itself to a way of closing.
 * DialogInstance.Show calls ShowButtons on each showing, which clears the text buttons of the
 * showing before and then picks by mode. Buttons laid out in the dialog are only switched on or
 * off here, while text buttons are copied from TextButtonTemplate, which Awake must have found
 * first. A click on a copy runs one of the Done methods, which record the result and start the
 * close.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.Core.Helpers;
using Keelwork.UI.Localisation;

namespace Keelwork.UI.Dialogs;

public partial class DialogInstance
{
    public const string OkButtonName = "OkButton";
    public const string CancelButtonName = "CancelButton";
    public const string YesButtonName = "YesButton";
    public const string NoButtonName = "NoButton";
    public const string TextButtonName = "TextButton";

    private static readonly string[] s_laidOutButtons = [OkButtonName, CancelButtonName, YesButtonName, NoButtonName];

    /// <summary>
    /// Holds only the copies made here, so removing them touches neither the template nor the
    /// laid-out buttons.
    /// </summary>
    private readonly List<GameObject> _textButtons = [];

    private void ShowButtons(DialogButtonMode buttons, LocalisableText[]? textButtons)
    {
        // A scene dialog shown again gets fresh text buttons rather than a second row of them, and only the asked ones.
        RemoveTextButtons();
        if (buttons != DialogButtonMode.Custom)
        {
            // All four go off first, so a dialog shown with OkCancel and then with YesNo does not
            // keep its old pair.
            foreach (string name in s_laidOutButtons)
            {
                SceneObjectHelper.SetActiveSafe(FindPart(name), false);
            }
        }

        switch (buttons)
        {
            case DialogButtonMode.Ok:
                ShowLaidOutOrText(OkButtonName, null, ("Button.Ok", DoneOk), null);
                break;
            case DialogButtonMode.OkCancel:
                ShowLaidOutOrText(OkButtonName, CancelButtonName, ("Button.Ok", DoneOk), ("Button.Cancel", DoneCancel));
                break;
            case DialogButtonMode.Cancel:
                ShowLaidOutOrText(CancelButtonName, null, ("Button.Cancel", DoneCancel), null);
                break;
            case DialogButtonMode.YesNo:
                ShowLaidOutOrText(YesButtonName, NoButtonName, ("Button.Yes", DoneYes), ("Button.No", DoneNo));
                break;
            case DialogButtonMode.Text:
                var entries = textButtons ?? [];
                for (int i = 0; i < entries.Length; i++)
                {
                    // The lambda captures the variable, not its value, and a for loop shares one
                    // i. Without this copy, each of three buttons would report 3 instead of 0, 1
                    // and 2.
                    int index = i;
                    AddTextButton(entries[i], () => DoneCustom(index));
                }

                break;
        }
    }

    /// <summary>Activates the laid-out buttons when all of them exist; otherwise makes text buttons for every one.</summary>
    private void ShowLaidOutOrText(string first, string? second, (string Key, Action Click) firstText, (string Key, Action Click)? secondText)
    {
        var firstButton = FindPart(first);
        var secondButton = second is null ? null : FindPart(second);
        // A pair is all or nothing: with a Yes button but no No button laid out, Yes stays hidden
        // and both are made as text buttons, so the two match.
        if (firstButton.IsAlive() && (second is null || secondButton.IsAlive()))
        {
            firstButton.SetActive(true);
            secondButton?.SetActive(true);
            return;
        }

        AddTextButton(LocalisableText.CreateLocalised(firstText.Key), firstText.Click);
        if (secondText is { } other)
        {
            AddTextButton(LocalisableText.CreateLocalised(other.Key), other.Click);
        }
    }

    private void AddTextButton(LocalisableText text, Action click)
    {
        var button = CreateTextButton(text);
        if (button is null)
        {
            return;
        }

        button.GetComponentInChildren<Button>(includeInactive: true)?.OnClick.AddListener(click);
        _textButtons.Add(button);
    }

    private GameObject? CreateTextButton(LocalisableText text)
    {
        if (!TextButtonTemplate.IsAlive())
        {
            return null;
        }

        var copy = Instantiate(TextButtonTemplate);
        string value = text.GetValue(null) ?? string.Empty;
        var label = copy.GetComponentInChildren<Text>(includeInactive: true);
        if (label is not null)
        {
            label.Value = value;
        }
        else if (copy.GetComponentInChildren<AdvancedText>(includeInactive: true) is { } advanced)
        {
            advanced.Value = value;
        }

        // The copy joins the template's own parent to sit beside it. Keeping the world position
        // can change the local scale, hence the reset to one.
        copy.Transform.SetParent(TextButtonTemplate.Transform.Parent, worldPositionStays: true);
        copy.Transform.LocalScale = Vector3.One;
        // The template may be inactive and its copy with it, so the copy is switched on
        // explicitly.
        copy.SetActive(true);
        return copy;
    }

    private void RemoveTextButtons()
    {
        foreach (var button in _textButtons)
        {
            Destroy(button);
        }

        _textButtons.Clear();
    }
}

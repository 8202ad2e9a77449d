using System.Numerics;
using Engine.Core;
using Engine.UI;
using Keelwork.Core.Messages;
using Keelwork.Structure.Components;
using Keelwork.UI.Buttons;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Localisation;

namespace Brindleway.Gameplay.Screens;

/// <summary>Makes the end-of-level dialog read as a loss when the level is lost: the loss's own title, Retry as the main button in the main place, no fortune wheel, and no coins, as a loss pays none.</summary>
/// <remarks>
/// The title localises when the dialog opens, after the level has ended, so the key changed here is the one shown.
/// The two buttons are built alike, so trading their colours part for part and their places trades their roles.
/// </remarks>
public sealed class LossResults : RunOnMessage<LevelEndedMessage>
{
    public const string LostKey = "Level.Lost";

    public LocaliseText? title;

    public GameObject? retryButton;

    public GameObject? mainButton;

    /// <summary>The fortune wheel's button, which only a won level offers.</summary>
    public GameObject? wheelButton;

    public override bool RunMethod(LevelEndedMessage? message)
    {
        if (message is not { IsWon: false })
        {
            return true;
        }

        if (title is not null)
        {
            title.Key = LostKey;
        }

        if (wheelButton.IsAlive())
        {
            wheelButton.SetActive(false);
        }

        HideCoins();

        if (retryButton.IsAlive() && mainButton.IsAlive())
        {
            TradeLooks(retryButton, mainButton);
        }

        return true;
    }

    // The coins picked up are not paid after a loss, so the results leave them out and centre the time in their place.
    private void HideCoins()
    {
        if (GetComponent<GameOver>() is not { } dialog)
        {
            return;
        }

        dialog.ShowCoins = false;
        if (dialog.statsGameobject?.FindInHierarchy(GameOver.TimeSection, includeInactive: true) is { } time)
        {
            var place = RectTransform.Of(time);
            place.AnchoredPosition = new Vector2(0f, place.AnchoredPosition.Y);
        }
    }

    private static void TradeLooks(GameObject first, GameObject second)
    {
        var firstImages = first.GetComponentsInChildren<Image>(includeInactive: true);
        var secondImages = second.GetComponentsInChildren<Image>(includeInactive: true);
        for (int i = 0; i < Math.Min(firstImages.Length, secondImages.Length); i++)
        {
            (firstImages[i].Color, secondImages[i].Color) = (secondImages[i].Color, firstImages[i].Color);
        }

        var firstTexts = first.GetComponentsInChildren<Text>(includeInactive: true);
        var secondTexts = second.GetComponentsInChildren<Text>(includeInactive: true);
        for (int i = 0; i < Math.Min(firstTexts.Length, secondTexts.Length); i++)
        {
            (firstTexts[i].Color, secondTexts[i].Color) = (secondTexts[i].Color, firstTexts[i].Color);
        }

        // Return presses the main button, so its mark goes with the looks.
        if (second.GetComponent<PrimaryButton>() is { } mark && first.GetComponent<PrimaryButton>() is null)
        {
            EngineObject.Destroy(mark);
            first.AddComponent<PrimaryButton>();
        }

        if (first.Transform.Parent == second.Transform.Parent)
        {
            int place = second.Transform.SiblingIndex;
            second.Transform.SiblingIndex = first.Transform.SiblingIndex;
            first.Transform.SiblingIndex = place;
        }
    }
}

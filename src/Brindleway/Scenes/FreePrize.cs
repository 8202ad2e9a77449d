using System.Numerics;
using Brindleway.Art;
using Brindleway.Audio;
using Engine.Core;
using Engine.UI;
using Keelwork.Core.Game;
using Keelwork.Display.Animation;
using Keelwork.UI.Building;
using Keelwork.UI.FreePrize;

namespace Brindleway.Scenes;

/// <summary>The timed gift of coins: its persistent manager, made at boot, and the content its dialog shows, a coin that grows in.</summary>
public static class FreePrize
{
    /// <summary>The first gift comes a minute or two after the first start; later ones after a few minutes more.</summary>
    public static FreePrizeManager Build()
    {
        var manager = new GameObject("Free Prize").AddComponent<FreePrizeManager>();
        manager.DelayRangeToNextCountdown = new MinMax { Min = 30, Max = 90 };
        manager.TimeRangeToNextPrize = new MinMax { Min = 60, Max = 240 };
        manager.ValueRange = new MinMax { Min = 10, Max = 31 };
        manager.PrizeDialogClosedAudioClip = GameSounds.Current.Coin;
        manager.ContentPrefab = CoinContent();
        manager.ContentAnimatorController = DialogContentAnimation.Create();
        return manager;
    }

    private static GameObject CoinContent() =>
        Engine.Assets.Template.Create("Free Prize Coin", root =>
        {
            var rect = RectTransform.Of(root);
            rect.SizeDelta = new Vector2(110f, 110f);
            UiBuilder.Sized(root.Transform, 110f);
            var rim = UiBuilder.Inset("Rim", root.Transform, 0f).AddComponent<Image>();
            rim.Color = Palette.CoinRim;
            rim.CornerRadius = 55f;
            rim.RaycastTarget = false;
            var face = UiBuilder.Inset("Face", root.Transform, 8f).AddComponent<Image>();
            face.Color = Palette.Coin;
            face.CornerRadius = 47f;
            face.RaycastTarget = false;
            UiBuilder.Label("Mark", face.Transform, "★", 54, Palette.Paper);
        });
}

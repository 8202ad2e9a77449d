using Engine.Mathematics;
using Engine.UI;
using Keelwork.Core.Game;
using Keelwork.Core.Helpers;
using Keelwork.Core.Messages;

namespace Keelwork.Structure.Components.Players;

/// <summary>Fills the image on its object to the current player's health, tinted between the empty and the full colour.</summary>
/// <remarks>The tint blends in hue, saturation and value; the image shows the player's health at start, then follows every health message.</remarks>
public class ShowHealthImage : RunOnMessage<HealthChangedMessage>
{
    public Color HealthTintFull = Color.White;

    public Color HealthTintEmpty = Color.White;

    private Image? _image;
    private HsvColor _tintFull;
    private HsvColor _tintEmpty;

    public override bool RunMethod(HealthChangedMessage? message)
    {
        if (message is null || _image is null)
        {
            return true;
        }

        _image.FillAmount = message.NewHealth;
        _image.Color = HsvColorHelper.Lerp(_tintEmpty, _tintFull, message.NewHealth);
        return true;
    }

    protected override void Awake()
    {
        _image = GetComponent<Image>();
        _tintFull = ColorHelper.RgbToHsv(HealthTintFull);
        _tintEmpty = ColorHelper.RgbToHsv(HealthTintEmpty);
        base.Awake();
    }

    protected override void Start()
    {
        if (GameManager.Instance?.Player is { } player)
        {
            RunMethod(new HealthChangedMessage(player.Health, player.Health));
        }

        base.Start();
    }
}

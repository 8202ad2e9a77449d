/*
 * Supplies the fixed sizes and colours that DialogParts and the dialog templates copy into
 * components as they build; sizes are in canvas units, which ScreenRoot scales with the screen.
 */
using Engine.Mathematics;

namespace Keelwork.UI.Dialogs;

/// <summary>The calm palette and sizes of the dialogs and of the buttons on every screen.</summary>
internal static class DialogStyle
{
    public const int SortingOrder = 100;
    /// <summary>
    /// The face is inset by BorderWidth and rounded by this less that width, 18 - 3 = 15, so both
    /// curves share a centre; keep this the larger.
    /// </summary>
    public const float CornerRadius = 18f;
    public const float BorderWidth = 3f;
    public const float ButtonWidth = 232f;
    public const float ButtonHeight = 52f;
    /// <summary>
    /// Taken off the bottom of the face, which is left 52 - 5 = 47 units high with the lip colour
    /// showing beneath.
    /// </summary>
    public const float ButtonLip = 5f;
    public const float ButtonLabelInset = 4f;

    /// <summary>
    /// Partly transparent, so the game stays visible; the image's raycast target stops clicks, not
    /// this colour.
    /// </summary>
    public static readonly Color Backdrop = Color.FromHex("#0E141C").WithAlpha(0.62f);
    public static readonly Color PanelBorder = Color.FromHex("#D5CDBE");
    public static readonly Color PanelFill = Color.FromHex("#F7F4ED");
    public static readonly Color Divider = Color.FromHex("#E4DED2");
    public static readonly Color TitleText = Color.FromHex("#2B3440");
    public static readonly Color BodyText = Color.FromHex("#4A5563");
    public static readonly Color DetailText = Color.FromHex("#6B7785");
    public static readonly Color PrimaryButton = Color.FromHex("#3D8C6E");
    public static readonly Color PrimaryLip = Color.FromHex("#2C6B53");
    public static readonly Color SecondaryButton = Color.FromHex("#DCE1E6");
    public static readonly Color SecondaryLip = Color.FromHex("#B8C0C8");
    public static readonly Color PrimaryButtonText = Color.White;
    public static readonly Color SecondaryButtonText = Color.FromHex("#2B3440");
    public static readonly Color StarWon = Color.FromHex("#E8B84A");
    public static readonly Color StarNotWon = Color.FromHex("#D9D4CA");
    public static readonly Color StarGlow = Color.FromHex("#F8EBC4");
    public static readonly Color Chosen = Color.FromHex("#B8DCCB");
    public static readonly Color Highlight = Color.FromHex("#C2603F");
}

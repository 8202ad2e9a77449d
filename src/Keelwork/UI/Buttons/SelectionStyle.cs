using System.Numerics;
using Engine.Mathematics;
using Keelwork.UI.Building;

namespace Keelwork.UI.Buttons;

/// <summary>The calm palette and sizes of the selection screen templates, in step with the dialogs'.</summary>
internal static class SelectionStyle
{
    public const float CornerRadius = 14f;
    public const float Lip = 6f;
    public const int NumberSize = 52;
    public const int CaptionSize = UiBuilder.SmallTextSize;
    public const float StarSize = 28f;
    public const int PriceSize = UiBuilder.SmallTextSize;
    public const int TitleSize = UiBuilder.TitleTextSize;
    public const int PageStarsSize = 32;
    public const string StarGlyph = "\u2605";

    // Wide enough for the longest single word of a level name on a line of its own, and two lines of the name.
    public static readonly Vector2 TileSize = new(260f, 232f);
    public static readonly Vector2 GridSpacing = new(20f, 24f);

    public static readonly Color TileLip = Color.FromHex("#C9BFAE");
    public static readonly Color TileFace = Color.FromHex("#FBF8F2");
    public static readonly Color Highlight = Color.FromHex("#3D8C6E");
    public static readonly Color NumberText = Color.FromHex("#2B3440");
    public static readonly Color CaptionText = Color.FromHex("#6B7785");
    public static readonly Color StarWon = Color.FromHex("#E8B84A");
    public static readonly Color StarNotWon = Color.FromHex("#DDD7CC");
    public static readonly Color LockVeil = Color.FromHex("#DCD6CB");
    public static readonly Color LockBody = Color.FromHex("#8A94A0");
    public static readonly Color PricePill = Color.FromHex("#3A4451");
    public static readonly Color PriceCanUnlock = Color.FromHex("#9BE3B8");
    public static readonly Color PriceCantUnlock = Color.FromHex("#F7F4ED");
    public static readonly Color CoinFace = Color.FromHex("#E8B84A");
    public static readonly Color TitleText = Color.FromHex("#2B3440");
}

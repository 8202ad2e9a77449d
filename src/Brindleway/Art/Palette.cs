using Engine.Mathematics;

namespace Brindleway.Art;

/// <summary>The game's colours: soft greens and sand for the board, one clear colour per piece length.</summary>
public static class Palette
{
    public static readonly Color SkyTop = Color.FromHex("#BFE3D6");
    public static readonly Color SkyBottom = Color.FromHex("#F4EBD0");

    /// <summary>The meadow behind a level's board: the middle of the sky.</summary>
    public static readonly Color Meadow = Color.Lerp(SkyBottom, SkyTop, 0.5f);
    public static readonly Color Ground = Color.FromHex("#DCEBD9");
    public static readonly Color TileLight = Color.FromHex("#F6F1E2");
    public static readonly Color TileDark = Color.FromHex("#E9E1CB");
    public static readonly Color Border = Color.FromHex("#9DBF9E");
    public static readonly Color Stone = Color.FromHex("#8E9A8F");
    public static readonly Color StoneTop = Color.FromHex("#A9B5A6");
    public static readonly Color Hedge = Color.FromHex("#5E9460");
    public static readonly Color Goal = Color.FromHex("#FFD45C");
    public static readonly Color GoalGem = Color.FromHex("#FFF3B0");
    public static readonly Color Hazard = Color.FromHex("#B9473C");
    public static readonly Color HazardThorn = Color.FromHex("#7A2A2A");
    public static readonly Color OriginBase = Color.FromHex("#FFFDF6");
    public static readonly Color Spark = Color.FromHex("#FFF6C8");
    public static readonly Color Coin = Color.FromHex("#F2B632");
    public static readonly Color CoinRim = Color.FromHex("#C98A1B");

    public static readonly Color Ink = Color.FromHex("#2B3440");
    public static readonly Color InkSoft = Color.FromHex("#5B6775");
    public static readonly Color Paper = Color.FromHex("#FBF8F0");
    public static readonly Color PaperEdge = Color.FromHex("#D8D0BE");
    public static readonly Color Primary = Color.FromHex("#3D8C6E");
    public static readonly Color PrimaryDark = Color.FromHex("#2C6B53");
    public static readonly Color Secondary = Color.FromHex("#E4E8EC");
    public static readonly Color StarWon = Color.FromHex("#E8B84A");
    public static readonly Color StarNotWon = Color.FromHex("#D9D4CA");

    private static readonly Color[] s_pieces =
    [
        Color.FromHex("#E8664F"),
        Color.FromHex("#4F8FE8"),
        Color.FromHex("#8E5FD0"),
        Color.FromHex("#2FA37A"),
    ];

    /// <summary>The colour of pieces of <paramref name="length"/> cells: coral, blue, violet, then green.</summary>
    public static Color Piece(int length) => s_pieces[(Math.Max(length, 1) - 1) % s_pieces.Length];

    /// <summary>The joint that ties a piece to the one before it: its own colour, darkened towards the ink.</summary>
    public static Color Joint(int length) => Color.Lerp(Piece(length), Ink, 0.45f);
}

using System.Globalization;
using Engine.Core;
using Engine.UI;
using Keelwork.Structure.Levels;

namespace Brindleway.Gameplay.Pieces;

/// <summary>The piece bar: one icon per piece of the level, labelled with its length, the selected one highlighted.</summary>
/// <remarks>
/// At start it shows one icon per integer variable of the current level and highlights the first; the player
/// controller writes <see cref="pieceLength"/> and the labels from its own start, whichever of the two starts first.
/// Each icon's second child is its highlight object.
/// </remarks>
public sealed class UIPiecesController : Behaviour
{
    public GameObject[] highlightSprites = [];

    public Text[] textLabels = [];

    public int[] pieceLength = [];

    public int pieceCount;

    public GameObject? currentHighlight;

    public GameObject[] pieceUI = [];

    /// <summary>Writes each piece's length into its label.</summary>
    public void SetTextLabels()
    {
        for (int i = 0; i < pieceLength.Length; i++)
        {
            textLabels[i].Value = pieceLength[i].ToString(CultureInfo.InvariantCulture);
        }
    }

    public void SetHighlight(int index)
    {
        currentHighlight?.SetActive(false);
        currentHighlight = highlightSprites[index];
        currentHighlight.SetActive(true);
    }

    protected override void Start()
    {
        pieceCount = LevelManager.Instance?.Level?.Variables.IntVariables.Length ?? 0;
        highlightSprites = new GameObject[pieceCount];
        for (int i = 0; i < pieceCount; i++)
        {
            pieceUI[i].SetActive(true);
            highlightSprites[i] = pieceUI[i].Transform.GetChild(1).GameObject;
        }

        if (pieceCount > 0)
        {
            highlightSprites[0].SetActive(true);
            currentHighlight = highlightSprites[0];
        }
    }
}

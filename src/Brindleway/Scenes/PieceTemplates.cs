using System.Numerics;
using Brindleway.Art;
using Brindleway.Gameplay.Pieces;
using Engine.Assets;
using Engine.Core;
using Engine.Physics;

namespace Brindleway.Scenes;

/// <summary>The piece templates of a level, one per length: a flat coloured bar laid end first.</summary>
/// <remarks>
/// A piece stands at its far end: its bar reaches back along local −z by its length, its box a little past the end,
/// so a ray cast from a pattern's end starts inside the last piece and sees past it. Tagged "Player" for the goals
/// and hazards, and kinematic so their triggers feel it.
/// </remarks>
public static class PieceTemplates
{
    public const string PieceTag = "Player";

    public const float Width = 0.56f;

    public const float Height = 0.3f;

    public const float ColliderWidth = 0.8f;

    public const float EndOverhang = 0.1f;

    public static GameObject Create(int length) => Template.Create($"Piece{length}", root =>
    {
        root.Tag = PieceTag;
        root.AddComponent<Piece>().pieceData.length = length;
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(ColliderWidth, ColliderWidth, length + EndOverhang);
        box.Center = new Vector3(0f, 0f, (EndOverhang - length) / 2f);
        root.AddComponent<Rigidbody>().IsKinematic = true;

        // The bar runs half its width past the end, so two pieces meeting at a turn share a filled corner.
        float half = Width / 2f;
        Shapes.Show(root, Shapes.Box($"Bar{length}", new Vector3(-half, -0.02f, -length + half), new Vector3(half, Height, half)), Palette.Piece(length));
    });
}

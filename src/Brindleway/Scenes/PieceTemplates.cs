using System.Numerics;
using Brindleway.Art;
using Brindleway.Gameplay.Board;
using Brindleway.Gameplay.Pieces;
using Engine.Assets;
using Engine.Core;
using Engine.Physics;

namespace Brindleway.Scenes;

/// <summary>The piece templates of a level, one per length: a flat coloured block over the cells it covers, laid end first.</summary>
/// <remarks>
/// A piece stands at its far end: its block covers that cell and the length − 1 cells behind it along local −z,
/// with a small gap to each cell's edge so that the tiles under a path still read, and a darker joint reaching back
/// into the cell before it, so the order of the pieces shows. The drawing hangs from a "Body" child pivoted on the
/// piece's back edge, which the lay and undo motions scale and a refused move shakes; the collider stays on the root,
/// so the rays of the next move never see the motion. Its box runs a little past the end, so a ray cast from a
/// pattern's end starts inside the last piece and sees past it. Tagged "Player" for the goals and hazards, and
/// kinematic so their triggers feel it.
/// </remarks>
public static class PieceTemplates
{
    public const string PieceTag = "Player";

    public const float Width = 0.68f;

    public const float Height = 0.26f;

    /// <summary>Space left between a block and the edge of the cells it covers.</summary>
    public const float CellGap = 0.08f;

    public const float JointWidth = 0.26f;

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

        var body = new GameObject(RefusalFeedback.BodyName, root.Transform);
        body.Transform.LocalPosition = new Vector3(0f, 0f, 0.5f - length);
        float half = Width / 2f;
        Shapes.Show(body, Shapes.Box($"Block{length}", new Vector3(-half, -0.02f, CellGap), new Vector3(half, Height, length - CellGap)), Palette.Piece(length));
        var joint = new GameObject("Joint", body.Transform);
        float jointHalf = JointWidth / 2f;
        Shapes.Show(joint, Shapes.Box("Joint", new Vector3(-jointHalf, 0f, -0.3f), new Vector3(jointHalf, Height * 0.7f, CellGap + 0.1f)), Palette.Joint(length));
        root.AddComponent<PieceMotion>().body = body.Transform;
    });
}

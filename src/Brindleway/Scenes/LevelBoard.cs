/*
 * Turns a level layout into scene objects under one "Board" parent, with all positions taken from
 * grid points through WorldOf. Build lays the tiles and the enclosing walls, then adds one object
 * per listed stone, goal, hazard and coin. Goals and hazards share Trigger, which attaches the win
 * or lose actions by class name, while coins carry their own collider component. CentreOf and
 * BoundsOf build nothing: they give the level's camera its aim and frame, so they must keep to the
 * same measures as the tiles.
 */
using System.Numerics;
using Brindleway.Art;
using Brindleway.Audio;
using Brindleway.Gameplay.Board;
using Brindleway.Levels;
using Engine.Core;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Serialization;
using Keelwork.Structure.Colliders;
using Keelwork.Structure.GameActions;
using Keelwork.Structure.GameActions.Levels;

namespace Brindleway.Scenes;

/// <summary>Builds a layout's board: checkered tiles, border, walls, stones, goals, hazards and coins, each with the collider play needs.</summary>
/// <remarks>
/// A grid point is one world unit; pieces run along y = 0. Walls, stones and origins are solid boxes that stop the
/// placement rays; goals and hazards are triggers, which rays pass through, running the win or, after the loss sound, the lose level action when a piece enters.
/// </remarks>
public static class LevelBoard
{
    /// <summary>
    /// Shared by walls, stones and the origins that LevelScene makes, so everything that blocks a
    /// placement carries one tag.
    /// </summary>
    public const string ObstacleTag = "Obstacle";

    /// <summary>
    /// Edge of a solid cube centred on its cell. It reaches 0.3 from the centre, leaving 0.2 free
    /// before the cell's edge at 0.5, so it does not touch a neighbouring cell.
    /// </summary>
    public const float SolidSize = 0.6f;

    /// <summary>
    /// Edge of a goal, hazard or coin trigger. It reaches 0.25 from the cell's centre, so a piece
    /// has to come well inside the cell to touch it.
    /// </summary>
    public const float TriggerSize = 0.5f;

    /// <summary>
    /// Height of the tiles' upper face, just under the y = 0 plane of the pieces. Pads and thorns
    /// start from it, and the stones' mesh repeats the value as -0.05, so change them together.
    /// </summary>
    private const float TileTop = -0.05f;

    /// <summary>
    /// Measured from the centre of an outermost cell. Tiles reach 0.46 from their centre, so the
    /// border shows 0.16 beyond them; BoundsOf uses the same reach to keep that rim in the camera's
    /// frame.
    /// </summary>
    private const float BorderReach = 0.62f;

    public static void Build(LevelLayout layout)
    {
        // The triggers name their actions only as text, so this type is registered before any
        // hazard refers to it.
        KnownTypes.Register<GameActionUseLossSound>();
        var board = new GameObject("Board");
        Tiles(board.Transform, layout);
        Walls(board.Transform, layout);
        foreach (var point in layout.Obstacles)
        {
            Stone(board.Transform, point);
        }

        foreach (var point in layout.Goals)
        {
            Goal(board.Transform, point);
        }

        foreach (var point in layout.Hazards)
        {
            Hazard(board.Transform, point);
        }

        foreach (var point in layout.Coins)
        {
            Coin(board.Transform, point);
        }
    }

    /// <summary>
    /// Grid X and Z map straight to world x and z with no scaling, so negative points are fine.
    /// LevelScene places the origins through this too, which keeps them in line with the board.
    /// </summary>
    public static Vector3 WorldOf(GridPoint point) => new(point.X, 0f, point.Z);

    /// <summary>The middle of the grid in world space.</summary>
    public static Vector3 CentreOf(LevelLayout layout) => new((layout.MinX + layout.MaxX) / 2f, 0f, (layout.MinZ + layout.MaxZ) / 2f);

    /// <summary>What the board shows: its bordered tiles, from the border's underside to the tops of its stones.</summary>
    public static Bounds BoundsOf(LevelLayout layout) => Bounds.FromMinMax(
        new Vector3(layout.MinX - BorderReach, -0.3f, layout.MinZ - BorderReach),
        new Vector3(layout.MaxX + BorderReach, 0.6f, layout.MaxZ + BorderReach));

    private static void Tiles(Transform board, LevelLayout layout)
    {
        var light = new List<(Vector3, Vector3)>();
        var dark = new List<(Vector3, Vector3)>();
        // Each tile is 0.92 wide in a cell of 1, which leaves a gap of 0.08 between neighbours
        // where the border shows through.
        const float Half = 0.46f;
        for (int x = layout.MinX; x <= layout.MaxX; x++)
        {
            for (int z = layout.MinZ; z <= layout.MaxZ; z++)
            {
                var box = (new Vector3(x - Half, TileTop - 0.1f, z - Half), new Vector3(x + Half, TileTop, z + Half));
                ((x + z) % 2 == 0 ? light : dark).Add(box);
            }
        }

        // Each shade becomes one mesh of many boxes, since a shape is shown in a single colour;
        // this needs two objects however large the grid is.
        Shapes.Show(new GameObject("Tiles Light", board), Shapes.Boxes("Tiles Light", light), Palette.TileLight);
        Shapes.Show(new GameObject("Tiles Dark", board), Shapes.Boxes("Tiles Dark", dark), Palette.TileDark);
        float minX = layout.MinX - BorderReach, maxX = layout.MaxX + BorderReach, minZ = layout.MinZ - BorderReach, maxZ = layout.MaxZ + BorderReach;
        // The slab's top is at -0.17, a little below the tiles' undersides at -0.15, so the faces
        // never coincide. Its underside at -0.3 is the lower limit written in BoundsOf.
        Shapes.Show(new GameObject("Border", board), Shapes.Box("Border", new Vector3(minX, TileTop - 0.25f, minZ), new Vector3(maxX, TileTop - 0.12f, maxZ)), Palette.Border);
    }

    /// <summary>Solid boxes one unit outside every edge, so a move that would leave the grid is refused like a blocked one.</summary>
    private static void Walls(Transform board, LevelLayout layout)
    {
        // The two extra units carry each wall past the corners. With x from 0 to 4 and a Width of
        // 5, the centre is 2 and the wall is 7 long, from -1.5 to 5.5, so it overlaps the side
        // walls and leaves no opening.
        float width = layout.Width + 2f, depth = layout.Depth + 2f;
        var centre = CentreOf(layout);
        Wall(board, new Vector3(layout.MinX - 1f, 0f, centre.Z), new Vector3(1f, 1f, depth));
        Wall(board, new Vector3(layout.MaxX + 1f, 0f, centre.Z), new Vector3(1f, 1f, depth));
        Wall(board, new Vector3(centre.X, 0f, layout.MinZ - 1f), new Vector3(width, 1f, 1f));
        Wall(board, new Vector3(centre.X, 0f, layout.MaxZ + 1f), new Vector3(width, 1f, 1f));
    }

    private static void Wall(Transform board, Vector3 position, Vector3 size)
    {
        // Only a collider is added, with no shape, so the walls block without being seen.
        var wall = new GameObject("Wall", board) { Tag = ObstacleTag };
        wall.Transform.Position = position;
        wall.AddComponent<BoxCollider>().Size = size;
    }

    private static void Stone(Transform board, GridPoint point)
    {
        var stone = new GameObject("Stone", board) { Tag = ObstacleTag };
        stone.Transform.Position = WorldOf(point);
        // The collider is centred on y = 0 and spans -0.3 to 0.3, across the plane where pieces
        // run; the visible stone is wider and taller than it.
        stone.AddComponent<BoxCollider>().Size = new Vector3(SolidSize, SolidSize, SolidSize);
        Shapes.Show(stone, Shapes.Box("Stone", new Vector3(-0.38f, -0.05f, -0.38f), new Vector3(0.38f, 0.42f, 0.38f)), Palette.Stone);
        // The moss is a child at the stone's own position, so its box is measured in the stone's
        // space and starts at 0.42, exactly where the stone ends.
        var top = new GameObject("Moss", stone.Transform);
        top.Transform.LocalPosition = Vector3.Zero;
        Shapes.Show(top, Shapes.Box("Moss", new Vector3(-0.3f, 0.42f, -0.3f), new Vector3(0.3f, 0.56f, 0.3f)), Palette.Hedge);
    }

    private static void Goal(Transform board, GridPoint point)
    {
        var goal = Trigger(board, "Goal", point, wins: true);
        Shapes.Show(goal, Shapes.Box("Goal Pad", new Vector3(-0.44f, TileTop, -0.44f), new Vector3(0.44f, TileTop + 0.04f, 0.44f)), Palette.Goal, unlit: true);
        // The gem is a separate child so that its Spinner moves only the gem, leaving the pad and
        // the trigger still.
        var gem = new GameObject("Gem", goal.Transform);
        gem.Transform.LocalPosition = new Vector3(0f, 0.75f, 0f);
        Shapes.Show(gem, Shapes.Box("Gem", new Vector3(-0.2f, -0.2f, -0.2f), new Vector3(0.2f, 0.2f, 0.2f)), Palette.GoalGem, unlit: true);
        gem.AddComponent<Spinner>();
        var sparkles = new GameObject("Glow", goal.Transform).AddComponent<ParticleSystem>();
        // Turns the emitter's local z axis upwards, so that the sparkles rise from the pad.
        sparkles.Transform.LocalRotation = Engine.Mathematics.Rotation.Euler(-90f, 0f, 0f);
        sparkles.Loop = true;
        sparkles.Duration = 1f;
        sparkles.EmissionRate = 6f;
        sparkles.StartLifetime = 1.4f;
        sparkles.StartSpeed = 0.6f;
        sparkles.StartSize = 0.12f;
        sparkles.ConeAngle = 25f;
        sparkles.StartColor = Palette.Goal;
        // Enough room for the steady state: 6 particles a second living 1.4 seconds is about 8 at
        // once.
        sparkles.MaxParticles = 16;
        sparkles.PlayOnAwake = true;
    }

    private static void Hazard(Transform board, GridPoint point)
    {
        var hazard = Trigger(board, "Hazard", point, wins: false);
        Shapes.Show(hazard, Shapes.Box("Hazard Pad", new Vector3(-0.44f, TileTop, -0.44f), new Vector3(0.44f, TileTop + 0.03f, 0.44f)), Palette.Hazard);
        var thorns = new List<(Vector3, Vector3)>();
        // Five uneven offsets from the cell's centre, joined into one mesh below. All stay within
        // the pad's 0.44 reach: the farthest, 0.25 plus a half width of 0.06, ends at 0.31.
        foreach (var (x, z) in new[] { (-0.22f, -0.22f), (0.22f, -0.2f), (0f, 0.05f), (-0.2f, 0.25f), (0.24f, 0.24f) })
        {
            thorns.Add((new Vector3(x - 0.06f, TileTop, z - 0.06f), new Vector3(x + 0.06f, 0.3f, z + 0.06f)));
        }

        var spikes = new GameObject("Thorns", hazard.Transform);
        Shapes.Show(spikes, Shapes.Boxes("Thorns", thorns), Palette.HazardThorn);
    }

    /// <summary>A spinning coin over its cell: the first piece to cover it adds one coin to the level, with its chime, and it is gone.</summary>
    /// <remarks>The level's coins reach the player through the end-of-level dialog, so a lost level pays none.</remarks>
    private static void Coin(Transform board, GridPoint point)
    {
        var coin = new GameObject("Coin", board);
        coin.Transform.Position = WorldOf(point);
        var box = coin.AddComponent<BoxCollider>();
        box.Size = new Vector3(TriggerSize, TriggerSize, TriggerSize);
        box.IsTrigger = true;
        var collider = coin.AddComponent<CoinCollider>();
        collider.CollidingTag = PieceTemplates.PieceTag;
        // Keeps the pickup out of the player's own total, so that it counts for the level only.
        collider.ChangePlayerCoins = false;
        collider.DisableAfterUse = DisableAfterUseType.GameObject;
        collider.Enter.AudioClip = GameSounds.Current.Coin;
        // The visible coin is a child, so its spin and bob leave the trigger at the cell's centre.
        var face = new GameObject("Face", coin.Transform);
        face.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        Shapes.Show(face, Shapes.Box("Coin Face", new Vector3(-0.24f, -0.24f, -0.06f), new Vector3(0.24f, 0.24f, 0.06f)), Palette.Coin, unlit: true);
        var rim = new GameObject("Rim", face.Transform);
        // Smaller than the face but thicker, 0.085 against 0.06 each way, so it stands out by
        // 0.025 on both sides.
        Shapes.Show(rim, Shapes.Box("Coin Rim", new Vector3(-0.13f, -0.13f, -0.085f), new Vector3(0.13f, 0.13f, 0.085f)), Palette.CoinRim, unlit: true);
        var spinner = face.AddComponent<Spinner>();
        spinner.tilt = Vector2.Zero;
        spinner.bobHeight = 0.06f;
    }

    private static GameObject Trigger(Transform board, string name, GridPoint point, bool wins)
    {
        var trigger = new GameObject(name, board);
        trigger.Transform.Position = WorldOf(point);
        var box = trigger.AddComponent<BoxCollider>();
        box.Size = new Vector3(TriggerSize, TriggerSize, TriggerSize);
        box.IsTrigger = true;
        var handler = trigger.AddComponent<CollisionHandler>();
        handler.CollidingTag = PieceTemplates.PieceTag;
        // The list order matters for a hazard: the loss sound is set up before the level is lost.
        handler.Enter.ActionReferences = wins
            ? [Action(nameof(GameActionWinLevel))]
            : [Action(nameof(GameActionUseLossSound)), Action(nameof(GameActionLoseLevel))];
        return trigger;
    }

    /// <summary>
    /// Callers pass nameof, so renaming an action class keeps the text in step.
    /// </summary>
    private static GameActionReference Action(string className) => new() { ClassName = className };
}

namespace Keelwork.Structure.GameActions.Stackyard;

/// <summary>Kept for scene data: the pooling package it served is not part of the game, so running it does nothing.</summary>
public sealed class GameActionStackyardInformation : GameAction
{
    protected override void Execute(bool isStart)
    {
    }
}

using Engine.Core;
using Engine.Serialization;

namespace Keelwork.Structure.GameActions.Stackyard;

/// <summary>Kept for scene data: the pooling package it served is not part of the game, so running it does nothing.</summary>
public sealed class GameActionAddPooledItem : GameAction
{
    [SerializeField]
    private string? _poolName;

    [SerializeField]
    private GameActionTargetType _locationTargetType;

    [SerializeField]
    private Transform? _location;

    public string? PoolName
    {
        get => _poolName;
        set => _poolName = value;
    }

    public GameActionTargetType LocationTargetType
    {
        get => _locationTargetType;
        set => _locationTargetType = value;
    }

    public Transform? Location
    {
        get => _location;
        set => _location = value;
    }

    protected override void Execute(bool isStart)
    {
    }
}

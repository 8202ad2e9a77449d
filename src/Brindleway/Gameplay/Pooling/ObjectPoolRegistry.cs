namespace Brindleway.Gameplay.Pooling;

/// <summary>Which pool is active in one running game.</summary>
internal sealed class ObjectPoolRegistry
{
    public ObjectPool? Active;
}

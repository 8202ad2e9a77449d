namespace Keelwork.Structure.GameItemContexts;

/// <summary>How a component, action or condition picks its game item.</summary>
public enum GameItemContextMode
{
    Selected = 0,
    ByNumber = 1,
    FromLoop = 2,
    Reference = 3,
}

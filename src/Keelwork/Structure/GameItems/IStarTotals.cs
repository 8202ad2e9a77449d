namespace Keelwork.Structure.GameItems;

/// <summary>An item manager whose items carry stars: the stars won and offered over all its items.</summary>
public interface IStarTotals
{
    int GetStarsWonTotal();

    int GetStarsTotal();
}

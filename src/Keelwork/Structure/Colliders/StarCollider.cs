using Engine.Core;
using Engine.Serialization;
using Keelwork.Structure.Levels;

namespace Keelwork.Structure.Colliders;

/// <summary>Marks one star of the current level as won when the tagged object enters or stays.</summary>
public class StarCollider : GenericCollider
{
    [SerializeField]
    private int _starNumber = 1;

    public int StarNumber
    {
        get => _starNumber;
        set => _starNumber = value;
    }

    public override void EnterOccurred(GameObject other) => WinStar();

    public override void StayOccurred(GameObject other) => WinStar();

    private void WinStar() => LevelManager.Instance?.Level?.SetStarWon(_starNumber, true);
}

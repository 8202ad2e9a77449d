namespace Keelwork.Structure.GameItems;

/// <summary>The item asset to use for one item number.</summary>
[Serializable]
public class NumberedGameItemReference<T>
    where T : GameItem
{
    public int Number;

    public T? GameItemReference;
}

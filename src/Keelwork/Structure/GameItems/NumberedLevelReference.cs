namespace Keelwork.Structure.GameItems;

/// <summary>The level asset to use for one level number.</summary>
[Serializable]
public class NumberedLevelReference : NumberedGameItemReference<Level>;

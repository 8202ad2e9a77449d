namespace Keelwork.Structure.GameItems;

// Every manager already has these members; this declaration only names them as one view.
public partial class GameItemManager<T, TParent> : IGameItemUnlockManager<T>;

namespace Keelwork.Structure.GameItems;

/// <summary>Whether a counter value is persisted.</summary>
public enum CounterSaveMode
{
    None = 0,
    Always = 1,
}

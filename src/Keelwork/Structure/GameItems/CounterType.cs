namespace Keelwork.Structure.GameItems;

/// <summary>Which of a counter's two amounts is in use.</summary>
public enum CounterType
{
    Int = 0,
    Float = 1,
}

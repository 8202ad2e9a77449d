namespace Engine.Core;

/// <summary>Orders a behaviour class within each life-cycle phase: lower values run first, the default is 0.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}

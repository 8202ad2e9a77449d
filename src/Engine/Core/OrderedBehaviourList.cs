namespace Engine.Core;

/// <summary>Behaviours kept in execution order (stable for equal orders), for one per-frame phase.</summary>
internal sealed class OrderedBehaviourList
{
    private static readonly Predicate<Behaviour> s_isDestroyed = behaviour => behaviour.IsDestroyed;

    private readonly List<Behaviour> _items = [];

    public int Count => _items.Count;

    public Behaviour this[int index] => _items[index];

    public void Add(Behaviour behaviour)
    {
        int order = behaviour.ExecutionOrder;
        int index = _items.Count;
        while (index > 0 && _items[index - 1].ExecutionOrder > order)
        {
            index--;
        }

        _items.Insert(index, behaviour);
    }

    public void RemoveDestroyed() => _items.RemoveAll(s_isDestroyed);
}

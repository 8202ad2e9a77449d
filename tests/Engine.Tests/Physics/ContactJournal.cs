namespace Engine.Tests.Physics;

/// <summary>Contact events as "receiver:Event:other", in delivery order; taking them clears the journal.</summary>
internal sealed class ContactJournal
{
    private readonly List<string> _entries = [];

    public void Add(string entry) => _entries.Add(entry);

    public string[] Take()
    {
        string[] taken = [.. _entries];
        _entries.Clear();
        return taken;
    }

    /// <summary>The entries in a fixed order, for steps whose delivery order between pairs does not matter.</summary>
    public string[] TakeSorted()
    {
        var taken = Take();
        Array.Sort(taken, StringComparer.Ordinal);
        return taken;
    }
}

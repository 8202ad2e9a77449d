namespace Keelwork.Structure.Components.Counters;

/// <summary>Shows a counter of an item of the kind chosen in its data.</summary>
public class ShowCounter : ShowGameItemCounter;

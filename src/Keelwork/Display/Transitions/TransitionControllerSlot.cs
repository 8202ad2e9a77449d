namespace Keelwork.Display.Transitions;

/// <summary>The transition controller of one engine context; a service so that parallel hosts keep their own.</summary>
internal sealed class TransitionControllerSlot
{
    public TransitionController? Instance { get; set; }
}

namespace Engine.Animation;

/// <summary>A state as it plays: its clip's length and looping settled, its transitions resolved.</summary>
internal sealed class GraphState(AnimatorState state)
{
    private const float EmptyStateSeconds = 1f;

    public string Name { get; } = state.Name;

    public AnimationClip? Clip { get; } = state.Clip;

    public float Speed { get; } = state.Speed;

    public float Length { get; } = state.Clip is null ? EmptyStateSeconds : Math.Max(0f, state.Clip.Length);

    public bool Loops { get; } = state.LoopMode switch
    {
        StateLoopMode.Loop => true,
        StateLoopMode.Once => false,
        _ => state.Clip?.Loop ?? false,
    };

    public GraphTransition[] Transitions { get; set; } = [];
}

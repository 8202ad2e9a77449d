using Engine.Core;

namespace Keelwork.UI.Rating;

/// <summary>Starts a rating prompt from a control bound in the scene.</summary>
public sealed class ShowGameFeedback : Behaviour
{
    public void GameFeedbackAssumeTheyLike() => new GameFeedback().GameFeedbackAssumeTheyLike();

    public void GameFeedbackUnsureIfTheyLike() => new GameFeedback().GameFeedbackUnsureIfTheyLike();
}

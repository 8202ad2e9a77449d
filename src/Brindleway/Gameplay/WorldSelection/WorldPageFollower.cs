using Engine.Core;

namespace Brindleway.Gameplay.WorldSelection;

/// <summary>Keeps the world selector on the page a snapping scroll view shows, whether a button or a swipe turned it.</summary>
/// <remarks>The scene binds <see cref="FollowPage"/> to the view's page change, so the view is the one place that pages.</remarks>
public sealed class WorldPageFollower : Behaviour
{
    public WorldSelector? selector;

    /// <summary>Steps the selector one world at a time until it shows <paramref name="page"/>, stopping where there is no world further on.</summary>
    public void FollowPage(int page)
    {
        if (!selector.IsAlive())
        {
            return;
        }

        while (selector.currentWorldIndex != page)
        {
            int before = selector.currentWorldIndex;
            if (page > before)
            {
                selector.IncreaseWorldSelection();
            }
            else
            {
                selector.DecreaseWorldSelection();
            }

            if (selector.currentWorldIndex == before)
            {
                return;
            }
        }
    }
}

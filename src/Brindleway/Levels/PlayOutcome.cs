/*
 * Tells whether a level still takes swipes, which only Playing does.
 */
namespace Brindleway.Levels;

public enum PlayOutcome
{
    Playing = 0,
    Won = 1,
    Lost = 2,
}

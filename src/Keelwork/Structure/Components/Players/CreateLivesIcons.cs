using Engine.Core;
using Keelwork.Core.Game;

namespace Keelwork.Structure.Components.Players;

/// <summary>Makes one icon per life under its own object, numbering the <see cref="EnableBasedUponNumberOfLives"/> in each.</summary>
/// <remarks>Runs on creation; the count is the default lives when <see cref="UseGlobalLifeCount"/>, else <see cref="Lives"/>.</remarks>
public class CreateLivesIcons : Behaviour
{
    public GameObject? Prefab;

    public bool UseGlobalLifeCount = true;

    public int Lives;

    protected override void Awake()
    {
        if (!Prefab.IsAlive())
        {
            return;
        }

        // The count is read before each copy, as the player may change while icons are made.
        for (int i = 1; i <= LifeCount(); i++)
        {
            var icon = Instantiate(Prefab, Transform, worldPositionStays: false);
            if (icon.GetComponentInChildren<EnableBasedUponNumberOfLives>(includeInactive: true) is { } life)
            {
                life.Lives = i;
            }
        }
    }

    private int LifeCount() => UseGlobalLifeCount ? GameManager.Instance?.DefaultLives ?? 0 : Lives;
}

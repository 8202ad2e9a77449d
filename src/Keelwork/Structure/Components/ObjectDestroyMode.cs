namespace Keelwork.Structure.Components;

/// <summary>What an <see cref="ObjectDestroyer"/> destroys when something touches it.</summary>
public enum ObjectDestroyMode
{
    DestroyCollidingGameObject = 0,
    DestroyCollidingParentGameObject = 1,
}

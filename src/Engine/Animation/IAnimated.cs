using Engine.Time;

namespace Engine.Animation;

/// <summary>A component that the animation pass advances once per frame while it is enabled.</summary>
internal interface IAnimated
{
    void Advance(TimeState time);
}

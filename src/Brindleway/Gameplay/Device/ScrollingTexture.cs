using Engine.Core;
using Engine.Mathematics;
using Engine.Time;
using Engine.UI;

namespace Brindleway.Gameplay.Device;

/// <summary>Scrolls the texture of a raw image endlessly, <see cref="scrollSpeed"/> repeats a second of game time.</summary>
public sealed class ScrollingTexture : Behaviour
{
    public RawImage? m_image;

    public float scrollSpeed = 0.5f;

    public float m_width;

    public float m_height;

    public float m_directionX;

    public float m_directionY;

    /// <summary>How far into one repeat the texture is at <paramref name="time"/>: from 0 up to 1, also for a backward scroll.</summary>
    public static float Offset(float time, float speed)
    {
        float repeats = time * speed;
        return repeats - MathF.Floor(repeats);
    }

    protected override void Update()
    {
        if (!m_image.IsAlive())
        {
            return;
        }

        float offset = Offset(GameTime.Time, scrollSpeed);
        m_image.UvRect = new Rect(offset * m_directionX, offset * m_directionY, m_width, m_height);
    }
}

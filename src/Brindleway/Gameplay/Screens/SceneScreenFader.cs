using System.Collections;
using Engine.Core;
using Engine.Routines;
using Engine.Scenes;
using Engine.Time;
using Engine.UI;

namespace Brindleway.Gameplay.Screens;

/// <summary>Fades a full-screen overlay in and out and loads a scene by build index; with <see cref="AutoStart"/> it runs an intro.</summary>
/// <remarks>
/// The intro reveals the screen, covers it again from five seconds on and then loads <see cref="sceneNumber"/>. The
/// overlay's alpha moves by 1 / <see cref="fadeSpeed"/> per second of game time; a speed of 0 or less fades at once.
/// The routines run on this component, so a load that replaces its scene ends them.
/// </remarks>
public class SceneScreenFader : Behaviour
{
    private const float IntroSeconds = 5f;
    private const float WrapperDelaySeconds = 2f;

    public bool AutoStart;
    public int sceneNumber;
    public Image? fadeOutUIImage;
    public float fadeSpeed = 1f;

    public void SkipFade() => SceneManager.LoadScene(sceneNumber);

    /// <summary>Covers the screen and loads <see cref="sceneNumber"/> two seconds later; the arguments are kept for the bound controls only.</summary>
    public void FadeAndLoadSceneWrapper(FadeDirection direction, int sceneIndex)
    {
        StartRoutine(FadeRoutine(FadeDirection.In));
        StartRoutine(FadeAndLoadScene(FadeDirection.Out, sceneNumber, WrapperDelaySeconds));
    }

    public IEnumerator FadeRoutine(FadeDirection direction)
    {
        if (!fadeOutUIImage.IsAlive())
        {
            yield break;
        }

        if (direction == FadeDirection.In)
        {
            fadeOutUIImage.Enabled = true;
            float alpha = 0f;
            while (alpha <= 1f)
            {
                alpha = StepAlpha(alpha, direction);
                yield return null;
            }
        }
        else
        {
            float alpha = 1f;
            while (alpha >= 0f)
            {
                alpha = StepAlpha(alpha, direction);
                yield return null;
            }

            if (fadeOutUIImage.IsAlive())
            {
                fadeOutUIImage.Enabled = false;
            }
        }
    }

    public IEnumerator FadeInAfterDelay(int seconds)
    {
        yield return new WaitForSeconds(seconds);
        StartRoutine(FadeRoutine(FadeDirection.In));
    }

    public IEnumerator FadeAndLoadScene(FadeDirection direction, int sceneIndex, float delay)
    {
        yield return new WaitForSeconds(delay);
        if (direction == FadeDirection.In)
        {
            yield return FadeRoutine(FadeDirection.In);
            SceneManager.LoadScene(sceneIndex);
        }
        else
        {
            SceneManager.LoadScene(sceneIndex);
            yield return FadeRoutine(FadeDirection.Out);
        }
    }

    /// <summary>Shows <paramref name="alpha"/> and answers the next one, a frame's worth further in the direction.</summary>
    public float StepAlpha(float alpha, FadeDirection direction)
    {
        float sign = direction == FadeDirection.Out ? -1f : 1f;

        // Without a positive speed the fade shows its end at once, rather than stepping by an infinite or backward amount.
        if (fadeSpeed <= 0f)
        {
            alpha = direction == FadeDirection.Out ? 0f : 1f;
        }

        if (fadeOutUIImage.IsAlive())
        {
            fadeOutUIImage.Color = fadeOutUIImage.Color.WithAlpha(alpha);
        }

        return fadeSpeed > 0f ? alpha + (sign * GameTime.DeltaTime / fadeSpeed) : alpha + sign;
    }

    protected override void OnEnable()
    {
        if (!AutoStart)
        {
            return;
        }

        StartRoutine(FadeRoutine(FadeDirection.Out));
        StartRoutine(FadeInAfterDelay((int)IntroSeconds));
        StartRoutine(FadeAndLoadScene(FadeDirection.In, sceneNumber, IntroSeconds));
    }
}

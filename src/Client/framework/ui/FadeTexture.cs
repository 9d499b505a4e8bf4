using Platform.Core;
using Platform.Routines;
using Platform.UI.Sprites;

namespace Client.Framework;

/// <summary>Fades the sprite of <see cref="targetObj"/> out over <see cref="fadeTime"/> when asked, then hides its own object.</summary>
public sealed class FadeTexture : Behaviour
{
    private Routine? fade;

    public float fadeTime { get; set; }

    public Node? targetObj { get; set; }

    public Sprite? targetImage { get; private set; }

    /// <summary>Starts the fade; nothing happens when the target has no sprite.</summary>
    public void SetFadeOut()
    {
        if (targetImage is { } sprite)
        {
            fade = StartRoutine(FadeOut(sprite), nameof(FadeOut));
        }
    }

    protected override void OnEnabled()
    {
        fade?.Stop();
        targetImage = targetObj?.GetBehaviour<Sprite>();
    }

    protected override void OnCopied(CopyMap map) => targetObj = map.Resolve(targetObj);

    private IEnumerator<Wait> FadeOut(Sprite sprite)
    {
        sprite.Alpha = 1f;
        float t = 0f;
        while (t <= fadeTime)
        {
            sprite.Alpha = fadeTime > 0f ? 1f - t / fadeTime : 0f;
            yield return Wait.NextFrame;
            t += World.Time.DeltaTime;
        }

        Node.SetActive(false);
    }
}

using Platform.Core;
using Platform.Scenes;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Framework;

/// <summary>
/// The bar of a loading screen: it glides towards the progress of the scene load it follows (0 before the load
/// starts, 0.9 while activation is held, 1 once the scene switched), with the share written beside it.
/// </summary>
public sealed class LoadingGauge : Behaviour
{
    /// <summary>How fast the bar closes in on the load's progress: the gap shrinks by e^(−rate·seconds).</summary>
    public const float GlideRate = 7f;

    private SceneLoad? load;
    private float shown;

    public ProgressBar? Bar { get; set; }

    /// <summary>Shows the share as "NN%"; optional.</summary>
    public Label? Percent { get; set; }

    /// <summary>The share the bar shows now, 0 to 1.</summary>
    public float Shown => shown;

    public void Follow(SceneLoad sceneLoad) => load = sceneLoad;

    protected override void OnEnabled() => Show();

    protected override void OnUpdate()
    {
        float target = load?.Progress ?? 0f;
        float next = shown + (target - shown) * (1f - MathF.Exp(-GlideRate * World.Time.UnscaledDeltaTime));
        shown = target - next < 0.002f ? target : next;
        Show();
    }

    protected override void OnCopied(CopyMap map)
    {
        Bar = map.Resolve(Bar);
        Percent = map.Resolve(Percent);
    }

    private void Show()
    {
        if (Bar is not null)
        {
            Bar.Value = shown;
        }

        if (Percent is not null)
        {
            Percent.Text = $"{(int)MathF.Round(shown * 100f)}%";
        }
    }
}

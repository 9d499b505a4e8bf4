using System.Numerics;
using Platform.Core;
using Platform.Input;
using Platform.Tweens;
using Platform.UI;

namespace Client.Framework;

/// <summary>
/// Slides its panel in from the right and out again over 0.3 s, telling the scene when each slide starts and
/// completes. A new slide cuts the running one short; a cut slide reports no completion.
/// </summary>
public sealed class TweenMovePanel : Behaviour
{
    public const float SlideSeconds = 0.3f;

    public SceneEvent onOpenStart { get; } = new();

    public SceneEvent OnOpenComplete { get; } = new();

    public SceneEvent onCloseStart { get; } = new();

    public SceneEvent OnCloseComplete { get; } = new();

    /// <summary>Names of the panels the scene counts as open with this one.</summary>
    public List<string> activePanel { get; private set; } = [];

    public Tween? tweenMovePanel { get; private set; }

    /// <summary>How far right the panel rests while closed; the width of its clip when it has a panel (the canvas for one that does not clip).</summary>
    public float startXPos { get; set; } = 1560f;

    public void Open() => Slide(isShow: true);

    public void Close() => Slide(isShow: false);

    public bool IsActivePanel(string name) => activePanel.Contains(name);

    /// <summary>Stops a running slide where it is.</summary>
    public void ClosePanel()
    {
        tweenMovePanel?.Kill();
        tweenMovePanel = null;
    }

    protected override void OnEnabled()
    {
        if (Node.GetBehaviour<Panel>() is { } panel)
        {
            startXPos = panel.Clips ? panel.ClipSize.X : CanvasViewport.CanvasWidth;
        }
    }

    protected override Behaviour CreateCopy()
    {
        var copy = (TweenMovePanel)base.CreateCopy();
        copy.activePanel = [.. activePanel];
        return copy;
    }

    private void Slide(bool isShow)
    {
        ClosePanel();
        Node.Transform.LocalPosition = isShow ? new Vector3(startXPos, 0f, 0f) : Vector3.Zero;
        var (started, completed) = isShow ? (onOpenStart, OnOpenComplete) : (onCloseStart, OnCloseComplete);
        tweenMovePanel = World.Tweens().MoveX(Node, isShow ? 0f : startXPos, SlideSeconds)
            .Eased(EaseKind.OutQuart)
            .WhenStarted(started.Invoke)
            .WhenCompleted(completed.Invoke);
    }
}

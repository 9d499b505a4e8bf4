using Platform.Core;
using Platform.Routines;

namespace Client.Framework;

/// <summary>
/// The lifetime of a toast: after its start delay it shows its content, after its remove time it destroys itself
/// and counts itself closed with the popup factory. Its content stays hidden while the start delay runs.
/// </summary>
public sealed class MessageBoxAutoDestory : Behaviour
{
    public float startDelay { get; set; }

    public float removeTime { get; set; } = 1.5f;

    /// <summary>Starts the lifetime; the caller sets both times first.</summary>
    public void AutoDestory() => StartRoutine(Lifetime(), nameof(AutoDestory));

    private IEnumerator<Wait> Lifetime()
    {
        if (startDelay > 0f)
        {
            ShowContent(false);
            yield return Wait.ForSeconds(startDelay);
        }

        ShowContent(true);
        yield return Wait.ForSeconds(removeTime);
        Node.Destroy();
        MessageManager.Instance?.DestoryMessageBox();
    }

    private void ShowContent(bool shown)
    {
        foreach (var child in Node.Children)
        {
            child.SetActive(shown);
        }
    }
}

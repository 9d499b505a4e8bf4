using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;

namespace Client.Framework;

/// <summary>The testers' panel fields; its <see cref="timer"/> hides an object a second later, and nothing starts it.</summary>
public sealed class FOR_QA : DevelopmentTool
{
    private const float HideAfterSeconds = 1f;

    public TextInput? MULTI { get; set; }

    public Node? WAR { get; set; }

    public IEnumerator<Wait> timer(Node target)
    {
        yield return Wait.ForSeconds(HideAfterSeconds);
        target.SetActive(false);
    }
}

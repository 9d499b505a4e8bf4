using Platform.Core;
using Platform.Routines;
using Platform.UI.Labels;

namespace Client.Web;

/// <summary>A one-line notice over a slot page that hides itself 5 s after it is started; nothing shows it yet.</summary>
public sealed class slot_ingame_notice : Behaviour
{
    public const float ShownSeconds = 5f;

    public Label? notice_text { get; set; }

    public void set_notice(string text)
    {
        if (notice_text is { } label)
        {
            label.Text = text;
        }
    }

    public void Act_notice() => StartRoutine(HideLater(), nameof(Act_notice));

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.ForSeconds(ShownSeconds);
        Node.SetActive(false);
    }
}

using Client.Framework;
using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Startup;

// Handlers no code of the popup calls; the scene may attach them to its controls.
public sealed partial class login_pop_handler
{
    /// <summary>Called after the Google, test and web world logins are answered; nothing is reported on this client.</summary>
    public void act_repoter()
    {
    }

    /// <summary>The id field's label leans while the field is empty.</summary>
    public void OnChangedInputFieldId() => LeanWhileEmpty(Id_field);

    /// <summary>The password field's label leans while the field is empty.</summary>
    public void OnChangedInputFieldPw() => LeanWhileEmpty(Pw_field);

    /// <summary>The highlight frame that <see cref="Set_func_choose_box"/> moves onto the chosen control.</summary>
    public Node? Selected_box { get; set; }

    /// <summary>Moves the highlight frame onto <paramref name="chosen"/>, sized to its first sprite; nothing when it is there already.</summary>
    public void Set_func_choose_box(Node chosen)
    {
        if (Selected_box is not { } frame || ReferenceEquals(frame.Parent, chosen))
        {
            return;
        }

        if (frame.GetBehaviour<Sprite>() is { } frameSprite && chosen.GetBehaviourInDescendants<Sprite>() is { } target)
        {
            frameSprite.Width = target.Width;
            frameSprite.Height = target.Height;
        }

        frame.SetParent(chosen, worldPositionStays: false);
        frame.Transform.LocalPosition = default;
        frame.SetActive(true);
    }

    /// <summary>Fetches <paramref name="address"/> with the configured bearer token and opens it in the system browser once it answers.</summary>
    public IEnumerator<Wait> SendRequest(string address)
    {
        if (!WebAddress.TryParse(address, out var page))
        {
            Debug.Write(LogSeverity.Warning, "a page to open is not an http or https address; not fetched");
            yield break;
        }

        using var www = WebRequest.Get(this, page.AbsoluteUri, WebRequest.StandardTimeOut, ("Authorization", "Bearer " + ClientContext.Current.Settings.ServerInfoToken));
        yield return Wait.For(www);
        if (www.Reply.Outcome != WebOutcome.Done)
        {
            Debug.Write(LogSeverity.Warning, $"page {WebAddress.Masked(page.AbsoluteUri)} not opened: {www.Reply.Error ?? "status " + www.Reply.StatusCode}");
            yield break;
        }

        if (ClientContext.Current.Device.Browser is { } browser)
        {
            browser.OpenURL(page.AbsoluteUri);
        }
        else
        {
            Debug.Write(LogSeverity.Warning, "no system browser to open a fetched page");
        }
    }

    private static void LeanWhileEmpty(TextInput? field)
    {
        if (field?.Label is { } label)
        {
            label.Style = field.Value.Length == 0 ? FontStyle.Italic : FontStyle.Normal;
        }
    }
}

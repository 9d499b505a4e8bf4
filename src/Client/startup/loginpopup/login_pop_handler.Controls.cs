using Platform.UI.Controls;
using Platform.UI.Labels;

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

    private static void LeanWhileEmpty(TextInput? field)
    {
        if (field?.Label is { } label)
        {
            label.Style = field.Value.Length == 0 ? FontStyle.Italic : FontStyle.Normal;
        }
    }
}

using Platform.Core;
using Platform.UI.Controls;

namespace Client.Games.Badugi;

// The quick messages of the bottom bar: each shows its emoticon over the player's own seat and sends it.
public sealed partial class badugi_manager
{
    /// <summary>The emoticon each quick message shows, by its button's name.</summary>
    public static readonly IReadOnlyDictionary<string, int> MessageEmoticons = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["message_happy"] = 1003, ["message_peace"] = 1002, ["message_angry"] = 1012,
        ["message_think"] = 1010, ["message_love"] = 1007, ["message_dollar"] = 1009,
    };

    /// <summary>A seated player's quick message: his emoticon shows and goes out, and the bar goes back to betting.</summary>
    public void Button_Message(Node button)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (Me_Index < 0 || Me_Index >= User_UI.Length)
        {
            return;
        }

        if (MessageEmoticons.TryGetValue(button.Name, out int id))
        {
            User_UI[Me_Index].Send_Emoticon = id;
        }

        StartRoutine(Emoticon_Toast(Me_Index), nameof(Emoticon_Toast));
        m_Betting_Button_Active = true;
        ui_Bottom_Change(true, false, false);
    }

    /// <summary>Binds the quick messages, and the room number's press, which offers the empty slots' invite buttons again.</summary>
    private void BindSocial()
    {
        foreach (string name in MessageEmoticons.Keys)
        {
            if (obj_Betting_Ui?.FindDescendant(name) is { } node && node.GetBehaviour<Button>() is { } button)
            {
                button.OnClick.Set(() => Button_Message(node));
            }
        }

        obj_Ui_Popup?.FindChild("room_num")?.GetBehaviour<Button>()?.OnClick.Set(On_invite_btn);
        foreach (var invite in Invite_btns)
        {
            invite?.GetBehaviour<Button>()?.OnClick.Set(Button_invite);
        }
    }
}

using Client.Framework;
using Platform.Core;

namespace Client.Lobby;

// Operations of the lobby controller that a scene may call and nothing else does.
public sealed partial class Renewal_Head
{
    /// <summary>Objects the scene lists as not for iOS (scene-assigned).</summary>
    public List<Node> Off_object_in_ios = [];

    /// <summary>Shows the function-list button and the room pages' previous and next arrows.</summary>
    public void Button_Appearence()
    {
        Funclist_open_btn.SetActive(true);
        Pre_Next_parent.SetActive(true);
    }

    public void deactive_in_ios()
    {
        foreach (var node in Off_object_in_ios)
        {
            node.SetActive(false);
        }
    }

    /// <summary>The access key received at sign-in; a secret, never logged.</summary>
    public string? get_access_key() => StaticStrings.ins?.access_key;
}

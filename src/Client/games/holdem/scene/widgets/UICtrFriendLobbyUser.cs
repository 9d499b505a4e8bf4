using Platform.Core;
using Platform.UI.Sprites;

namespace Client.Games.Holdem;

/// <summary>A friend in a list: portrait and name; a click hands its index to the list's action.</summary>
public sealed class UICtrFriendLobbyUser : Behaviour
{
    public Sprite? spriteUser;
    public UILabelExtension? labelUser;
    public Action<int>? onClickAction;
    public int index = -1;

    public void SetUserInfo(int idx, Action<int>? act, string userName, string spriteName)
    {
        index = idx;
        onClickAction = act;
        spriteUser?.SpriteName = spriteName;
        labelUser?.Text = userName;
    }

    public void OnClickUser()
    {
        if (index >= 0)
        {
            onClickAction?.Invoke(index);
        }
    }

    public void Remove()
    {
        onClickAction = null;
        index = -1;
        CCFS.Pool?.DeSpawn(EPoolType.UI, Node);
        Node.SetActive(false);
    }
}

using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>A base for popups shown with one data value; the value itself is not read here.</summary>
public class UIPopup : Behaviour
{
    private Action? followAction;

    public bool bActive { get; set; }

    public Action? FollowAction => followAction;

    public virtual void ActivatePopup<T>(T data)
    {
        bActive = true;
        Node.SetActive(true);
    }

    public virtual void AttachFollowAction(Action act) => followAction = act;

    public virtual void DeActivatePopup()
    {
        followAction = null;
        bActive = false;
        Node.SetActive(false);
    }

    /// <summary>The handler a close button is bound to.</summary>
    public virtual void OnCloseButtonClick() => DeActivatePopup();

    public virtual void OnRecvPopupData<T>(T data)
    {
    }
}

namespace Client.Games.Holdem;

/// <summary>A screen object that remembers whether it is open apart from whether it is shown.</summary>
public class CCFUIObject : CCFObjectBase
{
    private bool isOpen;

    public bool IsOpen => isOpen;

    public virtual void Open()
    {
        isOpen = true;
        RootObject?.SetActive(true);
    }

    public virtual void Close()
    {
        RootObject?.SetActive(false);
        isOpen = false;
    }

    /// <summary>Shows or hides the object without opening or closing it.</summary>
    public void SetActive(bool active) => RootObject?.SetActive(active);
}

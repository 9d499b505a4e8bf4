using Platform.Core;

namespace Client.Framework;

/// <summary>A button with an on and an off look; it starts in the look <see cref="initialValueOn"/> names.</summary>
public sealed class CCFUIOnOffButton : Behaviour
{
    public Node onBtn { get; set; } = null!;

    public Node offBtn { get; set; } = null!;

    public bool initialValueOn { get; set; }

    public void SetActive(bool _flag)
    {
        onBtn.SetActive(_flag);
        offBtn.SetActive(!_flag);
    }

    public bool GetOnBtnActive() => onBtn.ActiveSelf;

    public bool GetOffBtnActive() => offBtn.ActiveSelf;

    public void DisableBtn()
    {
        onBtn.SetActive(false);
        offBtn.SetActive(false);
    }

    protected override void OnStarted() => SetActive(initialValueOn);

    protected override void OnCopied(CopyMap map)
    {
        onBtn = map.Resolve(onBtn);
        offBtn = map.Resolve(offBtn);
    }
}

namespace Platform.UI.Input;

/// <summary>
/// Is offered the back key (Escape), front-most panel first; returning true takes it, and nothing behind hears
/// it. Popups implement it to close themselves.
/// </summary>
public interface IBackHandler
{
    bool OnBack();
}

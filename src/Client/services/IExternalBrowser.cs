namespace Client.Services;

/// <summary>Opens an address outside the app, such as a store page.</summary>
public interface IExternalBrowser
{
    void OpenURL(string address);
}

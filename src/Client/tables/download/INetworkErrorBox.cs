namespace Client.Tables;

/// <summary>
/// The box that tells the player the content server could not be reached: one button, spared by the popup
/// clean-up (named "dont_destory_popup"); its button retries the download.
/// </summary>
public interface INetworkErrorBox
{
    void Show(string title, string body, Action retry);
}

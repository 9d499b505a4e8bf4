using Client.Framework;
using Client.Services;
using Client.Tables;

namespace Client.Startup;

/// <summary>The title's box for a content download that failed: one button, which tries again; the back key and scene clean-ups spare it.</summary>
internal sealed class TitleNetworkErrorBox : INetworkErrorBox
{
    public void Show(string title, string body, Action retry) =>
        ClientContext.Current.Screens.Presenter.CreateMessageBox(MessageBoxRequest.Small(1, title, body, [SignInTexts.Ok], [retry], SignInTexts.KeepOpenName));
}

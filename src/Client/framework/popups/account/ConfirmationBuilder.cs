using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Sprites;

namespace Client.Framework;

/// <summary>The popup factory's builder of the logout and exit confirmations.</summary>
internal sealed class ConfirmationBuilder(MessageManager factory) : AccountPopupBuilder(factory)
{
    private const int ConfirmationDepthOffset = 301;
    private const int VerifiedIdentity = 2;

    /// <inheritdoc cref="MessageManager.CreateLogOutPopup"/>
    public void CreateLogOutPopup(string? text, Action? action) => CreateConfirmation(text, action, isLogout: true);

    /// <inheritdoc cref="MessageManager.Create_Game_quite_Popup"/>
    public void Create_Game_quite_Popup(string? text, Action? action) => CreateConfirmation(text, action, isLogout: false);

    /// <summary>
    /// Only a player whose identity is verified gets the logout confirmation; the exit confirmation needs no
    /// verification (the title asks it before anyone signed in). One at a time: the slot counts as free again as
    /// soon as its confirmation is gone, however it went.
    /// </summary>
    private void CreateConfirmation(string? text, Action? action, bool isLogout)
    {
        if ((isLogout && LobbyTcpManager.Instance?.m_iDanalAuth != VerifiedIdentity) || Factory.Close_pop is { IsAlive: true }
            || Spawn(TemplateOf(MESSAGE_TYPE.LOGOUT), titleSorting: false) is not { } confirmation)
        {
            return;
        }

        Factory.Close_pop = confirmation;
        SetDepth(confirmation, message_count + ConfirmationDepthOffset);
        CountOpened();
        SetLabel(confirmation, AccountNames.ConfirmationText, text);
        if (confirmation.FindDescendant(AccountNames.Banner)?.GetBehaviour<TextureWidget>() is { } banner)
        {
            Factory.StartRoutine(Factory.ChangeWebTexture(banner, AccountNames.ConfirmationBanner), nameof(Factory.ChangeWebTexture));
        }

        Button ButtonOf(string name) => confirmation.FindDescendant(name)!.GetBehaviour<Button>()!;
        ButtonOf(AccountNames.YesButton).OnClick.Set(() =>
        {
            if (isLogout)
            {
                LoginPrefs.TurnOffAutoLogin();
            }

            if (ClientContext.Current.Screens.SignInAccount is { } signIn)
            {
                signIn.CCF_IS_LOGOUT = true;
            }

            action?.Invoke();
            EndConfirmation(confirmation);
        });
        ButtonOf(AccountNames.NoButton).OnClick.Set(() => EndConfirmation(confirmation));
    }

    private void EndConfirmation(Node confirmation)
    {
        Factory.Close_pop = null;
        Close(confirmation);
    }
}

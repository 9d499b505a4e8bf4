using Client.Services;
using Platform.Core;
using Platform.UI;

namespace Client.Framework;

/// <summary>
/// Puts the account popups into a world whose popup factory is installed: their templates (which take the place of
/// the plain cards of their kinds in the factory's table), their art, and the account-deletion cancel the network
/// code asks the factory for.
/// </summary>
internal static class AccountPopups
{
    private static readonly (MESSAGE_TYPE Type, string Name)[] Kinds =
    [
        (MESSAGE_TYPE.LOGIN, AccountNames.Login),
        (MESSAGE_TYPE.SET_NICKNAME, AccountNames.Nickname),
        (MESSAGE_TYPE.COUPON, AccountNames.Coupon),
        (MESSAGE_TYPE.LOGOUT, AccountNames.Confirmation),
    ];

    public static void Install(World world)
    {
        AccountTemplates.Register(world.Templates);
        foreach (var (type, name) in Kinds)
        {
            MessageManager.UseTemplate(type, world.Templates.Find(AccountNames.TemplateFolder + name)!);
        }

        var sprites = world.Ui().Sprites;
        if (!sprites.HasSource<AccountArt>())
        {
            sprites.AddSource(new AccountArt());
        }

        ClientContext.Current.Screens.Presenter = new AccountPresenter(ClientContext.Current.Screens.Presenter);
    }
}

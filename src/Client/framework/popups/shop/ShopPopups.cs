using Client.Services;
using Platform.Core;
using Platform.UI;

namespace Client.Framework;

/// <summary>Puts the shop and event popups into a world whose popup factory is installed: their templates, which take the place of the plain cards of their kinds, and their art.</summary>
internal static class ShopPopups
{
    private static readonly (MESSAGE_TYPE Type, string Name)[] Kinds =
    [
        (MESSAGE_TYPE.EVENT, ShopNames.EventBanner),
        (MESSAGE_TYPE.SHOP_INFO, ShopNames.ShopInfo),
        (MESSAGE_TYPE.SHOP_ETC_INFO, ShopNames.ShopEtcInfo),
        (MESSAGE_TYPE.MEMBER_L, ShopNames.MembersInfo),
        (MESSAGE_TYPE.LETTER, ShopNames.Letter),
    ];

    public static void Install(World world)
    {
        ShopTemplates.Register(world.Templates);
        foreach (var (type, name) in Kinds)
        {
            MessageManager.UseTemplate(type, world.Templates.Find(ShopNames.TemplateFolder + name)!);
        }

        var sprites = world.Ui().Sprites;
        if (!sprites.HasSource<ShopArt>())
        {
            sprites.AddSource(new ShopArt());
        }
    }
}

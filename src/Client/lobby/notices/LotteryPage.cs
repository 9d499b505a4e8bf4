using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Services;
using Client.Startup;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Lobby;

/// <summary>
/// A lottery result page: the ticket's picture and the amount won, closed by a tap. Its two templates are made in
/// code; the page opens on top of the popups and counts as one of them.
/// </summary>
public sealed class LotteryPage : Behaviour
{
    public const string GoldTemplate = "lottery/lotteryPage";
    public const string ClubTemplate = "lottery/lotteryPage_club";

    public string Picture { get; private set; } = string.Empty;

    public long Reward { get; private set; }

    public ShopPackage? Package { get; private set; }

    public static void RegisterTemplates(World world)
    {
        foreach (var path in new[] { GoldTemplate, ClubTemplate })
        {
            if (!world.Templates.Contains(path))
            {
                world.Templates.Register(path, Build);
            }
        }
    }

    /// <summary>Opens the page of <paramref name="template"/> through the popup factory; without one nothing opens.</summary>
    public static LotteryPage? Open(string template, long reward, string picture)
    {
        var world = World.Current;
        if (world is null || MessageManager.Instance?.CreateObject(world.Templates.Find(template)) is not { } node)
        {
            Debug.LogWarning($"lottery page {template} could not be opened");
            return null;
        }

        var page = node.GetBehaviour<LotteryPage>();
        page?.Init(null, reward, picture);
        return page;
    }

    public void Init(ShopPackage? package, long reward, string picture)
    {
        Package = package;
        Reward = reward;
        Picture = picture;
        if (Node.FindChild("picture")?.GetBehaviour<Sprite>() is { } sprite)
        {
            sprite.SpriteName = picture;
        }

        if (Node.FindChild("reward")?.GetBehaviour<Platform.UI.Labels.Label>() is { } label)
        {
            label.Text = reward.ToString("N0", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A closed page ends the lottery purchase it showed, so the next ticket asks for confirmation again.</summary>
    private static void Close(Node node)
    {
        if (ClientContext.Current.Screens.ShopRefresh is { } shop)
        {
            shop.buyLottery = false;
        }

        node.Destroy();
    }

    private static Node Build()
    {
        var node = new Node("lotteryPage");
        Shape(node, "frame", new Vector2(520f, 360f), TitleLook.FieldFill, TitleLook.Gold, radius: 24f, depth: 1);
        Place(node, "picture", y: 40f).AddBehaviour(new Sprite { Size = new Vector2(220f, 160f), Depth = 2 });
        Words(node, "reward", "", 30, TitleLook.Gold, y: -110f, depth: 3);
        node.AddBehaviour(new TouchArea { Size = new Vector2(520f, 360f) });
        node.AddBehaviour(new Button()).OnClick.Set(() => Close(node));
        node.AddBehaviour<LotteryPage>();
        return node;
    }
}

using Client.Framework;
using Client.Tables;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Common;

/// <summary>The tip page a table puts up while it moves to another room; the move's answer removes it.</summary>
public static class LoadingTipPage
{
    public const string Name = "loading";
    public const string TipLabel = "loadign_text";
    public const string UiRootTag = "UI_Root";

    /// <summary>Tips are numbered from 1 to this.</summary>
    public const int TipCount = 61;

    /// <summary>
    /// A copy of the network manager's page-loading template named <see cref="Name"/> under the interface root, its
    /// label showing a tip drawn at random from 1 to <paramref name="tipCount"/> (empty when the tips table has no
    /// row for it); null without a template or a root.
    /// </summary>
    public static Node? Show(World world, int tipCount = TipCount)
    {
        ArgumentNullException.ThrowIfNull(world);
        var client = world.Client();
        string tip = CTableManager.GetLoading(client.Random.Next(1, tipCount + 1))?.nation_m_LoadingTest ?? string.Empty;
        if (client.Links.Network?.obj_page_loading is not { } template || world.FindWithTag(UiRootTag) is not { } root)
        {
            return null;
        }

        var page = template.Instantiate(root, Name);
        if (page.FindDescendant(TipLabel)?.GetBehaviour<Label>() is { } label)
        {
            label.Text = tip;
        }

        return page;
    }

    public const string Background = "bg";

    /// <summary>The background's smallest side: wide screens get twice their size, so no edge of the table shows.</summary>
    public const float MinimumSide = 1920f;

    /// <summary>
    /// The page as a room move shows it: it stays until it is removed (its self-disabling is off) and its background
    /// covers the whole screen; null as <see cref="Show"/>.
    /// </summary>
    public static Node? ShowCovering(World world, int tipCount = TipCount)
    {
        if (Show(world, tipCount) is not { } page)
        {
            return null;
        }

        page.GetBehaviour<AutoDisableObject>()?.Enabled = false;
        if (page.FindDescendant(Background)?.GetBehaviour<Sprite>() is { } background)
        {
            background.Width = Math.Max(MinimumSide, world.Viewport.ScreenWidth * 2f);
            background.Height = Math.Max(MinimumSide, world.Viewport.ScreenHeight * 2f);
        }

        return page;
    }

    /// <summary>The page a table keeps, while alive, or else one named <see cref="Name"/> under the interface root.</summary>
    public static Node? Find(World world, Node? kept)
    {
        ArgumentNullException.ThrowIfNull(world);
        return kept is { IsAlive: true } page ? page : world.FindWithTag(UiRootTag)?.FindChild(Name);
    }
}

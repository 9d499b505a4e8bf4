/*
 * Opens four small popups in different ways. The membership info and the letter are spawned from
 * their templates, filled through named nodes and closed by their own button; if the spawn gives
 * nothing, the call ends before the popup is counted. The friend search is passed to the factory's
 * CreateObject, and the loading overlay is placed directly under the interface root, without Spawn
 * or CountOpened here.
 */
using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Layout;
using Platform.UI.Sprites;

namespace Client.Framework;

/// <summary>The popup factory's builder of the members info, letter, friend search and page-loading popups.</summary>
internal sealed class SmallPopupBuilder(MessageManager factory) : PopupBuilder(factory)
{
    private const int LetterDepthOffset = 31;
    private const int LoadingTips = 61;
    /// <summary>
    /// Must match the node name in the loading template exactly, spelling included.
    /// </summary>
    private const string LoadingTipLabel = "loadign_text";

    /// <inheritdoc cref="MessageManager.CreateMessageBoxMembersInfo"/>
    public void CreateMessageBoxMembersInfo(string? body, string? spriteName)
    {
        if (Spawn(TemplateOf(MESSAGE_TYPE.MEMBER_L), titleSorting: false) is not { } info)
        {
            return;
        }

        CountOpened();
        // Child 0 of the body node is its text label, as BuildMembersInfo lays it out.
        info.FindChild(ShopNames.BodyTitle)!.GetChild(0).GetBehaviour<Label>()!.Text = body ?? "";
        info.FindChild(ShopNames.ItemName)!.GetBehaviour<Sprite>()!.SpriteName = spriteName ?? "";
        var ok = info.FindChild(ShopNames.TwoButtons)!.GetChild(0);
        SetButtonLabel(ok, Localize_manager.Localize(326, "확인"));
        ok.GetBehaviour<Button>()!.OnClick.Set(() => Close(info));
    }

    /// <inheritdoc cref="MessageManager.CreateLetterBox_Popup"/>
    public void CreateLetterBox_Popup(string? title, string? body)
    {
        if (Spawn(TemplateOf(MESSAGE_TYPE.LETTER), titleSorting: true) is not { } letter)
        {
            return;
        }

        SetDepth(letter, message_count + LetterDepthOffset);
        CountOpened();
        var view = letter.FindChild(ShopNames.LetterScroll)!;
        var bar = letter.FindChild(ShopNames.LetterScrollBar)!.GetBehaviour<ProgressBar>()!;
        // The template leaves view and bar unlinked, so they are joined here; the value 0 then
        // starts the letter at its top.
        view.GetBehaviour<ScrollView>()!.VerticalBar = bar;
        bar.Value = 0f;
        letter.FindChild(ShopNames.LetterTitle)!.GetBehaviour<Label>()!.Text = title ?? "";
        var text = view.FindChild(ShopNames.LetterBody)!.GetBehaviour<Label>()!;
        text.Text = body ?? "";
        // The text must be set before it is measured. A letter no taller than LetterDragHeight
        // keeps its touch area off and cannot be dragged.
        view.GetBehaviour<TouchArea>()!.Enabled = text.PrintedSize.Y > MessageManager.LetterDragHeight;
        letter.FindChild(ShopNames.LetterClose)!.GetBehaviour<Button>()!.OnClick.Set(() => Close(letter));
    }

    /// <inheritdoc cref="MessageManager.CreateSearchPopup"/>
    public void CreateSearchPopup() => Factory.CreateObject(TemplateOf(MESSAGE_TYPE.SEARCH_FRIEND));

    /// <inheritdoc cref="MessageManager.CreatePageLoading"/>
    public void CreatePageLoading()
    {
        // Without the template or a tagged interface root, no overlay is shown.
        if (NetworkManager.Instance?.obj_page_loading is not { } template || World.FindWithTag(PopupNames.UiRootTag) is not { } uiRoot)
        {
            return;
        }

        // The upper bound is exclusive, so the + 1 makes tip 61 reachable; the tips run from 1 to
        // 61.
        var tip = ClientContext.Current.Data.PopupTables.LoadingTip(ClientContext.Current.Random.Next(1, LoadingTips + 1));
        var overlay = template.Instantiate(uiRoot);
        // The label is optional: an overlay without it still shows, just with no tip.
        if (overlay.FindDescendant(LoadingTipLabel)?.GetBehaviour<Label>() is { } label)
        {
            label.Text = tip ?? "";
        }
    }
}

/*
 * Builds an event's popup in two forms from one template: the small banner and the large detail
 * page. CreateEventPopup finds the row, spawns the popup, starts its picture loading and then
 * wires the buttons for the form asked for. The small form's button either moves to the event at
 * once or, through CreateEventPageValue, calls CreateEventPopup again with the small popup as
 * parent. Moving on from the detail page therefore closes both.
 */
using System.Globalization;
using System.Numerics;
using Client.Services;
using Client.Tables;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;

namespace Client.Framework;

/// <summary>The popup factory's builder of the event banners.</summary>
internal sealed class EventBannerBuilder(MessageManager factory) : PopupBuilder(factory)
{
    private const string MonthRewardTarget = "gomonthreward";
    private const string OddGamePage = "OddGame";
    private const string ShopTarget = "goShop";
    private const string EventPreferencePrefix = "event";
    /// <summary>
    /// Stored under "event" plus the row id, for example "event3036", once the small form has been
    /// shown.
    /// </summary>
    private const string Shown = "off";
    private const int EventDepthOffset = 31;

    private static readonly Vector2 LargeBannerSize = new(1560f, 720f);
    private static readonly Vector2 SmallBannerSize = new(ShopTemplates.SmallBannerWidth, ShopTemplates.SmallBannerHeight);

    /// <inheritdoc cref="MessageManager.CreateEventPopup"/>
    public void CreateEventPopup(string? bannerFileName, int index, Node? parent = null, bool isLarge = false)
    {
        var rows = ClientContext.Current.Data.PopupTables.Event_list;
        if (index < 0 || index >= rows.Count)
        {
            Debug.Write(LogSeverity.Warning, $"event popup for row {index} of {rows.Count}; nothing is shown");
            return;
        }

        var row = rows[index];
        // The month-reward test comes first, so such a row returns before anything is spawned that
        // would need closing.
        if ((row.m_URL == MonthRewardTarget && row.m_PageName == MonthRewardTarget)
            || Spawn(TemplateOf(MESSAGE_TYPE.EVENT), titleSorting: false) is not { } popup)
        {
            return;
        }

        if (parent is null)
        {
            popup.Name = ShopNames.StartUpBanner;
        }

        // Uses message_count before CountOpened runs. At a count of 2 a popup without a parent
        // gets depth 33 and one with a parent 34.
        SetDepth(popup, message_count + EventDepthOffset + (parent is not null ? 1 : 0));
        CountOpened();
        var pictureNode = popup.FindChild(ShopNames.BannerPicture)!;
        // The picture loads in its own routine on the factory, so the buttons are wired without
        // waiting for it.
        Factory.StartRoutine(Factory.ChangeWebTexture(pictureNode.GetBehaviour<TextureWidget>()!, bannerFileName), nameof(Factory.ChangeWebTexture));
        var button = popup.FindChild(ShopNames.BannerButton)!;
        if (isLarge)
        {
            popup.FindChild(ShopNames.BannerClose)!.SetActive(false);
            ShopTemplates.SizeBanner(popup, LargeBannerSize);
            // The large form hides its close button, so the picture itself takes touches and
            // closes the page, leaving the parent open.
            pictureNode.GetBehaviour<TouchArea>()!.Enabled = true;
            MoveEventButton(row, button, new Vector3(478f, -200f, 0f), new Vector2(250f, 78f));
            button.GetBehaviour<Button>()!.OnClick.Set(() => MoveToEvent(index, popup, parent));
            pictureNode.GetBehaviour<Button>()!.OnClick.Set(() => Close(popup));
            return;
        }

        // Written on showing, not on closing, so the mark stands however the popup ends. The large
        // form has returned by now and leaves no mark.
        ClientPrefs.Store.SetString(EventPreferencePrefix + row.m_ID.ToString(CultureInfo.InvariantCulture), Shown);
        ClientPrefs.Store.Save();
        ShopTemplates.SizeBanner(popup, SmallBannerSize);
        MoveEventButton(row, button, new Vector3(432f, -170f, 0f), new Vector2(222f, 66f));
        button.GetBehaviour<Button>()!.OnClick.Set(() =>
        {
            if (row.m_URL.Contains(ShopTarget, StringComparison.Ordinal))
            {
                MoveToEvent(index, popup, parent);
            }
            else
            {
                CreateEventPageValue(row, index, popup);
            }
        });
        popup.FindChild(ShopNames.BannerClose)!.GetBehaviour<Button>()!.OnClick.Set(() =>
        {
            // Events may be null; the check is then skipped and the popup still closes.
            ClientContext.Current.Screens.Events?.CheckEventPopup();
            Close(popup);
        });
    }

    /// <summary>Opens an event's detail page above its start-up popup; some pages have none.</summary>
    private void CreateEventPageValue(CEventListTableTemplate row, int index, Node popup)
    {
        // Nothing opens for these pages, and the small popup stays up.
        if (row.m_PageName is OddGamePage or MonthRewardTarget)
        {
            return;
        }

        CreateEventPopup(row.m_PageName, index, popup, isLarge: true);
    }

    /// <summary>
    /// For a detail page, parent is the small popup it was opened from; for a start-up banner it is
    /// null.
    /// </summary>
    private void MoveToEvent(int index, Node popup, Node? parent)
    {
        ClientContext.Current.Screens.Events?.MoveFromMiddleEvent(index);
        Close(popup);
        CloseIfOpen(parent);
    }

    private static void MoveEventButton(CEventListTableTemplate row, Node button, Vector3 position, Vector2 size)
    {
        // Row 3035 keeps the template's button placement; row 3036 is the first to get the given
        // position and size.
        if (row.m_ID < MessageManager.MovedButtonFromEvent)
        {
            return;
        }

        button.Transform.LocalPosition = position;
        button.GetBehaviour<Sprite>()!.Size = size;
    }
}

using Client.Framework;
using Client.Net;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Layout;

namespace Client.Startup;

/// <summary>
/// The title's consent popup for the affiliate-site terms: the terms are read page by page, and the confirm button,
/// usable only while the agree toggle is on, saves the site clause at the world server.
/// </summary>
public sealed class AffiliatePolicyPopup
{
    private readonly Func<IReadOnlyList<string>> pages;
    private readonly PagedTextWidgets pager;

    /// <summary>Finds the popup's widgets under <paramref name="node"/> by their names and binds its controls.</summary>
    public AffiliatePolicyPopup(Node node, Func<IReadOnlyList<string>> pages)
    {
        Node = node;
        this.pages = pages;
        Agree = node.FindDescendant("agree")?.GetBehaviour<Toggle>();
        Confirm = node.FindDescendant("bt_confirm")?.GetBehaviour<Button>();
        var text = node.GetChildAt(1);
        var scrollView = text?.FindDescendant("Scroll View");
        Title = text?.FindDescendant("title_text")?.GetBehaviour<Label>();
        pager = new PagedTextWidgets(
            scrollView?.GetChildAt(0, 0)?.GetBehaviour<Label>(),
            text?.FindDescendant("Scroll Bar")?.GetBehaviour<ProgressBar>(),
            scrollView?.GetBehaviour<ScrollView>(),
            node.FindDescendant("bt_prev")?.GetBehaviour<Button>(),
            node.FindDescendant("bt_next")?.GetBehaviour<Button>());
        Agree?.Changed.Add(_ => SetConfirmEnabled(Agree.Value));
        Confirm?.OnClick.Set(OnConfirm);
        pager.Previous?.OnClick.Set(OnPrevious);
        pager.Next?.OnClick.Set(OnNext);
    }

    public Node Node { get; }

    public Toggle? Agree { get; }

    public Button? Confirm { get; }

    public Label? Title { get; }

    public Label? Body => pager.Body;

    public Button? Previous => pager.Previous;

    public Button? Next => pager.Next;

    /// <summary>The page shown.</summary>
    public int Page { get; private set; }

    /// <summary>Shows the popup on the first page under <paramref name="title"/>, or hides it.</summary>
    public void Show(bool isActive, string title)
    {
        Node.SetActive(isActive);
        if (!isActive)
        {
            return;
        }

        if (Title is { } label)
        {
            label.Text = title;
        }

        Page = PagedText.Open(pages(), pager);
        SetConfirmEnabled(false);
    }

    public void OnPrevious() => Page = PagedText.Turn(Page, -1, pages(), pager);

    public void OnNext() => Page = PagedText.Turn(Page, 1, pages(), pager);

    /// <summary>Saves the site clause at the world server; only its acceptance marks the clause accepted.</summary>
    public void OnConfirm()
    {
        if (Agree is not { Value: true } || NetworkManager.Instance is not { } network)
        {
            return;
        }

        var presenter = ClientContext.Current.Screens.Presenter;
        presenter.Networkd_Loading_Panel?.SetActive(true);
        var record = new PROTOCOL_C2W_UPDATE_SITE_CLAUSE_REQ { m_UserSeq = LobbyTcpManager.m_userSeq };
        network.StartRoutine(network.Cor_Send_WorldServer(record, result =>
        {
            // The panel covers the wait for this answer only; left up it would hide the title for good.
            presenter.Networkd_Loading_Panel?.SetActive(false);
            if (result == eResult_World.SUCCESS && LobbyTcpManager.Instance is { } lobby)
            {
                lobby.m_bSiteClause = true;
            }
        }, true, true), nameof(NetworkManager.Cor_Send_WorldServer));
    }

    private void SetConfirmEnabled(bool enabled)
    {
        if (Confirm is { } confirm)
        {
            confirm.IsEnabled = enabled;
        }
    }
}

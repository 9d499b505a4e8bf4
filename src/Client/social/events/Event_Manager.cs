using System.Numerics;
using Client.Framework;
using Client.Net;
using Client.Tables;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Layout;
using Platform.UI.Sprites;

namespace Client.Social;

/// <summary>
/// The lobby's event area: a carousel of event banners with page dots that moves on by itself after five idle
/// seconds, the line-banner list, and the events panel that holds the free-charge page and its count label.
/// </summary>
public sealed class Event_Manager : Behaviour
{
    public const string FreeChargePageName = "event_freemove";
    public const string LineBannerWord = "linebanner";

    public float Time_set = 5f;
    public float current_time;
    public List<Node> Banners = [];
    public Node Image_Parent = null!;
    public List<Node> Bannels = [];
    public Vector3 Default_Pos;
    public Node Dot_Parent = null!;
    public Template Dot_prf = null!;
    public List<Node> Dots = [];
    public string Dot_on_Name = "";
    public string Dot_Off_Name = "";
    public int index_;
    public int max_index;
    public Node Event_panel = null!;
    public Node? Master;
    public Grid? obj_event_list_grid;
    public Template? eventLineBanner;

    /// <summary>Makes the carousel's banner of an event row under the carousel; the scene says how it looks.</summary>
    public Func<Node, int, Node> banner_maker = null!;

    private static readonly Color4 DotOffColor = new(0.4f, 0.4f, 0.4f, 1f);

    /// <summary>
    /// The first event area of the running client, while it lives; found in the scene even before its panel was first
    /// shown, since the count answer writes the free-charge page's label whether or not the events were opened.
    /// </summary>
    public static Event_Manager? instance => ClientContext.Current.Instances.Alive(() => Platform.Core.World.Current?.FindFirst<Event_Manager>(includeInactive: true));

    private static IReadOnlyList<CEventListTableTemplate> Rows => ClientContext.Current.Data.PopupTables.Event_list;

    public void CheckEventPopup() => EventManager.OpenFirstUnseen();

    public void MoveFromLineBanner(int index) => EventManager.OpenPage(index);

    public void OnClickMiddleEvent(int index) => EventManager.OpenMiddleEvent(index);

    /// <summary>Writes the server's count of free-charge videos on the free-charge page.</summary>
    public void GetFreeChargeCount()
    {
        var count = Event_panel.FindDescendant(FreeChargePageName)?.FindDescendant("avi")?.FindDescendant("count_num")?.GetBehaviour<Label>();
        if (count is not null && LobbyTcpManager.Instance is { } lobby)
        {
            count.Text = Localize_manager.Localize(1911, "[E5D2A3]{0}[-][FFFFFF] / 5회[-]", lobby.m_FreeChargeVideoCount);
        }
    }

    public void OpenVideoPage()
    {
        GetFreeChargeCount();
        Event_panel.SetActive(true);
    }

    public void Post_Open_Master_With_Video(bool open) => Master?.SetActive(open);

    /// <summary>One row per event whose line banner is named as one, its picture from the content server.</summary>
    public void CreateLineBanner()
    {
        if (obj_event_list_grid is not { } grid || eventLineBanner is null)
        {
            return;
        }

        foreach (var old in grid.Node.Children.ToArray())
        {
            old.DestroyNow();
        }

        var rows = Rows;
        for (var k = 0; k < rows.Count; k++)
        {
            var row = rows[k];
            if (!row.m_LineBannerName.Contains(LineBannerWord, StringComparison.Ordinal))
            {
                continue;
            }

            var line = eventLineBanner.Instantiate(grid.Node);
            if (line.Children.Count > 0 && line.Children[0].GetBehaviour<TextureWidget>() is { } picture && MessageManager.Instance is { } messages)
            {
                messages.StartRoutine(messages.ChangeWebTexture(picture, row.m_LineBannerName), nameof(MessageManager.ChangeWebTexture));
            }

            var index = k;
            var month = EventManager.IsMonthReward(row);
            line.GetBehaviour<Button>()?.OnClick.Set(() =>
            {
                if (!month)
                {
                    MoveFromLineBanner(index);
                }
            });
        }

        grid.Reposition();
        grid.Node.GetBehaviour<ScrollView>()?.ResetPosition();
    }

    /// <summary>Lights the dot of the banner nearest the middle after re-centring on it; dot 0 when none is centred.</summary>
    public void DotUpdate()
    {
        var centre = Image_Parent.GetBehaviour<CenterOnChild>();
        centre?.Recenter();
        var at = centre?.Centered is { ActiveInHierarchy: true } centred ? Bannels.IndexOf(centred) : -1;
        Light(at < 0 ? 0 : at);
    }

    protected override void OnCreated()
    {
        var instances = World.Client().Instances;
        if (instances.Get<Event_Manager>() is { IsAlive: true } kept && !ReferenceEquals(kept, this))
        {
            Node.Destroy();
            return;
        }

        instances.Set(this);
    }

    protected override void OnStarted()
    {
        if (instance != this)
        {
            return;
        }

        var rows = Rows;
        for (var k = 0; k < rows.Count; k++)
        {
            banner_maker(Image_Parent, k);
        }

        Image_Parent.GetBehaviour<Grid>()?.Reposition();
        if (Image_Parent.GetBehaviourInParent<ScrollView>() is { } view)
        {
            view.DragFinished += DotUpdate;
        }

        Bannels = [.. Image_Parent.Children];
        Banners = [.. Bannels];
        Default_Pos = Image_Parent.Transform.LocalPosition;
        max_index = Banners.Count;
        foreach (var _ in Banners)
        {
            var dot = Dot_prf.Instantiate(Dot_Parent);
            dot.Transform.LocalScale = Vector3.One;
            Dots.Add(dot);
        }

        Dot_Parent.GetBehaviour<Grid>()?.Reposition();
        DotUpdate();
        CreateLineBanner();
    }

    protected override void OnUpdate()
    {
        var input = World.Input;
        if (input.PrimaryHeld || input.TouchCount > 0)
        {
            return;
        }

        current_time += World.Time.DeltaTime;
        if (current_time < Time_set)
        {
            return;
        }

        current_time = 0f;
        Advance();
    }

    protected override void OnDestroyed()
    {
        if (World.Client().Instances.Get<Event_Manager>() == this)
        {
            World.Client().Instances.Set<Event_Manager>(null);
        }

        if (Image_Parent?.GetBehaviourInParent<ScrollView>() is { } view)
        {
            view.DragFinished -= DotUpdate;
        }
    }

    /// <summary>Centres the banner after the one centred now, the first after the last.</summary>
    private void Advance()
    {
        if (Banners.Count <= 1 || Image_Parent.GetBehaviour<CenterOnChild>() is not { } centre)
        {
            return;
        }

        var now = centre.Centered is { } centred ? Banners.IndexOf(centred) : -1;
        index_ = (now + 1) % Banners.Count;
        centre.CenterOn(Banners[index_]);
        Light(index_);
    }

    private void Light(int lit)
    {
        for (var k = 0; k < Dots.Count; k++)
        {
            if (Dots[k].GetBehaviour<Sprite>() is { } dot)
            {
                dot.SpriteName = k == lit ? Dot_on_Name : Dot_Off_Name;
                dot.Color = k == lit ? Color4.White : DotOffColor;
            }
        }
    }
}

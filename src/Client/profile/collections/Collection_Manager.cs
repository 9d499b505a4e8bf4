using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Tables;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Layout;
using Platform.UI.Sprites;

namespace Client.Profile;

/// <summary>
/// The avatar collections of the storage box's avatar tab: a row per collection of the table, rebuilt after each
/// avatar list, and the trophy room a row opens, where a missing avatar offers the shop's avatar tab. Nothing is
/// sent: the rows come from the tables and the box's owned avatars.
/// </summary>
public sealed class Collection_Manager : Behaviour
{
    public Template Collection_Prf = null!;
    public Node Collection_lis_Parent = null!, Trophy_room_parent = null!;
    public Label Collection_title = null!;
    public Button Back = null!;
    public Sprite[] Trophys = new Sprite[Avatar_Collection.Places];
    public Label[] T_names = new Label[Avatar_Collection.Places];
    public float T_X_size = 1f, T_Y_size = 1f;
    public Color4 Ori_C = Color4.White;

    public static Collection_Manager? instance
    {
        get => ClientContext.Current.Instances.Get<Collection_Manager>() is { IsAlive: true } live ? live : null;
        private set => ClientContext.Current.Instances.Set(value);
    }

    /// <summary>The collections in table order; the table manager's unless a test sets its own.</summary>
    public Func<IEnumerable<CAvatarInfoCollectionTableTemplate>> Collections { get; set; } = () => CTableManager.GetCollectionDic()?.Values ?? [];

    /// <summary>An avatar's full image and name; the avatar tables' unless a test sets its own.</summary>
    public AvatarLooks Looks { get; set; } = AvatarLooks.FromTables;

    private static INetworkPresenter Presenter => ClientContext.Current.Screens.Presenter;

    public void init_Collections()
    {
        foreach (var old in Collection_lis_Parent.Children.Where(r => r.IsAlive).ToList())
        {
            old.SetActive(false);
            old.Destroy();
        }

        var owned = Inven_Manager.instance?.Avatar_infos.Select(a => a.m_iAvatarId).ToHashSet();
        foreach (var collection in Collections().Where(c => c.m_ID != 0))
        {
            var row = Collection_Prf.Instantiate(Collection_lis_Parent).GetBehaviour<Avatar_Collection>()!;
            row.Setting_Image(collection.m_AvatarId, collection.nation_m_AvatarCollection, Looks, owned);
        }

        Collection_lis_Parent.GetBehaviour<Grid>()?.Reposition();
    }

    /// <summary>A row's button: the trophy room with the row's avatars.</summary>
    public void Open(Avatar_Collection row)
    {
        Trophy_room_parent.SetActive(true);
        Show_Trophy_Room(row.images, row.Names, row.MY_title, row.have);
        StorageSound.Play(StorageSound.Click);
    }

    public void Show_Trophy_Room(IReadOnlyList<Sprite> images, IReadOnlyList<string> names, string title, IReadOnlyList<bool> have)
    {
        var gray = Collection_lis_Parent.GetBehaviourInDescendants<Avatar_Collection>(includeInactive: true)?.Gray ?? Avatar_Collection.Darkened;
        for (var i = 0; i < Trophys.Length; i++)
        {
            var trophy = Trophys[i];
            trophy.SpriteName = images[i].SpriteName;
            trophy.Node.Transform.LocalScale = new System.Numerics.Vector3(T_X_size, T_Y_size, 1f);
            T_names[i].Text = names[i];
            var press = trophy.Node.GetBehaviour<Button>();
            if (have[i])
            {
                trophy.Color = Ori_C;
                press?.OnClick.Set(() => StorageSound.Play(StorageSound.Click));
            }
            else if (press is not null)
            {
                trophy.Color = gray;
                press.OnClick.Set(() =>
                {
                    StorageSound.Play(StorageSound.Click);
                    OfferShop();
                });
            }
        }

        Collection_title.Text = title;
    }

    public void HideTrophyRoom() => Trophy_room_parent.SetActive(false);

    protected override void OnCreated()
    {
        if (instance is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Ori_C = Trophys[0].Color;
        Back.OnClick.Set(() =>
        {
            StorageSound.Play(StorageSound.Click);
            HideTrophyRoom();
        });
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(ClientContext.Current.Instances.Get<Collection_Manager>(), this))
        {
            ClientContext.Current.Instances.Clear(this);
        }
    }

    private static void OfferShop() =>
        Presenter.CreateMessageBox(MessageBoxRequest.Small(2, Localize_manager.Localize(68, "알림"),
            Localize_manager.Localize(1790, "수집하지 못한 아바타입니다./r/n아바타가 포함된 상품을 확인해보세요."),
            [Localize_manager.Localize(101, "취소"), Localize_manager.Localize(1502, "이동")],
            [null, () => Inven_Manager.OpenShop(shop_in_category.avatar)]));

    /// <summary>What a collection shows of an avatar: its full image and its name in the current language.</summary>
    public sealed record AvatarLooks(Func<uint, string> Image, Func<uint, string> Name)
    {
        public static readonly AvatarLooks FromTables = new(
            id => CTableManager.GetAvatar(unchecked((int)id))?.m_imageName ?? "",
            id => CTableManager.GetAvatar(unchecked((int)id)) is { } avatar ? CTableManager.GetAvatarName(avatar.m_AvatarInfoBasicId)?.nation_m_KorStr ?? "" : "");
    }
}

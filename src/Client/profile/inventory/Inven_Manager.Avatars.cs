/*
 * Turns the avatar list answer into rows and carries a change of the worn avatar from the tap to
 * the server's answer. Picked_Avatar links the steps: a tap or the list build sets it,
 * Resp_Equip_Avatar marks that row, and Replace_Avatar_prf moves it to the front and clears it.
 * The worn id itself is kept in the lobby's userInfo.m_iCostume.
 */
using Client.Framework;
using Client.Lobby;
using Client.Tables;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Layout;
using Platform.UI.Sprites;

namespace Client.Profile;

// The avatar tab: the owned avatars as rows, the worn one first with its mark, and the change of the worn avatar,
// which also changes the faces the profile and a paused slot page show.
public sealed partial class Inven_Manager
{
    public const int AvatarToastDepth = 100;

    public Template Avatar_Prf = null!;
    public List<Node> Avatar_List = [];
    public Node? Picked_Avatar;

    /// <summary>An avatar's name in the current language; the avatar tables' unless a test sets its own.</summary>
    public Func<uint, string?> AvatarNames { get; set; } = id =>
        CTableManager.GetAvatar(unchecked((int)id)) is { } avatar ? CTableManager.GetAvatarName(avatar.m_AvatarInfoBasicId)?.nation_m_KorStr : null;

    /// <summary>
    /// The order matters: Avatar_infos is replaced before Get_AvatarList and the collections read
    /// it, and Replace_Avatar_prf comes last because it needs the finished rows. A failed answer
    /// leaves rows and entries as they were.
    /// </summary>
    public void Resp_My_AvatarList(PROTOCOL_L2C_AVATAR_LIST_RESP answer)
    {
        if (answer.m_eResult != eResult_Lobby.SUCCESS)
        {
            return;
        }

        foreach (var row in Avatar_List.Where(r => r.IsAlive))
        {
            // Switched off first, so LiveAvatarRows, which keeps only active rows, passes it over
            // whenever the destruction takes effect.
            row.SetActive(false);
            row.Destroy();
        }

        Avatar_List.Clear();
        Avatar_infos = [.. answer.m_AvatarList ?? []];
        Get_AvatarList();
        My_Avatar_List_Parent.GetBehaviour<Grid>()?.Reposition();
        Collection_Manager.instance?.init_Collections();
        Replace_Avatar_prf();
    }

    public void SendPacket_EquipAvatar(Node row, CAvatarInfo avatar)
    {
        if (row.FindChild("use_now") is { ActiveSelf: true })
        {
            return;
        }

        // Remembered because the answer's handler marks rows by reference and not by avatar id.
        Picked_Avatar = row;
        StorageSound.Play(StorageSound.Click);
        Lobby?.ReqEquipAvatar(avatar);
    }

    public void Resp_Equip_Avatar(PROTOCOL_L2C_USE_AVATAR_RESP answer)
    {
        if (answer.m_eResult != eResult_Lobby.SUCCESS)
        {
            Presenter.CreatePopupBox(Localize_manager.Localize(1417, "아바타 변경에 실패하였습니다."), LobbyToast.Seconds, 0f, AvatarToastDepth);
            return;
        }

        if (Lobby is { } lobby)
        {
            // Kept in step with the server so that the next list build marks the new avatar as
            // worn.
            lobby.userInfo.m_iCostume = unchecked((int)answer.m_iEquipedAvatarId);
        }

        var image = World.Client().Data.DataTables.GetAvatar(answer.m_iEquipedAvatarId)?.m_simageName ?? "";
        // The profile's faces change whether or not the lobby has shown the profile yet.
        if (World.FindFirst<User_Profile_Manager>(includeInactive: true) is { } profile)
        {
            profile.User_Image.SpriteName = image;
            profile.Top_User_Image.SpriteName = image;
        }

        User_image_manager.instance?.pick(image);
        SoundManager.Instance?.voice_set();
        foreach (var row in LiveAvatarRows())
        {
            // The tapped row gets the mark and the others lose it. This has to run before
            // Replace_Avatar_prf, which sets Picked_Avatar to null.
            Mark(row, ReferenceEquals(row, Picked_Avatar));
        }

        Replace_Avatar_prf();
        Presenter.CreatePopupBox(Localize_manager.Localize(1416, "아바타를 변경 했습니다."), LobbyToast.Seconds, 0f, AvatarToastDepth);
        if (Renewal_Head.instance?.check_web_view() == true && World.FindFirst<Client.Web.web_top_handler>(includeInactive: true)?.face is { } face)
        {
            face.SpriteName = image;
        }
    }

    /// <summary>Puts the worn avatar's row first and the others after it in their order.</summary>
    public void Replace_Avatar_prf()
    {
        // Without a pick, the row showing the worn mark is used, the last one if several show it.
        Picked_Avatar ??= LiveAvatarRows().LastOrDefault(r => r.FindChild("use_now") is { ActiveSelf: true });
        if (Picked_Avatar is not { IsAlive: true } picked)
        {
            return;
        }

        // Copied to a list before the moves, since the loop below changes the children it is read
        // from.
        var others = LiveAvatarRows().Where(r => !ReferenceEquals(r, picked)).ToList();
        foreach (var row in (Node[])[picked, .. others])
        {
            // Detaching and attaching again puts a row at the end, so the rows finish in the
            // array's order: A, B, C with C picked becomes C, A, B.
            row.SetParent(null);
            row.SetParent(My_Avatar_List_Parent);
        }

        Picked_Avatar = null;
        My_Avatar_List_Parent.GetBehaviour<Grid>()?.Reposition();
    }

    private List<Node> LiveAvatarRows() => [.. My_Avatar_List_Parent.Children.Where(r => r.IsAlive && r.ActiveSelf)];

    private static void Mark(Node row, bool worn)
    {
        row.FindChild("use_now")!.SetActive(worn);
        row.FindChild("off_now")!.SetActive(!worn);
    }

    private void Get_AvatarList()
    {
        foreach (var old in My_Avatar_List_Parent.Children.Where(r => r.IsAlive).ToList())
        {
            old.SetActive(false);
            old.Destroy();
        }

        var tables = World.Client().Data.DataTables;
        // The costume id is signed here and unsigned in the avatar entries; the unchecked cast
        // keeps its bits so the two can be compared. Without a lobby it is 0.
        var worn = unchecked((uint)(Lobby?.userInfo.m_iCostume ?? 0));
        // OfType also drops null entries of the answer.
        foreach (var avatar in Avatar_infos.OfType<CAvatarInfo>())
        {
            var row = Avatar_Prf.Instantiate(My_Avatar_List_Parent);
            Avatar_List.Add(row);
            row.FindChild("avata_product_img")!.GetBehaviour<Sprite>()!.SpriteName = (tables.GetAvatar(avatar.m_iAvatarId)?.m_simageName ?? "").Trim();
            row.FindChild("Title")!.GetBehaviour<Label>()!.Text = AvatarNames(avatar.m_iAvatarId) ?? "";
            row.GetBehaviour<Button>()!.OnClick.Set(() => SendPacket_EquipAvatar(row, avatar));
            Mark(row, avatar.m_iAvatarId == worn);
            if (avatar.m_iAvatarId == worn)
            {
                Picked_Avatar = row;
            }
        }
    }
}

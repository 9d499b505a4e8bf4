/*
 * Builds the join, find-id and reset-password pages onto the card that also holds the login form,
 * and hands their controls to the popup handler. Page lays the frame the pages share, and each
 * builder then adds its own controls and stores the nodes in the handler's properties, so the
 * handler has to exist before a builder runs. No state is kept here: once built, the pages are
 * reached through those properties. The three pages are left inactive, and the two recovery pages
 * hold two steps each, of which only the first starts active.
 */
using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.UI.Controls;
using static Client.Startup.TitleKit;

namespace Client.Startup;

/// <summary>
/// The pages of the own-account card beside the login form: the join form and the find-id and reset-password
/// panels. Each page carries its own title and close button, so whichever page shows, the card reads as that page.
/// </summary>
internal static class AccountPanelsView
{
    public const string JoinPageName = "J_Master";
    public const string FindIdPageName = "Find_Master";
    public const string ResetPageName = "Change_Master";

    private const float TitleY = 170f;
    /// <summary>
    /// Measured from the card's centre, like the title's height: on the 600 by 420 card the
    /// button's centre lies 30 in from the right and top edges.
    /// </summary>
    private const float CloseX = 270f;
    private const float CloseY = 180f;

    /// <summary>Right of centre, as on the login form, to leave the fields' captions room.</summary>
    private const float FieldOffset = 40f;

    /// <summary>The join form has six fields on the card the login form's two fill, so they are lower and closer.</summary>
    private const float JoinFieldHeight = 38f;
    /// <summary>
    /// Has to stay above the field height or the rows overlap; 44 against 38 leaves a gap of 6.
    /// </summary>
    private const float JoinFieldStep = 44f;

    /// <summary>A page of the card: its title and its close button, placed for a page <paramref name="offset"/> right of the card's centre.</summary>
    public static Node Page(Node card, string name, string title, float offset)
    {
        var page = Place(card, name, x: offset);
        var heading = PopupKit.Title(page, 600f);
        heading.Text = title;
        // The heading is a child of the shifted page, so the offset is taken off again to keep it
        // centred on the card.
        heading.Node.Transform.LocalPosition = new Vector3(-offset, TitleY, 0f);
        var close = PopupKit.CloseButton(page);
        // With an offset of 40 the local x is 230, which the page's own 40 brings back to 270, so
        // the button keeps its place whichever page shows.
        close.Transform.LocalPosition = new Vector3(CloseX - offset, CloseY, 0f);
        close.SetActive(true);
        return page;
    }

    public static void BuildJoin(Node card, login_pop_handler popup)
    {
        var page = Page(card, JoinPageName, "회원가입", FieldOffset);
        // The order here fixes both the rows and the indexes used below: moving or inserting an
        // entry means changing the handler's assignments to match, or a typed value ends up in the
        // wrong property.
        var captions = new (string Name, string Caption, bool Password)[]
        {
            ("J_Id", "아이디", false),
            ("J_Phone", "휴대폰", false),
            ("J_email", "이메일", false),
            ("J_PW", "비밀번호", true),
            ("J_PW_confirm", "비밀번호 확인", true),
            ("J_recomend", "추천인", false),
        };
        var fields = new TextInput[captions.Length];
        for (var i = 0; i < captions.Length; i++)
        {
            // Rows run from 112 down to -108 for the sixth field, 60 above the submit button at
            // -168; a seventh row would land at -152 and run into it.
            fields[i] = Field(page, captions[i].Name, captions[i].Caption, 112f - (i * JoinFieldStep), captions[i].Password, height: JoinFieldHeight);
        }

        // The negative offset cancels the page's shift, so the button is centred on the card while
        // the fields stay right of centre.
        var submit = PushButton(page, "J_Try_Make", "본인인증 후 가입", primary: true, width: 300f, x: -FieldOffset, y: -168f);
        page.AddBehaviour(new FormKeys { Fields = { fields[0], fields[1], fields[2], fields[3], fields[4], fields[5] }, Confirm = submit });
        popup.J_Master = page;
        (popup.J_Id, popup.J_Phone, popup.J_email, popup.J_PW, popup.J_PW_confirm, popup.J_recomend) = (fields[0], fields[1], fields[2], fields[3], fields[4], fields[5]);
        popup.J_Try_Make = submit;
        popup.J_EXIT = CloseOf(page);
        page.SetActive(false);
    }

    public static void BuildRecovery(Node card, login_pop_handler popup)
    {
        BuildFindId(card, popup);
        BuildReset(card, popup);
    }

    private static void BuildFindId(Node card, login_pop_handler popup)
    {
        // This page has no input fields and so needs no room for captions; with an offset of 0 its
        // children need no correction.
        var page = Page(card, FindIdPageName, "아이디 찾기", 0f);
        var first = Place(page, "F_id1_Head");
        Note(first, "F_id1_notice", "휴대폰 본인인증을 하면\r\n가입한 아이디를 확인할 수 있습니다.", 40f);
        var check = PushButton(first, "F_Id1_Phone_check", "휴대폰 본인인증", primary: true, width: 300f, y: -110f);

        var second = Place(page, "F_id2_Head");
        var list = Place(second, "F_Id2_list_parent", y: 90f);
        // Stays active inside the hidden second step, so it is what that step shows until told
        // otherwise. The next notice has the same place and is switched off below, as the two
        // would overlap.
        var empty = Note(second, "F_Id2_Default_notice", "찾은 아이디가 없습니다.", 20f);
        var stranger = Note(second, "F_Id2_Not_our_friend", "가입된 계정이 없습니다.", 20f);
        var back = PushButton(second, "F_Id2_Back_btn", "뒤로", primary: false, width: 200f, y: -150f);
        second.SetActive(false);
        stranger.SetActive(false);

        popup.Find_Master = page;
        // Found by name, so this relies on the title node made in Page carrying that name.
        popup.Find_Id_head = page.FindChild(PopupNames.Title);
        (popup.F_id1_Head, popup.F_id2_Head, popup.F_Id2_list_parent) = (first, second, list);
        (popup.F_Id2_Default_notice, popup.F_Id2_Not_our_friend) = (empty, stranger);
        (popup.F_Id1_Phone_check, popup.F_Id2_Back_btn, popup.Find_EXIT) = (check, back, CloseOf(page));
        page.SetActive(false);
    }

    private static void BuildReset(Node card, login_pop_handler popup)
    {
        var page = Page(card, ResetPageName, "비밀번호 찾기", FieldOffset);
        var first = Place(page, "F_pw1_Head");
        var id = Field(first, "F_pw1_field", "아이디", 96f, password: false);
        var email = Field(first, "F_email1_field", "이메일", 36f, password: false);
        Box(first, "F_pw1_notice", "비밀번호 변경 페이지가 브라우저에서 열립니다.", TitleLook.SmallSize, TitleLook.Muted, new Vector2(420f, 24f), x: -FieldOffset, y: -14f);
        var confirm = PushButton(first, "F_pw1_confirm", "확인", primary: true, width: 300f, x: -FieldOffset, y: -110f);
        first.AddBehaviour(new FormKeys { Fields = { id, email }, Confirm = confirm });

        // The whole second step is shifted back to the card's centre, so its notice needs no
        // offset of its own; the first step keeps the page's shift for its fields.
        var second = Place(page, "F_pw2_Head", x: -FieldOffset);
        Note(second, "F_pw2_notice", "등록된 이메일에서\r\n비밀번호를 변경해 주세요.", 20f);
        second.SetActive(false);

        popup.Change_Master = page;
        popup.Find_PW_head = page.FindChild(PopupNames.Title);
        (popup.F_pw1_Head, popup.F_pw2_Head, popup.F_pw1_field, popup.F_email1_field) = (first, second, id, email);
        (popup.F_pw1_confirm, popup.Change_EXIT) = (confirm, CloseOf(page));
        page.SetActive(false);
    }

    private static Node Note(Node parent, string name, string text, float y) =>
        Box(parent, name, text, TitleLook.CaptionSize, TitleLook.Ink, new Vector2(520f, 90f), y: y).Node;

    /// <summary>
    /// Gives null when the page has no child of that name or the child has no button, and the
    /// handler's property is then null too.
    /// </summary>
    private static Button? CloseOf(Node page) => page.FindChild(PopupNames.CloseButton)?.GetBehaviour<Button>();
}

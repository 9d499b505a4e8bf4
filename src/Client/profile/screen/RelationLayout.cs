/*
 * Adds the recommender widgets to a profile that is already partly built and stores them in the
 * screen's fields. Build puts the nickname and buttons on the info tab, leaves the popup to
 * BuildPopup and ends on the point page, so screen.point_parent has to be set before the call. No
 * click handlers are attached here.
 */
using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.UI;
using static Client.Lobby.LobbyPanelKit;
using static Client.Startup.TitleKit;

namespace Client.Profile;

/// <summary>
/// The recommender section of the profile: the recommender's nickname with the register and point-site buttons
/// under the avatar buttons, the registration popup over the screen, and the two point page buttons of the
/// records tab's point page.
/// </summary>
internal static class RelationLayout
{
    /// <summary>
    /// Equals the depth of the loss-limit popups' panel (10 + 40), so neither is sure to cover the
    /// other if both are open.
    /// </summary>
    private const int PopupDepth = 50;

    public static void Build(Node panel, Node info, User_Profile_Manager screen)
    {
        var area = Place(info, "Relation", -400f, -105f);
        Words(area, "caption", "추천인", 16, TitleLook.Muted, y: 14f, depth: 5);
        screen.Relation_Label = Words(area, "Relation_Label", "", 18, TitleLook.Ink, y: -12f, depth: 5);
        screen.Relation_button = Small(info, "Relation_button", "추천인 등록", 170f, -400f, -165f);
        // Takes exactly the same place as Relation_button, so code that shows one of the two has
        // to hide the other.
        screen.User_Point_button = Small(info, "User_Point_button", "게임 포인트", 170f, -400f, -165f, primary: true);
        BuildPopup(panel, screen);
        Words(screen.point_parent, "text", "추천으로 모은 포인트를 확인합니다.", 22, TitleLook.Muted, y: 40f, depth: 5);
        screen.slot_point_btn = Small(screen.point_parent, "slot_point_btn", "슬롯 포인트", 200f, -140f, -40f, primary: true);
        screen.porker_point_btn = Small(screen.point_parent, "porker_point_btn", "포커 포인트", 200f, 140f, -40f, primary: true);
    }

    private static void BuildPopup(Node panel, User_Profile_Manager screen)
    {
        var popup = Hidden(panel, "Relation_Popup");
        popup.AddBehaviour(new Panel { Depth = PopupDepth });
        Dim(popup, -1);
        Shape(popup, "plate", new Vector2(600f, 320f), CardFill, TitleLook.Gold, radius: 18f, depth: 1);
        Words(popup, "title", "추천인 등록", 28, TitleLook.Gold, y: 115f, depth: 5);
        Words(popup, "body", "추천해 주신 분의 닉네임을 입력해 주세요.", 19, TitleLook.Ink, y: 60f, depth: 5);
        screen.Relation_Input = Field(popup, "Relation_Input", "닉네임", 0f, password: false, width: 320f);
        // Moved once it exists. At x 40 and 320 wide it reaches from -120 to 200, inside the
        // plate's 600.
        screen.Relation_Input.Node.Transform.LocalPosition = new Vector3(40f, 0f, 0f);
        screen.Relation_Close_button = Small(popup, "Relation_Close_button", "닫기", 150f, -90f, -95f);
        screen.Relation_Add_button = Small(popup, "Relation_Add_button", "등록", 150f, 90f, -95f, primary: true);
        screen.Relation_Popup = popup;
    }
}

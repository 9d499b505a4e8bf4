/*
 * Registers builders for the login, nickname, coupon and confirmation popups and lays out their
 * node trees. Each builder starts from OwnRoot for the shared panel depth, adds a card, texts,
 * fields and buttons around the card's centre, and ends with PopIn. Positions are offsets from
 * that centre with y pointing up, so the top edge is height / 2 and the bottom edge -height / 2.
 * The node names come from AccountNames and PopupNames because other code finds the parts by name;
 * renaming one here alone breaks that search.
 */
using System.Numerics;
using Platform.Core;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Client.Framework.PopupKit;

namespace Client.Framework;

/// <summary>
/// Builds the templates of the account popups in the boxes' look: the id and password login box, the nickname and
/// coupon boxes (a text field between the body and the buttons), and the logout and exit confirmation with its
/// picture. Their panels sit just above the container's dim, so toasts and later boxes stack above them.
/// </summary>
public static class AccountTemplates
{
    /// <summary>Above the dim layer of the container, below the automatic depth of a toast.</summary>
    public const int OwnDepth = MessageBoxContainer.DimDepth + 1;

    /// <summary>
    /// Field subtracts 20 from this for its label, and the fixed row positions in the builders
    /// assume it: login rows 80 apart leave 20 between two fields.
    /// </summary>
    private const float FieldHeight = 60f;
    private const float BannerWidth = 560f;
    private const float BannerHeight = 200f;

    /// <summary>
    /// Only hands over the builders; no tree is made here. AccountPopups.Install looks the same
    /// folder-plus-name keys up right afterwards and takes each result as non-null, so a kind
    /// listed there must be registered here.
    /// </summary>
    public static void Register(TemplateLibrary library)
    {
        library.Register(AccountNames.TemplateFolder + AccountNames.Login, BuildLogin);
        library.Register(AccountNames.TemplateFolder + AccountNames.Nickname, () => BuildInputBox(oneButtonRow: true));
        library.Register(AccountNames.TemplateFolder + AccountNames.Coupon, () => BuildInputBox(oneButtonRow: false));
        library.Register(AccountNames.TemplateFolder + AccountNames.Confirmation, BuildConfirmation);
    }

    /// <summary>A sunken text field of <paramref name="width"/> whose text is a centred label child.</summary>
    public static TextInput Field(Node parent, string name, string labelName, float width, float x = 0f, float y = 0f, TextAlignment alignment = TextAlignment.Center)
    {
        // The sprite is sliced, so the corners painted in AccountArt keep their shape at any
        // width.
        var field = Place(parent, name, x, y).AddBehaviour(new Sprite
        {
            Atlas = AccountArt.Atlas,
            SpriteName = AccountArt.Field,
            Size = new Vector2(width, FieldHeight),
            Depth = CardDepth + 1,
            DrawMode = SpriteDrawMode.Sliced,
        });
        // The label is smaller than the field by 36 across and 20 down, which keeps text off the
        // rim: a 380 wide field gets a 344 by 40 label. It has to exist before the TextInput,
        // which is given it as its output.
        var label = Text(field.Node, labelName, "", PopupLook.BodySize, PopupLook.BodyInk, new Vector2(width - 36f, FieldHeight - 20f), LabelOverflow.ClampContent, CenterPivot);
        label.Alignment = alignment;
        field.Node.AddBehaviour(new TouchArea());
        return field.Node.AddBehaviour(new TextInput { Label = label });
    }

    private static Node OwnRoot()
    {
        var root = Root();
        // Relies on Root having put a Panel on the node; without one this throws. The depth set
        // here replaces whatever Root chose.
        root.GetBehaviour<Panel>()!.Depth = OwnDepth;
        return root;
    }

    private static Node BuildLogin()
    {
        const float width = 620f;
        const float height = 430f;
        var root = OwnRoot();
        Card(root, "bg", new Vector2(width, height));
        var title = Title(root, width);
        title.Text = "로그인";
        // Puts the title's centre half a title height below the top padding, so its box starts
        // exactly PADDING under the card's edge.
        title.Node.Transform.LocalPosition = new Vector3(0f, height / 2f - PopupBase.PADDING - PopupBase.TITTLE_HEIGHT / 2f, 0f);
        (string Name, string Caption, float Y, bool Password)[] rows =
        [
            (AccountNames.IdInput, "아이디", 70f, false),
            (AccountNames.PasswordInput, "비밀번호", -10f, true),
        ];
        foreach (var row in rows)
        {
            // The caption spans x -270 to -140 and the field -125 to 255, leaving 15 between them
            // inside a card that reaches from -310 to 310. Widening either one means moving the
            // other.
            var caption = Text(root, row.Name + "_caption", row.Caption, PopupLook.BodySize, PopupLook.TitleInk, new Vector2(130f, 40f), LabelOverflow.ShrinkContent, CenterPivot, x: -205f, y: row.Y);
            caption.Alignment = TextAlignment.Left;
            Field(root, row.Name, "text", 380f, x: 65f, y: row.Y, alignment: TextAlignment.Left).IsPassword = row.Password;
        }

        var note = Text(root, AccountNames.StoreNote, "이 기기에서는 비밀번호가 게임을 끝낼 때까지만 기억됩니다.", 18,
            PopupLook.BodyInk.WithAlpha(0.7f), new Vector2(width - 80f, 26f), LabelOverflow.ShrinkContent, CenterPivot, y: -75f);
        // Hidden by default; the code that opens the box has to switch it on when the note
        // applies.
        note.Node.SetActive(false);
        // Measured up from the bottom edge: a button of BUTTON_HEIGHT keeps PADDING + 8 free below
        // it. The other builders use the same formula with their own height.
        float buttonY = -height / 2f + PopupBase.PADDING + PopupBase.BUTTON_HEIGHT / 2f + 8f;
        PushButton(root, AccountNames.LoginButton, "로그인", primary: true, 220f, x: 120f, y: buttonY);
        PushButton(root, AccountNames.CancelButton, Localize_manager.Localize(638, "취소"), primary: false, 220f, x: -120f, y: buttonY);
        PopIn(root);
        return root;
    }

    /// <summary>The nickname box (both button rows) or the coupon box (the two-button row only): title, body, the field, the rows.</summary>
    private static Node BuildInputBox(bool oneButtonRow)
    {
        // With these sizes the body covers y 27 to 97 and the field -58 to 2, so 25 stay free
        // between them. The body shrinks its text to fit instead of growing into the field.
        const float width = 600f;
        const float height = 380f;
        var root = OwnRoot();
        Card(root, "bg", new Vector2(width, height));
        Title(root, width).Node.Transform.LocalPosition = new Vector3(0f, height / 2f - PopupBase.PADDING - PopupBase.TITTLE_HEIGHT / 2f, 0f);
        Text(root, PopupNames.Body, "", PopupLook.BodySize, PopupLook.BodyInk, new Vector2(width - 90f, 70f), LabelOverflow.ShrinkContent, CenterPivot, y: 62f);
        var group = Place(root, AccountNames.InputGroup, y: -28f);
        Field(group, AccountNames.Input, AccountNames.InputLabel, 440f);
        float buttonY = -height / 2f + PopupBase.PADDING + PopupBase.BUTTON_HEIGHT / 2f + 8f;
        if (oneButtonRow)
        {
            // Both rows hold a button named OkButton, and a name search also visits inactive
            // nodes. Find the row first and search inside it, or the hidden row's button may be
            // the one that gets wired.
            var one = Place(root, AccountNames.OneButton, y: buttonY);
            PushButton(one, AccountNames.OkButton, Localize_manager.Localize(326, "확인"), primary: true, 240f);
            one.SetActive(false);
        }

        var two = Place(root, AccountNames.TwoButtons, y: buttonY);
        PushButton(two, AccountNames.CancelButtonOfTwo, Localize_manager.Localize(638, "취소"), primary: false, 210f, x: -118f);
        PushButton(two, AccountNames.OkButton, Localize_manager.Localize(326, "확인"), primary: true, 210f, x: 118f);
        // Both rows start hidden, so the opener must activate one or the box has no buttons to
        // press. In the coupon box the one-button row does not exist at all.
        two.SetActive(false);
        PopIn(root);
        return root;
    }

    /// <summary>The logout and exit confirmation: a picture above the question, "아니오" and "예" below.</summary>
    private static Node BuildConfirmation()
    {
        const float width = 620f;
        const float height = 450f;
        var root = OwnRoot();
        // The parts hang under this named node instead of the root, so code can reach the whole
        // card by its name, while PopIn still acts on the root.
        var card = Place(root, AccountNames.ConfirmationCard);
        Card(card, "bg", new Vector2(width, height));
        // Leaves 28 above the picture: 225 - 28 - 100 = 97, so the picture covers y -3 to 197 and
        // clears the question, whose box ends at -40.
        float bannerY = height / 2f - 28f - BannerHeight / 2f;
        // The frame is 12 larger than the picture both ways, so 6 of it show on each side.
        Place(card, "banner_frame", y: bannerY).AddBehaviour(new Sprite
        {
            Atlas = AccountArt.Atlas,
            SpriteName = AccountArt.PictureFrame,
            Size = new Vector2(BannerWidth + 12f, BannerHeight + 12f),
            Depth = CardDepth + 1,
            DrawMode = SpriteDrawMode.Sliced,
        });
        Text(card, "banner_caption", "CARD CLUB", 44, PopupLook.GoldDeep.WithAlpha(0.55f), new Vector2(BannerWidth, 60f), LabelOverflow.ShrinkContent, CenterPivot, y: bannerY, depth: CardDepth + 2);
        // Only size and depth are set here; the texture has to be assigned by name on the opened
        // copy.
        Place(card, AccountNames.Banner, y: bannerY).AddBehaviour(new TextureWidget { Size = new Vector2(BannerWidth, BannerHeight), Depth = RuleDepth });
        Text(card, AccountNames.ConfirmationText, "", 26, PopupLook.BodyInk, new Vector2(width - 80f, 60f), LabelOverflow.ShrinkContent, CenterPivot, y: -70f);
        float buttonY = -height / 2f + PopupBase.PADDING + PopupBase.BUTTON_HEIGHT / 2f + 8f;
        PushButton(card, AccountNames.NoButton, "아니오", primary: false, 220f, x: -120f, y: buttonY);
        PushButton(card, AccountNames.YesButton, "예", primary: true, 220f, x: 120f, y: buttonY);
        PopIn(root);
        return root;
    }
}

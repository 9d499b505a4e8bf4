using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Profile;

/// <summary>
/// The two rows of the mail list, alike in their widgets: an icon in a round frame, the row's text, the time it
/// has left and one button, "받기" on a present and "읽기" on a letter.
/// </summary>
internal static class MailRowTemplate
{
    public const float RowHeight = 92f;
    private const int Depth = 0;

    private static readonly Color4 PresentFill = Color4.FromBytes(0x16, 0x26, 0x44, 0xF0);
    private static readonly Color4 LetterFill = Color4.FromBytes(0x1E, 0x22, 0x36, 0xF0);

    public static Node Present()
    {
        var row = Build("Item_Letter_Prf", PresentFill, "받기");
        row.AddBehaviour(new OutboxInfo());
        return row;
    }

    public static Node Letter()
    {
        var row = Build("Letter_Prf", LetterFill, "읽기");
        var letter = new LetterBox
        {
            btn_get = row.FindDescendant("btn_get")!.GetBehaviour<Platform.UI.Controls.Button>()!,
            outbox_body_text = row.FindDescendant("outbox_body_text")!.GetBehaviour<Platform.UI.Labels.Label>()!,
            outbox_limit_text = row.FindDescendant("outbox_limit_text")!.GetBehaviour<Platform.UI.Labels.Label>()!,
        };
        // Letters carry no picture of their own: every letter row shows an envelope.
        row.FindDescendant("outbox_icon")!.GetBehaviour<Sprite>()!.SpriteName = "inven_icon_letter";
        row.AddBehaviour(letter);
        return row;
    }

    private static Node Build(string name, Color4 fill, string button)
    {
        var row = new Node(name);
        Shape(row, "bg", new Vector2(944f, RowHeight - 8f), fill, TitleLook.GoldDeep.WithAlpha(0.5f), radius: 14f, depth: Depth);
        var frame = Place(row, "outbox_iconframe", -420f);
        Shape(frame, "ring", new Vector2(72f), TitleLook.FieldFill, TitleLook.Gold, radius: 36f, depth: Depth + 1);
        Place(frame, "outbox_icon").AddBehaviour(new Sprite { Size = new Vector2(56f), Depth = Depth + 2 });
        Words(row, "outbox_body_text", "", 21, TitleLook.Ink, x: -366f, y: 14f, pivot: LeftPivot, depth: Depth + 2);
        Words(row, "outbox_limit_text", "", 17, TitleLook.Muted, x: -366f, y: -20f, pivot: LeftPivot, depth: Depth + 2);
        var get = PushButton(row, "btn_get", button, primary: true, width: 130f, x: 385f);
        get.Node.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        return row;
    }
}

using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Platform.UI.Gallery.GalleryKit;

namespace Platform.UI.Gallery;

public static partial class Gallery
{
    /// <summary>The group number of the gallery's tab row.</summary>
    public const int TabGroup = 7100;

    private static void BuildButtons(Node card)
    {
        var count = Words(card, "Count", "눌린 횟수: 0", 0f, -110f, 18, Ink, pivot: new Vector2(0.5f, 0.5f));
        int clicks = 0;
        var confirm = PushButton(card, "Confirm", "확인", -68f, 60f, 124f, 52f, "ui_button_green", () => count.Text = $"눌린 횟수: [FFE400]{++clicks}[-]");
        confirm.HoverColor = Color4.FromBytes(0xE2, 0xFF, 0xEC);
        var cancel = PushButton(card, "Cancel", "취소", 68f, 60f, 124f, 52f, "ui_button_red", () => count.Text = "눌린 횟수: 0");
        cancel.OnClick.Add(() => clicks = 0);
        var disabled = PushButton(card, "Disabled", "준비 중", -68f, -10f, 124f, 52f, "ui_button_blue");
        disabled.IsEnabled = false;
        PushButton(card, "Wide", "길게 늘린 버튼", 68f, -10f, 124f, 52f, "ui_button_gold", () => count.Text = "슬라이스 버튼도 눌립니다", OnGold);
        Words(card, "Hint", "비활성 버튼은 눌리지 않습니다", 0f, -60f, 14, Muted, pivot: new Vector2(0.5f, 0.5f));
    }

    private static void BuildToggles(Node card)
    {
        var chosen = Words(card, "Chosen", "", 0f, -120f, 16, Muted, pivot: new Vector2(0.5f, 0.5f));
        string[] tabs = ["전체", "친구", "길드"];
        for (int i = 0; i < tabs.Length; i++)
        {
            var (tab, lit) = TabFrame(card, $"Tab{i}", tabs[i], -90f + i * 90f, 72f, 84f, 44f);
            var toggle = tab.AddBehaviour(new Toggle { Group = TabGroup, OnLook = lit, Value = i == 0 });
            string name = tabs[i];
            toggle.Changed.Add(t =>
            {
                if (t.Value)
                {
                    chosen.Text = $"선택한 탭: [FFE400]{name}[-]";
                }
            });
        }

        chosen.Text = "선택한 탭: [FFE400]전체[-]";
        Check(card, "AutoBet", "자동 베팅", -120f, 10f, on: false);
        Check(card, "Sound", "효과음", -120f, -40f, on: true);
        Words(card, "Rule", "탭은 하나가 늘 선택되어 있습니다", 0f, -90f, 14, Muted, pivot: new Vector2(0.5f, 0.5f));
    }

    private static void Check(Node card, string name, string caption, float x, float y, bool on)
    {
        var box = Art(card, name, "check", x, y, 32f, 32f, Ink, 4);
        var mark = Art(box.Node, "Mark", "checkmark", 0f, 0f, 32f, 32f, Green, 5);
        Words(box.Node, "Caption", caption, 28f, 0f, 17, Ink);
        // The touch area covers the caption too, as players tap the words as often as the box.
        box.Node.AddBehaviour(new TouchArea { Size = new Vector2(150f, 36f), Center = new Vector2(59f, 0f) });
        box.Node.AddBehaviour(new Toggle { OnLook = mark.Node, Value = on });
    }

    private static void BuildInputs(Node card)
    {
        Field(card, "Nickname", "닉네임", 70f, "홍길동", password: false, maxLength: 12);
        Field(card, "Password", "비밀번호", 10f, "secret", password: true, maxLength: 16);
        Words(card, "Hint", "한/영 키로 한글을 입력합니다", -130f, -28f, 14, Muted);

        var volume = Words(card, "VolumeValue", "", 130f, -62f, 16, Ink, pivot: new Vector2(1f, 0.5f));
        Words(card, "VolumeCaption", "볼륨", -130f, -62f, 16, Ink);
        var slider = Place(card, "Volume", 0f, -96f);
        slider.AddBehaviour(new TouchArea { Size = new Vector2(250f, 34f) });
        Art(slider, "Track", "bar", 0f, 0f, 250f, 14f, Slate, 3, SpriteDrawMode.Sliced);
        var front = Art(slider, "Front", "bar", 0f, 0f, 250f, 14f, Blue, 4, SpriteDrawMode.Filled);
        var knob = Art(slider, "Knob", "knob", 0f, 0f, 30f, 30f, Color4.White, 6).Node;
        var bar = slider.AddBehaviour(new Slider { Foreground = front, Thumb = knob });
        bar.Changed.Add(s => volume.Text = $"{s.Value * 100f:0}%");
        bar.Value = 0.7f;
        volume.Text = "70%";
    }

    private static void Field(Node card, string name, string caption, float y, string value, bool password, int maxLength)
    {
        Words(card, name + "Caption", caption, -130f, y + 2f, 15, Muted);
        var frame = Art(card, name, "field", 38f, y, 190f, 40f, Color4.White, 3, SpriteDrawMode.Sliced);
        frame.Node.AddBehaviour(new TouchArea());
        var text = TextBox(frame.Node, "Text", "", -84f, 0f, 168f, 26f, 18, Ink, LabelOverflow.ClampContent);
        text.Depth = 5;
        frame.Node.AddBehaviour(new TextInput { Label = text, IsPassword = password, MaxLength = maxLength, Value = value });
    }
}

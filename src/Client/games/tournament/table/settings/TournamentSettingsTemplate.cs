using System.Numerics;
using Client.Games.Holdem;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using static Client.Games.Common.TableKit;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The settings inside the side menu (the minimum bet, the player count and one switch per option) and the
/// emoticon row that slides out from the emoticon button along the bottom.
/// </summary>
public static class TournamentSettingsTemplate
{
    private static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    private static readonly Color4 DimInk = Color4.FromBytes(0xB8, 0xC0, 0xCC);
    private static readonly Color4 Plate = new(0.03f, 0.05f, 0.1f, 0.9f);

    // The switches in their order; the sound, music and broadcast ones also press their direct buttons, so the keys
    // the sound manager reads follow the switch the player sees.
    private static readonly (string Caption, C_RoomSettingPopup.ESettingOptions Option)[] Switches =
    [
        ("효과음", C_RoomSettingPopup.ESettingOptions.Effect),
        ("음성", C_RoomSettingPopup.ESettingOptions.Voice),
        ("딜러 음성", C_RoomSettingPopup.ESettingOptions.Dealer),
        ("유저 음성", C_RoomSettingPopup.ESettingOptions.User),
        ("이모티콘", C_RoomSettingPopup.ESettingOptions.Emoticon),
        ("카드 오픈", C_RoomSettingPopup.ESettingOptions.CardOpen),
        ("배경음", C_RoomSettingPopup.ESettingOptions.BGM),
        ("방송 모드", C_RoomSettingPopup.ESettingOptions.broadcast_mode),
        ("베팅 버튼", C_RoomSettingPopup.ESettingOptions.HoldemBettingOption),
    ];

    public static HT_RoomSettingPopup Build(Node menu, int depth)
    {
        var root = Place(menu, "HT_RoomSettingPopup");
        var settings = new HT_RoomSettingPopup();
        Text(root, "min_bet_caption", "최소 베팅", 16, DimInk, new Vector2(100f, 24f), depth, -50f, 238f, TextAlignment.Left);
        settings.labelMinBetMoney = Text(root, "min_bet", "", 16, Ink, new Vector2(100f, 24f), depth, 60f, 238f);
        settings.labelTotalPlayerCnt = Text(root, "players", "", 16, DimInk, new Vector2(220f, 24f), depth, 0f, 214f);
        for (var i = 0; i < Switches.Length; i++)
        {
            var (caption, option) = Switches[i];
            var toggle = Switch(root, caption, 178f - (38f * i), depth);
            var param = toggle.Node.AddBehaviour(new UIParamInt { Value = (int)option });
            Action? direct = i switch
            {
                0 => settings.Button_RoomSet_Effect,
                1 => settings.Button_RoomSet_Voice,
                6 => settings.Button_RoomSetm_Sound_BGM,
                7 => settings.Button_RoomSetm_Broad_cast,
                _ => null,
            };
            toggle.Changed.Add(t =>
            {
                settings.OnClickTab(param, t);
                direct?.Invoke();
            });
            settings.optionToggles.Add(toggle);
        }

        return root.AddBehaviour(settings);
    }

    private static Toggle Switch(Node parent, string caption, float y, int depth)
    {
        var row = Place(parent, "option_" + caption, 0f, y);
        Text(row, "caption", caption, 17, Ink, new Vector2(120f, 28f), depth, -50f, 0f, TextAlignment.Left);
        var on = Art(row, "on", "ui_tab_on", new Vector2(64f, 30f), depth, 78f, 0f);
        Text(on.Node, "label", "ON", 15, Ink, new Vector2(52f, 22f), depth + 1);
        var off = Art(row, "off", "ui_tab_off", new Vector2(64f, 30f), depth, 78f, 0f);
        Text(off.Node, "label", "OFF", 15, DimInk, new Vector2(52f, 22f), depth + 1);
        // The switch takes its presses on a blank text of the row's size: a press is routed by the depth of the
        // area's own picture, and an area without one lies under the menu's plate, which would take them all.
        var switchArea = Text(row, "switch", "", 17, Ink, new Vector2(230f, 34f), depth + 1).Node;
        switchArea.AddBehaviour(new TouchArea());
        return switchArea.AddBehaviour(new Toggle { OnLook = on.Node, OffLook = off.Node });
    }

    /// <summary>The emoticon panel on the emoticon button: its off look, and the row of faces that slides in above the bottom bar.</summary>
    public static HT_UIEmoticon EmoticonPanel(Node panel, Button opener, int depth)
    {
        ArgumentNullException.ThrowIfNull(opener);
        var emoticon = new HT_UIEmoticon { objBtnEmoticonOn = opener.Node.FindChild("label"), emoticonCollider = opener.Node.GetBehaviour<TouchArea>() };
        var off = Hidden(opener.Node, "off");
        Art(off, "plate", "ui_button_grey", new Vector2(110f, 44f), depth + 2);
        Text(off, "label", "이모티콘", 18, DimInk, new Vector2(94f, 34f), depth + 3);
        emoticon.objBtnEmoticonOff = off;

        var anchor = Place(panel, "emoticon_anchor", -640f, -262f);
        emoticon.objEmoticonPopup = Hidden(anchor, "objEmoticonPopup");
        var row = Place(emoticon.objEmoticonPopup, "objEmoticonPopupBg", C_UIEmoticon.ClosedX, 0f);
        emoticon.objEmoticonPopupBg = row;
        var plate = Art(row, "plate", "ui_panel", new Vector2(380f, 84f), depth + 20, color: Plate);
        emoticon.collEmoticonPopup = plate.Node.AddBehaviour(new TouchArea());
        int[] faces = [1001, 1002, 1003, 1004, 1005];
        for (var i = 0; i < faces.Length; i++)
        {
            var face = Art(row, "emoticon_" + faces[i], Client.Framework.Utility.GetEmoticonSpriteName(faces[i]), new Vector2(64f), depth + 21, -148f + (74f * i), 0f);
            var param = face.Node.AddBehaviour(new UIParamInt { Value = faces[i] });
            var button = Clickable(face.Node);
            button.OnClick.Set(() => emoticon.OnClickEmoticon(param));
            emoticon.btnEmotiocons.Add(button);
        }

        opener.OnClick.Set(emoticon.ShowEmoticonPopup);
        return anchor.AddBehaviour(emoticon);
    }
}

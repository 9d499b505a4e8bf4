using System.Numerics;
using Client.Framework;
using Client.Net.Game;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Sprites;

namespace Client.Games.Stud;

// Emoticons: the slide-out popup and the quick messages send an emoticon's id; a broadcast one pops up beside
// its sender's seat. A pick locks the emoticon button for a while so the table is not flooded.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    public const float EmoticonPopupClosedX = -440f;
    public const float EmoticonPopupOpenX = 200f;
    public const double EmoticonPopupSlideSeconds = 0.5;
    public const double QuickMessageSlideSeconds = 0.4;
    public const string PopupEmoticonPrefix = "Ingame_";
    public const string EmoticonTopSprite = "Ingame_emoticon_top";

    private const string EmoticonUnlockCall = "Emoticon_Reset";
    private static readonly Vector3 QuickMessagesAway = new(0f, -100f, 0f);

    /// <summary>Slides the popup in from the left, when it is closed and the emoticon button shows its enabled look.</summary>
    public virtual void Open_Emoticon_Popup()
    {
        var popup = obj_btn_emoticon_popup;
        if (popup is null || popup.ActiveSelf || obj_btn_emoticon?.Node.GetChildAt(0)?.ActiveSelf != true)
        {
            return;
        }

        popup.Transform.LocalPosition = EmoticonPopupPlace;
        popup.SetActive(true);
        World.Tweens().MoveX(popup, EmoticonPopupOpenX, EmoticonPopupSlideSeconds).Eased(EaseKind.OutQuart);
        SetEmoticonBackground(true);
    }

    /// <summary>Slides the open popup back out; a click while it still slides does nothing.</summary>
    public virtual void Close_Emoticon_Popup()
    {
        var popup = obj_btn_emoticon_popup;
        if (popup is null || popup.Transform.LocalPosition.X != EmoticonPopupOpenX)
        {
            return;
        }

        SetEmoticonBackground(false);
        World.Tweens().MoveX(popup, EmoticonPopupClosedX, EmoticonPopupSlideSeconds).Eased(EaseKind.OutQuart).WhenCompleted(() =>
        {
            popup.Transform.LocalPosition = EmoticonPopupPlace;
            popup.SetActive(false);
        });
    }

    private void SetEmoticonBackground(bool enabled)
    {
        if (Of<Button>(obj_btn_emoticon_popup?.FindChild("bg")) is { } background)
        {
            background.Enabled = enabled;
        }
    }

    /// <summary>
    /// An entry of the popup was picked: "Ingame_" followed by the emoticon's sprite name. The popup goes at once;
    /// a known emoticon is sent and locks the button for 3 s, a name the table does not know sends nothing.
    /// </summary>
    public virtual void OnClick_Emoticon(string spriteName)
    {
        ArgumentNullException.ThrowIfNull(spriteName);
        if (obj_btn_emoticon_popup is { } popup)
        {
            popup.SetActive(false);
            popup.Transform.LocalPosition = EmoticonPopupPlace;
        }

        string name = spriteName.StartsWith(PopupEmoticonPrefix, StringComparison.Ordinal) ? spriteName[PopupEmoticonPrefix.Length..] : spriteName;
        int id = Utility.GetEmoticonIndex(name);
        if (id == 0)
        {
            Debug.LogWarning($"The emoticon entry {spriteName} names no emoticon; nothing is sent.");
            return;
        }

        LockEmoticonButton();
        CCommonPokerPacket_Send.Send_Emoticon(id);
    }

    /// <summary>Quick-message button <paramref name="type"/> was pressed: its id is sent and the bar slides away, <paramref name="slidAway"/> running at the end.</summary>
    protected void SendQuickMessage(int type, Action slidAway)
    {
        if (obj_bottom_message is { } bar)
        {
            World.Tweens().Move(bar, QuickMessagesAway, QuickMessageSlideSeconds).Eased(EaseKind.OutQuart).WhenCompleted(() =>
            {
                bar.SetActive(false);
                slidAway();
            });
        }

        int id = Utility.GetEmoticonIndex(type);
        if (id != 0)
        {
            CCommonPokerPacket_Send.Send_Emoticon(id);
        }
    }

    /// <summary>Enables the emoticon button with its enabled look, or disables it with its locked look.</summary>
    public virtual void Set_BtnEmoticon(bool isActive)
    {
        if (obj_btn_emoticon is not { } button)
        {
            return;
        }

        button.Enabled = isActive;
        button.Node.GetChildAt(0)?.SetActive(isActive);
        button.Node.GetChildAt(1)?.SetActive(!isActive);
    }

    private void LockEmoticonButton()
    {
        Set_BtnEmoticon(false);
        CallLater(EmoticonUnlockCall, StudLimits.EmoticonLockSeconds, UnlockEmoticonButton);
    }

    /// <summary>Unlocks the emoticon button, unless the card choice is on show, which keeps it locked.</summary>
    protected void UnlockEmoticonButton()
    {
        if (obj_poker_cardchoice is { ActiveSelf: true })
        {
            return;
        }

        Set_BtnEmoticon(true);
    }

    /// <summary>How long a broadcast emoticon takes to grow to its size beside the seat.</summary>
    protected virtual double EmoticonGrowSeconds => 0.5;

    /// <summary>
    /// A broadcast emoticon pops up beside its sender's seat, grows, holds and shrinks away; nothing when the player has switched
    /// emoticons off or the sender holds no seat.
    /// </summary>
    protected void ShowEmoticon(long sendUserSeq, int emoticonID)
    {
        if (!PokerGameSetting.Stored(PokerGameSetting.GAMESET.EMOTICON))
        {
            return;
        }

        int slot = Find_Mapping_PlayerInfo(sendUserSeq);
        if (slot is < 0 or >= SeatCount || Of<Sprite>(obj_player_infos[slot]?.FindChild("emoticon")) is not { } sprite)
        {
            return;
        }

        bool own = slot == MySlot;
        sprite.Node.Transform.LocalPosition = sprite.SpriteName == EmoticonTopSprite
            ? (own ? new Vector3(57f, 30f, 0f) : new Vector3(8f, 38f, 0f))
            : (own ? new Vector3(48f, 25f, 0f) : new Vector3(0f, 32f, 0f));
        sprite.SpriteName = Utility.GetEmoticonSpriteName(emoticonID);
        StudPopIn.Play(sprite.Node, 1f, EmoticonGrowSeconds, closing: true);
    }
}

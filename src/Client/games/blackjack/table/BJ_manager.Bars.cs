using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Controls;

namespace Client.Games.Blackjack;

// The bottom bars, the waiting mark and the emoticons players send each other.
public sealed partial class BJ_manager
{
    /// <summary>How far below its place a bar shown anew starts, and how long it takes to slide in.</summary>
    public const float BarSlideDepth = 120f, BarSlideSeconds = 0.5f;

    public readonly BlackJack_Sound blackJack_Sound = new();

    public BlackJack_UI_Rakeback? rakebackLabel;

    public List<Node> obj_Emoticon = [];

    public Button? emoticon_close_btn;

    /// <summary>
    /// Shows or hides a bottom bar. Quick puts the holder at its place at once; otherwise only a bar shown that was not
    /// the last one slides in from below. Nothing changes while the player waits for the game to end.
    /// </summary>
    public void SetBottomUIWindow(Node? bar, bool isActive, bool is_quick)
    {
        if (bar is null || bar.ActiveSelf == isActive || inGameObjs.obj_waitForGameEnd?.ActiveSelf == true)
        {
            return;
        }

        bar.SetActive(isActive);
        if (inGameObjs.bottom_parent is not { } holder)
        {
            return;
        }

        if (is_quick)
        {
            holder.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            inGameObjs.LastBottomWindow = bar;
        }
        else if (isActive && bar != inGameObjs.LastBottomWindow)
        {
            holder.Transform.LocalPosition = new System.Numerics.Vector3(0f, -BarSlideDepth, 0f);
            World.Tweens().MoveY(holder, 0f, BarSlideSeconds);
            inGameObjs.LastBottomWindow = bar;
        }
    }

    public void Active_wait_UI(bool active) => inGameObjs.obj_wait?.SetActive(active);

    /// <summary>Kills every running tween; for the scene's own controls.</summary>
    public void tween_killall() => World.Tweens().KillAll();

    /// <summary>Binds the popup's faces to sending their emoticon, and the open and close buttons to the popup.</summary>
    public void init_emoticon()
    {
        var popup = inGameObjs.obj_INFO_EmoticonPopup;
        obj_Emoticon = [.. popup?.FindChild("faces")?.Children ?? []];
        foreach (var face in obj_Emoticon)
        {
            string name = face.Name;
            face.GetBehaviour<Button>()?.OnClick.Add(() => OnClickEmoticon(name));
        }

        emoticon_close_btn = popup?.FindChild("btn_close")?.GetBehaviour<Button>();
        btn_Emoticon?.OnClick.Add(() => StartRoutine(Emoticon_spin(), nameof(Emoticon_spin)));
        emoticon_close_btn?.OnClick.Add(() => StartRoutine(Emoticon_spin(), nameof(Emoticon_spin)));
    }

    /// <summary>Opens the emoticon popup when closed and closes it when open.</summary>
    public IEnumerator<Wait> Emoticon_spin()
    {
        if (inGameObjs.obj_INFO_EmoticonPopup is { } popup)
        {
            popup.SetActive(!popup.ActiveSelf);
        }

        yield break;
    }

    public void OnClickEmoticon(string name)
    {
        Send_Emoticon(name);
        StartRoutine(Emoticon_spin(), nameof(Emoticon_spin));
    }

    /// <summary>A player's emoticon, shown on his ordinary seat; a watcher's is shown nowhere.</summary>
    public void ShowEmoticon(long seq, int emoticonId) =>
        inGameObjs.UserInfoUIs.FirstOrDefault(panel => panel.seq == seq && !panel.IsClone)?.ShowEmoticon(Client.Framework.Utility.GetEmoticonSpriteName(emoticonId));
}

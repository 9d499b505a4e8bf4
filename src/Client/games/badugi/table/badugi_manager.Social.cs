using System.Numerics;
using Client.Net.Game;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Tweening;

namespace Client.Games.Badugi;

// Emoticons over the seats and the master's start of a one-to-one or gold game.
public sealed partial class badugi_manager
{
    public const int FirstEmoticon = 1001;
    public const float EmoticonGrowSeconds = 0.4f;
    public const float EmoticonShownSeconds = 2f;
    public const float EmoticonFadeSeconds = 0.5f;
    public const float EmoticonGoneSeconds = 0.55f;

    /// <summary>The child of a seat's plate that shows each emoticon, by id from 1001.</summary>
    public static readonly string[] EmoticonChildren = ["flex", "peace", "happy", "hope", "anger", "sweat", "love", "dizzy", "dollar", "think", "exting", "angry"];

    /// <summary>The master's start of a one-to-one or gold game.</summary>
    public void Packet_Send_1VS1_Start() =>
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2G_1VS1_START_NTF { m_UserSeq = Tcp_Manager.userData.m_UserSeq }, false);

    /// <summary>Pops the seat's emoticon up over its plate for about 2.5 s; the player's own is sent, and his emoticon button rests meanwhile.</summary>
    public IEnumerator<Wait> Emoticon_Toast(int seat)
    {
        if (seat < 0 || seat >= User_UI.Length || User_UI[seat] is not { player_info: { } plate } ui || ui.Send_Emoticon > 9999)
        {
            yield break;
        }

        int index = ui.Send_Emoticon - FirstEmoticon;
        if (index < 0 || index >= EmoticonChildren.Length || plate.FindChild(EmoticonChildren[index]) is not { } face)
        {
            yield break;
        }

        var tweens = World.Tweens();
        var panel = face.GetBehaviour<Panel>();
        if (face.ActiveSelf)
        {
            ResetEmoticon(face, panel);
        }

        face.SetActive(true);
        tweens.Scale(face, new Vector3(1.5f, 1.5f, 0f), EmoticonGrowSeconds);
        bool mine = seat == Me_Index;
        if (mine)
        {
            Packet_Send_EMOTICON_REQ(ui.Send_Emoticon);
            InfoUI_Manager.Current?.SetEmoticonButton(false);
        }

        yield return Wait.ForSeconds(EmoticonShownSeconds);
        if (panel is not null)
        {
            tweens.Fade(panel, 0f, EmoticonFadeSeconds);
        }

        yield return Wait.ForSeconds(EmoticonGoneSeconds);
        face.SetActive(false);
        ResetEmoticon(face, panel);
        if (mine)
        {
            InfoUI_Manager.Current?.SetEmoticonButton(true);
        }
    }

    private static void ResetEmoticon(Node face, Panel? panel)
    {
        if (panel is not null)
        {
            panel.Alpha = 1f;
        }

        face.Transform.LocalScale = Vector3.Zero;
    }

    public void Packet_Send_EMOTICON_REQ(int emoticonId) =>
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2G_EMOTICON_REQ { m_UserSeq = Tcp_Manager.userData.m_UserSeq, m_iEmoticonID = emoticonId }, false);
}

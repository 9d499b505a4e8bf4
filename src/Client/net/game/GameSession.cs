using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Net.Game;

/// <summary>
/// The table session's shared data: what the room choice leaves for the tables and what the tables keep between
/// their scenes. It outlives the table scenes and the links; closing or connecting never resets it.
/// </summary>
public sealed class GameSession
{
    private string holdemPassword = "";

    public CChannelInfo Channel = new();

    public string RoomId = "";

    public eRoomBetType RoomBetType;

    public Tcp_Manager.ETCChannelState EntryKind = Tcp_Manager.ETCChannelState.None;

    /// <summary>The room being made or joined; one instance for the whole run.</summary>
    public Tcp_Manager.ETC_RoomMake_Info RoomMake { get; } = new();

    public bool AppPaused;

    /// <summary>The result popups show the rakeback part.</summary>
    public bool ShowRakeBack = true;

    public bool HolbaCreate;

    public bool SecretHoldemCreate;

    public bool HolbaLoginReady;

    /// <summary>Background sprite of the tournament's final table.</summary>
    public string FinalTableImage = "Ingame_bg_final";

    /// <summary>The tables' network loading panel while they join.</summary>
    public Node? LoadingPanel;

    /// <summary>The template the tables fall back to when <see cref="LoadingPanel"/> is empty.</summary>
    public Template? LoadingPanelTemplate;

    /// <summary>The private hold'em room's password; a secret, so it is masked in every log line once set.</summary>
    public string HoldemPassword
    {
        get => holdemPassword;
        set
        {
            holdemPassword = value ?? "";
            Debug.Secrets.Register(holdemPassword);
        }
    }
}

/*
 * Holds the client's single quest-screen slot from OnCreated to OnDestroyed, and OnStarted wires
 * the controls only for the instance in that slot. A toggle press runs through Pick to
 * Category_change, which switches the visible list and sets both toggles to match. Receive-all
 * works from the list that is visible, and mission answers go straight to Lists.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Social;

/// <summary>
/// The quest page of the lobby: the daily and trophy tabs, receive-all by the tab shown and the exit to the lobby.
/// It asks for the mission list when made, and every list answer rebuilds both lists.
/// </summary>
public sealed class Quest_Manager : Behaviour, IQuestScreen
{
    public const int DailyTab = 0;
    public const int TrophyTab = 1;

    public Button EXIT = null!;
    public Button Recive_all_btn = null!;
    public Toggle Daily_on = null!;
    public Toggle Trophy_on = null!;
    public Node Daily_master = null!;
    public Node Trophy_master = null!;
    public QuestManager2 Lists = null!;
    public int cat;
    public bool network_button_on = true;
    public float Time_set = 1f;
    public float current_time;

    public static Quest_Manager? instance => ClientContext.Current.Screens.Quests as Quest_Manager;

    /// <summary>
    /// A null mission list is passed on as an empty one, so Build still runs.
    /// </summary>
    public void Resp_mission_list(PROTOCOL_L2C_MISSION_LIST_RESP answer) => Lists.Build(answer.m_MissionList ?? []);

    /// <summary>The claim's own answer changes nothing here; the list asked again afterwards does.</summary>
    public void Resp_getreward(PROTOCOL_L2C_MISSION_REWARD_RESP answer)
    {
    }

    public void Category_change(int tab)
    {
        // Stored before the check, so an unknown tab such as 2 changes cat while the lists and
        // toggles stay as they were.
        cat = tab;
        if (tab is not (DailyTab or TrophyTab))
        {
            return;
        }

        Daily_master.SetActive(tab == DailyTab);
        Trophy_master.SetActive(tab == TrophyTab);
        Daily_on.SetSilently(tab == DailyTab);
        Trophy_on.SetSilently(tab == TrophyTab);
    }

    public void Set_default()
    {
        cat = DailyTab;
        Daily_master.SetActive(true);
        Trophy_master.SetActive(false);
        Daily_on.SetSilently(true);
        Trophy_on.SetSilently(false);
    }

    protected override void OnCreated()
    {
        var screens = World.Client().Screens;
        if (screens.Quests is not null)
        {
            // A second copy removes itself and leaves the slot with the first.
            Node.Destroy();
            return;
        }

        screens.Quests = this;
    }

    protected override void OnStarted()
    {
        // Without this check a duplicate would wire its controls and request the list again.
        if (instance != this)
        {
            return;
        }

        Daily_on.Changed.Add(t => Pick(t, DailyTab));
        Trophy_on.Changed.Add(t => Pick(t, TrophyTab));
        Recive_all_btn.OnClick.Set(ReceiveAll);
        EXIT.OnClick.Set(() =>
        {
            SocialSounds.Click();
            World.Client().Screens.LobbyShell?.Category_Change(LobbyCategory.C_Lobby);
            Set_default();
        });
        LobbyTcpManager.Instance?.ReqMissionInfo();
    }

    protected override void OnUpdate()
    {
        if (network_button_on)
        {
            return;
        }

        // Counts only while network_button_on is false and reopens it strictly after Time_set:
        // with 0.5 s frames and a limit of 1, the totals 0.5 and 1.0 keep it closed and 1.5 opens
        // it.
        current_time += World.Time.DeltaTime;
        if (current_time > Time_set)
        {
            current_time = 0f;
            network_button_on = true;
        }
    }

    protected override void OnDestroyed()
    {
        // A destroyed duplicate must not empty the slot the live screen holds.
        if (World.Client().Screens.Quests == this)
        {
            World.Client().Screens.Quests = null;
        }
    }

    private void Pick(Toggle toggle, int tab)
    {
        // Acts only for a toggle that is now on, so one turning off neither clicks nor switches
        // tabs.
        if (toggle.Value)
        {
            SocialSounds.Click();
            Category_change(tab);
        }
    }

    private void ReceiveAll()
    {
        SocialSounds.Click();
        // Reads the visible list instead of cat, which may hold an unknown tab; with neither list
        // active, no request is sent.
        eMissionType? kind = Daily_master.ActiveSelf ? eMissionType.Daily : Trophy_master.ActiveSelf ? eMissionType.Counting : null;
        if (kind is { } type)
        {
            LobbyTcpManager.Instance?.ReqReward_MissionClearAll(type);
        }
    }
}

using Client.Games.Holdem;
using Platform.Core;
using Platform.UI.Input;

namespace Client.Games.Tournament.Table;

/// <summary>The straddle switch of the side panel: a press asks the server to reserve or release my straddle, and the switch waits for its answer.</summary>
public sealed class HT_UIStraddle : Behaviour
{
    public Node? straddleObj;
    public Node? onObj;
    public Node? offObj;
    public TouchArea? buttonCollider;

    /// <summary>Sends the request; the hold'em table's scene has no straddle to ask for.</summary>
    public Action send = HTPacket_Send.Send_Straddle;

    public bool bStraddle { get; private set; }

    public void Init()
    {
        bStraddle = false;
        offObj?.SetActive(true);
        onObj?.SetActive(false);
        straddleObj?.SetActive(false);
    }

    public void SetStraddleButton(bool visible)
    {
        if (straddleObj is { } obj && obj.ActiveSelf != visible)
        {
            obj.SetActive(visible);
        }
    }

    public void OnClickButton()
    {
        buttonCollider?.Enabled = false;
        if (World.Scenes.Active.Name != HoldemScene.SceneName)
        {
            send();
        }
    }

    public void SetStraddleOption(bool flag)
    {
        bStraddle = flag;
        onObj?.SetActive(flag);
        offObj?.SetActive(!flag);
        buttonCollider?.Enabled = true;
    }
}

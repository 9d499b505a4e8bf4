using Common.Protocol;

namespace Client.Services;

/// <summary>The lobby's spotlight band: shown or hidden by the game pages, fed by the spotlight answer.</summary>
public interface ILobbySpotlight
{
    void LobbySpotLightOnOff(bool on);

    void L2C_SPOTLIGHT_RESP(PROTOCOL_L2C_SPOTLIGHT_RESP answer);
}

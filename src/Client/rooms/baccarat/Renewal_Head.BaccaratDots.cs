using Client.Games.Baccarat;
using Platform.Core;

namespace Client.Lobby;

// The baccarat room lists' road dot templates: the small board's, the full board's big road and bead plate, and the
// three derived roads'.
public sealed partial class Renewal_Head
{
    public Template Prf_For_Bacarrat_Dot = LobbyRoadDots.Small;
    public Template Prf_For_Bacarrat_One_Dot = LobbyRoadDots.BigRoad;
    public Template Prf_For_Bacarrat_Six_Dot = LobbyRoadDots.BeadPlate;
    public Template Prf_For_Bacarrat_OneGUN_Dot = LobbyRoadDots.Derived1;
    public Template Prf_For_Bacarrat_TwoGUN_Dot = LobbyRoadDots.Derived2;
    public Template Prf_For_Bacarrat_ThreeGUN_Dot = LobbyRoadDots.Derived3;
}

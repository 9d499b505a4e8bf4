using Platform.Core;

namespace Client.Rooms;

/// <summary>A room-page holder: it gathers the room rows under it; its paging does nothing.</summary>
public sealed class Phase : Behaviour
{
    public int Current_Page = 1;
    public Room_Info[] rooms = [];
    public int Room_Amount;

    protected override void OnStarted() => rooms = [.. Node.GetBehavioursInDescendants<Room_Info>(includeInactive: true)];

    public void First_Init_Room_info()
    {
    }

    public void NextPage()
    {
    }

    public void Preview_Page()
    {
    }
}

using Client.Games.Holdem;

namespace Client.Games.Holba;

// The table's own clock and tick lists: the back key on its release, then every object of the frame list in order;
// after the frame the late list. A walk re-reads the length at each step, so an object added during it ticks too.
public sealed partial class GameManagerHolba
{
    protected override void OnUpdate()
    {
        if (World.Input.BackWentUp)
        {
            TryGameExit();
        }

        glTime = new CCFTime(World.Time.DeltaTime, (float)World.Time.Time);
        updates.Tick(glTime.dt);
    }

    protected override void OnLateUpdate() => lateUpdates.Tick(glTime.dt);
}

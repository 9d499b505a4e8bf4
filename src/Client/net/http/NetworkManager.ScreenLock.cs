namespace Client.Net;

public sealed partial class NetworkManager
{
    // Counts the resets of the lock count, so a lock counted before a reset is not taken off the count after it.
    private int lockGeneration;

    /// <summary>Screen locks up; the screen locker shows while it is above 0.</summary>
    public int screenLockCount { get; private set; }

    /// <summary>Puts up one screen lock; null, uncounted, while the scene has no screen locker or the blocker template is missing.</summary>
    public ScreenLock? Add_ScreenLock()
    {
        var locker = Presenter.Packet_Locker;
        if (screenLockCount == 0 && locker is { IsAlive: true })
        {
            locker.SetActive(true);
        }

        if (locker is not { IsAlive: true } || obj_emptyLockScreen is null)
        {
            return null;
        }

        var blocker = obj_emptyLockScreen.Instantiate(locker);
        screenLockCount += 1;
        return new ScreenLock(blocker, lockGeneration);
    }

    /// <summary>Takes a screen lock down and clears the caller's reference; the last one hides the screen locker.</summary>
    public void Remove_ScreenLock(ref ScreenLock? screenLockObj)
    {
        if (screenLockObj is null)
        {
            return;
        }

        if (screenLockObj.Generation == lockGeneration && screenLockCount > 0)
        {
            screenLockCount -= 1;
        }

        if (screenLockObj.Blocker.IsAlive)
        {
            screenLockObj.Blocker.Destroy();
        }

        screenLockObj = null;
        if (screenLockCount == 0 && Presenter.Packet_Locker is { IsAlive: true } locker)
        {
            locker.SetActive(false);
        }
    }

    /// <summary>Forgets every lock up: the scene that held them is gone, or the app is about to quit.</summary>
    private void ResetScreenLocks()
    {
        screenLockCount = 0;
        lockGeneration += 1;
    }
}

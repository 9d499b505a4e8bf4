namespace Client.Framework;

/// <summary>Two platform switches the screens test; both off in this build.</summary>
public static class TargetPlatform
{
    public static bool Editer => false;

    public static bool PC => false;
}

namespace Client.Framework;

/// <summary>Kind of a hold'em framework resource; names the resource's root folder.</summary>
public enum EResourceType
{
    None = -1,
    CCFUIGroup = 1,
    UICtr = 2,
    Object = 3,
    GameBehaviour = 4,
    GameRoot = 5,
    UI3D = 6,
    Sound = 7,
}

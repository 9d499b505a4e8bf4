using Platform.Core;

namespace Client.Net;

/// <summary>A scene component that only carries the betting-option enumeration; it does nothing itself.</summary>
public sealed class CommonDefine : Behaviour
{
    public enum eBattingOption
    {
        option_1 = 0,
        option_2 = 1,
    }
}

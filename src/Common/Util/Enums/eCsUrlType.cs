namespace Common.Util;

/// <summary>Kind of customer-service page an address leads to.</summary>
public enum eCsUrlType : byte
{
    Notice = 0,
    GameInfo = 1,
    Policy = 2,
    HelpNotice = 3,
    NoticeList = 4,
    FaqList = 5,
}

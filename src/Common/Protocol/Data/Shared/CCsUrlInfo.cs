using Common.Util;

namespace Common.Protocol;

/// <summary>The address of one customer-service page.</summary>
[Serializable]
public class CCsUrlInfo
{
    public eCsUrlType m_iCsUrlType;
    public string? m_sCsUrl;
}

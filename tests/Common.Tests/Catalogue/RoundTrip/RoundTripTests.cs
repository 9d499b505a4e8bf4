using Common.Protocol;
using Common.Tests.Codec;
using Common.Util;

namespace Common.Tests.Catalogue.RoundTrip;

/// <summary>
/// Every record and data record of the library survives the codec: same class, same values, at every
/// depth. Two fillings per class put absent texts and dates in different fields.
/// </summary>
public class RoundTripTests
{
    public static TheoryData<string, int> PacketRecords => Cases(WireType.PacketRecords());

    public static TheoryData<string, int> DataRecords => Cases(WireType.DataRecords());

    public static TheoryData<string> PacketRecordNames => [.. WireType.PacketRecords().Select(t => t.Name).Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(PacketRecords))]
    public void FilledRecordSurvivesTheFrame(string name, int seed)
    {
        CodecRoundTrip.AssertRoundTrips(new RecordFiller(seed).Fill(WireType.FindClass(name)!));
    }

    [Theory]
    [MemberData(nameof(PacketRecordNames))]
    public void FreshRecordSurvivesTheFrame(string name)
    {
        CodecRoundTrip.AssertRoundTrips(Activator.CreateInstance(WireType.FindClass(name)!)!);
    }

    [Theory]
    [MemberData(nameof(DataRecords))]
    public void FilledDataRecordSurvivesAsRoot(string name, int seed)
    {
        CodecRoundTrip.AssertRoundTrips(new RecordFiller(seed).Fill(WireType.FindClass(name)!));
    }

    [Theory]
    [InlineData(typeof(PROTOCOL_C2W_LOGIN_GUEST_REQ), eLoginType.Guest)]
    [InlineData(typeof(PROTOCOL_C2W_LOGIN_GOOGLE_REQ), eLoginType.Google)]
    [InlineData(typeof(PROTOCOL_C2W_LOGIN_ACCOUNT_REQ), eLoginType.Quorvel)]
    [InlineData(typeof(PROTOCOL_C2W_LOGIN_APPLE_REQ), eLoginType.Apple)]
    public void LoginsSharingOneKeyArriveAsTheirOwnClass(Type type, eLoginType expected)
    {
        TestCodecKeys.EnsureConfigured();
        var login = (PROTOCOL_BASE)Activator.CreateInstance(type)!;

        var decoded = CEncryptor.Deserialize<PROTOCOL_BASE>(CEncryptor.Serialize(login));

        var asLogin = Assert.IsAssignableFrom<PROTOCOL_C2W_LOGIN_REQ>(decoded);
        Assert.Equal(type, asLogin.GetType());
        Assert.Equal((ePROTOCOL_CATEGORY.CW_AUTH, (ushort)11, expected), (asLogin.Category, asLogin.PacketIndex, asLogin.m_eLoginType));
    }

    private static TheoryData<string, int> Cases(IEnumerable<Type> types)
    {
        var data = new TheoryData<string, int>();
        foreach (var type in types.OrderBy(t => t.Name, StringComparer.Ordinal))
        {
            data.Add(type.Name, 0);
            data.Add(type.Name, 1);
        }

        return data;
    }
}
